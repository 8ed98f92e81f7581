namespace Bathhouse.Game.MiniGames;

/// <summary>
/// A small side-on rigid-body step: gravity on the bodies that use it, walls and pins that push moving bodies out, and the
/// contacts that begin and end between any two bodies. Positions are in the level's units, y up.
/// </summary>
public sealed class PlaneWorld
{
    public const float Gravity = -9.8f;

    /// <summary>How near two bodies count as touching: a figure standing on a floor touches it.</summary>
    public const float Skin = 0.05f;

    private readonly List<PlaneBody> bodies = [];
    private readonly HashSet<(PlaneBody, PlaneBody)> touching = [];

    /// <summary>A contact has begun: the first body is the one that moves, or the earlier added.</summary>
    public event Action<PlaneBody, PlaneBody>? ContactBegan;

    public event Action<PlaneBody, PlaneBody>? ContactEnded;

    public IReadOnlyList<PlaneBody> Bodies => bodies;

    public PlaneBody Add(PlaneBody body)
    {
        bodies.Add(body);
        return body;
    }

    /// <summary>Whether the two bodies overlap or lie within the skin of each other.</summary>
    public static bool AreTouching(PlaneBody a, PlaneBody b) => Separation(a, b, out _) < Skin;

    /// <summary>Falls, pushes out of walls, then reports the contacts that changed, in the order of the bodies.</summary>
    public void Step(float seconds)
    {
        foreach (var body in bodies)
        {
            if (!body.IsEnabled || body.IsSolid)
                continue;

            if (body.UsesGravity)
                Fall(body, seconds);
            body.Position += body.Velocity * seconds;
            if (!body.IsSensor)
                PushOut(body);
        }

        ReportContacts();
    }

    /// <summary>
    /// The distance between the two outlines, negative where they overlap, and the direction from the second towards the
    /// first in which the first leaves soonest.
    /// </summary>
    public static float Separation(PlaneBody a, PlaneBody b, out Vector2 away)
    {
        if (a.Shape == PlaneShape.Circle && b.Shape == PlaneShape.Circle)
            return CircleToCircle(a.Position, a.Radius, b.Position, b.Radius, out away);
        if (a.Shape == PlaneShape.Circle)
            return CircleToBox(a.Position, a.Radius, b, out away);
        if (b.Shape == PlaneShape.Circle)
        {
            var distance = CircleToBox(b.Position, b.Radius, a, out var back);
            away = -back;
            return distance;
        }

        return BoxToBox(a, b, out away);
    }

    private static void Fall(PlaneBody body, float seconds)
    {
        var speed = body.Velocity.Y + Gravity * seconds;
        if (body.MaxFallSpeed > 0)
            speed = Math.Max(speed, -body.MaxFallSpeed);
        body.Velocity = body.Velocity with { Y = speed };
    }

    /// <summary>Moves the body out of every wall that it entered and stops its motion into that wall.</summary>
    private void PushOut(PlaneBody body)
    {
        foreach (var wall in bodies)
        {
            if (!wall.IsEnabled || !wall.IsSolid || Separation(body, wall, out var away) is var gap && gap >= 0)
                continue;

            body.Position -= away * gap;
            var into = Vector2.Dot(body.Velocity, away);
            if (into < 0)
                body.Velocity -= away * into;
        }
    }

    private void ReportContacts()
    {
        List<(PlaneBody, PlaneBody)> began = [], ended = [];
        for (var i = 0; i < bodies.Count; i++)
        {
            for (var j = i + 1; j < bodies.Count; j++)
            {
                var (a, b) = bodies[i].IsSolid && !bodies[j].IsSolid ? (bodies[j], bodies[i]) : (bodies[i], bodies[j]);
                if (a.IsSolid && b.IsSolid)
                    continue;

                var now = a.IsEnabled && b.IsEnabled && AreTouching(a, b);
                if (now && touching.Add((a, b)))
                    began.Add((a, b));
                else if (!now && touching.Remove((a, b)))
                    ended.Add((a, b));
            }
        }

        foreach (var (a, b) in ended)
            ContactEnded?.Invoke(a, b);
        foreach (var (a, b) in began)
            ContactBegan?.Invoke(a, b);
    }

    private static float BoxToBox(PlaneBody a, PlaneBody b, out Vector2 away)
    {
        var offset = a.Position - b.Position;
        var gapX = Math.Abs(offset.X) - a.Half.X - b.Half.X;
        var gapY = Math.Abs(offset.Y) - a.Half.Y - b.Half.Y;
        if (gapX < 0 && gapY < 0)
        {
            // Overlapping: leave along the shallower side.
            away = gapX > gapY ? new Vector2(Math.Sign(offset.X) is 0 ? 1 : Math.Sign(offset.X), 0)
                : new Vector2(0, Math.Sign(offset.Y) is 0 ? 1 : Math.Sign(offset.Y));
            return Math.Max(gapX, gapY);
        }

        var outside = new Vector2(Math.Max(gapX, 0), Math.Max(gapY, 0));
        away = gapX > gapY ? new Vector2(Math.Sign(offset.X), 0) : new Vector2(0, Math.Sign(offset.Y));
        return outside.Length();
    }

    private static float CircleToCircle(Vector2 a, float radiusA, Vector2 b, float radiusB, out Vector2 away)
    {
        var offset = a - b;
        var length = offset.Length();
        away = length > 0 ? offset / length : Vector2.UnitY;
        return length - radiusA - radiusB;
    }

    private static float CircleToBox(Vector2 centre, float radius, PlaneBody box, out Vector2 away)
    {
        var bounds = box.Bounds;
        var nearest = Vector2.Clamp(centre, bounds.Min, bounds.Max);
        if (nearest != centre)
        {
            var offset = centre - nearest;
            var length = offset.Length();
            away = offset / length;
            return length - radius;
        }

        // The centre is inside the box: leave by the nearest side.
        var toSides = new[] { centre.X - bounds.X, bounds.Max.X - centre.X, centre.Y - bounds.Y, bounds.Max.Y - centre.Y };
        var side = Array.IndexOf(toSides, toSides.Min());
        away = side switch { 0 => -Vector2.UnitX, 1 => Vector2.UnitX, 2 => -Vector2.UnitY, _ => Vector2.UnitY };
        return -toSides[side] - radius;
    }
}
