using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>The lucky wheel's numbers, which the server owns (a06d, and a06e with "1").</summary>
/// <param name="VideosLeft">Videos that may still be watched today for a spin.</param>
/// <param name="Granted">Spins granted today: the free ones and one for each video.</param>
/// <param name="Used">Spins taken today.</param>
/// <param name="Prizes">The six prizes, in slot order.</param>
public sealed record WheelShape(
    [property: JsonPropertyName("n")] int VideosLeft,
    [property: JsonPropertyName("s")] int Granted,
    [property: JsonPropertyName("p")] int Used,
    [property: JsonPropertyName("l")] List<WheelPrize> Prizes);

/// <summary>One slot's prize: diamonds on the odd slots, cash on the even ones.</summary>
/// <param name="Slot">1 to 6, clockwise from the pointer.</param>
public sealed record WheelPrize(
    [property: JsonPropertyName("i")] int Slot,
    [property: JsonPropertyName("z"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Diamonds = null,
    [property: JsonPropertyName("m"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] int? Cash = null)
{
    /// <summary>The wheel's slots.</summary>
    public const int Slots = 6;

    /// <summary>Slots 1, 3 and 5 pay diamonds.</summary>
    public static bool PaysDiamonds(int slot) => slot % 2 == 1;
}
