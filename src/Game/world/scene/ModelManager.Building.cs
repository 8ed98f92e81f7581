/*
 * Builds the current map's scene and brings it up to the player's progress. SortItems fills the
 * template table and the effect pools before it loads the layout, because CreatItem can only copy
 * templates that are already in Models. WaitLoadingMapFinish then applies the player's regions,
 * marks the map as ready and announces it.
 */
using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.World;

public sealed partial class ModelManager
{
    private const int PooledEffects = 20;
    private const int ShortestModelTable = 200;
    private const int ModelTableStep = 50;

    /// <summary>The model templates, each at the <c>index</c> of its row of sheet "Model".</summary>
    public SceneObject?[] Models { get; private set; } = [];

    /// <summary>Makes a region's tap box, which is active only while the region is unlocked.</summary>
    public void CreatRegion(RegionSaveInfo region, bool isLock)
    {
        // No box is made for an area that cannot be tapped or that has no bounds.
        if (!IsTappable(region.RegionName) || RegionBox.Of(region, Player.m_mapId) is not { } bounds)
            return;

        var box = SceneObject.Create(region.RegionName, EquipParent);
        (box.Tag, box.Layer, box.LocalPosition) = (ModelConfig.EditorTagRegion, Layers.Region, bounds.Centre);
        box.Add(new BoxCollider { Size = bounds.Size, IsTrigger = true });
        box.SetActive(!isLock);
    }

    /// <summary>Places a model. It stands in the editor frame until it starts, which it does before it is first drawn.</summary>
    /// <returns>Null when the model has no template.</returns>
    public SceneObject? CreatItem(ItemInfo itemInfo, string? regionName, bool isLock, bool addMovePoint)
    {
        // An index outside the table, an empty slot and a destroyed template all end here, so
        // callers must allow for null.
        if (Models.ElementAtOrDefault(WorldTables.IndexOfModel(itemInfo.ModelType)) is not { IsDestroyed: false } template)
        {
            Log.Info($"Creat Model Error >>>> {itemInfo.RegionName} >> {itemInfo.ItemID}");
            return null;
        }

        var placed = template.Instantiate(EquipParent);
        // EnterModels puts a Model on each template it enters, which is why the copy can be
        // required to have one.
        var model = placed.Require<Model>();
        (model.ItemID, model.ModelStateType, model.RelationID) = (itemInfo.ItemID, ModelStateType.Equip, itemInfo.RelationID);
        model.RegionName = regionName ?? model.RegionName;
        // StartPosition keeps the editor frame, while the model's OnStart shifts only
        // LocalPosition. Facility lookups compare StartPosition with the layout, so it must not be
        // shifted too.
        placed.LocalPosition = model.StartPosition = LayoutText.ParseVector(itemInfo.StartPosition);
        placed.Rotation = model.StartRotation = LayoutText.ParseRotation(itemInfo.StartRotation);
        model.StartScale = LayoutText.ParseVector(itemInfo.StartScale);

        // Comes before the model may be switched off, because the outdoor layer is given to active
        // parts only.
        Dress(placed, itemInfo);
        placed.SetActive(!isLock);
        // Needs the final position and rotation, since the points are taken from where the markers
        // now stand. Here the item's own region name wins over the argument, the reverse of
        // model.RegionName above.
        if (addMovePoint)
            AddMovePoints(placed, itemInfo, itemInfo.RegionName ?? regionName ?? "");
        return placed;
    }

    /// <summary>Brings the built map up to the player's state, and then announces it.</summary>
    public void LoadingMapFinish(string mapName) => StartRoutine(WaitLoadingMapFinish(mapName));

    private void SortItems()
    {
        FillModelTable();
        ObjectPoolManager.Instance.Init(Store.Shared(DataManager.SmokeKey), PooledEffects);
        ObjectPoolManager.Instance.Init(Store.Shared(DataManager.BounceKey), PooledEffects);
        try
        {
            // A failure is logged and goes no further, so the caller carries on with whatever was
            // loaded before it.
            Store.LoadMapItemData(LayoutFile.NameOf(Player.m_mapId), isExportExcel: false);
        }
        catch (Exception problem)
        {
            Log.Error($"load map {Player.m_mapId} error: {problem.Message}");
        }
    }

