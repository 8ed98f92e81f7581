/*
 * Builds the region list that SaveMapItemData writes, from the painted meshes and the models under
 * one parent. Describe creates the regions first, then turns each child that carries a Model into
 * an entry and files it under the regions that HomesOf finds. Entry corrects levels from the
 * tables and links chairs and check-in points to their nearest partner through the scene's
 * colliders. What the designer has to correct is thrown as InvalidDataException, whose message
 * SaveMapItemData reports.
 */
using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.World;

/// <summary>Describes the models and move-point markers that stand in a scene as the regions of a layout.</summary>
internal static class LayoutSurvey
{
    /// <summary>How far a chair may stand from its table, and a check-in point from its barrier.</summary>
    private const float LinkReach = 4;

    private const string BarrierFamily = "WQ1_TC_langani";
    private const int AlwaysBuiltItem = 1030601;

    /// <exception cref="InvalidDataException">
    /// A region has no name, its level is no number, or something stands out of everything's reach.
    /// </exception>
    public static List<RegionSaveInfo> Describe(SceneObject modelParent, string mapId, SaveMeshData painted)
    {
        // The catch-all region must stay last, since regions[^1] below takes what no region
        // claims. A painted region of that name is dropped so that it occurs once.
        List<RegionSaveInfo> regions =
        [
            .. painted.meshDataList.Where(mesh => mesh.saveName != RegionSaveInfo.OtherName).Select(mesh => Region(mesh, mapId)),
            RegionSaveInfo.Other(),
        ];
        foreach (var model in modelParent.Children.Select(child => child.Get<Model>()).OfType<Model>())
        {
            var entry = Entry(model);
            foreach (var region in HomesOf(model, regions).DefaultIfEmpty(regions[^1]))
                (IsMovePoint(model) ? region.MovePointData : region.MapItemData).Add(entry);
        }

        return regions;
    }

    private static bool IsMovePoint(Model model) => model.Owner.Tag == ModelConfig.EditorTagMovePoint;

    private static RegionSaveInfo Region(MeshData mesh, string mapId)
    {
        if (string.IsNullOrWhiteSpace(mesh.saveName))
            throw new InvalidDataException("有一个区域没有名字");
        if (!int.TryParse(mesh.levelId, out var level))
            throw new InvalidDataException($"区域 {mesh.saveName} 的优先级“{mesh.levelId}”不是整数");

        var area = WorldTables.Area(mapId, mesh.saveName);
        // Look means locked to LoadMapItemData: it needs an open_type of "1" and a region that is
        // not always open.
        return new RegionSaveInfo
        {
            RegionName = mesh.saveName,
            RegionLevel = level,
            AreaMeshData = mesh.areaMeshData,
            ShowLevel = area.Number("show_level"),
            Look = !ModelConfig.IsAlwaysOpen(mesh.saveName)
                && WorldTables.Tables.GetValue(SheetNames.SceneAreaNumber, area?.id, "open_type") == "1",
        };
    }

    private static IEnumerable<RegionSaveInfo> HomesOf(Model model, List<RegionSaveInfo> regions)
    {
        // A region name on the model outranks its position. A name that matches no region yields
        // nothing, so the model lands in the catch-all.
        if (!string.IsNullOrEmpty(model.RegionName))
            return regions.Where(region => region.RegionName == model.RegionName);

        // The casts cut off the fraction, so x = 3.7 falls in cell 3. A region is returned once
        // per matching cell, so its cells must not repeat or the model is filed twice.
        var (x, z) = ((int)model.Owner.LocalPosition.X, (int)model.Owner.LocalPosition.Z);
        return regions.SelectMany(region => region.AreaMeshData.Where(cell => cell.x == x && cell.z == z).Select(_ => region));
    }

