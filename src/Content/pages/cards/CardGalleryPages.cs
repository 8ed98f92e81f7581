/*
 * Registers the gallery page and the tile for one of its cards. Gallery makes a captioned group
 * for each entry of Qualities and hands the page two parallel arrays, the groups' roots and their
 * card grids, matched by index. The grids are laid out empty, and Tile is a template of its own,
 * so tiles are added apart from this layout.
 */
using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages.Cards;

/// <summary>The special-card gallery: a full-screen page of small card tiles, one group per quality.</summary>
public sealed class CardGalleryPages : IContentSource
{
    /// <summary>
    /// Four tiles of 216 take 864 of the grid's 940, which leaves 76 for the three gaps, about 25
    /// each. A wider tile or a fifth column needs these numbers worked out again.
    /// </summary>
    private const float TileWidth = 216, TileHeight = 300, PictureSize = 184, GridWidth = 940;
    private const float GalleryHeight = 1420, GalleryMargin = 24;

    /// <summary>Room at the top for the balances, which show above a full-screen page.</summary>
    private const float BalancesRoom = 190;
    private const int Columns = 4;

    /// <summary>The groups' captions, by quality from 1.</summary>
    private static readonly string[] Qualities = ["传说卡牌", "史诗卡牌", "稀有卡牌", "普通卡牌"];

    public void Describe(ContentSet content)
    {
        content.Template(SpecialPersonnelPage.TemplateName, Gallery);
        content.Template(SpecialCard.TemplateName, Tile);
    }

    private static Node Gallery()
    {
        // Select passes the caption's index along with it. The groups are read three times below,
        // so ToArray keeps the nodes in the tree and the objects in the page's arrays from the
        // same run.
        var groups = Qualities.Select(Group).ToArray();
        return Kit.Group(
                SpecialPersonnelPage.TemplateName,
                Kit.Backdrop("Backdrop"),
                Kit.Frame(
                        "Panel",
                        "卡牌图鉴",
                        out var frame,
                        Kit.ScrollList("Groups", groups.Select(group => group.Node)).Height(GalleryHeight))
                    .Fill(GalleryMargin, GalleryMargin, GalleryMargin, BalancesRoom))
            .With(new SpecialPersonnelPage
            {
                specialCardRt = [.. groups.Select(group => group.Root)],
                contentRt = [.. groups.Select(group => group.Grid)],
                closeBut = frame.Close,
            });
    }

    /// <summary>
    /// The index counts from 0 but the name from 1: the first caption makes SpecialCardGroup1,
    /// whose root and grid land at index 0 of the page's arrays.
    /// </summary>
    private static (Node Node, SceneObject Root, SceneObject Grid) Group(string caption, int index)
    {
        var node = Kit.Column(
                $"SpecialCardGroup{index + 1}",
                Kit.Ribbon("Quality", caption),
                Kit.Grid("Cards", columns: Columns, cellHeight: TileHeight + 12).Width(GridWidth).As(out var grid))
            .Gap(12)
            .As(out var root);
        return (node, root, grid);
    }

    /// <summary>
    /// Pressable comes before Bind asks the card for its Button, so the whole tile takes the press
    /// although the field is called roleIcoButton.
    /// </summary>
    private static Node Tile() => Kit.Card(
            SpecialCard.TemplateName,
            Kit.Icon("RoleIco", size: PictureSize).Size(PictureSize, PictureSize).At(Align.Top, 0, -14).Bind(out Image picture),
            Kit.Tag("Level", "").At(Align.TopLeft, 8, -8).Bind("Text", out Label level),
            Kit.Label("Name", "", TextStyle.Heading).FontSize(28).At(Align.Bottom, 0, 64).Bind(out Label name),
            Kit.Label("CollectProgress", "", TextStyle.Note).At(Align.Bottom, 0, 18).Bind(out Label progress))
        .Size(TileWidth, TileHeight)
        .Pressable()
        .Bind(out Button button)
        .With(new SpecialCard
        {
            nameTex = name,
            levelTex = level,
            collectProgressTex = progress,
            roleIco = picture,
            roleIcoButton = button,
        });
}
