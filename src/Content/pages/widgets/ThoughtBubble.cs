/*
 * Registers the thought bubble's template, its frame sprite and one emoji for each desire's icon.
 */
using Bathhouse.Content.Sprites;
using Bathhouse.Game.Sim;

namespace Bathhouse.Content.Pages;

/// <summary>The template of <see cref="CurrentDesiredState"/>, and its sprites.</summary>
public sealed class ThoughtBubble : IContentSource
{
    /// <summary>
    /// Paired by position with CurrentDesiredState.Icons, so both lists must keep the same order.
    /// </summary>
    private static readonly string[] Emoji = ["😞", "😄", "🍜", "🎲", "🪙", "☕", "😠", "👑", "🚪"];

    public void Describe(ContentSet content)
    {
        content.Template(nameof(CurrentDesiredState), Bubble);
        content.Sprite(CurrentDesiredState.FrameSprite, "⚪");
        // Zip stops at the shorter list: a name without an emoji gets no sprite, and no error
        // tells of it.
        foreach (var (name, emoji) in CurrentDesiredState.Icons.Zip(Emoji))
            content.Sprite(name, emoji);
    }

    private static Node Bubble() => Kit.Box(
            nameof(CurrentDesiredState),
            Kit.Icon("SmallPuff", "⚪", 100).Scale(0),
            Kit.Icon("LargePuff", "⚪", 100).CentredAt(Align.Centre, 20, 30).Scale(0),
            Kit.Icon("Frame", "⚪", 130).CentredAt(Align.Centre, 50, 110).Add(Kit.Icon("Icon", Emoji[1], 128).Scale(0.6f)))
        .With(new CurrentDesiredState());
}
