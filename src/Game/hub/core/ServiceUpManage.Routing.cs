using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Store;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Hub;

// How messages, replies and buttons find their methods, and the one request that is repeated after a reconnect.
public sealed partial class ServiceUpManage
{
    /// <summary>Taking the gold reserve has the code of claiming a main task. Its answers are routed under this key.</summary>
    private const string GoldReserveTake = "goldReserve";

    private static readonly RouteTable<string> ReplyRoutes = new(typeof(OnReplyAttribute));
    private static readonly RouteTable<string> ValueRoutes = new(typeof(OnValuesAttribute));
    private static readonly RouteTable<string> RefusalRoutes = new(typeof(OnRefusalAttribute));
    private static readonly RouteTable<string> ButtonRoutes = new(typeof(OnButtonAttribute));
    private static readonly RouteTable<string> AdRewardRoutes = new(typeof(OnAdRewardAttribute));
    private static readonly RouteTable<TapTarget> TapRoutes = new(typeof(OnTapAttribute));
    private static readonly RouteTable<HubMoment> MomentRoutes = new(typeof(AtAttribute));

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

    /// <summary>Remembers a whole request that was just sent, in place of the one before.</summary>
    public void SetResendSendSaveData(params string[] request) => GetResendSendSave.Keep(request);

    /// <summary>Acts on a button of the main interface, by its object's name.</summary>
    public void SelectMapAction(string buttonName)
    {
        if (!isKeyDown)
            return;

        AudioButtonPlay();
        ButtonRoutes.Run(this, buttonName, buttonName);
    }

    [OnButton("StoreButton", "buyIcoButton", "HandlerButton")]
    private void PlayMenuSound() => AudioPlay(isOpen: true);

    private static void Send(params string[] request) => SocketManager.Instance.SendMsg(request);

    private void Reach(HubMoment moment) => MomentRoutes.Run(this, moment);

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

        if (code == Net_C_NewComerGiftBag)
            (Player.State_NewComerGiftBag, Player.Time_NewComerGiftBag) = (1, 0);

        // The wheel shows its prize only once it has stopped.
        if (!ValueRoutes.Run(this, RouteOf(code), code) && IsSaveTempMsg(code) && code != Net_C_LuckyTurnTable_Reward)
            Reach(HubMoment.RewardHeldBack);
        Reach(HubMoment.ValuesChanged);
    }

    private void RouteAdReward(AdEventId video) => AdRewardRoutes.Run(this, Msg.AdDoneCallback.Id, video);

    private void Resend()
    {
        // The login has replaced the state that the screen was showing.
        RouteValues("");
        if (GetResendSendSave.Pending(GetSendSaceData) is { } request)
            Send(request);
    }
}
