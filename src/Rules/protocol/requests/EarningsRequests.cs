using Bathhouse.Rules.Formulas;

namespace Bathhouse.Rules.Protocol;

/// <summary>Claims what a guest served in an area paid, by the bar that awaits it.</summary>
/// <param name="Index">The bar's number, which the answer echoes; the tap bubble's claims have their own.</param>
/// <param name="Multiplier">The multiple that the client shows, which the server does not read.</param>
[Request(SocketMessage.Net_immediateIncome)]
public sealed record ServiceIncomeRequest(int Area, int Index, string Multiplier) : ClientRequest
{
    /// <summary>The multiple of an ordinary guest.</summary>
    public const string Single = "1";
}

/// <summary>A guest served on the activity's map.</summary>
[Request(SocketMessage.Net_activityImmediateIncome)]
public sealed record ActivityServiceIncomeRequest(int Activity, int Area, int Index, string Multiplier) : ClientRequest;

/// <summary>Claims an area's payment by the clock.</summary>
[Request(SocketMessage.Net_fixTimeIncome)]
public sealed record ClockIncomeRequest(int Area) : ClientRequest;

/// <summary>A payment by the clock on the activity's map, which earns by rounds instead.</summary>
[Request(SocketMessage.Net_activityFixTimeIncome)]
public sealed record ActivityClockIncomeRequest(int Activity, int Area) : ClientRequest;

/// <summary>Claims the report of an absence: plainly, tripled after an advert, or doubled for diamonds.</summary>
/// <param name="Report">The report's id.</param>
[Request(SocketMessage.Net_offlineIncome)]
public sealed record OfflineClaimRequest(OfflineClaim Ratio, int Report) : ClientRequest;

/// <summary>Claims an absence from the activity's map.</summary>
[Request(SocketMessage.Net_activityAskOfflineReward)]
public sealed record ActivityOfflineClaimRequest(int Activity, OfflineClaim Ratio) : ClientRequest;
