using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.MiniGames;

/// <summary>
/// The dialog in which the player answers one random event: decline, accept through a video or for free, or pay diamonds;
/// the dancers' show has a second page to collect its reward. It tells the scheduler the answer before it sends its request.
/// </summary>
public sealed partial class PromptDialogBox : Behaviour
{
    public const string LeftName = "LeftButton";
    public const string RightName = "RightButton";
    public const string ConsumeName = "consumeButton";
    public const string GetName = "GetButton";

    private const float SlideSeconds = 0.15f;
    private const float FingerDelay = 0.4f;

    /// <summary>Where the prompt starts, beyond the right edge of the canvas.</summary>
    private const float StartX = 1100;

    /// <summary>The small times sign before the diamond price.</summary>
    private const string PriceMark = "<size=24>×</size>";

    /// <summary>The video that each kind asks for, and whose reason pays with diamonds.</summary>
    private static readonly AdEventId[] Adverts =
    [
        AdEventId.Reward_sponsor, AdEventId.Reward_vip, AdEventId.Reward_bus, AdEventId.Reward_clear,
        AdEventId.Reward_skipNight, AdEventId.Reward_wunv, AdEventId.Reward_noBarriers, AdEventId.Reward_makeUpDifference,
        AdEventId.Reward_customerFirst, AdEventId.Reward_HornKing,
    ];

    private float endX;
    private bool isClosing;
    private bool isAccepted;
    private bool isPaid;

    /// <summary>The right button is free through one of the advertising manager's free adverts of the day.</summary>
    private bool isManagersAdvert;

    /// <summary>
    /// The diamonds are on their way to the server: the prompt neither pays again nor closes until they arrive.
    /// </summary>
    private bool isPaying;
    private int busGetOffSum;

    public int curType { get; private set; }

    /// <summary>The right button takes the reward without a video.</summary>
    public bool isFreeToReceive { get; private set; }

    /// <summary>The reward's fly-in has been played.</summary>
    public bool isGetFinish { get; set; }

    public bool isRefusedToPerform { get; private set; }

    /// <summary>This prompt shows a finger on its right button.</summary>
    public bool isFingersOpen { get; private set; }

    public int makeUpDifferenceCount { get; private set; }

    public int makeUpDifferenceMaxSum { get; private set; } = 5;

    public Action<int, string>? adOnClickBack { get; set; }

    /// <summary>The video that accepting this prompt asks for.</summary>
    public AdEventId Advert => Adverts[curType];

    /// <summary>Whether this prompt waits for a video's end or for its diamonds.</summary>
    public bool IsAwaitingReward => !isAccepted && !isClosing;

    /// <summary>The diamonds are on their way to the server.</summary>
    public bool IsPaying => isPaying;

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static ExcelDataHelper Sheets => ExcelDataHelper.Instance;

    private static PlayerSaveData Saved => UiDataManager.GetInstance().playerSaveData;

    private static EventManager? Events => EventManager.Current;

    /// <summary>The diamonds in place of the kind's video, which the server takes; the horn's boost has its own price.</summary>
    private int Price => EventFormulas.DiamondsInPlaceOfVideo(Sheets.Tables, (int)Advert) ?? 0;

    /// <summary>Fills the prompt for one kind of event.</summary>
    /// <param name="kind">The <see cref="RandomEventType"/>.</param>
    /// <param name="name">Unread: the icon's name for its event.</param>
    /// <param name="exchangeTimeLength">The seconds that the cleaning prompt shows.</param>
    /// <param name="speedUpEffect">Unread: how much faster service becomes.</param>
    /// <param name="exchangeTime">Unread: seconds of a cleaning.</param>
    /// <param name="tourists">The tourists of the bus.</param>
    public void SetDataInit(
        int kind, string name, float exchangeTimeLength, float speedUpEffect, float exchangeTime, int tourists)
    {
        (curType, busGetOffSum) = (kind, tourists);
        isManagersAdvert = TodayRecords.Instance.HasFreeAdvert && kind != RandomEventType.HornKing;
        ShowPanelOf(kind);
        var isFree = kind != RandomEventType.HornKing
            && (isManagersAdvert || (Saved.eventFirstFree[kind] && kind != RandomEventType.MakeUpDifference));
        isFreeToReceive = isFree;
        FillKind(kind, exchangeTimeLength);
        adImg.SetActive(!isFree && kind != RandomEventType.HornKing);
        // Diamonds for a show that brings no more diamonds would be a loss: the show's offer shows the button if it is worth it.
        consumeButton.Owner.SetActive(!isFree && kind is not (RandomEventType.HornKing or RandomEventType.Dancer));
        adPriceText.Text = $"{PriceMark}{Price}";
        var canPay = Hub.CurDiamondSum >= Price;
        consumeButton.Interactable = canPay;
        consumeButton.Image.Grey = !canPay;
        if (kind < RandomEventType.Count - 1)
            AdManager.Instance.AdButtonShowTrack(Advert);
        if (kind != RandomEventType.MakeUpDifference)
            Hub.serviceType = ServiceType.eventPromptPage;
        if (TutorialManager.Instance is { IsShowingFinger: false })
            After(FingerDelay, FirstAppearanceFinger);
    }

