namespace Bathhouse.Content.Models;

/// <summary>Ready-made emitters, in world units. In a page, scale the object up and set <c>UsesRealTime</c>.</summary>
public static class Particles
{
    /// <summary>An endless stream; set its motion on the result.</summary>
    public static ParticleEmitter Stream(
        Mesh shape, int count, float lifetime, float startSize, float endSize, params Colour[] colours)
    {
        var emitter = Burst(shape, count, lifetime, startSize, endSize, colours);
        emitter.Loops = true;
        return emitter;
    }

    /// <summary>A single burst; set its motion on the result.</summary>
    public static ParticleEmitter Burst(
        Mesh shape, int count, float lifetime, float startSize, float endSize, params Colour[] colours) =>
        new()
        {
            Shape = shape,
            Count = count,
            Lifetime = lifetime,
            StartSize = startSize,
            EndSize = endSize,
            Colours = colours,
            Materials = [Model.MaterialOf(Shading.Translucent)],
            CastsShadow = false,
        };

    extension(ParticleEmitter emitter)
    {
        public ParticleEmitter Moving(Xyz velocity, Xyz scatter = default, float gravity = 0, float spin = 0)
        {
            (emitter.Velocity, emitter.Scatter, emitter.Gravity, emitter.Spin) =
                (velocity, scatter, -Vector3.UnitY * gravity, spin);
            return emitter;
        }

        /// <summary>Lets the scene's breeze carry the particles.</summary>
        public ParticleEmitter Drifting()
        {
            emitter.WindShare = 1;
            return emitter;
        }

        public ParticleEmitter Within(Xyz area)
        {
            emitter.Area = area;
            return emitter;
        }
    }

    /// <summary>Wisps that rise from a surface.</summary>
    public static ParticleEmitter Steam(float width = 1, float depth = 1, int count = 6) =>
        Stream(Shapes.Puff(), count, 2.6f, 0.8f, 1.8f, Colour.White.WithAlpha(0.8f))
            .Moving((0, 0.55f, 0), (0.12f, 0.1f, 0.12f)).Within((width, 0, depth)).Drifting();

    /// <summary>Water that falls about two units.</summary>
    public static ParticleEmitter Spray() =>
        Stream(Shapes.Drop(), 16, 0.7f, 0.26f, 0.3f, Palette.Sky, Palette.Water, Colour.White)
            .Moving((0, -1.4f, 0), (1.1f, 0.2f, 1.1f), gravity: 4).Within((0.5f, 0, 0.5f));

    public static ParticleEmitter Sparkles(float width = 1, int count = 6) =>
        Stream(Shapes.Star(), count, 1, 0.5f, 0.15f, Palette.Yellow, Colour.White)
            .Moving((0, 0.35f, 0), spin: 90).Within((width, width, width));

    /// <summary>A cloud that bursts outwards along the ground.</summary>
    public static ParticleEmitter Dust(float radius = 1.5f) =>
        Burst(Shapes.Puff(), 18, 0.9f, radius * 0.8f, radius * 1.6f, Colour.White, Palette.Plaster)
            .Moving((0, radius * 0.7f, 0), (radius, radius * 0.4f, radius)).Within((radius, 0.3f, radius));

    public static ParticleEmitter Confetti(int count = 30) =>
        Burst(Shapes.Slip(), count, 1.5f, 0.3f, 0.25f, Palette.Red, Palette.Yellow, Palette.Teal, Palette.Pink, Palette.Green)
            .Moving((0, 4, 0), (2.5f, 1.5f, 2.5f), gravity: 6, spin: 540);
}
