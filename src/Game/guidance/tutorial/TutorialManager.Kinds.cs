/*
 * Turns each step of a chain into what the player sees and into the event that ends it. Run picks
 * a method by the step's type; that method puts up the bubble, mask or finger, and then either
 * moves on by itself through a routine or camera callback, or subscribes to a message. The On...
 * handlers and Open... methods react to the player, clear the mask and call ShowNextTutorial.
 * Upgrade and employ steps pass through several phases under one step type, so their counters, the
 * region id and the spawned figure are kept in fields between calls. Many steps also set
 * Clock.Scale, because earlier ones may have left the game paused.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Tutorial;

// What each kind of step shows, and what it waits for.
public sealed partial class TutorialManager
{
    private const float SpawnSeconds = 0.5f;
    private const float BuildPageSeconds = 0.3f;
    private const float RegionSize = 20;
    private const string Restaurant = "restaurant";
    /// <summary>
    /// A facility counts as upgraded when its level is above this, so level 2 passes and level 1
    /// does not.
    /// </summary>
    private const int FirstLevel = 1;
    private const string Storehouse = "storehouse";
    /// <summary>
    /// Taken off both the width and the height of the chip rectangle, while ChipCellShift moves its
    /// left edge.
    /// </summary>
    private const int ChipCellInset = 50;
    private const float ChipCellShift = -10;
    private const float RouletteAlpha = 0.8f;
    private const float ProduceAlpha = 0.9f;
    /// <summary>
    /// Child index in the tray at which the finger points, so the order of the tray's children
    /// matters.
    /// </summary>
    private const int FirstFinishedChild = 7;
    private const int ProductsToCollect = 2;
    private const float CollectedSeconds = 0.5f;
    private const float EventIconShift = 20;
    private const string Guest = "101";
    private const string GuestSex = "1";
    private const string GuestAge = "0";
    private const float CarSpeed = 7;
    /// <summary>
    /// Names tried in this order; the first one that is found gets the finger.
    /// </summary>
    private static readonly string[] CloseButtons = ["NextButton", "ExitButton", "CloseButton"];

    /// <summary>
    /// The paths below are looked up by object name, "(Clone)" included, so renaming or moving an
    /// object in a page's layout breaks the step that points at it.
    /// </summary>
    private const string PagePath = "FunctionInterface/";
    private const string AreaPage = PagePath + "GoodsProperty(Clone)/";
    private const string BuildButton = PagePath + "BuildingAreaPage(Clone)/DataItem/BuildArea/ButtonAndHint/BuildButton";
    private const string LevelUpButton = AreaPage + "PageLayout/MasterData/TopPanel/UpButton";
    private const string StaffTab = AreaPage + "PageLayout/employeeItem";
    private const string ProductList = AreaPage + "ProductionInterface/ChoiceArea/PrimaryCommodity/primaryView/Viewport/Content";
    private const string ProductionArea = AreaPage + "ProductionInterface/ProductionArea";
    private const string FinishedTray = ProductionArea + "/CompleteArea";

    private const string OrderPage = PagePath + "OrderInterface(Clone)/";
    private const string TrucksButton = "UiMainInterface/RightLowerInterface/TrucksButton";
    private const string OrderList = OrderPage + "halfBottomData/OrderBg/Items";
    private const string SendButton = OrderPage + "halfBottomData/OrderBg/SendButton";
    private const string ProduceForOrder = OrderPage + "ItemDetails/InterfaceData/ProductiveMaterial/productiveButton";
    private const string EventIcon = "UiMainInterface/EventManager/TriggerEvent(Clone)";
    private const string EventRightButton = "UiMainInterface/PromptDialogBox(Clone)/SelectDialogBoxPage/RightButton";
    private const string DancerRewardButton = "UiMainInterface/PromptDialogBox(Clone)/DancingGirlGetPage/GetButton";
    private const string CardButton = "UiMainInterface/RightLowerInterface/CardButton";
    private const string CardFragments = PagePath + "CardView(Clone)/Panel/Buttons/GetDebris";
    private const string Roulette = PagePath + "Roulette(Clone)/GameMainUI/";
    private const string RouletteChips = Roulette + "DownInterface/ChipView/ChipView2";
    private const string RouletteClose = Roulette + "UpInterface/CloseButton";
    private const string RouletteButton = "UiMainInterface/PlayerInformation/SelectItem/SelectMapButton1";

    /// <summary>
    /// The order is the order of the bets: m_betIndex walks through it, and its length decides in
    /// OnRouletteBet when the bets stop leading on.
    /// </summary>
    private static readonly string[] BetCells =
    [
        Roulette + "MiddleInterface/BetsFrame1/Red", Roulette + "MiddleInterface/BetsFrame1/712",
        Roulette + "MiddleInterface/BetsFrame1/BetsView/Viewport/Content/Bets (12)",
    ];

    private static readonly Vector3 DefaultPos = new(158, 0, 209);

    /// <summary>
    /// The guest or car that the last spawn step made. It is kept so that later follow steps can
    /// send events to the same figure and keep the camera on it.
    /// </summary>
    private SceneObject? m_customTf;
    /// <summary>
    /// Set by ShowRegionClick and read again by OpenRegion and IsUpgraded, so an upgrade step
    /// relies on the region click before it.
    /// </summary>
    private string _regionId = "";
    private TipsType regionTips;
    /// <summary>
    /// True from the moment the camera has reached the region until OpenRegion runs.
    /// </summary>
    private bool _openRegion;
    /// <summary>
    /// How many upgrades to ask for. It comes from the Num of the region click step, since the
    /// upgrade step's own Num is the facility's index.
    /// </summary>
    private int m_upgradeNum;
    private int m_curUpgradeIndex;
    /// <summary>
    /// Phase of the hire: 0 points at the staff tab, 1 at the hire button, and 2 at the close
    /// button.
    /// </summary>
    private int m_curEmployIndex;
    private bool _openBuildPage;
    private SceneObject? _buildTipsTf;
    private string _buildRegionName = "";
    private bool m_bCloseItemPanel;
    /// <summary>
    /// True while a drop waits for its answer; clearing it makes the pending CheckProduce end
    /// without bringing the pointer back.
    /// </summary>
    private bool checkProduceState;
    /// <summary>
    /// Index of the next bet field. ShowBet raises it while showing a field, so when the bet
    /// arrives it already equals the number of fields shown.
    /// </summary>
    private int m_betIndex;

    /// <summary>The wait for the answer to the last drop; a new drop replaces it, so an old wait never brings the pointer back.</summary>
    private Routine? produceCheck;

    /// <summary>The next press hides the finger, or ends a hint chain whose last pointer it was.</summary>
    public bool AutoHideFingerByClick { get; private set; }

    /// <summary>
    /// Starts a step. Cases that call Listen after pointing are ended by that message; Follow,
    /// ShowRegionClick, ShowUpgrade and the like arrange their own ending. A type without a case
    /// shows nothing.
    /// </summary>
    private void Run(TutorialStep step)
    {
        switch (step.Type)
        {
            case TutorialType.None: Finish(); break;
            case TutorialType.Dialog: ShowDialog(step); break;
            case TutorialType.NewCustom: StartRoutine(SpawnGuest(step)); break;
            case TutorialType.Follow: Follow(step); break;
            case TutorialType.ShowRegionClick: ShowRegionClick(step); break;
            case TutorialType.ShowBuildTips: ShowBuildTips(step); break;
            case TutorialType.Upgrade: ShowUpgrade(step); break;
            case TutorialType.ShowRegion: ShowRegion(step); break;
            case TutorialType.Employ: ShowEmploy(); break;
            case TutorialType.Server: ResetMask(); Finish2(); break;
            case TutorialType.Rouletter: ShowRouletteButton(); break;
            case TutorialType.SelectChip: ShowChips(); break;
            case TutorialType.Betting: ShowBet(); break;
            // The game stands still while the player is led out of the roulette; later steps set
            // the scale back to 1.
            case TutorialType.CloseRouletter: Clock.Scale = 0; PointAt(RouletteClose); break;
            case TutorialType.Produce: ShowProduce(); break;
            case TutorialType.GainProduce: StartRoutine(WaitForProducts()); break;
            case TutorialType.SendOrder: Clock.Scale = 1; PointAt(SendButton); Listen(Msg.TutorialCloseUI); break;
            case TutorialType.Build: PointAt(BuildButton); Listen(Msg.TutorialCloseUI); break;
            case TutorialType.CreateCar: StartRoutine(SpawnCar(step)); break;
            case TutorialType.ShowOrderMenu: Clock.Scale = 1; PointAt(TrucksButton); Listen(Msg.TutorialOpenUI); break;
            case TutorialType.ShowOrderItem: Clock.Scale = 1; PointAtChild(OrderList, 0); Listen(Msg.TutorialOpenUI); break;
            case TutorialType.ShowOrderGoto: Clock.Scale = 1; PointAt(ProduceForOrder); Listen(Msg.TutorialCloseUI); break;
            case TutorialType.ShowSponsorBtn: PointAt(EventIcon, new Vector2(EventIconShift, 0)); break;
            case TutorialType.ShowSponsorRewardBtn or TutorialType.ShowDancerBtn: PointAt(EventRightButton); break;
            case TutorialType.ShowDanceDiamondBtn: PointAt(DancerRewardButton); break;
            // The open page is closed first, as the card button to point at belongs to the HUD.
            case TutorialType.ShowCardMenu: NextArea(); PointAt(CardButton); Listen(Msg.TutorialOpenCardPage); break;
            case TutorialType.ShowCardPieceBtn: PointAt(CardFragments); Listen(Msg.TutorialOpenCardShop); break;
            // The flag makes the next press end the hint, so no message is awaited here.
            case TutorialType.ShowCardBoxBtn: AutoHideFingerByClick = true; PointAt(ItemOf("BuyBoxItem", 0, "buyButton")); break;
        }
    }

    /// <summary>
    /// Needs the dialog to exist already, and throws otherwise. A step with an empty or unknown
    /// RoleAction leaves the previous pose standing.
    /// </summary>
    private void ShowDialog(TutorialStep step)
    {
        if (m_dialog == null)
            throw new InvalidOperationException("the dialog is not there");

        ResetMask();
        m_dialog.Show(step.DialogName, step.DialogText);
        if (m_dialog.Owner.Find("Dialog/" + step.RoleAction) is { IsDestroyed: false } pose && step.RoleAction != "")
        {
            // The old pose is hidden before the new one is shown. In the other order, a step that
            // repeats the same pose would end with it hidden.
            if (m_curActionObj != null)
                m_curActionObj.SetActive(false);
            pose.SetActive(true);
            m_curActionObj = pose;
        }
    }

    /// <summary>Leaves a dialog step, by a tap on its finished text or by the timer.</summary>
    public void ClickDialog()
    {
        // The timer is stopped first, so that a tap and the timer cannot both leave the same step.
        autoNextStep = false;
        autoAdvance?.Stop();
        if (m_dialog == null)
            return;

        // A parked chain puts the bubble away and starts no further step; the clock runs again so
        // that play continues.
        if (m_nextTutorialId == TutorialStep.Park)
        {
            Clock.Scale = 1;
            m_dialog.Hide(null);
            if (m_curActionObj != null)
                m_curActionObj.SetActive(false);
        }
        else if (TutorialStep.Of(m_nextTutorialId).Type == TutorialType.Dialog)
        {
            // From dialog to dialog the bubble stays open and the clock is left as it is, so the
            // lines follow each other without a gap.
            ShowTutorial(m_nextTutorialId);
        }
        else if (WaitsForConstruction(TutorialStep.Of(m_nextTutorialId)) || LeadsToArea(TutorialStep.Of(m_nextTutorialId)))
        {
            // What is said about the building stays up while it lasts, and what asks for an area's page while the finger
            // points at the area: the end of the building, or the page as it opens, puts it away.
            m_dialog.SetClick(false);
            Clock.Scale = 1;
            ShowNextTutorial();
        }
        else
        {
            // The next step starts in the callback, once the bubble has gone, so that its mask and
            // finger do not appear over a closing bubble.
            m_dialog.Hide(() =>
            {
                Clock.Scale = 1;
                ShowNextTutorial();
            });
            if (m_curActionObj != null)
                m_curActionObj.SetActive(false);
        }
    }

    /// <summary>
    /// Puts a scripted guest at an entrance point and then treats the step as a follow step.
    /// </summary>
    private IEnumerator<Wait> SpawnGuest(TutorialStep step)
    {
        yield return Wait.Seconds(SpawnSeconds);
        // RegionId carries three fields here, split at '#': the point's area, the number of its
        // NPCPointType, and the action row. "a#3#b" gives "a", 3 and "b"; with any other count
        // point and row stay null, and the chain finishes with an error.
        var parts = step.RegionId.Split('#');
        var point = parts.Length == 3 ? PointManager.GetMovePointTran(parts[0], (NPCPointType)Cells.Int(parts[1])) : null;
        var row = parts.Length == 3 ? ActionRow.Find(parts[2]) : null;
        var guest = point != null && row != null
            ? NPCManager.NewEntrance(NewNPCType.customer, point, row, new Role(GuestAge, GuestSex, Guest))
            : null;
        if (guest == null)
        {
            Log.Error("Tutorial create custom data error!!!");
            Finish();
            yield break;
        }

        // Must be set before Follow, which takes the event's target and the camera's from this
        // field.
        m_customTf = guest.Owner;
        Follow(step);
    }

    private IEnumerator<Wait> SpawnCar(TutorialStep step)
    {
        yield return Wait.Seconds(SpawnSeconds);
        // A car needs two fields, both passed on to CreateNPC. Another count, or a scene without
        // the factory, leaves no car and finishes the chain.
        var parts = step.RegionId.Split('#');
        var car = parts.Length == 2 && AIFactory.Instance != null ? AIFactory.Instance.CreateNPC(parts[0], parts[1]) : null;
        if (car == null)
        {
            Log.Error("Tutorial create car data error!!!");
            Finish();
            yield break;
        }

        m_customTf = car;
        Follow(step);
    }

    /// <summary>Follows the scripted figure until an action row, or the end of a construction, reports.</summary>
    private void Follow(TutorialStep step)
    {
        // Listening begins before the event is sent, so an answer that comes at once is not
        // missed.
        Listen(Msg.AIActionEvent);
        // The number in SendAIEvent is cast to the event type. Without a spawned figure the
        // manager's own object stands in as the event's target.
        if (step.SendAIEvent != "")
            Msg.AIActionEvent.Fire((AIActionEventType)Cells.Int(step.SendAIEvent), new(m_customTf != null ? m_customTf : Owner));
        if (m_customTf != null)
            CameraController.Instance.SetFollow(m_customTf, clickStop: false);

        // A step that only waits for a construction, resumed after the construction ended, has nothing left to wait for.
        if (WaitsForConstruction(step) && !IsAnyAreaBuilding)
            StartRoutine(ReportBuilt());
    }

    /// <summary>A follow step that sends its figure nowhere: it waits for a building to end.</summary>
    private static bool WaitsForConstruction(TutorialStep step) => step.Type == TutorialType.Follow && step.SendAIEvent == "";

    private static bool LeadsToArea(TutorialStep step) => step.Type == TutorialType.ShowRegionClick;

    /// <summary>
    /// Looks at every area of the current map, not just the one that the step speaks of.
    /// </summary>
    private static bool IsAnyAreaBuilding => Player.GetCurMapData().RegionDatas.Any(area => area.IsBuilding);

    /// <summary>
    /// Moves the camera to an area and asks for a tap on it. The region, tip and upgrade count are
    /// stored here because OpenRegion and the upgrade steps use them later.
    /// </summary>
    private void ShowRegionClick(TutorialStep step)
    {
        // A hint about an area that does not stand yet would wait behind its cover for a page that cannot open.
        if (CurTotorialId >= FirstHintId && Player.GetRegion(step.RegionId) is not { IsBuilding: false })
        {
            // The hint ends before the camera moves or a mask goes up, so the player is not left
            // behind a cover.
            Log.Info("Tutorial: no area to show:" + step.RegionId);
            Finish2();
            return;
        }

        (_regionId, regionTips, m_upgradeNum) = (step.RegionId, (TipsType)step.Tips, step.Num);
        // The finger and the _openRegion flag wait for the camera's arrival. Resetting
        // m_curUpgradeIndex there makes each region start its upgrades from zero.
        CameraController.Instance.LookRegion(_regionId, showUI: false, () =>
        {
            HideFinger();
            SetMask(Vector4.Zero, showFinger: true, alpha: 0);
            if (regionTips > 0)
                ModelManager.Instance.CreatTips(_regionId, regionTips, true);
            (m_curUpgradeIndex, _openRegion) = (0, true);
        }, size: RegionSize);
    }

    /// <summary>
    /// Opens the page that belongs to the stored region and moves the chain on. Without a hub the
    /// chain stays at its step.
    /// </summary>
    private void OpenRegion()
    {
        // Cleared before anything else, so that one tap does not open the region twice.
        _openRegion = false;
        PutBubbleAway();
        if (Hub == null)
            return;

        // The storehouse has no area page of its own here: its tap opens the order board.
        if (_regionId == Storehouse)
            Hub.Seam<IOrderBoard>().OrderInterfaceInit("");
        else if (CurrentStep.Type == TutorialType.Build)
            Hub.Seam<IConstructionPages>().OpenPage(_regionId, isCanBuild: true);
        else
            Hub.Seam<IAreaPages>().GoodsPropertyInit(_regionId, AreaPageFeature.NoTaskFacility);

        ResetMask();
        // Takes back the tip that ShowRegionClick put on the area; both calls must use the same
        // region and tip type.
        if (regionTips > 0)
            ModelManager.Instance.CreatTips(_regionId, regionTips, false);
        ShowNextTutorial();
        Listen(AreaPageMessages);
    }

    /// <summary>
    /// Points at the building marker that stands over an area. The buildable marker is preferred,
    /// then the one for an area that cannot be built yet; with neither, the chain finishes.
    /// </summary>
    private void ShowBuildTips(TutorialStep step)
    {
        var tip = ModelManager.Instance.GetRegionBuildTypeGameObject(step.RegionId, RegionBuildType.CanBuild);
        if (tip == null)
            tip = ModelManager.Instance.GetRegionBuildTypeGameObject(step.RegionId, RegionBuildType.CanNotBuild);
        if (tip == null)
        {
            Log.Error("Tutorial error:" + step.Id);
            Finish();
            return;
        }

        (_buildTipsTf, _buildRegionName) = (tip, step.RegionId);
        ShowFingerOnModelWithMask(tip);
    }

    /// <summary>
    /// Opens the construction page of the area whose marker was shown, then gives the page 0.3
    /// seconds to appear before the next step points at something in it.
    /// </summary>
    private void OpenBuildPage()
    {
        _openBuildPage = false;
        ResetMask();
        Clock.Scale = 1;
        if (Hub != null)
            Hub.Seam<IConstructionPages>().OpenPage(_buildRegionName, isCanBuild: true);
        StartRoutine(NextAfter(BuildPageSeconds));
    }

    /// <summary>
    /// Waits in game time, so callers need a running clock; NextAfterReal is the counterpart that
    /// ignores the clock's scale.
    /// </summary>
    private IEnumerator<Wait> NextAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ShowNextTutorial();
    }

    /// <summary>
    /// Called once per upgrade. With m_upgradeNum at 2, the calls at index 0 and 1 lead to the
    /// facility and its level-up button, and the call at index 2 shows the close button. An
    /// m_upgradeNum of 0 goes straight to closing.
    /// </summary>
    private void ShowUpgrade(TutorialStep step)
    {
        // Resumed after its upgrades were made: the facility is past its first level, and only the close button is left.
        if (m_curUpgradeIndex == 0 && m_upgradeNum > 0 && CurTotorialId < FirstHintId && IsUpgraded(step.Num))
        {
            // Filling the counter makes the next upgrade step take the closing branch below
            // instead of asking for the upgrades again.
            m_curUpgradeIndex = m_upgradeNum;
            ShowNextTutorial();
            return;
        }

        if (m_curUpgradeIndex >= m_upgradeNum)
        {
            ShowCloseFinger();
            return;
        }

        // A facility that the page has chosen already needs no tap: the level-up button takes the next press.
        var slot = ItemOf(nameof(GoodsAttribute), step.Num);
        if (slot != null && IsChosenOnPage(slot))
            OnFacilitySelected();
        else
            PointAt(slot);
    }

    /// <summary>
    /// The count is checked before Selected is read, so a page without slots simply gives false.
    /// </summary>
    private static bool IsChosenOnPage(SceneObject slot) =>
        GetUI(AreaPage) is { IsDestroyed: false } page && page.Get<GoodsProperty>() is { IsDestroyed: false } area
        && area.Slots.Count > 0 && area.Selected.Owner == slot;

    /// <summary>
    /// Builds the facility's id from the region's number and the slot and compares it as text with
    /// the stored items. A region the player does not have gives false.
    /// </summary>
    private bool IsUpgraded(int slot) =>
        Player.GetRegion(_regionId) is { } area
        && area.ItemDatas.Any(item => item.Id == $"{FacilityIds.Of(area.RegionId.ToInt(), slot)}" && item.Level > FirstLevel);

    /// <summary>
    /// Moves the finger from the facility to its level-up button. ShowUpgrade also calls it
    /// directly when the facility is chosen already.
    /// </summary>
    private void OnFacilitySelected()
    {
        if (CurrentStep.Type != TutorialType.Upgrade)
            return;

        // With more steps to come, the button is pointed at and the chain goes on; at the last
        // step the code below only leaves a finger that the next press removes.
        if (m_nextTutorialId != TutorialStep.End)
        {
            PointAt(LevelUpButton);
            return;
        }

        // The last pointer of a chain blocks nothing: the mask goes, the clock runs, and the
        // finger is shown without a cover.
        ResetMask();
        Clock.Scale = 1;
        AutoHideFingerByClick = true;
        if (GetUI(LevelUpButton) is { IsDestroyed: false } button)
            ShowFinger(button, null, autoHide: true, FingerWithoutOrder, Vector3.Zero);
    }

    /// <summary>Points at the close button of the open page; without one, the next press closes it.</summary>
    private void ShowCloseFinger()
    {
        // A talent market lies over the area page, so it has to be closed first; WatchMarket calls
        // this method again once it has gone.
        if (PointAtOpenMarket())
            return;

        // A page that has closed by itself leaves nothing to close.
        if (GetUI("FunctionInterface") is { Children.Count: 0 })
        {
            // The page's messages are dropped here too, so that a late one cannot move the finger
            // during the next step.
            StopListening(Msg.TutorialSelectItem, Msg.UpgradeSuccess, Msg.TutorialClickStaffeBtn);
            StartRoutine(NextAfter(0));
            return;
        }

        var close = CloseButtons.Select(FirstNamed).FirstOrDefault(button => button != null);
        if (close != null)
            PointAt(close);
        else
            ShowRegionCloseFinger();
        // From here on closing is what counts. Still listening for selections or upgrades would
        // let a tap on the page pull the finger off the close button.
        StopListening(Msg.TutorialSelectItem, Msg.UpgradeSuccess, Msg.TutorialClickStaffeBtn);
        Listen(Msg.TutorialCloseUI);
    }

    /// <summary>
    /// Shows the current phase of the hire, as m_curEmployIndex gives it.
    /// </summary>
    private void ShowEmploy()
    {
        Log.Info("Employ");
        if (m_curEmployIndex == 0)
        {
            Log.Info("ShowStaffBtn");
            PointAt(StaffTab);
        }
        else if (m_curEmployIndex == 1)
        {
            ShowEmployButton();
        }
        else
        {
            // Reset before pointing at the close button, so that the next hire starts at the staff
            // tab again.
            m_curEmployIndex = 0;
            ShowCloseFinger();
        }
    }

    private void ShowEmployButton()
    {
        if (CurrentStep.Type != TutorialType.Employ)
            return;

        Log.Info("ShowEmployButton");
        // At the chain's last step the next press ends the hint, so nothing is listened for;
        // otherwise the chain waits for the press on the hire button.
        if (m_nextTutorialId == TutorialStep.End)
            (Clock.Scale, AutoHideFingerByClick) = (1, true);
        else
            Listen(Msg.TutorialClickEmployBtn);
        SetHireMask();
    }

    /// <summary>A hire in the forced chain moves on a moment later, to the close pointer of the next step.</summary>
    private void OnHired()
    {
        // Hires outside the hiring phase are ignored, as are those in a chain that ends with this
        // step, where the press itself ends it.
        if (CurrentStep.Type != TutorialType.Employ || m_curEmployIndex != 1 || TutorialStep.Ends(m_nextTutorialId))
            return;

        // Set before the wait of one second, so a second report during it fails the check above
        // and the chain moves on once.
        m_curEmployIndex = 2;
        StartRoutine(NextAfter(1));
    }

    /// <summary>
    /// Shows a place without asking for anything: the step ends when the camera arrives.
    /// </summary>
    private void ShowRegion(TutorialStep step)
    {
        // An empty region has nothing to look at: the camera goes to the usual place, as for "0".
        if (step.RegionId is "0" or "")
        {
            CameraController.Instance.SetTargetPos(DefaultPos, ShowNextTutorial);
            return;
        }

        CameraController.Instance.LookRegion(step.RegionId, showUI: false, ShowNextTutorial, size: RegionSize);
        SceneHelper.Instance.SetRegionHighLight(step.RegionId, true);
    }

    /// <summary>Whether the guide waits for the player to open the roulette, which he may try out before it is his.</summary>
    public bool IsAtRouletteEntrance => IsTutorial && CurrentStep.Type == TutorialType.Rouletter;

    /// <summary>The HUD's roulette button, shown for the try-out; the table's opening moves on.</summary>
    private void ShowRouletteButton()
    {
        // The roulette is opened for the try-out before the finger appears, so that the press it
        // asks for can work.
        if (Hub != null)
            Hub.Seam<IRouletteEntrance>().SetIsRouletteOpen();
        PointAt(RouletteButton);
    }

    /// <summary>
    /// The roulette can also be opened outside the guide; such openings must not move a chain on.
    /// </summary>
    private void OnRouletteOpened()
    {
        if (!IsAtRouletteEntrance)
            return;

        ResetMask();
        ShowNextTutorial();
    }

    private void ShowChips()
    {
        // The highlighted cell is smaller than the chip's rectangle: (300, 100, 150, 150) becomes
        // (290, 100, 100, 100). A rectangle without width, as when the chip is not found, gives an
        // empty hole instead.
        if (GetUIRect(GetUI(RouletteChips)) is var (x, y, w, h) && w > 0)
            SetMask(new Vector4(x + ChipCellShift, y, w - ChipCellInset, h - ChipCellInset), showFinger: true, RouletteAlpha);
        else
            SetMask(Vector4.Zero, showFinger: true, RouletteAlpha);
    }

    /// <summary>
    /// Highlights one bet field per call. Past the end of BetCells, or when the field is not there,
    /// the hole is empty.
    /// </summary>
    private void ShowBet()
    {
        var cell = m_betIndex < BetCells.Length ? GetUI(BetCells[m_betIndex]) : null;
        m_betIndex++;
        SetMask(cell == null ? Vector4.Zero : RectOf(cell), showFinger: true, RouletteAlpha);
    }

    private void OnRouletteBet()
    {
        ResetMask();
        // With three fields, the index is 1 after the first bet and 2 after the second, and both
        // lead to the next step. After the third it is 3, and this handler moves nothing on.
        if (m_betIndex <= BetCells.Length - 1)
            ShowNextTutorial();
    }

    private void ShowProduce()
    {
        // The drop target is found by its child index in the production area, so the area must
        // have more children than that index.
        if (GetUI(ProductionArea) is not { IsDestroyed: false } area
            || area.Children.Count <= ProductionInterface.DropTargetChild)
        {
            Log.Error("Tutorial Exception:could not found dragTarget!!!");
            return;
        }

        // CurrentStep.Num is the recipe's place in the list; the finger shows a drag from there to
        // the drop target.
        PointAtChild(ProductList, CurrentStep.Num, ProduceAlpha, area.Children[ProductionInterface.DropTargetChild]);
        Listen(Msg.TutorialDragItem);
    }

    private void OnDragged(int stage, bool isPlaced)
    {
        // Stage 0 hides the finger while the player drags. Stage 1 ends the drag: a miss shows the
        // pointer again, a hit waits for the answer. Stage 3 is that answer and moves the chain
        // on. Other stages are ignored.
        switch (stage, isPlaced)
        {
            case (0, _): SetMask(0, 0, 0, 0, showFinger: false, alpha: 0); break;
            case (1, false): ShowProduce(); break;
            case (1, true):
                ResetMask();
                produceCheck?.Stop();
                produceCheck = StartRoutine(CheckProduce());
                break;
            case (3, _):
                StopListening(Msg.TutorialDragItem);
                // Cleared before moving on, so that a CheckProduce still waiting does not show
                // this step's pointer over the next one.
                checkProduceState = false;
                ShowNextTutorial();
                break;
        }
    }

    /// <summary>A drop whose answer never comes brings the pointer back.</summary>
    private IEnumerator<Wait> CheckProduce()
    {
        checkProduceState = true;
        // Waits at least one real second, and longer while the loading window shows, since the
        // answer may still be on its way.
        do
            yield return Wait.RealSeconds(1);
        while (LoadingHubWindow.Instance.IsShowing);

        // Checked again after the wait, because the answer may have come or the chain may have
        // left the production step meanwhile.
        if (!checkProduceState || CurrentStep.Type != TutorialType.Produce)
            yield break;

        checkProduceState = false;
        ShowProduce();
    }

    /// <summary>
    /// Looks once a real second until the restaurant has two finished products. A restaurant that
    /// the player does not have yet counts as not ready, so the wait goes on.
    /// </summary>
    private IEnumerator<Wait> WaitForProducts()
    {
        Clock.Scale = 1;
        while (Player.GetRegion(Restaurant) is not { } restaurant || restaurant.ProduceFinishNum() < ProductsToCollect)
            yield return Wait.RealSeconds(1);

        Clock.Scale = 1;
        PointAtChild(FinishedTray, FirstFinishedChild);
        // Subscribed after the wait, so products collected before the finger appears do not move
        // the chain on.
        Listen(Msg.TutorialGainProduce);
    }

    private void OnProductCollected()
    {
        Clock.Scale = 1;
        ResetMask();
        // Real time keeps this pause at half a second whatever the clock's scale becomes in the
        // meantime.
        StartRoutine(NextAfterReal(CollectedSeconds));
    }

    private IEnumerator<Wait> NextAfterReal(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        ShowNextTutorial();
    }
}
