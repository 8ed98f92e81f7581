/*
 * CasinoMap passes Draw as the map's Corridors. It lays the carpet from the plots in CasinoSite,
 * then adds pillars and running bulbs at fixed map positions, which do not follow the rooms when a
 * plot moves.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.CasinoModels;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Casino;

/// <summary>The patterned carpet between the rooms, its gilded pillars and the chandeliers that hang over it.</summary>
internal static class CasinoFloor
{
    private static readonly Flooring Carpet = new(Laying.Carpet, 0x6A1E3A, 0x5A1A32);

    /// <summary>
    /// These stand in the gaps between plots: x 43, for instance, lies between the cashier's east
    /// side at 42 and the slot hall's west side at 44.
    /// </summary>
    private static readonly (float X, float Z)[] Pillars =
        [(43, 29), (61, 29), (43, 43), (61, 43), (43, 57), (61, 57), (77, 57), (31, 51)];

    public static void Draw(Sketch s)
    {
        var floor = CasinoSite.Floor;
        Floors.Lay(s.Body.At(floor.Corner), floor.Width, floor.Depth, Carpet);
        Floors.Lay(s.Body.At(CasinoSite.Doors.Corner), CasinoSite.Doors.Width, CasinoSite.Doors.Depth, Carpet);
        foreach (var (x, z) in Pillars)
        {
            s.Body.At((x, 0, z)).Cylinder(Gold, default, 0.45f, 0.3f, sides: 8)
                .Cylinder(Cream, (0, 0.3f, 0), 0.32f, 3.6f, sides: 8)
                .Cylinder(Gold, (0, 3.9f, 0), 0.45f, 0.25f, sides: 8).LightPool(2.2f, Bulb)
                .Unlit.Ball(Bulb, (0, 2.6f, 0.34f), 0.12f, 4);
        }

        s.Chaser((bulbs, set) =>
        {
            // Set 0 starts at x 31 and set 1 at x 33, both in steps of 4, so together they place a
            // bulb every 2 units.
            for (var x = floor.X + 1 + set * 2; x < floor.East; x += 4)
                bulbs.Ball(Neon, (x, 0.08f, 43), 0.09f, 4).Ball(Bulb, (x, 0.08f, 57), 0.09f, 4);
        }, seconds: 1);
    }
}
