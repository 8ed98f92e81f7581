namespace Bathhouse.Game.Activity;

/// <summary>
/// Tells a chest's tap from its long press: held for <see cref="Ping"/> seconds, it shows the chest's contents once and the
/// release claims nothing; released sooner, the press is a tap.
/// </summary>
public sealed class UILongPressEvent : Behaviour, IPointerDown, IPointerUp, IPointerExit, IPointerClick
{
    /// <summary>The chest's animator state when it does not shake.</summary>
    public const string Still = "Still";

    public float Ping { get; init; } = 1;

    /// <summary>Armed: the next long press will show the contents.</summary>
    public bool isPress { get; private set; } = true;

    public bool isDown { get; private set; }

    public float downTime { get; private set; }

    /// <summary>The chest whose tappable area this is.</summary>
    private UILimitGambleTaskGrid Chest => Owner.Parent!.Require<UILimitGambleTaskGrid>();

    void IPointerDown.OnPointerDown(PointerEvent pointer) => (isDown, downTime) = (true, 0);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => isDown = false;

    void IPointerExit.OnPointerExit(PointerEvent pointer) => (isDown, isPress) = (false, true);

    void IPointerClick.OnPointerClick(PointerEvent pointer)
    {
        if (isPress)
            Chest.GetAwardBtnClick();
        isPress = true;
    }

    protected override void OnFrame()
    {
        if (!isDown || !isPress)
            return;

        downTime += Clock.Delta;
        if (downTime < Ping)
            return;

        isPress = false;
        Chest.ShowAwardInfo();
    }
}
