/*
 * Builds the task panel, one task row, the popup of a single task and the finish banner, and
 * registers them with the three tab texts. Controls are made deep inside nested Kit calls and come
 * out through Bind, As and out parameters; a With at the end of the tree stores them in the game
 * component that drives it. The daily and achievement heads have too many controls for that, so
 * their builders return them in a record which Panel unpacks into TaskManagement. Alternatives
 * such as claim buttons, received marks and red dots start inactive and wait for the component to
 * show them.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Guidance;

namespace Bathhouse.Content.Pages.Tasks;

/// <summary>The task panel with its rows, the popup of one scene task, and the banner of a finished one.</summary>
public sealed class TaskPages : IContentSource
{
    /// <summary>
    /// Fixes the height of a task row and also feeds the panes' heights, so the two stay in step.
    /// The 16 added to it in those sums is the gap of the scroll lists; change one with the other.
    /// </summary>
    private const float RowHeight = 200;
    /// <summary>
    /// With rows of 200 and a gap of 16, five rows make the panes 5 × 216 = 1080 high, and the
    /// headed tabs' lists 4 × 216 = 864.
    /// </summary>
    private const int RowsInView = 5;
    /// <summary>
    /// Comes out of the main tab's own 1080: after this button and one gap of 16, the list has at
    /// most 968 left.
    /// </summary>
    private const float ListButtonHeight = 96;
    /// <summary>
    /// Equals the size at which WishingPool builds its box, 150. The two constants are separate, so
    /// a change to one has to be made to the other as well.
    /// </summary>
    private const float WishingPoolSide = 150;

    /// <summary>
    /// The finish banner's place on the designed screen: below the HUD's star bar, and left of its buff timers.
    /// </summary>
    private const float BannerLeft = 24, BannerTop = 276, BannerWidth = 752, BannerHeight = 196;

    /// <summary>
    /// The builders are passed as methods, not called here. Each template is registered under the
    /// name held by the component that its builder attaches, so a builder and its name must stay
    /// paired.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(TaskManagement.TemplateName, Panel);
        content.Template(TaskMessageItem.TemplateName, Row);
        content.Template(MainTaskMessage.TemplateName, Popup);
        content.Template(TaskFinishHint.TemplateName, Banner);
        // The same words as the title that Panel gives the sheet, whose main tab is the one open
        // at first.
        content.Text("mainTask", "主线任务");
        content.Text("dailyTask", "每日任务");
        content.Text("achievementTask", "成就");
    }

    /// <summary>Cash, diamonds and material, each with its "Icon" and "Value".</summary>
    internal static Node Rewards(string name, out SceneObject[] slots, TextStyle style = TextStyle.Heading) => Kit.Row(
        name,
        StaffPieces.Listed(
            [Kit.Amount("Cash", "💵", "", style), Kit.Amount("Diamonds", "💎", "", style), Kit.Amount("Material", "📦", "", style)],
            out slots)).Gap(24);

    /// <summary>
    /// Assembles the sheet from the tabs and three panes, then wires it all to TaskManagement. The
    /// order main, daily, achievement runs through the tabs, the panes and the component's arrays.
    /// </summary>
    private static Node Panel()
    {
        // Each Tab call yields two things, the toggle and its red dot, which go into separate
        // arrays at the same index.
        var tabs = Kit.Tabs(
            "Tabs",
            Tab("MainTab", "主线", out var mainTab, out var mainDot),
            Tab("DailyTab", "每日", out var dailyTab, out var dailyDot),
            Tab("AchievementTab", "成就", out var achievementTab, out var achievementDot));
        // The list flexes, so it takes the height that the button and whatever is put in HireSlot
        // leave within the fixed 1080. HireSlot is empty here and is handed on as a container. The
        // "Empty" message is centred in the pane and starts inactive, so a pane that has not been
        // filled yet does not claim that the tasks are done.
        var main = Kit.Column(
            "MainPane",
            Kit.ScrollList("Rows").Gap(16).Flex().As("Viewport/Content", out var rows),
            Kit.Button("AllTasksButton", "📋 全部任务", Tone.Cream).Height(ListButtonHeight).Bind(out Button allTasks),
            Kit.Column("HireSlot").As(out var hireSlot),
            Kit.Column("Empty", Kit.Icon("Icon", "🎉", 120), Kit.Label("Text", "本店的任务都完成啦！", TextStyle.Heading))
                .Gap(16).At(Align.Centre).Inactive().As(out var empty)).Gap(16).Height(RowsInView * (RowHeight + 16));
        var daily = DailyPane(out var dailyRows, out var chest);
        // Unlike the main pane, which starts active, this one and the daily pane come from
        // HeadedPane already inactive.
        var achievements = AchievementPane(out var achievementRows, out var group);
        // A Box rather than a Column, because the panes share one place and are shown in turn. Its
        // height matches the main pane's 1080, and the headed panes' lists of 864 plus a gap of 16
        // leave 200 for their heads.
        var panes = Kit.Box("Panes", main, daily, achievements).Height(RowsInView * (RowHeight + 16));
        // The arrays labelPageBut, redIcoRt and labelPaneRt are parallel: index 0 is main, 1
        // daily, 2 achievement. A new tab needs an entry in all three at the same position, or a
        // toggle would open another tab's pane. The frame's one close control serves as both
        // bgButton and escButton. The fields from bgRt to chestReceived come from the daily head's
        // record, and those from groupButton to groupRewardRt from the achievement head's.
        return Kit.Sheet(TaskManagement.TemplateName, "主线任务", out var frame, tabs, panes)
            .With(new TaskManagement
            {
                hireSlot = hireSlot,
                bgButton = frame.Close,
                escButton = frame.Close,
                titleTex = frame.Title,
                labelPageBut = [mainTab, dailyTab, achievementTab],
                redIcoRt = [mainDot, dailyDot, achievementDot],
                labelPaneRt = [main.Object, daily.Object, achievements.Object],
                MainRows = rows,
                allTasksButton = allTasks,
                contonRt = empty,
                DailyRows = dailyRows,
                bgRt = chest.Background,
                timeText = chest.Time,
                timeValText = chest.Reward,
                timeIco = chest.Icon,
                energyProgressText = chest.PointsText,
                pointsBar = chest.Points,
                chestButton = chest.Button,
                chestReceived = chest.Received,
                AchievementRows = achievementRows,
                groupButton = group.Button,
                groupButtonText = group.ButtonText,
                groupProgress = group.ProgressText,
                groupBar = group.Progress,
                progressBarRt = group.Frames,
                progressBarIco = group.FrameFills,
                bathPerson = group.Figures,
                qipaobaokaiTf = group.Bubbles,
                groupRewardRt = group.Rewards,
            });
    }

    /// <summary>A tab's pane: its head above a scrolling list of rows, one row fewer than the main tab shows.</summary>
    private static Node HeadedPane(string name, Node head, out SceneObject rows) => Kit.Column(
            name,
            head,
            Kit.ScrollList("Rows").Gap(16).Height((RowsInView - 1) * (RowHeight + 16)).As("Viewport/Content", out rows))
        .Gap(16).Inactive();

    /// <summary>The controls of the achievement tab's head.</summary>
    private sealed record GroupControls(
        Label ProgressText,
        Image Progress,
        SceneObject[] Frames,
        Image[] FrameFills,
        SceneObject[] Figures,
        SceneObject Bubbles,
        SceneObject[] Rewards,
        Button Button,
        Label ButtonText);

    /// <summary>The bath figures of the group's progress, a quarter each: arriving, showering, soaking, resting.</summary>
    private static readonly string[] BathFigures = [Poses.Walk, Poses.Shower, Poses.Bathe, Poses.Sauna];

    /// <summary>
    /// Twice the 64 units at which the head shows the figure, so the picture is scaled down rather
    /// than up.
    /// </summary>
    private const int BathFigureSize = 128;

    /// <summary>A guest in one pose of the bath, as the map shows guests.</summary>
    private static Art BathFigure(string pose) => KitAtlas.Use(
        $"achievement_figure_{pose}", Picture.Rendered(() => Roles.YoungMan.Look.Picture(BathFigureSize, pose)));

    /// <summary>
    /// The group's bar and reward with its claim, and the group's rows below, which slide when the group changes.
    /// </summary>
    private static Node AchievementPane(out SceneObject rows, out GroupControls group)
    {
        // One slot for each pose, in the order of BathFigures, so the index of a figure is also
        // its stage of the progress.
        var figureObjects = new SceneObject[BathFigures.Length];
        // Select is lazy: the icons are made, and figureObjects filled, only when the "Figures"
        // box below enumerates this sequence. Enumerating it a second time would build new icons
        // and overwrite the slots with objects outside the tree. The figures are stacked on one
        // centre and start inactive, so they are meant to be shown one at a time.
        var figures = BathFigures.Select((pose, index) =>
            Kit.Icon($"Figure{index}", BathFigure(pose), 64).At(Align.Centre).Inactive().As(out figureObjects[index]));
        // The "Bar" box lays three bars over one another, each filling it: Progress, FrameLow in
        // amber, and FrameHigh, which starts inactive. Their fills are bound separately so that
        // each can be set alone. "(0/4)" is only the text before the first update. The claim
        // button starts inactive inside a box of fixed size, so the head keeps its layout when the
        // button appears or goes.
        var head = Kit.Well(
                "Head",
                Kit.Column(
                        "Group",
                        Kit.Row(
                                "Caption",
                                Kit.Label("Title", "成就进度", TextStyle.Heading),
                                Kit.Label("Count", "(0/4)", TextStyle.Note).Bind(out Label count),
                                Kit.Box("Figures", figures).Size(64, 64))
                            .Gap(16),
                        Kit.Box(
                                "Bar",
                                Kit.Bar("Progress").Fill().Bind("Fill", out Image bar),
                                Kit.Bar("FrameLow", Tone.Amber).Fill().Bind("Fill", out Image lowFill).As(out var low),
                                Kit.Bar("FrameHigh").Fill().Inactive().Bind("Fill", out Image highFill).As(out var high))
                            .Height(44),
                        Rewards("Rewards", out var rewards, TextStyle.Body))
                    .Gap(10).Aligned(Align.Left).Flex(),
                Kit.Box("Claim",
                    Kit.Button("GroupButton", "领取", Tone.Amber).Fill().Inactive().Bind("Text", out Label text)
                        .Bind(out Button button))
                    .Size(230, 110))
            .AsRow().Gap(24).Pad(sides: 24, top: 16);
        // The bubbles are added to the pane, not to the head, so they are centred over the head
        // and rows together. The rows returned are the scrolling content, which is what the
        // component fills.
        var pane = HeadedPane("AchievementPane", head, out rows)
            .Add(Kit.Icon("Bubbles", "🫧", 200).At(Align.Centre).Inactive().As(out var bubbles));
        // Arguments go by position. Low comes before high in both arrays, so a frame and its fill
        // share an index. ProgressText and ButtonText are both Labels, and Frames, Figures and
        // Rewards are all SceneObject arrays, so a swap among them would still compile.
        group = new GroupControls(count, bar, [low, high], [lowFill, highFill], figureObjects, bubbles, rewards, button, text);
        return pane;
    }

    /// <summary>The controls of the daily tab's head.</summary>
    private sealed record ChestControls(
        Label Time, Label Reward, Image Icon, Label PointsText, Image Points, Button Button, SceneObject Received,
        SceneObject Background);

    /// <summary>The time left today, the bar of the points claimed with the chest at its end, and the day's rows below.</summary>
    private static Node DailyPane(out SceneObject rows, out ChestControls chest)
    {
        // "Bg" is an empty square that reserves the left of the head and is handed out as the
        // background container. At the right, the chest button and the received label share one
        // box of 230 by 110; the label starts inactive, and showing both would put it over the
        // button. The button carries its own face, an icon and a value, because both change and
        // need binding.
        var head = Kit.Well(
                "Head",
                Kit.Box("Bg").Size(WishingPoolSide).As(out var background),
                Kit.Column(
                        "Points",
                        Kit.Row(
                                "Caption",
                                Kit.Label("Title", "今日活跃度", TextStyle.Heading),
                                Kit.Label("TimeCaption", "剩余", TextStyle.Note),
                                Kit.Label("Time", "00:00:00", TextStyle.Note).Bind(out Label time))
                            .Gap(16),
                        // The points stand beside the bar, on paper, where their red reads well.
                        Kit.Row(
                                "Progress",
                                Kit.Bar("Bar").Size(240, 44).Bind("Fill", out Image bar),
                                Kit.Label("Text", "", TextStyle.Heading).Bind(out Label points))
                            .Gap(12))
                    .Gap(10).Aligned(Align.Left).Flex(),
                Kit.Box(
                        "Chest",
                        Kit.Button(
                                "ChestButton",
                                Tone.Amber,
                                Kit.Row(
                                        "Face",
                                        Kit.Icon("Icon", KitAtlas.Use("daily_chest_gift", Emblems.Gift.Picture), 52)
                                            .Bind(out Image icon),
                                        Kit.Label("Value", "", TextStyle.Light).Bind(out Label reward))
                                    .Gap(8).At(Align.Centre, 0, 4))
                            .Fill().Bind(out Button button),
                        Kit.Label("Received", "✅ 已领取").Tinted(Tone.Green).At(Align.Centre).Inactive().As(out var received))
                    .Size(230, 110))
            .AsRow().Gap(24).Pad(sides: 24, top: 16);
        // The head takes its natural height above a list of fixed height, so a taller head pushes
        // the rows down and has only 200 units before the pane outgrows its box.
        var pane = HeadedPane("DailyPane", head, out rows);
        // Time, Reward and PointsText are all Labels, and Icon and Points both Images, so the
        // compiler would not catch a swapped pair. The variable points is the label and bar is the
        // fill.
        chest = new ChestControls(time, reward, icon, points, bar, button, received, background);
        return pane;
    }

    /// <summary>A tab with its red dot.</summary>
    private static Node Tab(string name, string text, out Toggle tab, out SceneObject dot) =>
        Kit.Tab(name, text).Add(Kit.RedDot("RedDot").Inactive().As(out dot)).Bind(out tab);

    /// <summary>
    /// The three things in "Buttons" fill or centre in the same box: go to the task, claim, and
    /// already received. Only the first starts active, so whoever shows another has to hide it. The
    /// height is fixed at RowHeight, on which the panes' sums rest, so a long description has to
    /// fit within it. The sparkle sits at the right end of the bar and starts inactive.
    /// </summary>
    private static Node Row() => Kit.Card(
            TaskMessageItem.TemplateName,
            Kit.Icon("Icon", size: 110).Bind(out Image icon),
            Kit.Column(
                    "Texts",
                    Kit.Paragraph("Describe", "", TextStyle.Heading).FontSize(32).Bind(out Label describe),
                    Kit.Bar("Progress").Height(40).Bind("Fill", out Image bar).Bind("Text", out Label progress)
                        .Add(Kit.Icon("Full", DrawnArt.Sparkle, 40).At(Align.Right, 6).Inactive().As(out var full)),
                    Rewards("Rewards", out var rewards, TextStyle.Body))
                .Gap(10).Aligned(Align.Left).Flex(),
            Kit.Box(
                    "Buttons",
                    Kit.Button("LeaveForButton", "前往").Fill().Bind(out Button go),
                    Kit.Button("GetButton", "领取", Tone.Amber).Fill().Inactive().Bind(out Button claim),
                    Kit.Label("Received", "✅ 已领取").Tinted(Tone.Green).At(Align.Centre).Inactive().As(out var received))
                .Size(190, 100))
        .AsRow(padding: 20).Gap(20).Height(RowHeight)
        .With(new TaskMessageItem
        {
            leaveForButton = go,
            getButton = claim,
            describeText = describe,
            progressSum = progress,
            progressBar = bar,
            finishProgressBarRt = full,
            alreadyReceivedIco = received,
            taskIco = icon,
            rewardTypeRt = rewards,
        });

    /// <summary>
    /// The backdrop gets a Button first and is bound after, since Bind has nothing to find until
    /// the component is added. It is handed over as baffleBtn, apart from the frame's closeButton.
    /// The popup opens with only the go button active; both claim buttons start inactive and stand
    /// side by side in a row, 300 + 30 + 420 = 750 wide together. The double claim's face lists
    /// cash and diamonds but no material, so doubleTypeRt has fewer kinds than rewardTypeRt. Its
    /// video icon is bound separately, so it can be hidden while the amounts stay.
    /// </summary>
    private static Node Popup() => Kit.Dialog(
            MainTaskMessage.TemplateName,
            "主线任务",
            out var frame,
            Kit.Row(
                    "Task",
                    Kit.Icon("Icon", size: 130).Bind(out Image icon),
                    Kit.Column(
                            "Texts",
                            Kit.Paragraph("Describe", "", TextStyle.Heading).Bind(out Label describe),
                            Kit.Bar("Progress").Height(44).Bind("Fill", out Image bar).Bind("Text", out Label progress)
                                .Add(Kit.Icon("Full", DrawnArt.Sparkle, 44).At(Align.Right, 6).Inactive().As(out var full)))
                        .Gap(14).Aligned(Align.Left).Flex())
                .Gap(24),
            Kit.Well("Reward", Kit.Label("Caption", "任务奖励", TextStyle.Note), Rewards("Rewards", out var rewards))
                .AsRow().Gap(30).Pad(sides: 30, top: 18),
            Kit.Row(
                    "Buttons",
                    Kit.Button("LeaveForButton", "前往").Width(420).Bind(out Button go),
                    Kit.Button("GetButton", "领取").Width(300).Inactive().Bind(out Button claim),
                    Kit.Button(
                            "GetDoubleButton",
                            Tone.Amber,
                            Kit.Row(
                                    "Face",
                                    [
                                        Kit.Icon("Video", "🎬", 52).As(out var video),
                                        .. StaffPieces.Listed(
                                            [Kit.Amount("Cash", "💵", "", TextStyle.Light),
                                                Kit.Amount("Diamonds", "💎", "", TextStyle.Light)],
                                            out var doubled),
                                    ])
                                .Gap(10).At(Align.Centre, 0, 4))
                        .Width(420).Inactive().Bind(out Button claimDouble))
                .Gap(30))
        .Set(self => self.Child("Backdrop").Add(new Button { Sinks = false })).Bind("Backdrop", out Button shade)
        .With(new MainTaskMessage
        {
            leaveForButton = go,
            getButton = claim,
            getDoubleButton = claimDouble,
            adIco = video,
            closeButton = frame.Close,
            baffleBtn = shade,
            progressSum = progress,
            describeText = describe,
            progressBar = bar,
            finishProgressBarRt = full,
            mainTaskInterfaceRt = frame.Panel.Object,
            taskIco = icon,
            rewardTypeRt = rewards,
            doubleTypeRt = doubled,
        });

    /// <summary>
    /// The banner stops below the counters and the star bar and left of the buff timers, so that it covers none of them.
    /// It slides inside a place pinned to the top left, so that its resting height follows the HUD on any screen. The card
    /// takes its presses, so that a press on it, 好的 above all, never reaches the page or the map behind it.
    /// </summary>
    private static Node Banner() => Kit.Group(
            "TaskFinishHint",
            Kit.Box("Place", FinishCard(out var text, out var rewards, out var ok, out var slider))
                .Size(0)
                .CentredAt(Align.TopLeft, BannerLeft + BannerWidth / 2, -(BannerTop + BannerHeight / 2 + TaskFinishHint.ShownY)))
        .With(new TaskFinishHint { presentationText = text, rewardTypeRt = rewards, rectTf = slider, getButton = ok });

    /// <summary>
    /// The slider handed out is the returned card itself. Banner puts it inside "Place", a node of
    /// no size, so moving the card leaves the pinned point alone. With BannerLeft 24 and
    /// BannerWidth 752 that point is 400 from the left; it lies 276 + 98 = 374 below the top, and
    /// ShownY lower still, so a card resting at ShownY inside it has its top edge at 276.
    /// </summary>
    private static Node FinishCard(out Label text, out SceneObject[] rewards, out Button ok, out SceneObject slider)
    {
        // The card is sized by the same BannerWidth and BannerHeight from which Banner works out
        // its centre, and is itself placed by its centre; another size or anchor here would shift
        // it off the intended spot.
        var card = Kit.Card(
                "Frame",
                Kit.Icon("Icon", "🏆", 110),
                Kit.Column(
                        "Texts",
                        Kit.Label("Title", "任务完成！", TextStyle.Heading).Tinted(Tone.Green),
                        Kit.Paragraph("Presentation", "", TextStyle.Body).Bind(out Label presentation),
                        Rewards("Rewards", out var slots, TextStyle.Body))
                    .Gap(8).Aligned(Align.Left).Flex(),
                Kit.Button("GetButton", "好的", Tone.Amber).Size(170, 96).Bind(out Button button))
            .AsRow(padding: 24).Gap(20).Width(BannerWidth).Height(BannerHeight).CentredAt(Align.Centre).As(out var frame);
        (text, rewards, ok, slider) = (presentation, slots, button, frame);
        return card;
    }
}
