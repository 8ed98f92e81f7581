/*
 * Checks which atlas supplies the picture of an award in the popup. The constructor builds the
 * popup's cell template and puts a goods atlas in the asset cache; each case then shows one award
 * through Show and compares the atlas name of the resulting sprite.
 */
using Bathhouse.Content;
using Bathhouse.Content.Pages.Rewards;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Tests.Game.World;
using Tindrel;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Guidance;

/// <summary>
/// The pictures of the items-obtained popup: the activity's atlas first, then the map's, or the goods atlas off a map.
/// </summary>
public sealed class RewardPopupTests : SmallMapTest
{
    /// <summary>
    /// One blank pixel serves as every picture, since the test compares atlas names and not images.
    /// </summary>
    private static readonly SpriteRegion Region =
        new(new Texture { Width = 1, Height = 1, Pixels = new byte[4] }, default, new(8, 8), default);

    private readonly Template grid;

    public RewardPopupTests()
    {
        var content = new ContentSet();
        new RewardPages().Describe(content);
        // The bundle key holds the template name in lower case, so the name is lowered before the
        // lookup.
        grid = (Template)content.Bundles[$"prefabs/{UIGetItemGrid.TemplateName.ToLowerInvariant()}"][0]();
        // Cached under the path that the game asks for, so the goods atlas is found without a
        // file.
        AssetManager.Instance.pushCache(
            GameConfigs.GetSpriteAtlasPath("ui_goods"),
            new SpriteAtlas { Name = "ui_goods", Regions = new() { ["icon_ty_zs"] = Region, ["hddc_icon_02_kapai"] = Region } });
    }

    [Theory]
    [InlineData(true, "zuan", "activity")]
    [InlineData(true, "card", "ui_goods")]
    [InlineData(true, "box", "template")]
    [InlineData(false, "zuan", "ui_goods")]
    public void EachPictureComesFromTheFirstAtlasThatHasIt(bool onMap, string kind, string atlas)
    {
        if (onMap)
        {
            LoadMap();
            // The diamond picture is now in both atlases, so the first case proves the order and
            // not merely that one was found.
            ServiceUpManage.Instance.CurActivityAtlas.Regions["icon_ty_zs"] = Region;
        }

        var shown = Show([1, kind, 1, "box_nowhere"]);

        Assert.Equal(atlas, shown.Atlas);
    }

    private Sprite Show(List<object> award)
    {
        var item = grid.Instantiate(SceneObject.Create("Canvas").Add<Canvas>().Owner).Require<UIGetItemGrid>();
        // This sprite marks an untouched picture: box_nowhere is in neither atlas, so "template"
        // must remain.
        item.itemImg.Sprite = new Sprite { Atlas = "template", Name = "frame" };
        item.InitAwardListData(1, award);
        return item.itemImg.Sprite!;
    }
}