    /// <summary>Slides in from the side of the screen.</summary>
    public void SlideIn()
    {
        Owner.LocalPosition = Owner.LocalPosition with { X = StartX };
        endX = -StartX;
        Owner.MoveLocalToX(0, SlideSeconds).Unscaled();
        Hub.AudioPlay(isOpen: true);
    }

    /// <summary>The handler of all four buttons, by name; the HUD's close control presses the left one.</summary>
    public void SelectOnClick(string button)
    {
        Hub.AudioButtonPlay();
        switch (button)
        {
            case LeftName: Decline(); break;
            case RightName: PressRight(); break;
            case ConsumeName: Pay(); break;
            case GetName: Collect(); break;
        }
    }

    /// <summary>The accept path: after the video, for free, or once the server has taken the diamonds.</summary>
    public void WatchingTheGainEarnings(int unused = 0)
    {
        if (isAccepted)
            return;

        isAccepted = true;
        adOnClickBack?.Invoke(curType, EventManager.Accepted);
        if (curType is not (RandomEventType.Dancer or RandomEventType.MakeUpDifference))
            SendSucceedLevel();
        ReportToManager();
        SendClickEven();
        if (curType != RandomEventType.HornKing && Saved.eventFirstFree[curType])
        {
            Saved.eventFirstFree[curType] = false;
            UiDataManager.GetInstance().SaveDataToPlayerPrefs();
        }
    }

    /// <summary>The server took the diamonds: the event is granted as if its video had been watched, once.</summary>
    public void DiamondsPaid()
    {
        if (isPaid)
            return;

        (isPaid, isPaying) = (true, false);
        WatchingTheGainEarnings();
    }

    /// <summary>The server refused the diamonds, or the connection lost its reply: the prompt may be answered again.</summary>
    public void PaymentRefused()
    {
        if (!isPaying)
            return;

        isPaying = false;
        leftButton.Interactable = true;
        consumeButton.Interactable = Hub.CurDiamondSum >= Price;
    }

    /// <summary>Slides out and goes. Closing a prompt that is already closing does nothing.</summary>
    public void SendSucceedLevel()
    {
        if (isClosing)
            return;

        isClosing = true;

        // The finger stands on the right button: it goes back to the guide before the prompt goes.
        HideOwnFinger();
        getButton.Interactable = false;
        Hub.AudioPlay(isOpen: false);
        Owner.MoveLocalToX(endX, SlideSeconds).Unscaled().OnComplete(Owner.Destroy);
    }

    protected override void OnStart()
    {
        foreach (var button in new[] { leftButton, rightButton, consumeButton, getButton })
            button.Clicked += () => SelectOnClick(button.Owner.Name);
        foreach (var close in closeButtons)
            close.Clicked += () => SelectOnClick(LeftName);
    }

    protected override void OnDestroy()
    {
        if (Events != null)
            Events.PromptClosed(this);
        if (curType != RandomEventType.MakeUpDifference && ServiceUpManage.instance is { IsDestroyed: false } hub
            && hub.serviceType == ServiceType.eventPromptPage)
            hub.serviceType = ServiceType.nullPage;
        if (curType == RandomEventType.Sponsor && Saved.isEventFirstAppearance && Events != null)
            Events.SetFirstAppearanceSave();

        var stage = Player.WeakTutorialIndex;
        if ((stage == WeakTutorialType.FrontEmploy && curType == RandomEventType.Bus)
            || (stage == WeakTutorialType.Parking && curType == RandomEventType.NoBarriers))
            Player.EnableWeakTutorial = true;
    }

    /// <summary>
    /// With the advertising manager the server pays an event for one of his free adverts, or once they are used for its
    /// reported video: the video (or the event's first free offer) is reported before the claim, and a free advert of an event
    /// that the scene rewards by itself, with no claim, is spent by the report. Diamonds were taken in the video's place.
    /// </summary>
    private void ReportToManager()
    {
        if (curType == RandomEventType.HornKing || isPaid || !OwnedManagers.Instance.Has(ManagerRows.Advert)
            || (isManagersAdvert && HasClaim(curType)))
            return;

        SocketManager.Instance.Send(AdvertReport.Watched(Advert));
    }

    /// <summary>Whether the server pays this kind through a claim of its own.</summary>
    private static bool HasClaim(int kind) => kind is RandomEventType.Sponsor or RandomEventType.Vip or RandomEventType.Dancer
        or RandomEventType.NoBarriers or RandomEventType.MakeUpDifference;

