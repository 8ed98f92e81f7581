using Bathhouse.Game.Economy;

namespace Bathhouse.Content.Pages.Areas;

/// <summary>Pieces that the pages about areas share.</summary>
internal static class AreaPieces
{
    public const string Cash = "💵";
    public const string Oxygen = "⚡";
    public const string Time = "⏱️";

    /// <summary>The width inside a sheet.</summary>
    public const float InnerWidth = 968;

    public const float TabHeight = 104;

    /// <summary>A tab that the page's code selects.</summary>
    public static Node Tab(string name, string text) => Kit.Button(name, text, Tone.Cream)
        .Bind(out Button button)
        .Bind("Text", out Label caption)
        .Add(Kit.Surface("On", Skin.Button(Tone.Amber), Kit.Label("Text", text, TextStyle.Light).FontSize(42).Fill(18, 10, 18, 0))
            .OutlinedIn(Tone.Amber).Fill().Inactive().As(out var selected))
        .With(new TabButton { Button = button, Caption = caption, SelectedLook = selected })
        .Size(100, TabHeight);

    /// <summary>Tabs that share a row.</summary>
    public static Node TabRow(string name, out TabButton[] tabs, params Node[] pieces)
    {
        tabs = [.. pieces.Select(piece => piece.Object.Require<TabButton>())];
        return Kit.Row(name, pieces.Select(piece => piece.Flex())).Gap(14);
    }

    /// <summary>A chip that states one figure, narrow enough for four in a row: "Icon", "Caption", "Value".</summary>
    public static Node Figure(string name, Art icon, string caption) => Kit.Chip(
        name,
        Kit.Icon("Icon", icon, 58).At(Align.Left, 14),
        Kit.Label("Caption", caption, TextStyle.Note).Aligned(Align.Left).Fill(82, 58, 6, 10),
        Kit.Label("Value").FontSize(40).Aligned(Align.Left).Fill(82, 8, 6, 46));

    /// <summary>A sign on a round ground, on its parent's top right corner.</summary>
    public static Node SignBadge(string name, Sign sign, Tone tone) => Kit.Icon(name, Skin.Disc, 44)
        .Add(Kit.Surface("Ground", Skin.Tag(tone), Kit.Icon("Sign", Skin.Of(sign)).Fill(6)).Fill(3))
        .CentredAt(Align.TopRight, -27, -27)
        .Untouchable();
}
