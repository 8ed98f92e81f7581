using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Core;

public sealed partial class MapData
{
    /// <summary>The first sauna room that a customer of this sex can take now; empty when there is none.</summary>
    public string GetReadySaunaRoomName(string sex) =>
        RegionDatas.Find(room => room.IsGuestRoom && HasPoints(room) && IsSaunaRoomFree(room, sex))?.RegionName ?? "";

    /// <summary>
    /// The first mixed bath whose side for this sex is free; empty when there is none, null on a map without them.
    /// </summary>
    public string? GetReadyMixBathRoomName(string sex)
    {
        if (sex is not (Define.Sex.boy or Define.Sex.girl))
        {
            Log.Error(sex.Length == 0 ? "Error! sex is null" : $"Error! sex not Found! sex:{sex}");
            return null;
        }

        var side = sex == Define.Sex.boy ? Commonmethod.Script.MixBathMen : Commonmethod.Script.MixBathWomen;
        if (side.Count == 0)
        {
            Log.Error($"Error! GlobalDataManater.Instance.CurMapId NotFound! {State.m_mapId}");
            return null;
        }

        return RegionDatas.Find(bath => bath.IsMixedBath && HasPoints(bath) && !Commonmethod.IsInUseRoom(bath.RegionName, side))
            ?.RegionName ?? "";
    }

    private static bool HasPoints(RegionData room) => PointManager.GetRoomTransformMovePoints(room.RegionName) is not null;

    /// <summary>Map 2's rooms are shared by guests of one sex; the other maps' take one guest at a time.</summary>
    private static bool IsSaunaRoomFree(RegionData room, string sex) => State.m_mapId switch
    {
        Define.SceneID.Level1 or Define.SceneID.Level3 => !Commonmethod.IsInUseRoom(room.RegionName, []),
        Define.SceneID.Level2 =>
            room.AreaCell("sex_type") == sex && PointManager.GetMovePointTran(room.RegionName, NPCPointType.SaunaPoint) != null,
        _ => false,
    };
}
