using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps;

/// <summary>The surface of the <see cref="Frontage"/>: asphalt, pavements and paint, in each map's colours.</summary>
internal static class Roadway
{
    private const float Paint = 0.025f;

    /// <summary>Lays the road, the ground off it a shade lighter, and the pavements.</summary>
    public static void Lay(Model m, Colour asphalt, float offRoad, IEnumerable<Plot> pavements, Flooring slabs)
    {
        m.Quad(asphalt, Frontage.Road.Centre, Frontage.Road.Width, Frontage.Road.Depth);
        foreach (var plot in new[] { Frontage.SlipRoad, Frontage.Lane, Frontage.Lot, Frontage.LayBy, Frontage.TruckYard })
            m.Quad(asphalt * offRoad, plot.Centre, plot.Width, plot.Depth);
        foreach (var plot in pavements)
            Floors.Lay(m.At(plot.Corner), plot.Width, plot.Depth, slabs);
    }

    /// <summary>
    /// Paints the road's centre line from <paramref name="first"/> to <paramref name="last"/>, the lot's bays, the two
    /// paid bays by the door in <paramref name="paid"/>, and the truck yard's lines.
    /// </summary>
    public static void Mark(Model m, float first, float last, Colour centre, Colour bays, Colour paid)
    {
        for (var z = first; z < last; z += 4)
            m.Quad(centre, (10, Paint, z), 0.18f, 2);
        m.At((26.5f, Paint, 42.25f)).Row(7, (0, 0, 2.7f), (at, _) => at.Quad(bays, default, 4.4f, 0.08f));
        m.At((26.5f, Paint, 54.25f))
            .Row(2, (0, 0, 3.3f), (at, _) => at.Quad(Gold, default, 4.6f, 3).Quad(paid, (0, 0.01f, 0), 4.3f, 2.7f));
        m.At((21.2f, Paint, 79.5f)).Row(4, (0, 0, 3.5f), (at, _) => at.Quad(Yellow, default, 6.4f, 0.14f));
    }
}
