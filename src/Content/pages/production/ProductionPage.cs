/*
 * Builds the node trees of the production tab and registers them, with their words and sprites, in
 * a ContentSet. Describe is the entry and passes a builder method for each template name. Page
 * does the largest part: its helpers build the machine, queue places, tray, recipe lists and
 * information panel, and give back through out variables the parts that must change later. A
 * ProductionInterface attached at the end receives these parts in its fields, so a part that is
 * built but not assigned there stays out of its direct reach.
 */
using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Pages.Production;

/// <summary>
/// The production tab of an area: the machine with its queue and tray above, the recipes below. The tutorial knows the lists,
/// the queue and the tray by their paths.
/// </summary>
public sealed partial class ProductionPage : IContentSource
{
    /// <summary>
    /// Shared by the page and the machine area; the tray is 40 narrower, 968 - 40 = 928.
    /// </summary>
    private const float Width = 968;
    /// <summary>
    /// Page adds both heights and 20 more, 760 + 330 + 20 = 1110. The machine is held to the top
    /// and the lists to the bottom, so the extra 20 is the space between them.
    /// </summary>
    private const float MachineHeight = 760;
    private const float ChoiceHeight = 330;

    /// <summary>The distance between two slots of the queue, which the machine moves an item by.</summary>
    private const float Pitch = 165.5f;

    /// <summary>
    /// Offsets from the middle of the waiting area, a larger Y being higher. With FirstX and Pitch
    /// the columns stand at -300, -134.5, 31 and 196.5.
    /// </summary>
    private const float TopRowY = 190;
    private const float BottomRowY = -40;
    private const float FirstX = -300;
    /// <summary>
    /// A frame is 16 larger than its slot, 156, which at a Pitch of 165.5 leaves 9.5 between
    /// neighbours in a row.
    /// </summary>
    private const float SlotSize = 140;

    /// <summary>Slot positions: the machine's, the top row, the clamp's, then the bottom row back towards the machine.</summary>
    private static readonly (float X, float Y)[] SlotPlaces =
    [
        (FirstX, TopRowY), (FirstX + Pitch, TopRowY), (FirstX + 2 * Pitch, TopRowY), (FirstX + 3 * Pitch, TopRowY),
        (FirstX + 3 * Pitch, BottomRowY), (FirstX + 2 * Pitch, BottomRowY), (FirstX + Pitch, BottomRowY),
    ];

