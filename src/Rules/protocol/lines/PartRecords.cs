using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Protocol;

// The records of a record-list line whose value is parts joined by "#". Each reads as null when it has too few parts.

/// <summary>The cash of the client's current map (100); a reward's gain is what flies in.</summary>
public sealed record CashRecord(double Gain, double Total)
{
    public LineRecord ToRecord() => LineRecord.OfParts(RecordKey.Cash, LineText.Unread, LineText.Of(Gain), LineText.Of(Total));

    public static CashRecord? Read(string value) =>
        LineRecord.Parts(value, 3) is { } parts ? new(Cells.Float(parts[1]), Cells.Float(parts[2])) : null;
}

/// <summary>The player's diamonds (3); a reward's gain is what flies in.</summary>
public sealed record DiamondsRecord(int Gain, int Total)
{
    public LineRecord ToRecord() =>
        LineRecord.OfParts(RecordKey.Diamonds, LineText.Unread, LineText.Of(Gain), LineText.Of(Total));

    public static DiamondsRecord? Read(string value) =>
        LineRecord.Parts(value, 3) is { } parts ? new(Cells.Int(parts[1]), Cells.Int(parts[2])) : null;
}

/// <summary>A day counter (6), which feeds only the daily tasks.</summary>
public sealed record DayCounterRecord(string Key, int Value)
{
    public LineRecord ToRecord() => LineRecord.OfParts(RecordKey.DayCounter, Key, LineText.Unread, LineText.Of(Value));

    public static DayCounterRecord? Read(string value) =>
        LineRecord.Parts(value, 3) is { } parts ? new(parts[0], Cells.Int(parts[2])) : null;
}

/// <summary>A material's stock on a map (101); a gain shows a popup.</summary>
public sealed record MaterialRecord(int MapId, int Material, int Gained, int Stock)
{
    private const int PartCount = 4;

    public LineRecord ToRecord() =>
        LineRecord.OfParts(
            RecordKey.Material, LineText.Of(MapId), LineText.Of(Material), LineText.Of(Gained), LineText.Of(Stock));

    /// <returns>Null unless there are exactly four parts.</returns>
    public static MaterialRecord? Read(string value) =>
        LineRecord.Parts(value, PartCount) is { Length: PartCount } parts
            ? new(Cells.Int(parts[0]), Cells.Int(parts[1]), Cells.Int(parts[2]), Cells.Int(parts[3]))
            : null;
}

/// <summary>One order of the current map (105), by its position.</summary>
/// <param name="WaitEnd">When the wait for it ends, or 0.</param>
public sealed record OrderRecord(int MapId, int SendId, int OrderId, int WaitEnd, int Carriage)
{
    public LineRecord ToRecord() => LineRecord.OfParts(RecordKey.Order,
        LineText.Of(MapId), LineText.Of(SendId), LineText.Of(OrderId), LineText.Of(WaitEnd), LineText.Of(Carriage));

    public static OrderRecord? Read(string value) => LineRecord.Parts(value, 5) is { } parts
        ? new(Cells.Int(parts[0]), Cells.Int(parts[1]), Cells.Int(parts[2]), Cells.Int(parts[3]), Cells.Int(parts[4]))
        : null;
}

/// <summary>A truck that set out on the current map (106). The client appends the trip, so it is sent once.</summary>
public sealed record TruckRecord(int MapId, int Truck, int SendId, int End)
{
    public LineRecord ToRecord() => LineRecord.OfParts(RecordKey.Truck,
        LineText.Of(MapId), LineText.Of(Truck), LineText.Of(SendId), LineText.Of(End));

    public static TruckRecord? Read(string value) => LineRecord.Parts(value, 4) is { } parts
        ? new(Cells.Int(parts[0]), Cells.Int(parts[1]), Cells.Int(parts[2]), Cells.Int(parts[3]))
        : null;
}

/// <summary>A recipe added to (108) or removed from (109) an area's waiting list.</summary>
public sealed record RecipeRecord(int AreaId, int Recipe)
{
    public LineRecord ToRecord(bool added) =>
        LineRecord.OfParts(added ? RecordKey.RecipeQueued : RecordKey.RecipeUnqueued, LineText.Of(AreaId), LineText.Of(Recipe));

    public static RecipeRecord? Read(string value) =>
        LineRecord.Parts(value, 2) is { } parts ? new(Cells.Int(parts[0]), Cells.Int(parts[1])) : null;
}

/// <summary>One achievement count of a map (114).</summary>
public sealed record AchievementCountRecord(int MapId, int TargetType, int Count)
{
    private const int PartCount = 4;

    public LineRecord ToRecord() => LineRecord.OfParts(RecordKey.AchievementCount,
        LineText.Of(MapId), LineText.Of(TargetType), LineText.Unread, LineText.Of(Count));

    /// <returns>Null unless there are exactly four parts.</returns>
    public static AchievementCountRecord? Read(string value) => LineRecord.Parts(value, PartCount) is { Length: PartCount } parts
        ? new(Cells.Int(parts[0]), Cells.Int(parts[1]), Cells.Int(parts[3]))
        : null;
}

/// <summary>A scene task whose reward was claimed (300).</summary>
public sealed record SceneTaskRecord(int Task)
{
    public LineRecord ToRecord() => LineRecord.OfParts(RecordKey.SceneTaskClaimed, LineText.Unread, LineText.Of(Task));

    public static SceneTaskRecord? Read(string value) =>
        LineRecord.Parts(value, 2) is { } parts ? new(Cells.Int(parts[1])) : null;
}

/// <summary>A daily task whose reward was claimed (301).</summary>
public sealed record DailyTaskRecord(int Task)
{
    public LineRecord ToRecord() => LineRecord.OfParts(RecordKey.DailyTaskClaimed, LineText.Of(Task));

    public static DailyTaskRecord Read(string value) => new(Cells.Int(value));
}
