/*
 * Furnishes a bath room from model recipes, places guests in it and photographs it while an
 * attendant is walking. Shell and Furniture are built into one model, but pool, guests and spray
 * are separate objects set down at scene coordinates. Those coordinates repeat positions from the
 * recipes, so moving a shower, bench or bed means moving its guest as well.
 */
using Bathhouse.Content;
using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using static Bathhouse.Content.Models.Palette;

namespace Bathhouse.Dev.Gallery;

/// <summary>A bath room furnished from the model kit, with guests in it and an attendant who walks across it.</summary>
internal sealed class RoomSheet : ISheet
{
    /// <summary>
    /// Half the room's side: the walls stand at plus and minus this distance from the centre.
    /// </summary>
    private const float Half = 5;
    private const float Floor = 0.2f;

    private static readonly Vector3 PoolCentre = new(1.7f, Floor, 1.5f);

    public void Shoot(Studio studio)
    {
        studio.Show(Model.Build("garden", Garden));
        // Shell adds the floor's height itself; At then raises the origin, so Furniture can count
        // y from the floor.
        studio.Show(Model.Build("room", m => m.With(Shell).At((0, Floor, 0)).With(Furniture)));
        studio.Show(Model.Build("pool", Pool).Move(PoolCentre)).Add(Particles.Steam(3, 3));
        ShowGuests(studio);

        // She walks along x -2, the middle of the gap in the front wall. The move is started
        // before Run, which carries her along, so the picture catches her after 2.4 seconds of it.
        var walker = studio.Show(Roles.LockerWoman.Look.OnFloor(Poses.Walk).Move(-2, Floor, 2).Turn(180));
        walker.MoveTo(new Vector3(-2, Floor, -6), 6);
        studio.LookAt(new Vector3(0, 1, 0), 13.8f);
        studio.Run(2.4f);
        studio.Shot("room");
    }

    private static void ShowGuests(Studio studio)
    {
        Bather("parted", 0, Poses.Bathe, new(1.1f, 0, 0.9f), 230);
        Bather("buns", 2, Poses.Splash, new(-0.8f, 0, 1.1f), 175);
        Bather("sage", 1, Poses.Bathe, new(1, 0, -1), 275);
        studio.Show(new Look(Heads.Named("spiky"), Outfits.Towels[0]).OnFloor(Poses.Shower).Move(-3.4f, Floor, 4).Turn(200));
        // Matches the first shower in Furniture: its head hangs at z 4.7 - 0.6 = 4.1, and at y
        // 2.62 above a floor of 0.2.
        studio.Show(new Node("spray").Move(-3.4f, 2.8f, 4.1f).With(Particles.Spray()));
        studio.Show(new Look(Heads.Named("granny"), Outfits.Robes[3]).OnFloor(Poses.Drink, Props.Tea)
            .Move(4.2f, Floor, -2.7f).Turn(270));
        studio.Show(new Look(Heads.Named("bob"), Outfits.Robes[2]).OnFloor(Poses.Sleep).Move(1.4f, Floor, -3.6f).Turn(270));

        // Offsets count from the pool's centre and must stay well inside its water radius of 2.45.
        void Bather(string head, int towel, string pose, Vector3 at, float yaw) =>
            studio.Show(new Look(Heads.Named(head), Outfits.Towels[towel]).Build(pose).Move(PoolCentre + at).Turn(yaw));
    }

    /// <summary>
    /// Row centres its copies on the given point, so the six stepping stones run from z -12.9 to
    /// -5.9 and lead up to the gap in the front wall.
    /// </summary>
    private static void Garden(Model m) => m.Quad(Grass, default, 90, 90)
        .Row(6, (0, 0, 1.4f), (at, i) => at.Cylinder(Pavement, (-2 + i % 2 * 0.3f, 0, -9.4f), 0.6f, 0.06f))
        .Put(at => Tree(at, Blossom), (3, 0, 8.5f)).Put(at => Tree(at, Leaf), (9, 0, 3)).Put(at => Tree(at, Leaf), (10, 0, 11))
        .Put(at => Tree(at, Blossom), (-12, 0, -7)).Put(at => Tree(at, Leaf), (-9, 0, -14));

    private static void Tree(Model m, Colour crown) => m
        .Cylinder(DarkWood, default, 0.3f, 2.2f, 0.2f).Ball(crown, (0, 3.3f, 0), 1.3f, 10)
        .Around(5, 1, (at, _) => at.Ball(crown * 0.94f, (0, 2.5f, 0), 0.85f));

