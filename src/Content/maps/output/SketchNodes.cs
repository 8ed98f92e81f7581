using Bathhouse.Content.Models;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>Turns sketches into objects. Their glow becomes night objects, and their water gets its ripples.</summary>
internal static class SketchNodes
{
    /// <summary>Small enough to be culled well, large enough to keep the draw calls few.</summary>
    private const float ChunkSize = 14;

    extension(Sketch sketch)
    {
        public IEnumerable<Facet> Facets()
        {
            var renderer = sketch.Body.ToRenderer();
            var (vertices, indices) = (renderer.Mesh!.Vertices, renderer.Mesh.Indices);
            foreach (var (part, material) in renderer.Mesh.Parts.Zip(renderer.Materials))
            {
                for (var i = part.Start; i < part.Start + part.Count; i += 3)
                {
                    yield return new Facet(
                        material.Shading, vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                }
            }
        }

        public Node ToNode(string name) => Show(name, sketch.Facets()).Add(sketch.Parts);

        /// <summary>For scenery: cut into squares of ground. What is too large for one makes a piece of its own.</summary>
        public Node ToChunks(string name) => new Node(name)
            .Add(sketch.Facets().GroupBy(ChunkOf).Select(chunk => Show(chunk.Key, chunk)))
            .Add(sketch.Parts);
    }

    private static string ChunkOf(Facet facet) => facet.LongestSide > ChunkSize
        ? "Ground"
        : $"Chunk {MathF.Floor(facet.Middle.X / ChunkSize)} {MathF.Floor(facet.Middle.Z / ChunkSize)}";

    private static Node Show(string name, IEnumerable<Facet> facets)
    {
        var node = new Node(name);
        foreach (var group in facets.GroupBy(facet =>
            facet.Shading is Shading.Glow or Shading.Water ? facet.Shading : Shading.Lit))
        {
            var renderer = Merge(group);
            if (group.Key == Shading.Lit)
                node.With(renderer);
            else if (group.Key == Shading.Glow)
                node.Add(new Node("DG_glow").With(renderer));
            else
                node.Add(new Node("Water").With(renderer).With(new Water()).With(new WaterColor()));
        }

        return node;
    }

    private static Renderer Merge(IEnumerable<Facet> facets)
    {
        var draft = new MeshDraft();
        foreach (var facet in facets)
            draft.Add(facet.Shading, facet.A, facet.B, facet.C);
        return new Renderer { Mesh = draft.ToMesh(), Materials = draft.Materials };
    }
}
