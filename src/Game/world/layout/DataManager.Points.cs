using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.World;

public sealed partial class DataManager
{
    /// <summary>Move points this near each other are one point. The small excess absorbs rounding.</summary>
    private const float SamePointDistance = 0.10002f;

    /// <summary>Adds the move point that a marker on a new model stands for.</summary>
    /// <param name="printType">The point type as the marker's name gives it.</param>
    /// <param name="regionName">The model's region.</param>
    /// <param name="position">The marker's position in the editor frame.</param>
    /// <param name="rotation">The marker's rotation.</param>
    /// <param name="relationPosition">The model's position text.</param>
    public void CreatPoint(string printType, string regionName, Vector3 position, Quaternion rotation, string? relationPosition)
    {
        var key = LayoutText.RelationKey(LayoutText.ParseVector(relationPosition));
        AddPoint(regionName, NewPoint((NPCPointType)printType.ToInt(), regionName, position, rotation, key));
    }

    /// <summary>Adds a move point at a distance and an angle from a model.</summary>
    public void CreatPoint(ItemInfo itemInfo, NPCPointType pointType, Vector3 shiftPos, Vector3 shiftRot)
    {
        var (regionName, position) = (itemInfo.RegionName ?? "", LayoutText.ParseVector(itemInfo.StartPosition));
        var rotation = Rotations.Euler(LayoutText.ParseRotation(itemInfo.StartRotation).ToEuler() - shiftRot);
        AddPoint(regionName, NewPoint(pointType, regionName, position - shiftPos, rotation, LayoutText.RelationKey(position)));
    }

    /// <summary>
    /// Places the seats that the layout links to a model, at that model's level, and adds its linked move points.
    /// </summary>
    public void GetRelationItem(ItemInfo itemInfo, bool addMovePoint, bool isLock, bool doAnim)
    {
        var key = LayoutText.RelationKey(LayoutText.ParseVector(itemInfo.StartPosition));
        foreach (var region in mapInfo.SaveRegionInfo.Where(region => region.RegionName == itemInfo.RegionName))
        {
            foreach (var seat in region.MapItemData.Where(model => model.RelationID == key))
            {
                MatchLevel(seat, itemInfo.ModelLevel);
                if (ModelManager.Instance.CreatItem(
                    seat, region.RegionName, isLock, addMovePoint) is { IsDestroyed: false } placed && addMovePoint)
                    AddSeatPoint(region.RegionName, seat, placed, doAnim);
            }

            if (addMovePoint)
                AddLinkedPoints(region, key);
        }
    }

    /// <summary>A generated move point at a position of the editor frame.</summary>
    internal ItemDetails NewPoint(
        NPCPointType type, string regionName, Vector3 position, Quaternion rotation, string? relation) => new()
        {
            ModelType = (int)type,
            ModelLevel = (int)type,
            ModelKeyID = ItemDetails.GeneratedPointKey,
            StartPosition = [ToPlayFrame(position)],
            StartRotation = rotation,
            RegionName = regionName,
            ZoneAndFloor = GetPointZoneAndFloor(ToPlayFrame(position)),
            RelationID = relation,
        };

    /// <summary>Appends a move point, unless the region has one at that place.</summary>
    internal void AddPoint(string regionName, ItemDetails point)
    {
        var points = MapDetails.MovePointDetails[regionName];
        if (!points.Exists(other => Vector3.Distance(other.StartPosition[0], point.StartPosition[0]) <= SamePointDistance))
            points.Add(point);
    }

    private static void MatchLevel(ItemInfo seat, int level)
    {
        if (seat.ModelLevel == level)
            return;

        var modelId = WorldTables.Level(seat.ModelKeyID, Math.Max(level, 1)).Cell("model_id");
        seat.ModelLevel = level;
        seat.ModelType = (modelId != "" ? modelId : WorldTables.Level(seat.ModelKeyID, 1).Cell("model_id")).ToInt();
    }

    private void AddSeatPoint(string regionName, ItemInfo seat, SceneObject placed, bool quietly)
    {
        if (!quietly)
            placed.Require<Model>().UpgradeItemEff(childAnim: true);

        var type = placed.Family() switch
        {
            "WQ1_G_gaojiaodeng" => NPCPointType.BarChairPoint,
            "WQ2_K_diannaoyi" => NPCPointType.SofaPoint,
            _ => NPCPointType.TableChairPoint,
        };
        var point = NewPoint(type, seat.RegionName ?? "", placed.Position, placed.Rotation, seat.RelationID);
        point.ModelLevel = seat.ModelLevel;
        AddPoint(regionName, point);
    }

    private void AddLinkedPoints(RegionSaveInfo region, string key)
    {
        foreach (var linked in region.MovePointData.Where(point => point.RelationID == key))
        {
            var type = (NPCPointType)(linked.ModelType - ItemInfo.MovePointBase);
            var position = LayoutText.ParsePositions(linked.StartPosition)[0];
            var rotation = LayoutText.ParseRotation(linked.StartRotation);
            AddPoint(region.RegionName, NewPoint(type, linked.RegionName ?? "", position, rotation, key));
        }
    }
}
