/*
 * Checks how pointer input reaches the interface and how the interface is painted. Point from the
 * base class feeds a position in canvas units and runs a frame, and Tap does so twice, held and
 * then released. AddButton makes a button that counts its clicks in a field, which most tests here
 * compare. For painting, Recorder stands in for the real painter and notes the name of each
 * drawing call, with whether a clip was set at the time.
 */
namespace Bathhouse.Tests.Engine.Interface;

public sealed class PointerTests : InterfaceTest
{
    private int clicks;

    [Fact]
    public void APressGoesToTheTopGraphicEvenAClearOneAndBubblesToItsButton()
    {
        var button = AddButton(Box(200, 200));
        var icon = Box(50, 50, button.Owner, x: 300).Add<Image>();
        var cover = Box(100, 100).Add(new Image { Colour = Colour.Clear });

        // The clear cover lies over the button's middle and takes the press. The icon lies outside
        // the button's own area, but as its child it passes the press up.
        Tap(0, 0);
        Assert.Equal(0, clicks);
        Tap(300, 0);
        Assert.Equal(1, clicks);

        icon.ReceivesPresses = false;
        Assert.Null(HitAt(300, 0));

        // Its own canvas with a higher order lifts the button above the cover. The group that
        // refuses presses then lets them through to the cover again.
        button.Owner.Add(new Canvas { SortingOrder = 1 });
        Assert.Same(button.Owner, HitAt(0, 0));
        button.Owner.Add(new OpacityGroup { ReceivesPresses = false });
        Assert.Same(cover.Owner, HitAt(0, 0));
    }

    [Fact]
    public void NoClickComesFromAReleaseElsewhereOrAnIdleButton()
    {
        var button = AddButton(Box(200, 200));
        Point(0, 0, held: true);
        Assert.True(button.IsPressed);
        // The button reaches only 100 units from the centre, so the release is well outside it.
        Point(400, 0, held: false);

        button.Interactable = false;
        Tap(0, 0);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AButtonThatSlidesFromUnderAStillPressIsClickedButNotOneLeftByTheFingerOrCovered()
    {
        var button = AddButton(Box(200, 84));
        Point(0, 0, held: true);
        // The button is 84 high, so after moving 120 it no longer lies under the pointer. The
        // pointer has not moved, so the click still counts.
        button.Rect.AnchoredPosition = new(0, 120);
        Point(0, 0, held: false);
        Assert.Equal(1, clicks);

        Point(0, 120, held: true);
        button.Rect.AnchoredPosition = new(0, 240);
        // Here the finger has moved as well, from 120 to 60, and the release lies outside the
        // button, so no click is added.
        Point(0, 60, held: false);
        Assert.Equal(1, clicks);

        Point(0, 240, held: true);
        // The button has not moved this time, but a larger image now covers it, and the release
        // lands on that.
        Box(300, 300, y: 240).Add<Image>();
        Point(0, 240, held: false);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheClickThatClosesAPageDoesNotFallThroughToTheWorld()
    {
        var button = AddButton(Box(200, 200));
        // Runs after the counting handler and destroys the button during the release. The pointer
        // must count as over the interface for that frame still, and no longer in the next.
        button.Clicked += button.Owner.DestroyNow;

        Tap(0, 0);
        Assert.True(Pointer.IsOverInterface);
        RunFrames();
        Assert.False(Pointer.IsOverInterface);
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndItComesToRestInside()
    {
        var view = Box(400, 400);
        view.Add<Mask>();
        var content = AddButton(Box(400, 1000, view, y: -300));
        var scroll = view.Add(new ScrollView { Content = content.Rect });
        // The content reaches down to -800, but the view's mask ends at -200, so a press there
        // finds nothing.
        Assert.Null(HitAt(0, -300));

        // The drag moves 300 up, half of the 600 by which the content exceeds the view, so the
        // fraction is 0.5. After the release it runs on to its far end, at 300. The press began on
        // a button, yet the drag must not click it.
        Point(0, -150, held: true);
        Point(0, 0, held: true);
        Point(0, 150, held: true);
        AssertNear(new(0, 0.5f), scroll.Fraction);
        Point(0, 150, held: false);
        RunSeconds(3);

        Assert.Equal(0, clicks);
        AssertNear(new(0, 300), content.Rect.AnchoredPosition);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndASliderFollowsThePointer()
    {
        var group = Box(1, 1).Add<ToggleGroup>();
        var first = Box(100, 100, group.Owner).Add<Image>().Owner.Add(new Toggle { Group = group, IsOn = true });
        var second = Box(100, 100, group.Owner, x: 200).Add<Image>().Owner.Add(new Toggle { Group = group });
        var slider = Box(400, 50, y: 400).Add<Image>().Owner.Add(new Slider { Max = 10, WholeNumbers = true });

        // The second tap on the same toggle must not switch it off, as the group keeps one on. On
        // the slider, 85 is (85 + 200) / 400 = 0.7125 of the way, or 7.125, rounded to 7.
        Tap(200, 0);
        Tap(200, 0);
        Tap(85, 400);

        Assert.Equal((false, true, 7f), (first.IsOn, second.IsOn, slider.Value));
    }

    [Fact]
    public void PaintingKeepsPageOrderClipsFiguresAndAllocatesNothing()
    {
        var masked = Box(200, 200).Add<Mask>().Owner;
        masked.Add<Image>();
        Box(1, 1, masked).Add<Renderer>();
        Box(1, 1, masked).Add<Renderer>();
        Box(50, 50, masked, x: 400).Add<Image>();
        Box(200, 50).Add(new Label { Text = "汤" });
        var painter = new Recorder();

        // The image at x = 400 lies outside the mask and is left out, and the two renderers are
        // drawn in one call. The label comes last, without a clip.
        Canvas.PaintAll(painter);
        Assert.Equal(["clipped quad", "clipped figures", "glyph"], painter.Calls);

        // Clearing keeps the list's capacity, so the recorder itself allocates nothing in the
        // second painting. The first painting has by then filled whatever is built only once.
        painter.Calls.Clear();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Canvas.PaintAll(painter);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private SceneObject? HitAt(float x, float y) => Pointer.HitTest(Canvas.CanvasToScreen(new Vector2(x, y)));

    private Button AddButton(SceneObject box)
    {
        // Presses are found through graphics, so a button needs one to be hit.
        box.Add<Image>();
        var button = box.Add<Button>();
        button.Clicked += () => clicks++;
        return button;
    }

    private sealed class Recorder : IPainter
    {
        /// <summary>
        /// Set by the latest SetClip and read by the drawing calls that follow; null lifts the
        /// clip.
        /// </summary>
        private bool isClipped;

        public List<string> Calls { get; } = [];

        public void SetClip(Rect? screenRect) => isClipped = screenRect is not null;

        public void DrawQuad(
            Texture? texture, in PaintVertex a, in PaintVertex b, in PaintVertex c, in PaintVertex d, QuadTone tone) =>
            Calls.Add(isClipped ? "clipped quad" : "quad");

        public void DrawGlyph(in PaintGlyph glyph, float outline) => Calls.Add(isClipped ? "clipped glyph" : "glyph");

        public void DrawRenderers(ReadOnlySpan<Renderer> renderers, in Matrix4x4 worldToScreen, float alpha) =>
            Calls.Add(isClipped ? "clipped figures" : "figures");
    }
}
