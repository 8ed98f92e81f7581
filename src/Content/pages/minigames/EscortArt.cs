using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using Bathhouse.Content.Sprites;
using Bathhouse.Game.MiniGames;
using SkiaSharp;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>
/// The pictures of the escort puzzle: its figures from the figure kit, the dog from the model kit, the room drawn.
/// </summary>
public static class EscortArt
{
    /// <summary>Level units to picture units: the level's twelve units fill a picture of 720.</summary>
    public const float Unit = 60;

    private const int FigureSize = 160;

    /// <summary>Turned towards the right of the picture, so that a walk to the right reads as one.</summary>
    private const float SideOn = ModelPicture.FrontOn + 55;

    private static readonly Look Landlord = new(Heads.Named("moustache"), Outfits.Landlord);
    private static readonly Look Landlady = new(Heads.Named("perm"), Outfits.StreetOf(Person.OldWoman)[1]);

    private static readonly Lazy<Texture> LandlordPicture = new(() => Standing(Landlord));
    private static readonly Lazy<Texture> LandladyPicture = new(() => Standing(Landlady));
    private static readonly Lazy<Texture> DogPicture =
        new(() => ModelPicture.Of(Model.Build("escort_dog", Dog), FigureSize, SideOn, pitch: 8));

    public static Texture LandlordFigure => LandlordPicture.Value;

    public static Texture LandladyFigure => LandladyPicture.Value;

    public static Texture DogFigure => DogPicture.Value;

    /// <summary>The room behind the level: plaster above a wooden wainscot, with a window.</summary>
    public static Skin Room => Skin.Draw("escort_room", 360, 360, default, (canvas, all) =>
    {
        canvas.FillRound(all, 24, Colour.Hex(0xFFF3DC), Colour.Hex(0xF8E8C8));
        for (var x = 30f; x < all.Width; x += 60)
            canvas.FillRound(SKRect.Create(x, 0, 14, all.Height), 0, Colour.Hex(0xF5A9C0).WithAlpha(0.18f));
        canvas.FillRound(SKRect.Create(0, all.Height - 70, all.Width, 70), 0, Colour.Hex(0xC98B4F).WithAlpha(0.45f));
        var window = SKRect.Create(236, 40, 84, 70);
        canvas.FillRound(SKRect.Inflate(window, 6, 6), 8, Colour.Hex(0x8A5A3C));
        canvas.FillRound(window, 4, Colour.Hex(0x3FC1E3), Colour.Hex(0xBDEBF5));
    }, pages: KitAtlas.EscortPages);

    /// <summary>A wooden floor or ledge with a dark cap.</summary>
    public static Skin Floor => Skin.Draw("escort_floor", 120, 60, new Border(20, 20, 20, 20), (canvas, all) =>
    {
        canvas.FillRound(all, 10, Colour.Hex(0x8A5A3C));
        canvas.FillRound(SKRect.Create(0, 10, all.Width, all.Height - 10), 10, Colour.Hex(0xC98B4F), Colour.Hex(0xA8703E));
    }, pages: KitAtlas.EscortPages);

    /// <summary>A brass pin with a round knob at the end that it is pulled towards.</summary>
    public static Skin Pin(Vector2 size, TriggerAction direction)
    {
        var (width, height) = ((int)(size.X * Unit), (int)(size.Y * Unit));
        return Skin.Draw($"escort_pin_{width}x{height}_{direction}", width, height, default, (canvas, all) =>
        {
            const float knobSide = 28;
            var upright = direction is TriggerAction.MoveUp or TriggerAction.MoveDown;
            var bar = upright ? SKRect.Create(all.MidX - 7, 0, 14, all.Height) : SKRect.Create(0, all.MidY - 6, all.Width, 12);
            canvas.FillRound(SKRect.Inflate(bar, -1, -1), 6, Colour.Hex(0x8A5A3C));
            canvas.FillRound(SKRect.Inflate(bar, -4, -4), 5, Colour.Hex(0xFFD45E), Colour.Hex(0xF5A623));
            var knob = direction switch
            {
                TriggerAction.MoveUp => SKRect.Create(all.MidX - knobSide / 2, 0, knobSide, knobSide),
                TriggerAction.MoveDown => SKRect.Create(all.MidX - knobSide / 2, all.Height - knobSide, knobSide, knobSide),
                TriggerAction.MoveRight => SKRect.Create(all.Width - knobSide, all.MidY - knobSide / 2, knobSide, knobSide),
                _ => SKRect.Create(0, all.MidY - knobSide / 2, knobSide, knobSide),
            };
            canvas.FillRound(knob, knobSide / 2, Colour.Hex(0x8A5A3C));
            canvas.FillRound(SKRect.Inflate(knob, -3, -3), knobSide / 2 - 3, Colour.Hex(0xFF8672), Colour.Hex(0xE8503F));
        }, pages: KitAtlas.EscortPages);
    }

    /// <summary>The way out: a wooden door with a green sign, shut or standing open on daylight.</summary>
    public static Skin Door(bool isOpen) =>
        Skin.Draw(isOpen ? "escort_door_open" : "escort_door", 48, 84, default, (canvas, all) =>
    {
        canvas.FillRound(all, 6, Colour.Hex(0x8A5A3C));
        var leaf = SKRect.Inflate(all, -5, -5) with { Top = 20 };
        canvas.FillRound(leaf, 4, isOpen ? Colour.Hex(0xFFF8EA) : Colour.Hex(0xC98B4F), isOpen ? Colour.Hex(0x8FCB6B) : null);
        canvas.FillRound(SKRect.Create(6, 3, all.Width - 12, 13), 4, Colour.Hex(0x8EDC6A), Colour.Hex(0x4CB548));
        if (!isOpen)
            canvas.FillRound(SKRect.Create(all.Width - 16, all.MidY + 6, 7, 7), 4, Colour.Hex(0xFFD45E));
    }, pages: KitAtlas.EscortPages);

    private static Texture Standing(Look look) =>
        MiniGameArt.OneAtATime(() => ModelPicture.Of(look.Build(Poses.Stand), FigureSize, SideOn, pitch: 8));

    /// <summary>A small brown dog: round body, big head, floppy ears and a raised tail.</summary>
    private static void Dog(Model m) => m
        .Ball(Wood, (0, 0.45f, 0), (0.9f, 0.5f, 0.5f))
        .Ball(Wood, (0, 0.85f, 0.45f), 0.3f)
        .Ball(Cream, (0, 0.78f, 0.72f), (0.22f, 0.16f, 0.16f))
        .Ball(Ink, (0, 0.82f, 0.82f), 0.06f)
        .Pair(side => side.Ball(DarkWood, (0.22f, 0.9f, 0.4f), (0.1f, 0.26f, 0.16f)).Ball(Ink, (0.11f, 0.95f, 0.68f), 0.04f))
        .Pair(side =>
            side.Box(Wood, (0.15f, 0.15f, 0.25f), (0.12f, 0.3f, 0.12f)).Box(Wood, (0.15f, 0.15f, -0.25f), (0.12f, 0.3f, 0.12f)))
        .Rod(DarkWood, (0, 0.55f, -0.4f), (0, 0.9f, -0.55f), 0.05f)
        .Box(Red, (0, 0.72f, 0.3f), (0.36f, 0.06f, 0.1f));
}
