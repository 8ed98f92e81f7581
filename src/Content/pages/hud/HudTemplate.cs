/*
 * Registers the main HUD under the name uiMainInterface, along with the texts and sprites that the
 * interface looks up by key. Hud puts the tree together from named pieces, and Bound then searches
 * that tree by path and fills a UiMainInterface with the objects and components it finds. The
 * names given while building are therefore a contract with Bound: a renamed, missing or duplicated
 * piece makes the build throw. Binding has to come after the pieces are in place, and it comes
 * before the debug window is added.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Pages;

/// <summary>
/// The HUD. The middle of both edges is kept free: the right for the event icons, the left for the day's income lines and
/// the trucks. A button in one of the two lower columns takes its place by itself, and none while it is hidden.
/// </summary>
public sealed partial class HudTemplate : IContentSource
{
    private const float Margin = 24;

    /// <summary>From one column of menu buttons to the next.</summary>
    private const float ColumnPitch = 160;

    /// <summary>
    /// Everything is registered by string key, so a key has to match the one that the game code
    /// asks for. The displayed text or picture can change freely.
    /// </summary>
    public void Describe(ContentSet content)
    {
        // Hud is passed as a method, not as a finished node, so the tree is built when the content
        // set calls it.
        content.Template("uiMainInterface", Hud);
        content.Text("everyDayText", "/天");
        content.Text("newTask", "有新任务啦！");
        content.Text("toBeCompleted", "还有任务等你完成");
        content.Sprite("icon_zjm_xsgnaj", Skin.Of(Sign.Up));
        content.Sprite("icon_zjm_ycgnaj", Skin.Of(Sign.Down));
        content.Sprite("main_icon_02_huodongchangjing", "🎪");
        // The key comes from UiMainInterface's own constant, so the registration and the lookup
        // cannot drift apart.
        content.Sprite(UiMainInterface.RankingSprite, Emblems.Trophy.Picture);
        content.Sprite("icon_ty_sjjm_xhqb", "💰");
    }

    private static Node Hud()
    {
        // Groups stretch over their parent, while EventManager is sized to zero and serves purely
        // as an anchor point, 197 units left of and 480 below the top right corner.
        var hud = Kit.Group(
            "uiMainInterface",
            Kit.Group("ProgressBars"),
            Kit.Group("OtherHierarchy", Kit.Tag("AutomaticService", "自动服务 ×", Tone.Violet).CentredAt(Align.Centre).Inactive()),
            PlayerInformation(),
            Kit.Box("EventManager").Size(0).CentredAt(Align.TopRight, -197, -480),
            LeftLower(),
            RightLower(),
            Warehouse(),
            StaffNotice());
        // Bound runs before Add, so nothing inside the debug window can clash with a path lookup
        // or end up in the Buttons list. The window's x is -24 - 160 = -184, one column further in
        // than the margin.
        return hud.With(Bound(hud)).Add(DebugWindow.Holder(openAt: new(-Margin - ColumnPitch, ColumnsBottom)));
    }

    /// <summary>
    /// Both notices sit on the same centre and would overlap, so one of them has to be switched off
    /// whenever their hidden parent is shown.
    /// </summary>
    private static Node StaffNotice() =>
        Kit.Box("BunnyGirlState", Notice("Busy", "服务员都在忙，请稍等"), Notice("Automatic", "自动服务中，无需呼叫"))
        .CentredAt(Align.Centre, 0, 360).Inactive();

    /// <summary>
    /// The row grows with its text, plus 44 units on each side. A surface normally stops presses,
    /// so Untouchable keeps the notice from blocking what lies beneath it.
    /// </summary>
    private static Node Notice(string name, string text) => Kit.Surface(name, Skin.Pill, Kit.Label("Text", text, TextStyle.Light))
        .AsRow().Pad(sides: 44, top: 16).CentredAt(Align.Centre).Untouchable();

    /// <summary>
    /// Fills the fields from the finished tree. Labels and fill images are children of the named
    /// control, hence paths such as "Cash/Text" or "Prosperity/Fill", while a Button sits on the
    /// control itself.
    /// </summary>
    private static UiMainInterface Bound(SceneObject hud)
    {
        // Inactive objects have to be in this list, because AutomaticService and BunnyGirlState
        // start hidden and are still bound below.
        var parts = hud.Subtree();
        // Two members are gathered instead of looked up by path: starRt takes the image of each
        // object named "Won", in subtree order, and Buttons takes the hidden buttons too, so that
        // one shown later is already known.
        return new UiMainInterface
        {
            progressBarParent = Part("ProgressBars").Rect,
            otherHierarchyRt = Part("OtherHierarchy").Rect,
            pictureFrameRect = Part("PictureFrame").Rect,
            playerInformation = Part("PlayerInformation").Rect,
            superstratumCanvas = Of<Canvas>("Balances"),
            greenBackSumText = Of<Label>("Cash/Text"),
            CashIcon = Part("Cash/Icon"),
            diamondSumText = Of<Label>("Diamonds/Text"),
            DiamondIcon = Part("Diamonds/Icon"),
            GoldCounter = Part("Gold"),
            goldText = Of<Label>("Gold/Text"),
            GoldIcon = Part("Gold/Icon"),
            warehouseRt = Part("WarehouseRt"),
            oxygenText = Of<Label>("Oxygen/Text"),
            hourlyEarningsText = Of<Label>("Earnings/Text"),
            GuestsCounter = Part("ReceptionBoxBg"),
            receptionValText = Of<Label>("ReceptionBoxBg/Text"),
            peopleLackHintIco = Of<Image>("LackHint"),
            amText = Of<Label>("Clock/Text"),
            Sun = Part("Clock/Icon"),
            Moon = Part("Clock/Moon"),
            bufRtTf = Part("DoubleIncome"),
            bufTimeText = Of<Label>("DoubleIncome/Text"),
            addSpeedBufTimeBgRt = Part("SpeedUp"),
            addSpeedTimeTex = Of<Label>("SpeedUp/Text"),
            starsButton = Of<Button>("Stars"),
            starRt = [.. parts.Where(part => part.Name == "Won").Select(star => star.Require<Image>())],
            progressImg = Of<Image>("Prosperity/Fill"),
            ProsperityText = Of<Label>("Prosperity/Text"),
            StarRewardDot = Part("Stars/RedDot"),
            limitGamble = Of<ActivityEntrance>("limitGambleIsClickBtn"),
            vipButton = Of<Button>("VipButton"),
            functionParentTf = Part("SelectItem"),
            functionSelectImg = Of<Image>("FunctionSelect/Icon"),
            selectMapButton1 = Of<Button>("SelectMapButton1"),
            newFunctionPromptRt = Part("SelectMapButton1/RedDot"),
            eventManagerTf = Part("EventManager"),
            leftLowerInterface = Part("LeftLowerInterface"),
            rightLowerInterface = Part("RightLowerInterface"),
            ButtonColumns = [Part("Buttons").Rect, Part("turntableRt").Rect, Part("RightLowerInterface").Rect],
            selectMapButton = Of<Button>("SelectMapButton"),
            selectMapButton2 = Of<Button>("SelectMapButton2"),
            adButton = Of<Button>("adButton"),
            adButtonIco = Of<Image>("adButton/Icon"),
            newComerGiftBagShow = Part("NewComerGiftBagShow"),
            cardButton = Of<Button>("CardButton"),
            cardRedIcoRt = Part("CardButton/RedDot"),
            trucksButton = Of<Button>("TrucksButton"),
            starLevelRedIco = Part("taskManagementBtn/RedDot"),
            turntableRt = Of<ButtonPulse>("turntableRt"),
            getBufTimeBtnRt = Of<ButtonPulse>("GetBufTimeBuf"),
            taskButton = Of<Button>("TaskButton"),
            taskRedDotIco = Part("TaskButton/RedDot"),
            taskHintImage = Part("TaskHint"),
            newTask = Of<Label>("TaskHint/Text"),
            taskDescribeRt = Part("TaskDescribeRt"),
            describeText = Of<Label>("TaskDescribeRt/Text"),
            progressBarRt = Of<Image>("Progress/Fill"),
            TaskProgressText = Of<Label>("Progress/Text"),
            finishIcoRt = Part("Finished"),
            taskAccomplishEffTf = Part("Flash"),
            specialServiceRt = Part("SpecialService"),
            bunnyGirlStateRt = Part("BunnyGirlState"),
            automaticServiceNumberTs = Part("AutomaticService").Rect,
            automaticServiceNumberTex = Of<Label>("AutomaticService/Text"),
            Buttons = [.. hud.GetAllInChildren<Button>(includeInactive: true)],
        };

        // Single throws unless exactly one path matches. The leading slash forces whole names:
        // "Gold" finds ".../Gold" but not ".../OldGold". When a short name occurs more than once,
        // as "Text" and "Icon" do, the path must include the parent.
        SceneObject Part(string pathEnd) => parts.Single(part => part.Path.EndsWith($"/{pathEnd}", StringComparison.Ordinal));

        // The component must be on the matched object itself; neither its children nor its parent
        // are searched.
        T Of<T>(string pathEnd) where T : class => Part(pathEnd).Require<T>();
    }
}
