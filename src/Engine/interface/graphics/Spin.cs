namespace Bathhouse.Engine.Interface;

/// <summary>Turns its object in the plane of the page, whatever the time scale; positive is anticlockwise.</summary>
public sealed class Spin : Behaviour
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame() => Owner.Rotate(0, 0, DegreesPerSecond * Clock.RealDelta);
}
