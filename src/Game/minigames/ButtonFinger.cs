namespace Bathhouse.Game.MiniGames;

/// <summary>The guide's finger on a labelled button: it taps towards the button's end, so that the label stays legible.</summary>
public static class ButtonFinger
{
    private const int Order = -100;

    /// <summary>
    /// Shows the finger on the button; a parent carries it along, and an automatic finger goes at the next press.
    /// </summary>
    public static void Show(Button button, SceneObject? parent, bool autoHide)
    {
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.ShowFinger(
                button.Owner, parent, autoHide, Order, new Vector3(button.Owner.Rect.Size.X * TutorialManager.TapAlong, 0, 0));
    }
}
