namespace Bathhouse.Game.Economy;

/// <summary>A tab that its page selects. Unlike a toggle, it also reports a press while it is selected.</summary>
public sealed class TabButton : Behaviour
{
    public required Button Button { get; init; }

    public required Label Caption { get; init; }

    public required SceneObject SelectedLook { get; init; }

    /// <summary>Selects one of several tabs.</summary>
    public static void Select(IReadOnlyList<TabButton> tabs, int index)
    {
        for (var i = 0; i < tabs.Count; i++)
            tabs[i].SelectedLook.SetActive(i == index);
    }

    /// <summary>Shows a tab's content, which grows from a flat line.</summary>
    public static void Unfold(SceneObject content, float seconds)
    {
        Tween.KillAll(content);
        content.SetActive(true);
        content.LocalScale = new Vector3(1, seconds > 0 ? 0 : 1, 1);
        if (seconds > 0)
            content.ScaleTo(1, seconds).Unscaled();
    }
}
