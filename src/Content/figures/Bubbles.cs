/*
 * Builds the signs shown over figures: a plain bubble, a service call and a staff tip. All three
 * take their mesh from `Sign`, which joins a coloured rim and tail to a disc carrying an emoji,
 * then add their own clips; the last two also get a collider and a layer. `MaterialOf` draws the
 * emoji, both for `Sign` and for the materials that `FigureContent` registers by picture name. A
 * picture name without an entry in `Pictures` makes its lookup throw.
 */
using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;
using SkiaSharp;

namespace Bathhouse.Content.Figures;

/// <summary>The signs over a figure's head. The constants are pictures for an action row's <c>bubble_name</c>.</summary>
public static class Bubbles
{
    public const string CallDrinks = Define.ServiceBubbleList.jiushui;
    public const string CallEarCleaning = Define.ServiceBubbleList.caier;
    public const string CallFootMassage = Define.ServiceBubbleList.anmo;
    public const string Sad = Define.MoodList.Sad;
    public const string Happy = Define.MoodList.Happy;
    public const string Relaxed = "XY_relaxed";
    public const string Love = "XY_love";
    public const string Hot = "XY_hot";
    public const string Bath = "XY_bath";
    public const string Hungry = "XY_hungry";
    public const string Sleepy = "XY_sleepy";
    public const string Waiting = "XY_waiting";
    public const string Money = "XY_money";
    public const string Crown = "XY_crown";
    public const string Parcel = "XY_parcel";

    private const int PictureSize = 96;
    private const float Radius = 0.5f;
    /// <summary>
    /// Measured from the tail's tip. With a radius of 0.5 the rim's lowest point is at 0.12, under
    /// the tail's top edge at 0.2, so the two overlap without a gap.
    /// </summary>
    private const float CentreHeight = 0.62f;

    /// <summary>The game leans a sign back by 15 degrees; this much more faces it to the camera.</summary>
    private const float Lean = -16;

    /// <summary>The game lays a bubble on its back, so a bubble is drawn lying on its face.</summary>
    private const float LaidDown = 90;

    /// <summary>The emoji of each picture.</summary>
    public static IReadOnlyDictionary<string, string> Pictures { get; } = new Dictionary<string, string>
    {
        [CallDrinks] = "🍹",
        [CallEarCleaning] = "👂",
        [CallFootMassage] = "🦶",
        [Sad] = "😞",
        [Happy] = "😄",
        [Relaxed] = "😌",
        [Love] = "😍",
        [Hot] = "🥵",
        [Bath] = "🛁",
        [Hungry] = "🍜",
        [Sleepy] = "😴",
        [Waiting] = "⏳",
        [Money] = "💰",
        [Crown] = "👑",
        [Parcel] = "📦",
    };

    /// <summary>The material that shows a picture. The game tells a call's service by its texture's name.</summary>
    public static Material MaterialOf(string picture)
    {
        var texture = Picture.Rasterise(PictureSize, PictureSize, canvas =>
        {
            // Opaque, because an unlit surface cuts its edges hard.
            canvas.Clear(SKColors.White);
            // The inset of 11 pixels a side leaves a 74 pixel square, since the round sign cuts
            // off the texture's corners.
            canvas.DrawEmoji(Pictures[picture], SKRect.Inflate(SKRect.Create(PictureSize, PictureSize), -11, -11));
        });
        texture.Name = picture;
        return new Material { Name = picture, Shading = Shading.Unlit, Texture = texture };
    }

    public static Node Plain()
    {
        // The two nested nodes take their names from the path's first two segments, so that the
        // path leads to the renderer. The clip scales the outer one by the same name.
        var path = Define.BubblePicturePath.Split('/');
        var pop = Clip.Once(Poses.Stand, 0.3f).Scale(path[0], 0.2f, 1.15f, 1);
        return new Node(Define.BubbleFrameStr, new Node(path[0], new Node(path[1]).With(Sign(Palette.DarkWood, Happy, LaidDown))))
            .With(Animator.Playing(pop));
    }

    public static Node ServiceCall()
    {
        // The empty path scales the root itself. `burst` carries the game's own clip name and
        // length, so it can be played by that name.
        var beckon = Clip.Loop(Poses.Stand, 0.9f).Scale("", 0.92f, 1.04f);
        var burst = Clip.Once(Define.ServiceBubbleAnimationName, Define.ServiceBubbleAnimationTime).Scale("", 1, 1.3f, 0.05f);
        // The sign lies down here, so its height runs along z: the box is centred on z and thin in
        // y.
        return new Node(Define.ServiceFrameStr).With(Sign(Palette.Amber, CallDrinks, LaidDown))
            .With(Animator.Playing(beckon, burst))
            .With(new BoxCollider { Centre = new Vector3(0, 0, CentreHeight), Size = new Vector3(1.3f, 0.5f, 1.3f) })
            .OnLayer(Layers.ServerButton);
    }

    public static Node StaffTip()
    {
        // The collider sits on the unscaled root, so the sign's scale is multiplied in: 0.62 * 2.2
        // puts its centre at about 1.36. Only the child bobs, and the box stays still.
        const float Size = 2.2f;
        var bob = Clip.Loop(Poses.Stand, 1.1f).Move("sign", (0, -0.3f, 0), (0, 0, 0));
        return new Node(Define.TipAward.meicaoStr, new Node("sign").Scale(Size).With(Sign(Palette.Green, Money, 0)))
            .With(Animator.Playing(bob))
            .With(new BoxCollider { Centre = new Vector3(0, CentreHeight * Size, 0), Size = new Vector3(3, 3, 1) })
            .OnLayer(Layers.ServerButton);
    }

    /// <summary>A speech bubble that stands on its tail and faces +z; its second material is the picture.</summary>
    private static Renderer Sign(Colour rim, string picture, float pitch)
    {
        const int Sides = 20;
        const float PictureRadius = Radius - 0.06f;
        var model = new Model(undersides: true);
        var upright = model.Turned(0, pitch + Lean);
        // A disc is made lying flat; the pitch of 90 stands it up to face +z. The picture's offset
        // of 0.02 then brings it in front of the rim.
        var face = upright.At((0, CentreHeight, 0), pitch: 90);
        face.Disc(rim, default, Radius, Sides);
        upright.Face(rim, Vector3.UnitZ, (0, 0, 0), (0.17f, 0.2f, 0), (-0.17f, 0.2f, 0));
        face.Unlit.Disc(Colour.White, (0, 0.02f, 0), PictureRadius, Sides);

        var mesh = model.ToMesh();
        // The vertices are already tilted, so they are turned back before x and y are read as
        // picture coordinates.
        var toUpright = Quaternion.Inverse(Rotations.Euler(pitch + Lean, 0, 0));
        mesh.Vertices = [.. mesh.Vertices.Select(vertex =>
            vertex with { Uv = UvOf(Vector3.Transform(vertex.Position, toUpright)) })];
        Material[] materials = [Model.MaterialOf(Shading.Unlit), MaterialOf(picture)];
        return new Renderer { Mesh = mesh, Materials = materials, CastsShadow = false };

        // The picture disc's width of 0.88 spans the whole texture: its centre maps to (0.5, 0.5),
        // its top to v = 0 and its edge at x = 0.44 to u = 0.
        static Vector2 UvOf(Vector3 point) =>
            new Vector2(0.5f) - new Vector2(point.X, point.Y - CentreHeight) / (2 * PictureRadius);
    }
}
