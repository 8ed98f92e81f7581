/*
 * Turns a map's saved layout into MapDetails and fills the scene on the way. LoadMapItemData goes
 * through the layout region by region: the region box, the move points, then the models, which
 * PlaceModels records and creates and SortMapItem orders. Afterwards the regions are split by Look
 * into locked and unlocked ones. Move points are shifted into the play frame, while models keep
 * the file's positions.
 */
namespace Bathhouse.Game.World;

public sealed partial class DataManager
{
    /// <summary>Reads a layout into <see cref="MapDetails"/> and has its regions and models put into the scene.</summary>
    /// <param name="mapName">"Map" and the map's id.</param>
    /// <param name="isExportExcel">Leaves the region boxes out.</param>
    public MapDetails LoadMapItemData(string mapName, bool isExportExcel)
    {
        Log.Info("打开的文件路径：" + mapName);
        MapDetails = new MapDetails();
        mapInfo = FileSystemManager.GetInstance().GetMapData(mapName);

        foreach (var region in mapInfo.SaveRegionInfo)
        {
            if (!isExportExcel)
                ModelManager.Instance.CreatRegion(region, region.Look);
            // Region names must be unique within a layout, as Add throws on a repeated key.
            MapDetails.MovePointDetails.Add(region.RegionName, region.MovePointData.ConvertAll(ReadMovePoint));
            // The order matters beyond display: CheckRegionDateByServer finds a facility by its
            // index in this list.
            MapDetails.MapItemDetails.Add(region.RegionName, SortMapItem(PlaceModels(region)));
        }

        var regions = mapInfo.SaveRegionInfo.ConvertAll(ReadRegion);
        MapDetails.LockRegionInfo = regions.FindAll(region => region.Look);
        MapDetails.UnlockRegionInfo = regions.FindAll(region => !region.Look);
        ModelManager.Instance.LoadingMapFinish(mapName);
        return MapDetails;
    }

    private static RegionInfo ReadRegion(RegionSaveInfo region) => new()
    {
        RegionName = region.RegionName,
        RegionLevel = region.RegionLevel,
        Look = region.Look,
        BeFullOf = region.BeFullOf,
        ShowLevel = region.ShowLevel,
    };

    private ItemDetails ReadMovePoint(ItemInfo point)
    {
        var positions = LayoutText.ParsePositions(point.StartPosition).ConvertAll(ToPlayFrame);
        // The file's type includes the move-point base, so 900003 becomes 3. The text must hold at
        // least one position, and the first decides zone and floor.
        return new ItemDetails
        {
            ModelType = point.ModelType - ItemInfo.MovePointBase,
            ModelKeyID = point.ModelKeyID,
            ModelLevel = point.ModelLevel,
            RelationID = point.RelationID,
            StartPosition = positions,
            StartRotation = LayoutText.ParseRotation(point.StartRotation),
            StartScale = LayoutText.ParseVector(point.StartScale),
            RegionName = point.RegionName ?? "",
            ZoneAndFloor = GetPointZoneAndFloor(positions[0]),
        };
    }

    /// <summary>Records a region's models and places the built ones. A model that is linked to another is no facility.</summary>
    private static List<ItemDetails> PlaceModels(RegionSaveInfo region)
    {
        List<ItemDetails> models = [];
        foreach (var model in region.MapItemData.Where(model => string.IsNullOrEmpty(model.RelationID)))
        {
            models.Add(ReadModel(model, region.RegionName));
            if (model.ModelLevel != 0)
                ModelManager.Instance.CreatItem(model, region.RegionName, region.Look, addMovePoint: true);
        }

        return models;
    }

    /// <summary>
    /// At level 0 the item id is that of the chain's first level, because LayoutSurvey leaves the
    /// last level's id in the file. RecordLevel later recognises an entry by its position list
    /// object.
    /// </summary>
    private static ItemDetails ReadModel(ItemInfo model, string regionName) => new()
    {
        ModelType = model.ModelType,
        ModelKeyID = model.ModelKeyID,
        FunctionType = (int)WorldTables.KindOfModel(model.ModelType),
        ModelLevel = model.ModelLevel,
        ItemID = model.ModelLevel != 0 ? model.ItemID : WorldTables.Level(model.ModelKeyID, 1).Number("item_id"),
        StartPosition = LayoutText.ParsePositions(model.StartPosition),
        StartRotation = LayoutText.ParseRotation(model.StartRotation),
        StartScale = LayoutText.ParseVector(model.StartScale),
        RegionName = regionName,
    };

    /// <summary>
    /// The shift follows the current map id, not the name being loaded, so that id has to be set
    /// before loading.
    /// </summary>
    private static Vector3 ToPlayFrame(Vector3 position) => position - ModelConfig.MapShift(MapId);
}
