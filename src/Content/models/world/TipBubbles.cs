using Bathhouse.Content.Pages.MiniGames;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Core;
using Bathhouse.Game.World;
using SkiaSharp;

namespace Bathhouse.Content.Models.World;

/// <summary>The template that holds every kind of bubble over a region or a figure; the game switches one of them on.</summary>
internal static class TipBubbles
{
    private const int PictureSize = 160;
    private const int Sides = 28;
    private const string Balloon = "balloon";

    /// <summary>A balloon has the radius 1 and stands on its tail; this is the height of its centre.</summary>
    private const float Centre = 1.3f;

    /// <summary>A balloon floats this far towards the camera, which shows only in that walls do not cut it.</summary>
    private const float Float = 4;

    private const float RegionScale = 1.5f;
    private const float FigureScale = 1.15f;
    private const float SpeedUpScale = 0.9f;

    public static Node Tips() => new(
        DataManager.TipsKey,
        Bobbing("XY_xiujian", Sign(Balloon, Palette.Amber, "🔨"), RegionScale)
            .Add(new Node("collider").With(TapBox()).OnLayer(Layers.Region)),
        Bobbing("XY_zhaopin", Sign(Balloon, Palette.Teal, "🙋"), RegionScale),
        Games(),
        Order(),
        Bell());

    /// <summary>The badge over an area that shows while the speed-up runs; the game switches it on.</summary>
    public static Node SpeedUp() => Bobbing(ModelConfig.SpeedBuffMarker, Sign(Balloon, Palette.Amber, "⏩"), SpeedUpScale);

    /// <summary>The first game's balloon is also the tap target and always shows; another game's is laid over it.</summary>
    private static Node Games() => Facing("XY_youxi", RegionScale).Move(0, 2, 0).Add(
        Game("pipes", MiniGameArt.Spanner, lift: 0).With(TapBox()).OnLayer(Layers.SmallGame),
        Game("spy", MiniGameArt.SpyFace, lift: 0.2f).Inactive(),
        Game("escort", MiniGameArt.Runner, lift: 0.2f).Inactive());

    private static Node Game(string name, Texture picture, float lift) =>
        new Node(name, Sign(Balloon, Palette.Purple, PictureOf(picture)).Move(0, 0, -lift)).With(Animator.Playing(Bob()));

    private static Node Order() => Bobbing("XY_dingdan", Sign(Balloon, Palette.Orange, "📦"), FigureScale).Move(0, -1.1f, 0)
        .Add(new Node("collider").With(TapBox()).OnLayer(Layers.Order));

    private static Node Bell()
    {
        var ring = Clip.Once("XY_G_lingdang", 0.8f)
            .Turn("", (0, 0, 0), (0, 0, 18), (0, 0, -16), (0, 0, 11), (0, 0, -6), (0, 0, 0))
            .Scale("", 1, 1.2f, 1.1f, 1);
        return Facing("XY_G_lingdang", RegionScale).Add(Sign("lingdang", Palette.Green, "🔔").With(Animator.Playing(ring)));
    }

    private static Node Facing(string name, float scale) => new Node(name).Scale(scale).With(new FaceView()).Inactive();

    private static Node Bobbing(string name, Node sign, float scale) =>
        Facing(name, scale).Add(sign).With(Animator.Playing(Bob()));

    private static Clip Bob() => Clip.Loop("bob", 1.2f).Shift(Balloon, (0, 0, 0), (0, 0.22f, 0));

    private static BoxCollider TapBox() =>
        new() { Centre = new Vector3(0, Centre, -Float), Size = new Vector3(2.3f, 2.6f, 0.2f) };

    /// <summary>A round speech balloon in the x-y plane, facing -z.</summary>
    private static Node Sign(string name, Colour rim, string emoji) => Sign(name, rim, PictureOf(emoji));

    private static Node Sign(string name, Colour rim, Material picture)
    {
        const float PictureRadius = 0.82f;
        var frame = new Model(undersides: true);
        Outline(frame.Unlit.At((0, Centre - 0.08f, 0.04f - Float)), rim * 0.68f);
        Outline(frame.Unlit.At((0, Centre, 0.02f - Float)), rim);

        var face = new Model().At((0, Centre, -Float), pitch: -90).Disc(Colour.White, default, PictureRadius, Sides).ToMesh();
        face.Vertices = [.. face.Vertices.Select(vertex => vertex with { Uv = UvOf(vertex.Position) })];
        var shown = new Renderer { Mesh = face, Materials = [picture], CastsShadow = false };
        return frame.ToNode(name, castsShadow: false).Add(new Node("picture").With(shown));

        static Vector2 UvOf(Vector3 point) => new Vector2(0.5f) + new Vector2(point.X, Centre - point.Y) / (2 * PictureRadius);
    }

    private static void Outline(Model m, Colour colour) => m
        .Face(colour, -Vector3.UnitZ, (0, -Centre, 0), (0.4f, -0.85f, 0), (-0.4f, -0.85f, 0))
        .Turned(0, pitch: -90).Disc(colour, default, 1, Sides);

    private static Material PictureOf(string emoji) => OnCream(canvas => canvas.DrawEmoji(emoji, Inset));

    private static Material PictureOf(Texture picture) => OnCream(canvas => canvas.DrawTexture(picture, Inset));

    private static SKRect Inset => SKRect.Inflate(SKRect.Create(PictureSize, PictureSize), -19, -19);

    private static Material OnCream(Action<SKCanvas> draw) => new()
    {
        Shading = Shading.Unlit,
        Texture = Picture.Rasterise(PictureSize, PictureSize, canvas =>
        {
            canvas.Clear(Palette.Cream.ToSkia());
            draw(canvas);
        }),
    };
}
