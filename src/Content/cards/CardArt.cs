using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps;
using Bathhouse.Content.Models;
using Bathhouse.Content.Pages;
using Bathhouse.Content.Sprites;
using SkiaSharp;

namespace Bathhouse.Content.Cards;

/// <summary>
/// The pictures that the card sheets name: each card's figure on a backdrop of its rarity, large and small, in colour and in
/// grey for a card not yet held; the boxes, the effect icons and the dispatch places.
/// </summary>
public sealed class CardArt : IContentSource
{
    private const string CardPages = "cards";

    /// <summary>
    /// The frames and backs of the cards, which the staff and the cards' pages show without the rest of the atlas.
    /// </summary>
    private const string LookPages = "card_looks";

    /// <summary>The atlas of the dispatch pages: the cards as they go on missions, and the places.</summary>
    public const string DispatchAtlas = "ui_dispatch";

    private const int BigWidth = 300, BigHeight = 400, SmallSize = 192, IconSize = 128;

    /// <summary>Effect icon stems and the picture of each; every stem has the variants 1, 2, 3 and 5.</summary>
    private static readonly (string Stem, Emblem Mark)[] EffectIcons =
    [
        ("kp_icon_01_shouyi", Emblems.Earnings), ("kp_icon_02_paiqian", Emblems.Suitcase),
        ("kp_icon_03_shijian", Emblems.Stopwatch),
        ("kp_icon_04_jiage", Emblems.PriceTag),
    ];

    /// <summary>The looks of an effect icon: 1 for a line in effect, the others for one that its star has not unlocked.</summary>
    private static readonly int[] IconVariants = [1, 2, 3, 5];

    private const int LitVariant = 1;

    /// <summary>The time stem is also asked for with this ending.</summary>
    private const string TimeEnding = " s";

    /// <summary>Where a line works: in the house's areas, on missions, in every area.</summary>
    private static readonly Emblem[] AreaIcons = [Emblems.Tub, Emblems.Suitcase, Emblems.House];

    private static readonly Emblem[] BoxIcons = [Emblems.Clapper, Emblems.Gift, Emblems.Gem];

    /// <summary>The pictures of the card boxes, by box from 0, which other pages that give a box show too.</summary>
    internal static readonly Picture[] BoxPictures = [.. BoxIcons.Select((mark, index) => Box(mark, index))];

    /// <summary>The card that a box favours, by its kind: orange, gold and purple, each with a star.</summary>
    private static readonly (Colour Top, Colour Bottom, Colour Edge)[] KindColours =
    [
        (Colour.Hex(0xFFE2C4), Colour.Hex(0xF08A2A), Colour.Hex(0xB0561A)),
        (Colour.Hex(0xFFF6C8), Colour.Hex(0xE8C23A), Colour.Hex(0xA8861A)),
        (Colour.Hex(0xEBDDFB), Colour.Hex(0xA77BE0), Colour.Hex(0x861BD5)),
    ];

    /// <summary>What each box is paid with: a video, card props, diamonds.</summary>
    private static readonly string[] PriceIcons = ["🎬", "🎫", "💎"];

    /// <summary>The dispatch places: the front desk, the storehouse and the garden.</summary>
    private static readonly Emblem[] PlaceIcons = [Emblems.Bell, Emblems.Parcels, Emblems.Tree];

    /// <summary>By star, from 1: the tone of a card's frame in the view after it rises.</summary>
    private static readonly Tone[] StarTones = [Tone.Teal, Tone.Amber, Tone.Violet];

    /// <summary>The look of a card that is not held yet, after those of the stars.</summary>
    private const int UnheldLook = 4;

    private const string FragmentIcon = "🧩";

