/*
 * CasinoMap calls Draw from its Outdoors step, before Skyline. Draw lays the road and plaza first,
 * then sets out lamps and palms, and hands each larger piece to a helper with its place on the
 * map. Models are drawn through Body.At in local coordinates, while signs and particles take map
 * positions, which is why those add their offset to the place themselves.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.CasinoModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Casino;

/// <summary>
/// The boulevard before the casino: the road, the plaza with its fountain and palms, and the great marquee sign.
/// </summary>
internal static class Strip
{
    private const float First = -60;
    private const float Last = 180;
    private const float LampSpacing = 10;

    private static readonly Colour Asphalt = Colour.Hex(0x4C4F63);
    /// <summary>
    /// A member of the class hides a name brought in by using static, so Marble here is this
    /// flooring and not the Marble that Salons passes to its tables.
    /// </summary>
    private static readonly Flooring Marble = new(Laying.Flagstones, 0xE8DCC8, 0xD6C7AE);
    private static readonly Plot[] Pavements = [Plot.Between(2, First, 6, Last), Plot.Between(14, First, 17.5f, Last)];

    /// <summary>Where the board with the two counted figures stands, by the doors.</summary>
    private static readonly Vector3 BoardPlace = new(24, 0, 36);

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        Roadway.Lay(m, Asphalt, 1.1f, Pavements, Marble);
        // Dashes 2 long every 4 units leave gaps of the same length, along x 10, midway between
        // the two pavements.
        for (var z = First; z < Last; z += 4)
            m.Quad(Bulb, (10, 0.025f, z), 0.18f, 2);
        Floors.Lay(m.At(CasinoSite.Plaza.Corner), CasinoSite.Plaza.Width, CasinoSite.Plaza.Depth, Marble);
        // The far row is shifted by 5, half of LampSpacing, so that the lamps alternate across the
        // road: z -55 on the near side, -50 on the far one. Change the spacing and both fives need
        // to change too.
        for (var z = First + 5; z < Last; z += LampSpacing)
            m.Put(at => at.StreetLamp(), (15, 0, z)).Put(at => at.StreetLamp(), (3.5f, 0, z + 5), 180);
        // Turn and variant are both worked out from z, so the palms differ but come out the same
        // on every draw: at z 19 the turn is 133 and the variant 1.
        for (var z = CasinoSite.Plaza.Z + 3; z < CasinoSite.Plaza.North; z += 8)
            m.At((27.5f, 0, z), z * 7 % 360).PalmTree(5.5f, (int)z % 3);

        Fountain(s, new Vector3(21.5f, 0, 58));
        Marquee(s, new Vector3(21.5f, 0, 46));
        // Only the titles differ from the usual board; the figures keep the names CapacityText and
        // RoomText.
        VacancyBoard.Draw(s, BoardPlace, Night, Velvet, ("贵宾席位", "空闲牌桌"));
        RedCarpet(m);
    }

    /// <summary>A round basin whose jets rise and fall in the coloured light under them.</summary>
    private static void Fountain(Sketch s, Vector3 at)
    {
        s.Body.At(at).Cylinder(Stone, default, 4, 0.6f, sides: 18, top: Stone * 1.05f)
            .Shaded(Shading.Water).Disc(Water, (0, 0.55f, 0), 3.6f, 18);
        s.Body.At(at).Cylinder(Stone, (0, 0.5f, 0), 0.5f, 1.4f, 0.3f, 8).Shaded(Shading.Glow)
            .Halo(Sky.WithAlpha(0.6f), Sky.WithAlpha(0), (0, 0.6f, 0), 3.6f);
        // The column starts at 0.5 and is 1.4 high, so 1.9 is its top.
        s.Emit(Particles.Steam(1, 3, 6), at + new Vector3(0, 1.9f, 0));
        s.Chaser((lamps, set) => lamps.At(at).Around(12, 3.8f, (lamp, i) =>
        {
            // Each set lights every second lamp, and i % 4 mixes the colours within it: set 0 has
            // Neon at 0 and Bulb at 2, set 1 has Neon at 1 and Bulb at 3.
            if (i % 2 == set)
                lamp.Ball(i % 4 < 2 ? Neon : Bulb, (0, 0.7f, 0), 0.12f, 4);
        }), seconds: 1.2f);
    }

    /// <summary>The casino's name on a tall board ringed with chasing bulbs, facing the road.</summary>
    private static void Marquee(Sketch s, Vector3 at)
    {
        const float Width = 9;
        const float Height = 3.4f;
        const float Foot = 4.2f;
        // The turn of 270 points the board's local +z towards the road, which is map -x; hence the
        // panel at z 0.26 and the signs at x -0.3 are both on the front.
        var board = s.Body.At(at, 270);
        board.Pair(side => side.Box(Night, (Width / 2 - 0.5f, 0, 0), (0.5f, Foot, 0.5f), Gold))
            .Box(Night, (0, Foot, 0), (Width, Height, 0.5f), Gold)
            .Unlit.Panel(Velvet, (0, Foot + 0.25f, 0.26f), Width - 0.5f, Height - 0.5f);
        board.Shaded(Shading.Glow).Halo(Neon.WithAlpha(0.45f), Neon.WithAlpha(0), (0, 0.1f, 1.5f), 6);
        s.Sign(CasinoMap.Title, at + new Vector3(-0.3f, Foot + 1.9f, 0), 1.1f, Bulb, Facing.West);
        s.Sign("通宵营业", at + new Vector3(-0.3f, Foot + 0.8f, 0), 0.6f, Neon, Facing.West);
        s.Chaser((bulbs, set) =>
        {
            var row = bulbs.At(at, 270);
            for (var i = set; i < 30; i += 2)
            {
                // Thirty bulbs have 29 gaps, so i 0 falls at -4.5 and i 29 at 4.5; the count and
                // the divisor must change together, as must 12 and 11 below.
                var x = -Width / 2 + i * Width / 29;
                row.Ball(Bulb, (x, Foot + Height + 0.05f, 0.3f), 0.11f, 4).Ball(Bulb, (x, Foot - 0.05f, 0.3f), 0.11f, 4);
            }

            for (var i = set; i < 12; i += 2)
            {
                var y = Foot + i * Height / 11;
                row.Ball(Bulb, (-Width / 2, y, 0.3f), 0.11f, 4).Ball(Bulb, (Width / 2, y, 0.3f), 0.11f, 4);
            }
        }, seconds: 0.7f);
    }

    /// <summary>The red carpet from the kerb to the doors, between brass posts.</summary>
    private static void RedCarpet(Model m)
    {
        // The gold lies 0.005 under the velvet and is slightly larger, so only its edge shows, 0.1
        // at the ends and 0.15 along the sides.
        m.Quad(Velvet, (22.5f, 0.03f, 45), 13, 3).Quad(Gold, (22.5f, 0.025f, 45), 13.2f, 3.3f);
        m.At((22.5f, 0, 43.1f))
            .Row(5, (3, 0, 0), (post, _) => post.Cylinder(Gold, default, 0.08f, 1, sides: 6).Ball(Gold, (0, 1, 0), 0.1f, 5))
            .At((22.5f, 0, 46.9f))
            .Row(5, (3, 0, 0), (post, _) => post.Cylinder(Gold, default, 0.08f, 1, sides: 6).Ball(Gold, (0, 1, 0), 0.1f, 5));
    }
}
