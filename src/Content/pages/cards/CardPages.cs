/*
 * Registers five templates for the album and its cards, and the texts they draw on. FragmentRow,
 * FaceLine and Line return a node with its bound images and labels as one tuple; the calling
 * builder places the nodes in its tree and sorts the parts into the component's arrays. Tile and
 * Face lay a card out differently, yet both go through FaceOf, so the game can fill either by way
 * of a CardFace. Nothing but constants is kept between calls, and a builder's run makes new nodes.
 */
using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages.Cards;

/// <summary>The card album: the cards by rarity, a card's page with its lines, and the view after a card rises.</summary>
public sealed class CardPages : IContentSource
{
    private const float PictureWidth = 264, PictureHeight = 352;
    /// <summary>
    /// Two tiles of 464 take 928 of the section grid's 960, which leaves 32 between them. Inside a
    /// tile, the padding of 14 on both sides, the picture's 180 and the gap of 12 leave 244 for the
    /// headline, so its paragraph of 230 just fits.
    /// </summary>
    private const float TileWidth = 464, TileHeight = 640, TilePictureWidth = 180, TilePictureHeight = 240, HeadlineWidth = 230;
    /// <summary>
    /// Three buttons of 300 with two gaps of 24 make the album's bottom row 948 wide. Two faces of
    /// 380, the arrow of 56 and two gaps of 12 make the double view 840 wide.
    /// </summary>
    private const float ButtonWidth = 300, FaceWidth = 380;
    /// <summary>
    /// How many lines a card has, on its face as well as on its details page. The same number sets
    /// the area icons of a tile, which are bound one by one there, so it cannot be changed here
    /// alone.
    /// </summary>
    private const int Lines = 3;

    /// <summary>
    /// The strings given to Text are keys and have to match, letter for letter, what the game asks
    /// for. Keys with equal words, such as Upgrade and UpgradeCard, are separate entries, and a
    /// change to one leaves the other as it is.
    /// </summary>
    public void Describe(ContentSet content)
    {
        content.Template(CardAlbumPage.TemplateName, Album);
        content.Template(CardAlbumPage.SectionTemplate, Section);
        content.Template(CardTile.TemplateName, Tile);
        content.Template(CardDetailsPanel.TemplateName, Details);
        content.Template(CardRiseView.TemplateName, Rise);
        content.Text("CardItemPermanent", "永久");
        content.Text("Upgrade", "升级");
        content.Text("Promotion", "升星");
        content.Text("AtivationCard", "激活");
        content.Text("UpgradeCard", "升级");
        content.Text("CardMaxLevel", "已满级");
        content.Text("EpicCard", "史诗");
        content.Text("LegendaryCard", "传说");
        content.Text("RareCards", "稀有");
        content.Text("OrdinaryCard", "普通");
        content.Text("CardActivated", "激活成功");
        content.Text("CardUpgraded", "升级成功");
        content.Text("CardPromoted", "升星成功");
        content.Text("cardExcellent", "优秀");
        content.Text("cardElite", "精英");
        content.Text("cardLegend", "传奇");
        // This key differs from CardActivated above by the case of its first letter alone, and the
        // words differ: 已激活 is a state that lasts, 激活成功 the news that it has just happened. Keep
        // the case exact when either is used.
        content.Text("cardActivated", "已激活");
        content.Text("cardInactivated", "未激活");
        content.Text("cardunEMlocked", "2星解锁");
        content.Text("cardunLMlocked", "3星解锁");
    }

