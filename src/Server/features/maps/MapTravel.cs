using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>Unlocking maps and moving between them. A map without areas is only announced: it is never entered.</summary>
public sealed class MapTravel : Feature
{
    /// <summary>Where every account starts, and where it goes back to when its map cannot be played.</summary>
    internal const int FirstMap = MapFormulas.FirstMap;

    /// <summary>Gives the player a map with its starting cash and the areas that do not start locked.</summary>
    internal MapState Open(Player player, int mapId)
    {
        var cash = Tables.Int(SheetNames.SceneNumber, $"{mapId}", "start_cash");
        var map = new MapState { Id = mapId, Cash = cash, LeftAt = player.Now };
        player.Maps.Add(map);
        Get<AreaOpening>().OpenStartingAreas(player, map);
        Announce(player, new MapOpened(map));
        return map;
    }

    /// <summary>The login returns to the map last played, unless that map has lost its areas since.</summary>
    public override void OnLogin(Player player)
    {
        if (!Tables.IsPlayableMap(player.MapId) && player.FindMap(FirstMap) is not null)
            player.MapId = FirstMap;
    }

    [Handles]
    private Reply Unlock(Player player, MapUnlockRequest request)
    {
        var mapId = request.Map;
        Refusal.Unless(Tables.GetRow(SheetNames.Scene, mapId) is not null && Tables.IsPlayableMap(mapId), Refusal.NotFound);
        Refusal.Unless(mapId < MapFormulas.FirstActivityMap && player.FindMap(mapId) is null);
        Refusal.Unless(player.Maps.Sum(held => held.Stars) >= Tables.StarsToUnlock(mapId), Refusal.NoStars);
        return Reply.With(Line.Map(player, Open(player, mapId))).Preceded(Line.ServerTime(player));
    }

    [Handles]
    private Reply Enter(Player player, MapEnterRequest request)
    {
        var map = HeldMap(player, request.Map);
        Refusal.Unless(Tables.IsPlayableMap(map.Id), Refusal.NotFound);
        player.MapId = map.Id;
        var reply = Reply.With(Line.Scene(player));
        AnnounceMapEntered(player, reply);
        return reply;
    }
}
