namespace Bathhouse.Rules.Protocol;

/// <summary>How a construction is hurried to its end, as its request carries it.</summary>
public enum BuildHurry
{
    /// <summary>At once, for diamonds.</summary>
    Diamonds = 0,

    /// <summary>By a video's seconds, or one of the advertising manager's free adverts.</summary>
    Advert = 1,
}

/// <summary>Builds an area of the current map.</summary>
[Request(SocketMessage.Net_unlockRegion)]
public sealed record AreaBuildRequest(int Area) : ClientRequest;

/// <summary>Hurries the construction of an area of the current map.</summary>
[Request(SocketMessage.Net_QuickBuild)]
public sealed record BuildHurryRequest(BuildHurry By, int Area) : ClientRequest;

/// <summary>Builds a room of the activity's map.</summary>
[Request(SocketMessage.Net_activityUnlockRegion)]
public sealed record ActivityBuildRequest(int Activity, int Area) : ClientRequest;

/// <summary>Hurries the construction of a room of the activity's map.</summary>
[Request(SocketMessage.Net_activityQuickBuild)]
public sealed record ActivityHurryRequest(int Activity, BuildHurry By, int Area) : ClientRequest;
