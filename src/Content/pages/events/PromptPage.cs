/*
 * Builds the node tree of a random event's prompt and hands its labels, buttons and pages to a
 * PromptDialogBox. Prompt first makes ten hidden panels through Panel and Reward, then the page to
 * choose on, then the page to collect on, and groups both pages with a backdrop. Reward files the
 * label of each amount in a dictionary that lives only for that one call, and Prompt reads it by
 * name when it fills the component, so the panels have to be built first. No kind is chosen and no
 * amount is filled in here.
 */
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Content.Pages.Events;

/// <summary>
/// The prompt of a random event: a page to choose on, with one panel per kind, and the dancers' page to collect on.
/// </summary>
internal static class PromptPage
{
    /// <summary>The pictures of the figures and the coach that come with an event.</summary>
    internal sealed record Pictures(Sprite Sponsor, Sprite Bus, Sprite Dancer);

    /// <summary>
    /// Both pages take this width, and a panel takes 120 less, which makes it 800 wide.
    /// </summary>
    private const float PageWidth = 920;
    private const float ButtonWidth = 600;
    private const float PictureSize = 200;
    /// <summary>Over the HUD, and under the waiting indicator.</summary>
    private const int Order = 20;

    /// <summary>
    /// The index is the kind's number as passed to Panel: index 2, "旅游大巴", goes with the bus panel
    /// Kind2. Adding or moving a kind means changing this list and the panels together.
    /// </summary>
    private static readonly string[] Titles =
        ["赞助商来访", "VIP贵宾", "旅游大巴", "清洁房间", "跳过夜晚", "舞女表演", "畅通无阻", "资金补差", "顾客至上", "喇叭之王"];

