using Bathhouse.Content.Models;
using Bathhouse.Game.World;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Maps;

/// <summary>
/// A facility or a piece of scenery being drawn: its solids, its move points and whatever moves or reads. What is drawn with
/// <see cref="Shading.Glow"/> shows only at night, and what stands in a figure's way is walked round.
/// </summary>
public sealed class Sketch(Look look = Look.Lavish, Colour accent = default)
{
    private static readonly Colour Walnut = Colour.Hex(0xA86C42);
    private static readonly Colour Rosewood = Colour.Hex(0xA8452F);

    public Model Body { get; } = new();

    /// <summary>Every look must keep the points of the look before it: the game never takes one away.</summary>
    public List<MovePoint> Points { get; } = [];

    public List<Node> Parts { get; } = [];

    /// <summary>The room's own colour.</summary>
    public Colour Accent => accent;

    /// <summary>True for the two better looks.</summary>
    public bool Fine => look >= Look.Fine;

    public bool Lavish => look == Look.Lavish;

    public Colour Timber => Pick(Wood * 1.04f, Walnut, Rosewood);

    public Colour Trim => Pick(Stone, Cream, Gold);

    public Colour Cloth => Pick(Colour.Lerp(accent, White, 0.35f), accent, accent * 0.9f);

    public Colour Worktop => Pick(PaleWood * 1.06f, Cream, Marble);

    public T Pick<T>(T plain, T fine, T lavish) => Lavish ? lavish : Fine ? fine : plain;

    /// <summary>A move point under a figure that faces <paramref name="yaw"/> degrees from the model's front.</summary>
    public Sketch Point(NPCPointType type, float x, float z, float yaw = 0)
    {
        Points.Add(new MovePoint(type, new Vector3(x, 0, z), Rotations.Yaw(yaw)));
        return this;
    }

    /// <summary>Move points side by side along x.</summary>
    public Sketch PointRow(NPCPointType type, int count, float step, float z, float yaw = 0)
    {
        for (var i = 0; i < count; i++)
            Point(type, (i - (count - 1) / 2f) * step, z, yaw);
        return this;
    }

    /// <summary>Move points on a circle, facing its middle, where <see cref="Model.Around"/> puts its pieces.</summary>
    public Sketch PointRing(NPCPointType type, int count, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / count);
            Point(type, sin * radius, cos * radius, 360f * i / count + 180);
        }

        return this;
    }

    public Sketch Add(Node part)
    {
        Parts.Add(part);
        return this;
    }

    public Sketch Emit(ParticleEmitter particles, Xyz at) => Add(new Node("Particles").With(particles).Move(at));

    /// <summary>Particles that show only while a figure uses the facility.</summary>
    public Sketch EmitInUse(ParticleEmitter particles, Xyz at) => Add(new Node("EFF_use").With(particles).Move(at).Inactive());

    /// <summary>Lettering on an upright face that looks towards <paramref name="facing"/>.</summary>
    public Sketch Sign(string text, Xyz at, float size, Colour colour, Facing facing = Facing.North, string name = "Sign") =>
        Add(new Node(name).With(new WorldText { Text = text, Size = size, Colour = colour }).Move(at).Turn((int)facing + 180));

    /// <summary>A part that turns for ever about its own z axis.</summary>
    public Sketch Spinner(Action<Model> draw, Xyz at, float seconds) => Add(
        new Model(undersides: true).With(draw).ToNode("Spinner").Move(at)
            .With(Animator.Playing(Clip.Loop("spin", seconds).Spin("", 0, 0, 360))));
}
