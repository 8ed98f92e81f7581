/*
 * Registers the short reward effects as named templates, each built by a factory when the content
 * set asks for it. Particle effects go through Emitting, which scales emitter units up to canvas
 * units, with Burst and Twinkle as the shared looks. Swarm, StarBurst and Flourish animate icons
 * with clips that address child nodes by name, so a child and its clip tracks must be renamed
 * together.
 */
using Bathhouse.Content.Models;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Pages;

/// <summary>The fly-ins and the short effects of the interface.</summary>
public sealed class RewardEffects : IContentSource
{
    /// <summary>Canvas units to one unit of an emitter.</summary>
    private const float EmitterScale = 100;

    private const int SwarmSize = 11;
    /// <summary>
    /// In radians, about 137.5 degrees. Turning by this much from piece to piece keeps them from
    /// lining up in spokes.
    /// </summary>
    private const float GoldenAngle = 2.4f;

    private static readonly Colour Gold = Inks.Of(Tone.Amber).Top;
    private static readonly Colour Ice = Inks.Of(Tone.Teal).Top;

    public void Describe(ContentSet content)
    {
        Add("EffectInit", name => new Node(name).With(new EffectManagement()));
        FlyIn("EFF_shouyi_qian", "tuowei", "💵", Inks.Of(Tone.Green).Top);
        // The middle template's name ends in "lujing" here and in "tuowei" for cash and coins,
        // which is why the trail is a parameter.
        FlyIn("EFF_shouyi_zuanshi", "lujing", "💎", Ice);
        FlyIn("EFF_shouyi_jinbi", "tuowei", "🪙", Gold);
        Add(RewardFlyIns.SpeedUpTrail, name => new Node(name, Twinkle(Ice, 8), Kit.Icon("Icon", "⏩", 110)));
        Add("EFF_shouyi_shijian_baodian", name => new Node(name, Burst(Ice, reach: 2.4f)));
        Add(RewardFlyIns.CardTrail, name => new Node(name, Twinkle(Gold, 8), Kit.Icon("Icon", "🃏", 110)));
        Add(ProductionFeature.CollectedGoodsTrail, name => new Node(name, Twinkle(Gold, 8), Kit.Icon("Icon", "📦", 110)));
        // The scale is on the inner node, which leaves the root's own scale free.
        Add("EFF_caidai", name => new Node(name, new Node("Confetti").With(Particles.Confetti(70)).Scale(0.3f)));
        Add("EFF_shengxing", StarBurst);
        Add("UiFlourishAnim", Flourish);
        Add("EFF_VIP", name => new Node(name, Twinkle(Gold, 8)).With(new SpecialEffectAdaptation()));
        Add("EFF_zuanshi_xingguang01", name => new Node(name, Twinkle(Ice, 3)));
        Add("EFF_zuanshi_xingguang02", name => new Node(name, Twinkle(Ice, 8)));
        Add("EFF_zanzhushang", name => new Node(name, Twinkle(Gold, 6)));
        // The emitter is on the root itself, so the root carries the scale of 100.
        Add("EFF_choumaluoru", name => Emitting(name, Particles
            .Burst(Shapes.Dot(), 9, 0.9f, 0.3f, 0.3f, Palette.Red, Palette.Teal, Gold)
            .Moving((0, 2.5f, 0), (0.8f, 0.8f, 0), gravity: 8)));

        // One name serves as both the template's key and its root node's name.
        void Add(string name, Func<string, Node> make) => content.Template(name, () => make(name));

        // Registers three templates per reward: for EFF_shouyi_qian these are _baokai, a wide
        // burst, _tuowei, the flying icons, and _baodian, a smaller burst.
        void FlyIn(string stem, string trail, string icon, Colour colour)
        {
            Add($"{stem}_baokai", name => new Node(name, Burst(colour, reach: 6)));
            Add($"{stem}_{trail}", name => Swarm(name, icon));
            Add($"{stem}_baodian", name => new Node(name, Burst(colour, reach: 2.4f)));
        }
    }

    private static Node Emitting(string name, ParticleEmitter emitter) => new Node(name).With(emitter).Scale(EmitterScale);

    /// <summary>
    /// Reach spreads the sparks in x and y alone; z stays 0, in the plane of the interface.
    /// </summary>
    private static Node Burst(Colour colour, float reach) => Emitting("Sparks", Particles
        .Burst(Shapes.Star(waist: 0.18f), 20, 0.5f, 0.7f, 0.25f, colour, Colour.White, Gold)
        .Moving((0, 0, 0), (reach, reach, 0), spin: 200));

    private static Node Twinkle(Colour colour, int count) => Emitting("Sparkles", Particles
        .Stream(Shapes.Star(), count, 0.9f, 0.5f, 0.15f, colour, Colour.White)
        .Moving((0, 0.3f, 0), spin: 90).Within((1.4f, 1.4f, 0)));

    /// <summary>Pieces that spring apart, and close up again as they fly.</summary>
    private static Node Swarm(string name, string icon)
    {
        // The clip lasts as long as the flight, so the pieces close up just as it ends.
        var (swarm, flight) = (new Node(name), Clip.Once("fly", EffectManagement.FlightSeconds));
        for (var i = 0; i < SwarmSize; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            // The square root spaces the pieces evenly over the disc, from a radius of about 34
            // for piece 0 to 199 for piece 10. Adding 0.3 keeps piece 0 off the exact centre.
            var (piece, radius) = ($"Piece{i}", 62 * MathF.Sqrt(i + 0.3f));
            (float, float, float) Out(float share) => (cos * radius * share, sin * radius * share, 0);
            swarm.Add(Kit.Icon(piece, icon, 96));
            // Each piece overshoots to 1.05 of its radius, then draws in to a tenth, about 20
            // units for the outermost. The tilt follows its side: piece 1 has a sine of 0.68 and
            // leans about 24 degrees before straightening.
            flight.Move(piece, Out(0), Out(0.95f), Out(1.05f), Out(0.95f), Out(0.6f), Out(0.1f))
                .Scale(piece, 0.2f, 1.1f, 1, 1, 0.9f, 0.7f)
                .Turn(piece, (0, 0, 0), (0, 0, 35 * sin), (0, 0, 0));
        }

        return swarm.With(Animator.Playing(flight));
    }

    /// <summary>
    /// The star swells to three times its 58 units, 174, and ends at scale 1 without rotation, so
    /// it rests at its plain size.
    /// </summary>
    private static Node StarBurst(string name) => new Node(name, Burst(Gold, reach: 3.5f), Kit.Icon("Star", Skin.Star(), 58))
        .With(Animator.Playing(Clip.Once("land", 0.5f).Scale("Star", 0.5f, 3, 2.6f, 1)
            .Turn("Star", (0, 0, 140), (0, 0, 20), (0, 0, 0))));

    /// <summary>
    /// Scale starts and ends at 0, so the glint is invisible before and after its 0.6 seconds.
    /// </summary>
    private static Node Flourish(string name) => Kit.Box(name, Kit.Icon("Glint", DrawnArt.Sparkle, 72))
        .With(Animator.Playing(Clip.Once("glint", 0.6f).Scale("Glint", 0, 1.3f, 1, 0)))
        .With(new UiFlourishAnim());
}
