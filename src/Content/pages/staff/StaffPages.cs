/*
 * Builds the node trees for an area's staff tab, its staff slots, the replacement dialog, the
 * talent market with its candidates, and the departure notice. Describe registers the builders by
 * template name; each builder lays out its nodes, collects the parts through out variables and
 * passes them to a game behaviour with With. Figures, stars, backdrops and talents come from
 * StaffPieces, which fills a StaffProfile for the larger views, whereas the narrow slot assembles
 * a smaller one itself. The visible state, such as hired or vacant, is left to the behaviours.
 */
using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages;

/// <summary>An area's staff tab, and the windows that open from it.</summary>
public sealed class StaffPages : IContentSource
{
    // The tutorial cuts its hole for the hire button at a fixed place on the screen: these put the second slot exactly there.
    private const float SlotWidth = 172;
    private const float SlotHeight = 290;
    private const float SlotGap = 14;
    /// <summary>
    /// Margin, slot and gap together place the second slot's left edge at 26 + 172 + 14 = 212 from
    /// the left of the list. Changing one of them moves it away from the tutorial's hole.
    /// </summary>
    private const float ListMargin = 26;
    /// <summary>
    /// Leaves 22 above and below a slot: 290 + 44 = 334. The trade card beside the list takes the
    /// same height, so their edges line up.
    /// </summary>
    private const float ListHeight = SlotHeight + 2 * 22;

    /// <summary>
    /// Room for exactly three slots: 516 + 28 + 52 = 596. Without the two margins 544 remains for
    /// the view, so further slots have to be scrolled to.
    /// </summary>
    private const float ListWidth = 3 * SlotWidth + 2 * SlotGap + 2 * ListMargin;
    /// <summary>
    /// Keep this even. The notice cuts its cards into chunks of half this number, so 10 gives two
    /// rows of 5, while 11 would give rows of 5, 5 and 1.
    /// </summary>
    private const int DepartureSlots = 10;

    public void Describe(ContentSet content)
    {
        content.Template(NewEmployeePageManagement.TemplateName, Tab);
        content.Template(EmployeeItem.TemplateName, Slot);
        content.Template(EmployeeReplacementInterface.TemplateName, Replacement);
        content.Template(TalentMarketPage.TemplateName, Market);
        content.Template(TalentMarketItem.TemplateName, Candidate);
        content.Template(OnlineDepartureInterface.TemplateName, Departure);
    }

