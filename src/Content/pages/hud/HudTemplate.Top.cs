using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Pages;

public sealed partial class HudTemplate
{
    private const int StarCount = 5;
    private const float RowPitch = 86;

    /// <summary>The left edge and the width of each column of counters, on a screen of the designed width.</summary>
    private static readonly (float X, float Width)[] Columns = [(42, 336), (418, 264), (722, 334)];

    /// <summary>
    /// Where the columns are pinned, so that a wider screen spreads them: to the left, the middle and the right.
    /// </summary>
    private static readonly Align[] ColumnAnchors = [Align.TopLeft, Align.Top, Align.TopRight];

    private const float DesignWidth = 1080;

    /// <summary>How far right of the middle the middle column ends.</summary>
    private static float MiddleColumnEnd => Columns[1].X + Columns[1].Width - DesignWidth / 2;

    private static Node PlayerInformation() => Kit.Group(
        "PlayerInformation",
        Kit.Box("PictureFrame").Size(420, 100).CentredAt(Align.TopLeft, Margin + 210, -196),
        Kit.Group("Balances", Counter("Cash", "💵", 0, 0), Counter("Diamonds", "💎", 0, 1), Counter("Oxygen", "⚡", 0, 2))
            .With(new Canvas { SortsItself = false }),
        Counter("Earnings", "📈", 1, 0),
        Counter("ReceptionBoxBg", "👥", 1, 1).Pressable().Add(
            Kit.Blocker("Reach").Fill(-10),
            Kit.Icon("LackHint", "⚠️", 44).CentredAt(Align.Left, 50, -20).Inactive()),
        Counter("Clock", "☀️", 1, 2).Add(Kit.Icon("Moon", "🌙", 68).CentredAt(Align.Left, 24).Inactive()),
        Stars(),
        Kit.Column("Extras", Extra("Gold", "🪙"), Extra("DoubleIncome", "💰"), Extra("SpeedUp", "⏩"))
            .Gap(14).At(Align.TopRight, -Margin, -Margin - 2 * RowPitch),
        Activity(),
        Kit.SignButton("FunctionSelect", Sign.Down).At(Align.TopRight, -Margin, -300).Inactive(),
        Kit.Box("SelectItem", Dotted(Kit.IconButton("SelectMapButton1", "🎰", "轮盘")).Inactive())
            .Size(144, 150).At(Align.BottomLeft, 184, ColumnsBottom + 166));

    private static Node Counter(string name, string icon, int row, int column)
    {
        var (x, width) = Columns[column];
        var offset = column switch
        {
            0 => x,
            1 => x + width / 2 - DesignWidth / 2,
            _ => x + width - DesignWidth,
        };
        return Kit.Pill(name, icon).Width(width).At(ColumnAnchors[column], offset, -Margin - row * RowPitch);
    }

    private static Node Extra(string name, string icon) => Kit.Pill(name, icon, "0").Width(260).Inactive();

    private static Node Stars() => Dotted(Kit.Surface(
            "Stars",
            Skin.Pill,
            Kit.Blocker("Reach").Fill(-10),
            Kit.Row("Row", Enumerable.Range(0, StarCount).Select(_ => Star())).Gap(0).At(Align.Left, 14, 2),
            Kit.Bar("Prosperity", Tone.Amber).Fill(286, 12, 14, 12)))
        .Height(66).At(Align.TopLeft, Margin, -Margin - 2 * RowPitch).Pressable().Set(SpanToMiddleColumn);

    /// <summary>Stretches from the left margin to the end of the middle column, however wide the screen is.</summary>
    private static void SpanToMiddleColumn(SceneObject bar)
    {
        var rect = bar.Rect;
        var (bottom, top) = (rect.OffsetMin.Y, rect.OffsetMax.Y);
        rect.AnchorMax = rect.AnchorMax with { X = 0.5f };
        rect.SetOffsets(new(Margin, bottom), new(MiddleColumnEnd, top));
    }

    private static Node Star() =>
        Kit.Icon("Star", Skin.Star(won: false), 52).Add(Kit.Icon("Won", Skin.Star()).Fill(-3).Inactive());

    private static Node Activity() => Dotted(Kit.IconButton("limitGambleIsClickBtn", "🎪", ""))
        .Add(ChestBar(out var points, out var income).As(out var bar))
        .Bind("Icon", out Image icon).Bind("Text", out Label timeLeft).As("RedDot", out var dot)
        .With(new ActivityEntrance
        {
            gambleIconImg = icon,
            activityEndTime = timeLeft,
            nextProcessTxt = income,
            activiteRedPoint = dot,
            openProcessBgImg = bar,
            openProcessContent = points,
        })
        .At(Align.TopLeft, Margin, -284).Inactive();

    /// <summary>
    /// The chests' points in a row to the right of the button, in the casino, under the activity's income that lights them,
    /// which shows with its icon so that it reads as that income.
    /// </summary>
    private static Node ChestBar(out SceneObject points, out Label income) =>
        Kit.Surface(
                "OpenProcess",
                Skin.Pill,
                Kit.Row("Points").Gap(0).At(Align.Left, 40).As(out points),
                Kit.Amount("Income", "💰", "", TextStyle.Outlined).At(Align.TopLeft, 8, 58).Bind("Value", out income))
            .Height(56).At(Align.BottomLeft, 150, 8).Untouchable().Inactive();

    private static Node Dotted(Node button) => button.Add(Kit.RedDot("RedDot").Inactive());
}
