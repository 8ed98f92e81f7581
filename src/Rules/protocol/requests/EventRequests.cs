namespace Bathhouse.Rules.Protocol;

/// <summary>The step of a random event's request: its offer first, then its reward.</summary>
public enum EventStep
{
    Quote = 0,
    Take = 1,
}

/// <summary>The sponsor's offer, or his cash once he is accepted.</summary>
[Request(SocketMessage.Net_sponsorReward)]
public sealed record SponsorRequest(EventStep Step) : ClientRequest;

/// <summary>The sponsor on the activity's map.</summary>
[Request(SocketMessage.Net_activityAskSponsorReward)]
public sealed record ActivitySponsorRequest(EventStep Step, int Activity) : ClientRequest;

/// <summary>Takes a buff of a random event: the VIP's double income or the open barrier's faster service.</summary>
/// <param name="Buff">A row of "Buff".</param>
[Request(SocketMessage.Net_getBuffer)]
public sealed record BuffRequest(int Buff) : ClientRequest;

/// <summary>The dancer's show: its offer, or its reward.</summary>
[Request(SocketMessage.Net_wuNvReward)]
public sealed record ShowRequest(EventStep Step) : ClientRequest;

/// <summary>The dancer sent away: the consolation's offer, or the consolation.</summary>
[Request(SocketMessage.Net_refusedToPerform)]
public sealed record ShowRefusalRequest(EventStep Step) : ClientRequest;

/// <summary>The money that makes up a price's lacking cash: its offer, or the money.</summary>
/// <param name="Item">The facility whose upgrade lacks the cash, or 0 for a construction.</param>
[Request(SocketMessage.Net_MakeUpDifference)]
public sealed record MakeUpRequest(EventStep Step, MakeUpKind Kind, int Area, int Item) : ClientRequest;

/// <summary>A press of the horn.</summary>
/// <param name="Press">A number of <see cref="HornPress"/>; the server answers one that it does not know with nothing.</param>
[Request(SocketMessage.Net_AddGuestsByClick)]
public sealed record HornRequest(int Press) : ClientRequest
{
    public HornRequest(HornPress press)
        : this((int)press) { }
}
