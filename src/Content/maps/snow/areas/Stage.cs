/*
 * Supplies the snow map's two show areas, the open stage and the dressing room, to the shared Show
 * plans. Their plots touch at x 48, so the dressing room's west door opens on to the stage's
 * ground.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The boards in the snow garden where the dancers perform, and their dressing room beside it.</summary>
internal static class Stage
{
    /// <summary>
    /// The pines and lanterns use the ground's own coordinates, one near each corner of the 12 by
    /// 14 plot, which keeps the middle clear.
    /// </summary>
    public static Area Plan => Show.Stage(new(
        Id: 224,
        Ground: new(36, 30, 12, 14),
        SnowSite.Boards,
        new(Laying.Flagstones, 0xE6E9EE, 0xD3D8E0),
        0x3E6E8E,
        North: WallHeight.Low,
        BoardsColour: Crimson,
        Rug: Red,
        Surroundings: m => m
            .Put(at => at.SnowyPine(DarkLeaf), (0.6f, 0, 13.4f), scale: 0.7f)
            .Put(at => at.SnowyPine(DarkLeaf), (11, 0, 1.3f), scale: 0.8f)
            .Put(at => at.StoneLantern(), (1.3f, 0, 1.3f))
            .Put(at => at.Lantern((0, 2.4f, 0)).Rod(DarkWood, default, (0, 2.8f, 0), 0.08f), (10.8f, 0, 12.4f))));

    /// <summary>
    /// Moving or widening either plot breaks the shared edge: the stage ends at 36 + 12 = 48, where
    /// this one begins.
    /// </summary>
    public static Area DressingRoom => Show.DressingRoom(new(
        Id: 225,
        Rank: 6,
        new(48, 34, 8, 10),
        new(new(Laying.Mats, 0xF3D7DF, 0xEAC2CF), 0xC04D7A)
        {
            West = WallHeight.Low,
            Timbered = true,
            Doors = [new(North, 4.5f, 7.5f), new(West, 3, 6)],
        },
        MakeUpX: 3.2f,
        Costumes: "每场演出都换一身新衣裳。",
        Props: "扇子、花伞，应有尽有。",
        Drum: "排练鼓"));
}
