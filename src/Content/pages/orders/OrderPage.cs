/*
 * Builds the order board and wires it to its components. Describe registers the page, the entry
 * for one demanded good and the truck panel as templates, and two button skins as named sprites.
 * Page puts the board together from helpers: Slot, RewardGood, Reward, Waiting and Hint each build
 * a piece and give back, beside its node, whatever the OrderInterface component must reach. What
 * shows only in some states, such as the waiting parts, the truck bar and the hint, starts
 * inactive here.
 */
using Bathhouse.Content.Goods;
using Bathhouse.Content.Pages.Production;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Orders;

/// <summary>The order board: the orders as slots, the selected one's rewards and demand, and its three actions.</summary>
public sealed partial class OrderPage : IContentSource
{
    /// <summary>
    /// Five slots of 168 with gaps of 14 take 5 * 168 + 4 * 14 = 896 across, so one more needs
    /// another 182 of width.
    /// </summary>
    private const int Slots = 5;
    private const int RewardGoods = 3;

    /// <summary>
    /// The methods themselves are passed, not finished nodes, so a tree is built when the content
    /// set calls them, and each call makes new nodes.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(OrderInterface.TemplateName, Page);
        content.Template(OrderItem.TemplateName, DemandEntry);
        content.Template(TruckSchedule.TemplateName, Trucks);
        // These two skins are found by name, so the strings must stay exactly as they are.
        content.Sprite("wq2_common_btn_007_anniu02", Skin.Button(Tone.Green));
        content.Sprite("qolv_common_btn_001_anniu10", Skin.Button(Tone.Grey));
    }

    private static Node Page()
    {
        // Must be a list: the board reads the nodes and the component reads the tasks. Read
        // lazily, the second pass would build five other slots that are not on the page.
        var slots = Enumerable.Range(0, Slots).Select(_ => Slot()).ToList();
        // Also read twice, by the reward card and for materialRt, so it has to be a list for the
        // same reason.
        var rewards = Enumerable.Range(0, RewardGoods).Select(RewardGood).ToList();
        // The two action buttons are placed by hand at the panel's bottom, and the empty
        // ActionRoom, as high as they are at 112, keeps the column's content off them. Around the
        // middle, the discard button spans -320 to -80 and the send button -40 to 320, which
        // leaves a gap of 40. The truck bar lies inside the send button, inactive, while SendText
        // is handed out as its own object so that the two can be switched.
        var board = Kit.Frame(
                "halfBottomData", "订单", out var frame,
                Kit.Row("Tasks", slots.Select(slot => slot.Node)).Gap(14),
                Kit.Panel(
                        "OrderBg",
                        Reward(rewards, out var reward),
                        Kit.Label("Needs", "需要的货物", TextStyle.Note).As(out var needs),
                        Kit.Row("Items").Gap(20).Height(150).As(out var items),
                        Waiting(out var waiting),
                        Kit.Box("ActionRoom").Height(112),
                        Kit.Button("RefreshButton", "🗑️", "放弃", Tone.Red).Size(240, 112).At(Align.Bottom, -200, 40)
                            .Bind(out Button discard),
                        Kit.Button("SendButton", Tone.Green,
                                Kit.Label("SendText", "🚚 发货", TextStyle.Light).Fill(0, 10, 0, 0),
                                Kit.Bar("TruckBar", Tone.Amber).Fill(24, 34, 24, 24)
                                    .Set(track => track.Child<Label>("Text").FontSize = 32)
                                    .Bind("Fill", out Image bar)
                                    .Bind("Text", out Label truckTime).Inactive())
                            .Size(360, 112).At(Align.Bottom, 140, 40).Bind(out Button send).As("SendText", out var sendText))
                    .AsColumn().Gap(14).Pad(sides: 28, top: 24))
            .Across(Align.Bottom, margin: 4);
        // The order counts: the mask lies behind the board, and the hint and the material details
        // come after it so that they show on top.
        return Kit.Group(
                OrderInterface.TemplateName,
                Kit.Blocker("Mask").Pressable(sinks: false).Bind(out Button mask),
                board,
                Hint(out var hint, out var ok),
                MaterialDetailsPanel.Node(y: 360, withMarket: true).Bind(out MaterialInformationDetails details))
            .With(new OrderInterface
            {
                maskButton = mask,
                exitButton = frame.Close,
                orderTasksRt = [.. slots.Select(slot => slot.Task)],
                rewardBoxBgRt = reward.Box,
                orderText = reward.Text,
                cashText = reward.Cash,
                diamondText = reward.Diamonds,
                narrator = reward.Narrator,
                materialRt = [.. rewards.Select(good => good.Object)],
                itemsRt = items,
                demandCaption = needs,
                refreshTimeBgRt = waiting.Background,
                cancelPromptRt = waiting.Prompt,
                countdownText = waiting.Countdown,
                refreshTimeEndBut = waiting.Button,
                finishText = waiting.Label,
                refreshDiamondTex = waiting.Price,
                sendButton = send,
                sendTexRt = sendText,
                truckProgressBarIco = bar,
                truckTimeText = truckTime,
                refreshButton = discard,
                buildingMaterialsHintsRt = hint,
                hintOkButton = ok,
                informationDetails = details,
            });
    }

    /// <summary>An order's slot: the not-met marker, the selection frame and the order's type icon, in that order.</summary>
    private static (Node Node, OrderTask Task) Slot()
    {
        var node = Kit.Card(
                "OrderTask",
                Kit.Icon("NotMet", "❗", 44).CentredAt(Align.TopRight, -14, -14).Inactive().As(out var notMet),
                Kit.Selection("Selection").Inactive().As(out var selection),
                Kit.Icon("Type", size: 96).At(Align.Centre).Bind(out Image type))
            .Pressable()
            .Size(168, 150)
            .Bind(out Button button);
        // One task object goes both onto the node and back to the caller. The result of With is
        // dropped, so this relies on With changing the node in place.
        var task = new OrderTask { button = button, notMetMarker = notMet, selectionFrame = selection, typeIco = type };
        node.With(task);
        return (node, task);
    }

    /// <summary>
    /// The icon and the count are not bound, and only the column's object reaches the component, so
    /// keep the names and the order of these children.
    /// </summary>
    private static Node RewardGood(int index) => Kit.Column(
            $"Good{index}",
            Kit.Icon("Icon", size: 72),
            Kit.Label("Count", ""))
        .Gap(2);

    /// <summary>
    /// Text, Cash and Diamonds share a type, so the compiler won't notice if two of them are
    /// swapped where the record is made.
    /// </summary>
    private sealed record RewardParts(SceneObject Box, Label Text, Label Cash, Label Diamonds, Image Narrator);

    private static Node Reward(IEnumerable<Node> goods, out RewardParts parts)
    {
        var node = Kit.Card(
                "RewardBox",
                Kit.Row(
                    "Story",
                    Kit.Icon("Narrator", size: 120).Bind(out Image narrator),
                    Kit.Paragraph("Text", "", TextStyle.Body).WrappedAt(640).Bind(out Label text)).Gap(20),
                Kit.Row(
                    "Rewards",
                    Kit.Label("Caption", "奖励", TextStyle.Note),
                    Kit.Row("Cash", Kit.Amount("Value", "💵", "", TextStyle.Heading).Bind("Value", out Label cash)),
                    Kit.Row("Diamonds", Kit.Amount("Value", "💎", "", TextStyle.Heading).Bind("Value", out Label diamonds)),
                    Kit.Row("Goods", goods).Gap(16)).Gap(28))
            .AsColumn()
            .Gap(12)
            .Pad(sides: 24, top: 18);
        // Made last because Box is the finished card's own object.
        parts = new RewardParts(node.Object, text, cash, diamonds, narrator);
        return node;
    }

    /// <summary>
    /// Countdown, Label and Price are all labels told apart by position alone, so keep this order
    /// in step with the call in Waiting.
    /// </summary>
    private sealed record WaitingParts(SceneObject Background, SceneObject Prompt, Label Countdown, Button Button, Label Label,
        Label Price);

    private static Node Waiting(out WaitingParts parts)
    {
        // The column itself is active but its three children are not, so it shows nothing until
        // one is switched on. The price sits deeper than the caption, hence the path "Cost/Value".
        var node = Kit.Column(
            "Waiting",
            Kit.Chip("RefreshTimeBg", Kit.Amount("Time", "⏰", "00:00:00", TextStyle.Heading).Bind("Value", out Label countdown))
                .AsRow().Pad(sides: 28, top: 12).As(out var background).Inactive(),
            Kit.Label("CancelPrompt", "新的订单正在路上，请稍候", TextStyle.Note).As(out var prompt).Inactive(),
            Kit.PriceButton("RefreshTimeEndButton", "立即刷新", "💎", "", Tone.Teal)
                .Bind(out Button button).Bind("Text", out Label label).Bind("Cost/Value", out Label price).Inactive())
            .Gap(16);
        parts = new WaitingParts(background, prompt, countdown, button, label, price);
        return node;
    }

    /// <summary>
    /// The button is bound straight into the out parameter while the bubble is built; the bubble's
    /// object can be taken only afterwards.
    /// </summary>
    private static Node Hint(out SceneObject hint, out Button ok)
    {
        var node = Kit.Bubble(
                "BuildingMaterialsHints",
                Kit.Paragraph("Text", "现在没有订单奖励这种材料，先完成其他订单吧。").WrappedAt(620),
                Kit.Button("OkButton", "好的").Bind(out ok))
            .AsColumn()
            .Gap(16)
            .CentredAt(Align.Centre, 0, 420)
            .Inactive();
        hint = node.Object;
        return node;
    }

    /// <summary>
    /// One demanded good, 150 high like the page's Items row, which starts empty. A taller card
    /// would outgrow the row.
    /// </summary>
    private static Node DemandEntry() => Kit.Card(
            OrderItem.TemplateName,
            Kit.Icon("Icon", size: 84).At(Align.Top, 0, -8).Bind(out Image icon),
            Kit.Label("Count", "").At(Align.Bottom, 0, 8).Bind(out Label count))
        .Pressable()
        .Size(150, 150)
        .Bind(out Button button)
        .With(new OrderItem { button = button, ico = icon, countText = count });
}
