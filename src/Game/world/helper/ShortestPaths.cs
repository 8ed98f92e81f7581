namespace Bathhouse.Game.World;

/// <summary>The shortest paths between all pairs of vertices of a weighted graph (Floyd and Warshall).</summary>
public sealed class ShortestPaths
{
    /// <summary>A weight of this or more means that there is no edge.</summary>
    public const float NoEdge = 10000;

    private float[,] distances = new float[0, 0];

    /// <summary>At [a, b], the vertex that follows a on the way to b.</summary>
    private int[,] next = new int[0, 0];

    public int VertexCount { get; private set; }

    public float Distance(int from, int to) => distances[from, to];

    /// <summary>Computes the tables, unless they are held for this many vertices already.</summary>
    /// <returns>Whether it computed.</returns>
    public bool Compute(float[,] edges, int vertexCount)
    {
        if (vertexCount == VertexCount)
            return false;

        Begin(edges, vertexCount);
        for (var via = 0; via < VertexCount; via++)
        {
            for (var from = 0; from < VertexCount; from++)
                RelaxRow(from, via, NoEdge);
        }

        return true;
    }

    /// <summary>Computes the tables anew, one row a frame.</summary>
    public IEnumerator<Wait> ComputeOverFrames(float[,] edges, int vertexCount)
    {
        Begin(edges, vertexCount);
        for (var via = 0; via < VertexCount; via++)
        {
            for (var from = 0; from < VertexCount; from++)
            {
                RelaxRow(from, via, float.PositiveInfinity);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>
    /// The vertices after <paramref name="from"/>, ending with <paramref name="to"/>; empty before any computing.
    /// </summary>
    public List<int> Path(int from, int to)
    {
        if (VertexCount == 0)
            return [];

        List<int> path = [];
        for (var vertex = next[from, to]; vertex != to; vertex = next[vertex, to])
            path.Add(vertex);
        path.Add(to);
        return path;
    }

    /// <summary>Logs every path, with <paramref name="prefix"/> before each label.</summary>
    public void Print(string prefix)
    {
        for (var from = 0; from < VertexCount; from++)
        {
            for (var to = from + 1; to < VertexCount; to++)
            {
                Log.Info($"{from}{prefix}->{to} {prefix}权值: {distances[from, to]}");
                Log.Info($" {prefix}路径：{from}");
                foreach (var vertex in Path(from, to))
                    Log.Info(vertex == to ? $" {prefix}-> {vertex}" : $"{prefix} -> {vertex}");
            }
        }
    }

    private void Begin(float[,] edges, int vertexCount)
    {
        VertexCount = Math.Max(0, vertexCount);
        distances = new float[VertexCount, VertexCount];
        next = new int[VertexCount, VertexCount];
        for (var from = 0; from < VertexCount; from++)
        {
            for (var to = 0; to < VertexCount; to++)
                (distances[from, to], next[from, to]) = (edges[from, to], to);
        }
    }

    private void RelaxRow(int from, int via, float longestLeg)
    {
        if (distances[from, via] >= longestLeg)
            return;

        for (var to = 0; to < VertexCount; to++)
        {
            var detour = distances[from, via] + distances[via, to];
            if (distances[via, to] < longestLeg && detour < distances[from, to])
                (distances[from, to], next[from, to]) = (detour, next[from, via]);
        }
    }
}
