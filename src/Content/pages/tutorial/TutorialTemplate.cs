using Bathhouse.Content.Figures;
using Bathhouse.Content.Sprites;
using Tutorial;

namespace Bathhouse.Content.Pages.Tutorial;

/// <summary>
/// The guide's template: four dark panels that leave a hole around what is pointed at, the finger with its glow and arrow,
/// the frame over a drop place, and the bubble with the guide in her poses.
/// </summary>
public sealed class TutorialTemplate : IContentSource
{
    /// <summary>Above the HUD and the pages, below the waiting indicator.</summary>
    private const int SortingOrder = 90;

    private const float BubbleHeight = 380;
    private const float BubbleMargin = 24;
    private const float PoseSize = 190;

    /// <summary>The guide's portrait, a picture of her figure: the front desk's clerk, whom the player meets in the scene.</summary>
    public const string GuideFace = "tutorial_guide_face";

    // The drop slot's frame is the production page's own sprite.
    public void Describe(ContentSet content)
    {
        var face = content.Portrait(GuideFace, Roles.Clerk.Look);
        content.Template(TutorialManager.TemplateName, () => Guide(face));
    }

    private static Node Guide(Sprite face) => Kit.Group(TutorialManager.TemplateName, Mask(), Bubble(face))
        .With(new Canvas { SortingOrder = SortingOrder })
        .With(new Dialog());

    private static Node Mask() => Kit.Group(
        "Panel_mask",
        Panel("Image_left", Align.Left),
        Panel("Image_right", Align.Right),
        Panel("Image_up", Align.Top),
        Panel("Image_down", Align.Bottom),
        Kit.Surface("Image_highLightUI", Skin.Selection).Size(200, 200).CentredAt(Align.Centre).Untouchable().Inactive(),
        Finger());

    /// <summary>A dark panel along one edge. The side ones run the full height; the game sets the rest of their size.</summary>
    private static Node Panel(string name, Align edge) => new Node(name)
        .With(new Image { Colour = Colour.Black.WithAlpha(0), ReceivesPresses = true })
        .Set(self =>
        {
            var rect = self.Rect;
            var isSide = edge is Align.Left or Align.Right;
            var anchor = edge switch
            {
                Align.Left => new Vector2(0, 0.5f),
                Align.Right => new Vector2(1, 0.5f),
                Align.Top => new Vector2(0.5f, 1),
                _ => new Vector2(0.5f, 0),
            };
            (rect.AnchorMin, rect.AnchorMax) = isSide ? (anchor with { Y = 0 }, anchor with { Y = 1 }) : (anchor, anchor);
            (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (anchor, Vector2.Zero, Vector2.Zero);
        });

    /// <summary>The hand's fingertip is at the finger's origin, which the game puts on the target.</summary>
    private static Node Finger() => Kit.Box(
            "Image_touch",
            Kit.Icon("Image_light", Skin.Shine, 150).CentredAt(Align.Centre),
            Kit.Icon("Image_arrow", Skin.DragArrow, 72).CentredAt(Align.Centre, 0, 0),
            Kit.Icon("Image_finger", "👆", 130).Set(self => self.Rect.Pivot = new Vector2(0.42f, 1)).At(Align.Centre))
        .Size(0, 0).CentredAt(Align.Centre).Untouchable().Inactive();

    /// <summary>The bubble; every pose shows the guide's one face, never a lone hand, which would read as a second finger.</summary>
    private static Node Bubble(Sprite face) => Kit.Box(
            "Dialog",
            [
                Kit.Panel("Bg").Fill(BubbleMargin),
                Kit.Icon("Image", "✨", 56).At(Align.TopRight, -50, -40),
                .. Enum.GetValues<RoleAction>().Select(pose => Kit.Icon($"{pose}", face, PoseSize).At(Align.Left, 50, 0).Inactive()),
                Kit.Label("Text_name", "", TextStyle.Heading).At(Align.TopLeft, 270, -50),
                Kit.Paragraph("Text", "").WrappedAt(740).Aligned(Align.Left).At(Align.TopLeft, 270, -110),
            ])
        .Set(self =>
        {
            var rect = self.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0));
            (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(0, BubbleHeight), Vector2.Zero);
        })
        .Untouchable()
        .Inactive();
}
