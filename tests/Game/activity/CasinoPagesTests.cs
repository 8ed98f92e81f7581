/*
 * Checks the small calculations behind the casino's pages without opening a page. CasinoChest
 * turns a task row into a reward, a popup award and texts, and static methods of the page classes
 * work out the bar's fill, the countdowns and the look of a rank. The rows come from the Chest
 * helper, which keeps the column order that the texts are read by.
 */
using Bathhouse.Game.Activity;
using Bathhouse.Game.Guidance;
using Bathhouse.Rules.Tables;
using Bathhouse.Tests.Game.Core;

namespace Bathhouse.Tests.Game.Activity;

/// <summary>What the casino's pages make of the chests' rows, of the income and of the time left.</summary>
public sealed class CasinoPagesTests : StateTest
{
    public CasinoPagesTests() => Sheet("GeneralManager", "id,manager_icon", "3,manager_icon_3");

    [Fact]
    public void The_preview_adds_up_each_kind_of_reward_however_its_chests_differ()
    {
        RowData[] chests =
        [
            Chest(("progress", "0")), Chest(("zuan", "50")), Chest(("zuan", "100")), Chest(("card", "12#1")),
            Chest(("card", "15#2")), Chest(("box", "3"), ("box_picture", "card_box_3")), Chest(("box", "5")),
            Chest(("general", "3")),
        ];

        var preview = CasinoChest.Preview(chests);

        // Diamonds add up to 50 + 100, and cards to 1 + 2 although their ids 12 and 15 differ. A
        // box counts as one whatever its number, so boxes 3 and 5 make 2. The chest with no reward
        // adds no entry.
        Assert.Equal(
            [(AwardEntry.Diamonds, 150), (AwardEntry.Card, 3), (AwardEntry.Box, 2), (AwardEntry.Manager, 1)],
            preview.Select(entry => (entry.Kind, entry.Count)));
        Assert.Equal(CasinoChest.BoxPreviewPicture, preview[2].Picture);
        // A second run over the same rows must give equal entries, which fails if totals carry
        // over from the first.
        Assert.Equal(preview, CasinoChest.Preview(chests));
        Assert.Equal("manager_icon_3", CasinoChest.Of(chests[7]).Picture);
    }

    [Fact]
    public void A_chest_shows_its_own_reward_and_gives_the_popup_its_entry_but_a_box_shows_none()
    {
        // An award is id, kind and count. Diamonds have no id and give -1, and they win over a box
        // in the same row. "11#5" is card 11, five times.
        Assert.Equal([-1, AwardEntry.Diamonds, 300], CasinoChest.Of(Chest(("zuan", "300"), ("box", "4"))).Award()!);
        Assert.Equal([11, AwardEntry.Card, 5], CasinoChest.Of(Chest(("card", "11#5"))).Award()!);
        Assert.Null(CasinoChest.Of(Chest(("box", "4"), ("box_picture", "card_box_1"))).Award());
        Assert.False(CasinoChest.Of(Chest(("card", "11#0"))).HasReward);
    }

    [Fact]
    public void The_popup_reads_the_chests_name_and_text_by_their_place_in_the_row()
    {
        // The four text columns are not among the helper's fixed ones, so they are appended in the
        // order written here: name and text in Chinese, then both in English.
        var row = Chest(
            ("zuan", "100"), ("box_picture", ""), ("name_Chinese", "一袋钻石"), ("des_Chinese", "100颗钻石。"),
            ("name_English", "Diamonds"), ("des_English", "100 diamonds."));

        Assert.Equal(("一袋钻石", "100颗钻石。"), CasinoChest.Words(row, "Chinese"));
        Assert.Equal(("Diamonds", "100 diamonds."), CasinoChest.Words(row, "English"));
        Assert.Null(CasinoChest.Words(row, "French"));
    }

    /// <summary>
    /// The fill is (income - 1000) / (3000 - 1000), held between 0 and 1: 1001 gives 1 / 2000 =
    /// 0.0005, and 9000 stays at 1.
    /// </summary>
    [Theory]
    [InlineData(999, 0f)]
    [InlineData(1000, 0f)]
    [InlineData(1001, 0.0005f)]
    [InlineData(2000, 0.5f)]
    [InlineData(3000, 1f)]
    [InlineData(9000, 1f)]
    public void The_bar_to_the_next_chest_fills_from_its_target_to_the_next(int income, float fill) =>
        Assert.Equal(fill, UILimitGambleTaskGrid.Fill(income, 1000, 3000), 4);

    [Fact]
    public void The_countdowns_show_a_last_minute_and_the_page_a_last_hour()
    {
        // Parts are days, hours and minutes, rounded down, but zero minutes show as 1. The page's
        // own parts are days and hours, where 20 minutes show as 1 hour.
        Assert.Equal((2, 3, 1), UILimitActivityEntrance.Parts(new TimeSpan(2, 3, 0, 0)));
        Assert.Equal((0, 1, 29), UILimitActivityEntrance.Parts(new TimeSpan(1, 29, 30)));
        Assert.Equal((0, 3), UILimitGamble.TimeLeftParts(new TimeSpan(3, 40, 0)));
        Assert.Equal((0, 1), UILimitGamble.TimeLeftParts(TimeSpan.FromMinutes(20)));
    }

    [Fact]
    public void The_first_three_places_wear_crowns_and_white_numbers()
    {
        Assert.Equal(
            [("#FFFFFF", "hddc_icon_01_huangguan01"), ("#FFFFFF", "hddc_icon_01_huangguan03"), ("#5FE1FF", null)],
            new[] { 1, 3, 4 }.Select(UILimitGambleRankGrid.LookOf));
    }

    /// <summary>A chest's row, its reward columns first and its texts at the row's 9th to 12th values.</summary>
    private static RowData Chest(params (string Key, string Value)[] cells)
    {
        var row = new RowData { id = "1", fileName = "ActivityCasinoTask" };
        string[] columns = ["id", "group", "progress", "zuan", "box", "general", "card", "box_picture"];
        // A column the caller leaves out is still added, as an empty text, so later values keep
        // their places.
        foreach (var column in columns)
            row.Add(column, column == "id" ? "1" : cells.FirstOrDefault(cell => cell.Key == column).Value ?? "");
        foreach (var (key, value) in cells.Where(cell => !columns.Contains(cell.Key)))
            row.Add(key, value);
        return row;
    }
}
