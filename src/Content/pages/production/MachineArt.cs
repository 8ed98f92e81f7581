using Bathhouse.Content.Sprites;
using SkiaSharp;

namespace Bathhouse.Content.Pages.Production;

/// <summary>The drawn parts of the production machine: its body, the belts' slats, the clamp and the gears.</summary>
internal static class MachineArt
{
    private static readonly Colour Steel = Colour.Hex(0x8FA7BF);
    private static readonly Colour DarkSteel = Colour.Hex(0x5B6F86);
    private static readonly Colour Brass = Colour.Hex(0xE0A84A);
    private static readonly Colour Rubber = Colour.Hex(0x4A4A57);

    public static Skin Body => Skin.Draw("machineBody", 120, 160, new Border(44, 44, 44, 60), (canvas, all) =>
    {
        canvas.FillRound(all, 30, Steel, DarkSteel);
        canvas.FillRound(new SKRect(14, 40, all.Right - 14, all.Bottom - 14), 18, Inks.Night.WithAlpha(0.85f));
        canvas.FillRound(new SKRect(20, 10, all.Right - 20, 28), 9, Brass);
    });

    public static Skin Belt => Skin.Draw("machineBelt", 96, 40, new Border(20, 0, 20, 0), (canvas, all) =>
        canvas.FillRound(all, 19, Rubber, Inks.Night));

    public static Skin Slat => Skin.Draw("machineSlat", 16, 28, default, (canvas, all) =>
        canvas.FillRound(all, 6, Steel));

    public static Skin Piston => Skin.Draw("machinePiston", 40, 64, default, (canvas, all) =>
    {
        canvas.FillRound(new SKRect(14, 0, 26, 44), 4, DarkSteel);
        canvas.FillRound(new SKRect(0, 40, 40, 64), 8, Brass);
    });

    public static Skin Clamp => Skin.Draw("machineClamp", 80, 120, new Border(36, 40, 36, 40), (canvas, all) =>
    {
        canvas.FillRound(new SKRect(30, 0, 50, all.Bottom - 20), 6, DarkSteel);
        canvas.FillRound(new SKRect(0, all.Bottom - 34, 80, all.Bottom - 18), 6, Brass);
        canvas.FillRound(new SKRect(0, all.Bottom - 34, 14, all.Bottom), 5, Brass);
        canvas.FillRound(new SKRect(66, all.Bottom - 34, 80, all.Bottom), 5, Brass);
    });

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
        canvas.FillRound(new SKRect(46, 46, 82, 82), 18, DarkSteel);
    });
}
