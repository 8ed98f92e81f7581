using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Activity;

/// <summary>
/// What one chest of the casino's chain holds, read from its "ActivityCasinoTask" row: one reward of diamonds, a card box, a
/// general manager or cards, in that order of precedence, or nothing.
/// </summary>
/// <param name="Kind">One of the <see cref="AwardEntry"/> kinds, or empty for a row without a reward.</param>
/// <param name="Id">The box's, the manager's or the card's id; -1 for diamonds.</param>
/// <param name="Count">The diamonds or cards, or 1 for a box and for a manager.</param>
public sealed record CasinoChest(string Kind, int Id, int Count, string Picture)
{
    public const string DiamondPicture = "hddc_icon_02_zuanshi";
    public const string BoxPreviewPicture = "hddc_icon_02_zuhelibao";
    public const string CardPicture = "hddc_icon_02_kapai";

    /// <summary>The 9th and 10th values of a row name the chest's contents in Chinese, the 11th and 12th in English.</summary>
    private const int ChineseName = 8;

    public bool HasReward => Kind.Length > 0;

    public static CasinoChest Of(RowData row)
    {
        var card = row.Ints("card");
        if (row.Int("zuan") > 0)
            return new(AwardEntry.Diamonds, -1, row.Int("zuan"), DiamondPicture);
        if (row.Int("box") > 0)
            return new(AwardEntry.Box, row.Int("box"), 1, row.Text("box_picture"));
        if (row.Int("general") > 0)
            return new(AwardEntry.Manager, row.Int("general"), 1, ManagerPicture(row.Int("general")));
        return card is [var id, > 0 and var count]
            ? new(AwardEntry.Card, id, count, CardPicture)
            : new("", 0, 0, "");
    }

    /// <summary>
    /// The rewards of a chain added up by kind, for the entrance's preview: every card is one entry whatever its id, and so is
    /// every box and every manager, whose pictures are the first of their kind's.
    /// </summary>
    public static List<CasinoChest> Preview(IEnumerable<RowData> chests)
    {
        List<CasinoChest> merged = [];
        foreach (var chest in chests.Select(Of).Where(chest => chest.HasReward))
        {
            var index = merged.FindIndex(held => held.Kind == chest.Kind);
            if (index < 0)
                merged.Add(chest.Kind == AwardEntry.Box ? chest with { Picture = BoxPreviewPicture } : chest);
            else
                merged[index] = merged[index] with { Count = merged[index].Count + chest.Count };
        }

        return merged;
    }

    /// <summary>The entry of the items-obtained popup; a box shows nothing there, since its opening shows it.</summary>
    public List<object>? Award() => Kind switch
    {
        AwardEntry.Diamonds => [-1, Kind, Count],
        AwardEntry.Manager or AwardEntry.Card => [Id, Kind, Count],
        _ => null,
    };

    /// <summary>The chest's name and text in the player's language, where the row has them.</summary>
    public static (string Name, string Text)? Words(RowData row, string language)
    {
        var first = language switch { "Chinese" => ChineseName, "English" => ChineseName + 2, _ => -1 };
        return first >= 0 && row.ValueList.Count > first + 1 ? (row.ValueList[first], row.ValueList[first + 1]) : null;
    }

    private static string ManagerPicture(int manager) =>
        ExcelDataHelper.Instance.GetValue(ManagerRows.Sheet, $"{manager}", "manager_icon");
}
