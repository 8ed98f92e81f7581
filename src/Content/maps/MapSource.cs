using Bathhouse.Content.Maps.Casino;
using Bathhouse.Content.Maps.Island;
using Bathhouse.Content.Maps.Snow;
using Bathhouse.Content.Maps.Town;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>Turns every map's plan into the layout, scene, models, icons and rows that the game loads.</summary>
public sealed class MapSource : IContentSource
{
    /// <summary>The maps whose layouts the game asks for when it starts.</summary>
    private static readonly string[] LayoutIds = ["1", "2", "3", "4", "5", "101"];

    /// <summary>The ordinary maps, which the player unlocks one after another and keeps.</summary>
    public static IReadOnlyList<MapPlan> Plans { get; } = [TownMap.Plan, SnowMap.Plan, IslandMap.Plan];

    /// <summary>The maps of the limited-time activities, held only while one runs: no task line, no stars to win.</summary>
    public static IReadOnlyList<MapPlan> ActivityPlans { get; } = [CasinoMap.Plan];

    public static IEnumerable<MapPlan> AllPlans => Plans.Concat(ActivityPlans);

    public void Describe(ContentSet content)
    {
        foreach (var id in LayoutIds)
        {
            var layout = AllPlans.FirstOrDefault(map => map.Key == id) is { } plan ? MapLayout.Of(plan) : MapLayout.Empty();
            content.Add($"json/{LayoutFile.NameOf(id)}", () => new DataAsset { Bytes = LayoutFile.ToBytes(layout) });
        }

        FacilityRows.Add(content, [.. AllPlans]);
        foreach (var map in AllPlans)
        {
            MapRows.Add(content, map);
            MapIcons.Add(content, map);
            content.Add(ScenePath(map), () => new SceneAsset { Root = MapAssembly.Scene(map) });
            content.Add(ModelsPath(map), () => new Template { Root = FacilityTemplates.Of(map) });
        }
    }

    public static string ScenePath(MapPlan map) => $"level{map.Id}/Level{map.Id}";

    public static string ModelsPath(MapPlan map) => $"level{map.Id}/itemperfabs{map.Id}";
}
