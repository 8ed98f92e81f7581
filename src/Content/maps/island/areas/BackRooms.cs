using Bathhouse.Content.Models;
using static Bathhouse.Content.Maps.Facing;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The yard at the east end of the promenade where the oxygen is made.</summary>
internal static class PowerArea
{
    public static Area Plan => BackRooms.Power(new(
        Id: 318, House: "水疗馆", new(109, 64, 11, 11),
        new(new(Laying.Flagstones, 0xE4D6B8, 0xD3C29E), 0x3F9E8C) { Thatched = true, Doors = [new(South, 1, 3.5f)] },
        Solar: "海岛的阳光，一年到头晒不完。", Greenhouse: "一片热带雨林，满屋都是清新空气。", Turbine: "海风一吹，氧气用不完。"));
}

/// <summary>The store room by the road, with the trucks' yard in front of it.</summary>
internal static class Storehouse
{
    public static Area Plan => BackRooms.Storehouse(new(
        Id: 319,
        new(new(Laying.Planks, 0xC09A6E, 0xAE885E), 0x6E8A4A)
        {
            North = WallHeight.Tall,
            East = WallHeight.Tall,
            Thatched = true,
            Doors = [new(West, 2, 9), new(South, 3, 6)],
        },
        Wood: Tropics.Teak, Barrel: Teal,
        Pile: m =>
            m.Put(at => at.Row(4, (0.45f, 0, 0), (nut, _) => nut.Ball(Green * 0.8f, (0, 0.2f, 0), 0.2f, 6)), (3.6f, 0, 4))));
}

/// <summary>The manager's office on the promenade, between the lounge and the power yard.</summary>
internal static class ManagerOffice
{
    public static Area Plan => BackRooms.Office(new(
        Id: 320, House: "水疗馆", new(101, 64, 8, 9),
        new(new(Laying.Mats, 0xE2D3A0, 0xD4C48C), 0x2F7F9E)
        { North = WallHeight.Tall, Thatched = true, Doors = [new(South, 1, 3.4f)] },
        Rug: Teal * 0.8f, Wood: Tropics.Teak, Cushion: Teal, Corner: at => at.Palm(Terracotta)));
}
