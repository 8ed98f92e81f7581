using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages.Cards;

/// <summary>The card album: the cards by rarity, a card's page with its lines, and the view after a card rises.</summary>
public sealed class CardPages : IContentSource
{
    private const float TileWidth = 300, TileHeight = 470, PictureWidth = 264, PictureHeight = 352;
    private const float ButtonWidth = 300;
    private const int Lines = 3;

    public void Describe(ContentSet content)
    {
        content.Template(CardAlbumPage.TemplateName, Album);
        content.Template(CardAlbumPage.SectionTemplate, Section);
        content.Template(CardTile.TemplateName, Tile);
        content.Template(CardDetailsPanel.TemplateName, Details);
        content.Template(CardRiseView.TemplateName, Rise);
    }

    private static Node Album() => Kit.Sheet(
            CardAlbumPage.TemplateName,
            "酒店特殊员工",
            out var frame,
            Kit.Row(
                    "Props",
                    Kit.Amount("CardProps", "🎫").Bind("Value", out Label props),
                    Kit.Spacer(),
                    Kit.Label("Hint", "收集碎片即可激活卡牌", TextStyle.Note))
                .Width(900),
            Kit.ScrollList("Cards").Height(1060).As("Viewport/Content", out var sections),
            Kit.Row(
                    "Buttons",
                    Kit.Button("GetDebris", "🎁", "获取卡牌", Tone.Amber).Width(ButtonWidth).Bind(out Button shop),
                    Kit.Button("GalleryButton", "📖", "图鉴", Tone.Teal).Width(ButtonWidth).Bind(out Button gallery),
                    Kit.Box("Dispatch", Kit.Button("DispatchButton", "🧳", "派遣").Width(ButtonWidth).Bind(out Button dispatch).Fill(),
                            Kit.RedDot("RedDot").As(out var dispatchDot))
                        .Size(ButtonWidth, 100))
                .Gap(24))
        .With(new CardAlbumPage
        {
            closeButton = frame.Close,
            shopButton = shop,
            dispatchButton = dispatch,
            galleryButton = gallery,
            dispatchDot = dispatchDot,
            sections = sections,
            propsText = props,
        });

    private static Node Section() => Kit.Column(
            CardAlbumPage.SectionTemplate,
            Kit.Ribbon("ColorText", "").Bind("Text", out Label caption),
            Kit.Grid("Cards", columns: 3, cellHeight: TileHeight + 16).Width(960).As(out var grid))
        .Gap(12)
        .With(new CardSection { caption = caption, grid = grid });

    private static Node Tile() => Kit.Card(
            CardTile.TemplateName,
            Kit.Icon("Picture", size: PictureWidth).Size(PictureWidth, PictureHeight).At(Align.Top, 0, -14).Bind(out Image picture),
            Kit.Tag("Level", "").At(Align.TopLeft, 14, -14).Bind("Text", out Label level).As(out var levelTag),
            Kit.Label("CardName", "", TextStyle.Heading).FontSize(30).At(Align.Bottom, 0, 64).Bind(out Label name),
            Kit.Bar("CardItemCountSlider").Width(260).At(Align.Bottom, 0, 14)
                .Bind("Fill", out Image fill).Bind("Text", out Label count),
            Kit.RedDot("RedDot").As(out var dot))
        .Size(TileWidth, TileHeight)
        .Pressable()
        .Bind(out Button button)
        .With(new CardTile
        {
            button = button,
            picture = picture,
            nameText = name,
            levelTag = levelTag,
            levelText = level,
            countFill = fill,
            countText = count,
            redDot = dot,
        });

    private static Node Details()
    {
        var lines = Enumerable.Range(1, Lines).Select(Line).ToArray();
        return Kit.Dialog(
                CardDetailsPanel.TemplateName,
                "卡牌详情",
                out var frame,
                Kit.Row(
                        "Card",
                        Kit.Icon("Picture", size: PictureWidth).Size(PictureWidth, PictureHeight).Bind(out Image picture),
                        Kit.Column(
                                "About",
                                Kit.Label("CardName", "", TextStyle.Heading).FontSize(40).Bind(out Label name),
                                Kit.Tag("CardColorName", "", Tone.Violet).Bind("Text", out Label rarity),
                                Kit.Label("Level", "").Bind(out Label level),
                                Kit.Label("Stars", "").Bind(out Label stars),
                                Kit.Bar("CardItemCountSlider").Width(440).Bind("Fill", out Image fill).Bind("Text", out Label count),
                                Kit.Paragraph("Story", "", TextStyle.Note).Width(440).Bind(out Label story))
                            .Gap(12).Aligned(Align.Left).Flex())
                    .Gap(24),
                Kit.Column("Attributes", lines.Select(line => line.Node)).Gap(10),
                Kit.Row(
                        "Buttons",
                        Kit.Button("UpgradeButton", "⬆️", "升级").Width(360).Bind(out Button upgrade).Bind("Face/Text", out Label upgradeText),
                        Kit.Button("PromoteButton", "⭐", "升星", Tone.Amber).Width(360).Bind(out Button promote))
                    .Gap(24))
            .With(new CardDetailsPanel
            {
                closeButton = frame.Close,
                picture = picture,
                nameText = name,
                rarityText = rarity,
                levelText = level,
                starText = stars,
                storyText = story,
                countFill = fill,
                countText = count,
                lineIcons = [.. lines.Select(line => line.Icon)],
                lineNames = [.. lines.Select(line => line.Name)],
                lineValues = [.. lines.Select(line => line.Value)],
                lineRows = [.. lines.Select(line => line.Row)],
                upgradeButton = upgrade,
                upgradeText = upgradeText,
                promoteButton = promote,
            });
    }

    private static (Node Node, Image Icon, Label Name, Label Value, Image Row) Line(int index)
    {
        var node = Kit.Chip(
                $"AttributesItem{index}",
                Kit.Icon("AttributesIcon", size: 64).Bind(out Image icon),
                Kit.Label("AttributesDes", "").Bind(out Label name),
                Kit.Spacer(),
                Kit.Label("AttributesValue", "").Bind(out Label value))
            .AsRow().Gap(16).Pad(sides: 20, top: 12)
            .Bind(out Image row);
        return (node, icon, name, value, row);
    }

    private static Node Rise() => Kit.Dialog(
            CardRiseView.TemplateName,
            "升级成功",
            out var frame,
            Kit.Box(
                    "Card",
                    Kit.Shine("Shine", 520),
                    Kit.Icon("Picture", size: PictureWidth).Size(PictureWidth, PictureHeight).CentredAt(Align.Centre).Bind(out Image picture))
                .Size(520, 420),
            Kit.Label("CardName", "", TextStyle.Heading).FontSize(40).Bind(out Label name),
            Kit.Label("Change", "", TextStyle.Heading).Bind(out Label change),
            Kit.Paragraph("Lines", "").Width(720).Bind(out Label lines),
            Kit.Button("OkButton", "好的").Width(360).Bind(out Button ok))
        .With(new CardRiseView
        {
            closeButton = frame.Close,
            okButton = ok,
            titleText = frame.Title,
            picture = picture,
            nameText = name,
            changeText = change,
            linesText = lines,
        });
}