    public void Describe(ContentSet content)
    {
        foreach (var card in StaffCards.All)
            AddCard(content, card);

        AddStarLooks(content);

        foreach (var (stem, mark) in EffectIcons)
        {
            foreach (var variant in IconVariants)
            {
                var picture = variant == LitVariant ? mark.Picture : Picture.Faded(mark.Picture);
                content.Sprite($"{stem}{variant}", picture);
                if (stem.Contains("shijian", StringComparison.Ordinal))
                    content.Sprite($"{stem}{variant}{TimeEnding}", picture);
            }

            content.Sprite(stem, mark.Picture);
        }

        foreach (var (index, mark) in AreaIcons.Index())
            content.Sprite($"kp_area_icon_0{index + 1}", mark.Picture);
        foreach (var (index, picture) in BoxPictures.Index())
            content.Sprite($"card_box_{index + 1}", picture);
        foreach (var (index, colours) in KindColours.Index())
            content.Sprite($"card_box_kind_{index + 1}", Kind(colours));
        foreach (var (index, emoji) in PriceIcons.Index())
            content.Sprite($"card_box_price_{index}", emoji);
        foreach (var (index, mark) in PlaceIcons.Index())
        {
            var place = Place(mark);
            content.Sprite($"dispatch_place_{index + 1}_01", place, DispatchAtlas);
            content.Sprite($"dispatch_place_{index + 1}_02", Picture.Faded(place), DispatchAtlas);
        }
    }

    /// <summary>The figure that stands on a card: its trade's uniform, or a manager's for a special.</summary>
    internal static Figures.Look FigureOf(StaffCard card) => card.Area?.Staff is { Trade: var trade }
        ? Roles.All.First(role => $"{role.Kind}" == trade.Kind).Look
        : card.Id % 2 == 0 ? Roles.HouseManager.Look : Roles.BuildingManager.Look;

    private static void AddCard(ContentSet content, StaffCard card)
    {
        var look = FigureOf(card);
        var bigPixels = new Lazy<Texture>(() => Framed(card.Rarity, look.Picture(BigHeight - 40), BigWidth, BigHeight));
        var smallPixels = new Lazy<Texture>(() => Framed(card.Rarity, look.Portrait(SmallSize), SmallSize, SmallSize));
        var (big, small) = (Picture.Rendered(() => bigPixels.Value), Picture.Rendered(() => smallPixels.Value));
        AddWithGrey(content, $"card_big_{card.Id}", big, Atlases.Goods);
        AddWithGrey(content, $"card_small_{card.Id}", small, Atlases.Goods);
        AddWithGrey(content, $"card_dispatch_{card.Id}_01", $"card_dispatch_{card.Id}_02", big, DispatchAtlas);
        AddWithGrey(content, $"card_dispatch_icon_{card.Id}_01", $"card_dispatch_icon_{card.Id}_02", small, DispatchAtlas);
    }

    /// <summary>The frame of a card in the look of each star, and the backs of its lines, lit or not yet.</summary>
    private static void AddStarLooks(ContentSet content)
    {
        foreach (var (index, tone) in StarTones.Index())
        {
            content.Sprite($"kp_frame_01_dakapaidikuang0{index + 1}", Skin.TintedCard(tone), pages: LookPages);
            content.Sprite($"kp_frame_02_yijihuoshuxingdikuang0{index + 1}", Skin.Card, pages: LookPages);
        }

        foreach (var star in (int[])[1, 2])
            content.Sprite($"kp_frame_02_weijihuoshuxingdikuang0{star}", Skin.Chip, pages: LookPages);

        // A card that is not held yet, in grey, and the fragment icon of every look.
        content.Sprite($"kp_frame_01_dakapaidikuang0{UnheldLook}", Skin.TintedCard(Tone.Grey), pages: LookPages);
        content.Sprite($"kp_frame_02_yijihuoshuxingdikuang0{UnheldLook}", Skin.Chip, pages: LookPages);
        foreach (var look in Enumerable.Range(1, UnheldLook))
            content.Sprite($"kp_icon_07_suipian0{look}", Picture.Emoji(FragmentIcon), pages: LookPages);
    }

    private static void AddWithGrey(ContentSet content, string name, Picture picture, string atlas) =>
        AddWithGrey(content, name, name + "_grey", picture, atlas);

