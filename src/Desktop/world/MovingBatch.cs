/*
 * Joins queued parts into one mesh that each Build fills anew. Add splits the parts between two
 * queues, Build orders and merges them while noting where each surface's indices end, and Draw
 * replays those ranges. Both drawing methods use what the last Build uploaded, so Build has to
 * come first.
 */
using System.Runtime.InteropServices;
using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.World;

/// <summary>The parts that are gathered anew for each drawing: what moves, and what is textured or see-through.</summary>
internal sealed class MovingBatch
{
    private readonly List<Piece> plain = [];
    private readonly List<Piece> others = [];
    private readonly List<(Surface Surface, int End)> draws = [];
    private readonly Geometry geometry = new();
    private readonly GpuMesh mesh = new(changesEveryFrame: true);

    public bool CastsShadows => geometry.Casting.Count > 0;

    /// <summary>Queues a part; <paramref name="depth"/> puts see-through parts in order.</summary>
    public void Add(Renderer renderer, int part, float depth, bool isSeen = true)
    {
        var material = renderer.Materials[part];
        // Translucent parts go farthest first: depths 5 and 9 give keys -5 and -9, so the one at 9
        // is drawn first. Opaque and glowing parts are keyed by texture hash, which brings those
        // with the same texture together to share a draw.
        var (stage, order) = material.Shading switch
        {
            Shading.Water => (1, 0),
            Shading.Translucent => (2, -depth),
            Shading.Glow => (3, material.Texture?.GetHashCode() ?? 0),
            _ => (0, material.Texture?.GetHashCode() ?? 0),
        };
        (Geometry.IsPlain(material) ? plain : others).Add(new Piece(renderer, part, isSeen, (stage, order, others.Count)));
    }

    /// <summary>Joins the queued parts, each moved by its renderer's matrix and then by <paramref name="then"/>.</summary>
    public void Build(in Matrix4x4 then, Vector3 view, Vector3 sun)
    {
        geometry.Clear();
        draws.Clear();
        // Arrival settles equal keys, because this sort is not stable.
        CollectionsMarshal.AsSpan(others).Sort(static (a, b) => a.Order.CompareTo(b.Order));
        plain.AddRange(others);
        foreach (var piece in plain)
        {
            // A zero view keeps a one-sided part out of Seen, yet it can still cast a shadow.
            geometry.Add(piece.Renderer, piece.Part, piece.Renderer.Matrix * then, piece.IsSeen ? view : default, sun);
            var surface = Surface.Of(piece.Renderer.Materials[piece.Part]);
            // A repeated surface extends the last draw: ends 30 and 48 become one draw ending at
            // 48.
            if (draws.Count > 0 && draws[^1].Surface == surface)
                draws.RemoveAt(draws.Count - 1);
            draws.Add((surface, geometry.Seen.Count));
        }

        plain.Clear();
        others.Clear();
        geometry.UploadTo(mesh);
    }

    public void DrawShadows() => mesh.Draw(geometry.Seen.Count, geometry.Casting.Count);

    public void Draw(SurfaceShaders shaders)
    {
        var start = 0;
        foreach (var (surface, end) in draws)
        {
            shaders.Use(surface);
            mesh.Draw(start, end - start);
            start = end;
        }
    }

    private readonly record struct Piece(Renderer Renderer, int Part, bool IsSeen, (int Stage, float Key, int Arrival) Order);
}
