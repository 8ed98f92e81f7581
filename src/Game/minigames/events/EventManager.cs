using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// Decides when the scene's random events are offered, keeps their timers and the day's counts for the current map, shows
/// each offer in the event bar, and carries out the player's answer. It lives on the HUD's event bar, one per map scene.
/// </summary>
public sealed partial class EventManager : Behaviour
{
    /// <summary>The most icons that the timed offers and the arrivals fill the bar with.</summary>
    public const int Max_Sum = 6;

    private const float RetrySeconds = 1;

    /// <summary>A visitor turned away by a full bar hears it only after his row has begun to wait for the answer.</summary>
    private const float TurnedAwaySeconds = 1;

    private float busRefreshTime;
    private float initTime;
    private bool isHaveBus;

    /// <summary>A bus was called and the HUD's button waits for it to drive off.</summary>
    private bool isBusCalled;
    private float performanceTime;
    private float oldPerformanceTime;
    private float performanceTimeCount;
    private bool isPerformanceInit;
    private float noBarriersTime;
    private float oldNoBarriersTime;
    private float noBarriersTimeCount;
    private bool isNoBarriersInit;
    private float customerFirstTime;
    private float oldServiceTime;
    private float customerFirstCount;
    private bool isCustomerFirst;
    private int wunvMaxCount;
    private int makeUpDifferenceMaxSum = 5;
    private int busMin;
    private int busMax;
    private int busRequest;
    private readonly string[] locationAreaName = ["", "", "", ""];
    private SceneObject? targetTf;
    private Vector3 businessmanAppearPos;
    private Vector3 vipPos;

    /// <summary>The event manager of the running map, if its HUD has one.</summary>
    public static EventManager? Current { get; private set; }

    public int TranfficType { get; private set; } = 1;

    public bool IsBusinessmanLeave { get; set; }

    public bool IsHaveBus { set => isHaveBus = value; }

    public bool IsFirstAppearance { get; private set; }

    public bool IsChipAction { get; set; }

    /// <summary>Seconds that the cleaning prompt shows.</summary>
    public float SpeedUpMaxTime { get; set; } = 30;

    public float SpeedUpEffect { get; } = 1;

    public float ExchangeTime { get; } = 10;

    public bool IsHaveClean { get; set; }

    /// <summary>0 no night offer, 1 its icon is out, 2 the night is over and the icon must leave.</summary>
    public int MoonCameOutState { get; set; }

    public int GetUpTime { get; private set; }

    public int MoonComeOutTime { get; private set; }

    public bool IsRemoveClean { get; set; }

    public int WunvComeCount { get; set; }

    public int WunvMaxCount => wunvMaxCount;

    /// <summary>Make-ups used today on this map, which the level-up button follows.</summary>
    public Observable<int> MakeUpDifferenceCount { get; } = new(0);

    public int MakeUpDifferenceMaxSum => makeUpDifferenceMaxSum;

    public int AddSpeedDurationTime { get; private set; }

    /// <summary>The cash that the last sponsor offered. It outlives the prompt, whose reply may come after it closed.</summary>
    public int SponsorVal { get; set; }

    /// <summary>The open prompt, while there is one.</summary>
    public PromptDialogBox? promptDialogBox { get; private set; }

