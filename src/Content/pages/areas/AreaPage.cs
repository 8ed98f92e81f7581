/*
 * Builds the page of one area and registers the templates and texts it needs. Page assembles the
 * frame from the header, the facility card with its slots, places for staff and production, and
 * the oxygen list with its tabs, then puts the product window on top. Every part that changes is
 * caught in an out variable and passed to GoodsProperty, which runs the page. The tab contents
 * share BodyHeight, so that swapping them leaves the frame's size alone.
 */
using Bathhouse.Game.Economy;
using static Bathhouse.Content.Pages.Areas.AreaPieces;

namespace Bathhouse.Content.Pages.Areas;

/// <summary>The page of a built area: its frame, header and tabs.</summary>
public sealed partial class AreaPage : IContentSource
{
    /// <summary>The height of a tab's content. It reaches from y 192 to 692, around the tutorial's hole for hiring.</summary>
    private const float BodyHeight = 500;

    /// <summary>
    /// How far above the frame's bottom edge the three main tabs sit.
    /// </summary>
    private const float TabsY = 68;

    /// <summary>
    /// Templates are passed as methods, not as finished nodes. In "facilityLevel" the {0} takes the
    /// number, so level 3 reads "3 级".
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(GoodsProperty.TemplateName, Page);
        content.Template(GoodsAttribute.TemplateName, Slot);
        content.Template(PowerConsumptionIterm.TemplateName, ConsumptionRow);
        content.Template(ProductItemInformation.TemplateName, ProductRow);
        content.Text("facilityLevel", "{0} 级");
        content.Text("notBought", "未购买");
        content.Text("singleDay", "/天");
        content.Text("secondTex", "秒");
    }

    /// <summary>
    /// C# evaluates arguments from left to right, and this method depends on it: a part must be
    /// built before another part can use its out variables.
    /// </summary>
    private static Node Page()
    {
        // An array, not a lazy query, so the nodes added to the frame are the ones whose TabButton
        // is read below. Their order here becomes the order of GoodsProperty.Tabs.
        Node[] tabs = [Tab("serviceItem", "设施"), Tab("employeeItem", "员工"), Tab("productionItem", "生产")];
        // ConsumptionList must stay ahead of ConsumptionTabs, which takes the list, the empty note
        // and the panel it produces. Of the contents only "MasterData" starts visible; the others
        // wait inactive. The three main tabs all start hidden at one point, and TabRoom is handed
        // over along with them.
        var layout = Kit.Frame(
                "PageLayout", "", out var frame,
                Header().Bind(out AreaHeader header),
                Kit.Column(
                    "MasterData",
                    FacilityCard().Bind(out UpgradeCard card),
                    Kit.ScrollRow("LowerPanel").Height(SlotHeight + 8).Bind(out ScrollView slots))
                    .Height(BodyHeight).As(out var facilities),
                Kit.Box("StaffPlace").Size(InnerWidth, BodyHeight).Inactive().As(out var staff),
                Kit.Box("ProductionRoom").Size(InnerWidth, BodyHeight).Inactive().Bind(out UiRect production),
                ConsumptionList(out var list, out var empty).As(out var consumption),
                ConsumptionTabs(consumption, list, empty).Bind(out ConsumptionPanel power),
                Kit.Box("TabRoom").Size(InnerWidth, TabHeight).Bind(out UiRect tabRoom))
            .Rename("CloseButton", "NextButton")
            .Add(tabs.Select(tab => tab.At(Align.Bottom, 0, TabsY).Inactive()))
            .Add(Progress().Bind("Ring/Fill", out Image ring).As("Ring/Full", out var full)
                .Bind("Icon", out Image icon).Bind("Share/Text", out Label share))
            .Across(Align.Bottom, margin: 4);

        // The shade comes first and the product window last, with the page between them. Both the
        // shade and the frame's own button go to GoodsProperty as ways out.
        return Kit.Group(
                "GoodsProperty",
                Kit.Blocker("Sunshade").Pressable(sinks: false).Bind(out Button shade),
                layout,
                ProductWindow().Bind(out ProductList products))
            .With(new GoodsProperty
            {
                pageLayout = layout,
                areaNameTex = frame.Title,
                areaNameIco = icon,
                progressBarIco = ring,
                ProgressFullLook = full,
                buildUpRatioTex = share,
                Header = header,
                Card = card,
                SlotList = slots,
                Products = products,
                nextButton = frame.Close,
                sunshadeButton = shade,
                Tabs = [.. tabs.Select(tab => tab.Object.Require<TabButton>())],
                TabRoom = tabRoom,
                MasterDataRt = facilities,
                StaffPlace = staff,
                ProductionRoom = production,
                specialDataRt = power,
            });
    }

    /// <summary>
    /// AreaHeader gets the value labels as an array in the order of the chips, so a label's index
    /// is its figure's place in that order.
    /// </summary>
    private static Node Header()
    {
        // ToList matters: the chips are walked twice, for the grid and for the labels, and a lazy
        // query would build a second set that is not on the page. Enum.GetValues sorts by numeric
        // value, not by order of declaration.
        var chips = Enum.GetValues<AreaFigure>().Select(ChipOf).ToList();
        return Kit.Grid("Header", columns: 4, cellHeight: 108, chips)
            .Gap(14)
            .With(new AreaHeader { Values = [.. chips.Select(chip => chip.Object.Child<Label>("Value"))] });
    }

    private static Node ChipOf(AreaFigure figure)
    {
        // Seven figures are named and any other falls to the last arm, so a figure added to the
        // enum shows the broom until it gets an arm of its own.
        var (icon, caption) = figure switch
        {
            AreaFigure.Parking => ("🚗", "已停车位"),
            AreaFigure.TimedIncome => ("💰", "定时收益"),
            AreaFigure.Earnings => (Cash, "单次收益"),
            AreaFigure.ServiceTime => (Time, "服务时间"),
            AreaFigure.OxygenSupply => ("🫧", "氧气供应"),
            AreaFigure.OxygenUse => (Oxygen, "氧气消耗"),
            AreaFigure.Capacity => ("👥", "可接待"),
            _ => ("🧹", "可清扫"),
        };
        // The chip is named after the enum member, for example "Parking".
        return Figure($"{figure}", icon, caption);
    }

    /// <summary>A medal on the frame's corner: the area's icon, in a ring that fills as its facilities rise.</summary>
    private static Node Progress() => Kit.Icon("Progress", Skin.Knob, 156)
        .Add(
            Kit.RingBar("Ring").Add(Kit.Icon("Full", Skin.Ring).Fill().Tinted(Tone.Amber)).Fill(14, 19, 14, 9),
            Kit.Icon("Icon", size: 68).At(Align.Centre, 0, 8),
            Kit.Tag("Share", "", Tone.Green).CentredAt(Align.Bottom, 0, 14))
        .CentredAt(Align.TopLeft, 112, -4);

    /// <summary>
    /// The list and the note for an empty list share one well. The note starts visible inside the
    /// hidden panel.
    /// </summary>
    private static Node ConsumptionList(out ScrollView list, out SceneObject empty) => Kit.Well(
            "ElectricRoomPanel",
            Kit.ScrollList("List").Gap(12).Fill(20).Bind(out list),
            Kit.Label("Empty", "还没有建成这一类区域", TextStyle.Note).FontSize(34).At(Align.Centre).As(out empty))
        .Height(BodyHeight)
        .Inactive();

    /// <summary>
    /// The row holds the tabs only; the panel they control is built elsewhere and passed in. TabRow
    /// returns the buttons in the order written: supply, service, leisure, rooms.
    /// </summary>
    private static Node ConsumptionTabs(SceneObject panel, ScrollView list, SceneObject empty) => TabRow(
            "SpecialData", out var tabs, Tab("Supply", "供氧"), Tab("Service", "服务"), Tab("Leisure", "娱乐"), Tab("Rooms", "包间"))
        .With(new ConsumptionPanel { specialDataButton = tabs, electricRoomPanel = panel, List = list, EmptyNote = empty })
        .Inactive();

    /// <summary>
    /// The spacer pushes the oxygen use to the right edge, away from the area's name and kind.
    /// </summary>
    private static Node ConsumptionRow() => Kit.Card(
            PowerConsumptionIterm.TemplateName,
            Kit.Icon("Icon", size: 68).Bind(out Image icon),
            Kit.Label("Name").FontSize(38).Bind(out Label name),
            Kit.Tag("Kind", "").Bind("Text", out Label kind),
            Kit.Spacer(),
            Kit.Amount("Use", Oxygen, "", TextStyle.Heading).Bind("Value", out Label use))
        .AsRow()
        .Pad(sides: 28, top: 12, bottom: 18)
        .With(new PowerConsumptionIterm { areaSpr = icon, nameText = name, areaType = kind, consumeText = use });
}
