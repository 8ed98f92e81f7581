using System.Runtime.InteropServices;

namespace Bathhouse.Game.World;

/// <summary>The layout store: the assets that every map needs, and the loaded layout of the current map.</summary>
public sealed partial class DataManager : Singleton<DataManager>
{
    public const string SharedModelsKey = "itemperfabs0";
    public const string TipsKey = "tips";
    public const string SmokeKey = "yanwu";
    public const string BounceKey = "tandong";
    public const string SmokeTemplate = "EFF_XY_wupinyan";

    private const float ZoneBorder = 100;
    private const float FloorBorder = 4;

    private static readonly (string Key, string Name)[] Templates =
        [(SharedModelsKey, SharedModelsKey), (TipsKey, TipsKey), (SmokeKey, SmokeTemplate), (BounceKey, BounceKey)];

    /// <summary>The maps whose layouts are loaded.</summary>
    public static readonly IReadOnlyList<string> MapIds = ["1", "2", "3", "4", "5", "101"];

    public MapDetails MapDetails { get; set; } = new();

    /// <summary>The layout that was read or saved last.</summary>
    public MapInfo mapInfo { get; private set; } = new();

    /// <summary>The shared templates and the layouts of all maps. A template that failed to load is held as null.</summary>
    public Dictionary<string, Asset?> ConfigurationPrefabs { get; } = [];

    public int NowLoadCount { get; private set; }

    public int AllLoadCount => Templates.Length + MapIds.Count;

    private static string MapId => GlobalDataManater.Instance.m_mapId;

    public void InitConfiguration() => LoadModelPrefab();

    /// <summary>Starts loading the shared templates and the layouts, and returns at once.</summary>
    public void LoadModelPrefab()
    {
        foreach (var (key, name) in Templates)
            AssetManager.Instance.LoadAssetAsync<Template>(GameConfigs.GetUIPath(name), template => KeepTemplate(key, template));
        foreach (var name in MapIds.Select(LayoutFile.NameOf))
            AssetManager.Instance.LoadBundleAsync<Bundle>(GameConfigs.GetJsonPath(name), bundle => KeepLayout(name, bundle));
    }

    /// <summary>One of the shared templates, which a scene cannot do without.</summary>
    public Template Shared(string key) =>
        ConfigurationPrefabs.GetValueOrDefault(key) as Template
            ?? throw new KeyNotFoundException($"The template {key} is not loaded.");

    /// <summary>Puts a region's models into <see cref="FacilityOrder"/>, in place.</summary>
    public List<ItemDetails> SortMapItem(List<ItemDetails> models)
    {
        FacilityOrder.Sort(models, model => WorldTables.IconSort(model.ItemID)).CopyTo(CollectionsMarshal.AsSpan(models));
        return models;
    }

    /// <summary>The zone, then the floor, of a point in the play frame.</summary>
    public List<int> GetPointZoneAndFloor(Vector3 point) => [point.X > ZoneBorder ? 2 : 1, point.Y > FloorBorder ? 2 : 1];

    /// <summary>
    /// The facilities of an area that stand in the loaded layout, each under the item id of its chain's first level.
    /// </summary>
    public IEnumerable<FacilityLevel> BuiltFacilities(string areaId) =>
        (MapDetails.MapItemDetails.GetValueOrDefault(WorldTables.AreaName(areaId.ToInt())) ?? [])
        .Where(model => model.ModelLevel > 0)
        .Select(model => new FacilityLevel(WorldTables.Level(model.ModelKeyID, 1).Cell("item_id"), model.ModelLevel));

    public string GetModelName(string modelId) => WorldTables.Tables.GetValue("Model", modelId, "name");

    private void KeepTemplate(string key, Template? template)
    {
        ConfigurationPrefabs[key] = template;
        Log.Info($"Load {key} Success >>>>>>>>> Count {++NowLoadCount}/{AllLoadCount}");
    }

    private void KeepLayout(string name, Bundle? bundle)
    {
        if (bundle is null)
            return;

        ConfigurationPrefabs[name] = bundle.Load<DataAsset>(name);
        NowLoadCount++;
    }
}
