using Bathhouse.Game.Staff;

namespace Bathhouse.Content.Pages;

/// <summary>The pieces that show a member of staff, shared by the staff pages.</summary>
internal static class StaffPieces
{
    private const int MostStars = 5;
    private const int MostTalents = 3;

    private static readonly Tone[] BackdropTones = [Tone.Teal, Tone.Violet, Tone.Amber];

    /// <summary>The three backdrops of a figure, from plain to rare, filling their parent.</summary>
    public static Node Backdrops(out SceneObject[] backdrops) =>
        Kit.Group("Backdrops", Listed(BackdropTones.Select(tone => Kit.Card($"{tone}", tone).Fill()), out backdrops))
            .Untouchable();

    public static Node Stars(float size, out SceneObject[] stars) => Kit.Row(
        "Stars", Listed(Enumerable.Range(1, MostStars).Select(n => Kit.Icon($"Star{n}", Skin.Star(), size)), out stars)).Gap(0);

    /// <summary>A figure on its backdrop, beside the name, the stars and the talents.</summary>
    /// <param name="name">The row's name.</param>
    /// <param name="holder">Where the game puts the figure.</param>
    /// <param name="profile">What fills the rest.</param>
    /// <param name="corner">Pieces for the right end of the line with the name.</param>
    public static Node Profile(string name, out SceneObject holder, out StaffProfile profile, params IEnumerable<Node> corner)
    {
        var figure = Kit.Box("Figure").At(Align.Centre, 0, -6).Scale(1.25f).As(out holder);
        var stage = Kit.Box("Stage", Backdrops(out var backdrops), figure);
        var heading = Kit.Column("Who", Kit.Label("Name", "", TextStyle.Heading).Bind(out Label who), Stars(40, out var stars));
        var talents = Kit.Column("Talents", Listed(Enumerable.Range(1, MostTalents).Select(Talent), out var slots))
            .Add(Kit.Label("None", "踏实肯干，没有特长", TextStyle.Note).As(out var none));
        var details = Kit.Column(
            "Details",
            Kit.Row("Heading", heading.Gap(2).Aligned(Align.Left).Flex()).Add(corner).Height(112),
            talents.Gap(8).Aligned(Align.TopLeft).Height(152));
        return Kit.Card(name, stage.Size(210, 284), details.Gap(16).Flex()).AsRow(padding: 22).With(
            new StaffProfile { nameTex = who, starIco = stars, roleBgRt = backdrops, attributes = slots, noAttributesRt = none },
            out profile);
    }

    /// <summary>Hands out the pieces' objects, for a behaviour to bind.</summary>
    public static Node[] Listed(IEnumerable<Node> pieces, out SceneObject[] objects)
    {
        Node[] all = [.. pieces];
        objects = [.. all.Select(piece => piece.Object)];
        return all;
    }

    private static Node Talent(int number) => Kit.Row(
        $"Talent{number}",
        Kit.Tag("Title", ""),
        Kit.Row("Effect", Kit.Label("Text").FontSize(28))).Gap(12);
}
