using Bathhouse.Dev.Play;

namespace Bathhouse.Dev.Monkey;

/// <summary>The controls on the screen that a press would reach.</summary>
internal static class Controls
{
    public static IEnumerable<SceneObject> Reachable() => Scene.FindAll<Pressable>()
        .Where(control => control.IsRunning && control.Interactable && Sight.Obstacle(control.Owner) == "")
        .Select(control => control.Owner);
}
