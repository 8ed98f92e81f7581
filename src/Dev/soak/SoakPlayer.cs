using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;

namespace Bathhouse.Dev.Soak;

/// <summary>
/// Stands in for the player and the events: it answers those who wait for one, and calls up each special visit in turn.
/// </summary>
internal sealed class SoakPlayer
{
    private const int SecondsToNotice = 12;
    private const int SecondsBetweenEvents = 37;
    private const int Tourists = 6;
    private const int AutomaticServices = 3;

    private static readonly Action[] Events =
    [
        () => Announce(AIActionEventType.SponsorLeave),
        () => Announce(AIActionEventType.CallVIP),
        () => Announce(AIActionEventType.SendTruck, 1),
        () => Messages.Fire(Msg.Performance),
        () => NPCManager.RefreshOrderCustomer(FactoryRow.All.Find(Commonmethod.Script.OrderCustomerFactoryID)?.RoleType ?? ""),
        () => Announce(AIActionEventType.CallTruckBack, 1),
        () => NPCManager.CreateHornGuest(),
        () => Announce(AIActionEventType.SponsorLeave),
        () => Announce(AIActionEventType.VIPCarLeave),
        () => Announce(AIActionEventType.CallBus, Tourists),
        () => Messages.Fire(Msg.OrderCustomLeave),
        StartAutomaticService,
        () => GlobalDataManater.Instance.GetCurMapData().addSpeedBuffData = new BuffData { Id = "1", Seconds = 20 },
    ];

    public int CallsAnswered { get; private set; }

    public int TapsAnswered { get; private set; }

    private static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    public void Act(int second)
    {
        if (second % SecondsBetweenEvents == 0)
            Events[second / SecondsBetweenEvents % Events.Length]();
        if (second % SecondsToNotice != 0)
            return;

        AnswerCall();
        if (NPCManager.TapAsker is { } asker)
        {
            TapsAnswered++;
            Messages.Fire(Msg.ResponsorSpeedUpByClickEvent, asker.Owner);
        }
    }

    private static void Announce(params object[] codeAndArguments) => Messages.Fire(Msg.AIActionEvent, codeAndArguments);

    private static void StartAutomaticService()
    {
        GlobalDataManater.Instance.automaticServiceCount = AutomaticServices;
        Messages.Fire(Msg.AutomaticService);
    }

    private void AnswerCall()
    {
        if (Commonmethod.AutoCallServiceCustomList is not [var call, ..] || GlobalDataManater.Instance.automaticServiceSwitch
            || Commonmethod.IsHaveIdleLWaiter() is not { } waiter)
        {
            return;
        }

        CallsAnswered++;
        Commonmethod.RequestService(call.Service, call.Customer, waiter);
    }
}
