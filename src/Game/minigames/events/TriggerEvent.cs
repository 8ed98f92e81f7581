using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// One icon of the event bar: it slides in, opens its event's prompt when tapped, and leaves when its offer ends.
/// </summary>
public sealed class TriggerEvent : Behaviour
{
    public const float InX = 101;
    public const float OutX = 339;

    private const float SlideSeconds = 0.3f;
    private const float PromptSeconds = 0.15f;
    private const int FingerOrder = 0;

    /// <summary>Seconds of play for which a sponsor or a VIP waits for the player to hear him; then he goes again.</summary>
    public const float OfferSeconds = 120;

    private static readonly string[] Effects =
    [
        "EFF_XY_zanzhushang", "VipArmature", "EFF_XY_youke", "CleanArmature", "MoonArmature", "EFF_XY_biaoyan",
        "EFF_XY_changwan", "", "EFF_XY_gukezhishang", "EFF_XY_qiandaolibao",
    ];

    private static readonly string[] Sounds =
    [
        "eventsZzsAppear", "eventsVipAppear", "eventsTouristsAppear", "eventsClearanceAppear", "eventsClearanceAppear",
        "eventsClearanceAppear", "eventsClearanceAppear", "", "eventsClearanceAppear", "eventsClearanceAppear",
    ];

    private EventManager? eventManager;
    private SceneObject? parentTf;
    private bool isLeaving;
    private float secondsWaited;

    public required Button triggerButton { get; init; }

    /// <summary>The arrow, shown only on the cleaning icon.</summary>
    public required SceneObject arrowsIcoTf { get; init; }

    public int type { get; private set; }

    /// <summary>Whether the icon is on its way out, and no longer counts as one of the bar's.</summary>
    public bool IsLeaving => isLeaving;

    public int curIndex { get; set; }

    public string typeName { get; set; } = "";

    public Action<int>? destroyEvent { get; set; }

    public UiRect CurRectTf => Owner.Rect;

    /// <summary>Where a pointing finger would stand: the last child of the effect.</summary>
    public SceneObject? FingerPosRt { get; private set; }

    public void SetDataInit(int kind, SceneObject parent, int row, EventManager bar)
    {
        (type, parentTf, curIndex, eventManager) = (kind, parent, row, bar);
        Owner.Name = $"{EventManager.IconTemplate}{kind}";
        arrowsIcoTf.SetActive(kind == RandomEventType.Clean);
        bar.PlayEventAudio(Sounds[kind]);
        if (Effects[kind] is { Length: > 0 } effect)
        {
            var made = AssetManager.Instance.Create(effect, Owner);
            FingerPosRt = made.Children.Count > 0 ? made.Children[^1] : made;
        }
    }

    /// <summary>This icon shows the finger that a kind gets the first time it is offered.</summary>
    public bool isFingersOpen { get; private set; }

    private static PlayerSaveData Saved => UiDataManager.GetInstance().playerSaveData;

    public void SlideIn() => Owner.MoveLocalToX(InX, SlideSeconds).OnComplete(FirstTimeFinger);

    /// <summary>A tap on the icon, or on its figure in the scene.</summary>
    public void TriggerOnClick()
    {
        if (eventManager is not { IsDestroyed: false } bar || !bar.IsNullPage || bar.promptDialogBox != null || isLeaving)
            return;

        HideOwnFinger();
        if (type == RandomEventType.SignIn)
        {
            ServiceUpManage.Instance.SelectMapAction("dailyLogInBtn");
            return;
        }

        bar.OpenPrompt(type, parentTf!, typeName);
        switch (type)
        {
            case RandomEventType.Sponsor:
                SendSponsorQuote(bar);
                bar.GoToTheLocationArea(type);
                bar.DelKeyModelEvent(type);
                if (TutorialManager.IsTutorial)
                    Msg.TutorialNextStep.Fire();
                break;
            case RandomEventType.Vip:
                bar.GoToTheLocationArea(type);
                bar.DelKeyModelEvent(type);
                break;
            case RandomEventType.Clean: bar.GoToTheLocationArea(type); break;
            case RandomEventType.Dancer: Boot.Net.SocketManager.Instance.Send(new ShowRequest(EventStep.Quote)); break;
        }

        Leave();
    }

