using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>How the attributes of the staff change a value.</summary>
public static class StaffFormulas
{
    /// <param name="area">The area that the value belongs to; null when it is not held or the kind counts the whole map.</param>
    public static float WithStaff(this GameTables tables, StaffAttributeType kind, float value, IAreaView? area, IMapView map)
    {
        var wholeMap =
            kind is StaffAttributeType.FixedRevenue or StaffAttributeType.BuildingTime or StaffAttributeType.OfflineTime;
        var numbers = tables.StaffNumbers(kind, wholeMap ? map.Areas.SelectMany(each => each.StaffIds) : area?.StaffIds ?? []);
        return kind switch
        {
            StaffAttributeType.ImmediateRevenue or StaffAttributeType.StaffTips => value + numbers.Sum(),
            StaffAttributeType.AIActionTime => numbers.Aggregate(value, (left, seconds) => Math.Max(0, left - seconds)),
            StaffAttributeType.UpgradePrice => Math.Max(0, (1 - numbers.Sum() / 100) * value),
            StaffAttributeType.FixedRevenue => numbers.Sum() is > 0 and var factor ? factor * value : value,
            StaffAttributeType.BuildingTime => numbers.Aggregate(value, (left, minutes) => Math.Max(0, left - minutes * 60)),
            StaffAttributeType.OfflineTime => value + numbers.Sum() * 3600,
            _ => value,
        };
    }

    /// <summary>The cash that hiring a plain worker for the area at the counter costs, by the area's kind of staff.</summary>
    public static int HirePrice(GameTables tables, string areaId) =>
        tables.Int(
            SheetNames.SceneAreaStaffSpecies, tables.GetValue(SheetNames.SceneAreaNumber, areaId, "staff_id"), "employ_price");

    /// <summary>The most staff that the area takes, on both shifts together.</summary>
    public static int MostStaff(GameTables tables, string areaId) => tables.Int(SheetNames.SceneAreaNumber, areaId, "staff_max");

    /// <summary>
    /// The most staff that the counter fills the area with: its posts, and where <c>staff_check</c> is 1 no more than one
    /// for each bought table (<c>table_dec</c> 1).
    /// </summary>
    public static int MostAtCounter(this GameTables tables, IAreaView area)
    {
        var most = MostStaff(tables, area.AreaId);
        if (tables.Int(SheetNames.SceneArea, area.AreaId, "staff_check") != 1)
            return most;

        var boughtTables = area.Facilities.Count(facility =>
            facility.Level > 0
            && tables.GetRow(SheetNames.SceneAreaItemLvModel, "item_id", facility.ItemId)?.Int("table_dec") == 1);
        return Math.Min(most, boughtTables);
    }

    /// <summary>The cash that hiring a candidate of the talent market costs.</summary>
    public static int CandidatePrice(GameTables tables, string staffId) =>
        tables.Int(SheetNames.StaffList, staffId, "employ_price");

    /// <summary>The numbers of these staff's attributes of one kind, in order.</summary>
    public static IEnumerable<float> StaffNumbers(this GameTables tables, StaffAttributeType kind, IEnumerable<int> staffIds) =>
        from staffId in staffIds
        from attributeId in tables.GetRow(SheetNames.StaffList, staffId)?.List("attributes_ids") ?? []
        let attribute = tables.GetRow(SheetNames.StaffAttributes, attributeId)
        where attribute?.Int("type") == (int)kind
        select attribute.Float("number");
}
