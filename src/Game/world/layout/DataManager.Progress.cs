namespace Bathhouse.Game.World;

public sealed partial class DataManager
{
    /// <summary>Raises a facility by some levels, or only shows what it would become.</summary>
    /// <param name="itemDetails">The facility's entry. Raising it puts a new entry in its place.</param>
    /// <param name="upgrade">False highlights a built facility and shows a see-through preview of an unbuilt one.</param>
    /// <param name="addLevel">How many levels higher.</param>
    /// <param name="doAnim">True swaps the model quietly; false adds the highlight and the level-up effect.</param>
    /// <returns>The item id of that level; empty when the chain has no such level.</returns>
    public string GetModelUpgradeID(ItemDetails itemDetails, bool upgrade, int addLevel, bool doAnim)
    {
        var itemId = WorldTables.Level(itemDetails.ModelKeyID, itemDetails.ModelLevel + addLevel).Cell("item_id");
        ModelUpgrade(itemDetails, itemId, upgrade && itemId != "", doAnim, addLevel);
        return itemId;
    }

    /// <summary>Hands a facility's new level to the scene and, for a real upgrade, records it.</summary>
    public void ModelUpgrade(ItemDetails itemDetails, string itemID, bool upgrade, bool doAnim, int addLevel)
    {
        var next = new ItemInfo
        {
            ModelType = WorldTables.Level(itemID.ToInt()).Number("model_id"),
            ItemID = itemID.ToInt(),
            ModelLevel = itemDetails.ModelLevel + addLevel,
            StartPosition = LayoutText.ExactPosition(itemDetails.StartPosition[0]),
            StartRotation = LayoutText.Rotation(itemDetails.StartRotation),
            StartScale = LayoutText.Scale(itemDetails.StartScale),
            RegionName = itemDetails.RegionName,
        };
        ModelManager.Instance.UpgradeItem(next, itemDetails, upgrade, doAnim);
        if (upgrade && itemDetails.FunctionType != (int)ModelType.Chair)
            RecordLevel(itemDetails, next);
    }

    /// <summary>Opens a region that the player holds, unless it is still being built, and raises its facilities.</summary>
    /// <returns>Whether this call unlocked it.</returns>
    public bool UnlockRegion(string regionName)
    {
        if (GlobalDataManater.Instance.GetRegion(regionName) is not { } held)
            return false;

        var isBeingBuilt = held.SurplusBuildTime > 0;
        Log.Info($"UnlockRegion:{regionName},waitBuildTime:{isBeingBuilt}");
        var locked = MapDetails.LockRegionInfo.Find(region => region.RegionName == regionName);
        if (locked is not null && isBeingBuilt)
            ModelManager.Instance.ChangeRegionBuildType(regionName, RegionBuildType.Building);
        else if (locked is not null)
            Open(locked);

        if (!isBeingBuilt)
            CheckRegionDateByServer(regionName);
        return locked is not null && !isBeingBuilt;
    }

    /// <summary>Raises a region's facilities to the levels that the server reports. Nothing is ever lowered.</summary>
    public void CheckRegionDateByServer(string regionName)
    {
        if (GlobalDataManater.Instance.GetRegion(regionName) is not { } held
            || !MapDetails.MapItemDetails.TryGetValue(regionName, out var models))
            return;

        foreach (var facility in held.ItemDatas)
        {
            var index = FacilityIds.IndexOf(facility.Id.ToInt(), held.RegionId.ToInt());
            if (models.ElementAtOrDefault(index) is { } model && model.ModelLevel < facility.Level)
                GetModelUpgradeID(model, upgrade: true, facility.Level - model.ModelLevel, doAnim: true);
        }
    }

    private void Open(RegionInfo region)
    {
        ModelManager.Instance.ShowRegionColliderAndItem(region.RegionName);
        MapDetails.LockRegionInfo.Remove(region);
        MapDetails.UnlockRegionInfo.Add(region);
        ModelManager.Instance.ChangeRegionBuildType(region.RegionName, RegionBuildType.Null);
    }

    private void RecordLevel(ItemDetails old, ItemInfo next)
    {
        // A facility's entries share their position list, so a caller's outdated entry still finds the place.
        var models = MapDetails.MapItemDetails[old.RegionName];
        var index = models.FindIndex(model => ReferenceEquals(model.StartPosition, old.StartPosition));
        if (index < 0)
            return;

        models[index] = new ItemDetails
        {
            ModelType = next.ModelType,
            ItemID = next.ItemID,
            ModelLevel = next.ModelLevel,
            ModelKeyID = old.ModelKeyID,
            FullCount = old.FullCount,
            StartPosition = old.StartPosition,
            StartRotation = old.StartRotation,
            StartScale = old.StartScale,
            RegionName = old.RegionName,
            FunctionType = old.FunctionType,
        };
    }

    /// <summary>Looks at its first argument only: ornaments go last and tables first.</summary>
    public sealed class CompareItemDetailsByModelType : IComparer<ItemDetails>
    {
        public int Compare(ItemDetails? x, ItemDetails? y) => (ModelType?)x?.FunctionType switch
        {
            ModelType.Ornament => 1,
            ModelType.Table => -1,
            _ => 0,
        };
    }
}
