/*
 * Runs a map scene in two stages. OnStart subscribes to the messages and looks up the signs and
 * lights; the message that the map has loaded then starts the second stage, which announces the
 * staff and, a frame later, fills the counters and build markers. From then on OnFrame moves the
 * game clock and the hint timer, while messages drive the counters, the markers and the leaving of
 * the scene. Game state is reached through the player singleton and its current map, which are
 * fetched at each use.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.Store;
using Bathhouse.Game.Tools.Fixtures;
using Bathhouse.Rules.Store;

namespace Bathhouse.Game.World;

/// <summary>Drives a map scene: the clock, day and night, the counters, the build markers, the hints, pause and resume.</summary>
public sealed partial class GameManager : Behaviour
{
    /// <summary>The map on which it is always night.</summary>
    public const string CasinoMap = "101";

    /// <summary>
    /// Frame time gathered towards the next game minute.
    /// </summary>
    private float m_timeCnt;

    /// <summary>The real time at which the application was paused, while it is.</summary>
    private double? m_pauseTime;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>
    /// Asked for anew at each use, so it follows the player to another map; a copy held across a
    /// change of map would be stale.
    /// </summary>
    private static MapData Map => Player.GetCurMapData();

    private static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    protected override void OnStart()
    {
        AudioMannager.Instance.PlayMusicID(Player.m_mapId);
        Player.EnterGame = true;
        if (Scene.Find("Text_roleName") is { IsDestroyed: false } roleText)
        {
            // The name is written while the label is at hand, then the label is hidden; a missing
            // name becomes empty text.
            roleText.Require<Label>().Text = PlayerProfile.Instance.Name ?? "";
            roleText.SetActive(false);
        }

        // The subscriptions come before the lookups below, so a scene object missing there does
        // not leave the messages unheard.
        Msg.LoadingMapFinish.Hear(this, _ => MapLoaded());
        Msg.UpdateInsideCustomNum.Hear(this, _ => UpdateAdmitNum());
        Msg.UpdateTotalRoomNum.Hear(this, UpdateRoomNum);
        Msg.UpdateUsedRoomNum.Hear(this, _ => UpdateRoomNum());
        Msg.ChangeScene.Hear(this, LeaveFor);
        Msg.UpdateParkNum.Hear(this, UpdateParkNum);
        Msg.SkipNight.Hear(this, SkipNight);
        Msg.StartClean.Hear(this, () => Map.ClearAllRoom());
        Msg.BuildRegion.Hear(this, (_, _, _) => UpdateAdmitNum());
        // SetUpScene leaves the gift and the hints alone while the offline reward is showing;
        // claiming it makes up for both here.
        Msg.ClamOfflineReward.Hear(this, () =>
        {
            CheckTutorialGift();
            Player.InitWeakTutorial();
        });
        // An InvalidOperationException skips the steps after it: if FindCounters fails, the lights
        // are not looked up and the connection is not checked. The scene still runs on, because
        // ShowCount and LightFader pass over what is null.
        try
        {
            FindCounters();
            FindLights();
            StartRoutine(CheckConnection());
        }
        catch (InvalidOperationException missing)
        {
            Log.Error("init gameManager error:" + missing.Message);
        }
    }

    protected override void OnFrame()
    {
        CalGameTime();
        CalWeakTutorialTime();
        StartDelayedTutorials();
        // Letters typed into a focused text field must not set off the developer commands.
        if (Application.IsDebug && TextField.Focused == null)
            ReadDeveloperKeys();
    }

    protected override void OnDisable() => Messages.UnSubscribe(this);

    protected override void OnPause(bool paused)
    {
        Log.Info("focus:" + paused);
        if (paused)
        {
            Send(new PauseRequest());
            m_pauseTime = Clock.RealTime;
            return;
        }

        // The subtraction binds tighter than ??, so a resume without a noted pause gives null and
        // then 0 seconds. A pause at 100 and a resume at 160 give 60.
        var seconds = (float)(Clock.RealTime - m_pauseTime ?? 0);
        Player.ResetTime(seconds);
        Msg.AppPauseTime.Fire(seconds);
        m_pauseTime = null;
    }

    private static void Send(Request request) => SocketManager.Instance.Send(request);

    /// <summary>A connection that dropped while the scene was loading is dealt with now.</summary>
    private static IEnumerator<Wait> CheckConnection()
    {
        yield return Wait.Frame;
        if (SocketManager.Exists && !SocketManager.Instance.Connected)
            SocketManager.Instance.Disconnect();
    }

    /// <summary>
    /// Brings the income of the map named in the message up to date before the scene changes.
    /// EnterGame stays false until the next OnStart sets it again.
    /// </summary>
    private static void LeaveFor(string mapId)
    {
        Player.GetMapData(mapId).UpdateIncomeAndPay();
        Player.EnterGame = false;
        Scene.Load("ChangeScene");
    }

    /// <summary>
    /// The markers are checked again after any request, as cash or materials may have changed; only
    /// the finished pipe repair goes on to close the mini-game.
    /// </summary>
    private static void MapValueChanged(string request)
    {
        CheckBuildTips();
        if (request != SocketMessage.Net_RepairPipesFinish)
            return;

        Player.IsOpenSmallGame = false;
        ModelManager.Instance.SmallGameFinish();
    }

    private void CalGameTime()
    {
        m_timeCnt += Clock.Delta;
        if (m_timeCnt < GlobalDataManater.MinuteInterval)
            return;

        // The overshoot is dropped and not carried over, so UpdateTime runs at most once a frame,
        // however long that frame was.
        m_timeCnt = 0;
        Player.UpdateTime();
        if (ServiceUpManage.instance != null)
            ServiceUpManage.instance.SetGameTime($"{Player.m_curHour:00}:{Player.m_curMinute:00}");
        // Has to follow UpdateTime: the sun changes only at minute 0 of certain hours, and the old
        // time would miss or misplace that moment.
        ChangeSun(Player.m_curHour, Player.m_curMinute);
    }

    private void MapLoaded()
    {
        // Subscribed only now, so that no value change checks the build markers before the map has
        // loaded.
        Msg.UpdateMapValue.Hear(this, MapValueChanged);
        StartRoutine(SetUpScene());
        Log.Info("day time:" + Player.m_curHour);
        // The casino map is tested first, as it is night there whatever the hour. Elsewhere hours
        // 6 to 17 announce the day, and at other hours, such as 5 or 18, no message is sent.
        if (Player.m_mapId == CasinoMap)
            Msg.DayNightChange.Fire(WorkType.night);
        else if (Player.m_curHour is >= Morning and < Nightfall)
            Msg.DayNightChange.Fire(WorkType.daytime);
        TestFixtures.StartIn(Application.DataPath);
    }

    private IEnumerator<Wait> SetUpScene()
    {
        AnnounceStaff();
        Map.IsNewUnlock = false;
        // The counts are read a frame after the staff messages, so whatever their handlers change
        // by then is included.
        yield return Wait.Frame;

        UpdateParkNum();
        CheckBuildTips();
        UpdateAdmitNum();

        // The forced tutorial keeps the lower HUD out of the way; its end brings it back.
        if (TutorialManager.IsTutorial && ServiceUpManage.instance != null)
            ServiceUpManage.instance.SetUiActive(false, false);
        if (Map.IsShowOffline)
            Player.EnableWeakTutorial = false;
        else
            CheckTutorialGift();
    }

    /// <summary>Tells the simulation who works here: every finished area's staff, and the managers.</summary>
    private static void AnnounceStaff()
    {
        // ToList takes a copy, so a handler that alters the list of regions cannot break the loop.
        // A region still under construction has build time left and is passed over.
        foreach (var region in Map.RegionDatas.Where(region => region.IsBuilded && region.SurplusBuildTime <= 0).ToList())
        {
            var (byDay, byNight) = (region.CurEmployNum(WorkType.daytime), region.CurEmployNum(WorkType.night));
            Msg.UpdateEmployNum.Fire(region.RegionName, byDay, byNight, region.CurWorkType());
        }

        Msg.SpecialEmploy.Fire(ModelConfig.ManagerArea);
        // An owned manager is announced under the area's name with its id appended, so id 12 gives
        // the name followed by "12".
        foreach (var offer in WorldTables.Tables.GetRowList(PackContents.Sheet, "type", "1"))
        {
            if (OwnedManagers.Instance.Has(offer.Int("generalId")))
                Msg.SpecialEmploy.Fire(ModelConfig.ManagerArea + offer.Text("generalId"));
        }
    }

    /// <summary>
    /// The chain stops at the first key that matches, so one frame gives at most one command, even
    /// when several keys go down together.
    /// </summary>
    private void ReadDeveloperKeys()
    {
        if (Input.WasPressed(ConsoleKey.A))
            NPCManager.RefreshOrderCustomer("1058");
        else if (Input.WasPressed(ConsoleKey.B))
            NPCManager.RefreshOrderCustomer("1059");
        else if (Input.WasPressed(ConsoleKey.C))
            NPCManager.RefreshOrderCustomer("1060");
        else if (Input.WasPressed(ConsoleKey.S))
            Send(new MapUnlockRequest(2));
        else if (Input.WasPressed(ConsoleKey.Q))
            Send(new MapUnlockRequest(3));
        else if (Input.WasPressed(ConsoleKey.D2))
            Send(new MapEnterRequest(2));
        else if (Input.WasPressed(ConsoleKey.D))
            Msg.TutorialFirstServer.Fire(Owner);
        else if (Input.WasPressed(ConsoleKey.T))
            Msg.Tips.Fire("test debut text!!!!");
        else if (Input.WasPressed(ConsoleKey.V))
            Msg.TutorialFirstCustomStartPlay.Fire();
        else if (Input.WasPressed(ConsoleKey.U))
            Msg.TutorialOpenRegionUI.Fire();
        else if (Input.WasPressed(ConsoleKey.F))
            Msg.TutorialStartServer.Fire();
        else if (Input.WasPressed(ConsoleKey.R))
            Msg.TutorialRouletteStart.Fire();
        else if (Input.WasPressed(ConsoleKey.P))
            ToggleDebugRecharge();
    }

    /// <summary>Sends purchases as the debug recharge, which only a debug server honours, or through the store again.</summary>
    private static void ToggleDebugRecharge()
    {
        var store = AdManager.Instance;
        store.DebugBuy = !store.DebugBuy;
        Log.Info($"Debug recharge {(store.DebugBuy ? "on" : "off")}");
        Msg.Tips.Fire(store.DebugBuy ? "调试充值：开" : "调试充值：关");
    }
}
