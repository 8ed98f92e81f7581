using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Store;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Hub;

// How messages, replies and buttons find their methods, and the one request that is repeated after a reconnect.
public sealed partial class ServiceUpManage
{
    /// <summary>Taking the gold reserve has the code of claiming a main task. Its answers are routed under this key.</summary>
    internal const string GoldReserveTake = "goldReserve";

    private static readonly RouteTable<string> ReplyRoutes = new(typeof(OnReplyAttribute));
    private static readonly RouteTable<string> ValueRoutes = new(typeof(OnValuesAttribute));
    private static readonly RouteTable<string> RefusalRoutes = new(typeof(OnRefusalAttribute));
    private static readonly RouteTable<string> ButtonRoutes = new(typeof(OnButtonAttribute));
    private static readonly RouteTable<string> AdRewardRoutes = new(typeof(OnAdRewardAttribute));
    private static readonly RouteTable<TapTarget> TapRoutes = new(typeof(OnTapAttribute));
    private static readonly RouteTable<HubMoment> MomentRoutes = new(typeof(AtAttribute));

    /// <summary>Sends the kept reward request again, with the steps of its answer that its sender gave.</summary>
    private Action<Request> resendReward = SendWithoutSteps;

    public ResendSendSave GetResendSendSave { get; } = new();

    /// <summary>
    /// The code of the reward request that awaits its reply, or empty. It is still set while that reply is routed.
    /// </summary>
    public string GetSendSaceData => GetResendSendSave.sendType;

    /// <summary>Sends a request for a reward, and sends it again after every reconnect until it is answered.</summary>
    public void SendReward(params string[] request)
    {
        SetResendSendSaveData(request);
        Send(request);
    }

    /// <summary>
    /// Sends a request for a reward with the steps of its answer (see <see cref="SocketManager.Send(Request, Behaviour, Action?,
    /// Action{string}?)"/>), and sends the same line, with the same steps, again after every reconnect until it is answered.
    /// </summary>
    public void SendReward(Request request, Behaviour sender, Action? replied = null, Action<string>? refused = null)
    {
        // The line as it goes out, with the running number that the link is about to give it.
        SetResendSendSaveData(request.Line(Player.addId));
        resendReward = again => SocketManager.Instance.Send(again, sender, replied, refused);
        SocketManager.Instance.Send(request, sender, replied, refused);
    }

    /// <summary>Remembers a whole request that was just sent, in place of the one before.</summary>
    public void SetResendSendSaveData(params string[] request)
    {
        GetResendSendSave.Keep(request);
        resendReward = SendWithoutSteps;
    }

    /// <summary>Acts on a button of the main interface, by its object's name.</summary>
    public void SelectMapAction(string buttonName)
    {
        if (!isKeyDown)
            return;

        AudioButtonPlay();
        ButtonRoutes.Run(this, buttonName, buttonName);
        Routes.Press(buttonName);
    }

    [OnButton("StoreButton", "buyIcoButton", "HandlerButton")]
    private void PlayMenuSound() => AudioPlay(isOpen: true);

    private static void Send(params string[] request) => SocketManager.Instance.SendMsg(request);

    private static void SendWithoutSteps(Request request) => SocketManager.Instance.Send(request);

    private void Reach(HubMoment moment)
    {
        MomentRoutes.Run(this, moment);
        foreach (var feature in features)
            Reach(feature, moment);
    }

    private static void Reach(HubFeature feature, HubMoment moment)
    {
        switch (moment)
        {
            case HubMoment.Started: feature.Started(); break;
            case HubMoment.MapLoaded: feature.MapLoaded(); break;
            case HubMoment.Frame: feature.Frame(); break;
            case HubMoment.RewardHeldBack: feature.RewardHeldBack(); break;
            case HubMoment.StrayPagesCleared: feature.StrayPagesCleared(); break;
            case HubMoment.SlotRecovered: feature.SlotRecovered(); break;
        }
    }

    private string RouteOf(string code) =>
        code == Net_gainChestGold && GetResendSendSave is { sendType: Net_gainChestGold, sendParameter: "" }
            ? GoldReserveTake
            : code;

    private void RouteReply(string code)
    {
        // The route may send the next request, which must stay pending.
        var answered = GetResendSendSave.Pending(code);
        ReplyRoutes.Run(this, RouteOf(code), code);
        GetResendSendSave.Forget(answered);
    }

    private void RouteRefusal(string code, string word)
    {
        var route = RouteOf(code);
        GetResendSendSave.Forget(GetResendSendSave.Pending(code));
        RefusalRoutes.Run(this, route, code, word);
    }

    private void RouteValues(string code)
    {
        GameDataUpdate();
        if (code is Net_sponsorReward or Net_activityAskSponsorReward or Net_wuNvReward or Net_refusedToPerform
            or Net_MakeUpDifference)
        {
            GetResendSendSave.Clear();
        }

        // The wheel shows its prize only once it has stopped.
        var isFlownIn = ValueRoutes.Run(this, RouteOf(code), code) | Routes.ValuesChanged(RouteOf(code));
        if (!isFlownIn && IsSaveTempMsg(code) && code != Net_C_LuckyTurnTable_Reward)
            Reach(HubMoment.RewardHeldBack);
        Reach(HubMoment.ValuesChanged);
        foreach (var feature in features)
            feature.ValuesChanged(code);
    }

    private void RouteAdReward(AdEventId video)
    {
        if (!AdRewardRoutes.Run(this, Msg.AdDoneCallback.Id, video))
            adRewardTakers.FirstOrDefault(feature => feature.TakeAdReward(video));
    }

    private void Resend()
    {
        // The login has replaced the state that the screen was showing.
        RouteValues("");
        foreach (var feature in features)
            feature.Reconnected();
        if (GetResendSendSave.Pending(GetSendSaceData) is [var code, .. var fields])
            resendReward(Request.Plain(code, fields));
    }
}