    /// <summary>The prompt opened last, which the hub routes replies to.</summary>
    public PromptDialogBox? promptDialogBoxScr { get; private set; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    private static ExcelDataHelper Sheets => ExcelDataHelper.Instance;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static string MapId => Player.m_mapId;

    private static bool IsTimerHeld => TutorialManager.IsTutorial || !Player.IsWeakTutorialFinish;

    /// <summary>Whether no page holds the hub's slot.</summary>
    public bool IsNullPage => Hub.IsNullPage;

    /// <summary>A tourist count between the map's fewest and most, both included.</summary>
    public int GetBusPersonGetOffSum() => Chance.Range(busMin, busMax + 1);

    /// <summary>
    /// Turns the camera to the sponsor (0) or the VIP car (1), as far out as it goes, or to the area of any other kind.
    /// </summary>
    public void GoToTheLocationArea(int kind)
    {
        var camera = CameraController.Instance;
        switch (kind)
        {
            case RandomEventType.Vip: camera.SetTargetPos(vipPos, size: camera.m_ScaleMax); break;
            case RandomEventType.Sponsor: camera.SetTargetPos(businessmanAppearPos, size: camera.m_ScaleMax); break;
            default:
                if (locationAreaName[Math.Min(kind, locationAreaName.Length - 1)] is { Length: > 0 } area)
                    camera.LookRegion(area, showUI: true);
                break;
        }
    }

    public void PlayEventAudio(string clip) => Hub.AudioPlay(clip);

    /// <summary>Makes the first sponsor's prompt an ordinary one from now on.</summary>
    public void SetFirstAppearanceSave()
    {
        UiDataManager.GetInstance().playerSaveData.isEventFirstAppearance = false;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        IsFirstAppearance = false;
    }

    /// <summary>Whether the price make-up may still be offered today.</summary>
    public bool IsMakeUpDifferenceHaveCount() => MakeUpDifferenceCount.Value < makeUpDifferenceMaxSum;

    protected override void OnCreate()
    {
        Current = this;
        ReadTables();
    }

    protected override void OnStart()
    {
        Msg.AIActionEvent.Hear(this, OnActionEvent);
        Msg.BusinessmanLeave.Hear(this, SponsorGone);
        if (Player.CanShowLoginReward && Player.SignIn_JinDu <= 6 && !TodayRecords.Instance.SignIn_current)
            CreatTriggerEvent(RandomEventType.SignIn);
    }

    protected override void OnFrame()
    {
        FreeBusButtonOnceBusHasGone();
        if (IsTimerHeld)
            return;

        var dt = Clock.Delta;
        if (curIndex <= Max_Sum - 1)
        {
            CountTowardsBus(dt);
            CountTowardsShow(dt);
            CountTowardsNoBarriers(dt);
        }

        CountTowardsCustomerFirst(dt);
    }

    protected override void OnLateFrame() => CheckBarCount();

    protected override void OnDestroy()
    {
        Messages.UnSubscribe(this);
        if (Current == this)
            Current = null;
    }

    private void OnActionEvent(AIActionEventType code, AIActionEventDetail detail)
    {
        switch (code)
        {
            case AIActionEventType.VIPCarArrive when detail.Figure is SceneObject car: VipGuest(car); break;
            case AIActionEventType.SponsorArrive when detail.Figure is SceneObject sponsor:
                BusinessmanAppearPrompted(sponsor);
                break;
            case AIActionEventType.CallBus: isBusCalled = true; break;
        }
    }

    private void ReadTables()
    {
        var scene = Sheets.GetRow(SheetNames.Scene, MapId);
        busRefreshTime = scene?.Float("bus_time") ?? 0;
        TranfficType = scene?.Int("traffic_type") ?? 1;
        var numbers = Sheets.GetRow(SheetNames.SceneNumber, MapId);
        if (busRefreshTime <= 0)
        {
            isHaveBus = true;
        }
        else if (scene!.Text("bus_num").Split('_') is [var least, var most] && int.TryParse(least, out busMin)
            && int.TryParse(most, out busMax))
        {
            locationAreaName[2] = locationAreaName[3] = scene.Text("bus_area_id");
            busRequest = numbers?.Int("bus_request") ?? 0;
        }
        else
        {
            Log.Error($"bus_num format error in map:{MapId}");
            isHaveBus = true;
        }

        GetUpTime = Sheets.GetRow("Config", 3)?.Int("deploy") ?? 0;
        MoonComeOutTime = Sheets.GetRow("Config", 4)?.Int("deploy") ?? 0;
        performanceTime = oldPerformanceTime = numbers?.Float("show_time") ?? 0;
        noBarriersTime = oldNoBarriersTime = numbers?.Float("speed_up_time") ?? 0;
        wunvMaxCount = Sheets.Tables.Cost(CostRows.ShowsPerDay);
        WunvComeCount = TodayRecords.Instance.getDancingGirlCount;
        AddSpeedDurationTime = EventFormulas.BuffSeconds(Sheets.Tables, BuffRows.SpeedUp);
        IsFirstAppearance = UiDataManager.GetInstance().playerSaveData.isEventFirstAppearance;
        makeUpDifferenceMaxSum = EventFormulas.MakeUpsPerDay(Sheets.Tables, MapId);
        customerFirstTime = oldServiceTime = numbers?.Float("re_service_time") ?? 0;
        MakeUpDifferenceCount.Value = TodayRecords.Instance.MakeUpDifferenceNum;
    }

    private void CountTowardsBus(float dt)
    {
        if (isHaveBus || (initTime += dt) < busRefreshTime)
            return;

        if (AIFactory.IsBusOnTheRoad
            || busRequest / 100f * Commonmethod.GetMaxReceptionCustomNum() < NPCManager.CurSceneCustomNum)
            return;

        Hub.UiMainInterface.SetAdButtonIcoIsGray(false);
        CreatTriggerEvent(RandomEventType.Bus);
        (initTime, isHaveBus) = (0, true);
    }

    /// <summary>
    /// The bus button comes back once the bus that it called has left the stop and the map, not when its tourists get off:
    /// the stop holds one bus, and a second one called meanwhile would find no place to stop.
    /// </summary>
    private void FreeBusButtonOnceBusHasGone()
    {
        if (!isBusCalled || AIFactory.IsBusOnTheRoad)
            return;

        isBusCalled = false;
        if (!isHaveBus)
            Hub.UiMainInterface.SetAdButtonIcoIsGray(true);
    }

    private void CountTowardsShow(float dt)
    {
        if (WunvComeCount >= wunvMaxCount || isPerformanceInit || (performanceTimeCount += dt) < performanceTime)
            return;

        performanceTimeCount = 0;
        if (!Commonmethod.JudgeCurBubblePoolConsumeCustomNum())
        {
            performanceTime = RetrySeconds;
            return;
        }

        CreatTriggerEvent(RandomEventType.Dancer);
        (performanceTime, isPerformanceInit) = (oldPerformanceTime, true);
    }

    private void CountTowardsNoBarriers(float dt)
    {
        if (isNoBarriersInit || (noBarriersTimeCount += dt) < noBarriersTime || !Player.IsAddSpeedEnd)
            return;

        noBarriersTimeCount = 0;
        if (!Commonmethod.JudgeQueueNum())
        {
            noBarriersTime = RetrySeconds;
            return;
        }

        CreatTriggerEvent(RandomEventType.NoBarriers);
        (noBarriersTime, isNoBarriersInit) = (oldNoBarriersTime, true);
    }

    private void CountTowardsCustomerFirst(float dt)
    {
        if (isCustomerFirst || AutomaticService.Instance.Left.Value > 0 || (customerFirstCount += dt) < customerFirstTime)
            return;

        if (!Commonmethod.JudgeCurCallServiceCustomerNum())
        {
            (customerFirstCount, customerFirstTime) = (0, RetrySeconds);
            return;
        }

        CreatTriggerEvent(RandomEventType.CustomerFirst);
        (customerFirstTime, isCustomerFirst) = (oldServiceTime, true);
    }

    /// <summary>A VIP whom the full bar has no room for is refused, or his car would wait for good.</summary>
    private void VipGuest(SceneObject car)
    {
        if (curIndex > Max_Sum - 1)
        {
            After(TurnedAwaySeconds, () => Msg.AIActionEvent.Fire(AIActionEventType.VIPCarLeave, new(car)));
            return;
        }

        vipPos = car.Position;
        CreatTriggerEvent(RandomEventType.Vip);
    }

    /// <summary>A sponsor whom the full bar has no room for is sent away, or he would wait for good.</summary>
    private void BusinessmanAppearPrompted(SceneObject sponsor)
    {
        if (curIndex > Max_Sum - 1)
        {
            After(TurnedAwaySeconds, LetSponsorGo);
            return;
        }

        (targetTf, businessmanAppearPos) = (sponsor, sponsor.Position);
        CreatTriggerEvent(RandomEventType.Sponsor);
    }
}
