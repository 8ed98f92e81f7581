/*
 * Builds the panel that oversees all areas, with pages for building, advertising, staff and
 * statistics, and the template of a line in the statistics. The first three pages share one frame
 * with the header and tabs; statistics has a taller frame of its own. Panel wires both frames to
 * FacilitiesManagement, which relies on the order of the arrays it receives. The advice on the
 * advertising page is fixed, and its model pictures are drawn only when first asked for.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Economy;
using static Bathhouse.Content.Pages.Areas.AreaPieces;

namespace Bathhouse.Content.Pages.Areas;

/// <summary>The panel that oversees all areas, and an area's line in its statistics.</summary>
public sealed class ManagementPanel : IContentSource
{
    /// <summary>
    /// The three list pages lie over each other in one box of this height.
    /// </summary>
    private const float ListHeight = 1128;
    /// <summary>
    /// 252 more than ListHeight, as the statistics frame has neither the header grid (108) nor the
    /// tab row (104).
    /// </summary>
    private const float StatisticsHeight = 1380;
    /// <summary>
    /// How many hour labels a statistics line has, and so the length of timeValText.
    /// </summary>
    private const int HourSlots = 4;

    /// <summary>The side of an advice card's picture, in pixels.</summary>
    private const int AdviceSize = 192;

    public void Describe(ContentSet content)
    {
        content.Template(FacilitiesManagement.TemplateName, Panel);
        content.Template(FacilityDataItem.TemplateName, StatisticsLine);
    }

    /// <summary>
    /// Tabs, lists and informationPage are parallel: build, advertising, staff, then statistics.
    /// Moving an entry in one means moving it in the others.
    /// </summary>
    private static Node Panel()
    {
        // FacilitiesManagement.StaffTab indexes this array below, so "EmployeePage" has to stay at
        // that position. The advertising list alone is filled here; the other two start empty.
        Node[] lists = [Kit.ScrollList("BuildPage"), Kit.ScrollList("AdvertisingPage", Advice()), Kit.ScrollList("EmployeePage")];
        // All three pages start hidden, and so the component has to show one. The frame's title is
        // empty because its label goes to areaNameText.
        var overview = Kit.Frame(
                "Panel", "", out var frame,
                Kit.Grid(
                    "Header", columns: 3, cellHeight: 108,
                    Kit.Stat("Oxygen", Oxygen, "氧气").Bind("Value", out Label oxygen),
                    Kit.Stat("Staff", "👥", "每班员工", "0").Bind("Value", out Label staff),
                    Kit.Stat("Wages", "💸", "每日工资", "0").Bind("Value", out Label wages)),
                Kit.Box("Pages", lists.Select(list => list.Fill().Inactive())).Size(InnerWidth, ListHeight),
                TabRow(
                    "Tabs", out var tabs,
                    Tab("BuildPageButton", "建造"),
                    Tab("AdvertisingPageButton", "宣传"),
                    Tab("EmployeePageButton", "员工"),
                    Tab("StatisticalDataPageButton", "统计")))
            .Add(Kit.Icon("Medal", Skin.Knob, 156).CentredAt(Align.TopLeft, 112, -4)
                .Add(Kit.Icon("MapIcon", size: 132).At(Align.Centre, 0, 4).Bind(out Image mapIcon)));
        // Its page is not in the "Pages" box but still joins informationPage as the fourth entry,
        // after the three lists.
        var statistics = Kit.Frame(
            "Statistics", "经营统计", out var statisticsFrame,
            Kit.Box("StatisticalDataPage").Size(InnerWidth, StatisticsHeight).Inactive().As(out var statisticsPage));

        // Three controls close the panel: each frame's button and the shade. childParentTf has
        // three entries, one scroll content per list, while informationPage has four. The path
        // "Viewport/Content" depends on how ScrollList names its children.
        return Kit.Group(
                "FacilitiesManagement",
                Kit.Blocker("Sunshade").Pressable(sinks: false).Bind(out Button shade),
                overview.Across(Align.Bottom, margin: 4),
                statistics.Across(Align.Bottom, margin: 4).Inactive())
            .With(new FacilitiesManagement
            {
                bg = overview,
                statisticalBgRt = statistics,
                Tabs = tabs,
                Exits = [frame.Close, statisticsFrame.Close, shade],
                oxygenValText = oxygen,
                staffValText = staff,
                allExpenseText = wages,
                areaNameText = frame.Title,
                areaNameIco = mapIcon,
                childParentTf = [.. lists.Select(list => list.Object.Child("Viewport/Content"))],
                informationPage = [.. lists, statisticsPage],
                employeeManagerScroll = lists[FacilitiesManagement.StaffTab].Object.Require<ScrollView>(),
            });
    }

    /// <summary>
    /// Two cards use an emoji and two a rendered picture, which KitAtlas files under the given
    /// name.
    /// </summary>
    private static Node[] Advice() =>
    [
        AdviceCard("🏗️", "扩建区域", "新区域让浴场容得下更多客人，也给他们多一个消费的去处。"),
        AdviceCard(KitAtlas.Use("advice_car", AdvicePicture(() => Vehicles.Cars[0].Build())), "增加车位",
            "客人是开车来的。车位越多，能同时上门的客人就越多。"),
        AdviceCard(KitAtlas.Use("advice_staff", Picture.Rendered(() => StaffPortrait.Value)), "雇用员工",
            "每位员工只能同时招待几位客人。人手够了，队伍才不会越排越长。"),
        AdviceCard("⭐", "提升星级", "升级设施会提高繁荣度。星级越高，能建造的区域就越多。"),
    ];

    /// <summary>
    /// Lazy puts off the drawing until the first read and keeps the one texture for later reads. If
    /// the drawing throws, Lazy repeats the same exception instead of trying again.
    /// </summary>
    private static readonly Lazy<Texture> StaffPortrait =
        new(() => Roles.Of(Game.Sim.NewNPCType.FD_waiter).Look.Portrait(AdviceSize));

    /// <summary>A model seen from the front and a little above, drawn once.</summary>
    private static Picture AdvicePicture(Func<SceneObject> model)
    {
        // The model function runs inside the Lazy, so no model is built before the picture is
        // needed. The view is turned 30 degrees from the front and tipped by 20.
        var texture = new Lazy<Texture>(() => ModelPicture.Of(model(), AdviceSize, ModelPicture.FrontOn + 30, pitch: 20));
        return Picture.Rendered(() => texture.Value);
    }

    /// <summary>
    /// The margin of 36 on each side leaves the icon 136 of the picture's 208, less than the 192
    /// pixels at which models are drawn.
    /// </summary>
    private static Node AdviceCard(Art icon, string title, string text) => Kit.Card(
        "Advice",
        Kit.Card("Picture", Tone.Amber, Kit.Icon("Icon", icon).Fill(36)).Size(208),
        Kit.Column(
                "Texts",
                Kit.Label("Title", title, TextStyle.Heading),
                Kit.Paragraph("Text", text, TextStyle.Note).FontSize(32))
            .Gap(8).Aligned(Align.Left).Flex()).AsRow(padding: 30);

    /// <summary>A facility's line of the report; a long name shrinks, so that its figures never run under 前往.</summary>
    private static Node StatisticsLine()
    {
        // ToList keeps a single set of labels, since they are used twice: in the row and in
        // timeValText. They start hidden, so unused slots take no attention.
        var hours = Enumerable.Range(0, HourSlots)
            .Select(_ => Kit.Label("Hour", "", TextStyle.Note).FontSize(26).Inactive()).ToList();
        // The name flexes while the button keeps its 160, so the texts give way first. "Full" is
        // added to the bar last and then moved to first place among its siblings, which puts it
        // behind the fill and the caption. The loss tag, the crown and "Full" start hidden, and
        // FacilityDataItem holds all three.
        return Kit.Card(
                "FacilityDataItem",
                Kit.Icon("Icon", size: 130).Bind(out Image icon)
                    .Add(Kit.Icon("Mark", "👑", 64).At(Align.TopLeft, -14, 18).Inactive().As(out var mark)),
                Kit.Column(
                    "Texts",
                    Kit.Row(
                        "Heading",
                        Kit.Label("Name").FontSize(38).Aligned(Align.Left).Flex().Bind(out Label name),
                        Kit.Tag("Loss", "亏损", Tone.Red).Inactive().As(out var loss),
                        Kit.Amount("Oxygen", Oxygen).Bind("Value", out Label oxygen),
                        Kit.Label("NetCaption", "净收入", TextStyle.Note).FontSize(26),
                        Kit.Amount("Income", Cash).Bind("Value", out Label income)).Gap(12),
                    Kit.Bar("Progress").Bind("Fill", out Image fill).Bind("Text", out Label share)
                        .Add(Kit.Surface("Full", Skin.Fill(Tone.Amber)).Fill(4).Inactive().As(out var full))
                        .Set(_ => full.MoveToFirst()),
                    Kit.Row("Hours", hours).Gap(14)).Gap(6).Aligned(Align.Left).Flex(),
                Kit.Button("GotoButton", "前往").Size(160, 96).Bind(out Button go))
            .AsRow()
            .With(new FacilityDataItem
            {
                ico = icon,
                nameText = name,
                oxygenVal = oxygen,
                greenBackVal = income,
                LossRt = loss,
                earningPositionRt = mark,
                progressBarIco = fill,
                progressBarText = share,
                fullIcoRt = full,
                timeValText = [.. hours.Select(hour => hour.Object.Require<Label>())],
                gotoButton = go,
            });
    }
}
