using System.CommandLine;

namespace Bathhouse.Desktop;

/// <summary>A picture's width and height.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    private const int Smallest = 90, Largest = 4096;

    /// <summary>Half of the size that the interface is designed at.</summary>
    public static PixelSize Standard => new(540, 960);

    /// <summary>The "--size WxH" flag of every command that has one.</summary>
    public static Option<PixelSize?> Option() => new("--size")
    {
        Description = "The picture's size in pixels, such as 540x960.",
        HelpName = "WxH",
        CustomParser = result =>
        {
            var size = Parse(result.Tokens[0].Value);
            if (size is null)
                result.AddError($"--size takes WxH, each from {Smallest} to {Largest}.");
            return size;
        },
    };

    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var width, var height] && Side(width) is { } w && Side(height) is { } h ? new(w, h) : null;

    /// <summary>The largest size of this shape that fits into another.</summary>
    public PixelSize FitInto(PixelSize room)
    {
        var scale = Math.Min((double)room.Width / Width, (double)room.Height / Height);
        return new PixelSize(Math.Max(1, (int)Math.Round(Width * scale)), Math.Max(1, (int)Math.Round(Height * scale)));
    }

    private static int? Side(string text) => int.TryParse(text, out var side) && side is >= Smallest and <= Largest ? side : null;
}
