using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// An area's facility levels by facility index (0 for one not owned), its production line and its waiting recipes.
/// </summary>
public sealed record LevelsShape(
    [property: JsonPropertyName("L")] IReadOnlyList<int> Levels,
    [property: JsonPropertyName("P")] IReadOnlyList<ProductionEntryShape> Production,
    [property: JsonPropertyName("W")] IReadOnlyList<int> Waiting);

/// <summary>A recipe on a production line, and when it is done.</summary>
public sealed record ProductionEntryShape(
    [property: JsonPropertyName("r")] int Recipe, [property: JsonPropertyName("t")] int End);
