/*
 * Builds the area page's facility tab: the large card for one facility, with its level-up button,
 * and the small slot for the row beneath it. Page calls FacilityCard once and reads the
 * UpgradeCard off it, while Describe registers Slot as a template. Both methods work alike: they
 * build the nodes, catch the parts that change through out variables, then hand these to a
 * component that fills them in at run time.
 */
using Bathhouse.Game.Economy;
using static Bathhouse.Content.Pages.Areas.AreaPieces;

namespace Bathhouse.Content.Pages.Areas;

public sealed partial class AreaPage
{
    /// <summary>
    /// Page gives the slot row 8 more than this, so a change here resizes both the row and the card
    /// above it.
    /// </summary>
    private const float SlotHeight = 208;
    /// <summary>
    /// Whatever BodyHeight leaves after the slot row, its extra 8 and one gap: 500 - 208 - 8 = 284,
    /// less Placing.Spacing. The card and the row together thus fill the tab exactly.
    /// </summary>
    private const float CardHeight = BodyHeight - SlotHeight - 8 - Placing.Spacing;

    /// <summary>
    /// The texts start empty, since UpgradeCard receives the labels and icons themselves. Each Bind
    /// has to run before the initialiser at the end, which reads the variables.
    /// </summary>
    private static Node FacilityCard()
    {
        var picture = Kit.Card("Picture", Tone.Teal, Kit.Icon("Icon").Fill(14, 18, 14, 10).Bind(out Image icon))
            .Add(Kit.SignButton("ProductListButton", Sign.Info).CentredAt(Align.BottomRight, -28, 30).Bind(out Button products))
            .Size(212);
        // Flex gives this column the width that the picture and the button leave. The yield hands
        // out its icon as well as its value; the oxygen amount keeps a fixed icon.
        var texts = Kit.Column(
                "Texts",
                Kit.Row(
                    "Heading",
                    Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name),
                    Kit.Tag("Level", "").Bind("Text", out Label level)).Gap(12),
                Kit.Paragraph("About", "", TextStyle.Note).Height(80).Bind(out Label about),
                Kit.Row(
                    "Gains",
                    Kit.Amount("Yield", Cash).Bind("Icon", out Image yieldIcon).Bind("Value", out Label yield),
                    Kit.Amount("Oxygen", Oxygen).Bind("Value", out Label oxygen)).Gap(16))
            .Gap(8).Aligned(Align.Left).Flex();
        // Kept in a variable because its parts are looked up by path below. "Text", "Cost" and
        // "FullPrice/Text" must match the names that PriceButton and LevelUpButton give their
        // children.
        var button = LevelUpButton();
        // The same 232 by 156 as the button, so the row keeps its layout when one stands in for
        // the other.
        var finished = Kit.Card(
                "UpFinish", Tone.Amber,
                Kit.Icon("Icon", "👑", 76).At(Align.Top, 0, -12),
                Kit.Label("Text", "已满级").At(Align.Bottom, 0, 20))
            .Size(232, 156);

        // Looks is attached before UpgradeCard because the latter's initialiser needs the looks
        // variable.
        return Kit.Card("TopPanel", picture, texts, button, finished.Inactive())
            .Height(CardHeight)
            .AsRow()
            .Pad(sides: 22, top: 20, bottom: 26)
            .With(Looks(), out var looks)
            .With(new UpgradeCard
            {
                goodsIco = icon,
                areaNameText = name,
                summarizeText = about,
                levelText = level,
                acviteFunctionImg = yieldIcon,
                greenBackVal = yield,
                oxygenValText = oxygen,
                levelUpButton = button.Object.Require<Button>(),
                upgradeTex = button.Object.Child<Label>("Text"),
                costRt = button.Object.Child("Cost"),
                greenBackUpIco = button.Object.Child<Image>("Cost/Icon"),
                levelUpValText = button.Object.Child<Label>("Cost/Value"),
                originalPriceDataRt = button.Object.Child("FullPrice"),
                originalPriceTex = button.Object.Child<Label>("FullPrice/Text"),
                OxygenDeficiency = button.Object.Child("OxygenDeficiency"),
                upFinish = finished,
                promptProductionButton = products,
                Looks = looks,
            });
    }

    /// <summary>The button changes its tone with the price, so its captions have the outline that suits any ground.</summary>
    private static Node LevelUpButton() => Kit.PriceButton("UpButton", "升级", Cash)
        .Size(232, 156)
        .Set(self => self.GetAllInChildren<Label>().ForEach(label => label.OutlineColour = Inks.CaptionOutline))
        .Add(
            Kit.Tag("OxygenDeficiency", "氧气不足", Tone.Red).At(Align.Bottom, 0, 28).Inactive(),
            Kit.Tag("FullPrice", "", Tone.Red)
                .Add(Kit.Divider("Strike").Height(3).Across(Align.Centre, margin: 14))
                .CentredAt(Align.Top, 0, 12)
                .Inactive());

    /// <summary>
    /// Gathers the icons and button grounds that UpgradeCard can switch between, so that it needs
    /// no access to Kit or Skin.
    /// </summary>
    private static UpgradeLooks Looks() => new()
    {
        Cash = Kit.Emoji(Cash),
        Diamond = Kit.Emoji("💎"),
        TimedIncome = Kit.Emoji("💰"),
        Oxygen = Kit.Emoji(Oxygen),
        Efficiency = Kit.Emoji(Time),
        CashButton = Skin.Button(Tone.Green),
        DiamondButton = Skin.Button(Tone.Teal),
        DiscountButton = Skin.Button(Tone.Violet),
    };

    /// <summary>
    /// Three full-size looks lie on top of each other, and GoodsAttribute gets a reference to each;
    /// the template itself picks none. The icon and the selection frame exist once and serve all
    /// three.
    /// </summary>
    private static Node Slot()
    {
        var unbought = SlotLook("Unbought", "未购买", Tone.Grey, Sign.Plus, Tone.Teal, Skin.TintedCard(Tone.Grey));
        // The level caption is bound on this look alone, as the other two carry fixed words. The
        // path "Level/Text" follows the tag's name in SlotLook.
        var bought = SlotLook("Bought", "", Tone.Teal, Sign.Up, Tone.Green, Skin.Card).Bind("Level/Text", out Label level);
        var finished = SlotLook("Finished", "满级", Tone.Amber, Sign.Tick, Tone.Amber, Skin.TintedCard(Tone.Amber));
        return Kit.Box(
                "GoodsAttribute",
                unbought,
                bought,
                finished,
                Kit.Icon("Icon", size: 116).At(Align.Top, 0, -26).Bind(out Image icon),
                Kit.Selection("Selected").Inactive().As(out var selected))
            .Size(160, SlotHeight)
            .Pressable()
            .Bind(out Button button)
            .With(new GoodsAttribute
            {
                goodsIco = icon,
                levelText = level,
                button = button,
                selectBoxRect = selected,
                UnboughtLook = unbought,
                levelRect = bought,
                FinishedLook = finished,
            });
    }

    /// <summary>
    /// One state of a slot: a ground, a caption 134 wide within the slot's 160, and a badge in the
    /// corner.
    /// </summary>
    private static Node SlotLook(string name, string text, Tone tone, Sign sign, Tone signTone, Skin ground) => Kit.Surface(
        name,
        ground,
        Kit.Tag("Level", text, tone).Width(134).At(Align.Bottom, 0, 18),
        SignBadge("Badge", sign, signTone)).Fill();
}
