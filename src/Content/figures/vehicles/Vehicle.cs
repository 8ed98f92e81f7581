using Bathhouse.Content.Models;
using Bathhouse.Game.Core;

namespace Bathhouse.Content.Figures;

/// <summary>A vehicle's template, nose along +z and centred on its point. It prints as its <c>role_type</c>.</summary>
/// <param name="Size">The width, height and length of its body.</param>
/// <param name="Draw">Draws all but the wheels and the lamps.</param>
public sealed record Vehicle(int Type, string Name, Xyz Size, Action<Model> Draw)
{
    /// <summary>The child that the game switches on at night; it goes by the prefix.</summary>
    public const string Lights = "DG_lamps";

    private const float LampHeight = 0.62f;

    public float WheelRadius { get; init; } = 0.38f;

    /// <summary>The tag by which a tap on it opens its event; none for a vehicle that takes no taps.</summary>
    public string? Tag { get; init; }

    public Node Build()
    {
        var roll = Clip.Loop("drive", 0.7f).Spin("frontAxle", 360, 0, 0).Spin("rearAxle", 360, 0, 0)
            .Move("body", (0, 0, 0), (0, 0.025f, 0));
        var reach = Size.Z * 0.31f;
        var vehicle = new Node(
            Name,
            Model.Build("body", Draw + (m => Lamps(m, Palette.Cream, Palette.Crimson, 0.01f))),
            Axle("frontAxle", reach),
            Axle("rearAxle", -reach),
            new Model().With(LitLamps).ToNode(Lights, castsShadow: false).Inactive());
        if (Tag is not null)
        {
            var box = new BoxCollider { Centre = new Vector3(0, Size.Y / 2, 0), Size = Size };
            vehicle.Add(new Node("tap").With(box).Tagged(Tag).OnLayer(Layers.CarAndBoat));
        }

        return vehicle.With(Animator.Playing(roll));
    }

    public override string ToString() => $"{Type}";

    private Node Axle(string name, float z) =>
        new Model(undersides: true).Pair(side => side.At((Size.X / 2 - 0.24f, 0, 0), roll: -90)
            .Lathe(Palette.Charcoal, default, 10, (WheelRadius, 0), (WheelRadius, 0.3f))
            .Disc(Palette.Charcoal, (0, 0.3f, 0), WheelRadius, 10)
            .Disc(Tag is null ? Palette.Steel : Palette.Gold, (0, 0.31f, 0), WheelRadius * 0.55f, 5))
        .ToNode(name).Move(0, WheelRadius, z);

    private void Lamps(Model m, Colour front, Colour rear, float lift) => m.Pair(side =>
    {
        var (x, z) = (Size.X / 2 - 0.42f, Size.Z / 2 + lift);
        side.At((x, LampHeight + 0.08f, z), pitch: 90).Disc(front, default, 0.16f, 8);
        side.Panel(rear, (x, LampHeight, -z), 0.34f, 0.16f, yaw: 180);
    });

    private void LitLamps(Model m)
    {
        const float Ground = 0.06f;
        Lamps(m.Unlit, Palette.Lamplight, Palette.Coral, 0.025f);
        var beams = m.Shaded(Shading.Glow).At((0, Ground, Size.Z / 2));
        foreach (var reach in new[] { 1.4f, 2.2f, 3 })
        {
            var spread = 0.8f + reach * 0.2f;
            beams.Face(Palette.Amber.WithAlpha(0.15f), Vector3.UnitY,
                (-0.8f, 0, 0), (0.8f, 0, 0), (spread, 0, reach * 0.8f), (0.5f, 0, reach), (-0.5f, 0, reach),
                (-spread, 0, reach * 0.8f));
        }
    }
}
