/*
 * Builds the two gold reserve windows and registers them as templates: the page with the reserve,
 * the exchange and the collection, and the announcement that shows gold arriving. Both methods
 * work the same way: the nested Kit calls build the tree and catch its parts in out variables, and
 * the closing With passes those parts to the component that runs the window. C# evaluates the tree
 * before the object initializer, which is why the parts are ready by then. The figures written
 * here are starting texts, and their labels are handed over so that the components can replace
 * them.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages;

/// <summary>The map's gold reserve: what it holds, the exchange of cash into gold, the collection, and its help.</summary>
public sealed class GoldReservePages : IContentSource
{
    /// <summary>
    /// The methods are passed without being called, so no window is built at this point. The names
    /// come from the component classes, and the same constants name the root nodes below, which
    /// keeps the template and its root under one name.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(GoldReservesPage.TemplateName, Page);
        content.Template(AcquireReserveGold.TemplateName, Announcement);
    }

    /// <summary>
    /// The dialog holds two siblings, the main column and the help card, and the card starts
    /// inactive. Both go to the component, as goldReservesTf and helpItemTf, so that it can swap
    /// them; the whole card is a button, in keeping with its note that a tap anywhere goes back.
    /// The extraction label and the help paragraph both have a | where the sentence needs its
    /// number, so keep that mark when rewording them. The extract button builds its own face, and
    /// "Face/AdMark" finds the video icon by those two names: renaming either node breaks the
    /// lookup.
    /// </summary>
    private static Node Page() => Kit.Dialog(
            GoldReservesPage.TemplateName, "金库", out var frame,
            Kit.Column(
                    "GoldReserves",
                    Kit.Card(
                            "Reserve",
                            Kit.Icon("Safe", "🏦", 120),
                            Kit.Column(
                                    "Texts",
                                    Kit.Label("Caption", "金库储备", TextStyle.Note),
                                    Kit.Amount("HaveReservesGold", "🪙", "0", TextStyle.Heading).Bind("Value", out Label reserve)
                                        .Set(self => self.Child<Label>("Value").FontSize = 52))
                                .Gap(4).Aligned(Align.Left).Flex(),
                            Kit.SignButton("HelpButton", Sign.Help).Bind(out Button help))
                        .AsRow().Gap(24).Pad(sides: 36, top: 24, bottom: 24),
                    Kit.Card(
                            "ExchangeData",
                            Kit.Label("Caption", "把本店现金兑换成金币", TextStyle.Note),
                            Kit.Row(
                                "Rates",
                                Kit.Chip("greenBackBg", Kit.Icon("greenBackIco", "💵", 60),
                                    Kit.Label("Value", "0", TextStyle.Heading)
                                        .Bind(out Label cash))
                                    .AsRow().Gap(10).Pad(sides: 24, top: 10, bottom: 10),
                                Kit.Label("Arrow", "➡️", TextStyle.Heading),
                                Kit.Chip("goldBg", Kit.Icon("goldIco", "🪙", 60).As(out var goldIcon),
                                    Kit.Label("Value", "0", TextStyle.Heading)
                                        .Bind(out Label gold))
                                    .AsRow().Gap(10).Pad(sides: 24, top: 10, bottom: 10))
                                .Gap(20),
                            Kit.Row(
                                "Exchange",
                                Kit.Button("ExchangeButton", "🔄", "兑换").Width(320).Bind(out Button exchange),
                                Kit.Tag("StarNote", "⭐5 星后可兑换", Tone.Violet).As(out var starNote))
                                .Gap(24))
                        .AsColumn().Gap(18).Pad(sides: 36, top: 24, bottom: 28).As(out var exchangeCard),
                    Kit.Column(
                            "Extract",
                            Kit.Label("ExtractingAmount", "每次提取最多 | 金币到账户", TextStyle.Note).Bind(out Label extracting),
                            Kit.Button("ExtractButton", Tone.Amber,
                                    Kit.Row(
                                        "Face",
                                        Kit.Icon("AdMark", "🎬", 58),
                                        Kit.Label("Text", "提取金币", TextStyle.Light)).Gap(10).Fill(0, 8, 0, 0))
                                .Size(420, 120).Bind(out Button extract).As("Face/AdMark", out var adMark),
                            Kit.Button("GoldShopButton", "💎", "钻石换金币", Tone.Teal).Size(420, 112).Bind(out Button goldShop))
                        .Gap(10))
                .Gap(24).As(out var main),
            Kit.Card(
                    "HelpItem",
                    Kit.Icon("hintIco2", "💡", 96),
                    Kit.Paragraph(
                            "SafeIntroduce",
                            "金库里的金币与账户金币分开保管。本店满 5 星后，可以把现金按比例兑换成金库金币；"
                            + "看一段视频即可提取，每次最多提取 | 金币到账户。",
                            TextStyle.Body)
                        .WrappedAt(700).Bind(out Label introduce),
                    Kit.Label("Back", "点击任意处返回", TextStyle.Note))
                .AsColumn().Gap(18).Pad(sides: 36, top: 28, bottom: 28)
                .Pressable(sinks: false).Bind(out Button helpItem).Inactive().As(out var helpPanel))
        .With(new GoldReservesPage
        {
            extractingAmount = extracting,
            safeIntroduce = introduce,
            extractButton = extract,
            exchangeButton = exchange,
            goldShopButton = goldShop,
            helpButton = help,
            closeButton = frame.Close,
            helpItemButton = helpItem,
            haveReservesGoldTx = reserve,
            greenBackTx = cash,
            shiftGoldTx = gold,
            starTf = starNote,
            exchangeCard = exchangeCard,
            goldReservesTf = main,
            helpItemTf = helpPanel,
            goldIcoTf = goldIcon,
            extractAdMark = adMark,
        });

    /// <summary>
    /// The shade is the button here, and the column in front of it is untouchable, so that a tap on
    /// the gold or the card does not stop there. The card is 560 by 240 and clipped, with its two
    /// rows centred 56 above and 56 below the middle, 112 apart. The reserve row begins at
    /// AcquireReserveGold.ReserveStartX instead of the centre, and clipping hides any part of it
    /// beyond the card's sides, 280 from the middle. The rows are handed over as well as their
    /// value labels, so the component can move a row and rewrite its number independently.
    /// </summary>
    private static Node Announcement() => Kit.Group(
            AcquireReserveGold.TemplateName,
            Kit.Backdrop("Backdrop").Pressable(sinks: false).Bind(out Button shade),
            Kit.Column(
                    "Superset",
                    Kit.Box("Light", Kit.Shine("Shine", 560).As(out var light),
                        Kit.Icon("Gold", "🪙", 240).CentredAt(Align.Centre))
                        .Size(560, 420),
                    Kit.Ribbon("Title", "获得金币"),
                    Kit.Card(
                            "Amounts",
                            Kit.Amount("AccountGold", "🪙", "", TextStyle.Heading).Bind("Value", out Label account)
                                .Set(self => self.Child<Label>("Value").FontSize = 52).CentredAt(Align.Centre, 0, 56)
                                .As(out var accountRow),
                            Kit.Amount("ReserveGold", "🏦", "", TextStyle.Heading).Bind("Value", out Label reserve)
                                .Set(self => self.Child<Label>("Value").FontSize = 52)
                                .CentredAt(Align.Centre, AcquireReserveGold.ReserveStartX, -56).As(out var reserveRow))
                        .Size(560, 240).Clipped(),
                    Kit.Label("Hint", "点击任意处关闭", TextStyle.Light).As(out var hint))
                .Gap(24).At(Align.Centre).Untouchable().As(out var superset))
        .With(new AcquireReserveGold
        {
            supersetTf = superset,
            goldIco = accountRow,
            reserveGoldTf = reserveRow,
            accountGoldTx = account,
            reservGoldTx = reserve,
            lingtImg = light,
            closeHint = hint,
            shade = shade,
        });
}
