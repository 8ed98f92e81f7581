/*
 * Fills the shared lobby plan with this map's floor, wall colours, texts and models. Plan runs the
 * whole expression again on each read, so every caller gets its own result from Lobby.Plan.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.LobbyModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The log-built lobby, where guests shake off the snow, queue and check in.</summary>
internal static class FrontDesk
{
    /// <summary>
    /// Spots are measured from the plot's own corner: the cat at x 16.2 fits the width of 18 and
    /// stands at x 50.2 on the map. The plot gives no level, unlike those on the terrace.
    /// </summary>
    public static Area Plan => Lobby.Plan(new(
        Id: 202,
        Rank: 2,
        new(34, 60, 18, 12),
        new(new(Laying.Planks, 0xD7A46D, 0xC8925B), 0x3E6E8E)
        {
            North = WallHeight.Tall,
            South = WallHeight.None,
            Timbered = true,
            Doors = [new(West, 3.8f, 8.2f), new(East, 2, 5)],
        },
        Shrine: new("围炉", "进门先围着炉火暖暖手。", HotSpringModels.Hearth, new Spot(4.6f, 10.2f)),
        Shoes: "脱下雪靴，换上暖和的拖鞋。",
        Welcome: new("迎宾茶台", "一杯热姜茶，驱走一身寒气。", TeaStand),
        Ornament: new("招财猫", "爪子一招，财源滚滚。", LuckyCat, new Spot(16.2f, 1.5f, SouthWest)),
        Rug: Navy * 1.4f,
        Lamp: at => at.FloorLamp(DarkWood),
        Corner: at => at.Barrel(Wood, Charcoal),
        Plant: at => at.Bonsai(Charcoal, DarkLeaf)));
}
