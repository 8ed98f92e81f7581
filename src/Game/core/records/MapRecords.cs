namespace Bathhouse.Game.Core;

/// <summary>A timed buff of a map and the seconds that it has left.</summary>
public record struct BuffData(string? Id, float Seconds)
{
    public const string DoubleIncome = "1";
    public const string SpeedUp = "2";

    /// <summary>From the server time at which the buff ends.</summary>
    public BuffData(string i, string t) : this(i, t.ToInt() - GlobalDataManater.Instance.m_curServerTime) { }

    public readonly bool IsActive => Id.ToInt() > 0 && Seconds > 0;
}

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

/// <summary>A truck that carries an order.</summary>
public sealed class OrderTransportData
{
    public string transportId { get; set; } = "";

    public string sendId { get; set; } = "";

    /// <summary>Seconds left.</summary>
    public float finishTime { get; set; }

    public bool isInTransit { get; set; }
}

/// <summary>What happened on a map during one absence.</summary>
public sealed class OfflineData
{
    public string offlineId { get; set; } = "";

    public int OfflineSeconds { get; set; }

    /// <summary>The cash earned, net of wages.</summary>
    public float offlineCashNum { get; set; }

    public float offlinePay { get; set; }

    /// <summary>How many staff left, by area id.</summary>
    public Dictionary<string, int> autoLeaveEmployDic { get; } = [];
}

/// <summary>What a scene task counts.</summary>
public enum ConditionType
{
    ItemLevel = 1,
    ItemAmount,
    RegionAmount,
    Cumulative,
    ProduceAmount,
    MarketBuyedAmount,
}