    /// <summary>
    /// The page's root node is called ObjectName although its template is registered under
    /// TemplateName; the slot and the material row use one name for both.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(ProductionInterface.TemplateName, Page);
        content.Template(ItemsBox.TemplateName, Slot);
        content.Template(Drag.TemplateName, Recipe);
        content.Template(MaterialItem.TemplateName, Material);
        content.Template(OrderJumpToPage.TemplateName, JumpEntry);
        content.Template(GetMaterialTips.TemplateName, Tips);
        content.Text("sureToSpend", "确定花费");
        // The {0} is a placeholder for a value, as in "starTsTex" below, and has to survive any
        // change of the wording.
        content.Text("stepUpProduction", "立即完成{0}吗？");
        content.Text("buyingDiamond", "钻石不足");
        content.Text("gotoTex", "去商店");
        content.Text("confirmSpendTex", "确定");
        content.Text("addQueue", "增加一个生产位吗？");
        content.Text("starTsTex", "场景{0}星");
        content.Text("noBuildTex", "未建造");
        AddSprites(content);
    }

    private static Node Page()
    {
        // The lists are needed, since the nodes are used twice: as children of the tree and as the
        // source of boxRt and completeAreaRt. A lazy Select would run again at the second use and
        // give the component rects of nodes that are not on the page.
        var places = SlotPlaces.Select((place, i) => SlotFrame($"BoxPos{i}", place)).ToList();
        var trayPlaces = Enumerable.Range(0, 7).Select(TrayPlace).ToList();
        // The arrays are read by position at the end: gears as big, small 0, small 1, and
        // armatures as machine, top conveyor, bottom conveyor. A changed order in Machine would
        // still compile and wire the wrong parts.
        var machine = Machine(out var clamp, out var gears, out var armatures, out var sparks, out var timer);
        // The tree must come before the component in this chain: C# evaluates it from left to
        // right, so the out variables are set by the time the initialiser reads them.
        return Kit.Box(
                ProductionInterface.ObjectName,
                Kit.Box(
                        "ProductionArea",
                        Kit.Box("WaitProduction", [Kit.Well("Floor").Fill().Untouchable(), .. places])
                            .With(new Image { Colour = Colour.Clear })
                            .With(new GridLayout { Columns = 4, CellSize = new(Pitch, Pitch) }, out var grid)
                            .Fill())
                    .Add(machine)
                    .Add(DropTarget().Bind(out UiRect dropTarget))
                    .Add(Tray(trayPlaces).Bind(out UiRect tray))
                    .Add(Kit.Tag("TrayCaption", "点击收取成品", Tone.Green).CentredAt(Align.Bottom, 0, 194))
                    .Add(QueueFull(out var queueFullText).As(out var queueFull))
                    .Size(Width, MachineHeight)
                    .At(Align.Top)
                    .As(out var area),
                Choice(out var lists, out var tabs, out var tabTexts, out var tabIcons, out var contents, out var scrolls)
                    .At(Align.Bottom),
                Information(out var info),
                JumpPanel().Bind(out OrderJumpToInformationPage jump))
            .Size(Width, MachineHeight + ChoiceHeight + 20)
            .With(new ProductionInterface
            {
                boxRt = [.. places.Select(place => place.Object.Rect)],
                completeAreaRt = [.. trayPlaces.Select(place => place.Object.Rect)],
                selectItemRt = lists,
                selectItemBut = tabs,
                selectItemTex = tabTexts,
                selectItemIco = tabIcons,
                contentRt = contents,
                curScrollRect = scrolls,
                atOnceCompleteBut = timer.Button,
                timeText = timer.Time,
                buyText = timer.Price,
                productionAreaRt = area,
                completeRt = tray.Owner,
                dropTargetRt = dropTarget,
                informationPageRt = info.Panel,
                informationTailRt = info.Panel.Child("Tail"),
                productName = info.Name,
                tradingValue = info.Value,
                needMoney = info.Cash,
                productionVal = info.Output,
                productivityVal = info.Seconds,
                consumptionMoneyItemRt = info.CashRow,
                materialItemsRt = info.Materials,
                shortageText = info.Shortage,
                queueFullRt = queueFull,
                queueFullText = queueFullText,
                clampIcoRt = clamp,
                bigGearRt = gears[0],
                smallGear0Rt = gears[1],
                smallGear1Rt = gears[2],
                effShanDianTf = sparks,
                machine = armatures[0],
                topConveyorArmature = armatures[1],
                bottomConveyorArmature = armatures[2],
                orderJumpToInformationPage = jump,
                waitProductionGroup = grid,
            });
    }

    /// <summary>A place of the queue, whose frame shows whether the slot is open.</summary>
    private static Node SlotFrame(string name, (float X, float Y) place) =>
        Kit.Surface(name, MachineArt.Place).Untouchable().Size(SlotSize + 16).CentredAt(Align.Centre, place.X, place.Y);

    /// <summary>Where the guide drags a recipe to; the page puts it over the first place of the queue.</summary>
    private static Node DropTarget() => Kit.Box(ProductionInterface.DropTargetName).Untouchable().Size(SlotSize + 16);

    /// <summary>
    /// The middle place, index 3, stands at 0, and the row runs from -384 to 384. Places are 112
    /// wide at steps of 128, so 16 lies between them, and the outer edges at 440 stay inside the
    /// tray's half width of 464.
    /// </summary>
    private static Node TrayPlace(int index) =>
        Kit.Surface($"TrayPos{index}", Skin.Chip).Untouchable().Size(112).CentredAt(Align.Centre, (index - 3) * 128, 0);

    /// <summary>"CompleteArea": seven places for finished products, whose boxes come after them.</summary>
    private static Node Tray(IEnumerable<Node> places) => Kit.Card("CompleteArea", Tone.Cream)
        .Add(places)
        .Size(Width - 40, 170)
        .At(Align.Bottom, 0, 24);

    /// <summary>
    /// Starts inactive, so it shows only once something activates it. Page takes the bubble's
    /// object as well as its label, to switch the one and reword the other.
    /// </summary>
    private static Node QueueFull(out Label text) => Kit.Bubble("QueueFullHint", Kit.Label("Text", "生产队列已满").Bind(out text))
        .AsRow()
        .Untouchable()
        .CentredAt(Align.Centre, 60, 300)
        .Inactive();

    /// <summary>
    /// The lock cover "NoOpenArea" is left active, so a new slot looks closed until noOpenAreaRt is
    /// switched off. The plus sign gives two components of one node, the Button for the press and
    /// the Image for its look.
    /// </summary>
    private static Node Slot() => Kit.Box(
            ItemsBox.TemplateName,
            Kit.Icon("Icon", size: 112).Bind(out Image icon),
            Kit.Box(
                    "NoOpenArea",
                    Kit.Surface("Shade", Skin.Well).Fill().Untouchable(),
                    Kit.SignButton("addIco", Sign.Plus, Tone.Teal).Size(84).CentredAt(Align.Centre, 0, 10)
                        .Bind(out Button add).Bind(out Image addIcon),
                    // Inside the slot: the conveyor under the slot is drawn over its lower edge.
                    Kit.Amount("Price", "💎", "").CentredAt(Align.Bottom, 0, 24).Bind("Value", out Label price))
                .Fill()
                .As(out var locked))
        .Size(SlotSize)
        .With(new ItemsBox { itemIco = icon, priceText = price, noOpenAreaRt = locked, addIcoButton = add, addIco = addIcon });

    /// <summary>
    /// The picture and the count start empty; MaterialItem holds the references through which they
    /// are filled.
    /// </summary>
    private static Node Material() => Kit.Row(
            MaterialItem.TemplateName,
            Kit.Icon("Icon", size: 60).Bind(out Image icon),
            Kit.Label("Count", "").Bind(out Label count))
        .Gap(6)
        .With(new MaterialItem { ico = icon, needCount = count });
}
