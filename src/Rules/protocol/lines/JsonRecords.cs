using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

// The records of a record-list line whose value is JSON. Each read raises an InvalidDataException for another shape.

/// <summary>The production slots bought in an area (102).</summary>
public sealed record ProductionSlotsRecord(
    [property: JsonPropertyName("i")] int AreaId, [property: JsonPropertyName("q")] int Bought)
{
    public LineRecord ToRecord() => LineRecord.OfJson(RecordKey.ProductionSlots, this);

    public static ProductionSlotsRecord Read(string value) => LineJson.Read<ProductionSlotsRecord>(value);
}

/// <summary>An area's whole production line (103).</summary>
public sealed record ProductionLineRecord(
    [property: JsonPropertyName("id")] int AreaId,
    [property: JsonPropertyName("line")] IReadOnlyList<ProductionEntryShape> Line)
{
    public LineRecord ToRecord() => LineRecord.OfJson(RecordKey.ProductionLine, this);

    public static ProductionLineRecord Read(string value) => LineJson.Read<ProductionLineRecord>(value);
}

/// <summary>All orders of a map (104), each sent by its position from 0.</summary>
public sealed record OrdersRecord(
    [property: JsonPropertyName("id")] int MapId,
    [property: JsonPropertyName("order")] IReadOnlyList<OrderShape> Orders)
{
    public LineRecord ToRecord() => LineRecord.OfJson(RecordKey.Orders, this);

    public static OrdersRecord Read(string value) => LineJson.Read<OrdersRecord>(value);
}
