using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// A built or building area. Pay and capacity use the day staff alone, and the night staff is sent equal to it.
/// </summary>
/// <param name="BuildEnd">When building ends, or 0 once the area stands.</param>
/// <param name="Staff">Optional to the client.</param>
public sealed record AreaShape(
    [property: JsonPropertyName("i")] int Id,
    [property: JsonPropertyName("dc")] int DayStaff,
    [property: JsonPropertyName("nc")] int NightStaff,
    [property: JsonPropertyName("fc")] int Vacancies,
    [property: JsonPropertyName("bt")] int BuildEnd,
    [property: JsonPropertyName("q")] int BoughtProductionSlots,
    [property: JsonPropertyName("lc")] IReadOnlyList<StaffSlot>? Staff = null);

/// <summary>One member of an area's staff.</summary>
/// <param name="State">Optional to the client.</param>
public sealed record StaffSlot(
    [property: JsonPropertyName("k")] int Slot,
    [property: JsonPropertyName("i")] int StaffId,
    [property: JsonPropertyName("s")] int State = 0);