    private static void Shell(Model m)
    {
        // The slab ends 0.01 below the tiles, so the two surfaces do not flicker through each
        // other.
        m.Box(Stone, default, (2 * Half + 0.6f, Floor - 0.01f, 2 * Half + 0.6f))
            .Tiles(Marble, Mint, (0, Floor, 0), 2 * Half, 2 * Half);
        // The back and right walls are 3.2 high, the two nearer the viewer 0.8, so that the room
        // can be seen into. The front wall comes in two pieces, from x -5 to -3.4 and from -0.6 to
        // 5, which leaves a doorway 2.8 wide.
        m.Put(at => Wall(at, 2 * Half, 3.2f), (0, 0, Half)).Put(at => Wall(at, 2 * Half, 3.2f), (Half, 0, 0), yaw: 90)
            .Put(at => Wall(at, 2 * Half, 0.8f), (-Half, 0, 0), yaw: 90).Put(at => Wall(at, 5.6f, 0.8f), (2.2f, 0, -Half))
            .Put(at => Wall(at, 1.6f, 0.8f), (-4.2f, 0, -Half));
        // The windows sit 0.18 inside the wall's middle, just clear of the teal band, whose face
        // is at 0.16.
        m.At((Half - 0.18f, 1.7f, 0)).Row(3, (0, 0, 3), (at, _) => at.Turned(-90).Panel(DarkWood, default, 1.8f, 1.15f)
            .Row(2, (0.84f, 0, 0), (pane, _) => pane.Unlit.Panel(Sky, (0, 0.08f, 0.01f), 0.76f, 1)));
    }

    /// <summary>
    /// The teal band is thicker than the plaster, so it shows on both faces. Its height is capped:
    /// a wall of 3.2 gets 1.3 and not 1.92, and one of 0.8 gets 0.48. The extra length closes the
    /// corners.
    /// </summary>
    private static void Wall(Model m, float length, float height) => m
        .Box(Plaster, default, (length + 0.28f, height, 0.28f))
        .Box(Teal, default, (length + 0.32f, Math.Min(height * 0.6f, 1.3f), 0.32f))
        .Box(DarkWood, (0, height, 0), (length + 0.4f, 0.12f, 0.4f));

    /// <summary>
    /// The mat lies 0.02 up to stay clear of the tiles. The late At moves the origin for the three
    /// tubs, which then stand at z -0.5, 0.6 and 1.7.
    /// </summary>
    private static void Furniture(Model m) => m
        .Put(Shower, (-3.4f, 0, 4.7f)).Put(Shower, (-1.6f, 0, 4.7f)).Put(Plant, (4.2f, 0, 4.2f)).Put(Plant, (-4.2f, 0, -4.1f))
        .Bevelled(Wood, (4.2f, 0, -3.2f), (0.8f, 0.5f, 2.6f), top: PaleWood).Box(White, (4.2f, 0.5f, -3.9f), (0.5f, 0.2f, 0.6f))
        .Box(DarkWood, (1.4f, 0, -3.6f), (2.2f, 0.3f, 1.2f)).Bevelled(Coral, (1.4f, 0.3f, -3.6f), (2.2f, 0.3f, 1.2f), 0.1f)
        .Quad(Red, (-2, 0.02f, -3.9f), 2, 1.6f)
        .At((-4.1f, 0, 0.6f))
        .Row(3, (0, 0, 1.1f), (at, _) => at.Ring(Wood, default, 0.38f, 0.32f, 0.42f).Disc(Water, (0, 0.3f, 0), 0.33f));

    private static void Shower(Model m) => m.Quad(Sky, (0, 0.02f, -0.7f), 1.5f, 1.5f)
        .Rod(Steel, (0, 0.9f, 0), (0, 2.8f, 0), 0.05f).Rod(Steel, (0, 2.8f, 0), (0, 2.8f, -0.6f), 0.05f)
        .Dome(Steel, (0, 2.62f, -0.6f), 0.26f, 0.2f);

    private static void Plant(Model m) => m.Cylinder(Terracotta, default, 0.3f, 0.55f, 0.42f, top: DarkWood)
        .Ball(DarkLeaf, (0, 1, 0), 0.52f).Ball(Leaf, (0, 1.55f, 0), 0.36f);

    /// <summary>
    /// The water ends at 2.45, just within the circle of rim stones at 2.5, so they cover its edge.
    /// The duck's origin shares the water's height of 0.45, so change both together.
    /// </summary>
    private static void Pool(Model m) => m.Disc(Blue, (0, 0.02f, 0), 2.4f)
        .Around(17, 2.5f, (rim, i) =>
            rim.Ball(i % 2 == 0 ? Stone : DarkStone, (0, 0.26f, 0), (1.1f, 0.72f + i % 3 * 0.08f, 0.8f)))
        .Put(Duck, (-0.9f, 0.45f, -0.9f), yaw: 160)
        .Shaded(Shading.Water).Disc(Water, (0, 0.45f, 0), 2.45f, 16);

    private static void Duck(Model m) => m.Ball(Yellow, (0, 0.05f, 0), (0.4f, 0.3f, 0.5f)).Ball(Yellow, (0, 0.28f, 0.14f), 0.14f)
        .Box(Orange, (0, 0.23f, 0.29f), (0.12f, 0.05f, 0.12f));
}
