using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>Gold on one bet id of the roulette.</summary>
public sealed record RouletteBetShape([property: JsonPropertyName("i")] int Id, [property: JsonPropertyName("g")] long Amount);

/// <summary>The table as a round starts, or as a player sits down (a030).</summary>
public sealed record RouletteTableShape(
    [property: JsonPropertyName("n")] int LastNumber,
    [property: JsonPropertyName("c")] int Players,
    [property: JsonPropertyName("t")] int SecondsLeft,
    [property: JsonPropertyName("N")] IReadOnlyList<int> LastNumbers,
    [property: JsonPropertyName("G")] IReadOnlyDictionary<string, RouletteBetShape> Totals);

/// <summary>A winner of the last round, with his gross payout (a033, a034).</summary>
public sealed record RouletteRankShape(
    [property: JsonPropertyName("r")] int Rank,
    [property: JsonPropertyName("p")] int PlayerId,
    [property: JsonPropertyName("c")] int OnListTime,
    [property: JsonPropertyName("g")] long Amount);

/// <summary>A row of the world or the daily rank: a player and the gold that he has won.</summary>
public sealed record RouletteTallyRowShape(
    [property: JsonPropertyName("p")] int PlayerId,
    [property: JsonPropertyName("n")] string Name,
    [property: JsonPropertyName("r")] int Rank,
    [property: JsonPropertyName("v")] long Amount);

/// <summary>The world or the daily rank (a070, a071).</summary>
public sealed record RouletteTallyShape(
    [property: JsonPropertyName("t")] int Count,
    [property: JsonPropertyName("s")] int Start,
    [property: JsonPropertyName("l")] int Length,
    [property: JsonPropertyName("data")] IReadOnlyList<RouletteTallyRowShape> Rows);

/// <summary>A past round and its number (a035).</summary>
public sealed record RouletteRoundShape(
    [property: JsonPropertyName("p")] long Round, [property: JsonPropertyName("n")] int Number);

/// <summary>A player's bets of a past round (a035).</summary>
public sealed record RouletteRoundBetsShape(
    [property: JsonPropertyName("p")] long Round,
    [property: JsonPropertyName("A")] IReadOnlyDictionary<string, RouletteBetShape> Bets);
