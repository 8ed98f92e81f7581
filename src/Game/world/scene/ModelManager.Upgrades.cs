using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.World;

public sealed partial class ModelManager
{
    /// <summary>An item that, like the families in <see cref="BouncesInParts"/>, must keep its hierarchy.</summary>
    private const int OnePieceItem = 1107101;

    /// <summary>Swaps a facility's model for that of another level, or shows which facility would change.</summary>
    /// <param name="itemInfo">The new level.</param>
    /// <param name="itemDetails">The facility as it is now.</param>
    /// <param name="upgrade">False only highlights it, or shows a see-through preview when it is not built.</param>
    /// <param name="doAnim">True swaps quietly; false adds the highlight and the level-up effect.</param>
    public void UpgradeItem(ItemInfo itemInfo, ItemDetails itemDetails, bool upgrade, bool doAnim)
    {
        if (itemDetails.ModelLevel == 0)
        {
            ShowFirstLevel(itemInfo, itemDetails, upgrade, doAnim);
            return;
        }

        foreach (var standing in EquipParent.GetAllInChildren<Model>().Where(model => IsFacility(model, itemDetails)))
        {
            if (upgrade)
                Replace(standing, itemInfo, itemDetails, doAnim);
            else
                SceneHelper.Instance.EnableHighLight(GetHighLightModelList(standing.Owner));
        }
    }

    /// <summary>The parts of a facility and of its chairs, without their lights and effects.</summary>
    public List<SceneObject> GetHighLightModelList(SceneObject subject)
    {
        var key = subject.Require<Model>().RelationKey;
        var chairs = EquipParent.Children.Where(child => child.TryGet<Model>(out var model) && model.RelationID == key);
        return [.. chairs.Append(subject).SelectMany(model => model.Subtree(includeInactive: false)).Where(CanBeHighlighted)];
    }

    /// <summary>Adds a parking place at the layout's origin, with a puff of smoke if asked.</summary>
    public void CreatParkingPoint(ItemInfo itemInfo, int itemID, bool itemEff, SceneObject item)
    {
        if (itemID != 0)
            itemInfo.ItemID = itemID;

        var regionName = itemInfo.RegionName ?? "";
        Store.AddPoint(regionName, Store.NewPoint(NPCPointType.NormalCarPoint, regionName, Vector3.Zero, Owner.Rotation, null));
        if (!itemEff)
            return;

        item.Require<Model>().YanwuEff = false;
        if (TakeSmoke(-GetMapShiftPos()) is { IsDestroyed: false } smoke)
            After(Model.EffectSeconds, () => ObjectPoolManager.Instance.Recycle(smoke));
    }

    /// <summary>Shows a puff of smoke, which the caller returns to its pool.</summary>
    internal SceneObject? TakeSmoke(Vector3 position)
    {
        if (ObjectPoolManager.Instance.GetObject(Store.Shared(DataManager.SmokeKey).Root.Name)
            is not { IsDestroyed: false } smoke)
            return null;

        smoke.SetParent(EquipParent);
        smoke.Position = position;
        return smoke;
    }

    /// <summary>
    /// Each facility of a region has a place of its own, which still tells it when its model is behind its level.
    /// </summary>
    private static bool IsFacility(Model model, ItemDetails facility) =>
        !model.IsRemoved
        && model.RegionName == facility.RegionName
        && model.StartPosition == facility.StartPosition[0]
        && string.IsNullOrEmpty(model.RelationID);

    private static bool CanBeHighlighted(SceneObject part) =>
        part.Role() is not ("DG" or "BXWP" or "EFF")
        && part.Name is not ("diqiuguang01" or "diqiuguang02" or "diqiu01" or "diqiu02");

    private static bool BouncesInParts(SceneObject placed, int itemId) =>
        itemId != OnePieceItem
        && placed.Family()
            is not ("XY1_A_dulianmijian" or "XY1_Y_zhuoqiu" or "WQ1_K_xishutaii" or "WQ1_K_yushi" or "WQ1_G_qigang");

    private void ShowFirstLevel(ItemInfo itemInfo, ItemDetails facility, bool upgrade, bool quietly)
    {
        if (CreatItem(itemInfo, facility.RegionName, isLock: false, addMovePoint: upgrade) is not { IsDestroyed: false } placed)
            return;

        if (!upgrade)
        {
            Preview(placed, itemInfo);
            return;
        }

        if (!quietly)
            placed.Require<Model>().UpgradeItemEff(BouncesInParts(placed, itemInfo.ItemID));
        SceneHelper.Instance.EnableHighLight(GetHighLightModelList(placed));
    }

    private void Preview(SceneObject placed, ItemInfo itemInfo)
    {
        try
        {
            SceneHelper.Instance.EnableAlphaHighLight(GetHighLightModelList(placed));
        }
        catch (Exception problem)
        {
            Log.Exception(problem, $"itemId:{itemInfo.ItemID},region:{itemInfo.RegionName},  load map eception:");
        }
    }

    private void Replace(Model old, ItemInfo itemInfo, ItemDetails facility, bool quietly)
    {
        // The old model goes only once its successor stands.
        if (CreatItem(itemInfo, facility.RegionName, isLock: false, addMovePoint: true) is not { IsDestroyed: false } placed)
        {
            Log.Error($"CreateItem exception:{facility.ItemID},inRegion:{facility.RegionName},ModelLevel:{facility.ModelLevel}");
            return;
        }

        var model = placed.Require<Model>();
        if (model.IsCableCar)
            model.TakeOverFrom(old);
        old.Remove();
        foreach (var chair in EquipParent.GetAllInChildren<Model>().Where(other => other.RelationID == old.RelationKey))
            chair.Remove();
        if (quietly)
            return;

        SceneHelper.Instance.EnableHighLight(GetHighLightModelList(placed));
        model.UpgradeItemEff(BouncesInParts(placed, itemInfo.ItemID));
    }
}
