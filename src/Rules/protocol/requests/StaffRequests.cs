namespace Bathhouse.Rules.Protocol;

/// <summary>What a staff request does to an area's people, as it carries it.</summary>
public enum StaffOperation
{
    Hire = 0,
    Dismiss = 1,
    Replace = 2,

    /// <summary>One more place, for an advert.</summary>
    AddSlot = 3,
}

/// <summary>Why the talent market is asked for its candidates.</summary>
public enum TalentMarketVisit
{
    /// <summary>The page opens.</summary>
    Open = 0,

    /// <summary>Drawn anew for nothing, once its time has come.</summary>
    FreeRefresh = 1,

    /// <summary>Drawn anew after a video.</summary>
    AdvertRefresh = 2,
}

/// <summary>
/// At the talent market: hires a candidate into a vacancy, puts one in a member's place, or adds a place for an advert.
/// </summary>
/// <param name="Candidate">The candidate's place in the market.</param>
/// <param name="Staff">The candidate's row of "StaffList".</param>
/// <param name="Slot">The place of the member replaced.</param>
/// <param name="Replaced">The member replaced.</param>
[Request(SocketMessage.Net_employ)]
public sealed record StaffMarketRequest(StaffOperation Operation, int Area, int Candidate, int Staff, int Slot, int Replaced)
    : ClientRequest;

/// <summary>At the facilities page's counter: hires the next plain worker, or dismisses the newest.</summary>
[Request(SocketMessage.Net_employ)]
public sealed record StaffCounterRequest(StaffOperation Operation, int Area) : ClientRequest;

/// <summary>The counter's request on the activity's map.</summary>
[Request(SocketMessage.Net_activityEmployee)]
public sealed record ActivityStaffRequest(StaffOperation Operation, int Activity, int Area) : ClientRequest;

/// <summary>Asks for an area's talent market, or draws it anew.</summary>
[Request(SocketMessage.Net_JobMarket)]
public sealed record TalentMarketRequest(int Area, TalentMarketVisit Visit) : ClientRequest;

/// <summary>Tells of an area's change of shift, whose wages fall due.</summary>
[Request(SocketMessage.Net_employPay)]
public sealed record ShiftPayRequest(int Area) : ClientRequest;

/// <summary>A change of shift on the activity's map, which pays no staff.</summary>
[Request(SocketMessage.Net_activityPay)]
public sealed record ActivityShiftPayRequest(int Activity, int Area) : ClientRequest;

/// <summary>Collects the tip of a worker who brings one, by his place in the area.</summary>
[Request(SocketMessage.Net_EmployeeAward)]
public sealed record TipRequest(int Area, int Slot, int Staff) : ClientRequest;
