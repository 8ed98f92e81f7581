/*
 * Draws headwear about the head's centre, where Outfit.Build places the model before it runs an
 * outfit's hat. Headwear with a choice of colours comes from a function that returns the drawing,
 * while headwear in fixed colours is itself the drawing and is assigned without a call. Dimensions
 * are set against the hair, whose shell in Head reaches about 0.55 sideways, 0.50 up and 0.51
 * forward.
 */
using Bathhouse.Content.Models;

namespace Bathhouse.Content.Figures;

/// <summary>Headwear, drawn about the head's centre. Each fits over every haircut.</summary>
internal static class Hats
{
    private const int Sides = 8;

    public static Action<Model> FoldedTowel(Colour colour) =>
        m => m.At((0, 0.45f, 0.04f), yaw: 12, pitch: 5).Taper(colour, default, (0.46f, 0.14f, 0.34f), 0.4f, 0.29f);

    public static Action<Model> Cap(Colour colour, Colour peak) => m => Tilted(m)
        .Dome(colour, (0, 0.23f, 0), 0.53f, 0.36f).Taper(peak, (0, 0.22f, 0.54f), (0.52f, 0.04f, 0.34f), 0.5f, 0.3f);

    public static Action<Model> Pillbox(Colour colour, Colour band) => m => m.At((0.1f, 0.4f, 0.04f), roll: -14)
        .Lathe(band, default, Sides, (0.27f, 0), (0.27f, 0.1f))
        .Lathe(colour, default, Sides, (0.27f, 0.1f), (0.28f, 0.23f), (0, 0.23f));

    /// <summary>
    /// The brim is a radius, and the height counts from the brim at 0.33, so the default crown ends
    /// at 0.63. Keep the height above 0.1, or the top sinks below the band's upper edge at 0.43.
    /// </summary>
    public static Action<Model> Brimmed(Colour colour, Colour band, float height = 0.3f, float brim = 0.66f) => m => Tilted(m)
        .Cylinder(colour, (0, 0.33f, 0), brim, 0, sides: 10)
        .Lathe(band, default, Sides, (0.43f, 0.33f), (0.42f, 0.43f))
        .Lathe(colour, default, Sides, (0.42f, 0.43f), (0.38f, 0.33f + height), (0, 0.33f + height));

    /// <summary>
    /// No point of the profile has radius 0, so the ring stays open and the hair shows through.
    /// </summary>
    public static Action<Model> Headband(Colour colour) =>
        m => Tilted(m).Lathe(colour, default, 12, (0.52f, 0.2f), (0.455f, 0.33f));

    public static void Toque(Model m) =>
        Tilted(m).Lathe(Palette.White, default, Sides, (0.42f, 0.3f), (0.38f, 0.58f), (0.53f, 0.72f), (0.42f, 0.9f), (0, 0.95f));

    public static void Frill(Model m) => m.At((0, 0, 0.14f)).Row(3, default, (at, i) =>
        at.Turned(0, 12, (i - 1) * 27).Taper(Palette.White, (0, 0.44f, 0), (0.25f, 0.17f, 0.08f), 0.2f, 0));

    public static void Tiara(Model m) => m.At((0, 0, 0.16f)).Row(3, default, (at, i) =>
        at.Turned(0, 10, (i - 1) * 22).Lathe(Palette.Gold, (0, 0.42f, 0), 4, (0.11f, 0), (0, i == 1 ? 0.36f : 0.25f)));

    public static void Crown(Model m) =>
        m.At((0, 0.4f, 0), roll: 8).Cylinder(Palette.Gold, default, 0.3f, 0.17f, sides: 6, top: Palette.Crimson)
        .Around(6, 0.22f, (at, _) => at.Taper(Palette.Gold, (0, 0.16f, 0), (0.26f, 0.18f, 0.07f), 0, 0, shift: 0.06f));

    /// <summary>Pushed back, so that the face shows from above.</summary>
    private static Model Tilted(Model m) => m.Turned(0, pitch: -14);
}
