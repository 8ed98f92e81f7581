using Bathhouse.Content.Models;
using Bathhouse.Game.Sim;

namespace Bathhouse.Content.Figures;

/// <summary>A head on an outfit.</summary>
public sealed record Look(Head Head, Outfit Outfit)
{
    /// <summary>How tall a portrait's head and hat may be for their width before the hat runs off the top.</summary>
    private const float PortraitTallest = 1.2f;

    /// <summary>The whole figure, put together as the game does it and playing a pose: for pages and pictures.</summary>
    public Node Build(string pose = Poses.Stand, Prop? prop = null, float normalisedTime = 0)
    {
        Node[] parts = prop is null ? [Outfit.Build(), Head.Build()] : [Outfit.Build(), Head.Build(), prop.Build()];
        foreach (var part in parts)
        {
            var animator = part.Scale(Define.ModelScale).Object.Require<Animator>();
            (animator.DefaultState, animator.Speed) = (pose, Define.ANIMATOR_SPEED);
            animator.Sample(pose, normalisedTime);
        }

        return new Node("figure", parts);
    }

    /// <summary>The whole figure with its shadow, to stand on a floor.</summary>
    public Node OnFloor(string pose = Poses.Stand, Prop? prop = null) =>
        Build(pose, prop).Add(Rig.Shadow().Scale(Define.ModelScale));

    /// <summary>
    /// Head and shoulders, on a clear background, every face at about one size: a hat much taller than the others, as a
    /// chef's, runs off the top rather than shrinking the face.
    /// </summary>
    public Texture Portrait(int size = 192) =>
        ModelPicture.Of(Build(), size, ModelPicture.FrontOn + 16, pitch: 8, above: 0.75f, tallest: PortraitTallest);

    /// <summary>From head to foot, on a clear background.</summary>
    public Texture Picture(int size = 320, string pose = Poses.Stand, float normalisedTime = 0.2f) =>
        ModelPicture.Of(Build(pose, null, normalisedTime), size, ModelPicture.FrontOn + 20, pitch: 12);
}
