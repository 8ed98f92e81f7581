using Bathhouse.Content.Maps;
using Bathhouse.Game.Core;

namespace Bathhouse.Content.Tasks;

/// <summary>One task of a map's task line: build an area, own copies of a facility, or raise one to a level.</summary>
/// <param name="Target">The level, the number of copies, or 1 for an area.</param>
/// <param name="Cost">The cash that the step takes from where the line stood before it.</param>
public sealed record TaskStep(ConditionType Kind, Area Area, Chain? Chain, int Target, int Cost)
{
    /// <summary>What the condition watches: the area's id, or the facility's item id.</summary>
    public string Watched => Chain is null ? $"{Area.Id}" : $"{Chain.ItemId(1)}";

    public string Description => Kind switch
    {
        ConditionType.RegionAmount => $"建造{Area.Title}",
        ConditionType.ItemAmount when Target == 1 => $"在{Area.Title}购买{Chain!.Facility.Title}",
        ConditionType.ItemAmount => $"在{Area.Title}摆满{Target}个{Chain!.Facility.Title}",
        _ => $"将{Area.Title}的{Chain!.Facility.Title}升到{Target}级",
    };
}
