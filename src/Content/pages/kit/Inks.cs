namespace Bathhouse.Content.Pages;

/// <summary>The colour of a control, which tells the player what it is for.</summary>
public enum Tone
{
    /// <summary>Confirms, buys with cash, or is good news.</summary>
    Green,

    /// <summary>Is selected, or plays a video.</summary>
    Amber,

    /// <summary>Titles, levels, or costs diamonds.</summary>
    Teal,

    /// <summary>Closes, dismisses or warns.</summary>
    Red,

    /// <summary>Is rare or special.</summary>
    Violet,

    /// <summary>Is disabled or locked.</summary>
    Grey,

    /// <summary>Is the quiet choice: cancel, or a tab that is not selected.</summary>
    Cream,
}

/// <summary>The interface's colours.</summary>
public static class Inks
{
    public static Colour Ink { get; } = Colour.Hex(0x5C3B28);

    public static Colour SoftInk { get; } = Colour.Hex(0x94704C);

    public static Colour PaperTop { get; } = Colour.Hex(0xFFF8EA);

    public static Colour PaperBottom { get; } = Colour.Hex(0xF8E8C8);

    public static Colour Frame { get; } = Colour.Hex(0x8A5A3C);

    public static Colour Chip { get; } = Colour.Hex(0xEFDCB6);

    public static Colour Edge { get; } = Colour.Hex(0xE2C898);

    public static Colour Night { get; } = Colour.Hex(0x22303F);

    /// <summary>See-through, so that it suits a ground of any colour.</summary>
    public static Colour CaptionOutline { get; } = Colour.Hex(0x140C10).WithAlpha(0.38f);

    /// <summary>A tone's gradient, and its darker lip.</summary>
    public static (Colour Top, Colour Bottom, Colour Lip) Of(Tone tone) => tone switch
    {
        Tone.Green => Shades(0x8EDC6A, 0x4CB548, 0x2F8435),
        Tone.Amber => Shades(0xFFD45E, 0xF5A623, 0xB5741A),
        Tone.Teal => Shades(0x4FC6D6, 0x259BB5, 0x17708A),
        Tone.Red => Shades(0xFF8672, 0xE8503F, 0xA93226),
        Tone.Violet => Shades(0xBC9AF2, 0x9268D8, 0x6544A3),
        Tone.Grey => Shades(0xCBBFAE, 0xAA9B87, 0x80725F),
        _ => Shades(0xFFFCF2, 0xF6E4C0, 0xC39C63),
    };

    /// <summary>A tone as text on paper.</summary>
    public static Colour TextOf(Tone tone) => Colour.Lerp(Of(tone).Bottom, Of(tone).Lip, 0.4f);

    private static (Colour, Colour, Colour) Shades(uint top, uint bottom, uint lip) =>
        (Colour.Hex(top), Colour.Hex(bottom), Colour.Hex(lip));
}
