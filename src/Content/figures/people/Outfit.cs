using Bathhouse.Content.Models;

namespace Bathhouse.Content.Figures;

/// <summary>What is worn below the waist.</summary>
public enum Cut
{
    Trousers,
    Shorts,
    Skirt,

    /// <summary>A skirt down to the shins: robes and wrapped towels.</summary>
    Gown,
}

/// <summary>How much of the arm is covered.</summary>
public enum Sleeves
{
    Long,
    Short,
    None,

    /// <summary>Long, and widening to the wrist.</summary>
    Wide,
}

/// <summary>A body template: what a figure wears from hat to shoes.</summary>
public sealed record Outfit(string Name, Person Person, Colour Top, Colour Bottom, Cut Cut, Sleeves Sleeves = Sleeves.Long)
{
    private const int Sides = 8;
    private const float Flatness = 0.82f;
    private const float Seat = -0.09f;
    private const float Waist = 0.1f;
    private const float Shoulders = 0.48f;

    public Colour Shoes { get; init; } = Palette.Charcoal;

    /// <summary>The colour of the sleeves, where they are not the top's.</summary>
    public Colour? Shirt { get; init; }

    /// <summary>Draws on the trunk, from the hips.</summary>
    public Action<Model>? Trim { get; init; }

    /// <summary>Draws about the head's centre.</summary>
    public Action<Model>? Hat { get; init; }

    public Node Build()
    {
        (string, Action<Model>?)[] joints =
        [
            (Rig.Hips, Trunk), (Rig.LeftArm, Arm), (Rig.RightArm, Arm), (Rig.LeftLeg, Leg), (Rig.RightLeg, Leg),
        ];
        return Rig.Part(Name, Hat is null ? joints : [.. joints, (Rig.Head, m => Hat(m.At(Rig.HeadCentre)))]);
    }

    /// <summary>A belt round the trunk between two heights.</summary>
    internal static void Band(Model m, Colour colour, float from, float to) =>
        Tube(m, colour, (RadiusAt(from) + 0.016f, from), (RadiusAt(to) + 0.016f, to));

    /// <summary>Paints a convex patch of (x, height) points on the chest; a higher layer covers a lower one.</summary>
    internal static void Paint(Model m, Colour colour, int layer, params (float X, float Y)[] points)
    {
        var front = Flatness * MathF.Cos(MathF.PI / Sides);
        m.Face(colour, Vector3.UnitZ, [.. points.Select(at => new Xyz(at.X, at.Y, RadiusAt(at.Y) * front + layer * 0.012f))]);
    }

    private static float RadiusAt(float height) => float.Lerp(0.34f, 0.285f, (height - Seat) / (Shoulders - Seat));

    private static void Tube(Model m, Colour colour, params (float Radius, float Y)[] profile) =>
        m.Scaled((1, 1, Flatness)).Lathe(colour, default, Sides, profile);

    private void Trunk(Model m)
    {
        var (hemRadius, hem) = Cut switch
        {
            Cut.Skirt => (0.46f, -0.2f),
            Cut.Gown => (0.41f, -0.3f),
            _ => (RadiusAt(Seat), Seat),
        };
        Tube(m, Bottom, (0, hem), (hemRadius, hem), (RadiusAt(Waist), Waist));
        Tube(m, Top, (RadiusAt(Waist), Waist), (RadiusAt(Shoulders), Shoulders), (0.12f, 0.63f));
        Trim?.Invoke(m);
    }

    private void Arm(Model m)
    {
        var (cuff, width) = Sleeves switch
        {
            Sleeves.Short => (-0.19f, 0.115f),
            Sleeves.Wide => (-0.35f, 0.15f),
            _ => (-0.35f, 0.1f),
        };
        var cloth = Sleeves == Sleeves.None ? Rig.Skin : Shirt ?? Top;
        m.Lathe(cloth, default, 5, (0, cuff), (width, cuff), (0.105f, -0.02f), (0, 0.07f));
        m.Lathe(Rig.Skin, default, 5, (0, -Rig.ArmLength - 0.1f), (0.115f, -Rig.ArmLength - 0.01f), (0.08f, cuff));
    }

    private void Leg(Model m)
    {
        const float Ankle = -0.42f;
        var hem = Cut switch
        {
            Cut.Trousers => Ankle,
            Cut.Shorts => -0.24f,
            _ => 0,
        };
        if (hem < 0)
            m.Lathe(Bottom, default, 5, (0.125f, hem), (0.15f, 0));
        if (hem > Ankle)
            m.Lathe(Rig.Skin, default, 5, (0.095f, Ankle), (0.115f, hem));
        m.Taper(Shoes, (0, -Rig.HipHeight, 0.04f), (0.22f, 0.13f, 0.32f), 0.18f, 0.22f, shift: -0.03f);
    }
}
