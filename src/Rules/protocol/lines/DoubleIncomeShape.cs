using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>The double-income window's numbers, which the server owns (a073, and a06e with "2").</summary>
/// <param name="WatchesLeft">Videos that may still be watched today.</param>
/// <param name="Counted">Today's videos counted towards the next bonus.</param>
/// <param name="Needed">Videos that earn a bonus.</param>
/// <param name="SecondsLeft">What is left of the current map's double income.</param>
/// <param name="Bonus">The bonus's diamonds.</param>
/// <param name="SecondsPerWatch">What one video adds to the double income.</param>
/// <param name="Ceiling">The most seconds of double income that videos fill up to.</param>
public sealed record DoubleIncomeShape(
    [property: JsonPropertyName("n")] int WatchesLeft,
    [property: JsonPropertyName("p")] int Counted,
    [property: JsonPropertyName("s")] int Needed,
    [property: JsonPropertyName("t")] int SecondsLeft,
    [property: JsonPropertyName("r")] int Bonus,
    [property: JsonPropertyName("c")] int SecondsPerWatch,
    [property: JsonPropertyName("x")] int Ceiling);
