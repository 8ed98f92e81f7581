using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>What building an area takes, with cards and staff reckoned in, and whether the player has it now.</summary>
public readonly record struct BuildQuote(string AreaId, float Price, int Oxygen, float Seconds, int Stars)
{
    private const int BuildPriceCards = 9;

    /// <summary>The area's row of "SceneAreaNumber".</summary>
    public RowData Numbers => NumbersOf(AreaId);

    public bool HasCash => ServiceUpManage.Instance.CurGreenBackSum >= Price;

    public bool HasOxygen => ServiceUpManage.Instance.GetResidueOxygenValue >= Oxygen;

    public bool HasStars => GlobalDataManater.Instance.GetCurMapData().StarNum >= Stars;

    public static BuildQuote Of(AreaEmployeeAttribute area)
    {
        var (player, id) = (GlobalDataManater.Instance, $"{area.id}");
        return new BuildQuote(
            id,
            player.GetCardValue(id, area.buildPrice, BuildPriceCards),
            player.CalRegionConsume(id),
            player.GetStaffAttribute(id, area.buildTotalTime, StaffAttributeType.BuildingTime),
            NumbersOf(id).Int("limit_star"));
    }

    private static RowData NumbersOf(string areaId) =>
        ExcelDataHelper.Instance.GetRow("SceneAreaNumber", areaId) ?? new RowData();
}
