/*
 * Of reckons the price, oxygen, seconds and stars once and stores them, while HasCash, HasOxygen
 * and HasStars compare those figures with the current balances at each read. A quote that is kept
 * can therefore turn affordable without being made again, but its price and time stay as first
 * reckoned.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>What building an area takes, with the staff and the cards reckoned in, and whether the player has it now.</summary>
public readonly record struct BuildQuote(string AreaId, float Price, int Oxygen, float Seconds, int Stars)
{
    /// <summary>The area's row of "SceneAreaNumber".</summary>
    public RowData Numbers => NumbersOf(AreaId);

    /// <summary>
    /// Having exactly the price is enough; the oxygen and star checks work alike.
    /// </summary>
    public bool HasCash => ServiceUpManage.Instance.CurGreenBackSum >= Price;

    public bool HasOxygen => ServiceUpManage.Instance.GetResidueOxygenValue >= Oxygen;

    public bool HasStars => GlobalDataManater.Instance.GetCurMapData().StarNum >= Stars;

    public static BuildQuote Of(AreaEmployeeAttribute area)
    {
        // The formulas take the area's numeric id as text, not its areaName.
        var (player, tables, id) = (GlobalDataManater.Instance, ExcelDataHelper.Instance.Tables, $"{area.id}");
        var map = player.GetCurMapData();
        return new BuildQuote(
            id,
            BuildFormulas.Price(tables, id, CardRecords.Instance.Effects, map.MapId),
            player.CalRegionConsume(id),
            BuildFormulas.Seconds(
                tables, id, map, CardRecords.Instance.Effects, OwnedManagers.Instance.Has(ManagerRows.Construction)),
            BuildFormulas.StarsNeeded(tables, id));
    }

    /// <summary>
    /// An area without a row yields an empty one, so callers need no null check.
    /// </summary>
    private static RowData NumbersOf(string areaId) =>
        ExcelDataHelper.Instance.GetRow(SheetNames.SceneAreaNumber, areaId) ?? new RowData();
}
