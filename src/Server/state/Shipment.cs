namespace Bathhouse.Server.State;

/// <summary>A truck's trip for the order at a position.</summary>
public sealed record Shipment(int SendId, int End);