    /// <summary>
    /// The advert slot is built into the scroll row itself, and the row's Viewport/Content is what
    /// the behaviour receives as content. The tab starts inactive.
    /// </summary>
    private static Node Tab() => Kit.Group(
            NewEmployeePageManagement.TemplateName,
            Kit.Well(
                    "Slots",
                    Kit.ScrollRow("List", AdSlot(out var adButton, out var gain))
                        .Gap(SlotGap).Fill(ListMargin, 0, ListMargin, 0).As("Viewport/Content", out var list))
                .Size(ListWidth, ListHeight).At(Align.TopLeft),
            Kit.Card(
                    "Trade",
                    Kit.Icon("Icon", size: 130).Bind(out Image icon),
                    Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name),
                    Kit.Label("Hint", "点击员工查看或更换", TextStyle.Note))
                .Size(352, ListHeight).AsColumn().Gap(14).At(Align.TopRight),
            Kit.Row(
                    "Figures",
                    Kit.Stat("Reception", "👥", "可接待顾客").Bind("Value", out Label reception),
                    Kit.Stat("Wage", "💵", "每日工资").Bind("Value", out Label wage),
                    Kit.Stat("Total", "💰", "每日总工资").Bind("Value", out Label total))
                .Across(Align.Bottom, 30))
        .With(new NewEmployeePageManagement
        {
            nameText = name,
            staffIcon = icon,
            receiveText = reception,
            wageText = wage,
            totalWageText = total,
            adButton = adButton,
            expandingIncomeText = gain,
            content = list,
        })
        .Inactive();

    /// <summary>
    /// It has the size of a staff slot, so it takes exactly one position in the list and keeps the
    /// spacing of its neighbours. The gain amount is shrunk to a 26 font and a 36 icon to suit the
    /// narrow card.
    /// </summary>
    private static Node AdSlot(out Button button, out Label gain) => Kit.Card(
            "AdSlot",
            Tone.Amber,
            Kit.Icon("Icon", "🎬", 96).At(Align.Centre, 0, 10),
            Kit.Amount("Gain", "📈").Bind("Value", out gain).Set(self => self.Child<Label>("Value").FontSize = 26)
                .Set(self => self.Child("Icon").Rect.Size = new Vector2(36)).At(Align.Top, 0, -22),
            Kit.Tag("Caption", "扩招", Tone.Amber).At(Align.Bottom, 0, 28))
        .Size(SlotWidth, SlotHeight).Pressable().Bind(out button);

    /// <summary>
    /// Two faces share one slot: a vacant one with a plus sign, and a hired one with figure, name
    /// and stars. Both are built active and handed over as notHiring and haveBeenHiring, so the
    /// behaviour must choose between them. The plus is a button of its own, hence Untouchable,
    /// which leaves the press to the card. This StaffProfile sets no talent fields, unlike the one
    /// from StaffPieces.Profile.
    /// </summary>
    private static Node Slot() => Kit.Box(
            EmployeeItem.TemplateName,
            Kit.Card(
                    "EmployButton",
                    Kit.SignButton("Plus", Sign.Plus, Tone.Green).At(Align.Centre, 0, 20).Untouchable(),
                    Kit.Label("Caption", "招聘").At(Align.Bottom, 0, 44))
                .Fill().Pressable().Bind(out Button employ),
            Kit.Group(
                    "ReplaceButton",
                    StaffPieces.Backdrops(out var backdrops),
                    StaffPieces.Stars(30, out var stars).At(Align.Top, 0, -10),
                    Kit.Label("Name").FontSize(28).At(Align.Bottom, 0, 10).Bind(out Label name))
                .Pressable(sinks: false).Bind(out Button replace))
        .Size(SlotWidth, SlotHeight)
        .With(new StaffProfile { nameTex = name, starIco = stars, roleBgRt = backdrops }, out var profile)
        .With(new EmployeeItem
        {
            notHiring = employ.Owner,
            haveBeenHiring = replace.Owner,
            employButton = employ,
            replaceButton = replace,
            profile = profile,
        });

    /// <summary>
    /// Here roleBgRt receives the holder in which the figure is put, whereas the field of the same
    /// name in StaffProfile takes the array of backdrops.
    /// </summary>
    private static Node Replacement() => Kit.Dialog(
            EmployeeReplacementInterface.TemplateName,
            "员工详情",
            out var frame,
            StaffPieces.Profile("Member", out var holder, out var profile),
            Kit.Label("Hint", "换上新员工后，原来的员工会离开", TextStyle.Note),
            Kit.Button("ReplaceButton", "🔄", "更换").Bind(out Button replace))
        .With(new EmployeeReplacementInterface
        {
            closeButton = frame.Close,
            replaceButton = replace,
            roleBgRt = holder,
            profile = profile,
        });

    /// <summary>
    /// The refresh button is built without a caption. Its text and its advert icon are handed over
    /// separately, as is the whole countdown box besides the label inside it, so the behaviour can
    /// change each on its own.
    /// </summary>
    private static Node Market() => Kit.Dialog(
            TalentMarketPage.TemplateName,
            "人才市场",
            out var frame,
            Kit.ScrollList("Candidates").Height(1016).As("Viewport/Content", out var list),
            Kit.Row(
                "Footer",
                Kit.Stat("Countdown", "⏳", "距免费刷新").Width(330).Flex(0).As(out var countdown).Bind("Value", out Label timer),
                Kit.Button("RefreshButton", "🎬", "", Tone.Amber).Width(380)
                    .Bind(out Button refresh).Bind("Face/Text", out Label caption).As("Face/Icon", out var advert)))
        .With(new TalentMarketPage
        {
            refreshButton = refresh,
            closeButton = frame.Close,
            timerText = timer,
            refreshText = caption,
            adIcon = advert,
            countdownBg = countdown,
            content = list,
        });

    /// <summary>
    /// The hire button and the "hired" mark both sit at the right end of the name line. Neither is
    /// hidden here, so the behaviour has to show the one that applies.
    /// </summary>
    private static Node Candidate() => StaffPieces.Profile(
            TalentMarketItem.TemplateName,
            out var holder,
            out var profile,
            Kit.Button("HireButton", "💵", "").Width(270).Bind(out Button hire).Bind("Face/Text", out Label price),
            Kit.Amount("Hired", "✅", "已雇佣").As(out var hired))
        .With(new TalentMarketItem
        {
            hireButton = hire,
            priceText = price,
            haveGotIco = hired,
            figureHolder = holder,
            profile = profile,
        });

    private static Node Departure()
    {
        // Listed turns the lazy sequence into an array before reading the objects, so the slots
        // given to the behaviour belong to the very cards placed in the rows.
        var cards = StaffPieces.Listed(Enumerable.Range(1, DepartureSlots).Select(Leavers), out var slots);
        var rows = cards.Chunk(DepartureSlots / 2).Select((row, index) => Kit.Row($"Row{index}", row).Gap(14));
        // There is no close button, so the frame is discarded and the dialog itself is made
        // pressable and bound as bgButton. The arrays slots, staffIco and staffSum run in
        // parallel: index 0 is Slot1 in each.
        return Kit.Dialog(
                OnlineDepartureInterface.TemplateName,
                "员工离职",
                out _,
                Kit.Label("Reason", "工资迟迟发不出来，有员工离开了"),
                Kit.Column("Leavers", rows).Gap(14),
                Kit.Label("Hint", "点击任意位置关闭", TextStyle.Note))
            .WithoutCloseButton().Pressable(sinks: false).Bind(out Button background)
            .With(new OnlineDepartureInterface
            {
                slots = slots,
                staffIco = [.. slots.Select(slot => slot.Child<Image>("Icon"))],
                staffSum = [.. slots.Select(slot => slot.Child<Label>("Count"))],
                bgButton = background,
            });
    }

    /// <summary>
    /// Cards start inactive, so an unused slot stays out of sight until the behaviour switches it
    /// on. The Icon and Count names are looked up by Departure.
    /// </summary>
    private static Node Leavers(int number) =>
        Kit.Card($"Slot{number}", Kit.Icon("Icon", size: 104), Kit.Label("Count", "", TextStyle.Heading))
            .Width(150).AsColumn(padding: 20).Gap(8).Inactive();
}
