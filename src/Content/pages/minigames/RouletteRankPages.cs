/*
 * Builds the templates of two pages that open over the roulette table, and of the row that the
 * rank list is filled with. Ranks and History each put their parts together first, catching
 * labels, buttons and toggles in out variables, then wrap them with OverTable and hand them to the
 * page's component. That component is all the running game gets to work with, so a part that is
 * not passed on there stays as it was built. The history's bet fields are gathered on the way, in
 * a list that Cell adds to.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>
/// The roulette's rank page (podium, rows, the player's own place) and its history page (one past round a page).
/// </summary>
public sealed class RouletteRankPages : IContentSource
{
    private const float PanelWidth = 960;
    private const float RowHeight = 132;
    private const int RowsInView = 3;
    private const float CellHeight = 88;
    private const int NumberColumns = 6;

    /// <summary>
    /// Made once for the class and indexed from 0, so Medals[0] is the medal of place 1, as Place
    /// expects.
    /// </summary>
    private static readonly Art[] Medals =
        [.. Enumerable.Range(1, 3).Select(place => (Art)KitAtlas.Use($"roulette_medal_{place}", Emblems.Medal(place).Picture))];

    /// <summary>
    /// The names come from the components' own constants, so that the code which opens a page or
    /// adds a row asks for the same template.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(RouletteRanksPage.TemplateName, Ranks);
        content.Template(RouletteRankRow.TemplateName, Row);
        content.Template(RouletteHistoryPage.TemplateName, History);
        content.Text(RouletteHistoryPage.CaptionText, "第|期");
    }

    private static Node Ranks()
    {
        // The array below keeps the order of rank, first to third, whatever order the podium shows
        // them in.
        var (first, second, third) = (Place("First", 0, lift: 40), Place("Second", 1, lift: 0), Place("Third", 2, lift: 0));
        var places = new[] { first, second, third }.Select(place => place.Object.Require<RouletteRankPlace>()).ToArray();
        // The winner stands in the middle. Aligned at the bottom, the cards share a floor, so the
        // first one's lift of 40 (340 high against 300) shows at its top.
        var podium = Kit.Row("TopThree", second, first, third)
            .Gap(14)
            .Aligned(Align.Bottom);
        // Tall enough for three rows with 16 more for each: 3 * (132 + 16) = 444. The content node
        // inside the scroll view is handed on as the parent for rows, and the note for an empty
        // list starts hidden.
        var list = Kit.Box(
                "List",
                Kit.ScrollList("RankView").Fill().As("Viewport/Content", out var rows),
                Kit.Label("Empty", "还没有人上榜，快去下注吧！", TextStyle.Note).At(Align.Centre).Inactive().As(out var empty))
            .Height(RowsInView * (RowHeight + 16));
        // Rank and NoRank sit on the same spot, so just one of them should be active at a time; as
        // built, the player counts as unranked.
        var mine = Kit.Card(
                "MyRank",
                Tone.Amber,
                Kit.Box(
                    "Place",
                    Kit.Label("Rank", "", TextStyle.Heading).At(Align.Centre).Inactive().Bind(out Label rank),
                    Kit.Tag("NoRank", "未上榜", Tone.Grey).At(Align.Centre).As(out var noRank)).Size(170, 80),
                Kit.Label("ID", "", TextStyle.Heading).Aligned(Align.Left).Flex().Bind(out Label id),
                Kit.Amount("Gold", "🪙", "00", TextStyle.Heading).Bind("Value", out Label gold))
            .AsRow()
            .Height(RowHeight);
        // Toggles are bound by the names given to the tabs, so the order of binding is free, but
        // renaming a tab means changing its Bind too.
        var tabs = Kit.Tabs("ButtonBG", Kit.Tab("Daily", "今日榜"), Kit.Tab("World", "总榜"), Kit.Tab("Previous", "上一局"))
            .Bind("World", out Toggle world).Bind("Daily", out Toggle daily).Bind("Previous", out Toggle previous)
            .Gap(16);
        return OverTable(RouletteRanksPage.TemplateName, "赢家榜", out var frame, out var mask, tabs, podium, list, mine)
            .With(new RouletteRanksPage
            {
                World = world,
                Daily = daily,
                Previous = previous,
                TopThree = places,
                Content = rows,
                Empty = empty,
                MyRank = rank,
                NoRank = noRank,
                MyId = id,
                MyGold = gold,
                CloseButton = frame.Close,
                Mask = mask,
            });
    }

    /// <summary>A page over the table: a framed panel in the middle of a dimmed screen, whose dimming closes it too.</summary>
    private static Node OverTable(string name, string title, out PageFrame frame, out Button mask,
        params IEnumerable<Node> content)
    {
        // The mask is a button as large as the group, placed before the panel so that the panel
        // lies on top of it. The canvas sorts 5 above the table's own, which keeps the page over
        // everything the table draws on that canvas. Both ways to close go back to the caller: the
        // mask directly, the close button inside the frame.
        var panel = Kit.Frame("Panel", title, out frame, content).Gap(20).Width(PanelWidth).At(Align.Centre);
        return Kit.Group(name, Kit.Backdrop("Mask").Pressable(sinks: false).Bind(out mask), panel)
            .With(new Canvas { SortingOrder = RouletteController.SortingOrder + 5 });
    }

    /// <summary>A place on the podium: the medal, the player's number and the gold; the first stands higher.</summary>
    private static Node Place(string name, int place, float lift) => Kit.Card(
            name,
            place == 0 ? Tone.Amber : Tone.Cream,
            Kit.Icon("Medal", Medals[place], 96),
            Kit.Label("ID", "", TextStyle.Heading).FontSize(30).Bind(out Label id),
            Kit.Amount("Gold", "🪙", "", TextStyle.Heading).Bind("Value", out Label gold).Set(self =>
                self.Child("Value").Require<Label>().FontSize = 32))
        .AsColumn()
        .Gap(6)
        .Pad(10, 20)
        .Size(272, 300 + lift)
        .With(new RouletteRankPlace { Id = id, Gold = gold });

    /// <summary>
    /// Two backgrounds fill the same box under the texts, the plain one active and the amber one
    /// not; marking the player's own row means swapping them. The height is the one that the list's
    /// visible height is reckoned from.
    /// </summary>
    private static Node Row() => Kit.Box(
            RouletteRankRow.TemplateName,
            Kit.Card("SingleBG").Fill().As(out var single),
            Kit.Card("MyBG", Tone.Amber).Fill().Inactive().As(out var mine),
            Kit.Row(
                    "Texts",
                    Kit.Label("Rank", "", TextStyle.Heading).Width(110).Bind(out Label rank),
                    Kit.Label("ID", "", TextStyle.Heading).FontSize(32).Aligned(Align.Left).Flex().Bind(out Label id),
                    Kit.Amount("Gold", "🪙", "", TextStyle.Heading).Bind("Value", out Label gold))
                .Gap(12)
                .Fill(16, 0, 32, 0))
        .Size(PanelWidth - 104, RowHeight)
        .With(new RouletteRankRow { Rank = rank, Id = id, Gold = gold, MyBG = mine, SingleBG = single });

    private static Node History()
    {
        // Filled by Cell as a side effect while the table is built, so it may only be read after
        // that, as the page does at the end. The fields come in building order and not by id, so
        // BetId is what tells them apart.
        var cells = new List<RouletteHistoryCell>();
        // The three discs lie on one spot and start hidden, with the number over them; the page
        // has to show the one that fits the round.
        var winner = Kit.Box(
                "WinNum",
                Kit.Icon("Red", "🔴", 120).At(Align.Centre).Inactive().As(out var red),
                Kit.Icon("Black", "⚫", 120).At(Align.Centre).Inactive().As(out var black),
                Kit.Icon("Green", "🟢", 120).At(Align.Centre).Inactive().As(out var green),
                Kit.Label("Number", "", TextStyle.Title).FontSize(48).At(Align.Centre).Bind(out Label number))
            .Size(130);
        var heading = Kit.Row(
                "Heading",
                Kit.Column(
                        "Texts",
                        Kit.Label("Period", "", TextStyle.Heading).Aligned(Align.Left).Bind(out Label caption),
                        Kit.Label("Hint", "开奖号码", TextStyle.Note).Aligned(Align.Left))
                    .Aligned(Align.Left)
                    .Flex(),
                winner)
            .Gap(20);
        // The numbers' sequence is lazy: its cells are created, and added to the list, when the
        // grid walks it, so a second walk would add them twice. Even numbers are red and odd ones
        // plain, as on the wheel. The ids 1 to 8 written out here have to be those of the table's
        // own fields.
        var table = Kit.Well(
                "BetsFrame",
                Cell("Green", RouletteBets.Zero, "0", cells, Tone.Green),
                Kit.Grid(
                    "Numbers",
                    NumberColumns,
                    CellHeight,
                    Enumerable.Range(1, RouletteBets.HighestNumber)
                        .Select(n => Cell($"Bets ({n})", n + RouletteBets.NumberOffset, $"{n}", cells,
                        n % 2 == 0 ? Tone.Red : null))).Gap(10),
                OutsideRow("Halves", cells, ("112", 3, "1-12"), ("1324", 4, "13-24")),
                OutsideRow("Sixes", cells, ("16", 5, "1-6"), ("712", 6, "7-12"), ("1318", 7, "13-18"), ("1924", 8, "19-24")),
                OutsideRow("Colours", cells, ("Red", 1, "红"), ("Black", 2, "黑")))
            .AsColumn()
            .Gap(10)
            .Pad(18, 18);
        var sums = Kit.Row(
                "Sums",
                Kit.Stat("Account", "🪙", "本期下注").Bind("Value", out Label staked),
                Kit.Stat("Profit", "💰", "本期赢得").Bind("Value", out Label won))
            .Gap(20);
        // "Last" means the round before: LastButton goes to the older round and NextButton to the
        // newer.
        var paging = Kit.Row(
                "Paging",
                Kit.Button("LastButton", "◀ 上一期", Tone.Amber).Bind(out Button older),
                Kit.Label("PageNum", "", TextStyle.Heading).Flex().Bind(out Label page),
                Kit.Button("NextButton", "下一期 ▶", Tone.Amber).Bind(out Button newer))
            .Gap(16);
        // The leaf is active and the empty note below is not; the page holds both, to show one in
        // place of the other.
        var leaf = Kit.Column("Leaf", heading, table, sums, paging).Gap(20).As(out var leafPart);
        var empty = Kit.Label("Empty", "还没有开过奖，等本局结束再来看看吧。", TextStyle.Note).Inactive().As(out var emptyPart);
        return OverTable(RouletteHistoryPage.TemplateName, "开奖记录", out var frame, out var mask, leaf, empty)
            .With(new RouletteHistoryPage
            {
                Cells = [.. cells],
                Caption = caption,
                Red = red,
                Black = black,
                Green = green,
                Number = number,
                PageNum = page,
                AccountCount = staked,
                ProfitCount = won,
                Empty = emptyPart,
                Leaf = leafPart,
                LastButton = older,
                NextButton = newer,
                CloseButton = frame.Close,
                Mask = mask,
            });
    }

    /// <summary>
    /// Flex on each field shares the row's width among them. Only id 1, the red field, gets a tone;
    /// black stays plain, like the odd numbers.
    /// </summary>
    private static Node OutsideRow(string name, List<RouletteHistoryCell> cells,
        params (string Name, int Id, string Text)[] fields) =>
        Kit.Row(name,
            fields.Select(field => Cell(field.Name, field.Id, field.Text, cells, field.Id == 1 ? Tone.Red : null).Flex()))
            .Gap(10);

    /// <summary>A bet field: its text, the frame that lights when it won, and a badge with the player's stake.</summary>
    private static Node Cell(string name, int id, string text, List<RouletteHistoryCell> cells, Tone? tone)
    {
        var label = Kit.Label("Text", text, TextStyle.Heading).FontSize(34).Fill();
        // Green colours the whole card, any other tone only the text, and null neither: 0 is a
        // green card, 8 a plain card with red text, 7 a plain card. Green has to come first, since
        // the next arm takes every tone.
        var face = tone switch
        {
            Tone.Green => Kit.Card(name, Tone.Green, label),
            { } ink => Kit.Card(name, label.Tinted(ink)),
            null => Kit.Card(name, label),
        };
        var cell = face
            .Height(CellHeight)
            .Add(
                Kit.Selection("Select").Inactive().As(out var select),
                Kit.Surface("MyBets", Skin.Tag(Tone.Amber),
                    Kit.Label("Count", "", TextStyle.Light).FontSize(26).Bind(out Label count))
                    .AsRow().Pad(12, 0).Height(40).Narrow().CentredAt(Align.TopRight, -8, 0).Untouchable().Inactive()
                    .As(out var badge))
            .With(new RouletteHistoryCell { BetId = id, Select = select, MyBets = badge, MyBetsCount = count });
        // The component is read back from the node, because the method returns the node for the
        // layout while the page needs the component.
        cells.Add(cell.Object.Require<RouletteHistoryCell>());
        return cell;
    }
}
