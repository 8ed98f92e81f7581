/*
 * Registers the build page, the build list's entry and the countdown pill as templates, along with
 * the word for minutes. Each method lays out a node tree, picks controls out of it through out
 * variables and stores them in the component that drives it. The build page is made of three
 * sections, Offer, ButtonAndHint and Construction. Each section carries a component of its own and
 * passes it out, and BuildingAreaPage holds all three. A renamed or moved node therefore has to be
 * matched in the path that binds it.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Building;

/// <summary>The page that builds an area, the entries of the build list, and the countdown over a building site.</summary>
public sealed class BuildingPages : IContentSource
{
    /// <summary>
    /// The number of material slots laid out, named Material0 to Material2. An offer with more
    /// materials than this would have no slot for the rest.
    /// </summary>
    private const int MostMaterials = 3;

    /// <summary>
    /// The methods are passed as functions and not called here. Each template name is repeated as
    /// the name of its root node, so change both together.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template("BuildingAreaPage", BuildPage);
        content.Template("singleFacilityItem", Entry);
        content.Template("superpositionEarnings", Countdown);
        content.Text("minTex", "分钟");
    }

    /// <summary>
    /// Arguments are evaluated before With is called, so the out variables from every nested part,
    /// including the three sections, are set by the time the component is filled. The mask comes
    /// before the frame and so lies behind it. The building's icon has margins of 4 at the sides
    /// and -40 above and below: in a well of 370 by 280 that makes it 362 by 360, nearly square,
    /// and it rises out of its well. Title, name and description start empty.
    /// </summary>
    private static Node BuildPage() => Kit.Group(
            "BuildingAreaPage",
            Kit.Blocker("MaskPlate").Pressable(sinks: false).Bind(out Button mask),
            Kit.Frame(
                "DataItem", "", out var frame,
                Kit.Card(
                    "Area",
                    Kit.Well("Picture", Kit.Icon("Building").Fill(4, -40, 4, -40).Bind(out Image building)).Size(370, 280),
                    Kit.Column(
                        "Texts",
                        Kit.Row(
                            "Heading",
                            Kit.Icon("Icon").Bind(out Image icon),
                            Kit.Label("Name", "", TextStyle.Heading).Bind(out Label name)).Gap(12),
                        Kit.Paragraph("About", "", TextStyle.Note).FontSize(30).Bind(out Label about),
                        Kit.Amount("Function", default).As(out var function)
                            .Bind("Icon", out Image functionIcon).Bind("Value", out Label functionText)
                            .Set(self => self.Child<Label>("Value").FontSize = 30))
                        .Gap(12).Aligned(Align.Left).Flex()).AsRow(),
                Kit.Column("BuildArea", Offer(out var offer), ButtonAndHint(out var button), Construction(out var construction)))
                .Across(Align.Bottom, margin: 4))
        .With(new BuildingAreaPage
        {
            MaskPlate = mask,
            CloseButton = frame.Close,
            Title = frame.Title,
            NameText = name,
            DescribeText = about,
            AreaIcon = icon,
            BuildingIcon = building,
            Function = function,
            FunctionIcon = functionIcon,
            FunctionText = functionText,
            Demands = offer,
            Order = button,
            Construction = construction,
        });

    /// <summary>
    /// The three figures are bound as labels, but the materials are handed over as their whole row,
    /// so BuildDemands has to reach the slots through that node. The component is attached first
    /// and then bound from the same node, which is why With must come before the last Bind.
    /// </summary>
    private static Node Offer(out BuildDemands demands) => Kit.Column(
            "Demands",
            Kit.Row(
                "Figures",
                Kit.Stat("Oxygen", "⚡", "氧气消耗").Bind("Value", out Label oxygen),
                Kit.Stat("Time", "⏱️", "工期").Bind("Value", out Label time),
                Kit.Stat("Capacity", "👥", "容纳客人").Bind("Value", out Label capacity)),
            Kit.Row("Materials", Enumerable.Range(0, MostMaterials).Select(i => Kit.Amount($"Material{i}", default).Height(84)))
                .Gap(48).As(out var materials))
        .With(new BuildDemands { OxygenText = oxygen, TimeText = time, CapacityText = capacity, Materials = materials })
        .Bind(out demands);

    /// <summary>
    /// The caption and the price are bound as well as the button, so the component can replace the
    /// default word and amount. Paths such as Cost/Value start at the price button, not at the
    /// column. The hint starts without text.
    /// </summary>
    private static Node ButtonAndHint(out BuildOrder order) => Kit.Column(
            "ButtonAndHint",
            Kit.Label("Hint").Tinted(Tone.Red).FontSize(30).Bind(out Label hint),
            Kit.PriceButton("BuildButton", "建造", "💵").Width(420)
                .Bind(out Button build).Bind("Text", out Label caption).Bind("Cost/Value", out Label price))
        .Gap(12)
        .With(new BuildOrder { Button = build, Caption = caption, PriceText = price, Hint = hint }, out order);

    /// <summary>
    /// Shows the time left as a label and as the fill image of a bar, above two ways to shorten the
    /// work. The free count badge starts inactive, yet its label is bound all the same, so the
    /// component can write the number before showing it. Its Text path starts at the badge, because
    /// that Bind is inside Add. AdIcon is a node, while the other references are controls, labels
    /// or an image.
    /// </summary>
    private static Node Construction(out ConstructionPanel panel) => Kit.Column(
            "Building",
            Kit.Chip(
                "Progress",
                Kit.Row(
                    "State",
                    Kit.Icon("Icon", "🚧", 52),
                    Kit.Label("Caption", "正在施工"),
                    Kit.Label("Countdown").Tinted(Tone.Teal).Bind(out Label countdown)).Gap(10),
                Kit.Bar("Bar", Tone.Amber).Bind("Fill", out Image bar)).AsColumn(20).Gap(8),
            Kit.Row(
                "Buttons",
                Kit.PriceButton("AdButton", "加速", "🎬", tone: Tone.Amber).Width(400)
                    .Bind(out Button ad).As("Cost/Icon", out var adIcon).Bind("Cost/Value", out Label adMinutes)
                    .Add(Kit.Badge("FreeCount").Inactive().Bind("Text", out Label freeAds)),
                Kit.PriceButton("DiamondButton", "立即完成", "💎", tone: Tone.Teal).Width(400)
                    .Bind(out Button diamond).Bind("Cost/Value", out Label diamonds)).Gap(40))
        .With(
            new ConstructionPanel
            {
                CountdownText = countdown,
                ProgressBar = bar,
                AdButton = ad,
                AdIcon = adIcon,
                AdMinutesText = adMinutes,
                FreeAdText = freeAds,
                DiamondButton = diamond,
                DiamondText = diamonds,
            },
            out panel);

    /// <summary>
    /// The margins of the texts follow from their neighbours: the picture ends at 22 + 150 = 172,
    /// so they start at 194, and the button takes 236 + 22 = 258 on the right, so they stop at 272.
    /// The three status columns have the button's width and nearly its position, and start
    /// inactive, so showing one means hiding the button. Despite its name, consumeText holds the
    /// whole oxygen line; the number is in needOxygenText. The card is itself a button, separate
    /// from the build button inside it.
    /// </summary>
    private static Node Entry() => Kit.Card(
            "singleFacilityItem",
            Kit.Well("Picture", Kit.Icon("Icon").Fill(22).Bind(out Image icon)).Size(150).At(Align.Left, 22, 3),
            Kit.Column(
                "Texts",
                Kit.Row(
                    "Heading",
                    Kit.Label("Title", "", TextStyle.Heading).FontSize(40).Bind(out Label title),
                    Kit.Tag("Count", "").Bind("Text", out Label count),
                    Kit.Amount("Oxygen", "⚡").As(out var oxygenLine).Bind("Value", out Label oxygen)).Gap(14),
                Kit.Paragraph("About", "", TextStyle.Note).Bind(out Label about),
                Kit.Paragraph("OxygenHint", "氧气不足，请先升级制氧站", TextStyle.Note).Tinted(Tone.Red).As(out var shortage))
                .Gap(4).Aligned(Align.Left).Fill(194, 14, 272, 8),
            Kit.PriceButton("BuildButton", "建造", "💵").Width(236).At(Align.Right, -22, 2)
                .Bind(out Button build).Bind("Cost/Value", out Label price),
            Status("Achieved", Kit.Icon("Icon", "✅", 72), Kit.Label("Text", "已建成").Tinted(Tone.Green)).As(out var achieved),
            Status("UnderWay", Kit.Icon("Icon", "🚧", 72), Kit.Label("Text", "施工中").Tinted(Tone.Amber)).As(out var underWay),
            Status(
                "StarLimited",
                Kit.Amount("Stars", Skin.Star(), "", TextStyle.Heading).Bind("Value", out Label stars),
                Kit.Label("Text", "🔒 星级解锁", TextStyle.Note)).As(out var starLock),
            Kit.Selection("Outline").Inactive().As(out var outline))
        .Pressable(sinks: false).Bind(out Button self)
        .Height(200)
        .With(new SingleFacilityItem
        {
            ico = icon,
            titleText = title,
            goodsSumText = count,
            areaDescribeText = about,
            consumeText = oxygenLine,
            needOxygenText = oxygen,
            oxygenDeficiencyTf = shortage,
            buildButton = build,
            greenbackText = price,
            achieveImage = achieved,
            UnderWayMark = underWay,
            starLimitedRt = starLock,
            StarText = stars,
            outlineBorderIco = outline,
            singleFacilityButton = self,
        });

    /// <summary>What an entry shows in place of its button.</summary>
    private static Node Status(string name, Node above, Node below) =>
        Kit.Column(name, above, below).Gap(2).Width(236).At(Align.Right, -22, 3).Inactive();

    /// <summary>
    /// The component gets just the pill's label; the hammer and the width of 260 are fixed here, so
    /// a longer text has to fit beside the icon.
    /// </summary>
    private static Node Countdown() => Kit.Pill("superpositionEarnings", "🔨").Width(260).Bind("Text", out Label text)
        .Untouchable()
        .With(new SuperpositionEarnings { sumText = text });
}
