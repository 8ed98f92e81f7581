namespace Bathhouse.Dev.Play;

/// <summary>What a player could see on the screen.</summary>
internal static class Sight
{
    /// <summary>
    /// The first active object whose path ends like this. "(Clone)" may be left out, and "Row[2]" is the third active "Row"
    /// of its parent.
    /// </summary>
    public static SceneObject? Find(string path)
    {
        var names = path.Trim('/').Split('/');
        return ActiveObjects().FirstOrDefault(node => EndsWith(node, names));
    }

    public static IEnumerable<SceneObject> ActiveObjects() =>
        Scene.Roots.Where(root => root.IsActive).SelectMany(root => root.Subtree(includeInactive: false));

    /// <summary>The texts on and below an object, joined by spaces.</summary>
    public static string TextOf(SceneObject node) =>
        string.Join(' ', node.GetAllInChildren<Label>().SelectMany(label => label.Lines));

    /// <summary>The middle of an interface object, or of a world object's collider.</summary>
    public static Vector2 ScreenPoint(SceneObject target)
    {
        if (IsInterface(target))
            return target.Rect.ScreenRect.Centre;

        var centre = target.GetInChildren<Collider>() is { IsDestroyed: false } collider
            ? collider.Bounds.Centre
            : target.Position;
        return Camera.Main is { IsDestroyed: false } camera ? camera.WorldToScreen(centre).AsVector2() : default;
    }

    /// <summary>Why a press would not reach the object; empty when it would.</summary>
    public static string Obstacle(SceneObject target)
    {
        var point = ScreenPoint(target);
        if (!new Rect(0, 0, Screen.Width, Screen.Height).Contains(point))
            return "it is off the screen";

        var hit = Pointer.HitTest(point);
        if (!IsInterface(target))
            return hit == null ? "" : $"it is covered by {hit.Path}";
        if (hit == null)
            return "nothing there takes a press";
        if (!hit.IsWithin(target)
            && !(Pointer.HandlerOf<IPointerClick>(hit) is { IsDestroyed: false } taker && target.IsWithin(taker)))
            return $"it is covered by {hit.Path}";
        return hit.GetInParents<Pressable>() is { Interactable: false } ? "it is disabled" : "";
    }

    /// <summary>Texts that are too big for their place or still hold a placeholder.</summary>
    public static IEnumerable<string> Blemishes() => Scene.FindAll<Label>()
        .Where(label => label.IsRunning && label.Text != "" && (label.Overflows || label.Text.Contains("{0}")))
        .Select(label => $"\"{label.Text}\" at {label.Owner.Path}");

    private static bool IsInterface(SceneObject node) => Canvas.Of(node) != null;

    private static bool EndsWith(SceneObject? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node != null && IsCalled(node, names[^1]) && EndsWith(node.Parent, names[..^1]));

    private static bool IsCalled(SceneObject node, string name)
    {
        if (name.EndsWith(']') && name.Split('[', ']') is [var plain, var digits, ""] && int.TryParse(digits, out var index))
            return IsCalled(node, plain)
                && node == ActiveSiblings(node).Where(other => IsCalled(other, plain)).ElementAtOrDefault(index);

        return node.Name.StartsWith(name, StringComparison.Ordinal) && node.Name.AsSpan(name.Length) is "" or "(Clone)";
    }

    private static IEnumerable<SceneObject> ActiveSiblings(SceneObject node) =>
        (node.Parent != null ? node.Parent.Children : Scene.Roots).Where(sibling => sibling.IsActive);
}
