namespace Bathhouse.Rules.Protocol;

/// <summary>Opens a map that its stars allow.</summary>
[Request(SocketMessage.Net_unlockMap)]
public sealed record MapUnlockRequest(int Map) : ClientRequest;

/// <summary>Goes to a held map; from the activity's map, home.</summary>
[Request(SocketMessage.Net_changeMap)]
public sealed record MapEnterRequest(int Map) : ClientRequest;

/// <summary>Opens the casino of an activity for the first time.</summary>
[Request(SocketMessage.Net_activityUnlockScene)]
public sealed record CasinoUnlockRequest(int Activity) : ClientRequest;

/// <summary>Goes into the casino of an activity.</summary>
[Request(SocketMessage.Net_activityOpenScene)]
public sealed record CasinoEnterRequest(int Activity) : ClientRequest;

/// <summary>Raises a facility of the current map a level.</summary>
[Request(SocketMessage.Net_upgrade)]
public sealed record UpgradeRequest(int Area, int Facility) : ClientRequest;

/// <summary>Buys a facility of the casino, or raises it a level.</summary>
/// <param name="Choice"><see cref="Buy"/> or <see cref="Raise"/>.</param>
[Request(SocketMessage.Net_activityUpgradeItem)]
public sealed record CasinoFacilityRequest(int Choice, int Activity, int Area, int Facility) : ClientRequest
{
    public const int Buy = 1, Raise = 2;
}

/// <summary>Opens a chest of the casino's income.</summary>
[Request(SocketMessage.Net_activityGetTaskAward)]
public sealed record CasinoChestRequest(int Activity, int Chest) : ClientRequest;

/// <summary>Asks for the activity's ranking.</summary>
[Request(SocketMessage.Net_activityReqRankData)]
public sealed record CasinoRanksRequest(int Activity) : ClientRequest;

/// <summary>Claims a star's reward of a map.</summary>
[Request(SocketMessage.Net_StarAward)]
public sealed record StarRewardRequest(int Map, int Level) : ClientRequest;
