namespace Bathhouse.Content.Pages;

public static partial class Kit
{
    /// <summary>The height of a button's lip, which is no part of its face.</summary>
    private const float Lip = 10;

    /// <summary>A button with a caption: "Text".</summary>
    public static Node Button(string name, string text, Tone tone = Tone.Green) =>
        Button(name, tone, Caption(text, tone).Fill(18, Lip, 18, 0));

    /// <summary>A button with any content.</summary>
    public static Node Button(string name, Tone tone, params IEnumerable<Node> content) =>
        Surface(name, Skin.Button(tone), content)
            .OutlinedIn(tone)
            .With(new Button { DisabledSprite = Skin.Button(Tone.Grey) })
            .Size(320, 112);

    /// <summary>A button with an icon before its caption, such as a price alone or a video: "Face/Icon", "Face/Text".</summary>
    public static Node Button(string name, Art icon, string text, Tone tone = Tone.Green) =>
        Button(name, tone, Row("Face", Icon("Icon", icon, 58), Caption(text, tone)).Gap(10).Fill(0, Lip, 0, 0));

    /// <summary>A tall button with a price under its caption: "Text", "Cost/Icon", "Cost/Value".</summary>
    public static Node PriceButton(string name, string text, Art currency, string price = "", Tone tone = Tone.Green) => Button(
        name,
        tone,
        Caption(text, tone).Height(60).Across(Align.Top, -14, margin: 16),
        Amount("Cost", currency, price, TextOn(tone)).Across(Align.Bottom, 24)).Size(256, 156);

    /// <summary>A small square button with a sign: "Icon".</summary>
    public static Node SignButton(string name, Sign sign, Tone tone = Tone.Teal)
    {
        var icon = Icon("Icon", Skin.Of(sign), 56).At(Align.Centre, 0, Lip / 2);
        return Button(name, tone, tone == Tone.Cream ? icon.Tinted(Tone.Cream) : icon).Size(88, 92);
    }

    public static Node CloseButton(string name) => SignButton(name, Sign.Close, Tone.Red).Size(96, 100);

    /// <summary>A menu button of the HUD: "Icon", and "Text" if it has a caption.</summary>
    public static Node IconButton(string name, Art icon, string? caption = null) => caption is null
        ? Plate(name, Icon("Icon", icon).Fill(16, 22, 16, 14)).Pressable().Size(104, 108)
        : Plate(
            name,
            Icon("Icon", icon).Fill(20, 42, 20, 12),
            Label("Text", caption, TextStyle.Outlined).Height(44).Across(Align.Bottom, 4, margin: -8)).Pressable().Size(144, 150);

    /// <summary>Tabs that share a row, of which the first is on.</summary>
    public static Node Tabs(string name, params IEnumerable<Node> tabs)
    {
        var row = Row(name, tabs).With(new ToggleGroup(), out var group);
        var toggles = row.Object.GetAllInChildren<Toggle>();
        toggles.ForEach(toggle => toggle.Group = group);
        toggles[0].IsOn = true;
        return row;
    }

    /// <summary>A toggle for <see cref="Tabs"/>: "Off/Text" and "On/Text".</summary>
    public static Node Tab(string name, string text) =>
        TwoLooks(name, Face("Off", Tone.Cream, text), Face("On", Tone.Amber, text)).Natural(300, 104).Flex();

    /// <summary>A toggle that slides between off and on: "Off", "On".</summary>
    public static Node Switch(string name, bool isOn = false) => TwoLooks(
            name,
            Surface("Off", Skin.Tag(Tone.Grey), Icon("Knob", Skin.Knob, 76).At(Align.Left, -4)).Fill(0, 10, 0, 10),
            Surface("On", Skin.Tag(Tone.Green), Icon("Knob", Skin.Knob, 76).At(Align.Right, 4)).Fill(0, 10, 0, 10))
        .Size(140, 84)
        .Set(self => self.Require<Toggle>().IsOn = isOn);

    /// <summary>A progress bar: "Fill" is an image with a fill amount, and "Text" lies over it.</summary>
    public static Node Bar(string name, Tone tone = Tone.Green, float amount = 0, string text = "") => Surface(
        name,
        Skin.Track,
        Filling(Skin.Fill(tone), FillMode.Rightward, amount).Fill(4),
        Label("Text", text, TextStyle.Outlined).FontSize(LeastFontSize).Fill()).Natural(400, 42).Untouchable();

    /// <summary>A round progress bar: "Fill" is an image with a fill amount.</summary>
    public static Node RingBar(string name, Tone tone = Tone.Green, float amount = 0) => Icon(name, Skin.Ring, 120)
        .Set(self => self.Require<Image>().Colour = Inks.Frame.WithAlpha(0.35f))
        .Add(Filling(Skin.Ring, FillMode.Clockwise, amount).Fill().Tinted(tone))
        .Untouchable();

    /// <summary>A slider from 0 to 1: "Track/Fill", "Rail/Handle".</summary>
    public static Node Slider(string name, float value = 0) => Box(
            name,
            Surface("Track", Skin.Track, Filling(Skin.Fill(Tone.Amber), FillMode.Rightward, 0).Fill(4).Bind(out Image fill))
                .Fill(16, 24, 16, 24),
            Group("Rail", Icon("Handle", Skin.Knob, 72).CentredAt(Align.Left).Bind(out UiRect handle)).Fill(36, 0, 36, 0))
        .With(new Image { Colour = Colour.Clear })
        .With(new Slider { Fill = fill, Handle = handle, Value = value })
        .Natural(480, 84);

    private static Node Caption(string text, Tone tone) => Label("Text", text, TextOn(tone)).FontSize(42);

    /// <summary>Dark text on a cream face, light text on a coloured one.</summary>
    private static TextStyle TextOn(Tone tone) => tone == Tone.Cream ? TextStyle.Body : TextStyle.Light;

    private static Node Face(string name, Tone tone, string text) =>
        Surface(name, Skin.Button(tone), Caption(text, tone).Fill(16, Lip, 16, 0)).OutlinedIn(tone).Fill();

    private static Node Filling(Skin skin, FillMode mode, float amount) =>
        new Node("Fill").With(new Image { Sprite = skin, Fill = mode, FillAmount = amount });

    private static Node TwoLooks(string name, Node off, Node on) =>
        Box(name, off, on.Inactive()).With(new Image { Colour = Colour.Clear }).With(new Toggle { OffLook = off, OnLook = on });
}
