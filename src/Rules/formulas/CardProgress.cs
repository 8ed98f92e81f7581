using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>
/// What a staff card needs to rise, and what it gives at a level and star, as the card pages show it and the server grants
/// it. A card without a record stands at level 0 and star 1.
/// </summary>
public static class CardProgress
{
    /// <summary>The star at which a card stops rising.</summary>
    public const int TopStar = 3;

    /// <summary>Column <c>type</c> of a "CardEffect" line that counts on missions; the other lines work on the maps.</summary>
    public const int DispatchLine = 2;

    /// <summary>The item that buys card boxes; no card uses it for its fragments.</summary>
    public const int CardProp = 100;

    /// <summary>A need that can never be met: the top of the levels or of the stars.</summary>
    public const int Never = -1;

    private const string Cards = SheetNames.Card;

    /// <summary>Whether the card is one of the sheet's.</summary>
    public static bool Exists(GameTables tables, int card) => tables.GetRow(Cards, card) is not null;

    /// <summary>The item whose count is the card's fragments.</summary>
    public static int FragmentItem(GameTables tables, int card) => tables.Int(Cards, $"{card}", "itemid");

    /// <summary>The fragments that raise a card from this level; <see cref="Never"/> at the top or without a row.</summary>
    public static int LevelNeed(GameTables tables, int card, int level) =>
        tables.GetRow("CardLevel", ["group", Group(tables, card, "level"), "level", $"{level}"]) is { } row
            && row.Int("count") > 0
                ? row.Int("count")
                : Never;

    /// <summary>The highest level that the card reaches at this star before it must be promoted.</summary>
    public static int MostLevel(GameTables tables, int card, int star) => StarRow(tables, card, star)?.Int("lvmax") ?? 0;

    /// <summary>The fragments that promote the card from this star; <see cref="Never"/> at the top or without a row.</summary>
    public static int PromotionNeed(GameTables tables, int card, int star) =>
        star < TopStar && StarRow(tables, card, star) is { } row && row.Int("count") > 0 ? row.Int("count") : Never;

    /// <summary>The card's three lines, from star 1 to 3.</summary>
    public static IReadOnlyList<RowData> Lines(GameTables tables, int card) =>
        [.. tables.GetRowList("CardEffect", "group", Group(tables, card, "effect")).OrderBy(line => line.Int("star"))];

    /// <summary>A line's number at a level; 0 when the line has no row for it.</summary>
    public static float LineValue(GameTables tables, RowData line, int level) =>
        ValueRow(tables, line, level)?.Float("number") ?? 0;

    /// <summary>The "CardValue" row of a line at a level, if the table has one.</summary>
    public static RowData? ValueRow(GameTables tables, RowData line, int level) =>
        tables.GetRow("CardValue", ["group", line.Text("value_list"), "level", $"{level}"]);

    /// <summary>
    /// The effects that a card at this level and star has on the maps, by their "SceneEffect" row: line k works from star k.
    /// Every line has a row of its own, so that one card's value never hides another's.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, float>> MapEffects(GameTables tables, int card, int level, int star) =>
        from line in ActiveLines(tables, card, star)
        where line.Int("type") != DispatchLine
        select KeyValuePair.Create(line.Text("effect_list"), LineValue(tables, line, level));

    /// <summary>The share, in per cent, that a card on a mission adds to its cash: the sum of its active mission lines.</summary>
    public static float MissionBonus(GameTables tables, int card, int level, int star) =>
        ActiveLines(tables, card, star)
            .Where(line => line.Int("type") == DispatchLine)
            .Sum(line => LineValue(tables, line, level));

    private static IEnumerable<RowData> ActiveLines(GameTables tables, int card, int star) =>
        Lines(tables, card).Where(line => line.Int("star") <= star);

    private static RowData? StarRow(GameTables tables, int card, int star) =>
        tables.GetRow("CardStar", ["group", Group(tables, card, "star"), "star", $"{star}"]);

    private static string Group(GameTables tables, int card, string column) => tables.GetValue(Cards, $"{card}", column);
}
