using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Figures;

/// <summary>
/// Something held in the right hand, or borne by another joint. It prints as its id, for an action row's <c>prop_id</c>.
/// </summary>
/// <param name="Draw">Draws upright, about the joint.</param>
/// <param name="Joint">Where it is borne.</param>
public sealed record Prop(int Id, string Name, Action<Model> Draw, string Joint = Rig.Grip)
{
    /// <summary>Larger than life, to be seen from afar.</summary>
    private const float Emphasis = 1.2f;

    public Node Build() => Joint == Rig.Grip
        ? Rig.Part(Name, (Rig.Hips, null), (Rig.Grip, m => Draw(m.Scaled(Emphasis))))
        : Rig.Part(Name, (Joint, Draw));

    public override string ToString() => $"{Id}";
}

/// <summary>Every prop, with the poses that it is made for. Any of them can be held while standing or walking.</summary>
public static class Props
{
    /// <summary><see cref="Poses.Carry"/> and <see cref="Poses.Serve"/>.</summary>
    public static Prop Tray { get; } = new(1, "prop_tray", m => m.At((-0.2f, 0.07f, 0.14f))
        .Cylinder(Crimson, default, 0.32f, 0.04f).Cylinder(Orange, (0.1f, 0.04f, 0.08f), 0.07f, 0.22f, 0.09f, 5)
        .Cylinder(Mint, (-0.13f, 0.04f, 0.02f), 0.07f, 0.18f, 0.09f, 5));

    /// <summary><see cref="Poses.Carry"/> and <see cref="Poses.Serve"/>.</summary>
    public static Prop Towels { get; } = new(2, "prop_towels", m => m.At((-0.2f, 0.03f, 0.12f))
        .Box(White, default, (0.5f, 0.1f, 0.34f)).Box(Sky, (0, 0.1f, 0), (0.46f, 0.1f, 0.32f)));

    /// <summary><see cref="Poses.Carry"/> and <see cref="Poses.Serve"/>.</summary>
    public static Prop Basin { get; } = new(3, "prop_basin", m => m.At((-0.2f, -0.04f, 0.2f))
        .Cylinder(Wood, default, 0.23f, 0.22f, 0.3f, top: PaleWood).Disc(Water, (0, 0.225f, 0), 0.25f, 8));

    /// <summary><see cref="Poses.Carry"/>.</summary>
    public static Prop Parcel { get; } = new(4, "prop_parcel", m => m.At((-0.2f, -0.14f, 0.22f))
        .Box(Wood, default, (0.52f, 0.38f, 0.42f)).Box(Cream, default, (0.1f, 0.39f, 0.43f)));

    /// <summary><see cref="Poses.Drink"/> and <see cref="Poses.StandDrink"/>.</summary>
    public static Prop Cocktail { get; } = new(5, "prop_cocktail", m => m.At((0, 0, 0.08f))
        .Rod(White, (0, -0.08f, 0), (0, 0.1f, 0), 0.025f).Cylinder(Sky, (0, 0.08f, 0), 0.02f, 0.16f, 0.15f, 6, top: Pink)
        .Ball(Yellow, (0.12f, 0.26f, 0), 0.06f, 4));

    /// <summary><see cref="Poses.Drink"/> and <see cref="Poses.StandDrink"/>.</summary>
    public static Prop Tea { get; } =
        new(6, "prop_tea", m => m.Cylinder(White, (0, 0, 0.1f), 0.08f, 0.18f, 0.115f, 6, top: Bamboo));

    /// <summary><see cref="Poses.Eat"/>.</summary>
    public static Prop Chopsticks { get; } = new(7, "prop_chopsticks", m => m
        .Rod(Crimson, (0.1f, 0.1f, -0.04f), (-0.2f, 0.06f, 0.2f), 0.018f, 3)
        .Rod(Crimson, (0.1f, 0.05f, -0.04f), (-0.2f, 0, 0.2f), 0.018f, 3)
        .Ball(Cream, (-0.2f, 0.04f, 0.2f), 0.085f, 6));

    /// <summary><see cref="Poses.Billiards"/>.</summary>
    public static Prop Cue { get; } = new(8, "prop_cue", m => m
        .Rod(DarkWood, (0, 0.06f, -0.35f), (0, 0.06f, 0.2f), 0.04f).Rod(PaleWood, (0, 0.06f, 0.2f), (0, 0.06f, 1.05f), 0.028f));

