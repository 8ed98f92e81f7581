/*
 * Draws the paved square before the house. Draw lays the ground and hands the gate, the fountain
 * and the vacancy board their places, then sets lanterns and planters along the front of the house
 * at about x = 33.5. Shapes go into the sketch's body, while signs and particles go to the sketch
 * itself and so need world positions.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Town;

/// <summary>The square before the door, with the gate and the board that counts the free places.</summary>
internal static class Forecourt
{
    /// <summary>
    /// The z that the rug, the lantern pair, the gate and its sign are centred on; move it and they
    /// move together.
    /// </summary>
    private const float Axis = 66;

    public static void Draw(Sketch s)
    {
        var (m, plot) = (s.Body, Frontage.Forecourt);
        m.Tiles(Colour.Hex(0xF3E4C6), Colour.Hex(0xE6D0A8), plot.Centre, plot.Width, plot.Depth, 1.6f)
            .Put(at => at.Rug(Red, Gold, 14, 3.2f).Emblem(Gold, 1), (27, 0, Axis))
            .At((33.3f, 0, Axis), 270).Pair(side => side.At((2.7f, 0, 0)).LanternPost());
        Gate(s, 27.6f);
        Fountain(s, new Vector3(22.6f, 0, 71));
        VacancyBoard.Draw(s, new Vector3(23.6f, 0, 58.9f), Crimson, RoofTile);
        m.Put(at => at.Turned(30).Scaled(0.85f).Tree(Blossom).Ring(Stone, default, 1, 0.8f, 0.25f, 8)
            .Disc(Grass, (0, 0.1f, 0), 0.9f, 8), (18.9f, 0, 59.3f))
            .At((33.4f, 0, 61), 270)
            .Row(2, (1.1f, 0, 0), (at, i) => at.Pot(Terracotta).At((0, 0.45f, 0)).Flowers(i == 0 ? Pink : Yellow));
        foreach (var z in new[] { 35.6f, 49.6f, 57.2f })
            m.At((33.5f, 0, z), 180).LanternPost();
        // Planters are 1.7 long and share the line with the posts above. The post at 49.6 stands
        // between one that ends at 47.85 and one that begins at 51.15, so check both lists when
        // moving either.
        foreach (var z in new[] { 37.5f, 44.5f, 47, 52, 54.6f })
        {
            m.At((33.45f, 0, z)).Box(Wood, default, (0.7f, 0.35f, 1.7f), DarkLeaf)
                .Row(2, (0, 0, 0.8f), (at, i) => at.At((0, 0.3f, 0)).Scaled(0.8f).Flowers(i == 0 ? Coral : White));
        }
    }

    private static void Gate(Sketch s, float x)
    {
        // Turned by 270, the gate's local +z points west, towards the street.
        var gate = s.Body.At((x, 0, Axis), 270);
        gate.Pair(side => side
                .Box(Stone, (2.4f, 0, 0), (0.8f, 0.5f, 0.8f))
                .Cylinder(Crimson, (2.4f, 0, 0), 0.25f, 4.2f)
                .Lantern((3.1f, 3.1f, 0.2f), 1.3f)
                .Put(at => at.Topiary(Marble), (3.4f, 0, 0.2f)))
            .Box(Crimson, (0, 3, 0), (5.4f, 0.22f, 0.26f))
            .Box(Teal, (0, 3.9f, 0), (6.6f, 0.32f, 0.4f))
            .Box(Gold, (0, 3.05f, 0.35f), (3.9f, 1.05f, 0.16f))
            .TiledRoof(RoofTile, (0, 4.32f, -0.15f), (7.2f, 0.75f, 1.3f))
            .LightPool(5.5f)
            .Unlit.Panel(Navy, (0, 3.14f, 0.44f), 3.7f, 0.87f);
        // Placed by hand to match the navy panel: 0.47 is 0.03 in front of the panel's 0.44, and
        // 3.58 is its middle, 3.14 plus half of 0.87.
        s.Sign(TownMap.Title, (x - 0.47f, 3.58f, Axis), 0.76f, Yellow, Facing.West);
    }

    private static void Fountain(Sketch s, Vector3 at)
    {
        // The water disc, 1.65 wide, reaches 0.05 into the basin's wall, whose inner radius is
        // 1.6, so no gap shows. It comes last because the water shading holds for what follows it.
        s.Body.At(at).Ring(Marble, default, 1.9f, 1.6f, 0.45f, 14).Halo(Blue, Sky, (0, 0.1f, 0), 1.65f, 14)
            .Lathe(Marble, default, 8, (0.45f, 0), (0.2f, 0.8f), (0.8f, 1.1f)).Disc(Sky, (0, 1.08f, 0), 0.76f, 8)
            .Ball(Gold, (0, 1.3f, 0), 0.24f, 6).LightPool(3.6f, Water)
            .Shaded(Shading.Water).Disc(Water, (0, 0.32f, 0), 1.65f, 14);
        s.Emit(Particles.Spray(), at + Vector3.UnitY * 2);
    }
}
