using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>The ploughed road, its banks of snow, the parking area's ground and the little railway halt.</summary>
internal static class MountainRoad
{
    public const float First = -42;
    public const float Last = 162;

    public static readonly Plot Halt = Plot.Between(29.6f, 23.5f, 33.6f, 28.5f);

    public static readonly Plot[] Pavements =
    [
        Plot.Between(2.5f, First, 6, Last), Plot.Between(14, First, 17.5f, 10), Plot.Between(14, 88, 17.5f, Last),
        Frontage.Footpath, Plot.Between(22.7f, 23, 29, 34), Frontage.Forecourt,
    ];

    private static readonly Colour Asphalt = Colour.Hex(0x5E6574);
    private static readonly Flooring Slabs = new(Laying.Flagstones, 0xD9DDE4, 0xC8CDD6);

    /// <summary>Where the board that counts the free places stands, at the lot's end of the forecourt, facing the road.</summary>
    private static readonly Vector3 BoardPlace = new(23.5f, 0, 59.4f);

    public static void Draw(Sketch s)
    {
        VacancyBoard.Draw(s, BoardPlace, DarkWood, Charcoal);
        var m = s.Body;
        Roadway.Lay(m, Asphalt, 1.16f, Pavements, Slabs);
        Roadway.Mark(m, First, Last, Amber, Stone, Navy);

        // Banks of ploughed snow, with poles that show the road's edge under a new fall.
        foreach (var (x, from, to) in new[] { (2.2f, First, Last), (15.75f, 16f, 54f) })
        {
            m.Box(SnowWhite, (x, 0, (from + to) / 2), (1.1f, 0.45f, to - from), SnowWhite);
            for (var z = from + 2; z < to; z += 6)
                m.Rod(Red, (x + 0.5f, 0, z), (x + 0.5f, 1.8f, z), 0.05f, 4)
                    .Rod(White, (x + 0.5f, 1.1f, z), (x + 0.5f, 1.5f, z), 0.06f, 4);
        }

        for (var z = First + 6; z < Last; z += 16)
            m.At((5.3f, 0, z)).StreetLamp();
        m.Put(at => at.StreetLamp(), (29.6f, 0, 33.4f)).Put(at => at.StreetLamp(), (17.9f, 0, 87.4f));
        m.At((25.7f, 0, 66)).Row(3, (0, 0, 3.4f), (at, _) => at.LanternPost());
        HaltBuilding(s);
        NamePlate(s);
    }

    /// <summary>It opens away from the camera, so guests are never seen to appear or vanish.</summary>
    private static void HaltBuilding(Sketch s)
    {
        var m = s.Body.At(Halt.Centre);
        var logs = Colour.Hex(0xA8703F);
        m.Pair(side => side.Box(logs, (1.9f, 0, 0), (0.2f, 2.5f, Halt.Depth)))
            .Box(logs, (0, 0, -2.4f), (3.6f, 2.5f, 0.2f))
            .TiledRoof(Crimson * 0.8f, (0, 2.6f, 0), (4.8f, 1.1f, 5.8f))
            .Snowcap((0, 2.6f, 0), (4.8f, 1.1f, 5.8f))
            .Panel(Navy, (0, 1.15f, -2.52f), 2.8f, 0.9f, 180)
            .Lantern((1.5f, 2, -2.7f), 0.7f).Lantern((-1.5f, 2, -2.7f), 0.7f);
        m.At((0, 0, 3.5f)).LightPool(3.4f);
        s.Sign("温泉站", Halt.Centre + new Vector3(0, 1.6f, -2.56f), 0.66f, White, Facing.South);
    }

    /// <summary>The inn's name over the lobby.</summary>
    private static void NamePlate(Sketch s)
    {
        s.Body.At((43, 3, 71.1f), 180).Box(DarkWood, default, (7, 1.5f, 0.2f)).Panel(Cream, (0, 0.12f, 0.11f), 6.7f, 1.26f)
            .Snowcap((0, 1.5f, 0), (7.3f, 0.3f, 0.5f));
        s.Sign("雪见温泉", (43, 3.75f, 70.95f), 1, Ink, Facing.South);
    }
}