    /// <summary>
    /// A picture and its greyed form, which the atlas draws from the same pixels. They keep to pages of their own, which go
    /// to the card only while a card page shows them.
    /// </summary>
    private static void AddWithGrey(ContentSet content, string name, string grey, Picture picture, string atlas)
    {
        content.Sprite(name, picture, atlas, CardPages);
        content.Sprite(grey, Picture.Faded(picture), atlas, CardPages);
    }

    /// <summary>The backdrop of a rarity, light at the top, with the figure standing on it.</summary>
    private static Texture Framed(Rarity rarity, Texture figure, int width, int height) =>
        Picture.Rasterise(width, height, canvas =>
        {
            var (top, bottom, edge) = Colours(rarity);
            var area = SKRect.Create(width, height);
            var radius = width * 0.09f;
            canvas.FillRound(area, radius, top, bottom);
            canvas.FillRound(SKRect.Create(width * 0.1f, height * 0.78f, width * 0.8f, height * 0.12f), height,
                Colour.White.WithAlpha(0.25f));
            var scale = Math.Min((float)width / figure.Width, (height - 8f) / figure.Height);
            var (drawnWidth, drawnHeight) = (figure.Width * scale, figure.Height * scale);
            canvas.DrawTexture(figure,
                SKRect.Create((width - drawnWidth) / 2, height - drawnHeight - 4, drawnWidth, drawnHeight));
            canvas.StrokeRound(area, radius, width * 0.035f, edge);
        });

    private static Picture Box(Emblem mark, int index) => Picture.Drawn(IconSize, IconSize, canvas =>
    {
        var (top, bottom, edge) = Colours(index switch { 0 => Rarity.Legendary, 1 => Rarity.Rare, _ => Rarity.Epic });
        var area = SKRect.Create(8, 24, IconSize - 16, IconSize - 32);
        canvas.FillRound(area, 18, top, bottom);
        canvas.StrokeRound(area, 18, 5, edge);
        canvas.FillRound(SKRect.Create(IconSize / 2f - 9, 24, 18, IconSize - 32), 4, Colour.White.WithAlpha(0.7f));
        mark.DrawIn(canvas, SKRect.Create(IconSize / 2f - 32, 38, 64, 64));
    });

    /// <summary>A small upright card in the kind's colours, with a star.</summary>
    private static Picture Kind((Colour Top, Colour Bottom, Colour Edge) colours) => Picture.Drawn(IconSize, IconSize, canvas =>
    {
        var area = SKRect.Create(IconSize * 0.2f, 8, IconSize * 0.6f, IconSize - 16);
        canvas.FillRound(area, 12, colours.Top, colours.Bottom);
        canvas.StrokeRound(area, 12, 5, colours.Edge);
        canvas.DrawEmoji("⭐", SKRect.Create(IconSize / 2f - 26, IconSize / 2f - 26, 52, 52));
    });

    private static Picture Place(Emblem mark) => Picture.Drawn(BigWidth, BigWidth * 3 / 4, canvas =>
    {
        var area = SKRect.Create(BigWidth, BigWidth * 3 / 4);
        canvas.FillRound(area, 26, Colour.Hex(0xFFF3DC), Colour.Hex(0xC98B4F));
        canvas.StrokeRound(area, 26, 8, Colour.Hex(0x8A5A3C));
        mark.DrawIn(canvas, SKRect.Create(BigWidth / 2f - 70, area.Height / 2 - 70, 140, 140));
    });

    /// <summary>Top, bottom and edge of a rarity's backdrop.</summary>
    private static (Colour Top, Colour Bottom, Colour Edge) Colours(Rarity rarity) => rarity switch
    {
        Rarity.Ordinary => (Colour.Hex(0xD8F0F8), Colour.Hex(0x6FB8D8), Colour.Hex(0x306FAA)),
        Rarity.Rare => (Colour.Hex(0xEBDDFB), Colour.Hex(0xA77BE0), Colour.Hex(0x861BD5)),
        Rarity.Legendary => (Colour.Hex(0xFFEDC4), Colour.Hex(0xF5A623), Colour.Hex(0xB5741A)),
        _ => (Colour.Hex(0xFFD9E0), Colour.Hex(0xEA5A7A), Colour.Hex(0xA92745)),
    };
}
