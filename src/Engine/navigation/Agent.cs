namespace Bathhouse.Engine.Navigation;

/// <summary>
/// Takes its object to a destination over the scene's <see cref="NavigationSurface"/> and lands there exactly. It avoids
/// nobody. In a scene without a surface it goes in a straight line.
/// </summary>
public sealed class Agent : Behaviour
{
    /// <summary>How much faster than it travels it may rise or sink to meet the ground.</summary>
    private const float ClimbRate = 1.5f;

    private readonly List<Vector3> corners = [];
    private PathFinder? finder;
    private int nextCorner;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which it turns to face its way; 0 leaves the rotation alone.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>The areas that it may enter: bit n for area n.</summary>
    public int AreaMask { get; set; } = ~0;

    /// <summary>Holds it where it is, keeping its path.</summary>
    public bool IsStopped { get; set; }

    public bool HasPath => nextCorner < corners.Count;

    /// <summary>
    /// Reads back as the reachable point that it is going to, or as its own position when it has no path.
    /// </summary>
    public Vector3 Destination
    {
        get => HasPath ? corners[^1] : Owner.Position;
        set => SetDestination(value);
    }

    /// <summary>The length of the rest of its path; valid as soon as a destination is set.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Owner.Position);
            for (var i = nextCorner; i < corners.Count; from = corners[i++])
                length += Vector3.Distance(from, corners[i]);
            return length;
        }
    }

    /// <returns>False when it is not running or finds no path; it then stays where it is.</returns>
    public bool SetDestination(Vector3 target)
    {
        ClearPath();
        if (!IsRunning)
            return false;

        finder = NavigationSurface.FinderFor(AreaMask);
        if (finder is not null)
            return finder.TryFind(Owner.Position, target, corners);

        corners.Add(target);
        return true;
    }

    public void ClearPath()
    {
        corners.Clear();
        nextCorner = 0;
    }

    protected override void OnDisable() => ClearPath();

    private protected override void OnMotion()
    {
        if (!HasPath || IsStopped)
            return;

        var from = Owner.Position;
        var stride = Speed * Clock.Delta;
        var to = Travel(from, stride);
        Owner.Position = HasPath ? to with { Y = Approach.Step(from.Y, GroundHeight(to), stride * ClimbRate) } : corners[^1];
        Face((to - from) with { Y = 0 });
    }

    private Vector3 Travel(Vector3 position, float stride)
    {
        for (; HasPath; nextCorner++)
        {
            var corner = corners[nextCorner] with { Y = position.Y };
            var distance = Vector3.Distance(position, corner);
            if (distance > stride)
                return Approach.Step(position, corner, stride);

            (position, stride) = (corner, stride - distance);
        }

        return position;
    }

    private float GroundHeight(Vector3 position)
    {
        if (finder is null)
            return corners[nextCorner].Y;

        // A line between two open cells can graze a closed one, or one on another level.
        var cell = finder.Grid.CellAt(position);
        var height = finder.Grid.Heights[cell];
        return finder.Grid.IsOpen(cell, AreaMask) && MathF.Abs(height - position.Y) <= 2 * finder.Grid.MaxStep
            ? height
            : position.Y;
    }

    private void Face(Vector3 heading)
    {
        if (heading.LengthSquared() > 1e-8f)
            Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Rotations.LookAlong(heading), AngularSpeed * Clock.Delta);
    }
}
