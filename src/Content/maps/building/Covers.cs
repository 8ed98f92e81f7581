/*
 * Builds the nodes that stand on a plot before its room exists. Of returns the closed house, or a
 * rope cordon for an area without a room, and three markers named after the area and a state,
 * which start inactive. Each piece is modelled round the origin and moved to the plot's centre at
 * the end. The shutters, signboards and scaffolds face south and west, which are the sides towards
 * the camera.
 */
using Bathhouse.Content.Models;
using Bathhouse.Game.Core;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps;

/// <summary>What stands on an area until it is built: a closed house, and a marker for each state of building.</summary>
internal static class Covers
{
    private const float Ridge = 1.9f;
    /// <summary>
    /// The top of the tiled roof, 2.9 + 1.9 = 4.8, from which the signs, the crane and the text
    /// point are placed.
    /// </summary>
    private const float Top = Rooms.Eaves + Ridge;

    private static readonly Colour Logs = Colour.Hex(0xA8703F);

    public static IEnumerable<Node> Of(Area area)
    {
        Node[] pieces =
        [
            House(area).With(Box(area.Plot, 1)),
            Marker(area, "CanNotBuild", Signboard(area, DarkWood, "筹备中")),
            Marker(area, "CanBuild", Signboard(area, Green * 0.85f, "点击建造")),
            Marker(area, "Building", Scaffolding(area.Plot)).Add(new Node("TextPoint").Move(0, Top + 1, 0)),
        ];
        // Select is lazy, so the pieces are moved as the caller enumerates. The caller should go
        // through the result once, since a second pass would move the same nodes again.
        return pieces.Select(piece => piece.Move(area.Plot.Centre));
    }

    /// <summary>
    /// The centre is raised by half the height, so that the box stands on the ground and doesn't
    /// sink into it.
    /// </summary>
    private static BoxCollider Box(Plot plot, float height) =>
        new() { Centre = Vector3.UnitY * height / 2, Size = new Vector3(plot.Width, height, plot.Depth) };

    /// <summary>
    /// The name joins area and state, as in "name|CanBuild", so the state strings are part of how a
    /// marker is found. The tap box is 2.9 + 0.95 = 3.85 high, far taller than the house's own box
    /// of 1, and sits on the Region layer.
    /// </summary>
    private static Node Marker(Area area, string state, Sketch sketch) => sketch.ToNode($"{area.Name}|{state}")
        .Add(new Node("Tap").With(Box(area.Plot, Rooms.Eaves + Ridge / 2)).OnLayer(Layers.Region))
        .Inactive();

    private static Node House(Area area)
    {
        if (area.Room is null)
            return Cordon(area.Plot).ToNode(area.Name).OnLayer(Layers.Outdoor);

        var sketch = new Sketch();
        // Leaves 0.06 free on each side, so that the walls of houses on touching plots don't share
        // a plane.
        var (width, depth) = (area.Plot.Width - 0.12f, area.Plot.Depth - 0.12f);
        var accent = Colour.Hex(area.Room?.Accent ?? 0xFFFFFF);
        var isTimbered = area.Room?.Timbered ?? false;
        if (area.Room is { Thatched: true })
        {
            sketch.Body.Box(Tropics.Teak, default, (width, Rooms.Eaves, depth))
                .Thatch((0, Rooms.Eaves + 0.05f, 0), (width + 0.8f, Ridge + 0.4f, depth + 0.8f));
        }
        else
        {
            sketch.Body.Box(isTimbered ? Logs : Plaster * 0.97f, default, (width, Rooms.Eaves, depth))
                .TiledRoof(Colour.Lerp(accent, Stone, 0.22f) * 1.04f, (0, Rooms.Eaves + 0.05f, 0),
                    (width + 0.6f, Ridge, depth + 0.6f));
        }

        // Snow takes the same position and size as the tiled roof above, so change both together.
        if (isTimbered)
            sketch.Body.Snowcap((0, Rooms.Eaves + 0.05f, 0), (width + 0.6f, Ridge, depth + 0.6f));
        Shutters(sketch.Body.At((0, 0, -depth / 2), 180), width, accent);
        // On the west side the wall runs along z, so its length is the depth.
        Shutters(sketch.Body.At((-width / 2, 0, 0), 270), depth, accent);
        return sketch.ToNode(area.Name).OnLayer(Layers.Outdoor);
    }

    /// <summary>An area in the open air is closed by a rope on posts round its edge, with floats on it.</summary>
    private static Sketch Cordon(Plot plot)
    {
        const float PostSpacing = 2.5f;
        var sketch = new Sketch();
        var (halfWidth, halfDepth) = (plot.Width / 2, plot.Depth / 2);
        Xyz[] corners =
            [(-halfWidth, 0, -halfDepth), (halfWidth, 0, -halfDepth), (halfWidth, 0, halfDepth), (-halfWidth, 0, halfDepth)];
        for (var side = 0; side < corners.Length; side++)
        {
            // The remainder joins the last corner back to the first and closes the loop.
            var (from, to) = (corners[side].Vector, corners[(side + 1) % corners.Length].Vector);
            // A side of 6 gives 2.4, so 2 posts set 3 apart. Max keeps at least one post on a very
            // short side.
            var posts = Math.Max(1, (int)MathF.Round(Vector3.Distance(from, to) / PostSpacing));
            // Stops before the far corner, because the next side puts its first post there.
            for (var i = 0; i < posts; i++)
            {
                var (here, next) = (Vector3.Lerp(from, to, (float)i / posts), Vector3.Lerp(from, to, (i + 1f) / posts));
                // The rope falls from 1 at this post to 0.9 at the next, so the float midway hangs
                // at 0.95.
                sketch.Body.Rod(DarkWood, here, here + Vector3.UnitY * 1.1f, 0.07f, 5)
                    .Rod(i % 2 == 0 ? Red : White, here + Vector3.UnitY, next + Vector3.UnitY * 0.9f, 0.04f, 4)
                    .Ball(i % 2 == 0 ? White : Red, (here + next) / 2 + Vector3.UnitY * 0.95f, 0.16f, 5);
            }
        }

        return sketch;
    }

