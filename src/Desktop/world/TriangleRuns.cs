using Bathhouse.Desktop.Graphics;

namespace Bathhouse.Desktop.World;

/// <summary>
/// A mesh's triangles in short runs, each with its place in one projection, so that those out of view can be left out.
/// </summary>
internal sealed class TriangleRuns
{
    private const int RunLength = 3 * 48;

    /// <summary>A gap of fewer indices is cheaper to draw than to skip with one more call.</summary>
    private const int ShortestGap = 3 * 300;

    private readonly GrowingArray<Rect> places = new();
    private int firstIndex, indexCount;

    /// <param name="indices">The triangles.</param>
    /// <param name="start">Where these indices start in the uploaded mesh.</param>
    /// <param name="vertices">What they index.</param>
    /// <param name="projection">The view that windows will be given in.</param>
    public void Measure(ReadOnlySpan<int> indices, int start, ReadOnlySpan<GpuVertex> vertices, in Projection projection)
    {
        (places.Count, firstIndex, indexCount) = (0, start, indices.Length);
        for (var run = 0; run < indices.Length; run += RunLength)
        {
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var index in indices[run..Math.Min(run + RunLength, indices.Length)])
            {
                var place = projection.Place(vertices[index].Position);
                (min, max) = (Vector2.MinNative(min, place), Vector2.MaxNative(max, place));
            }

            places.Add(Rect.Between(min, max));
        }
    }

    public void Draw(GpuMesh mesh, Rect window)
    {
        var (start, end) = (0, 0);
        for (var run = 0; run < places.Count; run++)
        {
            if (!places.Items[run].Overlaps(window))
                continue;

            if (start == end || run * RunLength - end >= ShortestGap)
            {
                mesh.Draw(firstIndex + start, end - start);
                start = run * RunLength;
            }

            end = Math.Min((run + 1) * RunLength, indexCount);
        }

        mesh.Draw(firstIndex + start, end - start);
    }
}
