using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Pages;

/// <summary>The kinds of text.</summary>
public enum TextStyle
{
    /// <summary>Ink, 34.</summary>
    Body,

    /// <summary>Ink, 44: a thing's name, or a number that matters.</summary>
    Heading,

    /// <summary>Soft ink, 28: explanations and captions.</summary>
    Note,

    /// <summary>White with a soft outline, 36: on a coloured or dark ground.</summary>
    Light,

    /// <summary>White with a soft outline, 52: on a ribbon.</summary>
    Title,

    /// <summary>White with a strong outline, 32: over the world or a picture.</summary>
    Outlined,

    /// <summary>Gold with a strong outline, 60: a gain.</summary>
    Reward,
}

public static partial class Kit
{
    private const float LeastFontSize = 26;

    /// <summary>An emoji as a sprite; it needs no entry in an atlas.</summary>
    public static Sprite Emoji(string emoji) => KitAtlas.Use(emoji, Picture.Emoji(emoji));

    /// <summary>One line, as large as its text. Where it is given less room, the text shrinks.</summary>
    public static Node Label(string name, string text = "", TextStyle style = TextStyle.Body)
    {
        var (size, colour, outline, edge) = style switch
        {
            TextStyle.Heading => (44, Inks.Ink, 0, Colour.Clear),
            TextStyle.Note => (28, Inks.SoftInk, 0, Colour.Clear),
            TextStyle.Light => (36, Colour.White, 0.08f, Inks.CaptionOutline),
            TextStyle.Title => (52, Colour.White, 0.08f, Inks.CaptionOutline),
            TextStyle.Outlined => (32, Colour.White, 0.13f, Inks.Ink),
            TextStyle.Reward => (60, Inks.Of(Tone.Amber).Top, 0.11f, Inks.Ink),
            _ => (34, Inks.Ink, 0, Colour.Clear),
        };
        var label = new Label { Text = text, FontSize = size, MinFontSize = LeastFontSize, Colour = colour };
        (label.Outline, label.OutlineColour) = (outline, edge);
        return new Node(name).With(label).With(new ContentFit { Width = true, Height = true });
    }

    /// <summary>
    /// Wrapping text, as tall as its lines. It takes its width from a column, from <c>Flex</c> or from <c>Width</c>.
    /// </summary>
    public static Node Paragraph(string name, string text = "", TextStyle style = TextStyle.Body) =>
        Label(name, text, style).Natural(400, 0).Set(self =>
        {
            var label = self.Require<Label>();
            (label.Wraps, label.LineSpacing, self.Require<ContentFit>().Width) = (true, 1.4f, false);
        });

    /// <summary>
    /// A picture that keeps its shape and lets presses through. Without art it is empty until the game fills it.
    /// </summary>
    public static Node Icon(string name, Art art = default, float size = 64) =>
        new Node(name).With(new Image { Sprite = art.Sprite, KeepsAspect = true, ReceivesPresses = false }).Size(size);

    /// <summary>An icon and a number side by side: "Icon", "Value".</summary>
    public static Node Amount(string name, Art icon, string value = "", TextStyle style = TextStyle.Body)
    {
        var label = Label("Value", value, style).Bind(out Label text);
        return Row(name, Icon("Icon", icon, text.FontSize * 1.4f), label).Gap(8);
    }

    /// <summary>A chip that states one figure: "Icon", "Caption", "Value". Several share a row.</summary>
    public static Node Stat(string name, Art icon, string caption, string value = "") => Chip(
        name,
        Icon("Icon", icon, 66).At(Align.Left, 18),
        Label("Caption", caption, TextStyle.Note).Aligned(Align.Left).Fill(98, 58, 8, 10),
        Label("Value", value).FontSize(40).Aligned(Align.Left).Fill(98, 8, 8, 46)).Natural(310, 108).Flex();

    /// <summary>A word on a coloured pill that fits it: "Text".</summary>
    public static Node Tag(string name, string text, Tone tone = Tone.Teal)
    {
        var label = Label("Text", text, TextStyle.Light).FontSize(28).Set(self => self.Require<Label>().Outline = 0);
        return Surface(name, Skin.Tag(tone), label).AsRow().Pad(sides: 22, top: 0).Height(44).Narrow().Untouchable();
    }

    /// <summary>A figure of the HUD on a dark pill: "Icon", "Text".</summary>
    public static Node Pill(string name, Art icon, string text = "") => Surface(
        name,
        Skin.Pill,
        Icon("Icon", icon, 76).CentredAt(Align.Left, 24),
        Label("Text", text, TextStyle.Light).Fill(68, 0, 20, 0)).Size(270, 66);

    /// <summary>A red dot on its parent's top right corner.</summary>
    public static Node RedDot(string name) => Icon(name, Skin.Dot, 42).CentredAt(Align.TopRight, -12, -12);

    /// <summary>A red dot with a number, on its parent's top right corner: "Text".</summary>
    public static Node Badge(string name, string count = "") =>
        RedDot(name).Size(54).Add(Label("Text", count, TextStyle.Light).FontSize(28).Fill());

    /// <summary>Slowly turning rays, to put before a reward's icon.</summary>
    public static Node Shine(string name, float size = 420) => Icon(name, Skin.Shine, size).CentredAt(Align.Centre).Spinning(14);
}
