namespace Bathhouse.Content.Models;

/// <summary>
/// Builds one mesh from coloured solids. A solid stands on the point it is given (a ball is centred on it), and sizes are
/// whole widths, heights and depths. <see cref="At"/>, <see cref="Scaled(float)"/> and <see cref="Shaded"/> return a view that
/// draws into the same mesh from another place, and leave this one as it was.
/// </summary>
public sealed partial class Model
{
    private readonly MeshDraft draft;
    private readonly Matrix4x4 place;
    private readonly Matrix4x4 normalPlace;
    private readonly Shading shading;
    private readonly bool hasUndersides;

    /// <param name="undersides">Keeps the faces that look straight down, which only a part that tips over needs.</param>
    public Model(bool undersides = false) : this(new MeshDraft(), Matrix4x4.Identity, Shading.Lit, undersides)
    {
    }

    private Model(MeshDraft draft, Matrix4x4 place, Shading shading, bool hasUndersides)
    {
        (this.draft, this.place, this.shading, this.hasUndersides) = (draft, place, shading, hasUndersides);
        Matrix4x4.Invert(place, out var inverse);
        normalPlace = Matrix4x4.Transpose(inverse);
    }

    public int Triangles => draft.Triangles;

    /// <summary>A view whose solids keep their own colour at night.</summary>
    public Model Unlit => Shaded(Shading.Unlit);

    /// <summary>A view with x reversed.</summary>
    public Model Mirrored => Scaled((-1, 1, 1));

    /// <summary>The one plain material of a shading, shared by all models: copy it before changing it.</summary>
    public static Material MaterialOf(Shading shading) => MeshDraft.MaterialOf(shading);

    /// <summary>An object that shows what <paramref name="draw"/> draws.</summary>
    public static Node Build(string name, Action<Model> draw) => new Model().With(draw).ToNode(name);

    /// <summary>A view with its origin at <paramref name="at"/>, turned in degrees.</summary>
    public Model At(Xyz at, float yaw = 0, float pitch = 0, float roll = 0) =>
        Placed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)) * Matrix4x4.CreateTranslation(at));

    public Model Turned(float yaw, float pitch = 0, float roll = 0) => At(default, yaw, pitch, roll);

    public Model Scaled(float scale) => Placed(Matrix4x4.CreateScale(scale));

    public Model Scaled(Xyz scale) => Placed(Matrix4x4.CreateScale(scale));

    public Model Shaded(Shading newShading) => new(draft, place, newShading, hasUndersides);

    public Model With(Action<Model> draw)
    {
        draw(this);
        return this;
    }

    /// <summary>Draws a piece somewhere and carries on here.</summary>
    public Model Put(Action<Model> draw, Xyz at, float yaw = 0, float scale = 1) =>
        With(self => draw(self.At(at, yaw).Scaled(scale)));

    /// <summary>Draws a piece and its mirror image across x = 0.</summary>
    public Model Pair(Action<Model> draw) => With(draw).With(self => draw(self.Mirrored));

    /// <summary>Draws a piece at even steps, centred on the origin.</summary>
    public Model Row(int count, Xyz step, Action<Model, int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(At(step.Vector * (i - (count - 1) / 2f)), i);
        return this;
    }

    /// <summary>Draws a piece at even steps on a circle, each with its +z outwards.</summary>
    public Model Around(int count, float radius, Action<Model, int> draw)
    {
        for (var i = 0; i < count; i++)
            draw(Turned(360f * i / count).At((0, 0, radius)), i);
        return this;
    }

    public Mesh ToMesh() => draft.ToMesh();

    public Renderer ToRenderer(bool castsShadow = true) =>
        new() { Mesh = ToMesh(), Materials = draft.Materials, CastsShadow = castsShadow };

    /// <summary>An object with a renderer for everything drawn through any view; without one if nothing was drawn.</summary>
    public Node ToNode(string name, bool castsShadow = true) =>
        Triangles == 0 ? new Node(name) : new Node(name).With(ToRenderer(castsShadow));

    private Model Placed(Matrix4x4 local) => new(draft, local * place, shading, hasUndersides);

    private Vertex Corner(Vector3 position, Vector3 normal, Colour colour) =>
        new(Vector3.Transform(position, place), Vector3.Normalize(Vector3.TransformNormal(normal, normalPlace)), colour.Pack());

    private void Add(Vertex a, Vertex b, Vertex c)
    {
        const float StraightDown = -0.999f;
        if (hasUndersides || Math.Max(a.Normal.Y, Math.Max(b.Normal.Y, c.Normal.Y)) > StraightDown)
            draft.Add(shading, a, b, c);
    }
}