    private static void Shutters(Model face, float length, Colour accent)
    {
        // A wall 11.88 long gives 4 bays. Its 5 posts then stand 2.895 apart, which leaves 0.15 at
        // each end for half a post.
        var bays = (int)MathF.Round(length / 3);
        face.Pair(side => side.Lantern((length / 2 - 0.9f, 2.3f, 0.35f), 0.9f))
            .Panel(accent, (0, 0, 0.02f), length, 0.8f)
            .Row(bays + 1, ((length - 0.3f) / bays, 0, 0), (at, _) => at.Panel(DarkWood, (0, 0, 0.035f), 0.28f, Rooms.Eaves))
            .Row(bays, (length / bays, 0, 0), (at, _) => at.Panel(DarkWood, (0, 1.15f, 0.02f), 1.6f, 1.15f)
                .Row(4, (0.36f, 0, 0), (slat, _) => slat.Panel(Wood, (0, 1.24f, 0.035f), 0.3f, 0.97f)));
    }

    /// <summary>A board on the roof, turned to the camera.</summary>
    private static Sketch Signboard(Area area, Colour colour, string state)
    {
        const float Foot = Top + 0.25f;
        var sketch = new Sketch();
        // Grows with the title but has a minimum: 4 characters give 3.4 + 0.7 = 4.1, while 2 give
        // 3.2 + 0.7 = 3.9.
        var width = Math.Max(area.Title.Length * 0.85f, 3.2f) + 0.7f;
        var board = sketch.Body.At((-1, Foot, -1), (int)Facing.SouthWest);
        board.Pair(side => side.Rod(DarkWood, (width / 2 - 0.5f, -1.85f, -0.1f), (width / 2 - 0.5f, 0.2f, -0.1f), 0.1f))
            .Box(colour, default, (width, 2.2f, 0.16f))
            .Unlit.Panel(Cream, (0, 0.9f, 0.09f), width - 0.3f, 1.15f);
        // The texts are placed in the sketch's frame, not the board's. Going 0.09 further along
        // both x and z puts them about 0.127 in front of the board's middle, just clear of the
        // cream panel at 0.09. If the board moves, these must move with it.
        return sketch.Sign(area.Title, (-1.09f, Foot + 1.48f, -1.09f), 0.82f, Ink, Facing.SouthWest)
            .Sign(state, (-1.09f, Foot + 0.46f, -1.09f), 0.62f, White, Facing.SouthWest);
    }

    private static Sketch Scaffolding(Plot plot)
    {
        var sketch = new Sketch();
        // Stands 0.35 outside the plot and is 0.7 longer than it, so that the two scaffolds meet
        // at the corner.
        Scaffold(sketch.Body.At((0, 0, -plot.Depth / 2 - 0.35f), 180), plot.Width + 0.7f);
        // Raised by 0.02, because the planks of both scaffolds overlap at the corner and would
        // otherwise flicker.
        Scaffold(sketch.Body.At((-plot.Width / 2 - 0.35f, 0.02f, 0), 270), plot.Depth + 0.7f);
        // A crane rising above the roof line. Its rope ends at 1.9, the top of a crate of 0.7 hung
        // at 1.2.
        sketch.Body.At((1, Top - 0.6f, 1), -45)
            .Box(Amber, default, (0.4f, 3.4f, 0.4f)).Box(Amber, (0, 3.2f, -1.2f), (0.3f, 0.3f, 5))
            .Box(DarkStone, (0, 2.8f, 1), (0.6f, 0.6f, 0.7f))
            .Rod(Ink, (0, 1.9f, -3.4f), (0, 3.2f, -3.4f), 0.03f).At((0, 1.2f, -3.4f)).Crate(0.7f);
        return sketch.Emit(Particles.Steam(plot.Width, plot.Depth, 8), (0, Top - 0.5f, 0));
    }

    private static void Scaffold(Model face, float length)
    {
        var bays = (int)MathF.Round(length / 2.2f);
        var half = length / bays / 2;
        // The braces zigzag: even bays climb from 0.8 to 3.7 and odd ones drop from 3.7 to 0.8.
        // The barrier below has four panels to a bay, each half / 2 wide, so they fill the length
        // without gaps.
        face.Row(bays + 1, (2 * half, 0, 0), (at, _) => at.Rod(Bamboo, (0, 0, 0.2f), (0, 4.2f, 0.2f), 0.08f))
            .Row(bays, (2 * half, 0, 0), (at, i) =>
                at.Rod(Bamboo * 0.85f, (-half, 0.8f + i % 2 * 2.9f, 0.2f), (half, 3.7f - i % 2 * 2.9f, 0.2f), 0.05f))
            .Box(PaleWood, (0, 1.9f, 0), (length, 0.1f, 0.7f)).Box(PaleWood, (0, 3.6f, 0), (length, 0.1f, 0.7f))
            .Row(bays * 4, (half / 2, 0, 0), (at, i) =>
                at.Panel(i % 2 == 0 ? Yellow : Charcoal, (0, 0.3f, 0.3f), half / 2, 0.4f));
    }
}
