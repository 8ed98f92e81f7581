/*
 * Registers two templates as builder methods, together with the texts that go with hiring and
 * dismissing. A builder makes its nodes first, catches the parts it needs in out variables, and
 * then hands them to a game behaviour through With, so With has to come after the pieces it reads.
 * The panel nests a second behaviour: Counter builds an EmployeePage around its own buttons and
 * icon row, and Panel stores that object in its EmployeePageManagement.
 */
using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages;

/// <summary>The rows of the facilities page's staff list, and the panel that opens under one.</summary>
public sealed class StaffCounterPages : IContentSource
{
    public void Describe(ContentSet content)
    {
        // The builder method itself is passed, not a finished node. The root it makes carries the
        // same TemplateName it is registered under.
        content.Template(EmployeeInformationItem.TemplateName, Row);
        content.Template(EmployeePageManagement.TemplateName, Panel);
        content.Text("everyone", "/人");
        content.Text("staffFull", "已满员");
        content.Text("keepOneWorker", "每个区域至少要留一名员工");
        // The same argument fills {0} twice: the place that has no free post.
        content.Text("hireNeedsPlace", "{0}没有空岗位了：到{0}的员工页看视频扩招");
        // {1} stands before {0} in this sentence, but the area is still argument 0 and the trade
        // argument 1, so callers pass the area first.
        content.Text("hireNeedsTable", "每张桌子配一名{1}：{0}再添一张桌子才能多雇");
        content.Text("hireCashShort", "现金不够雇佣");
    }

    /// <summary>
    /// The OpenButton group fills the card, so the whole row takes the press and the caption merely
    /// marks its right end.
    /// </summary>
    private static Node Row() => Kit.Card(
            EmployeeInformationItem.TemplateName,
            Kit.Icon("Icon", size: 104).Bind(out Image icon),
            Kit.Column(
                    "Texts",
                    Kit.Label("Title", "", TextStyle.Heading).Bind(out Label title),
                    Kit.Row(
                        "Figures",
                        Figure("Staff", "🧑", 170, out var staff),
                        Figure("Reception", "👥", 150, out var reception),
                        Figure("Wages", "💵", 260, out var wages)))
                .Gap(8).Aligned(Align.Left).Flex(),
            Kit.Group("OpenButton", Kit.Tag("Caption", "管理").At(Align.Right, -28)).Fill().Pressable(sinks: false)
                .Bind(out Button open))
        .AsRow()
        .With(new EmployeeInformationItem
        {
            icon = icon,
            button = open,
            titleText = title,
            haveAskText = staff,
            receptionText = reception,
            dayWageText = wages,
        });

    /// <summary>
    /// The fixed width keeps a figure at the same place from row to row, however long its number
    /// is.
    /// </summary>
    private static Node Figure(string name, Art icon, float width, out Label value) =>
        Kit.Amount(name, icon).Width(width).Aligned(Align.Left).Bind("Value", out value);

    /// <summary>
    /// Mind the two wages: the "Total" figure goes to dayWageText and the "Wage" figure to
    /// singleWageText. The panel starts inactive.
    /// </summary>
    private static Node Panel() => Kit.Card(
            EmployeePageManagement.TemplateName,
            Tone.Teal,
            Kit.Row(
                "Heading",
                Kit.Icon("Icon", size: 84).Bind(out Image icon),
                Kit.Column(
                        "Names",
                        Kit.Label("Area", "", TextStyle.Note).Bind(out Label area),
                        Kit.Row("Trade", Kit.Label("Name").Bind(out Label trade), Kit.Label("Count").Bind(out Label count)))
                    .Gap(0).Aligned(Align.Left).Flex(),
                Kit.Button("GotoButton", "前往", Tone.Teal).Size(200, 96).Bind(out Button go)),
            Counter(out var counter, out var viewport),
            Kit.Row(
                "Figures",
                Kit.Stat("Reception", "👥", "可接待顾客").Bind("Value", out Label reception),
                Kit.Stat("Wage", "💵", "每日工资").Bind("Value", out Label wage),
                Kit.Stat("Total", "💰", "每日总工资").Bind("Value", out Label total)))
        .AsColumn()
        .With(new EmployeePageManagement
        {
            employeePage = counter,
            regionIcon = icon,
            areaNameText = area,
            staffNameText = trade,
            haveNeedText = count,
            receptionText = reception,
            dayWageText = total,
            singleWageText = wage,
            gotoButton = go,
            viewport = viewport,
        })
        .Inactive();

    /// <summary>
    /// The scroll row is split between two behaviours: its Content becomes iconParent of the
    /// EmployeePage made here, while the Viewport image goes out to the caller for the panel's own
    /// behaviour.
    /// </summary>
    private static Node Counter(out EmployeePage counter, out Image viewport) => Kit.Row(
            "Counter",
            Kit.Button("DismissButton", "解雇", Tone.Red).Size(170, 156).Bind(out Button dismiss),
            Kit.Card("Posts", Kit.ScrollRow("Icons").Gap(6).Fill(24)).Height(156).Flex()
                .Bind("Icons/Viewport", out viewport).As("Icons/Viewport/Content", out var icons),
            Kit.PriceButton("HireButton", "雇佣", "💵").Width(240).Bind(out Button hire).Bind("Cost/Value", out Label price))
        .With(
            new EmployeePage { hireButton = hire, dismissButton = dismiss, priceText = price, iconParent = icons }, out counter);
}
