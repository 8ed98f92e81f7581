/*
 * Draws the street that runs along z between kerbs at x 6 and 14, with its markings, planted
 * strip, bus stop and subway entrance. Draw is the way in: it lays the road surface, then hands
 * the sketch or its body to one helper for each group of things. The helpers share only that
 * sketch and place nearly everything by fixed coordinates. Woods reads Subway and Pavements to
 * keep plants off them.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The street, its pavements, the parking area's ground and the way down to the subway.</summary>
internal static class Roadside
{
    /// <summary>Beyond these the street is out of every view.</summary>
    public const float First = -42;

    /// <inheritdoc cref="First"/>
    public const float Last = 162;

    /// <summary>
    /// The entrance takes its centre and wall depth from this plot, but its width, back wall and
    /// roof are plain numbers that fit 4 by 5, so a resized plot needs those changed too.
    /// </summary>
    public static readonly Plot Subway = Plot.Between(29.6f, 23.5f, 33.6f, 28.5f);

    public static readonly Plot[] Pavements =
    [
        Plot.Between(2.5f, First, 6, Last), Plot.Between(14, First, 17.5f, 10), Plot.Between(14, 88, 17.5f, Last),
        Frontage.Footpath,
        Plot.Between(22.7f, 23, 29, 34),
    ];

    private const float Paint = 0.025f;

    private static readonly Flooring Slabs = new(Laying.Flagstones, 0xEFE3CB, 0xDFD0B3);

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        Roadway.Lay(m, Road, 1.14f, Pavements, Slabs);
        Markings(s);
        Island(m);
        Kerbs(m);
        for (var z = First + 6; z < Last; z += 16)
            m.At((5.3f, 0, z)).StreetLamp();
        m.Put(at => at.StreetLamp(), (29.6f, 0, 33.4f)).Put(at => at.StreetLamp(), (17.9f, 0, 87.4f));
        BusStop(s);
        SubwayEntrance(s);
    }

    private static void Markings(Sketch s)
    {
        var m = s.Body;
        for (var z = First; z < Last; z += 4)
            m.Quad(Plaster, (10, Paint, z), 0.18f, 2);
        // The centre strokes at z 2 and 6 reach to 3 and back to 5, under stripes that span 2.4 to
        // 5.6, so the crossing is raised by 0.01 to cover them.
        foreach (var z in new[] { 4f, 96 })
            m.At((10, Paint + 0.01f, z)).Row(7, (1.1f, 0, 0), (at, _) => at.Quad(Cream, default, 0.6f, 3.2f));
        foreach (var z in new[] { 19f, 37, 47 })
        {
            m.At((20, Paint, z)).Quad(Cream, default, 0.25f, 1.6f)
                .Face(Cream, Vector3.UnitY, (-0.55f, 0, 0.8f), (0.55f, 0, 0.8f), (0, 0, 1.9f));
        }

        // The bays that are not bought yet show as bare lines.
        m.At((26.5f, Paint, 42.25f)).Row(7, (0, 0, 2.7f), (at, _) => at.Quad(Stone, default, 4.4f, 0.08f));
        // The purple is 0.3 smaller each way and 0.01 higher than the gold, which leaves a gold
        // border 0.15 wide.
        m.At((26.5f, Paint, 54.25f)).Row(2, (0, 0, 3.3f), (at, _) => at
            .Quad(Gold, default, 4.6f, 3).Quad(Purple * 0.75f, (0, 0.01f, 0), 4.3f, 2.7f).Emblem(Gold, 0.95f));
        m.At((21.2f, Paint, 79.5f)).Row(4, (0, 0, 3.5f), (at, _) => at.Quad(Yellow, default, 6.4f, 0.14f));
        m.At((15.9f, Paint, 66)).Row(2, (2.9f, 0, 0), (at, _) => at.Quad(Yellow, default, 0.12f, 11))
            .Row(2, (0, 0, 11), (at, _) => at.Quad(Yellow, default, 3, 0.12f));
    }

    /// <summary>The planted strip between the street and the parking lane.</summary>
    private static void Island(Model m)
    {
        m.Box(Marble, (15.75f, 0, 35), (3.5f, 0.14f, 38)).Quad(Grass * 0.95f, (15.75f, 0.16f, 35), 3.1f, 37.6f);
        m.At((15.6f, 0.16f, 35)).Row(17, (0, 0, 2.2f), (at, i) =>
        {
            // Lamps must be tested before bushes, as their places are even too. The 17 places give
            // lamps at 4 and 12, trees at 2, 6, 10 and 14, bushes at 0, 8 and 16, and flowers at
            // the odd ones.
            if (i % 8 == 4)
                at.StreetLamp();
            else if (i % 4 == 2)
                at.Turned(i * 40).Scaled(0.72f).Tree(Blossom);
            else if (i % 2 == 0)
                at.Bush(DarkLeaf);
            else
                at.Put(one => one.Flowers(i % 4 == 1 ? Yellow : Coral), (0.5f, 0, 0))
                    .Put(one => one.Flowers(White), (-0.5f, 0, 0.4f), scale: 0.8f);
        });
    }

    private static void Kerbs(Model m)
    {
        Kerb(6, First, Last);
        // The gap from 10 to 88 matches the one between the two pavements at x 14; move both
        // together.
        Kerb(14, First, 10);
        Kerb(14, 88, Last);
        Kerb(17.5f, 58, 74);
        Kerb(29, 34, 58);
        Kerb(22.5f, 10, 34);

        void Kerb(float x, float from, float to) => m.Box(Marble, (x, 0, (from + to) / 2), (0.28f, 0.1f, to - from));
    }

    private static void BusStop(Sketch s)
    {
        s.Body.At((18.2f, 0, 71.6f), 270).Rod(Steel, default, (0, 2.3f, 0), 0.07f)
            .Bevelled(Green * 0.9f, (0, 2.1f, 0), (1.4f, 0.8f, 0.14f));
        s.Sign("公交", (18.1f, 2.5f, 71.6f), 0.52f, White, Facing.West);
    }

    /// <summary>It opens away from the camera, so guests are never seen to appear or vanish.</summary>
    private static void SubwayEntrance(Sketch s)
    {
        var m = s.Body.At(Subway.Centre);
        // Walls stand on both sides and at the back, toward lower z; the light pool marks the open
        // end.
        m.Pair(side => side.Box(Plaster, (1.9f, 0, 0), (0.2f, 2.5f, Subway.Depth))
            .Box(Teal, (1.9f, 0, 0), (0.26f, 0.9f, Subway.Depth + 0.06f)))
            .Box(Plaster, (0, 0, -2.4f), (3.6f, 2.5f, 0.2f))
            .Box(Teal, (0, 0, -2.4f), (3.6f, 0.9f, 0.26f))
            .TiledRoof(Teal * 0.8f, (0, 2.6f, 0), (4.8f, 1.1f, 5.8f))
            .Panel(Navy, (0, 1.15f, -2.52f), 2.8f, 0.9f, 180)
            .At((-2, 1.1f, 0), 270).Row(2, (2.2f, 0, 0), (at, _) => at.Window(DarkWood, 1.6f, 1));
        m.At((0, 0, 3.5f)).LightPool(3.4f);
        s.Sign("地铁站", Subway.Centre + new Vector3(0, 1.6f, -2.56f), 0.66f, White, Facing.South);
    }
}
