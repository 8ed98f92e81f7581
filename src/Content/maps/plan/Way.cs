namespace Bathhouse.Content.Maps;

/// <summary>
/// Ground that figures walk on or vehicles drive on. A flight of stairs climbs by its rise towards its uphill side.
/// </summary>
public sealed record Way(Plot Plot, bool ForVehicles = false, float Rise = 0, Facing Uphill = Facing.North)
{
    public float HeightAt(float x, float z) =>
        Plot.Y + Rise * (Uphill == Facing.North ? (z - Plot.Z) / Plot.Depth : (x - Plot.X) / Plot.Width);
}
