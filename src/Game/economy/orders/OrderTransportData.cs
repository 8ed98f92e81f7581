namespace Bathhouse.Game.Economy;

/// <summary>A truck that carries an order.</summary>
public sealed class OrderTransportData
{
    public string transportId { get; set; } = "";

    public string sendId { get; set; } = "";

    /// <summary>Seconds left.</summary>
    public float finishTime { get; set; }

    public bool isInTransit { get; set; }
}
