/*
 * Lists the vehicles and draws their bodies. Making the lists draws nothing: a Vehicle keeps a
 * delegate that its Build runs later, adding wheels and lamps by its Size. The cars start from
 * Hull and the bus and truck from Bumpers, and these helpers return the model so that calls chain.
 * A length used in a drawing must match the one in Size, or the lamps no longer sit on the body's
 * ends.
 */
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Content.Figures;

/// <summary>Every vehicle.</summary>
public static class Vehicles
{
    private const float Floor = 0.28f;
    private const float Waist = 0.98f;
    private const float CarWidth = 1.9f;
    private const float CarLength = 3.8f;

    private static readonly Colour Window = Colour.Hex(0x9ADBF2);

    /// <summary>
    /// AnyCar joins the types in this order, as 301_302_303_304_305_306. The extras on the taxi and
    /// the mint car stand at 1.7, the top of the roof that Cabin draws: 0.98 + 0.58 + 0.14.
    /// </summary>
    public static IReadOnlyList<Vehicle> Cars { get; } =
    [
        Car(301, "car_red", m => Saloon(m, Red, Red)),
        Car(302, "car_blue", m => Estate(m, Blue, White)),
        Car(303, "car_white", m => Saloon(m, Marble, Marble)),
        Car(304, "car_taxi", m => Saloon(m, Yellow, Yellow)
            .Unlit.Taper(Cream, (0, 1.7f, -0.25f), (0.7f, 0.2f, 0.3f), 0.6f, 0.18f)),
        Car(305, "car_mint", m => Estate(m, Mint, Cream).Bevelled(Wood, (0, 1.7f, -0.6f), (0.9f, 0.3f, 1.1f))),
        Car(306, "car_pink", m => Saloon(m, Pink, White)),
    ];

    /// <summary>A spawning row's <c>role_type</c> for any of the <see cref="Cars"/>.</summary>
    public static string AnyCar => string.Join('_', Cars);

    /// <summary>
    /// Having a tag also gives it a tap box and gold hubs in Build.
    /// </summary>
    public static Vehicle VipCar { get; } = new(310, "car_vip", (CarWidth, 1.7f, 4.8f), Limousine) { Tag = "VipCar" };

    public static Vehicle SponsorCar { get; } = new(311, "car_sponsor", (CarWidth, 1.7f, 4), Roadster) { Tag = "Sponsor" };

    public static Vehicle Bus { get; } = new(320, "car_bus", (2.3f, 2.7f, 6.4f), Coach) { WheelRadius = 0.46f };

    public static Vehicle Truck { get; } = new(330, "car_truck", (2.1f, 2.6f, 4.6f), Lorry) { WheelRadius = 0.44f };

    /// <summary>
    /// Must stay below the properties it gathers: static initialisers run in textual order, and
    /// those would still be null.
    /// </summary>
    public static IReadOnlyList<Vehicle> All { get; } = [.. Cars, VipCar, SponsorCar, Bus, Truck];

    private static Vehicle Car(int type, string name, Action<Model> draw) => new(type, name, (CarWidth, 1.7f, CarLength), draw);

    private static Model Saloon(Model m, Colour paint, Colour roof) =>
        Cabin(Hull(m, paint, Steel, CarLength), paint, roof, -0.25f, 2.2f);

    /// <summary>
    /// This glasshouse runs from -1.8 to 0.8, close to the tail at -1.9, where a Saloon's stops at
    /// -1.35.
    /// </summary>
    private static Model Estate(Model m, Colour paint, Colour roof) =>
        Cabin(Hull(m, paint, Steel, CarLength), paint, roof, -0.5f, 2.6f);

    private static void Limousine(Model m)
    {
        var paint = Colour.Hex(0x4A3A78);
        Cabin(Hull(m, paint, Gold, 4.8f), paint, paint, -0.3f, 3.1f)
            .Box(Gold, (0, 0.72f, 0), (CarWidth + 0.02f, 0.07f, 4.3f)).Cone(Gold, (0, Waist, 2.05f), 0.09f, 0.26f, 4)
            .At((0, 1.1f, -0.3f)).Scaled(1.5f).With(Hats.Crown);
    }

    private static void Roadster(Model m) => Hull(m, Gold, White, 4)
        .Quad(DarkWood, (0, Waist + 0.01f, -0.3f), 1.45f, 1.7f).Quad(White, (0, Waist + 0.01f, 1.25f), 0.4f, 1.1f)
        .Pair(side => side.Bevelled(Crimson, (0.38f, Waist, -0.5f), (0.6f, 0.42f, 0.24f)))
        .Taper(Window, (0, Waist, 0.62f), (1.55f, 0.5f, 0.1f), 1.4f, 0.07f, shift: -0.24f, top: White)
        .Ball(Green, (0, Waist + 0.25f, -1.25f), (0.8f, 0.7f, 0.7f))
        .Cylinder(Green, (0, Waist + 0.55f, -1.25f), 0.08f, 0.22f, 0.22f, 6, Gold);

