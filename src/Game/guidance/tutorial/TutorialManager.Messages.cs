using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Tutorial;

// The messages that move a chain, and the windows in which each is heard.
public sealed partial class TutorialManager
{
    private const float BuildReportSeconds = 0.2f;
    private const float FirstServerFingerLift = 130;
    private const int FingerWithoutOrder = -100;
    private const string StartRoulette = "0";

    /// <summary>Heard from start-up until the manager goes.</summary>
    private static readonly string[] Always =
    [
        Msg.TutorialNextStep, Msg.TutorialWeak, Msg.BuildRegion, Msg.TutorialRouletteBet, Msg.TutorialStartCard,
        Msg.TutorialOpenCardPage, Msg.TutorialOpenCardShop,
    ];

    /// <summary>Heard once, from the start, until their first delivery.</summary>
    private static readonly string[] OnceFromStart =
    [
        Msg.TutorialCallServer, Msg.TutorialFirstServer, Msg.TutorialStartServer, Msg.TutorialRouletteChip,
        Msg.TutorialRouletteFinish, Msg.TutorialRouletteClose, Msg.TutorialRouletteStart, Msg.TutorialFrontDeskEmploy,
    ];

    /// <summary>Heard again and again until their window is closed: the area page's, the drags of production, the figures'.</summary>
    private static readonly string[] HeardWhileOpen =
    [
        Msg.TutorialSelectItem, Msg.UpgradeSuccess, Msg.EmploySuccess, Msg.TutorialDragItem, Msg.AIActionEvent,
    ];

    /// <summary>Messages whose window is open now.</summary>
    private readonly HashSet<string> listening = [];

    public bool OnMsgHandler(string msgName, object[] args)
    {
        if (!listening.Contains(msgName))
            return false;

        if (!Always.Contains(msgName) && !HeardWhileOpen.Contains(msgName))
            listening.Remove(msgName);
        Hear(msgName, args);
        return false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        ScreenWidth = SceneHelper.Instance.IsPad ? 1440 : 1080;
    }

    protected override void OnStart()
    {
        Messages.Subscribe(this, [.. Always, .. OnceFromStart, .. AreaPageMessages, Msg.TutorialCloseUI, Msg.TutorialOpenUI,
            Msg.TutorialDragItem, Msg.TutorialGainProduce, Msg.AIActionEvent, Msg.TutorialClickEmployBtn]);
        listening.UnionWith([.. Always, .. OnceFromStart]);
        StartForcedTutorial();
    }

    protected override void OnFrame()
    {
        FollowModelFinger();
        FollowPointedObject();
        WatchMarket();
        if (Input.PointerPressed)
            OnPress();
    }

    protected override void OnDestroy()
    {
        Messages.UnSubscribe(this);
        if (Instance == this)
            Instance = null;
    }

    private static readonly string[] AreaPageMessages =
        [Msg.TutorialSelectItem, Msg.UpgradeSuccess, Msg.TutorialClickStaffeBtn, Msg.EmploySuccess];

    private void Listen(params string[] names) => listening.UnionWith(names);

    private void StopListening(params string[] names) => listening.ExceptWith(names);

    private void Hear(string msgName, object[] args)
    {
        switch (msgName)
        {
            case Msg.TutorialNextStep: ShowNextTutorial(); break;
            case Msg.TutorialWeak: OnWeakHint(args); break;
            case Msg.BuildRegion when IsTutorial: StartRoutine(ReportBuilt()); break;
            case Msg.AIActionEvent: OnAIEvent(args); break;
            case Msg.TutorialCallServer when IsTutorial: Clock.Scale = 1; ShowNextTutorial(); break;
            case Msg.TutorialFirstServer: WatchServiceBubble(args); break;
            case Msg.TutorialStartServer: NoteServiceTutorial(); break;
            case Msg.TutorialRouletteChip: ShowNextTutorial(); break;
            case Msg.TutorialRouletteBet: OnRouletteBet(); break;
            case Msg.TutorialRouletteFinish: ShowNextTutorial(); Send(SocketMessage.Net_RouletteTutorialDone, StartRoulette); break;
            case Msg.TutorialRouletteClose: StopListening(Msg.TutorialRouletteFinish); Finish(); break;
            case Msg.TutorialSelectItem: OnFacilitySelected(); break;
            case Msg.UpgradeSuccess: m_curUpgradeIndex++; FinishRegionGuide(); break;
            case Msg.TutorialClickStaffeBtn: m_curEmployIndex = 1; ShowEmployButton(); break;
            case Msg.TutorialClickEmployBtn or Msg.EmploySuccess: OnHired(); break;
            case Msg.TutorialCloseUI or Msg.TutorialOpenUI: FinishRegionGuide(); break;
            case Msg.TutorialDragItem: OnDragged(args); break;
            case Msg.TutorialGainProduce: OnProductCollected(); break;
        }
    }

    /// <summary>The pointer of the current step is done with: on to the next.</summary>
    private void FinishRegionGuide()
    {
        ResetMask();
        Clock.Scale = 1;
        ShowNextTutorial();
    }

    private IEnumerator<Wait> ReportBuilt()
    {
        yield return Wait.Seconds(BuildReportSeconds);
        Messages.Fire(Msg.AIActionEvent, AIActionEventType.NextTutorial, m_customTf != null ? m_customTf : Owner);
    }

    private void OnAIEvent(object[] args)
    {
        if (Commonmethod.EventCode(args) != AIActionEventType.NextTutorial)
            return;

        StopListening(Msg.AIActionEvent);
        CameraController.Instance.SetFollow(null, clickStop: true);
        ShowNextTutorial();
    }

    /// <summary>The first service bubble: the finger waits on it, and the hint ends when it goes.</summary>
    private void WatchServiceBubble(object[] args)
    {
        if (args is not [SceneObject bubble, ..])
            return;

        if (Hub != null)
            Hub.isKeyDown = false;
        m_showServerFinger = true;
        ShowFingerOnModel(bubble, FingerWithoutOrder, FirstServerFingerLift);
    }

    private static void NoteServiceTutorial()
    {
        if (!IsTutorial && IsFirstMap && !Player.IsOpenLittleGame)
            Preferences.SetInt(PreferenceKeys.ServerTutorial, 1);
    }
}
