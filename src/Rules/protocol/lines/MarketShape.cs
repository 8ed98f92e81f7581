using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>The material market of one map: record "110", and an entry of the login's markets.</summary>
/// <param name="MapId">The map.</param>
/// <param name="Offered">The rows of "SceneStore" on offer, in their order.</param>
/// <param name="Bought">The positions in <paramref name="Offered"/> that were bought, from 0.</param>
/// <param name="FreeRefreshAt">When the next free refresh is due, in server seconds.</param>
/// <param name="LastPaidRefresh">When diamonds last drew the market anew, in server seconds; "0" never.</param>
/// <param name="PaidRefreshes">The refreshes that diamonds paid for today.</param>
public sealed record MarketShape(
    [property: JsonPropertyName("s")] int MapId,
    [property: JsonPropertyName("c")] IReadOnlyList<int> Offered,
    [property: JsonPropertyName("g")] IReadOnlyList<int> Bought,
    [property: JsonPropertyName("t")] int FreeRefreshAt,
    [property: JsonPropertyName("rt")] string LastPaidRefresh,
    [property: JsonPropertyName("d")] int PaidRefreshes);
