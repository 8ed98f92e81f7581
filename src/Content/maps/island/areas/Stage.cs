/*
 * Hands the island's values for the stage and its dressing room to the shared Show, which makes
 * both areas. The two plots are set by hand to meet at x 100, so moving one means moving the
 * other.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The stage on the sand where the dancers perform at dusk, and their dressing room beside it.</summary>
internal static class Stage
{
    public static Area Plan => Show.Stage(new(
        Id: 321,
        Ground: new(88, 46, 12, 14),
        IslandSite.Boards,
        new(Laying.Planks, 0xE8CFA0, 0xDCC08C),
        0x2FA7A0,
        North: WallHeight.None,
        BoardsColour: Tropics.Teak,
        Rug: Teal,
        Surroundings: m => m
            .Put(at => at.PalmTree(6.5f, 1), (0.8f, 0, 12.6f), 200)
            .Put(at => at.PalmTree(5.8f, 2), (11.2f, 0, 1.4f), 20)
            .Put(at => at.Torch(2.2f), (1.2f, 0, 1.2f))
            .Put(at => at.Torch(2.2f), (10.8f, 0, 12.4f))));

    /// <summary>
    /// The west door spans z 53 to 56 on the map, inside the stage's 46 to 60, so it opens straight
    /// onto the stage.
    /// </summary>
    public static Area DressingRoom => Show.DressingRoom(new(
        Id: 322,
        Rank: 7,
        new(100, 50, 8, 10),
        new(new(Laying.Mats, 0xF3D7DF, 0xEAC2CF), 0xC04D7A)
        {
            West = WallHeight.Low,
            Thatched = true,
            Doors = [new(North, 1, 4), new(West, 3, 6)],
        },
        MakeUpX: 4.8f,
        Costumes: "金线绣的舞衣，每场都换一身。",
        Props: "花环、扇子、长甲套，应有尽有。",
        Drum: "长鼓"));
}
