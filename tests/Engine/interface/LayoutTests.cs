/*
 * Checks the sizes and places that anchors, layouts and text wrapping work out. The base class
 * provides a canvas 1080 by 1920 units on a screen of half that size, and Box makes the rectangles
 * to arrange. Layout follows either when a frame runs or at once through Layout.RebuildNow, so
 * tests do one of these before they read results that layout components set.
 */
namespace Bathhouse.Tests.Engine.Interface;

public sealed class LayoutTests : InterfaceTest
{
    [Fact]
    public void AnchorsFollowTheParentAndThePositionWorksBothWays()
    {
        var parent = Box(400, 200);
        var corner = Box(20, 20, parent, -10, -10).Rect;
        corner.AnchorMin = corner.AnchorMax = Vector2.One;

        // Half of 600 by 200 puts the upper right corner at (300, 100), and the offset of -10
        // gives (290, 90). Moving the box to the centre turns its offset into (-300, -100).
        parent.Rect.Width = 600;
        AssertNear(new(290, 90), corner.Owner.LocalPosition.AsVector2());

        corner.Owner.LocalPosition = Vector3.Zero;
        AssertNear(new(-300, -100), corner.AnchoredPosition);

        // The box stays at the centre but is now measured from the canvas's corner at (540, 960).
        corner.Owner.SetParent(Canvas.Owner);
        AssertNear(new(-540, -960), corner.AnchoredPosition);
        AssertNear(new(270, 480), corner.ScreenRect.Centre);
    }

    [Fact]
    public void AStretchedPageWithItsOwnCanvasFillsTheScreenEvenIfItIsParentedLate()
    {
        var template = new SceneObject("Page");
        template.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });
        template.Add<Canvas>();

        var page = template.Instantiate();
        page.SetParent(Canvas.Owner, keepWorld: false);
        // The canvas stays 1080 wide, so one unit is 600 / 1080 pixels and the height becomes 1200
        // * 1080 / 600 = 2160.
        Screen.Resize(600, 1200);
        RunFrames();

        AssertNear(new(1080, 2160), page.Rect.Size);
        AssertNear(Vector2.Zero, page.Rect.ScreenRect.Min);
        AssertNear(Screen.Size, page.Rect.ScreenRect.Max);
        // The screen is static state that outlives the test, so its size is put back.
        Screen.Resize(540, 960);
    }

    [Fact]
    public void ARowSharesItsSpareRoomAndClosesUpWhenAChildIsHidden()
    {
        var row = Box(500, 100);
        row.Add(new RowLayout { Spacing = 10, Padding = new Border(20, 0, 20, 0), Alignment = Align.Left });
        var (first, flexible) = (Box(100, 40, row), Box(1, 40, row));
        flexible.Add(new LayoutItem { Flex = 1 });
        // Padding leaves 460 of the 500. The first box and the spacing take 110, leaving 350. The
        // first centre is at -250 + 20 + 50 = -180. Once that box is hidden its spacing goes too,
        // giving 460.
        RunFrames();
        AssertNear(new(-180, 0), first.LocalPosition.AsVector2());
        Assert.Equal(350, flexible.Rect.Width);

        first.SetActive(false);
        RunFrames();
        Assert.Equal(460, flexible.Rect.Width);
    }

    [Fact]
    public void AFittedColumnGrowsWithWrappedTextAndAGridInsideIt()
    {
        var column = Box(200, 1);
        column.Add(new ColumnLayout { Stretches = true });
        column.Add(new ContentFit { Height = true });
        var label = Box(1, 1, column).Add(new Label { FontSize = 50, LineSpacing = 1, Wraps = true });
        label.Owner.Add(new ContentFit { Height = true });
        var grid = Box(1, 1, column).Add(new GridLayout { Columns = 2, CellSize = new(0, 30), Spacing = new(10) });
        grid.Owner.Add(new ContentFit { Height = true });
        SceneObject[] cells = [Box(1, 1, grid.Owner), Box(1, 1, grid.Owner), Box(1, 1, grid.Owner)];
        RunFrames();

        label.Text = "一二三四五六";
        // Four characters of 50 fill the width of 200, so six make two lines, 100 high. The grid's
        // three cells make two rows: 30 + 10 + 30 = 70. A cell width of 0 shares the room: (200 -
        // 10) / 2 = 95.
        Layout.RebuildNow(column);

        Assert.Equal(100 + 70, column.Rect.Height);
        AssertNear(new(95, 30), cells[2].Rect.Size);
        AssertNear(new(47.5f, -55), cells[2].Rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(Align.Top, 1, 200)]
    [InlineData(Align.Top, 4, 350)]
    [InlineData(Align.Top, 5, 200)]
    [InlineData(Align.Top, 6, 250)]
    [InlineData(Align.TopLeft, 5, 50)]
    public void AShortLastRowLinesUpAsTheGridDoes(Align alignment, int count, float lastCentre)
    {
        // Each of the four columns is 100 wide. Six cells leave two in the last row, centred at
        // 150 and 250, and five leave one at 200, or at 50 when aligned left.
        var grid = Box(400, 200).Add(new GridLayout { Columns = 4, CellSize = new(0, 50), Alignment = alignment });
        var cells = Enumerable.Range(0, count).Select(_ => Box(1, 1, grid.Owner)).ToList();
        Layout.RebuildNow(grid.Owner);

        Assert.Equal(lastCentre, cells[^1].Rect.AnchoredPosition.X, 0.01f);
    }

    [Theory]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三（四）", "一二三|（四）")]
    [InlineData("一二三1234", "一二三|1234")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("<COLOR=#ff0000>一</Color><size=100>二</size>三四", "一二|三四")]
    [InlineData("一二三四五", "一二三|四五")]
    [InlineData("台升到3级", "台升到|3级")]
    [InlineData("1<2>⏱️", "1<2>⏱")]
    public void LinesBreakWhereChineseAllowsAndLeaveNoLetterAlone(string text, string lines)
    {
        // Four full-width characters fit on a line. In the first case the full stop may not begin
        // a line, so the character before it goes down too. Five plain characters break as three
        // and two, to leave none alone. Known tags vanish, while "<2>" stays as text.
        var label = Box(200, 500).Add(new Label { Text = text, FontSize = 50, Wraps = true });

        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void TextShrinksToFitButNotBelowItsLeastSize()
    {
        var label = Box(200, 60).Add(new Label { Text = "一二三四五六", FontSize = 50, MinFontSize = 25 });
        Assert.False(label.Overflows);

        // Six characters fit the width of 200 at about 33, but nine would need about 22, below the
        // least size of 25.
        label.Text += "七八九";
        Assert.True(label.Overflows);
    }
}
