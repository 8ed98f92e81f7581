namespace Bathhouse.Rules.Tables;

/// <summary>The parts of a mail's reward row that are not plain amounts: its staff cards and its card box.</summary>
public static class MailRewards
{
    public const string Sheet = "EmailReward";
    public const string CardsColumn = "card";
    public const string BoxColumn = "box";

    private const int OrdinaryBox = 1;
    private const int LegendaryBox = 3;

    /// <summary>
    /// The card ids and counts of a "card" text, "id#count#id#count…"; an id without a count after it is left out.
    /// </summary>
    public static IReadOnlyList<(int Card, int Count)> Cards(string? text)
    {
        var parts = string.IsNullOrEmpty(text) ? [] : text.Split('#');
        var cards = new List<(int Card, int Count)>();
        for (var index = 0; index + 1 < parts.Length; index += 2)
            cards.Add((Cells.Int(parts[index]), Cells.Int(parts[index + 1])));
        return cards;
    }

    /// <summary>Whether a "box" value names a card box: 1 ordinary, 2 rare, 3 legendary.</summary>
    public static bool IsBox(int kind) => kind is >= OrdinaryBox and <= LegendaryBox;

    /// <summary>Whether the row grants anything at all.</summary>
    public static bool HasReward(RowData row) =>
        row.Int("zuan") > 0 || row.Int("gold") > 0 || Cards(row.Text(CardsColumn)).Any(card => card.Count > 0)
        || IsBox(row.Int(BoxColumn));
}
