using Bathhouse.Content.Maps;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Core;

namespace Bathhouse.Content.Tasks;

/// <summary>The rows of every map's task line: the tasks, what they watch, how they look and what they pay.</summary>
public sealed class SceneTaskRows : IContentSource
{
    /// <summary>Task ids are the map's id times this, plus the task's place in the line from 1.</summary>
    public const int IdsPerMap = 1000;

    /// <summary>The share of what a step costs that its reward pays back.</summary>
    private const double CashBack = 0.3;

    private const int DiamondsForAnArea = 10;
    private const int DiamondsForATopLevel = 5;

    public void Describe(ContentSet content)
    {
        HashSet<string> icons = [];
        foreach (var map in MapSource.Plans)
        {
            foreach (var (place, step) in TaskLine.Of(map).Index())
            {
                Add(content, map.Id * IdsPerMap + place + 1, map, step);
                if (icons.Add(Icon(step)))
                    AddIcon(content, step, $"{Atlases.TaskPages}{map.Id}");
            }
        }
    }

    private static void Add(ContentSet content, int id, MapPlan map, TaskStep step)
    {
        content.Sheet("SceneTask").Add(new { id, scene_id = map.Id, target = id, target_count = step.Target, reward = id });
        content.Sheet("SceneTargetCondition").Add(new { id, target = step.Kind, target_param = step.Watched });
        content.Sheet("SceneTaskFacade").Add(new
        {
            id,
            area_id = step.Area.Name,
            associat_id = step.Chain?.ItemId(1) ?? -1,
            task_icon = Icon(step),
            desc_Chinese = step.Description,
        });

        var isTop = step.Chain is { } chain && step.Kind == ConditionType.ItemLevel && step.Target == chain.TopLevel;
        content.Sheet("TaskReward").Add(new
        {
            id,
            zuan = step.Kind == ConditionType.RegionAmount ? DiamondsForAnArea : isTop ? DiamondsForATopLevel : 0,
            money = step.Kind == ConditionType.RegionAmount ? 0 : RoundedCash(step.Cost * CashBack),
            material = 0,
            count = 0,
        });
    }

    /// <summary>The stem of a task's sprites: "01" while it is open, "02" once it is claimed.</summary>
    private static string Icon(TaskStep step) => $"task_{step.Area.Id}_{(int)step.Kind}_";

    /// <summary>The area's icon, with a badge that says what is to be done there, on the pages of its map's line.</summary>
    private static void AddIcon(ContentSet content, TaskStep step, string pages)
    {
        var badge = step.Kind switch
        {
            ConditionType.RegionAmount => Emblems.Hammer,
            ConditionType.ItemAmount => Emblems.Cart,
            _ => Emblems.Up,
        };
        var area = MapIcons.IconOf(step.Area);
        content.Sprite(Icon(step) + "01", Emblem.Badged(area, badge), pages: pages);
        content.Sprite(Icon(step) + "02", Emblem.Badged(area, Emblems.Done), pages: pages);
    }

    /// <summary>To two significant digits.</summary>
    private static int RoundedCash(double amount)
    {
        var unit = Math.Max(1, Math.Pow(10, Math.Floor(Math.Log10(Math.Max(1, amount))) - 1));
        return (int)(Math.Round(amount / unit) * unit);
    }
}
