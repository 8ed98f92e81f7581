using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The coast road and its causeway over the sea, the parking area's ground, the ferry halt and the spa's name.</summary>
internal static class CoastRoad
{
    public const float First = -42;
    public const float Last = 162;

    public static readonly Plot Halt = Plot.Between(29.6f, 23.5f, 33.6f, 28.5f);

    public static readonly Plot[] Pavements =
    [
        Plot.Between(2.5f, IslandSite.Shore, 6, Last), Plot.Between(14, 88, 17.5f, Last), Frontage.Footpath,
        Plot.Between(22.7f, 23, 29, 34), Frontage.Forecourt,
    ];

    private const float TorchSpacing = 12;

    private static readonly Colour Asphalt = Colour.Hex(0x6E7484);
    private static readonly Flooring Slabs = new(Laying.Flagstones, 0xEADCC0, 0xDCCBAA);

    /// <summary>Where the board that counts the free places stands, at the lot's end of the forecourt, facing the road.</summary>
    private static readonly Vector3 BoardPlace = new(23.5f, 0, 59.4f);

    public static void Draw(Sketch s)
    {
        VacancyBoard.Draw(s, BoardPlace, Tropics.Teak, Teal * 0.8f);
        var m = s.Body;
        Roadway.Lay(m, Asphalt, 1.12f, Pavements, Slabs);
        Roadway.Mark(m, First, Last, White, White, Teal);
        Causeway(m);

        for (var z = IslandSite.Shore + 4; z < Last; z += TorchSpacing)
            m.At((5.2f, 0, z)).Torch(2.2f);
        m.Put(at => at.StreetLamp(), (29.6f, 0, 33.4f)).Put(at => at.StreetLamp(), (17.9f, 0, 87.4f));
        m.At((25.7f, 0, 66)).Row(3, (0, 0, 3.4f), (at, _) => at.Torch(2));
        HaltBuilding(s);
        NamePlate(s);
    }

    /// <summary>Where the road leaves the island it runs on a stone causeway, with white railings and lamps.</summary>
    private static void Causeway(Model m)
    {
        var (from, to) = (Frontage.Near, Seashore.Landing.Z);
        var middle = (from + to) / 2;
        m.Box(Stone * 1.05f, (10, Seashore.Sea - 0.9f, middle), (10, 0.9f + Seashore.Sand - Seashore.Sea + 0.04f, to - from),
            Stone);
        foreach (var x in new[] { 5.2f, 14.8f })
        {
            m.Box(White, (x, 0, middle), (0.25f, 0.75f, to - from));
            for (var z = from + 4; z < to; z += 10)
                m.At((x, 0.75f, z)).StreetLamp();
        }
    }

    /// <summary>
    /// A thatched shelter at the ferry halt; it opens away from the camera, so guests are never seen to appear or vanish.
    /// </summary>
    private static void HaltBuilding(Sketch s)
    {
        var m = s.Body.At(Halt.Centre);
        m.Pair(side => side.Box(Tropics.Teak, (1.9f, 0, 0), (0.2f, 2.5f, Halt.Depth)))
            .Box(Tropics.Teak, (0, 0, -2.4f), (3.6f, 2.5f, 0.2f))
            .Thatch((0, 2.55f, 0), (4.8f, 1.4f, 5.8f))
            .Panel(Teal, (0, 1.15f, -2.52f), 2.8f, 0.9f, 180)
            .Put(at => at.Torch(1.8f), (2.4f, 0, -2.9f)).Put(at => at.Torch(1.8f), (-2.4f, 0, -2.9f));
        m.At((0, 0, 3.5f)).LightPool(3.4f);
        s.Sign("海岛站", Halt.Centre + new Vector3(0, 1.6f, -2.56f), 0.66f, White, Facing.South);
    }

    /// <summary>The spa's name over the lobby.</summary>
    private static void NamePlate(Sketch s)
    {
        s.Body.At((43, 3, 71.1f), 180).Box(Tropics.Teak * 0.8f, default, (7, 1.5f, 0.2f))
            .Panel(Cream, (0, 0.12f, 0.11f), 6.7f, 1.26f)
            .Thatch((0, 1.5f, 0), (7.6f, 0.5f, 0.8f));
        s.Sign("海岛水疗", (43, 3.75f, 70.95f), 1, Ink, Facing.South);
    }
}
