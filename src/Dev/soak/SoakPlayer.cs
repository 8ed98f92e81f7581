using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;

namespace Bathhouse.Dev.Soak;

/// <summary>
/// Stands in for the player and the events: it answers those who wait for one, and calls up each special visit in turn.
/// The sponsor and the VIP come by themselves, and are answered as the player would.
/// </summary>
internal sealed class SoakPlayer
{
    private const int SecondsToNotice = 12;
    private const int SecondsBetweenEvents = 37;
    private const int Tourists = 6;
    private const int AutomaticServices = 3;

    /// <summary>The special visits and events by name, in the order in which the soak calls them up.</summary>
    public static IReadOnlyList<(string Name, Action Start)> Events { get; } =
    [
        ("truck-out", () => Announce(AIActionEventType.SendTruck, 1)),
        ("show", () => Msg.Performance.Fire()),
        ("order", () => NPCManager.RefreshOrderCustomer(
            FactoryRow.All.Find(Commonmethod.Script.OrderCustomerFactoryID)?.RoleType ?? "")),
        ("truck-back", () => Announce(AIActionEventType.CallTruckBack, 1)),
        ("horn", () => NPCManager.CreateHornGuest()),
        ("bus", () => Announce(AIActionEventType.CallBus, Tourists)),
        ("order-leaves", () => Msg.OrderCustomLeave.Fire()),
        ("automatic-service", StartAutomaticService),
        ("speed-buff",
            () => GlobalDataManater.Instance.GetCurMapData().addSpeedBuffData = new BuffData { Id = "1", Seconds = 20 }),
    ];

    public int CallsAnswered { get; private set; }

    public int TapsAnswered { get; private set; }

    public VisitorAnswers Visitors { get; } = new();

    public void Act(int second)
    {
        if (second % SecondsBetweenEvents == 0)
            Events[second / SecondsBetweenEvents % Events.Count].Start();
        if (second % SecondsToNotice != 0)
            return;

        AnswerCall();
        Visitors.Act();
        if (NPCManager.TapAsker is { IsDestroyed: false } asker)
        {
            TapsAnswered++;
            Msg.ResponsorSpeedUpByClickEvent.Fire(asker.Owner);
        }
    }

    private static void Announce(AIActionEventType code, int number) => Msg.AIActionEvent.Fire(code, new(Number: number));

    private static void StartAutomaticService()
    {
        AutomaticService.Instance.Left.Value = AutomaticServices;
        Msg.AutomaticService.Fire();
    }

    private void AnswerCall()
    {
        if (Commonmethod.AutoCallServiceCustomList is not [var call, ..] || AutomaticService.Instance.IsServing
            || Commonmethod.IsHaveIdleLWaiter() is not { IsDestroyed: false } waiter)
        {
            return;
        }

        CallsAnswered++;
        Commonmethod.RequestService(call.Service, call.Customer, waiter);
    }
}