    /// <summary>The bus, the speed-up and customer first point at their right button until they have been taken once.</summary>
    private void FirstAppearanceFinger()
    {
        if (curType is not (RandomEventType.Bus or RandomEventType.NoBarriers or RandomEventType.CustomerFirst)
            || !Saved.eventFirstFree[curType] || !IsAwaitingReward || TutorialManager.Instance == null)
            return;

        ButtonFinger.Show(rightButton, rightButton.Owner, autoHide: false);
        isFingersOpen = true;
    }

    private void HideOwnFinger()
    {
        if (!isFingersOpen)
            return;

        isFingersOpen = false;
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFingerUnder(Owner);
    }

    private void Pay()
    {
        if (isPaid || isPaying || !IsAwaitingReward || !consumeButton.Interactable)
            return;

        // The button goes dead at once: a second tap before the reply would pay twice.
        isPaying = true;
        (consumeButton.Interactable, leftButton.Interactable) = (false, false);
        var payment = AdvertReport.PaidWithDiamonds(Advert);
        SocketManager.Instance.Send(payment, this, OnDiamondsTaken, _ => PaymentRefused());
    }

    /// <summary>The diamonds' reply came while the prompt still waits for its reward.</summary>
    private void OnDiamondsTaken()
    {
        if (IsAwaitingReward)
            DiamondsPaid();
    }

    private void Decline()
    {
        if (isClosing || isPaying)
            return;

        // An accepted show is collected, however the page is left: its reward is the player's.
        if (curType == RandomEventType.Dancer && (isAccepted || isRefusedToPerform))
        {
            Collect();
            return;
        }

        if (curType == RandomEventType.Dancer)
        {
            ShowCollectPage(diamonds: false);
            isRefusedToPerform = true;
            SocketManager.Instance.Send(new ShowRefusalRequest(EventStep.Quote));
        }
        else
        {
            SendSucceedLevel();
        }

        adOnClickBack?.Invoke(curType, EventManager.Declined);
        (leftButton.Interactable, rightButton.Interactable) = (false, false);
    }

    private void PressRight()
    {
        if (!IsAwaitingReward || isPaying)
            return;

        if (TutorialManager.IsTutorial)
            Msg.TutorialNextStep.Fire();
        else
            HideOwnFinger();
        if (curType == RandomEventType.HornKing)
        {
            SocketManager.Instance.Send(new HornRequest(HornPress.Boost));
            HornRecords.Instance.HornClickCount = 0;
        }
        else if (isFreeToReceive)
        {
            WatchingTheGainEarnings();
        }
        else
        {
            AdManager.Instance.AdButtonClick(Advert);
        }
    }

    private void Collect()
    {
        if (!getButton.Interactable || isClosing)
            return;

        getButton.Interactable = false;
        Hub.SendReward(isRefusedToPerform ? new ShowRefusalRequest(EventStep.Take) : new ShowRequest(EventStep.Take), this);
        if (TutorialManager.IsTutorial)
            Msg.TutorialNextStep.Fire();
    }

    private void SendClickEven()
    {
        var map = Player.GetCurMapData();
        switch (curType)
        {
            case RandomEventType.Sponsor when map.IsActivityScene:
                Hub.SendReward(new ActivitySponsorRequest(EventStep.Take, map.ActivityID), this);
                break;
            case RandomEventType.Sponsor when Events != null:
                // The prompt goes at once, so the bar hears a refusal.
                Hub.SendReward(new SponsorRequest(EventStep.Take), Events, refused: Events.SponsorClaimRefused);
                break;
            case RandomEventType.Sponsor: Hub.SendReward(new SponsorRequest(EventStep.Take), this); break;
            case RandomEventType.Vip: TakeBuff(BuffRows.DoubleIncome); break;
            case RandomEventType.Bus:
                if (Events != null)
                    Events.GoToTheLocationArea(RandomEventType.Bus);
                Msg.AIActionEvent.Fire(Sim.AIActionEventType.CallBus, new(Number: busGetOffSum));
                break;
            case RandomEventType.Dancer: ShowCollectPage(diamonds: true); break;
            case RandomEventType.NoBarriers: TakeBuff(BuffRows.SpeedUp); break;
            case RandomEventType.MakeUpDifference:
                var held = Hub.GetResendSendSave;
                var kind = (MakeUpKind)held.makeUpDifferenceType.ToInt();
                var makeUp = new MakeUpRequest(EventStep.Take, kind, held.sendAreaId.ToInt(), held.sendItemId.ToInt());
                Hub.SendReward(makeUp, this);
                break;
        }
    }

    /// <summary>Asks for the VIP's buff or the no-barriers buff; the prompt goes once it is granted.</summary>
    private void TakeBuff(int buff) => Hub.SendReward(new BuffRequest(buff), this, SendSucceedLevel);
}
