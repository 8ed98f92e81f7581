using System.Collections.Concurrent;
using Bathhouse.Content.Sprites;
using SkiaSharp;

namespace Bathhouse.Content.Pages;

/// <summary>
/// One of the kit's drawings. It serves as a sprite in a template, and as a picture for a sprite that the game asks for by
/// name. This file has the surfaces.
/// </summary>
public sealed partial class Skin
{
    /// <summary>Large enough to round any skin fully.</summary>
    private const float Round = 999;

    private static readonly ConcurrentDictionary<string, Skin> Known = new();

    private readonly string name;
    private readonly Picture picture;
    private readonly string pages;

    private Skin(string name, Picture picture, string pages) => (this.name, this.picture, this.pages) = (name, picture, pages);

    /// <summary>Paper in a wooden frame, with a soft shadow.</summary>
    public static Skin Panel => Draw("panel", 200, 520, new Border(90, 96, 90, 90), (canvas, all) =>
    {
        var frame = new SKRect(12, 8, all.Right - 12, all.Bottom - 24);
        canvas.ShadowRound(Lowered(frame, 12), 60, 5, Inks.Night.WithAlpha(0.4f));
        canvas.FillRound(Lowered(frame, 8), 60, Inks.Ink);
        canvas.FillRound(frame, 60, Colour.Hex(0xB57F50), Inks.Frame);
        canvas.StrokeRound(frame, 60, 3, Inks.Ink);
        canvas.StrokeRound(Inset(frame, 3), 57, 2.5f, Colour.Hex(0xE0B07A), Colour.Hex(0xA8744A));
        canvas.FillRound(Inset(frame, 12), 48, Inks.Ink.WithAlpha(0.55f));
        canvas.FillRound(Inset(frame, 14), 46, Inks.PaperTop, Inks.PaperBottom);
        canvas.StrokeRound(Inset(frame, 14), 46, 5, Colour.White.WithAlpha(0.9f), Inks.Edge.WithAlpha(0.6f));
    });

    /// <summary>A white card that stands a little off the paper.</summary>
    public static Skin Card => Raised("card", Colour.White, Colour.Hex(0xFFFCF5), Inks.Edge);

    /// <summary>Cream on a wooden lip, for what stands over the world.</summary>
    public static Skin Plate => Draw("plate", 112, 160, Even(50), (canvas, all) =>
    {
        var face = Inset(all, 3) with { Bottom = all.Bottom - 11 };
        canvas.FillRound(all, 38, Colour.Hex(0xC39C63), Colour.Hex(0xA87A4A));
        canvas.FillRound(face, 35, Inks.PaperTop, Inks.PaperBottom);
        canvas.StrokeRound(face, 35, 4, Colour.White, Colour.White.WithAlpha(0.3f));
    });

    /// <summary>A flat, darker patch of paper.</summary>
    public static Skin Chip => Draw("chip", 64, 64, Even(28), (canvas, all) => canvas.FillRound(all, 26, Inks.Chip));

    /// <summary>A hollow in the paper, for lists and pictures.</summary>
    public static Skin Well => Draw("well", 80, 80, Even(36), (canvas, all) =>
    {
        canvas.FillRound(all, 30, Colour.Hex(0xDDC394));
        canvas.FillRound(all with { Top = 5 }, 30, Colour.Hex(0xEBD7AF));
    });

    /// <summary>The dark, see-through ground of text over the world.</summary>
    public static Skin Pill => Draw("pill", 96, 96, Even(47), (canvas, all) =>
    {
        canvas.FillRound(all, Round, Inks.Night.WithAlpha(0.78f));
        canvas.StrokeRound(all, 48, 3.5f, Colour.White.WithAlpha(0.3f), Colour.White.WithAlpha(0.12f));
    });

    /// <summary>The amber ring around what is selected.</summary>
    public static Skin Selection => Draw("selection", 96, 96, Even(44), (canvas, all) =>
    {
        var amber = Inks.Of(Tone.Amber);
        canvas.StrokeRound(all, 38, 11, amber.Top.WithAlpha(0.45f));
        canvas.StrokeRound(Inset(all, 3), 35, 7, amber.Bottom);
    });

    /// <summary>White with round corners, to be tinted.</summary>
    public static Skin Rounded => Draw("rounded", 64, 64, Even(30), (canvas, all) => canvas.FillRound(all, 28, Colour.White));

    /// <summary>A white disc, to be tinted.</summary>
    public static Skin Disc =>
        Draw("disc", 160, 160, default, (canvas, all) => canvas.FillRound(Inset(all, 1), Round, Colour.White));

