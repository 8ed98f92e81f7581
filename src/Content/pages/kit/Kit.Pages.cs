using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Pages;

/// <summary>The parts of a framed page that its code binds.</summary>
public sealed record PageFrame(Node Panel, Label Title, Button Close);

/// <summary>
/// The pieces that every page is made of; see docs/pages.md. Each takes its object's name, and its summary names its parts.
/// This file has whole pages.
/// </summary>
public static partial class Kit
{
    private const float DialogWidth = 920;

    /// <summary>
    /// A page at the bottom of the screen, as tall as its content, with the world open above it: "Panel" is a frame.
    /// </summary>
    public static Node Sheet(string name, string title, out PageFrame frame, params IEnumerable<Node> content) =>
        Group(name, Frame("Panel", title, out frame, content).Across(Align.Bottom, margin: 4));

    /// <summary>A window in the middle of the dimmed screen, as tall as its content: "Backdrop", and the frame "Panel".</summary>
    public static Node Dialog(string name, string title, out PageFrame frame, params IEnumerable<Node> content) =>
        Group(name, Backdrop("Backdrop"), Frame("Panel", title, out frame, content).Width(DialogWidth).At(Align.Centre));

    /// <summary>A panel with its content in a column, followed by "Title" (with "Text") and "CloseButton".</summary>
    public static Node Frame(string name, string title, out PageFrame frame, params IEnumerable<Node> content)
    {
        var panel = Panel(name, content).AsColumn().Pad(sides: 52, top: 104, bottom: 68).With(new StackedWindow()).Add(
            Ribbon("Title", title).Bind("Text", out Label heading).CentredAt(Align.Top, 0, -18),
            CloseButton("CloseButton").Bind(out Button close).CentredAt(Align.TopRight, -62, -26));
        frame = new PageFrame(panel, heading, close);
        return panel;
    }

    /// <summary>Dims its parent's area and stops presses there.</summary>
    public static Node Backdrop(string name) => new Node(name).With(new Image { Colour = Inks.Night.WithAlpha(0.66f) }).Fill();

    /// <summary>Stops presses over its parent's area without showing.</summary>
    public static Node Blocker(string name) => new Node(name).With(new Image { Colour = Colour.Clear }).Fill();

    /// <summary>A title on a banner: "Text".</summary>
    public static Node Ribbon(string name, string title, Tone tone = Tone.Teal) =>
        Surface(name, Skin.Ribbon(tone), Label("Text", title, TextStyle.Title).Fill(86, 28, 86, 2))
            .OutlinedIn(tone)
            .Size(640, 124);
}
