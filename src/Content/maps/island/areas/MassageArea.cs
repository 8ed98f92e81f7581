/*
 * Describes the massage pavilion, area 313, as plain data: its plot and room, what it offers,
 * where staff and queue stand, and its decoration. Guest and VIP routes find it by name through
 * IslandGuestRoutes.MassageArea, which repeats the string "massage_area", so the two must change
 * together.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.IslandModels;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The massage pavilion: guests lie on mats while the masseuses work with oils and warm herbal compresses.</summary>
internal static class MassageArea
{
    /// <summary>
    /// Spots are measured from the plot's corner at (73, 64). The queue's z of -0.9 therefore lies
    /// outside the south wall, at (75.5, 63.1) on the map, in front of the middle of the door that
    /// spans x 1 to 4. Move the door and the queue has to move with it.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 313,
        Name = "massage_area",
        Title = "泰式按摩馆",
        Description = "躺在柚木台上，来一套正宗的泰式按摩，再敷上热草药球。",
        Emoji = "💆",
        Kind = AreaKind.Service,
        Rank = 8,
        Unlock = new(Stars: 2, Seconds: 60),
        Plot = new(73, 64, 14, 12),
        Room = new(new(Laying.Mats, 0xE6D39C, 0xD8C286), 0xB5643A)
        {
            North = WallHeight.Tall,
            Thatched = true,
            Doors = [new(South, 1, 4)],
        },
        Staff = new(Trade.Masseuse, Most: 2, GuestsEach: 2),
        Admits = 4,
        Facilities =
        [
            new("泰式按摩台", "拉一拉，压一压，全身筋骨都松开了。", MassageMat, new(5.2f, 7.6f, StartLevel: 1), new(9, 7.6f), new(12.6f, 7.6f)),
            new("草药球蒸锅", "热腾腾的草药球，敷在身上暖洋洋。", HerbSteamer, new Spot(2, 10.4f, StartLevel: 1)),
            new("兰花架", "满架兰花，香气若有若无。", OrchidStand, new Spot(9, 2.2f)),
            new("土地神龛", "供上鲜花和清水，保佑客人平安。", SpiritHouse, new Spot(12.8f, 10.6f)),
            new("金象", "一头金象守在门口，客人都来合影。", Elephant, new Spot(12.6f, 2, West)) { ForDiamonds = true },
        ],
        Points =
        [
            new(LineUpPoint, new Spot(2.5f, -0.9f, North)),
            new(StaffPoint, new(4.6f, 4.6f, SouthWest), new(6.6f, 4.6f, SouthWest)),
            new(StaffShiftChangePoint, new Spot(1.6f, 5.6f, East)),
        ],
        Decor = s => s.Body.Put(at => at.Rug(Colour.Hex(0xB5643A), Cream, 11, 1.4f), (8.4f, 0, 5.2f))
            .Put(at => at.Torch(), (0.6f, 0, 0.8f)),
    };
}
