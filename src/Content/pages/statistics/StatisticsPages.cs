/*
 * Builds the statistics tab, with its report and guest comments, and the template of a single
 * comment. Page puts the whole tree together first and then finds most parts by path, so node
 * names and path strings must be changed together; the income pie is the exception and comes back
 * through out parameters. Categories drives the report's tabs, area panels and lists, and Earners
 * its income lines and pie slices, so arrays built from the same sequence share their indexes.
 */
using Bathhouse.Content.Pages.Building;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Statistics;

/// <summary>The statistics tab of the facilities page, and one guest's comment on it.</summary>
public sealed class StatisticsPages : IContentSource
{
    /// <summary>
    /// The space kept for the headline tabs. Report and comments both start below it, plus the
    /// usual spacing.
    /// </summary>
    private const float HeadlineHeight = 104;

    /// <summary>
    /// Name goes into node names and lookup paths, Title is the text shown. The order fixes the
    /// indexes of Tabs, lowerPanel and contentRt.
    /// </summary>
    private static readonly (string Name, string Title, Tone Tone)[] Categories =
    [
        ("Room", "包间", Tone.Amber),
        ("Service", "服务", Tone.Teal),
        ("Entertainment", "娱乐", Tone.Violet),
        ("Manufacture", "生产", Tone.Green),
    ];

    /// <summary>
    /// Leaves out whatever stands last, now Manufacture, so a new category with income must be
    /// added before it. Income lines, pie slices and promote buttons thus have three entries,
    /// against four tabs.
    /// </summary>
    private static IEnumerable<(string Name, string Title, Tone Tone)> Earners => Categories.SkipLast(1);

    public void Describe(ContentSet content)
    {
        content.Template("statisticalData", Page);
        content.Template("evaluationItem", Comment);
        content.Sprite("qolv_tj_frame_009_gongzichengbendikuang", Skin.TintedCard(Tone.Red));
    }

    private static Node Page()
    {
        // Report and comments occupy the same area and are both built active, so the behaviour has
        // to show one at a time. The viewer starts inactive.
        var root = Kit.Group(
            "statisticalData",
            Kit.Tabs("Headlines", Kit.Tab("ReportButton", "经营数据"), Kit.Tab("CommentsButton", "顾客评价")).Across(Align.Top),
            Below(HeadlineHeight + Placing.Spacing, Report(out var pie)),
            Below(
                HeadlineHeight + Placing.Spacing,
                Kit.Group("Comments", Kit.ScrollList("List").Fill(), Empty("💬", "还没有顾客评价\n把设施升升级，客人才有话说"))),
            Viewer());

        // The tree is complete at this point, which the lookups below rely on.
        var page = root.Object;
        T Of<T>(string path) where T : class => page.Child<T>(path);
        // The headline arrays put comments at index 0 and the report at index 1, the reverse of
        // the tabs on screen. Both arrays must keep the same order, or a tab would open the
        // other's content. The viewer's paths repeat its node names letter for letter, odd
        // spelling included.
        return root.With(new StatisticalDataPage
        {
            headlineBtn = [Of<Toggle>("Headlines/CommentsButton"), Of<Toggle>("Headlines/ReportButton")],
            headlineContentRt = [page.Child("Comments"), page.Child("Report")],
            Pie = pie,
            promoteButton = [.. Earners.Select(each => Of<Button>($"Report/Top/Income/Lines/{each.Name}/PromoteButton"))],
            allStaffText = Of<Label>("Report/Top/People/Staff/Value"),
            receptionValText = Of<Label>("Report/Top/People/Guests/Value"),
            timeText = Of<Label>("Report/Top/People/PayDay/Value"),
            payrollCostsText = Of<Label>("Report/Top/Money/Wages/Value"),
            dailyEarningsText = Of<Label>("Report/Top/Money/Net/Value"),
            EarningsFrame = Of<Image>("Report/Top/Money/Net"),
            Tabs = [.. Categories.Select(each => Of<Toggle>($"Report/Top/Tabs/{each.Name}PageButton"))],
            lowerPanel = [.. Categories.Select(each => page.Child($"Report/{each.Name}Areas"))],
            contentRt = [.. Categories.Select(each => page.Child($"Report/{each.Name}Areas/List/Viewport/Content"))],
            appraiseDataRt = page.Child("Comments/List/Viewport/Content"),
            noCommentRt = page.Child("Comments/Empty"),
            viewImageRt = page.Child("Viewer"),
            ReturnButton = Of<Button>("Viewer/retutnBtn"),
            viewImage = Of<Image>("Viewer/ico"),
        });
    }

    /// <summary>
    /// The area lists start 690 down, a fixed number that has to clear the column above. Income,
    /// tabs and three gaps take 330 + 92 + 42 = 464, which leaves 226 for the two rows of figures.
    /// If something in the column grows, raise 690 too. The four area panels lie on top of each
    /// other, one for each category.
    /// </summary>
    private static Node Report(out IncomePie pie) => Kit.Group(
        "Report",
        [
            Kit.Column(
                "Top",
                Income(out pie),
                Kit.Row(
                    "People",
                    Kit.Stat("Staff", "🧑", "日夜班员工"),
                    Kit.Stat("Guests", "👥", "接待"),
                    Kit.Stat("PayDay", "⏱️", "距离发薪")).Gap(14),
                Kit.Row("Money", Kit.Stat("Wages", "💸", "每日工资"), Kit.Stat("Net", "📈", "每日净收益")).Gap(14),
                Kit.Tabs("Tabs", Categories.Select(each => Kit.Tab($"{each.Name}PageButton", each.Title).Height(92))).Gap(14))
                .Gap(14).Across(Align.Top),
            .. Categories.Select(each =>
                Below(690, Kit.Group($"{each.Name}Areas", Kit.ScrollList("List").Fill(), Empty("🏗️", $"还没有建成{each.Title}区域")))),
        ]);

