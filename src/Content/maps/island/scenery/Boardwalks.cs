/*
 * Draws the walkways and the jetty into the sketch's body from the plots in IslandSite, so moving
 * a plot there moves its planks, posts and boats too. Draw lays the walks and the promenade's
 * torches, then calls Jetty for the part over the sea.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps.Island;

/// <summary>The teak boardwalks between the rooms, and the jetty that runs out over the sea.</summary>
internal static class Boardwalks
{
    private const float PostSpacing = 3;

    private static readonly Flooring Teak = new(Laying.Planks, 0xB97B46, 0xA86C3C);
    private static readonly Flooring Weathered = new(Laying.Planks, 0xC8A67A, 0xB8946A);

    /// <summary>Where torches stand along the promenade's seaward edge, clear of every way in.</summary>
    private static readonly float[] TorchesAlongFront = [54.6f, 71, 86.5f, 109, 122.4f];

    public static void Draw(Sketch s)
    {
        var m = s.Body;
        foreach (var plot in IslandSite.Walks)
            Floors.Lay(m.At(plot.Corner), plot.Width, plot.Depth, Teak);
        // Only z follows the promenade; the x values are map positions and need checking when an
        // entrance along it moves.
        foreach (var x in TorchesAlongFront)
            m.At((x, 0, IslandSite.Promenade.Z + 0.3f)).Torch(2.1f);
        Jetty(m);
    }

    private static void Jetty(Model m)
    {
        foreach (var plot in new[] { IslandSite.Jetty, IslandSite.JettyHead })
        {
            // The dark base reaches from y -0.7 up to 0 whatever the plot's own height, and stays
            // 0.15 inside each edge so that the planks jut out over it.
            m.Box(Tropics.Teak * 0.7f, plot.Centre with { Y = -0.7f }, (plot.Width - 0.3f, 0.7f, plot.Depth - 0.3f));
            Floors.Lay(m.At(plot.Corner), plot.Width, plot.Depth, Weathered);
            // Posts stand in pairs just outside the two long sides, from under the water to 0.5
            // above the deck. Counting starts 0.2 in from the south end: a plot 10 deep gets them
            // at 0.2, 3.2, 6.2 and 9.2, and the gap left at the north end varies with the depth.
            for (var z = plot.Z + 0.2f; z <= plot.North; z += PostSpacing)
            {
                m.Rod(Tropics.Teak * 0.8f, (plot.X - 0.1f, -0.9f, z), (plot.X - 0.1f, plot.Y + 0.5f, z), 0.12f, 5)
                    .Rod(Tropics.Teak * 0.8f, (plot.East + 0.1f, -0.9f, z), (plot.East + 0.1f, plot.Y + 0.5f, z), 0.12f, 5);
            }
        }

        var head = IslandSite.JettyHead;
        m.At((head.X + 0.4f, head.Y, head.North - 0.4f)).Torch(1.8f);
        m.At((head.East - 0.4f, head.Y, head.North - 0.4f)).Torch(1.8f);
        m.At((IslandSite.Jetty.X - 2.5f, -0.12f, IslandSite.Jetty.Z + 4), 10).LongBoat(Teal);
        m.At((IslandSite.JettyHead.East + 2.6f, -0.12f, IslandSite.JettyHead.Z + 4), -8).LongBoat(Colour.Hex(0x3F6FB8));
    }
}