    /// <summary>Slides the icon out and removes it.</summary>
    public void DelEvent() => SlideOut();

    protected override void OnCreate() => triggerButton.Clicked += TriggerOnClick;

    protected override void OnFrame()
    {
        if (eventManager is not { IsDestroyed: false } bar || isLeaving)
            return;

        if (type is RandomEventType.Sponsor or RandomEventType.Vip && !TutorialManager.IsTutorial)
            secondsWaited += Clock.Delta;

        switch (type)
        {
            case RandomEventType.Sponsor when bar.IsBusinessmanLeave || HasOfferLapsed:
                Msg.BusinessmanLeave.Fire();
                Msg.AIActionEvent.Fire(Sim.AIActionEventType.SponsorLeave, default);
                bar.IsBusinessmanLeave = false;
                bar.DelKeyModelEvent(type);
                SlideOut();
                break;
            case RandomEventType.Vip when HasOfferLapsed:
                Msg.AIActionEvent.Fire(Sim.AIActionEventType.VIPCarLeave, default);
                bar.DelKeyModelEvent(type);
                SlideOut();
                break;
            case RandomEventType.Clean when bar.IsRemoveClean:
                (bar.IsRemoveClean, bar.IsHaveClean, bar.IsRefresh) = (false, false, true);
                SlideOut();
                break;
            case RandomEventType.SkipNight when bar.MoonCameOutState == 2:
                (bar.MoonCameOutState, bar.IsRefresh) = (0, true);
                SlideOut();
                break;
        }
    }

    protected override void OnDestroy() => triggerButton.Clicked -= TriggerOnClick;

    /// <summary>
    /// The first time a kind is offered, outside the chains, a finger points at its icon. The sponsor never has one; the
    /// sign-in gift's takes the place of another hint's finger, the others wait for none to show. None while the task page
    /// is open.
    /// </summary>
    private void FirstTimeFinger()
    {
        if (TutorialManager.IsTutorial || !Saved.eventFirstEnter[type] || type == RandomEventType.Sponsor || isLeaving
            || TutorialManager.Instance is not { IsDestroyed: false } guide
            || ServiceUpManage.Instance.serviceType == ServiceType.taskManagement
            || (type != RandomEventType.SignIn && guide.IsShowingFinger))
            return;

        var anchor = FingerPosRt != null ? FingerPosRt : Owner;
        guide.ShowFinger(anchor, anchor, autoHide: false, FingerOrder, Vector3.Zero);
        if (eventManager != null)
            eventManager.eventEnterId = type;
        isFingersOpen = true;
        Saved.eventFirstEnter[type] = false;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
    }

    private void HideOwnFinger()
    {
        if (!isFingersOpen)
            return;

        isFingersOpen = false;
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFingerUnder(Owner);
    }

    /// <summary>
    /// Whether the visitor has waited long enough to go unheard: the sponsor then leaves as one sent away, and the VIP's car
    /// drives off as if refused. The guide's own sponsor waits for the guide.
    /// </summary>
    private bool HasOfferLapsed => secondsWaited >= OfferSeconds;

    /// <summary>Asks for the sponsor's offer; without one, the bar sends him away.</summary>
    private static void SendSponsorQuote(EventManager bar)
    {
        var map = GlobalDataManater.Instance.GetCurMapData();
        var quote = map.IsActivityScene
            ? new ActivitySponsorRequest(EventStep.Quote, map.ActivityID)
            : (Boot.Net.Request)new SponsorRequest(EventStep.Quote);
        Boot.Net.SocketManager.Instance.Send(quote, bar, refused: bar.SponsorWithdrew);
    }


    private void SlideOut()
    {
        isLeaving = true;
        HideOwnFinger();
        Owner.MoveLocalToX(OutX, SlideSeconds).OnComplete(Leave);
    }

    /// <summary>The finger stands inside the icon: it goes back to the guide before the icon goes.</summary>
    private void Leave()
    {
        isLeaving = true;
        HideOwnFinger();
        destroyEvent?.Invoke(curIndex);
        Owner.Destroy();
    }
}
