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

    /// <summary>
    /// The guide's portrait, a picture of her figure: the front desk's clerk, whom the player meets in the scene.
    /// </summary>
    public const string GuideFace = "tutorial_guide_face";

    // The drop slot's frame is the production page's own sprite.
    public void Describe(ContentSet content)
    {
        var face = content.Portrait(GuideFace, Roles.Clerk.Look);
        content.Template(TutorialManager.TemplateName, () => Guide(face));
    }

    private static Node Guide(Sprite face)
    {
        var panels = new Image[4];
        var mask = Kit.Group(
                "Panel_mask",
                Panel("Image_left", Align.Left).Bind(out panels[0]),
                Panel("Image_right", Align.Right).Bind(out panels[1]),
                Panel("Image_up", Align.Top).Bind(out panels[2]),
                Panel("Image_down", Align.Bottom).Bind(out panels[3]),
                Kit.Surface("Image_highLightUI", Skin.Selection).Size(200, 200).CentredAt(Align.Centre).Untouchable().Inactive()
                    .As(out var dropFrame),
                Finger(out var hand, out var arrow, out var light).As(out var finger))
            .As(out var maskPanel);
        var poses = Enum.GetValues<RoleAction>()
            .Select(pose => Kit.Icon($"{pose}", face, PoseSize).At(Align.Left, 50, 0).Inactive())
            .ToArray();
        return Kit.Group(TutorialManager.TemplateName, mask, Bubble(poses, out var parts))
            .With(new Canvas { SortingOrder = SortingOrder })
            .With(new Dialog
            {
                Bubble = parts.Bubble,
                Background = parts.Background,
                Sparkle = parts.Sparkle,
                Words = parts.Words,
                Speaker = parts.Speaker,
                Poses = [.. poses.Select(pose => pose.Object)],
                Mask = maskPanel,
                MaskPanels = panels,
                DropFrame = dropFrame,
                Finger = finger,
                Hand = hand,
                Arrow = arrow,
                Light = light,
            });
    }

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
    private static Node Finger(out SceneObject hand, out SceneObject arrow, out SceneObject light) => Kit.Box(
            "Image_touch",
            Kit.Icon("Image_light", Skin.Shine, 150).CentredAt(Align.Centre).As(out light),
            Kit.Icon("Image_arrow", Skin.DragArrow, 72).CentredAt(Align.Centre, 0, 0).As(out arrow),
            Kit.Icon("Image_finger", DrawnArt.PointingUp, 130).Set(self => self.Rect.Pivot = new Vector2(0.42f, 1))
                .At(Align.Centre).As(out hand))
        .Size(0, 0).CentredAt(Align.Centre).Untouchable().Inactive();

    /// <summary>
    /// The bubble; every pose shows the guide's one face, never a lone hand, which would read as a second finger.
    /// </summary>
    private static Node Bubble(Node[] poses, out BubbleParts parts)
    {
        var node = Kit.Box(
                "Dialog",
                [
                    Kit.Panel("Bg").Fill(BubbleMargin).Bind(out Image background),
                    Kit.Icon("Image", DrawnArt.Sparkle, 56).At(Align.TopRight, -50, -40).As(out var sparkle),
                    .. poses,
                    Kit.Label("Text_name", "", TextStyle.Heading).At(Align.TopLeft, 270, -50).Bind(out Label speaker),
                    Kit.Paragraph("Text", "").WrappedAt(740).Aligned(Align.Left).At(Align.TopLeft, 270, -110)
                        .Bind(out Label words),
                ])
            .Set(self =>
            {
                var rect = self.Rect;
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 0), new Vector2(1, 0), new Vector2(0.5f, 0));
                (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(0, BubbleHeight), Vector2.Zero);
            })
            .Untouchable()
            .Inactive()
            .Bind(out UiRect bubble);
        parts = new BubbleParts(bubble, background, sparkle, words, speaker);
        return node;
    }

    private sealed record BubbleParts(UiRect Bubble, Image Background, SceneObject Sparkle, Label Words, Label Speaker);
}
