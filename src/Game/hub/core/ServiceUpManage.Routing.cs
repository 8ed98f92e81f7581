using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Store;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Hub;

// How replies, balance changes, buttons and videos reach the features, and the one request that is repeated after a reconnect.
public sealed partial class ServiceUpManage
{
    /// <summary>Taking the gold reserve has the code of claiming a main task. Its answers are routed under this key.</summary>
    internal const string GoldReserveTake = "goldReserve";

    public ResendSendSave GetResendSendSave { get; } = new();

    /// <summary>
    /// The code of the reward request that awaits its reply, or empty. It is still set while that reply is routed.
    /// </summary>
    public string GetSendSaceData => GetResendSendSave.sendType;

    /// <summary>
    /// Sends a request for a reward with the steps of its answer (see <see cref="SocketManager.Send(Request, Behaviour, Action?,
    /// Action{string}?)"/>), and sends the same line, with the same steps, again after every reconnect until it is answered.
    /// A <paramref name="report"/> of the advert that earned it goes before it, each time.
    /// </summary>
    public void SendReward(
        Request request, Behaviour sender, Action? replied = null, Action<string>? refused = null, Request? report = null)
    {
        // Without steps the request leaves alone the steps of an earlier request of its code, whose answer may still come.
        Func<Request, string[]?> send = replied is null && refused is null
            ? SendWithoutSteps
            : line => SocketManager.Instance.Send(line, sender, replied, refused);
        if (report is { } advert)
            SocketManager.Instance.Send(advert);
        GetResendSendSave.Keep(request, send(request), send, report);
    }

    /// <summary>Remembers a whole line that was just sent, in place of the one before.</summary>
    public void SetResendSendSaveData(params string[] line) =>
        GetResendSendSave.Keep(Request.Again(line), line, SendWithoutSteps);

    /// <summary>Acts on a button of the main interface, by its object's name.</summary>
    public void SelectMapAction(string buttonName)
    {
        if (!isKeyDown)
            return;

        AudioButtonPlay();
        Routes.Press(buttonName);
    }

    /// <summary>The buttons that the hub answers itself.</summary>
    private void RouteOwnButtons()
    {
        foreach (var menu in (string[])["StoreButton", "buyIcoButton", "HandlerButton"])
            Routes.AddButton(menu, () => AudioPlay(isOpen: true));
        Routes.AddButton("SelectMapButton3", FunctionNotOpen);
    }

    private static string[]? SendWithoutSteps(Request request) => SocketManager.Instance.Send(request);

    /// <summary>Lets every feature, in the hub's order, take part in a moment of the hub.</summary>
    private void Reach(Action<HubFeature> moment)
    {
        foreach (var feature in features)
            moment(feature);
    }

    private string RouteOf(string code) =>
        code == Net_gainChestGold && GetResendSendSave is { sendType: Net_gainChestGold, sendParameter: "" }
            ? GoldReserveTake
            : code;

    private void RouteReply(string code)
    {
        // The sender's reply step, which runs after this, may send the next request, which must stay pending.
        GetResendSendSave.Forget(GetResendSendSave.Pending(code));
    }

    private void RouteRefusal(string code, string word) => GetResendSendSave.Forget(GetResendSendSave.Pending(code));

    private void RouteValues(string code)
    {
        GameDataUpdate();
        if (code is Net_sponsorReward or Net_activityAskSponsorReward or Net_wuNvReward or Net_refusedToPerform
            or Net_MakeUpDifference)
        {
            GetResendSendSave.Clear();
        }

        // The wheel shows its prize only once it has stopped.
        if (!Routes.ValuesChanged(RouteOf(code)) && IsSaveTempMsg(code) && code != Net_C_LuckyTurnTable_Reward)
            Reach(feature => feature.RewardHeldBack());
        foreach (var feature in features)
            feature.ValuesChanged(code);
    }

    private void RouteAdReward(AdEventId video) => adRewardTakers.FirstOrDefault(feature => feature.TakeAdReward(video));

    private void Resend()
    {
        // The login has replaced the state that the screen was showing.
        BringSceneInLine();
        RouteValues("");
        foreach (var feature in features.Except(catchingUp))
            feature.Reconnected();
        GetResendSendSave.Pending(GetSendSaceData)?.SendAgain();
    }
}
