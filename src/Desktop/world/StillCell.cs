/*
 * Merges its members' plain parts into one mesh with two index ranges, one for the camera and one
 * for the shadows. Add and Remove only change the list and mark the cell stale; until Merge runs
 * again, drawing shows the previous merge.
 */
using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.World;

/// <summary>The plain parts of the still renderers on one square of ground, merged into one mesh.</summary>
internal sealed class StillCell : IDisposable
{
    private readonly List<Renderer> members = [];
    private readonly GpuMesh mesh = new(changesEveryFrame: false);
    private readonly TriangleRuns seen = new();
    private readonly TriangleRuns casting = new();

    public bool IsStale { get; set; }

    public bool IsEmpty => members.Count == 0;

    /// <summary>Holds every member, and may be larger.</summary>
    public Bounds Bounds { get; private set; }

    public void Add(Renderer renderer, Bounds bounds)
    {
        // Tested before the renderer joins, so an emptied cell starts a new box. Remove leaves the
        // box as it was.
        Bounds = IsEmpty ? bounds : Bounds.Union(bounds);
        members.Add(renderer);
        IsStale = true;
    }

    /// <summary>
    /// An earlier stale mark survives even if the renderer was not a member.
    /// </summary>
    public void Remove(Renderer renderer) => IsStale |= members.Remove(renderer);

    public void Merge(Geometry scratch, in Projection view, in Projection sun)
    {
        scratch.Clear();
        foreach (var renderer in members)
        {
            for (var part = 0; part < Geometry.PartCount(renderer); part++)
            {
                if (Geometry.IsPlain(renderer.Materials[part]))
                    scratch.Add(renderer, part, renderer.Matrix, view.Along, sun.Along);
            }
        }

        seen.Measure(scratch.Seen.Items, 0, scratch.Vertices.Items, view);
        // Casting indices are uploaded behind the seen ones: after 300 seen indices, these runs
        // start at 300.
        casting.Measure(scratch.Casting.Items, scratch.Seen.Count, scratch.Vertices.Items, sun);
        scratch.UploadTo(mesh);
        IsStale = false;
    }

    public void Draw(Rect window) => seen.Draw(mesh, window);

    public void DrawShadows(Rect window) => casting.Draw(mesh, window);

    public void Dispose() => mesh.Dispose();
}
