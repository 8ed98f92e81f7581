using Bathhouse.Content.Models;
using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Pages;

public sealed partial class HudTemplate
{
    private const float TaskLineHeight = 150;

    /// <summary>From the task button's left edge to the hint's: past the second button of the column above.</summary>
    private const float TaskHintLeft = 300;
    private const float ColumnsBottom = Margin + TaskLineHeight + UiMainInterface.ColumnGap;

    private static Node LeftLower() => Kit.Group(
        "LeftLowerInterface",
        Kit.Column(
            "Buttons",
            Pulsing("GetBufTimeBuf", 50, Kit.IconButton("GetBufTimeButton", "💰", "双倍"), shown: true),
            Kit.IconButton("SettingButton", "⚙️", "设置"),
            Kit.IconButton("RapidChangeButton", "🛒", "商店"),
            Kit.IconButton("VipButton", "👑", "贵宾").Inactive(),
            Kit.IconButton("NewComerGiftBagShow", "🎁", "礼包").Inactive(),
            Kit.IconButton("adButton", "🚌", "巴士").Inactive(),
            Dotted(Kit.IconButton("taskManagementBtn", "🏅", "任务")).Inactive(),
            Kit.IconButton("SelectMapButton2", "🏦", "金库"),
            Kit.IconButton("StatisticsButton", "📊", "统计")).Gap(16).At(Align.BottomLeft, Margin, ColumnsBottom),
        Pulsing("turntableRt", 70, Kit.IconButton("LuckyWheelButton", "🎡", "转盘")).At(Align.BottomLeft, 184, ColumnsBottom),
        Kit.Pill("SpecialService", "🛎️", "客人在呼叫").Width(310).CentredAt(Align.Bottom, 10, ColumnsBottom + 200).Untouchable()
            .With(Animator.Playing(Clip.Loop("ring", 0.9f).Scale("Icon", 1, 1.2f, 1, 1.2f, 1, 1, 1))).Inactive(),
        TaskLine(),
        TaskButton());

    private static Node RightLower() => Kit.Column(
            "RightLowerInterface",
            Dotted(Kit.IconButton("CardButton", "🃏", "卡牌")),
            Kit.IconButton("SelectMapButton", "🗺️", "地图"),
            Kit.IconButton("TrucksButton", "🚚", "订单"),
            Kit.IconButton("FacilitiesButton", "🏗️", "设施"))
        .Gap(16).At(Align.BottomRight, -Margin, ColumnsBottom);

    /// <summary>
    /// Where the warehouse stands for the HUD, above the right column: collected goods fly there. It is not drawn, since
    /// the warehouse opens from its place on the map.
    /// </summary>
    private static Node Warehouse() =>
        Kit.Icon("WarehouseRt", "📦", 84).CentredAt(Align.BottomRight, -Margin - 52, ColumnsBottom + 720).Untouchable().Inactive();

    /// <summary>A button that pulses now and then to be noticed; hidden unless it is <paramref name="shown"/>.</summary>
    private static Node Pulsing(string name, float periodSeconds, Node button, bool shown = false)
    {
        var box = Kit.Box(name, button).Size(144, 150).With(new ButtonPulse { PeriodSeconds = periodSeconds });
        return shown ? box : box.Inactive();
    }

    private static Node TaskLine() => Kit.Plate(
            "TaskDescribeRt",
            Kit.Bar("Progress").Fill(156, 26, 250, 78).Set(bar => bar.Child<Label>("Text").FontSize = 30),
            Kit.Label("Text").Aligned(Align.Left).Fill(160, 76, 244, 16),
            Caption("Go", "前往", Tone.Green),
            Caption("Finished", "领取", Tone.Amber).Add(Kit.Icon("Tick", "✅", 44).CentredAt(Align.TopLeft, 8, -8)).Inactive(),
            new Node("Flash").With(Particles.Sparkles(count: 22).Within((9, 1, 0))).Scale(110).Inactive())
        .Height(TaskLineHeight).Across(Align.Bottom, Margin, Margin).Pressable().Inactive();

    /// <summary>Looks like a button; the whole line takes the press.</summary>
    private static Node Caption(string name, string text, Tone tone) => Kit.Button(name, text, tone)
        .Set(self => self.Require<Button>().DestroyNow()).Size(200, 100).At(Align.Right, -26, 3).Untouchable();

    /// <summary>
    /// The task button sits on the task line's end; on an activity map, which has no task line, it stands on a plate of its
    /// own like the other buttons, and names the ranking that it opens there.
    /// </summary>
    private static Node TaskButton() => Dotted(Kit.Box(
            "TaskButton",
            Kit.Plate("Plate").Fill(0).Untouchable().Inactive(),
            Kit.Icon("Icon", "📋", 100),
            Kit.Label("Caption", "排行榜", TextStyle.Outlined).Height(44).Across(Align.Bottom, 4, margin: -8).Inactive(),
            TaskHint()))
        .Size(124).CentredAt(Align.BottomLeft, Margin + 82, Margin + TaskLineHeight / 2 + 4).Pressable()
        .With(Animator.Playing(Clip.Loop("Normal", 3).Turn("Icon", (0, 0, -4), (0, 0, 4), (0, 0, -4)))).Inactive();

    /// <summary>
    /// "有新任务啦！" over the task line, clear of the buttons' column above the task button, its tail down towards the line.
    /// </summary>
    private static Node TaskHint() => Kit.Card("TaskHint", Kit.Label("Text"))
        .Add(Kit.Icon("Tail", Skin.BubbleTail).Size(56, 40).At(Align.BottomLeft, 24, -31))
        .AsRow()
        .At(Align.BottomLeft, TaskHintLeft, 166)
        .Untouchable()
        .Inactive();
}
