using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Maps;

/// <summary>One copy of a facility on the map.</summary>
public sealed record Placement(Chain Chain, Spot Spot, int Index)
{
    public int FacilityId => FacilityIds.Of(Chain.Area.Id, Index);

    /// <summary>Where it is drawn, in the layout's frame.</summary>
    public Vector3 Position => Spot.On(Chain.Area.Plot);

    public Vector3 Origin => Chain.Facility.Origin ?? Position;

    /// <summary>From the frame in which it is drawn to the layout's.</summary>
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Spot.Rotation) * Matrix4x4.CreateTranslation(Position);
}
