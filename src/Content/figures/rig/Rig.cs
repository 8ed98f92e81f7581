using Bathhouse.Content.Models;
using Bathhouse.Game.Sim;

namespace Bathhouse.Content.Figures;

/// <summary>
/// The joints that bodies, heads and props share. Each of those is a template of its own with just the joints that it needs;
/// they stay together because they play the same clips. Lengths are in world units.
/// </summary>
internal static class Rig
{
    public const string Hips = "hips";
    public const string Head = "hips/head";
    public const string Eyes = "hips/head/eyes";
    public const string LeftArm = "hips/leftArm";
    public const string RightArm = "hips/rightArm";
    public const string LeftLeg = "hips/leftLeg";
    public const string RightLeg = "hips/rightLeg";

    /// <summary>Follows the right hand but stays upright, so that nothing spills.</summary>
    public const string Grip = "hips/grip";

    public const float HipHeight = 0.52f;
    public const float ArmLength = 0.44f;

    /// <summary>Undoes the scale that the game gives every part of a figure.</summary>
    public const float Shrink = 1 / Define.ModelScale;

    public static readonly Colour Skin = Colour.Hex(0xFFCBA6);

    public static readonly Vector3 RightShoulder = new(0.31f, 0.46f, 0);

    /// <summary>The middle of the head, from the neck.</summary>
    public static readonly Vector3 HeadCentre = new(0, 0.42f, 0);

    private static readonly Dictionary<string, Vector3> Places = new()
    {
        [Hips] = new(0, HipHeight, 0),
        [Head] = new(0, 0.58f, 0),
        [Eyes] = HeadCentre - Vector3.UnitY * 0.03f,
        [LeftArm] = RightShoulder with { X = -RightShoulder.X },
        [RightArm] = RightShoulder,
        [LeftLeg] = new(-0.14f, 0, 0),
        [RightLeg] = new(0.14f, 0, 0),
        [Grip] = RightShoulder - Vector3.UnitY * ArmLength,
    };

    public static Vector3 PlaceOf(string joint) => Places[joint];

    /// <summary>The spot under a figure. Its parts cast no shadows of their own, which would fall across its face.</summary>
    public static Node Shadow()
    {
        var shade = Colour.Hex(0x29215A).WithAlpha(0.16f);
        var spot = new Model();
        spot.Shaded(Shading.Translucent).Disc(shade, (0, 0.035f, 0), 0.48f).Disc(shade, (0, 0.045f, 0), 0.36f, 10);
        return spot.ToNode(Define.shadowName, castsShadow: false);
    }

    /// <summary>A template with an animator and the given joints, parents first, each drawn about its own pivot.</summary>
    public static Node Part(string name, params (string Joint, Action<Model>? Draw)[] joints)
    {
        var root = new Node(name);
        foreach (var (joint, draw) in joints)
        {
            var model = new Model(undersides: true);
            draw?.Invoke(model);
            var slash = joint.LastIndexOf('/');
            var node = model.ToNode(joint[(slash + 1)..], castsShadow: false).Move(Places[joint]);
            if (joint is Hips or Head or Eyes)
                Soften(node);
            node.Object.SetParent(root.Object.Child(joint[..Math.Max(slash, 0)]), keepWorld: false);
        }

        root.Object.Child(Hips).LocalScale = new Vector3(Shrink);
        root.Object.Child(Hips).LocalPosition *= Shrink;
        var clips = PoseClips.All.Select(clip => Trim(clip, root)).ToArray();
        return root.With(new Animator { Clips = clips, DefaultState = Poses.Stand });
    }

    /// <summary>Leans the normals towards the sky, so that a face stays bright whichever way it looks.</summary>
    private static void Soften(SceneObject joint)
    {
        const float Skyward = 0.9f;
        if (joint.TryGet<Renderer>(out var renderer) && renderer.Mesh is { } mesh)
        {
            mesh.Vertices = Array.ConvertAll(
                mesh.Vertices, vertex => vertex with { Normal = Vector3.Normalize(vertex.Normal + Vector3.UnitY * Skyward) });
        }
    }

    private static Clip Trim(Clip clip, SceneObject root) => new()
    {
        Name = clip.Name,
        Seconds = clip.Seconds,
        Loops = clip.Loops,
        Tracks = clip.Tracks.FindAll(track => root.Find(track.Path) != null),
    };
}
