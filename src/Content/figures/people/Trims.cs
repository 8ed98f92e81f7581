/*
 * Builds drawing steps for the front, waist and back of an outfit. Each method draws nothing
 * itself: it returns a delegate that holds its colours and sizes and runs once a model is handed
 * to it. Joining with + gives one delegate that runs its steps from left to right on the same
 * model.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Figures.Outfit;

namespace Bathhouse.Content.Figures;

/// <summary>Details for the trunk of an outfit; join several with +.</summary>
internal static class Trims
{
    public static Action<Model> Belt(Colour colour, float from = 0.06f, float to = 0.14f) => m => Band(m, colour, from, to);

    /// <summary>The shirt that shows in an open jacket.</summary>
    public static Action<Model> Shirtfront(Colour colour) => m => Paint(m, colour, 1, (-0.14f, 0.5f), (0.14f, 0.5f), (0, 0.1f));

    public static Action<Model> Placket(Colour colour) =>
        m => Paint(m, colour, 1, (-0.08f, 0.5f), (0.08f, 0.5f), (0.09f, 0.1f), (-0.09f, 0.1f));

    public static Action<Model> Tie(Colour colour) =>
        m => Paint(m, colour, 2, (0, 0.5f), (0.05f, 0.24f), (0, 0.16f), (-0.05f, 0.24f));

    public static Action<Model> BowTie(Colour colour) =>
        m => m.Pair(side => Paint(side, colour, 3, (-0.01f, 0.42f), (0.12f, 0.49f), (0.12f, 0.35f)));

    /// <summary>
    /// The size is half the diamond's width: the defaults put corners at heights 0.39 and 0.21 and
    /// at 0.09 to either side.
    /// </summary>
    public static Action<Model> Badge(Colour colour, float x = 0, float y = 0.3f, float size = 0.09f) =>
        m => Paint(m, colour, 2, (x, y + size), (x + size, y), (x, y - size), (x - size, y));

    public static Action<Model> Buttons(Colour colour) => Badge(colour, 0, 0.36f, 0.04f) + Badge(colour, 0, 0.22f, 0.04f);

    /// <summary>The crossed collar of a robe.</summary>
    public static Action<Model> Lapels(Colour colour) => Shirtfront(Rig.Skin) + (m =>
        m.Pair(side => Paint(side, colour, 2, (0.09f, 0.52f), (0.18f, 0.52f), (0.02f, 0.12f), (-0.05f, 0.2f))));

    public static Action<Model> Apron(Colour colour) => Belt(colour) + (m =>
    {
        Paint(m, colour, 1, (-0.12f, 0.42f), (0.12f, 0.42f), (0.15f, 0.1f), (-0.15f, 0.1f));
        // Starts at 0.1, where the bib ends and halfway up the belt's 0.06 to 0.14, then widens
        // and comes forward from 0.26 to 0.365.
        m.Face(colour, Vector3.UnitZ, (-0.16f, 0.1f, 0.26f), (0.16f, 0.1f, 0.26f), (0.2f, -0.18f, 0.365f),
            (-0.2f, -0.18f, 0.365f));
    });

    /// <summary>A wide sash with a knot at the back.</summary>
    public static Action<Model> Sash(Colour colour) =>
        Belt(colour, 0.04f, 0.2f) + (m => m.Box(colour, (0, 0.02f, -0.29f), (0.3f, 0.2f, 0.1f)));

    public static Action<Model> Rucksack(Colour colour) =>
        m => m.Taper(colour, (0, 0.06f, -0.32f), (0.42f, 0.42f, 0.22f), 0.32f, 0.16f);

    public static Action<Model> Handbag(Colour colour) => m =>
    {
        // The strap runs from the right shoulder to the left hip, where the bag then hangs.
        Paint(m, colour, 3, (0.12f, 0.5f), (0.17f, 0.48f), (-0.17f, 0.06f), (-0.22f, 0.08f));
        m.At((-0.27f, -0.1f, 0.26f), yaw: -35).Box(colour, default, (0.24f, 0.19f, 0.1f));
    };
}
