using Bathhouse.Content.Sprites;
using SkiaSharp;

namespace Bathhouse.Content.Pages.Store;

/// <summary>
/// The pictures that the gift packs' rows of "RechargeGoogle" name: each pack's own picture, a tile in the kit's tones with its
/// emblem, and the icons of what a pack holds.
/// </summary>
public sealed class PackArt : IContentSource
{
    private const int Size = 128;

    /// <summary>Each gift pack's picture: its emblem on a tile of its tone, plainest pack first.</summary>
    private static readonly (string Name, string Emoji, Colour Top, Colour Bottom, Colour Edge)[] Packs =
    [
        ("shop_pack_starter", "🎁", Colour.Hex(0x8EDC6A), Colour.Hex(0x4CB548), Colour.Hex(0x2F8435)),
        ("shop_pack_growth", "🎀", Colour.Hex(0x4FC6D6), Colour.Hex(0x259BB5), Colour.Hex(0x17708A)),
        ("shop_pack_deluxe", "👑", Colour.Hex(0xFFD45E), Colour.Hex(0xF5A623), Colour.Hex(0xB5741A)),
    ];

    /// <summary>The icons of a pack's contents, by the name that "gifts_icon" gives them.</summary>
    private static readonly (string Name, string Emoji)[] Gifts = [("shop_gift_diamonds", "💎"), ("shop_gift_gold", "🪙")];

    public void Describe(ContentSet content)
    {
        foreach (var (name, emoji, top, bottom, edge) in Packs)
            content.Sprite(name, Tile(emoji, top, bottom, edge));
        foreach (var (name, emoji) in Gifts)
            content.Sprite(name, Gift(emoji));
    }

    /// <summary>
    /// A picture of its own rather than the shared emoji, which some map may keep to its own pages, so that the shop always has
    /// it.
    /// </summary>
    private static Picture Gift(string emoji) =>
        Picture.Drawn(Size / 2, Size / 2, canvas => canvas.DrawEmoji(emoji, SKRect.Create(Size / 2f, Size / 2f)));

    /// <summary>A rounded tile with a light ribbon across it and the emblem in the middle.</summary>
    private static Picture Tile(string emoji, Colour top, Colour bottom, Colour edge) => Picture.Drawn(Size, Size, canvas =>
    {
        var area = SKRect.Create(6, 6, Size - 12, Size - 12);
        canvas.FillRound(area, 22, top, bottom);
        canvas.FillRound(SKRect.Create(6, Size / 2f - 10, Size - 12, 20), 4, Colour.White.WithAlpha(0.45f));
        canvas.StrokeRound(area, 22, 5, edge);
        canvas.DrawEmoji(emoji, SKRect.Create(Size / 2f - 38, Size / 2f - 38, 76, 76));
    });
}
