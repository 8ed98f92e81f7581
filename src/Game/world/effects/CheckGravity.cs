namespace Bathhouse.Game.World;

/// <summary>Lets a model that has just been placed fall straight down until it rests on something.</summary>
public sealed class CheckGravity : Behaviour
{
    private const float Gravity = 9.81f;
    private const float ShortestFall = 1;

    /// <summary>The ray starts this far above the model's foot, so that a model that rests still finds its floor.</summary>
    private const float Clearance = 0.001f;

    private Vector3 lastPos;
    private float speed;
    private float time;

    public bool IsFalling { get; private set; }

    /// <summary>Starts the fall from where the model stands.</summary>
    /// <returns>False when nothing lies below it; then it stays where it is.</returns>
    public bool Drop()
    {
        (lastPos, speed, time) = (Owner.LocalPosition, 0, 0);
        IsFalling = FindFloor(float.PositiveInfinity, out _);
        return IsFalling;
    }

    /// <summary>Ends the fall at once, on what lies below the model.</summary>
    public void Land()
    {
        if (!IsFalling)
            return;

        IsFalling = false;
        Owner.LocalPosition = lastPos with { Y = Owner.LocalPosition.Y };
        if (FindFloor(float.PositiveInfinity, out var floor))
            Owner.Position = floor.Point;
    }

    protected override void OnFrame()
    {
        if (!IsFalling)
            return;

        time += Clock.Delta;
        speed += Gravity * Clock.Delta;
        Owner.LocalPosition = lastPos with { Y = Owner.LocalPosition.Y };

        var step = speed * Clock.Delta;
        var lands = FindFloor(step, out var floor);
        Owner.Position = lands ? floor.Point : Owner.Position - Vector3.UnitY * step;
        speed = lands ? 0 : speed;
        IsFalling = !lands || time <= ShortestFall;
    }

    private bool FindFloor(float reach, out RayHit floor)
    {
        var own = Owner.GetAllInChildren<Collider>().FindAll(collider => collider.Enabled);
        own.ForEach(collider => collider.Enabled = false);
        var down = new Ray(Owner.Position + Vector3.UnitY * Clearance, -Vector3.UnitY);
        var isFound = Rays.Cast(down, out floor, reach + 2 * Clearance, ~Layers.Mask(Layers.Region));
        own.ForEach(collider => collider.Enabled = true);
        return isFound;
    }
}
