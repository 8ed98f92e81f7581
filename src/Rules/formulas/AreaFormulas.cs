using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>What an area or a map uses, supplies and adds, whether it stands or is being built.</summary>
public readonly record struct AreaTotals(int OxygenUse, int OxygenSupply, int Prosperity)
{
    public static AreaTotals operator +(AreaTotals a, AreaTotals b) =>
        new(a.OxygenUse + b.OxygenUse, a.OxygenSupply + b.OxygenSupply, a.Prosperity + b.Prosperity);
}

/// <summary>Oxygen, prosperity, pay and income of an area.</summary>
public static class AreaFormulas
{
    /// <summary>Real seconds in a game day.</summary>
    public const int DaySeconds = 720;

    private const string Numbers = SheetNames.SceneAreaNumber;
    private const string Items = SheetNames.SceneAreaItem;

    /// <summary>Column <c>offlineType</c>: what an area's income per day is reckoned from.</summary>
    private enum IncomeModel
    {
        Fixed = 1,
        PerServedGuest = 2,
        PerGuest = 3,
        Mixed = 5,
    }

    /// <summary>The numbers of a facility at its level.</summary>
    public static RowData? LevelRow(this GameTables tables, FacilityLevel facility) =>
        tables.GetRow(
            SheetNames.SceneAreaItemLvNum,
            ["group", tables.GetValue(Items, facility.ItemId, "level_value"), "lv", facility.Level.ToString()]);

    public static AreaTotals Totals(this GameTables tables, IMapView map) =>
        map.Areas.Aggregate(default(AreaTotals), (sum, area) => sum + tables.Totals(area));

    public static AreaTotals Totals(this GameTables tables, IAreaView area) => tables.Totals(area.AreaId, area.Facilities);

    public static AreaTotals Totals(this GameTables tables, string areaId, IEnumerable<FacilityLevel> facilities)
    {
        var totals = new AreaTotals(tables.Int(Numbers, areaId, "consume"), 0, 0);
        foreach (var facility in facilities)
        {
            if (tables.LevelRow(facility) is not { } level)
                continue;

            var supply = tables.ProfitTypeOf(facility) == FacilityYield.Oxygen ? level.Int("profit") : 0;
            totals += new AreaTotals(level.Int("consume_total"), supply, level.Int("prosperity_total"));
        }

        return totals;
    }

    /// <summary>How many customers the area takes at a time.</summary>
    public static int Capacity(this GameTables tables, IAreaView area) =>
        area.DayStaff * tables.Int(Numbers, area.AreaId, "customer_num");

    /// <summary>
    /// Real seconds from one change of shift to the next: the day split at the times of <c>payTime</c>; 0 for an area
    /// without shifts.
    /// </summary>
    public static int ShiftSeconds(this GameTables tables, string areaId)
    {
        var changes = tables.GetValue(SheetNames.SceneArea, areaId, "payTime").Split('|').Count(time => time.Contains('_'));
        return changes == 0 ? 0 : DaySeconds / changes;
    }

    /// <summary>The wages due at one change of shift.</summary>
    public static float PayPerShift(this GameTables tables, IAreaView area) =>
        tables.Float(SheetNames.SceneAreaStaffSpecies, tables.GetValue(Numbers, area.AreaId, "staff_id"), "settlement_price")
        * area.DayStaff;

    /// <summary>
    /// The wage of one worker in a day, as the staff pages show it: a shift of <c>staff_expense_cd</c> + 1 seconds; none for
    /// an area without wages.
    /// </summary>
    public static int ShownDailyWage(this GameTables tables, string areaId)
    {
        var shiftSeconds = tables.Int(Numbers, areaId, "staff_expense_cd");
        var wage = tables.Int(SheetNames.SceneAreaStaffSpecies, tables.GetValue(Numbers, areaId, "staff_id"), "settlement_price");
        return shiftSeconds < 0 ? 0 : DaySeconds / (shiftSeconds + 1) * wage;
    }

    public static float PayPerDay(this GameTables tables, IAreaView area)
    {
        var shiftSeconds = tables.Int(Numbers, area.AreaId, "staff_expense_cd");
        return area.IsBuilding || shiftSeconds <= 0 ? 0 : DaySeconds / shiftSeconds * tables.PayPerShift(area);
    }

    /// <summary>What the facilities earn by time alone, with the map's staff but without cards and buffs.</summary>
    public static float FixedIncome(this GameTables tables, IAreaView area, IMapView map) =>
        tables.WithStaff(StaffAttributeType.FixedRevenue, tables.IncomeColumn(area, "profit_2"), area, map);

    /// <summary>What the facilities earn from one customer, with the area's staff but without cards and buffs.</summary>
    public static float ServiceIncome(this GameTables tables, IAreaView area, IMapView map) =>
        tables.WithStaff(StaffAttributeType.ImmediateRevenue, tables.IncomeColumn(area, "profit"), area, map);

    /// <summary>What the facilities earn from one customer, with the area's staff and the cards, without buffs.</summary>
    /// <param name="cards">The value of each active card effect, by its row of "SceneEffect".</param>
    public static float ServiceIncome(
        this GameTables tables, IAreaView area, IMapView map, IEnumerable<KeyValuePair<string, float>> cards) =>
        tables.WithCards(cards, tables.ServiceIncome(area, map), map.MapId, area.AreaId, (int)CardEffectType.ServiceIncome);

    /// <summary>The income that the player is shown, without cards and buffs.</summary>
    public static float IncomePerDay(this GameTables tables, IAreaView area, IMapView map)
    {
        if (area.IsBuilding)
            return 0;

        var byGuest = tables.ServiceIncome(area, map);
        var visitSeconds = tables.Float(SheetNames.SceneNumber, map.MapId, "time_limit");
        return tables.TimedIncomePerDay(area, map) + tables.ModelOf(area) switch
        {
            IncomeModel.PerServedGuest => FromGuests(map.Areas.Where(tables.ServesGuests).Sum(tables.Capacity)) / 6,
            IncomeModel.PerGuest => FromGuests(map.Areas.Sum(tables.Capacity)),
            IncomeModel.Mixed => FromGuests(tables.Capacity(area)) / 5,
            _ => 0,
        };

        float FromGuests(int guests) => visitSeconds > 0 ? byGuest * guests * DaySeconds / visitSeconds : 0;
    }

    /// <summary>The share of the income per day that comes by the clock.</summary>
    public static float TimedIncomePerDay(this GameTables tables, IAreaView area, IMapView map) => tables.ModelOf(area) switch
    {
        IncomeModel.PerServedGuest or IncomeModel.PerGuest => 0,
        IncomeModel.Fixed => tables.FixedIncome(area, map) / 4,
        IncomeModel.Mixed => tables.FixedIncome(area, map) / 5,
        _ => tables.FixedIncome(area, map),
    };

    private static float IncomeColumn(this GameTables tables, IAreaView area, string column) => area.Facilities
        .Where(facility => tables.ProfitTypeOf(facility) == FacilityYield.Earnings)
        .Sum(facility => tables.LevelRow(facility)?.Float(column) ?? 0);

    private static FacilityYield ProfitTypeOf(this GameTables tables, FacilityLevel facility) =>
        (FacilityYield)tables.Int(Items, facility.ItemId, "profit_type");

    private static IncomeModel ModelOf(this GameTables tables, IAreaView area) =>
        (IncomeModel)tables.Int(Numbers, area.AreaId, "offlineType");

    private static bool ServesGuests(this GameTables tables, IAreaView area) =>
        tables.ModelOf(area) is IncomeModel.PerServedGuest or IncomeModel.Mixed;
}
