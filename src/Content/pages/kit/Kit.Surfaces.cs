namespace Bathhouse.Content.Pages;

public static partial class Kit
{
    /// <summary>Holds pieces without showing. It covers its parent until it is placed or sized.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).Stretch().Add(children);

    /// <summary>Holds pieces without showing, 100 units square until it is sized: for a cell, a marker or a 3D figure.</summary>
    public static Node Box(string name, params IEnumerable<Node> children) => new Node(name).With(new UiRect()).Add(children);

    public static Node Row(string name, params IEnumerable<Node> children) => Box(name, children).AsRow(padding: 0);

    public static Node Column(string name, params IEnumerable<Node> children) => Box(name, children).AsColumn(padding: 0);

    public static Node Grid(string name, int columns, float cellHeight, params IEnumerable<Node> children) =>
        Box(name, children).AsGrid(columns, cellHeight, padding: 0);

    /// <summary>Pushes the pieces of a row apart.</summary>
    public static Node Spacer() => Box("Spacer").Natural(0, 0).Flex();

    /// <summary>A skin or sprite stretched behind its children. It stops presses.</summary>
    public static Node Surface(string name, Art skin, params IEnumerable<Node> children) =>
        new Node(name).With(new Image { Sprite = skin.Sprite }).Add(children);

    /// <inheritdoc cref="Skin.Panel"/>
    public static Node Panel(string name, params IEnumerable<Node> children) => Surface(name, Skin.Panel, children);

    /// <inheritdoc cref="Skin.Card"/>
    public static Node Card(string name, params IEnumerable<Node> children) => Surface(name, Skin.Card, children);

    /// <inheritdoc cref="Skin.TintedCard"/>
    public static Node Card(string name, Tone tone, params IEnumerable<Node> children) =>
        Surface(name, Skin.TintedCard(tone), children);

    /// <inheritdoc cref="Skin.Chip"/>
    public static Node Chip(string name, params IEnumerable<Node> children) => Surface(name, Skin.Chip, children);

    /// <inheritdoc cref="Skin.Well"/>
    public static Node Well(string name, params IEnumerable<Node> children) => Surface(name, Skin.Well, children);

    /// <summary>A cream plate with a lip, for a strip of the HUD.</summary>
    public static Node Plate(string name, params IEnumerable<Node> children) => Surface(name, Skin.Plate, children);

    /// <summary>A card that points down at something: its children, then "Tail".</summary>
    public static Node Bubble(string name, params IEnumerable<Node> children) =>
        Card(name, children).Add(Icon("Tail", Skin.BubbleTail).Size(56, 40).At(Align.Bottom, 0, -31));

    /// <summary>A line between the pieces of a column.</summary>
    public static Node Divider(string name = "Divider") =>
        new Node(name).With(new Image { Sprite = Skin.Rounded, Colour = Inks.Edge, ReceivesPresses = false }).Height(4);

    /// <summary>A ring around its parent, for the game to switch on when that is selected.</summary>
    public static Node Selection(string name) => Surface(name, Skin.Selection).Fill(-7).Untouchable();

    /// <summary>A list that scrolls up and down: "Viewport/Content" holds the items, each as wide as the list.</summary>
    public static Node ScrollList(string name, params IEnumerable<Node> items) =>
        Scroller(name, Column("Content", items).Gap(16).Across(Align.Top), vertical: true).Natural(900, 600);

    /// <summary>A grid that scrolls up and down: "Viewport/Content" holds the cells.</summary>
    public static Node ScrollGrid(string name, int columns, float cellHeight, params IEnumerable<Node> cells) =>
        Scroller(name, Grid("Content", columns, cellHeight, cells).Gap(16).Across(Align.Top), vertical: true).Natural(900, 600);

    /// <summary>A row that scrolls sideways: "Viewport/Content" holds the items, which keep their sizes.</summary>
    public static Node ScrollRow(string name, params IEnumerable<Node> items) =>
        Scroller(name, Row("Content", items).Gap(16).At(Align.Left), vertical: false).Natural(900, 240);

    /// <summary>The viewport reaches a little past the list, so that rings and dots on its items are not cut off.</summary>
    private static Node Scroller(string name, Node content, bool vertical)
    {
        const float Overhang = 10;
        return Box(name, Blocker("Viewport").Fill(-Overhang).Clipped().Add(content.Pad(Overhang, Overhang)))
            .With(new ScrollView { Content = content.Object.Rect, Vertical = vertical, Horizontal = !vertical });
    }
}
