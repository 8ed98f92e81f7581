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

    public static IReadOnlyList<MapPlan> Plans { get; } = [TownMap.Plan, SnowMap.Plan, IslandMap.Plan];

    public void Describe(ContentSet content)
    {
        foreach (var id in LayoutIds)
        {
            var layout = Plans.FirstOrDefault(map => map.Key == id) is { } plan ? MapLayout.Of(plan) : MapLayout.Empty();
            content.Add($"json/{LayoutFile.NameOf(id)}", () => new DataAsset { Bytes = LayoutFile.ToBytes(layout) });
        }

        FacilityRows.Add(content, Plans);
        foreach (var map in Plans)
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
