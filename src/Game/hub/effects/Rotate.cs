namespace Bathhouse.Game.Hub;

/// <summary>Turns its object about the vertical, in game time.</summary>
public sealed class Rotate : Behaviour
{
    private const float DegreesPerSecond = 100;

    private Vector3 angle;

    protected override void OnStart() => angle = Owner.EulerAngles;

    protected override void OnFrame()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Clock.Delta) % 360;
        Owner.EulerAngles = angle;
    }
}