    /// <summary>
    /// The scroll list starts empty, and the page gets its "Viewport/Content" child, the place
    /// where sections belong; adding them to the list's own node would put them outside the
    /// scrolled part. The dispatch button fills a box of its own, 300 by 100, so that the red dot
    /// can sit over it as a sibling and be switched apart from the button.
    /// </summary>
    private static Node Album() => Kit.Sheet(
            CardAlbumPage.TemplateName,
            "特约员工",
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
                    Kit.Box("Dispatch",
                        Kit.Button("DispatchButton", "🧳", "派遣").Width(ButtonWidth).Bind(out Button dispatch).Fill(),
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

    /// <summary>
    /// A section is a caption over an empty two-column grid. Its cells are 640 + 16 = 656 tall, so
    /// a tile that grows past TileHeight needs that constant raised, or it would run into the row
    /// below.
    /// </summary>
    private static Node Section() => Kit.Column(
            CardAlbumPage.SectionTemplate,
            Kit.Ribbon("ColorText", "").Bind("Text", out Label caption),
            Kit.Grid("Cards", columns: 2, cellHeight: TileHeight + 16).Width(960).As(out var grid))
        .Gap(12)
        .With(new CardSection { caption = caption, grid = grid });

    /// <summary>
    /// Builds an album tile from a small face, the area icons and two fragment rows. It carries two
    /// components: a CardFace for what a card shows anywhere, and a CardTile for what belongs to
    /// the album, which also holds that same face. Tile has its own layout instead of calling Face
    /// because its picture stands beside the headline and is smaller, 180 by 240 against 264 by
    /// 352.
    /// </summary>
    private static Node Tile()
    {
        var lines = Enumerable.Range(1, Lines).Select(FaceLine).ToArray();
        // Both rows are laid out in the tile, and CardTile keeps their parts in arrays of two with
        // the plain row at index 0 and the one with the button at index 1. That order must stay
        // the same in fragmentIcons, countFills and countTexts.
        var plain = FragmentRow("needNum", withButton: false);
        var action = FragmentRow("needNum1", withButton: true);
        // The icons are made by count but placed by hand below as areaIcons[0] to areaIcons[2],
        // since each Bind needs its own out variable. With Lines at 2 the last index would throw,
        // and with 4 the fourth icon would be made but never placed.
        var areaIcons = Enumerable.Range(1, Lines).Select(index => Kit.Icon($"Image{index}", size: 44)).ToArray();
        // The two shines are centred on the picture's height: -240 / 2 - 14 = -134 from the top
        // edge, half the picture plus the card's padding. Further down, level is bound by the path
        // "Text" before Rename turns that child into "num"; the other way round the path would no
        // longer fit. Pressable likewise comes ahead of the Bind for the Button. The button and
        // caption of the action row carry a "!" because FragmentRow returns null for them just
        // when withButton is false.
        return Kit.Card(
                CardTile.TemplateName,
                Tone.Teal,
                Kit.Shine("NewFragments", TileWidth + 60).CentredAt(Align.Top, 0, -TilePictureHeight / 2 - 14)
                    .As(out var newShine),
                Kit.Shine("LevelUp", TileWidth).CentredAt(Align.Top, -110, -TilePictureHeight / 2 - 14).Inactive()
                    .As(out var rise),
                Kit.Row(
                        "Top",
                        Kit.Icon("Icon", size: TilePictureWidth).Size(TilePictureWidth, TilePictureHeight)
                            .Bind(out Image picture),
                        Kit.Column(
                                "headline",
                                Kit.Label("name", "", TextStyle.Heading).FontSize(30).Bind(out Label name),
                                Kit.Row(
                                        "numBG",
                                        Kit.Tag("Level", "").Bind("Text", out Label level).Rename("Text", "num")
                                            .As(out var levelTag),
                                        Kit.Icon("Image", "🔒", 40).As(out var locked))
                                    .Gap(8),
                                Kit.Label("Stars", "").Tinted(Tone.Amber).Bind(out Label stars),
                                Kit.Paragraph("earningsName", "", TextStyle.Note).Width(HeadlineWidth).Bind(out Label areas),
                                Kit.Row(
                                        "littleIcon",
                                        Kit.Tag("earningsHint", "", Tone.Green).Bind("Text", out Label permanent),
                                        areaIcons[0].Bind(out Image first),
                                        areaIcons[1].Bind(out Image second),
                                        areaIcons[2].Bind(out Image third))
                                    .Gap(6))
                            .Gap(6).Aligned(Align.Left).Flex())
                    .Gap(12),
                Kit.Column("numericalHint", lines.Select(line => line.Node)).Gap(6),
                plain.Node,
                action.Node,
                Kit.Tag("NewTag", "新碎片", Tone.Amber).At(Align.TopRight, -14, -14).As(out var newTag),
                Kit.RedDot("RedDot").As(out var dot))
            .AsColumn(padding: 14).Gap(8).Width(TileWidth)
            .Pressable()
            .Bind(out Button button)
            .Bind(out Image frame)
            .With(FaceOf(frame, picture, name, level, stars, lines), out var face)
            .With(new CardTile
            {
                button = button,
                face = face,
                areasText = areas,
                permanentText = permanent,
                areaIcons = [first, second, third],
                levelTag = levelTag,
                lockIcon = locked,
                plainRow = plain.Row,
                actionRow = action.Row,
                fragmentIcons = [plain.Icon, action.Icon],
                countFills = [plain.Fill, action.Fill],
                countTexts = [plain.Count, action.Count],
                levelButton = action.Button!,
                levelButtonText = action.Caption!,
                riseMark = rise,
                redDot = dot,
                newMarks = [newShine, newTag],
            });
    }

    /// <summary>The fragments held towards the card's next step, with the button that takes it or without.</summary>
    private static (Node Node, SceneObject Row, Image Icon, Image Fill, Label Count, Button? Button, Label? Caption) FragmentRow(
        string name, bool withButton)
    {
        // These stay null for a row without a button, so a caller may use them without a check if
        // it passed withButton as true.
        Button? button = null;
        Label? caption = null;
        List<Node> parts =
        [
            Kit.Icon("Image", size: 48).Bind(out Image icon),
            Kit.Bar("Slider").Flex().Bind("Fill", out Image fill).Bind("Text", out Label count).Rename("Text", "num"),
        ];
        // The out variables live inside this block, so the results are copied to the nullable ones
        // outside it. The button is added last and so stands at the end of the row, after the bar.
        if (withButton)
        {
            parts.Add(Kit.Button("LvButton", "").Width(150).Bind(out Button levelButton).Bind("Text", out Label levelCaption));
            (button, caption) = (levelButton, levelCaption);
        }

        // The row is made after the optional button has joined the list, so that it gets the
        // complete set of parts.
        var row = Kit.Row(name, parts).Gap(8).As(out var placed);
        return (row, placed, icon, fill, count, button, caption);
    }

    /// <summary>
    /// The upgrade button has an icon, which puts its caption at "Face/Text", while buttons built
    /// from a caption alone are read at "Text" elsewhere here. The panel receives that caption and
    /// can change it; the promote button's words are not handed over and stay as laid out. The
    /// picture, the gap and the texts beside it take 264 + 24 + 440 = 728, close to the 744 of the
    /// two buttons below.
    /// </summary>
    private static Node Details()
    {
        // The tuples are read once for the nodes and again for each of the five arrays below.
        // ToArray keeps those passes on the same nodes, and a given index means the same line in
        // lineIcons, lineNames, lineStates, lineValues and lineRows.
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
                                Kit.Row(
                                        "Kind",
                                        Kit.Tag("CardColorName", "", Tone.Violet).Bind("Text", out Label rarity),
                                        Kit.Label("Quality", "", TextStyle.Heading).Bind(out Label quality))
                                    .Gap(16),
                                Kit.Label("Level", "").Bind(out Label level),
                                Kit.Label("Stars", "").Bind(out Label stars),
                                Kit.Bar("CardItemCountSlider").Width(440).Bind("Fill", out Image fill)
                                    .Bind("Text", out Label count),
                                Kit.Paragraph("Story", "", TextStyle.Note).Width(440).Bind(out Label story))
                            .Gap(12).Aligned(Align.Left).Flex())
                    .Gap(24),
                Kit.Column("Attributes", lines.Select(line => line.Node)).Gap(10),
                Kit.Row(
                        "Buttons",
                        Kit.Button("UpgradeButton", "⬆️", "升级").Width(360).Bind(out Button upgrade)
                            .Bind("Face/Text", out Label upgradeText),
                        Kit.Button("PromoteButton", "⭐", "升星", Tone.Amber).Width(360).Bind(out Button promote))
                    .Gap(24))
            .With(new CardDetailsPanel
            {
                closeButton = frame.Close,
                picture = picture,
                nameText = name,
                rarityText = rarity,
                qualityText = quality,
                levelText = level,
                starText = stars,
                storyText = story,
                countFill = fill,
                countText = count,
                lineIcons = [.. lines.Select(line => line.Icon)],
                lineNames = [.. lines.Select(line => line.Name)],
                lineStates = [.. lines.Select(line => line.State)],
                lineValues = [.. lines.Select(line => line.Value)],
                lineRows = [.. lines.Select(line => line.Row)],
                upgradeButton = upgrade,
                upgradeText = upgradeText,
                promoteButton = promote,
            });
    }

    /// <summary>
    /// One attribute line of the details page. Unlike FaceLine it has a second label for whether
    /// the line is active, and Row is the chip's own Image, so the game can recolour the line's
    /// surface.
    /// </summary>
    private static (Node Node, Image Icon, Label Name, Label State, Label Value, Image Row) Line(int index)
    {
        var node = Kit.Chip(
                $"AttributesItem{index}",
                Kit.Icon("AttributesIcon", size: 64).Bind(out Image icon),
                Kit.Column(
                        "Texts",
                        Kit.Label("AttributesDes", "").Bind(out Label name),
                        Kit.Label("activate", "", TextStyle.Note).Bind(out Label state))
                    .Aligned(Align.Left).Gap(2),
                Kit.Spacer(),
                Kit.Label("AttributesValue", "").Bind(out Label value))
            .AsRow().Gap(16).Pad(sides: 20, top: 12)
            .Bind(out Image row);
        return (node, icon, name, state, value, row);
    }

    /// <summary>
    /// Holds two views in one dialog: a single card with its old and new level, and a pair of cards
    /// with an arrow between them. The single view starts visible and the double one inactive, so a
    /// switch has to set both. The title is handed over as well, because the words given here suit
    /// a rise in level but not other kinds of rise.
    /// </summary>
    private static Node Rise()
    {
        // The lone card gets 380 + 120 = 500, as it has no neighbour to share the width with.
        var single = Face("CardItem", FaceWidth + 120);
        // The calls run left to right, so the names and the faces stay paired: CardItemL ends up
        // as leftCard, ahead of the arrow, and CardItemR as rightCard after it.
        var (left, right) = (Face("CardItemL", FaceWidth), Face("CardItemR", FaceWidth));
        return Kit.Dialog(
                CardRiseView.TemplateName,
                "升级成功",
                out var frame,
                Kit.Column(
                        "SinglecardObj",
                        single.Node,
                        Kit.Row(
                                "LevelUp",
                                Kit.Row(
                                        "hint",
                                        Kit.Label("lastLv", "", TextStyle.Heading).FontSize(40).Bind(out Label lastLevel),
                                        Kit.Icon("Arrow", "➡️", 56),
                                        Kit.Label("level", "", TextStyle.Heading).FontSize(40).Tinted(Tone.Green)
                                            .Bind(out Label level))
                                    .Gap(20)))
                    .Gap(20).As(out var singleCard),
                Kit.Row("DoublecardObj", left.Node, Kit.Icon("Arrow", "➡️", 56), right.Node).Gap(12).Inactive()
                    .As(out var doubleCard),
                Kit.Button("OkButton", "好的").Width(360).Bind(out Button ok))
            .With(new CardRiseView
            {
                closeButton = frame.Close,
                okButton = ok,
                titleText = frame.Title,
                singleCard = singleCard,
                doubleCard = doubleCard,
                card = single.Face,
                leftCard = left.Face,
                rightCard = right.Face,
                lastLevelText = lastLevel,
                levelText = level,
            });
    }

    /// <summary>A card as the album lays it out, in a frame that the game gives the look of a star.</summary>
    private static (Node Node, CardFace Face) Face(string name, float width)
    {
        // Lines are numbered from 1, which gives item_1 to item_3, the same names as in a tile.
        // They are read for the nodes here and again in FaceOf, so they have to be an array and
        // not a lazy query.
        var lines = Enumerable.Range(1, Lines).Select(FaceLine).ToArray();
        var node = Kit.Card(
                name,
                Tone.Teal,
                Kit.Icon("Icon", size: PictureWidth).Size(PictureWidth, PictureHeight).Bind(out Image picture),
                Kit.Row(
                        "headline",
                        Kit.Label("name", "", TextStyle.Heading).FontSize(32).Bind(out Label cardName),
                        Kit.Tag("numBG", "").Bind("Text", out Label level).Rename("Text", "num"))
                    .Gap(12),
                Kit.Label("Stars", "").Tinted(Tone.Amber).Bind(out Label stars),
                Kit.Column("numericalHint", lines.Select(line => line.Node)).Gap(8))
            .AsColumn(padding: 16).Gap(10).Width(width)
            .Bind(out Image frame);
        // The face can be made once the card's own Image is bound as frame, at the end of the
        // chain above. The same object then goes onto the node and back to the caller, so filling
        // the returned face changes the card on screen.
        var face = FaceOf(frame, picture, cardName, level, stars, lines);
        return (node.With(face), face);
    }

    private static CardFace FaceOf(
        Image frame, Image picture, Label name, Label level, Label stars,
        (Node Node, Image Back, Image Icon, Label Name, Label Value)[] lines) => new()
        {
            frame = frame,
            picture = picture,
            nameText = name,
            levelText = level,
            starText = stars,
            lineBacks = [.. lines.Select(line => line.Back)],
            lineIcons = [.. lines.Select(line => line.Icon)],
            lineNames = [.. lines.Select(line => line.Name)],
            lineValues = [.. lines.Select(line => line.Value)],
        };

    /// <summary>One line of a card's face: "back" is the line's own surface, with its "icon", "hint" and "num".</summary>
    private static (Node Node, Image Back, Image Icon, Label Name, Label Value) FaceLine(int index)
    {
        // The closing Bind has no path and so takes the chip's own Image, not the icon's. The
        // spacer sits between hint and num, which keeps the values lined up at the far edge
        // however long the hints are.
        var node = Kit.Chip(
                $"item_{index}",
                Kit.Icon("icon", size: 44).Bind(out Image icon),
                Kit.Label("hint", "").FontSize(26).Bind(out Label name),
                Kit.Spacer(),
                Kit.Label("num", "", TextStyle.Heading).FontSize(28).Bind(out Label value))
            .AsRow().Gap(8).Pad(sides: 12, top: 8)
            .Bind(out Image back);
        return (node, back, icon, name, value);
    }
}
