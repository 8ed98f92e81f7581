using Bathhouse.Game.Boot;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Store;

/// <summary>
/// The bridge to what a platform offers: rewarded videos, analytics, attribution, the login, and the host application.
/// This file has its life cycle and the host.
/// </summary>
public sealed partial class AdManager : MonoSingleton<AdManager>
{
    /// <summary>The one channel whose host can update the application.</summary>
    public const string SelfUpdatingChannel = "brellic001";

    /// <summary>Grants every reward at once, without a video.</summary>
    public bool DebugAD { get; set; }

    /// <summary>
    /// Keeps the host's store out of play: purchases go straight to the debug recharge, which only a debug server honours. Off;
    /// a debug game switches it with the developer key P.
    /// </summary>
    public bool DebugBuy { get; set; }

    /// <summary>Reports a kind as a property of one event, in place of an event for each kind.</summary>
    public bool TrackEventWithValue { get; set; }

    /// <summary>The distribution channel; empty until the host has named it.</summary>
    public string ChannelName { get; private set; } = "";

    internal Analytics Analytics { get; } = new();

    private static GameSettings Settings => GameSettings.Current;

    private const string ShowAppraiseKey = "SHOWAPPRAISE_KEY";

    /// <summary>A rating prompt was asked for and waits to show.</summary>
    private bool isRatingDue;

    /// <summary>The day's first share went out and its answer has not come.</summary>
    private bool needShareReward;

    private HostActivity Host => field ??= new HostActivity(this);

    /// <summary>Opens the terms in the system's browser; false when no browser took them.</summary>
    public static bool OpenUserterm() => Application.OpenPage(LocalizationManager.Text("UserTermURL"));

    /// <summary>The host's answer to the question for its channel.</summary>
    public void SetChannelType(string channelName)
    {
        ChannelName = channelName;
        Log.Info($"ChannelType-----------------------{channelName}   {channelName}");
        Analytics.SetSuperProperty("CHANNEL", channelName);
    }

    /// <summary>Asks the player for a rating, as soon as no window that it would hide stands open.</summary>
    public void LikeButtonClick()
    {
        if (!DebugBuy)
            isRatingDue = true;
    }

    /// <summary>
    /// The rating prompt waits while a purchase is being credited, while the rewards just obtained show, while a video plays and
    /// while the testers' command window is open, so that it never stands in their place.
    /// </summary>
    private void AskRatingWhenClear()
    {
        var hub = Hub.ServiceUpManage.instance;
        if (!isRatingDue || !string.IsNullOrEmpty(m_buyedId) || IsShowingAD || Tools.Debug.MODController.IsWindowOpen
            || (hub != null && hub.Seam<IAwardsWindow>().IsAwardShowing))
        {
            return;
        }

        isRatingDue = false;
        Host.Call(HostActivity.Appraise);
        RatingPrompt.Show(Owner);
    }

    /// <summary>
    /// Asks the host to share the game; <paramref name="shared"/> runs once it has, when it is the day's first share, which
    /// alone the server rewards. Any other answer is a text to show.
    /// </summary>
    public void Share(Action shared)
    {
        Host.Call(HostActivity.Share);
        ShareSheet.Show(Owner, result => ShareCallback(result, shared));
    }

    /// <summary>Asks the host to open the players' group. Nothing comes back.</summary>
    public void JoinQQGroup()
    {
        Host.Call(HostActivity.JoinQQGroup);
        GroupSheet.Show(Owner);
    }

    /// <summary>The host's answer to a share: "1" when the game was shared.</summary>
    public void ShareCallback(string result, Action shared)
    {
        if (result != ShareSheet.Shared)
        {
            Msg.Tips.Fire(result);
            return;
        }

        Preferences.SetInt(ShowAppraiseKey, 1);
        if (TodayRecords.Instance.ShareTimes != 0)
            return;

        needShareReward = true;
        shared();
    }

    /// <summary>The server has answered the share: its reward is no longer owed.</summary>
    public void ShareRewardDone() => needShareReward = false;

    /// <summary>The day's first share, whose answer the link lost, is told to the server again.</summary>
    private void ResendShareReward()
    {
        if (needShareReward && TodayRecords.Instance.ShareTimes == 0)
            SocketManager.Instance.Send(new ShareRequest());
    }

    public void UpdateVersion()
    {
        if (ChannelName == SelfUpdatingChannel)
            Host.Call(HostActivity.UpdateVersion);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Host.Call(HostActivity.GetChannelType);
    }

    protected override void OnStart()
    {
        HearPurchases();
        Analytics.StartAutomaticEvents();
        Msg.LoadingMapFinish.Hear(this, _ =>
        {
            if (!_event_2)
                TrackFirstMap();
        });

        // Only the online login preloads a video, and the first press must find one on the other presets too.
        LoadVideo(Settings.VideoPlacement);
    }

    protected override void OnFrame()
    {
        TrackTimeInGame();
        AskRatingWhenClear();
    }

    protected override void OnDestroy()
    {
        Analytics.EndAutomaticEvents();
        MsgDispatcher.GetInstance().UnSubscribe(this);
        if (SocketManager.Exists)
            SocketManager.Instance.Lines.Forget(this);
    }
}
