namespace Bathhouse.Game.Economy;

/// <summary>An open order.</summary>
/// <param name="sendId">Its position in the server's list, by which requests name it.</param>
/// <param name="orderId">Its row of "SceneOrder".</param>
/// <param name="effectiveTime">The server time at which its wait ends, or 0.</param>
/// <param name="timeRemaining">Seconds left of the wait.</param>
public record struct OrderData(string sendId, string orderId, string effectiveTime, string? carriageId, double timeRemaining)
{
    public OrderData(string sendId, string orderId, string effectiveTime, string? carriageId)
        : this(sendId, orderId, effectiveTime, carriageId, GlobalDataManater.Instance.SecondsUntil(effectiveTime.ToInt())) { }
}
