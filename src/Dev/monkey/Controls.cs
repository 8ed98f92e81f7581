using Bathhouse.Dev.Play;
using Tutorial;

namespace Bathhouse.Dev.Monkey;

/// <summary>The controls on the screen that a press would reach.</summary>
internal static class Controls
{
    public static IEnumerable<SceneObject> Reachable() => Scene.FindAll<Pressable>()
        .Where(control => control.IsRunning && control.Interactable && Sight.Obstacle(control.Owner) == "")
        .Select(control => control.Owner);

    /// <summary>
    /// Where the guide asks for a press, in canvas units, when something there takes it: the guide's bubble, or what its
    /// finger taps or drags, which need not be a control (a dragged icon, or the guide's own cover over a scene object).
    /// </summary>
    public static Vector2? Guided() =>
        TutorialSteps.Pointed(TutorialManager.Instance) is { } point && Pointer.HitTest(TutorialSteps.ToScreen(point)) != null
            ? point
            : null;
}
