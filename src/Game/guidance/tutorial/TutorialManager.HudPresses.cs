using Bathhouse.Game.Hub;

namespace Tutorial;

// A hint is the player's to pass over: it never swallows a press on the HUD.
public sealed partial class TutorialManager
{
    /// <summary>The HUD's button that a press under the cover went to, clicked when the press ends, as a click is.</summary>
    private Button? heldHudPress;

    /// <summary>
    /// Ends a press that the hint gave way to: its button is clicked unless the press reached the button itself once the
    /// cover had gone, which then clicks by itself.
    /// </summary>
    private void ReleaseHudPress()
    {
        var button = heldHudPress;
        heldHudPress = null;
        if (button != null && !button.IsPressed)
            button.Click();
    }

    /// <summary>
    /// A press on one of the HUD's page buttons that a hint chain's cover took, as 商店 or 设置 under the bubble: the hint ends,
    /// and the button takes the press, as it would have without the hint. The forced tutorial keeps every press.
    /// </summary>
    /// <returns>Whether the press went to the HUD.</returns>
    private bool GiveWayToHud()
    {
        if (!IsTutorial || CurTotorialId < FirstHintId)
            return false;

        var button = HudButtonUnderCover();
        if (button == null)
            return false;

        Log.Info($"weak tutorial gives way to {button.Owner.Name}:{CurTotorialId}");
        Finish2();
        heldHudPress = button;
        return true;
    }

    /// <summary>The HUD's button below the guide's cover where the pointer presses, if the cover took the press.</summary>
    private Button? HudButtonUnderCover()
    {
        var template = Template;
        var hud = Hub != null ? Hub.uiMainInterface : null;
        var taker = Pointer.HitTest(Input.PointerPosition);
        if (template == null || hud == null || taker == null || !taker.IsWithin(template))
            return null;

        var cover = template.Get<Canvas>();
        if (cover == null)
            return null;

        cover.ReceivesPresses = false;
        var node = Pointer.HandlerOf<IPointerClick>(Pointer.HitTest(Input.PointerPosition));
        cover.ReceivesPresses = true;
        var button = node != null && IsInButtonColumns(node, hud) ? node.Get<Button>() : null;
        return button != null && button.Interactable ? button : null;
    }

    /// <summary>
    /// Whether a control stands in the HUD's columns of buttons that open pages; a press elsewhere, as on the task line or
    /// where a page stood, stays the hint's, so that its line is read.
    /// </summary>
    private static bool IsInButtonColumns(SceneObject node, UiMainInterface hud)
    {
        var left = hud.leftLowerInterface.Find(LeftButtons);
        return node.IsWithin(hud.rightLowerInterface) || (left != null && node.IsWithin(left));
    }

    private const string LeftButtons = "Buttons";
}
