/*
 * Makes the particle effects that action rows name. `All` builds one node for each name through
 * `Effect`, which hangs the emitter on a child at the effect's own offset. `FigureContent` reads
 * the names from one call of `All` and picks a node by position from later calls, so the order
 * must be the same on every call.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Figures;

/// <summary>
/// Effects for an action row's <c>effect_name</c>. Each is already at its height, so <c>eff_pos</c> can stay empty.
/// </summary>
public static class Effects
{
    /// <summary>
    /// A name becomes its node's root name and, through `FigureContent`, the template's name. A new
    /// constant has no template until `All` has an entry for it.
    /// </summary>
    public const string Steam = "EFF_steam";
    public const string Shower = "EFF_shower";
    public const string Foam = "EFF_foam";
    public const string Sweat = "EFF_sweat";
    public const string Notes = "EFF_notes";
    public const string Hearts = "EFF_hearts";
    public const string Sparkles = "EFF_sparkles";

    /// <summary>Over the head of a lying figure.</summary>
    public const string Sleep = "EFF_sleep";

    /// <summary>Over a wok.</summary>
    public const string Flames = "EFF_flames";

    /// <summary>Hides a change of clothes.</summary>
    public const string Puff = "EFF_puff";

    /// <summary>Behind a car.</summary>
    public const string Exhaust = "EFF_exhaust";

    /// <summary>New objects for all of them.</summary>
    public static Node[] All() =>
    [
        Effect(Steam, (0, 0.7f, 0), Particles.Steam(1, 1, count: 4)),
        Effect(Shower, (0, 2.6f, 0), Particles.Spray()),
        Effect(Foam, (0, 1, 0), Particles.Stream(Shapes.Dot(), 7, 1.8f, 0.1f, 0.28f, White.WithAlpha(0.85f), Sky.WithAlpha(0.8f))
            .Moving((0, 0.6f, 0), (0.2f, 0.2f, 0.2f)).Within((1.2f, 0.6f, 1.2f))),
        Effect(Sweat, (0, 1.9f, 0), Particles.Stream(Shapes.Drop(), 3, 0.9f, 0.26f, 0.26f, Sky)
            .Moving((0, 0.9f, 0), (0.9f, 0.2f, 0.9f), gravity: 3).Within((0.6f, 0, 0.6f))),
        Effect(Notes, (0, 2, 0), Rising(Shapes.Note(), Pink, Yellow, Teal, Purple)),
        Effect(Hearts, (0, 1.7f, 0), Rising(Shapes.Heart(), Pink, Coral)),
        Effect(Sparkles, (0, 1.3f, 0), Particles.Sparkles(1.5f)),
        Effect(Sleep, (0, 1.6f, -0.5f), Particles.Stream(Shapes.LetterZ(), 3, 2.7f, 0.2f, 0.55f, White)
            .Moving((0.14f, 0.4f, -0.14f))),
        Effect(Flames, (0.25f, 1.2f, 0.9f), Particles.Stream(Shapes.Puff(), 6, 0.6f, 0.6f, 0.25f, Orange, Yellow)
            .Moving((0, 1, 0)).Within((0.3f, 0, 0.3f))),
        Effect(Puff, (0, 0.6f, 0), Particles.Dust(0.8f)),
        Effect(Exhaust, (0.5f, 0.35f, -2), Particles.Stream(Shapes.Puff(), 4, 0.9f, 0.3f, 0.9f, Steel.WithAlpha(0.8f))
            .Moving((0, 0.4f, -0.9f), (0.15f, 0.1f, 0.1f))),
    ];

    /// <summary>
    /// The offset goes on the child and the root stays at zero, so placing the root on a figure
    /// keeps the effect's height.
    /// </summary>
    private static Node Effect(string name, Xyz at, ParticleEmitter emitter) =>
        new(name, new Node("particles").Move(at).With(emitter));

    /// <summary>
    /// Shared by the notes and the hearts, which differ only in shape, colours and height. They
    /// start over a flat patch, 0.9 on each side, and turn as they drift up.
    /// </summary>
    private static ParticleEmitter Rising(Mesh shape, params Colour[] colours) =>
        Particles.Stream(shape, 3, 1.8f, 0.3f, 0.5f, colours).Moving((0, 0.6f, 0), (0.3f, 0.1f, 0.3f), spin: 20)
            .Within((0.9f, 0, 0.9f));
}
