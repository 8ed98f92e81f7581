using Bathhouse.Game.World;

namespace Bathhouse.Content.Models.World;

/// <summary>What every map shares: the bubbles, the level-up effects and the material of previews.</summary>
internal sealed class WorldTemplates : IContentSource
{
    public void Describe(ContentSet content)
    {
        // Each map brings all of its facility models in its own container; the shared one holds the editor's markers.
        content.Template(DataManager.SharedModelsKey, MovePointMarkers.Container);
        MovePointMarkers.AddRows(content);
        content.Template(DataManager.TipsKey, TipBubbles.Tips);
        content.Template(DataManager.BounceKey, Bounce);
        content.Template(DataManager.SmokeTemplate, Smoke);
        content.BuiltIn(SceneHelper.PreviewMaterial, () => new Material { Shading = Shading.Translucent });
    }

    /// <summary>Squashes and stretches whatever hangs in its first child, which begins and ends as it is.</summary>
    private static Node Bounce()
    {
        var bounce = Clip.Once("bounce", 0.65f)
            .Scale("", (1, 1, 1), (1.1f, 0.7f, 1.1f), (0.93f, 1.25f, 0.93f), (1.04f, 0.9f, 1.04f), (1, 1.04f, 1), (1, 1, 1))
            .Move("", (0, 0, 0), (0, 0, 0), (0, 0.45f, 0), (0, 0, 0), (0, 0, 0), (0, 0, 0));
        return new Node(DataManager.BounceKey, new Node("spring").With(Animator.Playing(bounce)));
    }

    private static Node Smoke() => new(
        DataManager.SmokeTemplate,
        new Node("dust").Move(0, 1, 0).With(Particles.Dust(2)),
        new Node("stars").Move(0, 1.2f, 0).With(
            Particles.Burst(Shapes.Star(5, 0.22f), 14, 1.1f, 0.8f, 0.3f, Palette.Yellow, Palette.Gold, Colour.White)
                .Moving((0, 5, 0), (3, 1.5f, 3), gravity: 7, spin: 240)));
}
