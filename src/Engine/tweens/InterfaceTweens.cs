/*
 * Wraps Tween.To for interface properties, each with a getter, a setter and the owner as target,
 * so the tween ends when its owner is destroyed. The tween runs without being started, and the
 * getter is first read when it first moves.
 */
namespace Bathhouse.Engine.Tweens;

/// <summary>Tweens of the interface's rectangles, colours and opacity.</summary>
public static class InterfaceTweens
{
    extension(UiRect rect)
    {
        // Two of these on one rectangle both write each frame, and the one made later wins.
        public Tween AnchorTo(Vector2 anchoredPosition, float seconds) =>
            Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, anchoredPosition, seconds);

        public Tween ResizeTo(Vector2 sizeDelta, float seconds) =>
            Tween.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, seconds);
    }

    extension(Graphic graphic)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

        public Tween TintTo(Colour colour, float seconds) =>
            Tween.To(graphic, () => graphic.Colour, value => graphic.Colour = value, colour, seconds);
    }

    public static Tween FadeTo(this OpacityGroup group, float alpha, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds);

    /// <summary>
    /// With zero or negative seconds the amount is set in full at the first advance.
    /// </summary>
    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);
}
