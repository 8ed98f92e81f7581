namespace Bathhouse.Content.Models;

/// <summary>Takes pictures of models without a window, in the game's light, for icons and portraits.</summary>
public static class ModelPicture
{
    /// <summary>The turn that shows a model's +z side on the left, in the sun.</summary>
    public const float FrontOnTheLeft = -90;

    /// <summary>The turn that points a model's +z side at the viewer.</summary>
    public const float FrontOn = -135;

    private const float GamePitch = 30.93f;
    private const float GameYaw = 45;
    private const float Margin = 0.04f;

    private static readonly Vector3 TowardsSun = -Vector3.Transform(Vector3.UnitZ, Rotations.Euler(52, 105, 0));

    /// <summary>A square picture of everything that is switched on in a model, fitted, on a clear background.</summary>
    /// <param name="turn">Degrees that the model is turned by; 0 shows it as it stands on a map.</param>
    /// <param name="above">Fits only what is higher than this, and lets the rest run off the picture.</param>
    /// <param name="tallest">Fits at most this many times the width in height, from the foot up; the rest runs off the
    /// top.</param>
    public static Texture Of(
        SceneObject model, int size = 160, float turn = FrontOnTheLeft, float pitch = GamePitch, float above = float.MinValue,
        float tallest = float.PositiveInfinity)
    {
        var turning = Matrix4x4.CreateFromQuaternion(Rotations.Yaw(turn));
        var view = Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotations.Euler(pitch, GameYaw, 0)));
        var corners = Shown(model).SelectMany(renderer => CornersOf(renderer, turning)).OrderBy(corner => corner.Pass).ToArray();
        var frame = Bounds.Around(
            [.. corners.Where(corner => corner.Position.Y >= above).Select(corner => Vector3.Transform(corner.Position, view))]);
        var side = Math.Max(Math.Max(frame.Size.X, Math.Min(frame.Size.Y, frame.Size.X * tallest)), 0.001f);
        var centre = frame.Size.Y > side ? frame.Centre with { Y = frame.Min.Y + (side / 2) } : frame.Centre;

        using var raster = new Raster(size);
        var scale = raster.Side * (1 - 2 * Margin) / side;
        var toRaster = view * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(scale, -scale, 1)
            * Matrix4x4.CreateTranslation(raster.Side / 2f, raster.Side / 2f, 0);
        for (var i = 0; i < corners.Length; i += 3)
            raster.Fill(Project(corners[i]), Project(corners[i + 1]), Project(corners[i + 2]));
        return raster.ToTexture();

        Raster.Point Project(Corner corner) => new(Vector3.Transform(corner.Position, toRaster), corner.Colour);
    }

    private static IEnumerable<Renderer> Shown(SceneObject model) =>
        model.GetAllInChildren<Renderer>().Where(renderer =>
            renderer is { Enabled: true, Mesh: not null } and not ParticleEmitter);

    private static IEnumerable<Corner> CornersOf(Renderer renderer, Matrix4x4 turning)
    {
        var (mesh, matrix) = (renderer.Mesh!, renderer.Matrix * turning);
        foreach (var (part, material) in mesh.Parts.Zip(renderer.Materials).Where(pair => pair.Second.Shading != Shading.Glow))
        {
            for (var i = part.Start; i < part.Start + part.Count; i++)
            {
                var vertex = mesh.Vertices[mesh.Indices[i]];
                var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, matrix));
                var colour = vertex.Colour.Unpack() * material.Tint * LightOn(normal, material.Shading);
                yield return new Corner(Vector3.Transform(vertex.Position, matrix), colour, material.Shading);
            }
        }
    }

    private static Colour LightOn(Vector3 normal, Shading shading) => shading == Shading.Unlit
        ? Colour.White
        : Colour.Lerp(Palette.Shade, Palette.Sunlight, Math.Clamp(Vector3.Dot(normal, TowardsSun) * 0.8f + 0.35f, 0, 1));

    /// <summary>A lit corner. <paramref name="Pass"/> sorts what is see-through after what is not.</summary>
    private readonly record struct Corner(Vector3 Position, Colour Colour, Shading Pass);
}
