/*
 * Shows a guest's thought bubble and checks its icon, that it follows the figure and that it
 * disappears by itself. The constructor prepares what ShowDesiredState is given or looks up: a
 * canvas, a bar layer, a camera, the cached template and an atlas.
 */
using Bathhouse.Content;
using Bathhouse.Content.Pages;
using Bathhouse.Game.Sim;
using Tindrel;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Sim;

public sealed class DesiredStateTests : GameTest
{
    private readonly SceneObject canvas;
    private readonly SceneObject figure;
    private readonly SceneObject bars;
    private readonly SpriteAtlas atlas;

    public DesiredStateTests()
    {
        (canvas, figure) = (SceneObject.Create("Canvas").Add<Canvas>().Owner, SceneObject.Create("Guest"));
        bars = SceneObject.Create("Bars", canvas);
        bars.Add<UiRect>();
        var content = new ContentSet();
        new ThoughtBubble().Describe(content);
        var template = (Template)content.Bundles[$"prefabs/{nameof(CurrentDesiredState)}".ToLowerInvariant()][0]();
        // Cached under the path of the bubble's UI, so that the template can be created by name
        // without loading an asset.
        AssetManager.Instance.pushCache(GameConfigs.GetUIPath(nameof(CurrentDesiredState)), template);
        SceneObject.Create("Camera").Add(new Camera { Size = 20 });
        var region = new SpriteRegion(new Texture { Width = 1, Height = 1, Pixels = new byte[4] }, default, new(64, 64), default);
        atlas = new SpriteAtlas
        {
            Name = "states",
            Regions = CurrentDesiredState.Icons.Append(CurrentDesiredState.FrameSprite).ToDictionary(name => name, _ => region),
        };
    }

    [Theory]
    [InlineData(DesiredState.ChangeTheChip, "icon_tips_hcm")]
    [InlineData(DesiredState.Leave, "icon_tips_lk")]
    [InlineData((DesiredState)9, null)]
    public void ABubbleShowsItsStateFollowsItsFigureAndGoesByItself(DesiredState state, string? icon)
    {
        var bubble = CurrentDesiredState.ShowDesiredState(state, figure, bars, atlas, canvas.Require<Canvas>());
        // Relies on the template's child order: the icon is the first child of the third child.
        var shown = bubble.Owner.Children[2].Children[0].Require<Image>().Sprite;
        // State 9 has no icon, so the image may be empty or hold a sprite that is not from this
        // atlas.
        Assert.Equal(icon is null, shown is null || shown.Atlas != atlas.Name);
        if (icon is not null)
            Assert.Equal(icon, shown!.Name);

        var start = bubble.Owner.Rect.AnchoredPosition;
        figure.Position += new Vector3(0, 3, 0);
        RunFrames(1);
        Assert.True(bubble.Owner.Rect.AnchoredPosition.Y > start.Y, "the bubble follows its figure");

        RunSeconds(3.7f);
        // Equality with null also reports a destroyed object, though the reference itself stays
        // set. The bubble is still there after about 3.7 seconds and gone by 3.9.
        Assert.False(bubble == null);
        RunSeconds(0.2f);
        Assert.True(bubble == null);
    }
}