    private static Node Income(out IncomePie pie)
    {
        // Made into a list because the rings are used twice, once as children of the pie and once
        // to find their Fill images. Enumerating the query again would build new rings that are
        // not in the tree.
        var slices = Earners.Select(each => Kit.RingBar(each.Name, each.Tone).Fill()).ToList();
        // The rings lie on top of one another at full size. Only the first keeps its own
        // background; on the others it is made clear, so that it does not cover the slices
        // beneath.
        slices.Skip(1).ToList().ForEach(ring => ring.Set(self => self.Require<Image>().Colour = Colour.Clear));
        // These follow the order of the slices, so IncomeTexts[1] and Slices[1] both belong to
        // Service. The line takes the category's name, which the promote button's path in Page
        // relies on.
        var lines = Earners.Select(each => Kit.Row(
            each.Name,
            Kit.Tag("Name", each.Title, each.Tone),
            Kit.Amount("Income", "💵"),
            Kit.Spacer(),
            Kit.Button("PromoteButton", "提升").Size(170, 88)).Gap(14)).ToList();
        var middle = Kit.Column(
            "Total", Kit.Label("Caption", "每日总收入", TextStyle.Note), Kit.Label("Value").Width(170).Bind(out Label total));
        // The total is placed after the slices in the middle of the pie, while Slices holds just
        // the Fill image of each ring, not the ring itself.
        return Kit.Card(
                "Income",
                Kit.Box("Pie", [.. slices, middle.Gap(0).At(Align.Centre)]).Size(280),
                Kit.Column("Lines", lines).Gap(8).Flex())
            .AsRow().Gap(30).Height(330)
            .With(
                new IncomePie
                {
                    Slices = [.. slices.Select(ring => ring.Object.Child<Image>("Fill"))],
                    IncomeTexts = [.. lines.Select(line => line.Object.Child<Label>("Income/Value"))],
                    TotalText = total,
                },
                out pie);
    }

    /// <summary>Fills the parent from some way down, and unfolds from there.</summary>
    private static Node Below(float top, Node panel) =>
        panel.Set(self => self.Rect.Pivot = new Vector2(0.5f, 1)).Fill(0, 0, 0, top);

    /// <summary>
    /// The node name "Empty" is part of the path by which Page finds the notice for missing
    /// comments.
    /// </summary>
    private static Node Empty(string emoji, string text) =>
        Kit.Column("Empty", Kit.Icon("Icon", emoji, 130), Kit.Paragraph("Text", text, TextStyle.Note).FontSize(34))
            .Across(Align.Centre);

    /// <summary>A guest's photo of a room, large, in a hollow of the card like a print in its mount.</summary>
    private static Node Viewer() => Kit.Card(
            "Viewer",
            Kit.Well("Mount").Fill(28, 180, 28, 28).Untouchable(),
            Kit.Icon("ico", size: 860).At(Align.Centre, 0, 86),
            Kit.Button("retutnBtn", "返回", Tone.Cream).At(Align.Bottom, 0, 60))
        .Fill(-10)
        .Inactive();

    /// <summary>
    /// The "new" tag and the photo start inactive, so a plain comment shows neither until the
    /// behaviour acts. Both the photo and the row around it are handed over. The photo's icon area
    /// is 272 by 260 in a well of 280 by 200: 4 in from the sides, but 30 beyond the top and
    /// bottom.
    /// </summary>
    private static Node Comment() => Kit.Card(
            "evaluationItem",
            Kit.Row(
                "Guest",
                Kit.Well("Avatar", Kit.Icon("Face").Fill(6).Bind(out Image face)).Size(112),
                Kit.Column(
                    "Texts",
                    Kit.Row(
                        "Heading",
                        Kit.Label("Name").FontSize(36).Bind(out Label name),
                        Kit.Tag("New", "新", Tone.Red).Inactive().As(out var isNew)).Gap(12),
                    Kit.Row(
                        "Verdict",
                        StarPages.Stars(40).As(out var stars),
                        Kit.Label("Spending", "", TextStyle.Note).Bind(out Label spending)).Gap(10))
                    .Gap(4).Aligned(Align.Left).Flex(),
                Kit.Label("Date", "", TextStyle.Note).Bind(out Label date)),
            Kit.Paragraph("Text").FontSize(32).Bind(out Label text),
            Kit.Row(
                "Photos",
                Kit.Well("Photo", Kit.Icon("Icon").Fill(4, -30, 4, -30)).Size(280, 200).Pressable().Inactive()
                    .As(out var photo)).As(out var photos))
        .AsColumn(28).Gap(12).Aligned(Align.Left)
        .With(new EvaluationItem
        {
            roleIco = face,
            nameTex = name,
            timeTex = date,
            consumptionTex = spending,
            evaluationTex = text,
            starRt = stars,
            userIcoRt = photos,
            Photo = photo,
            newIcoRt = isNew,
        });
}
