namespace Bathhouse.Content.Maps;

/// <summary>A triangle of a sketch, and how it takes light.</summary>
internal readonly record struct Facet(Shading Shading, Vertex A, Vertex B, Vertex C)
{
    public Vector3 Middle => (A.Position + B.Position + C.Position) / 3;

    public float LongestSide => Math.Max(
        Vector3.Distance(A.Position, B.Position),
        Math.Max(Vector3.Distance(B.Position, C.Position), Vector3.Distance(C.Position, A.Position)));
}
