/*
 * Registers the templates for a pressable bubble with two bars, for four emoji faces that rock in
 * a loop, and for an empty reward label. Describe gives the content set one builder for each
 * template name. The bubble's builder collects its button, bars and picture while laying them out
 * and hands them to the SpecialClickEvent it attaches.
 */
using Bathhouse.Game.MiniGames;

namespace Bathhouse.Content.Pages.MiniGames;

/// <summary>The tap-to-speed-up bubble over a customer, its four faces and its earnings text.</summary>
public sealed class SpeedUpBubble : IContentSource
{
    private static readonly (string Template, string Emoji)[] Faces =
        [("dissatisfiedAni", "😤"), ("doubtAni", "🤔"), ("painBitterAni", "😣"), ("coldAni", "🥶")];

    public void Describe(ContentSet content)
    {
        content.Template(SpecialClickEvent.TemplateName, Bubble);
        foreach (var (template, emoji) in Faces)
            content.Template(template, () => Face(template, emoji));
        content.Template("SpecialClickEarnings", () => Kit.Label("SpecialClickEarnings", "", TextStyle.Reward).FontSize(44));
    }

    /// <summary>
    /// With has to stay last: the event's initialiser reads variables that the earlier Bind calls
    /// in this chain assign.
    /// </summary>
    private static Node Bubble() => Kit.Bubble(
            SpecialClickEvent.TemplateName,
            Kit.Column(
                "Bars",
                Kit.Bar("Yellow", Tone.Amber).Size(150, 30).Bind("Fill", out Image yellow),
                Kit.Bar("Red", Tone.Red).Size(150, 30).Bind("Fill", out Image red)).Gap(8).At(Align.Right, -22, 4),
            Kit.Icon("Hand", DrawnArt.PointingUp, 56).At(Align.Left, 96, 4))
        .Size(340, 116)
        .Bind(out Image picture)
        .Pressable()
        .Bind(out Button button)
        .With(new SpecialClickEvent { keyDownButton = button, redIco = red, yellowIco = yellow, curIco = picture });

    private static Node Face(string name, string emoji) => Kit.Icon(name, emoji, 64)
        .CentredAt(Align.Left, 52, 4)
        .With(Animator.Playing(Clip.Loop("shake", 0.8f).Turn("", (0, 0, -8), (0, 0, 8), (0, 0, -8))));
}
