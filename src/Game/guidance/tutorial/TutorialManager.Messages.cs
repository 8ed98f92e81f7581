/*
 * Turns game messages into progress along a tutorial chain. The handlers are subscribed once at
 * start and stay subscribed; whether a delivery counts depends on the shared set `listening`,
 * which steps widen with Listen and narrow with StopListening. A delivery passes through IfOpen to
 * its answer, and most answers lead to ShowNextTutorial, which shows the following row after a
 * delay. The frame loop handles pointer input beside this, giving the HUD first claim on a press.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Tutorial;

// The messages that move a chain, and the windows in which each is heard.
public sealed partial class TutorialManager
{
    /// <summary>
    /// Wait between a region being built and the NextTutorial event that reports it.
    /// </summary>
    private const float BuildReportSeconds = 0.2f;
    private const float FirstServerFingerLift = 130;
    private const int FingerWithoutOrder = -100;

    /// <summary>Heard from start-up until the manager goes.</summary>
    private static readonly MessageDescriptor[] Always =
    [
        Msg.TutorialNextStep, Msg.TutorialWeak, Msg.BuildRegion, Msg.TutorialRouletteBet, Msg.TutorialStartCard,
    ];

    /// <summary>Heard once, from the start, until their first delivery.</summary>
    private static readonly MessageDescriptor[] OnceFromStart =
    [
        Msg.TutorialCallServer, Msg.TutorialFirstServer, Msg.TutorialStartServer, Msg.TutorialRouletteChip,
        Msg.TutorialRouletteFinish, Msg.TutorialRouletteClose, Msg.TutorialRouletteStart, Msg.TutorialFrontDeskEmploy,
    ];

    /// <summary>
    /// Heard again and again until their window is closed: the area page's, the drags of production, the figures'.
    /// </summary>
    private static readonly MessageDescriptor[] HeardWhileOpen =
    [
        Msg.TutorialSelectItem, Msg.UpgradeSuccess, Msg.EmploySuccess, Msg.TutorialDragItem, Msg.AIActionEvent,
    ];

    /// <summary>Messages whose window is open now.</summary>
    private readonly HashSet<MessageDescriptor> listening = [];

    protected override void OnCreate()
    {
        Instance = this;
        ScreenWidth = SceneHelper.Instance.IsPad ? 1440 : 1080;
    }

    protected override void OnStart()
    {
        HearMessages();
        // Only these two groups are open from the start. Other messages, such as those in
        // HeardWhileOpen, are subscribed but ignored until Listen opens them.
        listening.UnionWith([.. Always, .. OnceFromStart]);
        StartForcedTutorial();
    }

    protected override void OnFrame()
    {
        FollowModelFinger();
        KeepHudFingerBehindPages();
        FollowPointedObject();
        WatchMarket();
        // A release is handled before a press, so a frame with both ends the old HUD press first.
        // OnPress runs only when GiveWayToHud declines the press.
        if (Input.PointerReleased)
            ReleaseHudPress();
        if (Input.PointerPressed && !GiveWayToHud())
            OnPress();
    }

    protected override void OnDestroy()
    {
        Messages.UnSubscribe(this);
        isHintWaiting = false;
        // OnCreate overwrites Instance, so a newer manager may already hold it; only the manager
        // still registered clears it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Opened together once RegionClickStep has opened the area's page, and closed together by
    /// Finish2. TutorialClickStaffeBtn is not in HeardWhileOpen, so its first delivery closes it
    /// while the other three stay open.
    /// </summary>
    private static readonly MessageDescriptor[] AreaPageMessages =
        [Msg.TutorialSelectItem, Msg.UpgradeSuccess, Msg.TutorialClickStaffeBtn, Msg.EmploySuccess];

    /// <summary>
    /// Windows are a set, not a count: opening one twice still takes a single removal to close it.
    /// </summary>
    private void Listen(params MessageDescriptor[] messages) => listening.UnionWith(messages);

    private void StopListening(params MessageDescriptor[] messages) => listening.ExceptWith(messages);

    /// <summary>Subscribes every message that moves a chain; each is acted on only while its window is open.</summary>
    private void HearMessages()
    {
        HearWhileOpen(Msg.TutorialNextStep, ShowNextTutorial);
        Msg.TutorialWeak.Hear(this, (_, id) => IfOpen(Msg.TutorialWeak, () => OnWeakHint(id)));
        Msg.BuildRegion.Hear(this, (_, _, _) => IfOpen(Msg.BuildRegion, () =>
        {
            // BuildRegion is always open, so this test is what keeps building outside the tutorial
            // from reporting a step.
            if (IsTutorial)
                StartRoutine(ReportBuilt());
        }));
        Msg.AIActionEvent.Hear(this, (code, _) => IfOpen(Msg.AIActionEvent, () => OnAIEvent(code)));
        HearWhileOpen(Msg.TutorialCallServer, () =>
        {
            // IfOpen has closed the window by now, so a delivery outside the tutorial uses it up
            // as well.
            if (!IsTutorial)
                return;

            Clock.Scale = 1;
            ShowNextTutorial();
        });
        Msg.TutorialFirstServer.Hear(this, bubble => IfOpen(Msg.TutorialFirstServer, () => WatchServiceBubble(bubble)));
        HearWhileOpen(Msg.TutorialStartServer, NoteServiceTutorial);
        HearWhileOpen(Msg.TutorialStartCard, () => OnWeakHint(CardHint));
        HearWhileOpen(Msg.TutorialOpenCardPage, ShowNextTutorial);
        HearWhileOpen(Msg.TutorialOpenCardShop, ShowNextTutorial);
        HearWhileOpen(Msg.TutorialRouletteStart, () =>
        {
            if (IsTutorial && CurrentKind is RouletteEntranceStep entrance)
                entrance.Opened();
        });
        HearWhileOpen(Msg.TutorialRouletteChip, ShowNextTutorial);
        HearWhileOpen(Msg.TutorialRouletteBet, () => Kind<BetStep>().Placed());
        HearWhileOpen(Msg.TutorialRouletteFinish, () =>
        {
            ShowNextTutorial();
            Send(new RouletteTutorialRequest(0));
        });
        HearWhileOpen(Msg.TutorialRouletteClose, () =>
        {
            // Once the roulette is closed, a late finish message must not advance a chain that has
            // ended.
            StopListening(Msg.TutorialRouletteFinish);
            Finish();
        });
        HearWhileOpen(Msg.TutorialSelectItem, () =>
        {
            if (CurrentKind is UpgradeStep upgrade)
                upgrade.FacilitySelected();
        });
        Msg.UpgradeSuccess.Hear(this, (_, _) => IfOpen(Msg.UpgradeSuccess, () =>
        {
            // RegionClickStep resets this index to 0 when its camera arrives. The window stays
            // open, so two upgrades take it to 2 and ask for the next step twice.
            m_curUpgradeIndex++;
            FinishRegionGuide();
        }));
        HearWhileOpen(Msg.TutorialClickStaffeBtn, () =>
        {
            m_curEmployIndex = 1;
            if (CurrentKind is EmployStep employ)
                employ.ShowHireButton();
        });
        HearWhileOpen(Msg.TutorialClickEmployBtn, OnHired);
        // A hire is reported either by this message or by the employ button's; both lead to
        // OnHired, but this one stays open after a delivery.
        Msg.EmploySuccess.Hear(this, (_, _, _, _) => IfOpen(Msg.EmploySuccess, OnHired));
        HearWhileOpen(Msg.TutorialCloseUI, FinishRegionGuide);
        HearWhileOpen(Msg.TutorialOpenUI, FinishRegionGuide);
        Msg.TutorialDragItem.Hear(
            this, (stage, isPlaced) => IfOpen(Msg.TutorialDragItem, () => Kind<ProduceStep>().Dragged(stage, isPlaced)));
        HearWhileOpen(Msg.TutorialGainProduce, () => Kind<CollectStep>().Collected());
    }

    /// <summary>
    /// For messages without arguments; those that carry some call IfOpen from their own lambda.
    /// </summary>
    private void HearWhileOpen(Message message, System.Action answer) => message.Hear(this, () => IfOpen(message, answer));

    /// <summary>Answers a message whose window is open, and closes the window of one that is heard once.</summary>
    private void IfOpen(MessageDescriptor message, System.Action answer)
    {
        if (!listening.Contains(message))
            return;

        // The window closes before the answer runs, so an answer that opens the same message again
        // is not undone. For example, a first TutorialClickStaffeBtn is removed and answered; a
        // second fails the test above until Listen adds it again.
        if (!Always.Contains(message) && !HeardWhileOpen.Contains(message))
            listening.Remove(message);
        answer();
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
        // The target is chosen after the wait, so a customer gone by then is replaced by the
        // manager's own object. This manager hears the event too, and OnAIEvent moves the chain if
        // its window is open.
        Msg.AIActionEvent.Fire(AIActionEventType.NextTutorial, new(m_customTf != null ? m_customTf : Owner));
    }

    private void OnAIEvent(AIActionEventType code)
    {
        // Other codes leave the window open, which is why AIActionEvent is in HeardWhileOpen: were
        // it heard once, an unrelated code would use it up and the chain would miss its
        // NextTutorial.
        if (code != AIActionEventType.NextTutorial)
            return;

        StopListening(Msg.AIActionEvent);
        CameraController.Instance.SetFollow(null, clickStop: true);
        PutBubbleAway();
        ShowNextTutorial();
    }

    /// <summary>A line that stayed up through a wait goes, unless the next step speaks in the same bubble.</summary>
    private void PutBubbleAway()
    {
        // m_nextTutorialId still names the upcoming step here, because ShowTutorial replaces it
        // only after the delay. If that step is a dialog, the bubble stays up for it to reuse.
        if (m_dialog == null || !m_dialog.m_showing || KindOf(TutorialStep.Of(m_nextTutorialId)) is DialogStep)
            return;

        m_dialog.Hide(null);
        if (m_curActionObj != null)
            m_curActionObj.SetActive(false);
    }

    /// <summary>The first service bubble: the finger waits on it, and the hint ends when it goes.</summary>
    private void WatchServiceBubble(SceneObject bubble)
    {
        // While this is false the HUD's first task hint holds back; Finish2 sets it to true again.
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