    /// <summary><see cref="Poses.Play"/>.</summary>
    public static Prop Cards { get; } = new(9, "prop_cards", m => m.Row(3, (0, 0, 0.014f), (at, i) =>
        at.At((0, 0.03f, 0.08f), 0, 20, (i - 1) * 26).Box(i == 1 ? Red : White, default, (0.15f, 0.26f, 0.012f))));

    /// <summary><see cref="Poses.Cook"/>.</summary>
    public static Prop Wok { get; } = new(10, "prop_wok", m => m.Rod(DarkWood, (0, 0.04f, -0.04f), (0, 0.08f, 0.24f), 0.035f)
        .Cylinder(Charcoal, (0, -0.02f, 0.46f), 0.16f, 0.12f, 0.29f).Dome(Yellow, (0, 0.1f, 0.46f), 0.2f, 0.07f, 5));

    /// <summary><see cref="Poses.Mix"/>.</summary>
    public static Prop Shaker { get; } =
        new(11, "prop_shaker", m => m.Lathe(Steel, (0, -0.1f, 0.1f), 6, (0, 0), (0.08f, 0), (0.115f, 0.26f), (0.05f, 0.38f),
            (0, 0.4f)));

    /// <summary><see cref="Poses.Sweep"/>.</summary>
    public static Prop Broom { get; } = new(12, "prop_broom", m => m.Rod(Wood, (0, 0.25f, 0), (0, -0.45f, 0), 0.03f)
        .Taper(Yellow, (0, -0.72f, 0), (0.44f, 0.32f, 0.12f), 0.12f, 0.08f));

    /// <summary><see cref="Poses.Dance"/> and <see cref="Poses.Sauna"/>.</summary>
    public static Prop Fan { get; } = new(13, "prop_fan", m => m.Row(5, default, (at, i) =>
        at.At((0.04f, 0, 0.1f), roll: (i - 2) * 24 - 35)
            .Taper(i % 2 == 0 ? Red : Yellow, default, (0, 0.42f, 0.02f), 0.19f, 0.02f)));

    /// <summary><see cref="Poses.Shower"/>.</summary>
    public static Prop Sponge { get; } = new(14, "prop_sponge", m => m.Box(Yellow, (0, 0.02f, 0.04f), (0.22f, 0.13f, 0.16f)));

    /// <summary><see cref="Poses.Massage"/> and <see cref="Poses.Serve"/>: for ear cleaning.</summary>
    public static Prop Feather { get; } = new(15, "prop_feather", m => m
        .Rod(Gold, default, (0, 0.1f, 0.34f), 0.016f, 3).Ball(White, (0, 0.12f, 0.4f), (0.15f, 0.15f, 0.26f), 6));

    public static Prop Briefcase { get; } = new(16, "prop_briefcase", m => m
        .Box(DarkWood, (0.05f, -0.38f, 0), (0.14f, 0.3f, 0.5f)).Box(Gold, (0.05f, -0.2f, 0), (0.16f, 0.13f, 0.09f)));

    /// <summary><see cref="Poses.Talk"/> and <see cref="Poses.Desk"/>.</summary>
    public static Prop Clipboard { get; } = new(17, "prop_clipboard", m => m.At((-0.06f, 0.06f, 0.1f), pitch: -35)
        .Box(Wood, default, (0.3f, 0.03f, 0.4f)).Quad(White, (0, 0.035f, 0), 0.24f, 0.32f));

    /// <summary><see cref="Poses.Surf"/>: across under the feet, so it rides the waves with the hips.</summary>
    public static Prop Surfboard { get; } = new(18, "prop_surfboard", m => m
        .Ball(Yellow, (0.1f, 0.1f - Rig.HipHeight, 0), (2.1f, 0.1f, 0.64f), 10)
        .Box(Coral, (0.1f, 0.15f - Rig.HipHeight, 0), (1.8f, 0.01f, 0.09f)), Rig.Hips);

    public static IReadOnlyList<Prop> All { get; } =
    [
        Tray, Towels, Basin, Parcel, Cocktail, Tea, Chopsticks, Cue, Cards, Wok, Shaker, Broom, Fan, Sponge, Feather, Briefcase,
        Clipboard, Surfboard,
    ];
}
