using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>One entry of the casino's ranking (a06c): rank, portrait (a "Head" id), name and the activity's income.</summary>
public sealed record CasinoRankShape(
    [property: JsonPropertyName("r")] int Rank,
    [property: JsonPropertyName("h")] string Head,
    [property: JsonPropertyName("n")] string Name,
    [property: JsonPropertyName("v")] long Income);

/// <summary>The ranking's entries, best first.</summary>
public sealed record CasinoRankingShape([property: JsonPropertyName("data")] IReadOnlyList<CasinoRankShape> Data);
