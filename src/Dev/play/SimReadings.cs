using System.Text.RegularExpressions;
using Bathhouse.Dev.Soak;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Dev.Play;

/// <summary>The keys that count who is on the map.</summary>
internal static class SimReadings
{
    [Reading("figures")]
    private static int Figures(Playthrough game) => NPCManager.Figures.Count;

    [Reading("vehicles")]
    private static int Vehicles(Playthrough game) => AIFactory.Vehicles.Count;

    /// <summary>What the soak run would find wrong with reservations, queues and counts; "none" when all is in order.</summary>
    [Reading("strays")]
    private static string Strays(Playthrough game) => string.Join("; ", Ledger.Problems().DefaultIfEmpty("none"));

    /// <summary>
    /// The move points that figures hold, of the kinds given by number: "held:42,43" counts divers and surfers.
    /// </summary>
    [Reading("held")]
    private static int Held(Playthrough game, string kinds)
    {
        var wanted = kinds.Split(',').Select(kind => (NPCPointType)int.Parse(kind)).ToHashSet();
        return PointManager.AllPoints.Count(point => point.useing && wanted.Contains(point.pointType));
    }

    /// <summary>Whether the bus that the player called last is still on the map.</summary>
    [Reading("bus-out")]
    private static bool BusOut(Playthrough game) => AIFactory.IsBusOnTheRoad;

    /// <summary>The sponsors on the map.</summary>
    [Reading("sponsors")]
    private static int Sponsors(Playthrough game) =>
        NPCManager.Figures.Count(figure => figure.npcProperty.NewNpcType == NewNPCType.sponsor);

    /// <summary>The customers of a delayed order on the map.</summary>
    [Reading("order-customers")]
    private static int OrderCustomers(Playthrough game) =>
        NPCManager.Figures.Count(figure => figure.npcProperty.NewNpcType == NewNPCType.dingdan);

    /// <summary>The sponsors' cars that wait for their sponsor to come back.</summary>
    [Reading("sponsor-cars")]
    private static int SponsorCars(Playthrough game) => CarsAwaiting(AIActionEventType.SponsorReturnCar);

    /// <summary>The VIPs' cars that wait for the player to let the VIP out, or to refuse him.</summary>
    [Reading("vip-cars")]
    private static int VipCars(Playthrough game) => CarsAwaiting(AIActionEventType.CallVIP);

    /// <summary>The guests in the house.</summary>
    [Reading("inside")]
    private static int Inside(Playthrough game) => NPCManager.CurSceneCustomNum;

    /// <summary>The guests whom the house can take.</summary>
    [Reading("capacity")]
    private static int Capacity(Playthrough game) => Commonmethod.GetMaxReceptionCustomNum();

    /// <summary>The guests that the main screen's counter shows; -1 while it shows none.</summary>
    [Reading("guest-counter")]
    private static int GuestCounter(Playthrough game) =>
        Sight.Find("ReceptionBoxBg/Text") is { IsDestroyed: false } counter
        && int.TryParse(Regex.Replace(Sight.TextOf(counter), "<[^>]*>", "").Split('/')[0].Trim(), out var shown)
            ? shown
            : -1;

    /// <summary>The guests who are calling a waiter.</summary>
    [Reading("callers")]
    private static int Callers(Playthrough game) => Commonmethod.AutoCallServiceCustomList.Count;

    /// <summary>The automatic services left of the customer-first offer.</summary>
    [Reading("auto-services")]
    private static int AutoServices(Playthrough game) => Bathhouse.Game.Core.AutomaticService.Instance.Left.Value;

    /// <summary>The waiters who have a guest.</summary>
    [Reading("serving")]
    private static int Serving(Playthrough game) => NPCManager.Figures.Count(figure => figure.npcData.CurServiceCustomer != null);

    /// <summary>The guests of the horn who are still at the sponsor's car, on their first row.</summary>
    [Reading("horn-guests")]
    private static int HornGuests(Playthrough game) => NPCManager.Figures.Count(figure =>
        Commonmethod.Script.HornGuests.Any(guest => guest.ActionId == figure.npcData.CurActionRowData?.Id));

    /// <summary>The horn's guest calls used, as the server last told.</summary>
    [Reading("horn-calls")]
    private static int HornCalls(Playthrough game) => Game.Core.HornRecords.Instance.HornClickCount;

    private static int CarsAwaiting(AIActionEventType code) =>
        AIFactory.Vehicles.Count(car => car.Row?.AwaitedCodes.Contains(code) == true);
}
