using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The yard at the east end of the terrace where the oxygen is made.</summary>
internal static class PowerArea
{
    public static Area Plan => BackRooms.Power(new(
        Id: 221, House: "浴场", new(93, 65, 11, 11, SnowMap.Terrace),
        new(new(Laying.Flagstones, 0xCDD5DE, 0xB6C0CC), 0x5F86A8) { Timbered = true, Doors = [new(South, 1, 3.5f)] },
        Solar: "雪地反光，晒得更足。", Greenhouse: "温室里的一片小森林，冬天也绿意盎然。", Turbine: "雪山的风吹一吹，氧气用不完。"));
}

/// <summary>The store room by the road, with the trucks' yard in front of it.</summary>
internal static class Storehouse
{
    public static Area Plan => BackRooms.Storehouse(new(
        Id: 222,
        new(new(Laying.Planks, 0xB89A78, 0xA88A68), 0x7A5A3A)
        {
            North = WallHeight.Tall,
            East = WallHeight.Tall,
            Timbered = true,
            Doors = [new(West, 2, 9), new(South, 3, 6)],
        },
        Wood: Wood, Barrel: Crimson,
        Pile: m =>
            m.Put(at => at.Around(4, 0.5f, (wood, i) => wood.Turned(0, 90).Cylinder(DarkWood, default, 0.16f, 1.6f, sides: 6)),
                (4.6f, 0, 4))));
}

/// <summary>The manager's office at the end of the north walk.</summary>
internal static class ManagerOffice
{
    public static Area Plan => BackRooms.Office(new(
        Id: 223, House: "浴场", new(62, 80, 8, 9, SnowMap.Terrace),
        new(new(Laying.Mats, 0xD9CF9A, 0xCBC088), 0x3F6296)
        {
            North = WallHeight.Tall,
            East = WallHeight.Tall,
            Timbered = true,
            Doors = [new(South, 1, 3.4f)],
        },
        Rug: Navy * 1.3f, Wood: DarkWood, Cushion: Crimson, Corner: at => at.FloorLamp(Gold)));
}
