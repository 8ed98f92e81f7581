/*
 * Holds the shared colours that models and particles are drawn in, together with the two light
 * factors used when a model is pictured. Building code imports the names with a static using and
 * multiplies them by plain numbers to set faces apart. ModelPicture blends from Shade to Sunlight
 * by how squarely a surface faces the sun, then multiplies the surface's own colour by the result.
 * The fields are set once and stay fixed, so editing a value changes everything that names it.
 */
namespace Bathhouse.Content.Models;

/// <summary>The colours of the world. Multiply one by a number for a lighter or darker shade.</summary>
public static class Palette
{
    /// <summary>
    /// The digits are read as red, green and blue pairs, so 0x8FCB6B is 143 red, 203 green and 107
    /// blue.
    /// </summary>
    public static readonly Colour Grass = Colour.Hex(0x8FCB6B);
    public static readonly Colour Road = Colour.Hex(0x6E7484);
    public static readonly Colour Pavement = Colour.Hex(0xE6D9BF);
    public static readonly Colour Plaster = Colour.Hex(0xFFF3DC);
    public static readonly Colour Water = Colour.Hex(0x3FC1E3);
    public static readonly Colour Blossom = Colour.Hex(0xF5A9C0);
    public static readonly Colour Leaf = Colour.Hex(0x4FAE58);
    public static readonly Colour DarkLeaf = Colour.Hex(0x35904F);

    public static readonly Colour Wood = Colour.Hex(0xC98B4F);
    public static readonly Colour PaleWood = Colour.Hex(0xEBC58A);
    public static readonly Colour DarkWood = Colour.Hex(0x8A5A3C);
    public static readonly Colour Bamboo = Colour.Hex(0xB9C46A);
    public static readonly Colour Stone = Colour.Hex(0xA9AEB8);
    public static readonly Colour DarkStone = Colour.Hex(0x757C8C);
    public static readonly Colour Marble = Colour.Hex(0xF4F1EA);
    /// <summary>
    /// Its blue is the highest channel, which keeps snow cooler than Marble, where red is highest.
    /// </summary>
    public static readonly Colour SnowWhite = Colour.Hex(0xF4F7FC);
    public static readonly Colour Terracotta = Colour.Hex(0xD2703F);
    public static readonly Colour RoofTile = Colour.Hex(0x4C6A8C);
    public static readonly Colour Steel = Colour.Hex(0xC5CFDA);
    /// <summary>
    /// Finials on roofs, railings, stairs and bridges share this with the posts of ropes, so they
    /// change together.
    /// </summary>
    public static readonly Colour Gold = Colour.Hex(0xF7C544);

    public static readonly Colour White = Colour.Hex(0xFFFFFF);
    /// <summary>
    /// Awnings and parasols put this between their coloured stripes, so it has to stand apart from
    /// whatever colour they are given.
    /// </summary>
    public static readonly Colour Cream = Colour.Hex(0xFFF8EA);
    public static readonly Colour Charcoal = Colour.Hex(0x363A4A);
    public static readonly Colour Ink = Colour.Hex(0x3A2A26);
    public static readonly Colour Red = Colour.Hex(0xE8503F);
    public static readonly Colour Crimson = Colour.Hex(0xB9323A);
    public static readonly Colour Coral = Colour.Hex(0xFF8672);
    public static readonly Colour Orange = Colour.Hex(0xF58B3C);
    public static readonly Colour Amber = Colour.Hex(0xF5A623);
    public static readonly Colour Yellow = Colour.Hex(0xFFD45E);
    public static readonly Colour Green = Colour.Hex(0x4CB548);
    public static readonly Colour Mint = Colour.Hex(0x9FE0C3);
    public static readonly Colour Teal = Colour.Hex(0x2FB0AE);
    public static readonly Colour Sky = Colour.Hex(0x9AD4F5);
    public static readonly Colour Blue = Colour.Hex(0x4A96DC);
    public static readonly Colour Navy = Colour.Hex(0x2F4A7C);
    public static readonly Colour Purple = Colour.Hex(0x9170D0);
    public static readonly Colour Pink = Colour.Hex(0xF47FA8);

    /// <summary>For unlit lanterns, windows and flames.</summary>
    public static readonly Colour Lamplight = Colour.Hex(0xFFE2A0);

    /// <summary>For translucent panes.</summary>
    public static readonly Colour Glass = Colour.Hex(0xBFE8FA).WithAlpha(0.45f);

    /// <summary>What a surface's colour is multiplied by when it faces away from the sun.</summary>
    public static readonly Colour Shade = new(0.66f, 0.66f, 0.78f);

    /// <summary>What a surface's colour is multiplied by when it faces the sun.</summary>
    public static readonly Colour Sunlight = new(1.05f, 1.02f, 0.97f);
}
