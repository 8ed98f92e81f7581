/*
 * Brings area and facility records, and the models in the scene, up to the levels the server
 * confirms. RecountArea rebuilds an area's totals from the facilities as they stand in the scene,
 * so scene levels must be current before it runs. OnUpgraded applies one confirmed level, either
 * through the open page or, without it, by updating the data alone. Reconnected compares held
 * levels with the scene and announces those that the scene lacks.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Game.Economy;

// Keeps the records of areas and facilities in step with the levels that the server confirms.
public sealed partial class AreaPageFeature
{
    /// <summary>An area's record, with its oxygen, income, service time and progress summed anew from its facilities.</summary>
    public AreaEmployeeAttribute RecountArea(string areaName)
    {
        var area = Hub.CompareAreaEmployeeAttribute(areaName);
        var facilities = FacilitiesOf(area);
        // Facilities at level 0 add nothing to the sums, yet they still count towards the progress
        // below.
        var bought = facilities.FindAll(facility => facility.level > 0);
        // Each total is assigned, not added to, so recounting repeatedly does not inflate the
        // shared record.
        area.goodsConsumeOxygen = bought.Sum(facility => facility.consume);
        area.curAreaTime = Yield(FacilityYield.Efficiency);
        area.curEarnings = WithStaff(Yield(FacilityYield.Earnings), StaffAttributeType.ImmediateRevenue);
        area.curRegularIncome = WithStaff(bought.Sum(facility => facility.profit2), StaffAttributeType.FixedRevenue);

        var forCash = facilities.FindAll(facility => !GoodsAttribute.IsForDiamonds(facility));
        // Levels reached over levels possible, without facilities bought for diamonds: 3 of 10 and
        // 5 of 10 give 0.4. The floor of 1 makes an area without such facilities read 0 instead of
        // dividing by zero.
        area.goodsUpAllProgress = (float)forCash.Sum(each => each.level) / Math.Max(1, forCash.Sum(each => each.maxLevel));
        return area;

        // A facility's profit counts only towards the kind its profitType names, whereas profit2
        // is summed over all bought ones.
        float Yield(FacilityYield kind) => bought.Where(each => each.profitType == (int)kind).Sum(each => each.profit);

        float WithStaff(float value, StaffAttributeType kind) => Player.GetStaffAttribute($"{area.id}", value, kind);
    }

    /// <summary>The shared records of an area's facilities, each at the level at which it stands in the scene.</summary>
    private List<GoodsUpAttribute> FacilitiesOf(AreaEmployeeAttribute area)
    {
        List<GoodsUpAttribute> facilities = [];
        // A facility's position in this list gives both its id and its record key, so the order
        // matters. A missing list counts as empty.
        foreach (var (index, placed) in (Hub.GetItemInfo(area.areaName) ?? []).Index())
        {
            var id = FacilityIds.Of(area.id, index);
            var facility = Hub.CompareGoodsUpAttribute($"{area.areaName}|{index}", placed.ItemID, id);
            // A record that describes another item than the one placed is refilled before its
            // level is set.
            if (facility.itemId != placed.ItemID)
                Hub.GetNextGoodsUpData(facility, placed.ItemID, id);
            facility.level = placed.ModelLevel;
            facilities.Add(facility);
        }

        return facilities;
    }

    /// <summary>Levels that the server confirmed while the connection was lost reach the scene as a confirmation would.</summary>
    public override void Reconnected()
    {
        if (!Hub.CanCatchUp)
            return;

        // Walks a copy, so a change to the map's list during an announcement cannot break the
        // loop.
        foreach (var region in CurrentMap.RegionDatas.ToList())
        {
            if (Hub.GetIsBuild(region.RegionName))
                CatchUpLevels(region);
        }
    }

    private void CatchUpLevels(RegionData region)
    {
        foreach (var item in region.ItemDatas)
        {
            var index = FacilityIds.IndexOf(item.Id.ToInt(), region.RegionId.ToInt());
            // A missing list or position yields null, and null compares as not lower, so nothing
            // is announced. Scene level 2 against a held 4 is announced; 4 against 4 is not.
            if (Hub.GetItemInfo(region.RegionName)?.ElementAtOrDefault(index)?.ModelLevel < item.Level)
                GlobalDataManater.AnnounceUpgrade(region.RegionName, item);
        }
    }

    private void OnUpgraded(string areaName, ItemData item)
    {
        Hub.AudioPlay("uiCountResource");
        var page = Page;
        // Without this area's page in view there is nothing to animate: the data is checked first,
        // then the totals are recounted from it.
        if (page == null || page.areaName != areaName || Hub.isDisappear)
        {
            DataManager.Instance.CheckRegionDateByServer(areaName);
            RecountArea(areaName);
            return;
        }

        var index = FacilityIds.IndexOf(item.Id.ToInt(), page.GetAreaId);
        // A confirmation that arrives twice or late finds the model already at that level and
        // stops here.
        if (Hub.GetItemInfo(areaName)?.ElementAtOrDefault(index) is not { } placed || placed.ModelLevel >= item.Level)
            return;

        // Passes the difference in levels, at least 1 after the check above: from 2 to 5 it is 3.
        DataManager.Instance.GetModelUpgradeID(placed, upgrade: true, item.Level - placed.ModelLevel, doAnim: false);
        page.AddCurLevel();
        CameraController.Instance.LookModel(item.Id.ToInt(), CloseUpSeconds);
        if (TutorialManager.IsTutorial)
            Msg.TutorialClickUpgradeBtn.Fire();
    }
}
