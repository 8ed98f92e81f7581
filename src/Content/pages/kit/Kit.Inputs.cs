namespace Bathhouse.Content.Pages;

public static partial class Kit
{
    private const float InputHeight = 84;

    /// <summary>A one-line field to type into: "Text" shows what was typed, or the placeholder.</summary>
    public static Node TextField(string name, string placeholder = "", int maxLength = 64) =>
        Well(name, Label("Text", placeholder).Aligned(Align.Left).Fill(20, 6, 20, 6).Bind(out Label text))
            .With(new TextField { Display = text, Placeholder = placeholder, MaxLength = maxLength })
            .Natural(320, InputHeight);

    /// <summary>
    /// A choice among texts that the game sets: "Text" shows the chosen one; "List" opens below it (above it, for a piece near
    /// the bottom of the screen), with one entry per text, named after it and copied from "List/Options/Viewport/Content/Entry".
    /// </summary>
    public static Node Dropdown(string name, string empty = "", float listHeight = 420, bool opensUp = false) => Well(
            name,
            Label("Text", empty).Aligned(Align.Left).Fill(20, 6, 64, 6).Bind(out Label caption),
            Label("Sign", opensUp ? "▴" : "▾").At(Align.Right, -18),
            Card(
                    "List",
                    ScrollList("Options",
                        Button("Entry", Tone.Cream, Label("Text", "").Fill(18, Lip, 18, 0)).Height(InputHeight).Wide().Inactive())
                        .Fill(12))
                .Height(listHeight)
                .Across(opensUp ? Align.Top : Align.Bottom, opensUp ? 8 : -8)
                .Set(self => self.Rect.Pivot = new Vector2(0.5f, opensUp ? 0 : 1))
                .With(new Canvas { SortingOrder = 20 })
                .As(out var list)
                .Inactive())
        .Set(self => self.Add(new Dropdown
        {
            Caption = caption,
            List = list,
            Entries = list.Child("Options/Viewport/Content"),
            Entry = list.Child("Options/Viewport/Content/Entry"),
            Empty = empty,
        }))
        .Natural(320, InputHeight);
}
