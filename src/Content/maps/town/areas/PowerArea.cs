/*
 * Builds the Area for the oxygen yard on the terrace, which TownMap adds to map 1. It consists of
 * facilities and decor only, with no staff or points. The south door spans x 85 to 87.5 on the
 * map, onto the gallery that ends at z 60.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;
using static Bathhouse.Content.Models.PowerModels;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The yard behind the lounge where the oxygen is made.</summary>
internal static class PowerArea
{
    /// <summary>
    /// Generator and tanks start at level 2, and Dearer climbs by twos from 2 for the tanks to 8
    /// for the greenhouse. The two amber rods share the corner (10.55, 10.55), 0.45 inside the 11
    /// by 11 plot, so they read as one pipe.
    /// </summary>
    public static Area Plan => new()
    {
        Id = 116,
        Name = "power_area",
        Title = "制氧站",
        Description = "浴场里的每样设施都要用氧气。不够了，就来这里升级。",
        Emoji = "🫧",
        Kind = AreaKind.Power,
        Plot = new(80, 60, 11, 11, TownMap.Terrace),
        Room = new(new(Laying.Flagstones, 0xCDD5DE, 0xB6C0CC), 0x5F86A8) { Doors = [new(South, 5, 7.5f)] },
        Facilities =
        [
            new("制氧机", "昼夜不停，送出新鲜氧气。", Generator, new Spot(8, 9, StartLevel: 2)),
            new("储氧罐", "多存一罐，多一分底气。", Tanks, new Spot(3, 9.5f, StartLevel: 2)) { Dearer = 2 },
            new("空气压缩机", "压得越实，供得越多。", Compressor, new Spot(9.4f, 4.4f, West)) { Dearer = 4 },
            new("太阳能板", "晒着太阳就能制氧。", SolarPanels, new Spot(2.6f, 1.9f)) { Dearer = 6 },
            new("绿植氧吧", "最好的氧气，来自一片小森林。", Greenhouse, new Spot(5.2f, 5.3f)) { Dearer = 8 },
            new("风力机", "山风吹一吹，氧气用不完。", Turbine, new Spot(1.5f, 5.8f, SouthWest)) { ForDiamonds = true },
        ],
        Decor = s => s.Body.Put(at => at.Barrel(Blue, Steel), (9.9f, 0, 1.1f)).Put(at => at.Crate(), (8.7f, 0, 1.1f), 15)
            .Rod(Amber, (0.6f, 0.9f, 10.55f), (10.55f, 0.9f, 10.55f), 0.12f, 6)
            .Rod(Amber, (10.55f, 0.9f, 10.55f), (10.55f, 0.9f, 2), 0.12f, 6),
    };
}