    private void FillModelTable()
    {
        var highestIndex = WorldTables.Tables.Rows("Model").Select(row => row.Int("index")).DefaultIfEmpty().Max();
        // Rounds up to a multiple of 50 that is above the highest index: 230 gives (4 + 1) * 50 =
        // 250, and 250 gives 300. With no rows the highest index counts as 0 and the length is
        // 200.
        Models = new SceneObject?[Math.Max(ShortestModelTable, (highestIndex / ModelTableStep + 1) * ModelTableStep)];

        // The map's own templates come second, so that they replace shared ones.
        EnterModels(Store.Shared(DataManager.SharedModelsKey));
        EnterModels(AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetLevelPrefabPath("itemperfabs" + Player.m_mapId)));
    }

    private void EnterModels(Template? container)
    {
        foreach (var template in container?.Root.Children ?? [])
        {
            // Templates are matched to the sheet by object name, and one without a row is left
            // out.
            if (WorldTables.Tables.GetRow("Model", "model", template.Name) is not { } row)
                continue;

            // Two different numbers are in use: ModelType holds the row's id, while the slot in
            // Models is the row's index. CreatItem translates the first into the second.
            template.GetOrAdd<Model>().ModelType = row.id.ToInt();
            Models[row.Int("index")] = template;
        }
    }

    /// <summary>
    /// Areas that are always open skip the sheet. For others, any showInUI value except "0" counts
    /// as tappable.
    /// </summary>
    private static bool IsTappable(string regionName) =>
        regionName != RegionSaveInfo.OtherName
        && (ModelConfig.IsAlwaysOpen(regionName) || WorldTables.Area(Player.m_mapId, regionName).Cell("showInUI") != "0");

    /// <summary>
    /// The "or" patterns belong to the one "is", so the map 3 condition covers all three names; the
    /// parking area counts on every map.
    /// </summary>
    private static bool IsOutdoors(string? regionName) =>
        regionName == ModelConfig.ParkingArea || (Player.m_mapId == "3" && regionName is "restaurant" or "water_sports" or "bar");

    private void Dress(SceneObject placed, ItemInfo itemInfo)
    {
        if (WorldTables.KindOfModel(itemInfo.ModelType) != ModelType.Chair)
            placed.GetOrAdd<MeshCollider>();
        if (placed.Tag != ModelConfig.EditorTagMovePoint)
            placed.Tag = ModelConfig.EditorTagModel;
        if (IsOutdoors(itemInfo.RegionName))
        {
            // Point markers keep their layer, and so do parts that are inactive at this moment.
            foreach (var part in placed.Subtree(includeInactive: false).Where(part => !part.IsPointMarker()))
                part.Layer = Layers.Outdoor;
        }

        SceneHelper.Instance.SetLightObjState(placed, TimeOfDay);
    }

    private static void AddMovePoints(SceneObject placed, ItemInfo itemInfo, string regionName)
    {
        foreach (var marker in placed.Subtree().Where(part => part.IsPointMarker()))
        {
            // Takes the text between the first and second opening bracket, with any closing
            // bracket left on: "a(b)" gives "b)". A name without a bracket gives an empty type.
            var pointType = marker.Name.Split('(').ElementAtOrDefault(1) ?? "";
            Store.CreatPoint(pointType, regionName, marker.Position, marker.Rotation, itemInfo.StartPosition);
        }
    }

    private IEnumerator<Wait> WaitLoadingMapFinish(string mapName)
    {
        // Regions that the layout already has unlocked are checked first; those it still has
        // locked, though the player holds them, are unlocked after the pause. HeldAmong returns a
        // new list, so changes to the region lists do not disturb a running loop.
        foreach (var regionName in HeldAmong(Store.MapDetails.UnlockRegionInfo))
            Store.CheckRegionDateByServer(regionName);
        yield return Wait.Seconds(0.1f);

        foreach (var regionName in HeldAmong(Store.MapDetails.LockRegionInfo))
            Store.UnlockRegion(regionName);
        SceneHelper.Instance.DisableHightLight();
        yield return Wait.Frame;
        yield return Wait.Frame;

        // Set before the message, so that its listeners already find the map ready.
        IsMapReady = true;
        Msg.LoadingMapFinish.Fire(mapName);
        yield return Wait.Frame;
        // Takes the current net income as the baseline and finds the page container. Until the
        // container is found, IsNoPageOpen is false, which holds back both the earnings banner and
        // the horn.
        WatchEarnings();
    }

    /// <summary>The names of those regions that the server lists for the player, in the server's order.</summary>
    private static List<string> HeldAmong(List<RegionInfo> regions) =>
    [
        .. Player.GetCurMapData().RegionDatas.Select(held => held.RegionName)
            .Where(name => regions.Exists(region => region.RegionName == name)),
    ];
}
