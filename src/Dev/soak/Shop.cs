using Bathhouse.Game.Core;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;
using Manager;

namespace Bathhouse.Dev.Soak;

/// <summary>What the map offers at this moment, as its area and build pages would show it.</summary>
internal static class Shop
{
    private const int DiamondPrice = 2;

    /// <summary>Another worker helps an area where this many guests queue.</summary>
    private const int QueueWorthAHand = 2;

    /// <summary>The item id of each level of each facility, looked up once.</summary>
    private static readonly Dictionary<(int Chain, int Level), string?> LevelRows = [];

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    private static MapData Map => GlobalDataManater.Instance.GetCurMapData();

    /// <summary>Every next level and every area that the stars allow, for cash.</summary>
    public static List<Offer> Offers()
    {
        var areas = Tables.Rows("SceneArea").Where(row => row.Text("scene_id") == Map.MapId).ToList();
        var standing = Map.RegionDatas.Where(region => region.IsBuilded || region.IsBuilding).Select(region => region.RegionName)
            .ToHashSet();
        var open = Map.RegionDatas.Where(region => region is { IsBuilded: true, IsBuilding: false }).ToList();
        return
        [
            .. open.SelectMany(region => Levels(region.RegionName, region.RegionId.ToInt())),
            .. open.Select(Hire).OfType<Offer>(),
            .. areas.Where(row => !standing.Contains(row.Text("area_id"))).Select(row => Build(row.Text("area_id")))
                .OfType<Offer>(),
        ];
    }

    /// <summary>Whether what the offer buys is there: the facility at its level, the area under way, the worker hired.</summary>
    public static bool IsBought(Offer offer)
    {
        if (Map.RegionDatas.FirstOrDefault(region => region.RegionName == offer.Area) is not { } region)
            return false;

        return offer.Kind switch
        {
            OfferKind.Build => region.IsBuilding || region.IsBuilded,
            OfferKind.Hire => region.m_dayEmployeeNum >= offer.Level,
            _ => Hub.GetItemInfo(offer.Area)?.ElementAtOrDefault(FacilityIds.IndexOf(offer.FacilityId, region.RegionId.ToInt()))
                ?.ModelLevel >= offer.Level,
        };
    }

    /// <summary>The offer that does the task, if the task is one of building, buying or raising.</summary>
    public static Offer? ForTask(TTask task, IEnumerable<Offer> offers)
    {
        if (task.TaskConditions is not [var condition, ..])
            return null;

        var chain = Tables.Int("SceneAreaItemLvModel", condition.id, "list_id");
        return condition.type switch
        {
            ConditionType.RegionAmount => offers.FirstOrDefault(offer => offer.IsBuild
                && Tables.GetValue("SceneArea", condition.id, "area_id") == offer.Area),
            ConditionType.ItemAmount => offers.FirstOrDefault(offer => offer.Chain == chain && offer.Level == 1),
            ConditionType.ItemLevel => offers.Where(offer => offer.Chain == chain).MaxBy(offer => offer.Level),
            _ => null,
        };
    }

    private static IEnumerable<Offer> Levels(string area, int areaId)
    {
        foreach (var (index, placed) in (Hub.GetItemInfo(area) ?? []).Index())
        {
            var chain = Tables.Int("SceneAreaItemLvModel", $"{placed.ItemID}", "list_id");
            if (LevelRow(chain, placed.ModelLevel + 1) is not { } next
                || Tables.GetRow("SceneAreaItemLvCost", "item_id", next) is not { } cost
                || cost.Int("price_type") == DiamondPrice)
            {
                continue;
            }

            var oxygen = Consumption(chain, placed.ModelLevel + 1) - Consumption(chain, placed.ModelLevel);
            yield return new Offer(
                OfferKind.Level,
                area, FacilityIds.Of(areaId, index), chain, placed.ModelLevel + 1, cost.Float("price"), oxygen);
        }
    }

    /// <summary>The item id of a facility's level, or null past its top.</summary>
    private static string? LevelRow(int chain, int level)
    {
        if (!LevelRows.TryGetValue((chain, level), out var item))
        {
            item = Tables.GetRow("SceneAreaItemLvModel", ["list_id", $"{chain}", "lv", $"{level}"])?.Text("item_id");
            LevelRows[(chain, level)] = item;
        }

        return item;
    }

    private static int Consumption(int chain, int level) =>
        level == 0 || LevelRow(chain, level) is not { } item ? 0 : Tables.Int("SceneAreaItemLvNum", item, "consume_total");

    private static Offer? Build(string area)
    {
        var quote = BuildQuote.Of(Hub.CompareAreaEmployeeAttribute(area));
        return quote.HasStars && quote.Price > 0
            ? new Offer(OfferKind.Build, area, Offer.NoFacility, 0, 1, quote.Price, quote.Oxygen)
            : null;
    }

    /// <summary>
    /// A worker for a free post, where guests queue for one. The counter fills only the places that the area has opened;
    /// the others wait for a video, which this player does not watch.
    /// </summary>
    private static Offer? Hire(RegionData region)
    {
        var (area, staff) = (Hub.CompareAreaEmployeeAttribute(region.RegionName), region.m_dayEmployeeNum);
        return area.needDayShiftMaxSum > staff && region.m_employeeVacancy > 0 && area.employPrice > 0
            && Area.GetAreaQueueCount(region.RegionName) >= QueueWorthAHand
                ? new Offer(OfferKind.Hire, region.RegionName, Offer.NoFacility, 0, staff + 1, area.employPrice, 0)
                : null;
    }
}
