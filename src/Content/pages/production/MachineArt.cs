using Bathhouse.Content.Sprites;
using SkiaSharp;

namespace Bathhouse.Content.Pages.Production;

/// <summary>
/// The drawn parts of the production machine: a teal cooker with a glowing window, wooden belts with cream slats, a brass
/// clamp and gears, and the open places of the queue.
/// </summary>
internal static class MachineArt
{
    private static readonly Colour Brass = Colour.Hex(0xE0A84A);
    private static readonly Colour DarkBrass = Colour.Hex(0xB5741A);
    private static readonly Colour Wood = Colour.Hex(0xC98B4F);
    private static readonly Colour Glow = Colour.Hex(0xFFF3DC);
    private static readonly Colour Ember = Colour.Hex(0xFFD9A0);

    /// <summary>The cooker: a teal body on a dark lip, a brass rail on top and a warm window that shows what is made.</summary>
    public static Skin Body => Skin.Draw("machineBody", 120, 160, new Border(44, 44, 44, 60), (canvas, all) =>
    {
        var (top, bottom, lip) = Inks.Of(Tone.Teal);
        canvas.FillRound(all, 30, lip);
        canvas.FillRound(all with { Bottom = all.Bottom - 8 }, 30, top, bottom);
        canvas.StrokeRound(all with { Bottom = all.Bottom - 8 }, 30, 3, Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0));
        var window = new SKRect(14, 40, all.Right - 14, all.Bottom - 22);
        canvas.FillRound(window, 18, lip);
        canvas.FillRound(SKRect.Inflate(window, -4, -4), 15, Glow, Ember);
        canvas.FillRound(new SKRect(20, 10, all.Right - 20, 28), 9, Brass, DarkBrass);
    }, pages: KitAtlas.MachinePages);

    /// <summary>A belt of dark wood on an ink lip.</summary>
    public static Skin Belt => Skin.Draw("machineBelt", 96, 40, new Border(20, 0, 20, 0), (canvas, all) =>
    {
        canvas.FillRound(all, 19, Inks.Ink);
        canvas.FillRound(all with { Bottom = all.Bottom - 5 }, 17, Wood, Inks.Frame);
    }, pages: KitAtlas.MachinePages);

    public static Skin Slat => Skin.Draw("machineSlat", 16, 28, default, (canvas, all) =>
        canvas.FillRound(all, 6, Inks.PaperTop, Inks.Chip), pages: KitAtlas.MachinePages);

    public static Skin Piston => Skin.Draw("machinePiston", 40, 64, default, (canvas, all) =>
    {
        canvas.FillRound(new SKRect(14, 0, 26, 44), 4, Inks.Frame);
        canvas.FillRound(new SKRect(0, 40, 40, 64), 8, Brass, DarkBrass);
    }, pages: KitAtlas.MachinePages);

    public static Skin Clamp => Skin.Draw("machineClamp", 80, 120, new Border(36, 40, 36, 40), (canvas, all) =>
    {
        canvas.FillRound(new SKRect(30, 0, 50, all.Bottom - 20), 6, Inks.Frame);
        canvas.FillRound(new SKRect(0, all.Bottom - 34, 80, all.Bottom - 18), 6, Brass, DarkBrass);
        canvas.FillRound(new SKRect(0, all.Bottom - 34, 14, all.Bottom), 5, Brass, DarkBrass);
        canvas.FillRound(new SKRect(66, all.Bottom - 34, 80, all.Bottom), 5, Brass, DarkBrass);
    }, pages: KitAtlas.MachinePages);

    public static Skin Gear => Skin.Draw("machineGear", 128, 128, default, (canvas, all) =>
    {
        using var paint = Drawing.Paint(all, Brass, Colour.Hex(0xC98A2E));
        canvas.Save();
        canvas.Translate(64, 64);
        for (var tooth = 0; tooth < 10; tooth++)
        {
            canvas.DrawRoundRect(new SKRect(-11, -62, 11, -36), 4, 4, paint);
            canvas.RotateDegrees(36);
        }

        canvas.DrawCircle(0, 0, 46, paint);
        canvas.Restore();
        canvas.FillRound(new SKRect(46, 46, 82, 82), 18, Inks.Frame);
    }, pages: KitAtlas.MachinePages);

    /// <summary>An open place of the queue: a pale card with a dashed rim, plain on the machine's floor.</summary>
    public static Skin Place => Skin.Draw("machinePlace", 96, 96, new Border(40, 40, 40, 40), (canvas, all) =>
    {
        var face = SKRect.Inflate(all, -3, -3);
        canvas.FillRound(face with { Top = face.Top + 4 }, 26, Inks.Edge);
        canvas.FillRound(face with { Bottom = face.Bottom - 4 }, 26, Inks.PaperTop, Colour.Hex(0xFFFCF5));
        using var dashes = SKPathEffect.CreateDash([12, 9], 0);
        using var rim = Drawing.Paint(all, Inks.Edge);
        (rim.IsStroke, rim.StrokeWidth, rim.PathEffect) = (true, 4, dashes);
        var inner = SKRect.Inflate(face with { Bottom = face.Bottom - 4 }, -9, -9);
        canvas.DrawRoundRect(inner, 18, 18, rim);
    }, pages: KitAtlas.MachinePages);
}