    private static ItemInfo Entry(Model model)
    {
        var entry = new ItemInfo
        {
            ModelType = model.ModelType,
            ItemID = model.ItemID,
            ModelKeyID = model.ModelKeyID,
            ModelLevel = model.ModelLevel,
            StartPosition = Places(model),
            StartRotation = LayoutText.Rotation(model.Owner.LocalRotation),
            StartScale = LayoutText.Scale(model.StartScale),
            RelationID = Relation(model),
            RegionName = model.RegionName,
        };
        if (!IsMovePoint(model))
            TakeLevelFromTables(entry);
        // This has to follow TakeLevelFromTables, which may have set the level to 0.
        if (entry.ItemID == AlwaysBuiltItem)
            entry.ModelLevel = 1;
        return entry;
    }

    /// <summary>Where the object stands, and for a move point of several places, the others, joined by "|".</summary>
    private static string Places(Model model)
    {
        var first = model.Owner.LocalPosition;
        // FurtherPlaces holds offsets from the first place: (1, 0, 1) with offset (2, 0, 0) gives
        // (3, 0, 1). The object's own place comes first, and ReadMovePoint relies on that for the
        // zone.
        return string.Join('|', model.FurtherPlaces.Select(offset => first + offset).Prepend(first).Select(LayoutText.Position));
    }

    /// <summary>Placing a chain's last level is the way to say that the facility starts unbuilt.</summary>
    private static void TakeLevelFromTables(ItemInfo entry)
    {
        var row = WorldTables.Level(entry.ItemID);
        (entry.ModelKeyID, entry.ModelLevel) = (row.Number("list_id"), row.Number("lv"));
        // No model at the next level marks the last one. In a chain of three, an item of level 3
        // is saved as level 0 with the model of level 1, while one of level 2 stays at 2. ItemID
        // is left as placed.
        if (WorldTables.Level(entry.ModelKeyID, entry.ModelLevel + 1).Cell("model_id") == "")
            (entry.ModelType, entry.ModelLevel) = (WorldTables.Level(entry.ModelKeyID, 1).Number("model_id"), 0);
    }

    /// <summary>A move point that was read with the key of the facility that it serves keeps it.</summary>
    private static string? Relation(Model model) => IsMovePoint(model) switch
    {
        false when WorldTables.KindOfModel(model.ModelType) == ModelType.Chair =>
            KeyOfNearest(model.Owner, other => WorldTables.KindOfModel(other.ModelType) == ModelType.Table),
        true when model.ModelType == ItemInfo.MovePointBase + (int)NPCPointType.CarCheckInPoint =>
            KeyOfNearest(model.Owner, other => other.Owner.Family() is BarrierFamily),
        true => model.RelationID,
        _ => null,
    };

    /// <summary>
    /// Returns the relation key of the closest wanted model, or null when models are in reach but
    /// none is wanted. PlaceModels treats an entry without a key as a facility of its own.
    /// </summary>
    private static string? KeyOfNearest(SceneObject subject, Func<Model, bool> isWanted)
    {
        var near = Scene.FindAll<Collider>()
            .FindAll(collider => collider.Enabled && IsInReach(collider.Bounds, subject.Position))
            .FindAll(collider => collider.Owner.TryGet<Model>(out _));
        if (near.Count == 0)
            throw new InvalidDataException($"{subject.Name} 在 {LayoutText.Position(subject.LocalPosition)}，{LinkReach} 格内没有别的东西");

        // Reach was measured to the collider's box, but the ranking goes by the owners' local
        // positions, the same values that the key is made from.
        var nearest = near.Select(collider => collider.Owner.Get<Model>()).OfType<Model>().Where(isWanted)
            .Select(other => other.Owner.LocalPosition)
            .OrderBy(position => Vector3.Distance(position, subject.LocalPosition))
            .FirstOrDefault();
        // Vector3 is a struct, so FirstOrDefault gives the zero vector, not null, when nothing was
        // wanted.
        var key = nearest == Vector3.Zero ? null : LayoutText.RelationKey(nearest);
        return key;
    }

    /// <summary>
    /// Clamping gives the box's nearest point, which is the point itself when it lies inside. With
    /// a box ending at x = 2, a point level with it at x = 5 is 3 away and in reach, and one at 6.5
    /// is not.
    /// </summary>
    private static bool IsInReach(Bounds box, Vector3 point) =>
        Vector3.Distance(Vector3.Clamp(point, box.Min, box.Max), point) <= LinkReach;
}