    public static Node Prompt(Pictures pictures)
    {
        // Filled as a side effect of the Reward calls below. A name that no panel has registered
        // makes the indexer throw a KeyNotFoundException when the component is filled.
        var texts = new Dictionary<string, Label>();
        // Kinds 2, 6, 8 and 9 pass an empty summary and bring their own paragraph instead, because
        // Prompt needs its label to hand on. The {0} in such a text is still unfilled here.
        var panels = Kit.Column(
            "PromptParent",
            Panel(0, pictures.Sponsor, "赞助商看好你的浴场，愿意投资", Reward("Investment", "💵", texts)),
            Panel(1, "🚘", "VIP贵宾光临，接待后所有收益翻倍", Reward("VipTime", "⏱", texts)),
            Panel(2, pictures.Bus, "", Kit.Paragraph("Tourists", "一辆旅游大巴载着{0}位游客路过，是否接待？").Bind(out Label tourists),
                Reward("BusGuests", "👥", texts)),
            Panel(3, "🧹", "房间脏了，请保洁来打扫干净", Reward("CleanTime", "⏱", texts)),
            Panel(4, "🌙", "夜深了，是否跳过夜晚，直接迎来清晨？"),
            Panel(5, pictures.Dancer, "舞女想为客人们表演一段舞蹈，表演后可获得", Reward("ShowDiamonds", "💎", texts),
                Kit.Label("ShowsLeft", "", TextStyle.Note).Bind(out Label showsLeft)),
            Panel(6, "🚀", "", Kit.Paragraph("Minutes", "所有服务加速，每项服务只需{0}秒").Bind(out Label minutes),
                Reward("SpeedTime", "⏱", texts)),
            Panel(7, "💰", "资金不足，还差", Reward("Missing", "💵", texts),
                Kit.Label("MakeUpsLeft", "", TextStyle.Note).Bind(out Label makeUpsLeft)),
            Panel(8, "🛎", "", Kit.Paragraph("Callers", "接下来{0}位呼叫服务的顾客将自动得到服务").Bind(out Label callers)),
            Panel(9, "📣", "", Kit.Paragraph("Horn", "喇叭一响，客人更多").Bind(out Label horn)));

        // This page starts active, unlike the other one. The lookup paths follow the names given
        // to the nodes, so "Face/GetAdParent" stops matching if the row or the icon inside the
        // right button is renamed.
        var choose = Kit.Frame(
                "SelectDialogBoxPage", "", out var chooseFrame,
                panels,
                Kit.Button("RightButton", Tone.Amber,
                        Kit.Row("Face", Kit.Icon("GetAdParent", "🎬", 52),
                            Kit.Label("Text", "", TextStyle.Light).Bind(out Label right))
                            .Gap(12))
                    .Width(ButtonWidth).Bind(out Button rightButton).As("Face/GetAdParent", out var adMark),
                Kit.Row(
                    "More",
                    Kit.Button("LeftButton", "放弃", Tone.Cream).Bind(out Button leftButton).Bind("Text", out Label left),
                    Kit.PriceButton("consumeButton", "支付", "💎", "", Tone.Teal).Bind(out Button consume)
                        .Bind("Cost/Value", out Label price))
                .Gap(40))
            .Gap(28)
            .Width(PageWidth)
            .At(Align.Centre);

        // Starts inactive, so a freshly built prompt shows the choice first. Its frame has a title
        // and a close button of its own, which are handed over separately from those of the first
        // page.
        var collect = Kit.Frame(
                "DancingGirlGetPage", "舞女登台", out var collectFrame,
                Kit.Label("Thanks", "客人们已经围过来了，领取后舞女开始表演", TextStyle.Body).Bind(out Label thanks),
                Kit.Amount("DataBox", "💎", "", TextStyle.Heading).Bind("Icon", out Image boxIcon)
                    .Bind("Value", out Label collected),
                Kit.Button("GetButton", "领取").Width(ButtonWidth).Bind(out Button getButton))
            .Gap(28)
            .Width(PageWidth)
            .At(Align.Centre)
            .Inactive();

        // Comes last because the component needs references from the panels and from both frames.
        // The strings in the texts lookups must equal the names given to Reward above.
        return Kit.Group("PromptDialogBox", Kit.Backdrop("Backdrop"), choose, collect)
            .With(new Canvas { SortingOrder = Order })
            .With(new PromptDialogBox
            {
                selectDialogBoxPageRt = choose.Object,
                dancingGirlGetPageRt = collect.Object,
                promptParent = panels.Object,
                titleText = chooseFrame.Title,
                titles = Titles,
                investmentText = texts["Investment"],
                vipTimeText = texts["VipTime"],
                busGetOffSumText = texts["BusGuests"],
                busTouristsText = tourists,
                exchangeTiemText = texts["CleanTime"],
                wunvIncomeText = texts["ShowDiamonds"],
                dancingGirlCountTex = showsLeft,
                addSpeedTimeTex = texts["SpeedTime"],
                speedUpMinutesText = minutes,
                differenceSumText = texts["Missing"],
                differenceCountTex = makeUpsLeft,
                customerFirstCountTex = callers,
                hornTitleTex = horn,
                greenBackText = collected,
                collectTitle = collectFrame.Title,
                collectText = thanks,
                dataBoxIcon = boxIcon,
                rightText = right,
                leftText = left,
                adPriceText = price,
                adImg = adMark,
                leftButton = leftButton,
                rightButton = rightButton,
                consumeButton = consume,
                getButton = getButton,
                closeButtons = [chooseFrame.Close, collectFrame.Close],
            });
    }

    /// <summary>
    /// Stacks the picture, the summary if there is one, and the rewards in the order given. An
    /// empty summary adds no paragraph at all, so it leaves no blank line or extra gap. The panel
    /// is named after its number, such as Kind3, and starts hidden.
    /// </summary>
    private static Node Panel(int kind, Art picture, string summary, params Node[] rewards) => Kit.Column(
            $"Kind{kind}",
            [
                Kit.Icon("Picture", picture, PictureSize),
                .. summary.Length > 0 ? [Kit.Paragraph("Summary", summary)] : Array.Empty<Node>(),
                .. rewards,
            ])
        .Gap(16)
        .Width(PageWidth - 120)
        .Inactive();

    /// <summary>
    /// Returns the node for the panel and leaves its value label in the dictionary under the same
    /// name. Using a name twice would silently replace the first label, and the earlier panel's
    /// amount would then be out of reach.
    /// </summary>
    private static Node Reward(string name, string icon, Dictionary<string, Label> texts)
    {
        var amount = Kit.Amount(name, icon, "", TextStyle.Heading).Bind("Value", out Label value);
        texts[name] = value;
        return amount;
    }
}
