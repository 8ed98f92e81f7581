using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>
/// Lets what the editor places find its floor: each object is lifted above every floor of the map, keeping its x and z, and
/// falls straight down onto whatever lies below it, the ground, a terrace or another model.
/// </summary>
public static class EditorGravity
{
    /// <summary>The height, in the layout's frame, from which a placed or moved object falls.</summary>
    public const float LiftHeight = 10;

    /// <summary>Lifts the objects and lets them fall; one with nothing below it stands on the ground's level.</summary>
    public static void Lift(IEnumerable<SceneObject> objects)
    {
        foreach (var placed in objects.Where(placed => placed != null))
        {
            placed.LocalPosition = placed.LocalPosition with { Y = LiftHeight };
            if (!placed.GetOrAdd<CheckGravity>().Drop())
                placed.LocalPosition = placed.LocalPosition with { Y = 0 };
        }
    }

    /// <summary>Ends every fall at once, so that what is saved or changed next stands where it was going to land.</summary>
    public static void Settle()
    {
        foreach (var placed in EditorWorld.Placed.Children)
        {
            if (placed.TryGet<CheckGravity>(out var gravity))
                gravity.Land();
        }
    }

    /// <summary>Whether something placed is still falling.</summary>
    public static bool IsAnyFalling =>
        EditorWorld.Placed.Children.Any(placed => placed.TryGet<CheckGravity>(out var gravity) && gravity.IsFalling);
}
