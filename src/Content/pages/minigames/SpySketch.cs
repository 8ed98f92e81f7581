namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>
/// A staff member's pencil drawing of a face: the outlines of the rendered portrait traced in soft ink on paper, its darker
/// parts hatched, the grain of the paper showing through the strokes.
/// </summary>
public static class SpySketch
{
    private const float EdgeFloor = 0.06f;
    private const float EdgeGain = 4.5f;
    private const float ShadeFloor = 0.3f;
    private const float ShadeGain = 1.2f;
    private const float HatchStrength = 0.5f;
    private const float CrossHatchFrom = 0.55f;
    private const int HatchSpacing = 6;

    /// <summary>The paper (FFF8EA) and the pencil, the soft ink of the kit (5C3B28).</summary>
    private static readonly (float R, float G, float B) Paper = (255, 248, 234), Pencil = (92, 59, 40);

    public static Texture Of(Texture face)
    {
        var (width, height) = (face.Width, face.Height);
        var light = Lightness(face);
        var pixels = new byte[width * height * 4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var stroke = MathF.Max(Outline(light, width, height, x, y), Hatching(light[y * width + x], x, y));
                var ink = Math.Clamp(stroke * Grain(x, y), 0, 1);
                var at = (y * width + x) * 4;
                pixels[at] = (byte)(Paper.R + (Pencil.R - Paper.R) * ink);
                pixels[at + 1] = (byte)(Paper.G + (Pencil.G - Paper.G) * ink);
                pixels[at + 2] = (byte)(Paper.B + (Pencil.B - Paper.B) * ink);
                pixels[at + 3] = 255;
            }
        }

        return new Texture { Width = width, Height = height, Pixels = pixels };
    }

    /// <summary>How light each pixel is, laid on white paper: 1 where nothing is drawn.</summary>
    private static float[] Lightness(Texture face)
    {
        var source = face.Pixels;
        var light = new float[face.Width * face.Height];
        for (var i = 0; i < light.Length; i++)
        {
            var (r, g, b, a) = (source[i * 4], source[i * 4 + 1], source[i * 4 + 2], source[i * 4 + 3] / 255f);
            var own = (0.3f * r + 0.59f * g + 0.11f * b) / 255;
            light[i] = a * own + (1 - a);
        }

        return light;
    }

    /// <summary>A pencil line where the lightness changes sharply: the edges of the face, hair, eyes and hat.</summary>
    private static float Outline(float[] light, int width, int height, int x, int y)
    {
        float At(int dx, int dy) => light[Math.Clamp(y + dy, 0, height - 1) * width + Math.Clamp(x + dx, 0, width - 1)];

        var across = At(1, -1) + 2 * At(1, 0) + At(1, 1) - At(-1, -1) - 2 * At(-1, 0) - At(-1, 1);
        var down = At(-1, 1) + 2 * At(0, 1) + At(1, 1) - At(-1, -1) - 2 * At(0, -1) - At(1, -1);
        var edge = MathF.Sqrt(across * across + down * down);
        return Math.Clamp((edge - EdgeFloor) * EdgeGain, 0, 1);
    }

    /// <summary>Diagonal strokes over the darker parts, crossed where they are darkest.</summary>
    private static float Hatching(float light, int x, int y)
    {
        var dark = 1 - light;
        var shade = Math.Clamp((dark - ShadeFloor) * ShadeGain, 0, 1);
        if (shade <= 0)
            return 0;

        var onStroke = (x + y) % HatchSpacing < 2;
        var onCross = dark >= CrossHatchFrom && (x - y + 4 * HatchSpacing * 100) % HatchSpacing < 1;
        return onStroke || onCross ? shade * HatchStrength : 0;
    }

    /// <summary>The paper's tooth: a fixed speckle between three quarters and all of a stroke's strength.</summary>
    private static float Grain(int x, int y)
    {
        var hash = (uint)(x * 73856093) ^ (uint)(y * 19349663);
        hash = (hash ^ (hash >> 13)) * 1274126177u;
        return 0.75f + 0.25f * (hash >> 24) / 255f;
    }
}