    /// <summary>A white ring, to be tinted.</summary>
    public static Skin Ring =>
        Draw("ring", 160, 160, default, (canvas, all) => canvas.StrokeRound(Inset(all, 1), 79, 20, Colour.White));

    /// <summary>The point under a speech bubble, which covers a card's lip.</summary>
    public static Skin BubbleTail => Draw("tail", 56, 40, default, (canvas, _) =>
    {
        canvas.FillPath("M2 7 H54 L32 37 Q28 42 24 37 Z", Inks.Edge);
        canvas.FillPath("M0 0 H56 L31 29 Q28 32 25 29 Z", Colour.Hex(0xFFFCF5));
    });

    /// <summary>Rays of light, to stand behind a reward.</summary>
    public static Skin Shine => Draw("shine", 320, 320, default, (canvas, all) =>
    {
        var (centre, gold) = (new SKPoint(all.MidX, all.MidY), Inks.Of(Tone.Amber).Top.ToSkia());
        SKColor[] stops = [gold, gold.WithAlpha(150), gold.WithAlpha(0)];
        using var fade = SKShader.CreateRadialGradient(centre, all.MidX, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fade };
        for (var degrees = 0; degrees < 360; degrees += 30)
            canvas.DrawArc(all, degrees, 16, useCenter: true, paint);
        paint.Color = SKColors.White.WithAlpha(110);
        canvas.DrawOval(all, paint);
    });

    /// <summary>A four-pointed twinkle, white with a warm heart, for what glitters.</summary>
    public static Skin Sparkle => Draw("sparkle", 96, 96, default, (canvas, all) =>
    {
        const string Twinkle = "M48 2 Q53 43 94 48 Q53 53 48 94 Q43 53 2 48 Q43 43 48 2 Z";
        canvas.FillPath(Twinkle, Colour.White, Inks.Of(Tone.Amber).Top);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawCircle(all.MidX, all.MidY, 9, paint);
    });

    public static implicit operator Sprite(Skin skin) => KitAtlas.Use(skin.name, skin.picture, skin.pages);

    public static implicit operator Picture(Skin skin) => skin.picture;

    /// <summary>A card in a pale tone; a grey one is locked.</summary>
    public static Skin TintedCard(Tone tone)
    {
        var top = Inks.Of(tone).Top;
        return Raised($"card{tone}", Colour.Lerp(top, Inks.PaperTop, 0.76f), Colour.Lerp(top, Inks.PaperTop, 0.6f), top);
    }

    /// <summary>A title's banner, with folded tails.</summary>
    public static Skin Ribbon(Tone tone) => Draw($"ribbon{tone}", 280, 124, new Border(128, 0, 128, 0), (canvas, all) =>
    {
        var (top, bottom, lip) = Inks.Of(tone);
        for (var side = 0; side < 2; side++)
        {
            const string Tail = "M100 34 H8 L30 75 L8 116 H100 Z";
            canvas.StrokePath(Tail, 9, lip);
            canvas.FillPath(Tail, bottom, Colour.Lerp(bottom, lip, 0.5f));
            canvas.FillPath("M64 94 H104 V119 Z", lip * 0.7f);
            canvas.Scale(-1, 1, all.MidX, 0);
        }

        var face = new SKRect(60, 0, all.Right - 60, 104);
        Glossy(canvas, face, 26, 8, (top, bottom, lip));
    });

    /// <summary>A skin under a name of its own; <paramref name="draw"/> is given the canvas and its whole area.</summary>
    /// <param name="pages">The kit's group of pages for a skin that only one game or screen shows, or empty.</param>
    public static Skin Draw(
        string name, int width, int height, Border border, Action<SKCanvas, SKRect> draw, string pages = "") => Known.GetOrAdd(
        name, _ =>
            new Skin(name, Picture.Drawn(width, height, canvas => draw(canvas, SKRect.Create(width, height)), border), pages));

    private static Skin Raised(string name, Colour top, Colour low, Colour edge) => Draw(name, 80, 160, Even(38), (canvas, all) =>
    {
        canvas.FillRound(all, 30, edge.WithAlpha(0.7f), edge);
        canvas.FillRound(new SKRect(2, 2, all.Right - 2, all.Bottom - 7), 28, top, low);
    });

    private static Border Even(float width) => new(width, width, width, width);

    private static SKRect Inset(SKRect area, float by) => SKRect.Inflate(area, -by, -by);

    private static SKRect Lowered(SKRect area, float by) => area with { Top = area.Top + by, Bottom = area.Bottom + by };
}
