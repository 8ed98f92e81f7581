using Bathhouse.Content.Sprites;
using SkiaSharp;

namespace Bathhouse.Content.Pages;

/// <summary>The signs that small buttons and marks bear.</summary>
public enum Sign
{
    Close,
    Plus,
    Minus,
    Tick,
    Left,
    Right,
    Up,
    Down,
    Help,
    Info,
    Play,
}

public sealed partial class Skin
{
    /// <summary>The groove of a bar, slider or switch.</summary>
    public static Skin Track => Draw("track", 64, 64, Even(31), (canvas, all) =>
    {
        canvas.FillRound(all, Round, Inks.Ink);
        canvas.FillRound(new SKRect(3, 7, all.Right - 3, all.Bottom - 3), Round, Colour.Hex(0x7D604A));
    });

    /// <summary>The grip of a slider or switch.</summary>
    public static Skin Knob => Draw("knob", 80, 80, default, (canvas, all) =>
    {
        var (top, bottom, lip) = Inks.Of(Tone.Cream);
        canvas.FillRound(Inset(all, 1), Round, lip);
        canvas.FillRound(new SKRect(4, 3, 76, 73), Round, top, bottom);
    });

    /// <summary>The red dot that calls for attention; it stretches to hold a number.</summary>
    public static Skin Dot => Draw("dot", 56, 56, Even(27), (canvas, all) =>
    {
        canvas.FillRound(all, Round, Colour.White);
        canvas.FillRound(Inset(all, 5), Round, Colour.Hex(0xFF6F5B), Colour.Hex(0xDE3A2B));
    });

    /// <summary>A glossy face on a darker lip.</summary>
    public static Skin Button(Tone tone) => Draw($"button{tone}", 112, 112, new Border(46, 46, 46, 48), (canvas, all) =>
        Glossy(canvas, all, 34, 11, Inks.Of(tone)));

    /// <summary>A flat pill behind a word or a level.</summary>
    public static Skin Tag(Tone tone) => Draw($"tag{tone}", 64, 64, Even(31), (canvas, all) =>
        canvas.FillRound(all, Round, Inks.Of(tone).Bottom, Inks.TextOf(tone)));

    /// <summary>The filled part of a bar.</summary>
    public static Skin Fill(Tone tone) => Draw($"fill{tone}", 64, 56, Even(27), (canvas, all) =>
    {
        canvas.FillRound(all, Round, Inks.Of(tone).Top, Inks.Of(tone).Bottom);
        canvas.FillRound(new SKRect(14, 7, all.Right - 14, 20), Round, Colour.White.WithAlpha(0.4f));
    });

    /// <summary>A white sign, to be tinted or put on a button.</summary>
    public static Skin Of(Sign sign) => Draw($"sign{sign}", 72, 72, default, (canvas, _) =>
    {
        var path = sign switch
        {
            Sign.Close => "M19 19 L53 53 M53 19 L19 53",
            Sign.Plus => "M36 14 V58 M14 36 H58",
            Sign.Minus => "M14 36 H58",
            Sign.Tick => "M14 38 L30 54 L58 20",
            Sign.Left => "M44 15 L23 36 L44 57",
            Sign.Right => "M28 15 L49 36 L28 57",
            Sign.Up => "M15 45 L36 24 L57 45",
            Sign.Down => "M15 27 L36 48 L57 27",
            Sign.Help => "M23 23 C23 6 51 6 50 23 C49 33 36 32 36 42 M36 60 V60.1",
            Sign.Info => "M36 33 V58 M36 14 V14.1",
            _ => "M25 18 L54 36 L25 54 Z M31 30 V42 L40 36 Z",
        };
        canvas.Translate(0, 1.5f);
        canvas.StrokePath(path, 17, Inks.CaptionOutline.WithAlpha(0.3f));
        canvas.Translate(0, -1.5f);
        canvas.StrokePath(path, 12, Colour.White);
    });

    /// <summary>
    /// The guide's drag arrow, pointing up and to the right: an outlined stroke, so that what it stands over still shows.
    /// </summary>
    public static Skin DragArrow => Draw("dragArrow", 72, 72, default, (canvas, _) =>
    {
        const string Arrow = "M20 52 L52 20 M30 20 H52 V42";
        canvas.StrokePath(Arrow, 13, Inks.CaptionOutline.WithAlpha(0.6f));
        canvas.StrokePath(Arrow, 7, Colour.White);
    });

    /// <summary>A gold star, or the hollow where one is still to be won.</summary>
    public static Skin Star(bool won = true) => Draw(won ? "star" : "starHollow", 128, 128, default, (canvas, _) =>
    {
        const string Outline = "M64 16 L79 46 L112 51 L88 75 L94 108 L64 92 L34 108 L40 75 L16 51 L49 46 Z";
        var (top, bottom, lip) = Inks.Of(won ? Tone.Amber : Tone.Grey);
        canvas.StrokePath(Outline, 24, lip);
        canvas.StrokePath(Outline, 13, Colour.Lerp(top, bottom, 0.4f));
        canvas.FillPath(Outline, Colour.Lerp(top, Colour.White, won ? 0.4f : 0), bottom);
    });

    private static void Glossy(
        SKCanvas canvas, SKRect area, float radius, float lipHeight, (Colour Top, Colour Bottom, Colour Lip) shades)
    {
        var face = Inset(area, 3) with { Bottom = area.Bottom - lipHeight };
        canvas.FillRound(area, radius, shades.Lip);
        canvas.FillRound(face, radius - 3, shades.Top, shades.Bottom);
        canvas.StrokeRound(face, radius - 3, 3, Colour.White.WithAlpha(0.6f), Colour.White.WithAlpha(0.1f));

        var gloss = new SKRect(face.Left + 9, face.Top + 7, face.Right - 9, face.Top + 43);
        canvas.FillRound(gloss, radius - 10, Colour.White.WithAlpha(0.34f), Colour.White.WithAlpha(0.04f));
        canvas.StrokePath($"M{face.Left + 14} {face.Top + 24} q2 -9 12 -11", 6, Colour.White.WithAlpha(0.8f));
    }
}
