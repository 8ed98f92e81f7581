using Bathhouse.Game.Sim;

namespace Bathhouse.Dev.Soak;

/// <summary>Follows every figure and vehicle from second to second, for those that stall, leap or never leave.</summary>
internal sealed class Watch
{
    private const int StallSeconds = 5;

    /// <summary>More seconds than any step of a service or a show takes.</summary>
    private const int LongestEngagement = 60;

    /// <summary>
    /// More than anyone walks in a second, even in the tutorial or on the stairs. A player's presses may stretch the second.
    /// </summary>
    private const float LongestStride = 8;

    private Dictionary<Behaviour, Trail> trails = [];
    private int lastLook;
    private int sinceLastLook;
    private float stride = LongestStride;

    public int GuestsSeen { get; private set; }

    public int VehiclesSeen { get; private set; }

    public int MostInside { get; private set; }

    public int MostFigures { get; private set; }

    public int LongestVisit { get; private set; }

    /// <summary>The longest that a guest has stood in a mixed bath for a partner of the other sex.</summary>
    public int LongestPartnerWait { get; private set; }

    public List<string> Problems(int now)
    {
        var before = trails;
        sinceLastLook = now - lastLook;
        (stride, lastLook) = (LongestStride * Math.Max(1, sinceLastLook), now);
        trails = NPCManager.Figures.Concat<Behaviour>(AIFactory.Vehicles)
            .ToDictionary(mover => mover, mover => Follow(mover, now));
        MostInside = Math.Max(MostInside, NPCManager.CurSceneCustomNum);
        MostFigures = Math.Max(MostFigures, NPCManager.Figures.Count);
        return
        [
            .. NPCManager.Figures.Select(figure => (figure, Problem: ProblemOf(figure, before.GetValueOrDefault(figure), now)))
                .Where(each => each.Problem is not null)
                .Select(each => $"{each.figure}, in row {each.figure.npcData.CurActionRowData}, {each.Problem}"),
            .. AIFactory.Vehicles.Where(vehicle => IsStuck(vehicle, now))
                .Select(vehicle => $"{vehicle} is stuck in row {vehicle.Row}"),
        ];
    }

    /// <summary>A jump puts the figure on its point at once, however far off.</summary>
    private static bool IsJumping(NPCAction figure) => figure.npcData.CurActionRowData is { ActionType: NPCMoveType.showNPC };

    private static bool IsEngaged(NPCGameState staff) =>
        staff.CurServiceIsAcceptService != AcceptServiceType.idle || staff.CommonMassageLockMassuse || staff.danceing;

    private Trail Follow(Behaviour mover, int now)
    {
        var (place, row) = (mover.Owner.Position, mover is NPCAction figure ? (object)figure.RowsBegun : ((AIAction)mover).Row);
        if (trails.TryGetValue(mover, out var trail))
        {
            trail = WithPartnerWait(mover, trail);
            return trail.Place == place && Equals(trail.Row, row)
                ? trail
                : trail with { Place = place, Row = row, StillSince = now };
        }

        GuestsSeen += mover is NPCAction { npcProperty.NewNpcType: NewNPCType.customer } ? 1 : 0;
        VehiclesSeen += mover is AIAction ? 1 : 0;
        return new Trail(now, place, row, now, 0);
    }

    /// <summary>
    /// Counts the seconds that a guest waits in a mixed bath for a partner: the bath keeps a guest there until one of the
    /// other sex comes, however long, so that wait is the house's, not a stall of the guest.
    /// </summary>
    private Trail WithPartnerWait(Behaviour mover, Trail trail)
    {
        if (mover is not NPCAction figure || !IsAwaitingPartner(figure.npcData))
            return trail;
        var waited = trail with { PartnerWait = trail.PartnerWait + sinceLastLook };
        LongestPartnerWait = Math.Max(LongestPartnerWait, waited.PartnerWait);
        return waited;
    }

    private static bool IsAwaitingPartner(NPCData data) =>
        data.MixRoomArrive && data.curMixRoomNanCustom == null && data.curMixRoomNvCustom == null;

    private string? ProblemOf(NPCAction figure, Trail? before, int now)
    {
        var trail = trails[figure];
        var isVisitor = figure.npcProperty.NewNpcType is NewNPCType.customer or NewNPCType.sponsor or NewNPCType.dingdan;
        if (figure.npcProperty.NewNpcType == NewNPCType.customer)
            LongestVisit = Math.Max(LongestVisit, now - trail.Born);

        return isVisitor && now - trail.Born - trail.PartnerWait > SoakRun.SecondsPerDay ? "has been here for more than a day"
            : figure.npcGameState.begin && now - trail.StillSince > StallSeconds ? "has stalled on a walk"
            : before is not null && !IsJumping(figure) && Vector3.Distance(before.Place, trail.Place) > stride
                ? "found no way and leapt"
            : IsEngaged(figure.npcGameState) && now - trail.StillSince > LongestEngagement ? "never finishes its job"
            : null;
    }

    /// <summary>Trucks stay for good; any other vehicle waits a day at most, and only a queue holds up a drive.</summary>
    private bool IsStuck(AIAction vehicle, int now)
    {
        var stood = now - trails[vehicle].StillSince;
        var isDriving = vehicle.Row is { VehicleAction: AIActionType.Seek }
            && !AIFactory.QueueDic.Values.Any(queue => queue.Contains(vehicle));
        var isTruck = vehicle.Row?.AwaitedCodes is [AIActionEventType.SendTruck or AIActionEventType.CallTruckBack];
        return isDriving ? stood > StallSeconds : !isTruck && stood > SoakRun.SecondsPerDay;
    }

    private sealed record Trail(int Born, Vector3 Place, object? Row, int StillSince, int PartnerWait);
}
