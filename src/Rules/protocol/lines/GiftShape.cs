using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>The member that tells the kinds of gift record apart: one of <see cref="GiftKind"/>.</summary>
public record GiftShape([property: JsonPropertyName("T"), JsonPropertyOrder(-1)] int Kind)
{
    private const int LeastFields = 2;

    public string[] Fields() => [LineText.Unread, LineJson.Write<object>(this)];

    /// <summary>The JSON of an a014 line.</summary>
    /// <exception cref="InvalidDataException">The line is too short.</exception>
    public static string Json(string[] line) => new LineFields(line).Required(LeastFields - 1);

    /// <summary>The kind of a gift record, or null for a record without one.</summary>
    public static int? KindOf(JsonNode? gift)
    {
        try
        {
            return LineJson.Read<GiftShape>(gift).Kind;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}

/// <summary>The daily tasks claimed today, and whether their chest was taken.</summary>
public sealed record DailyTasksGift(
    [property: JsonPropertyName("t")] int Time,
    [property: JsonPropertyName("h")] bool ChestTaken,
    [property: JsonPropertyName("f")] IReadOnlyList<int> Claimed) : GiftShape(GiftKind.DailyTasks);

/// <summary>The ids that a gift of kind <see cref="GiftKind.Managers"/> or <see cref="GiftKind.ShopPurchases"/> holds.</summary>
public sealed record IdsGift(int Kind, [property: JsonPropertyName("h")] IReadOnlyList<int> Ids) : GiftShape(Kind);