    /// <summary>
    /// Flat details stand slightly proud so that they don't share a plane: the body's side is at
    /// 1.15, the stripe's at 1.165 and the navy panel at 1.175.
    /// </summary>
    private static void Coach(Model m) => Bumpers(m, Charcoal, 2.3f, 6.4f)
        .Bevelled(Teal, (0, Floor, 0), (2.3f, 1.1f, 6.4f), 0.1f).Bevelled(Cream, (0, 1.25f, 0), (2.3f, 1.35f, 6.4f), 0.2f)
        .Box(Amber, (0, 1.1f, 0), (2.33f, 0.16f, 6.1f)).Bevelled(Teal, (0, 2.6f, -0.8f), (1.2f, 0.2f, 1.8f))
        .Panel(Window, (0, 1.4f, 3.21f), 1.8f, 0.9f).Panel(Window, (0, 1.6f, -3.21f), 1.7f, 0.65f, yaw: 180)
        .Panel(Navy, (1.175f, 0.4f, 0.85f), 0.8f, 1.1f, yaw: 90)
        .Pair(side => side.At((1.16f, 1.5f, 0)).Row(5, (0, 0, 1.15f), (at, _) =>
            at.Panel(Window, default, 0.95f, 0.75f, yaw: 90)));

    /// <summary>
    /// The red cab's top is at 0.28 + 1 = 1.28, which is 0.3 above Waist, so Cabin, which starts at
    /// Waist, is raised by 0.3.
    /// </summary>
    private static void Lorry(Model m) => Bumpers(m, Charcoal, 2.1f, 4.6f)
        .Box(Charcoal, (0, Floor, -0.7f), (1.9f, 0.6f, 3.2f)).Bevelled(Red, (0, Floor, 1.55f), (2.1f, 1, 1.5f), 0.14f)
        .With(self => Cabin(self.At((0, 0.3f, 0)), Red, Red, 1.5f, 1.4f, slope: 0.3f))
        .Bevelled(Amber, (0, 0.88f, -0.78f), (2.15f, 1.7f, 3.04f), top: Yellow)
        .Pair(side => side.At((1.085f, 1.05f, -0.78f))
            .Row(5, (0, 0, 0.55f), (at, _) => at.Panel(Orange, default, 0.12f, 1.3f, yaw: 90)))
        .Panel(Cream, (0, 1.02f, -2.31f), 1.75f, 1.35f, yaw: 180).Panel(DarkWood, (0, 1.02f, -2.32f), 0.06f, 1.35f, yaw: 180);

    private static Model Hull(Model m, Colour paint, Colour chrome, float length) =>
        Bumpers(m, chrome, CarWidth, length).Bevelled(paint, (0, Floor, 0), (CarWidth, Waist - Floor, length), 0.17f);

    private static Model Bumpers(Model m, Colour colour, float width, float length) => m
        .Box(colour, (0, Floor, 0), (width - 0.2f, 0.18f, length + 0.2f))
        .Panel(Charcoal, (0, 0.56f, length / 2 + 0.01f), 0.6f, 0.2f);

    /// <summary>A glasshouse with pillars and a roof.</summary>
    private static Model Cabin(Model m, Colour paint, Colour roof, float z, float length, float slope = 0.7f)
    {
        const float Height = 0.6f;
        // Both ends share the slope: a length of 2.2 and a slope of 0.7 give half lengths of 1.1
        // below and 0.75 above, so front and back each lean in by 0.35.
        var (low, high) = (new Vector3(0.8f, 0, length / 2), new Vector3(0.69f, Height, (length - slope) / 2));
        // The row of pillars has no step, so the index alone places them: i - 1 gives -1, 0 and 1
        // for back, middle and front.
        m.At((0, Waist, z))
            .Taper(Window, default, (2 * low.X, Height, length), 2 * high.X, 2 * high.Z)
            .Bevelled(roof, (0, Height - 0.02f, 0), (2 * high.X + 0.14f, 0.14f, 2 * high.Z + 0.16f), 0.08f)
            .Pair(side => side.Row(3, default, (at, i) =>
                at.Rod(paint, low with { Z = low.Z * (i - 1) }, high with { Z = high.Z * (i - 1) }, 0.07f)));
        // Returns the model it was given, not the one moved to the waist, so the caller goes on
        // drawing in its own coordinates.
        return m;
    }
}
