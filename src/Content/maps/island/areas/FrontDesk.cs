/*
 * Passes the island's own values for the lobby, area 302, to the shared Lobby.Plan, which makes
 * the Area from them. Nothing is stored here, so each read of Plan calls Lobby.Plan again.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LobbyModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The open teak lobby, where guests are garlanded with flowers, queue and check in.</summary>
internal static class FrontDesk
{
    /// <summary>
    /// Spots count from the plot's corner, not from the map's origin: the ornament at (16.2, 1.8)
    /// stands at (50.2, 59.8) on the map.
    /// </summary>
    public static Area Plan => Lobby.Plan(new(
        Id: 302,
        Rank: 3,
        new(34, 58, 18, 12),
        new(new(Laying.Planks, 0xD9A871, 0xC9965E), 0x2FA7A0)
        {
            North = WallHeight.Tall,
            South = WallHeight.None,
            Thatched = true,
            Doors = [new(West, 3.8f, 8.2f), new(East, 2, 6)],
        },
        Shrine: new("土地神龛", "进门先拜一拜，保佑生意兴隆。", IslandModels.SpiritHouse, new Spot(4.6f, 10.4f)),
        Shoes: "脱下凉鞋，光着脚走在柚木地板上。",
        Welcome: new("迎宾花环台", "一串鸡蛋花环，一杯冰镇香茅茶。", TeaStand),
        Ornament: new("金象", "金光闪闪的大象，财源滚滚。", IslandModels.Elephant, new Spot(16.2f, 1.8f, SouthWest)),
        Rug: Teal * 0.9f,
        Lamp: at => at.Torch(),
        Corner: at => at.FlowerBush(Red, 0.7f),
        Plant: at => at.BroadLeaves(0.9f)));
}
