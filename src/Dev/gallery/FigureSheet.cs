/*
 * Photographs rows of figures, effects and vehicles, so that a change to any of their models can
 * be judged by eye. Shoot turns catalogue lists into sequences of nodes and hands them to LineUp,
 * which clears the scene, lays the nodes out on a grid, frames them and takes the picture. Posed
 * and WithSomeHead dress the figures, and WithEffect builds on Posed. The night picture reuses the
 * scene that the last line-up leaves behind, so the vehicles have to come last.
 */
using Bathhouse.Content;
using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;

namespace Bathhouse.Dev.Gallery;

/// <summary>Line-ups of every outfit and head, every pose, every effect and bubble, and every vehicle.</summary>
internal sealed class FigureSheet : ISheet
{
    /// <summary>
    /// A yaw in degrees, 20 short of the 225 that the signs' holders use, so figures stand slightly
    /// aside from the viewer.
    /// </summary>
    private const float FacingTheView = 205;

    /// <summary>
    /// Two perpendicular unit vectors on the ground, so a distance multiplied by one of them keeps
    /// its length in scene units.
    /// </summary>
    private static readonly Vector3 ScreenRight = Vector3.Normalize(new Vector3(1, 0, -1));
    private static readonly Vector3 ScreenDown = Vector3.Normalize(new Vector3(-1, 0, -1));

    /// <summary>
    /// Poses that Posed puts on a low wooden block. Sauna also counts as wet there, but this list
    /// is tested first, so it gets the block and no tub.
    /// </summary>
    private static readonly string[] SeatedPoses =
        [Poses.Sit, Poses.SitCall, Poses.SitDesk, Poses.Sauna, Poses.Eat, Poses.Drink, Poses.Play, Poses.Clap];

    /// <summary>
    /// Who plays a pose, and with what in hand. A pose without an entry is played by a guest in a
    /// robe or towel; a null prop means empty hands.
    /// </summary>
    private static readonly Dictionary<string, (Role Role, Prop? Prop)> Casting = new()
    {
        [Poses.Carry] = (Roles.LoungeWaitress, Props.Tray),
        [Poses.Serve] = (Roles.LockerWoman, Props.Towels),
        [Poses.Bow] = (Roles.Clerk, null),
        [Poses.Desk] = (Roles.Clerk, null),
        [Poses.Cook] = (Roles.Chef, Props.Wok),
        [Poses.Mix] = (Roles.Bartender, Props.Shaker),
        [Poses.Massage] = (Roles.Masseuse, null),
        [Poses.Sweep] = (Roles.LockerMan, Props.Broom),
        [Poses.Dance] = (Roles.Dancer, Props.Fan),
        [Poses.Talk] = (Roles.Courier, Props.Clipboard),
        [Poses.Billiards] = (Roles.YoungMan, Props.Cue),
        [Poses.StandDrink] = (Roles.YoungWoman, Props.Cocktail),
        [Poses.Drink] = (Roles.OldMan, Props.Tea),
        [Poses.Eat] = (Roles.YoungMan, Props.Chopsticks),
        [Poses.Play] = (Roles.OldWoman, Props.Cards),
        [Poses.Surf] = (Roles.YoungMan, Props.Surfboard),
    };

    public void Shoot(Studio studio)
    {
        var guests = Outfits.Street.Concat(Outfits.Robes).Concat(Outfits.Towels).Append(Outfits.Vip).Select(WithSomeHead);
        // The index counts the roles left after the filter, so neighbouring staff take different
        // entries of their look lists, wrapping round where a list is shorter.
        var others = Roles.All.Where(role => role.Kind != Game.Sim.NewNPCType.customer)
            .Select((role, i) => role.Looks[i % role.Looks.Length]);
        LineUp(studio, "figures", guests.Concat(others).Select(look => look.OnFloor().Turn(FacingTheView)), 6, 1.75f, 4.9f);
        LineUp(studio, "figure-poses", PoseClips.All.Select((clip, i) => Posed(clip.Name, i).Turn(185)), 5, 2.2f, 5.4f);
        // Signs is an iterator: its templates load while LineUp walks the sequence, after the
        // scene has been cleared.
        LineUp(studio, "figure-effects", Effects.All().Select(WithEffect).Concat(Signs(studio)), 4, 2.4f, 8.4f);
        // Indices 1, 5, 9 and so on face the opposite way, which puts the other end of some
        // vehicles in the picture. In two columns these fall on the right of every second row.
        LineUp(studio, "vehicles", Vehicles.All.Select((vehicle, i) => vehicle.Build().Turn(i % 4 == 1 ? 0 : 180)), 2, 6.6f, 9);

        // Nothing is cleared here: the bluish light falls on the vehicles that are already lined
        // up.
        studio.Show(new Node("Sun").Turn(105, pitch: 52)).Add(new Light { Colour = new Colour(0.36f, 0.44f, 0.78f) });
        foreach (var root in Scene.Roots)
        {
            // Roots such as the ground have no lights part, and a part that was found may already
            // be destroyed; both are passed over.
            if (root.Find(Vehicle.Lights) is { IsDestroyed: false } lights)
                lights.SetActive(true);
        }

        studio.Shot("vehicles-night");
    }

    private static void LineUp(Studio studio, string name, IEnumerable<Node> cast, int columns, float across, float down)
    {
        studio.Clear();
        studio.Show(Model.Build("ground", m => m.Quad(Palette.Pavement, default, 200, 200)));
        var count = 0;
        foreach (var node in cast)
        {
            // With 6 columns, the eighth node has count 7 and lands in row 1, column 1.
            var (row, column) = Math.DivRem(count++, columns);
            // Columns are centred on the origin: six of them at 1.75 apart run from -4.375 to
            // 4.375. Rows start at the origin and go down the screen.
            studio.Show(node.Move(ScreenRight * across * (column - (columns - 1) / 2f) + ScreenDown * down * row));
        }

        // Leaves a tenth of a cell free on either side: 1.75 * 6.2 / 2 gives 5.425 for six
        // columns.
        var halfWidth = across * (columns + 0.2f) / 2;
        // The integer division gives the last row's index, and the vector is halved afterwards, so
        // the view centres between first and last row even when that index is odd. Multiplying by
        // the screen's ratio turns the half width into a half height.
        studio.LookAt(ScreenDown * down * ((count - 1) / columns) / 2 + Vector3.UnitY, halfWidth * Screen.Height / Screen.Width);
        studio.Run(2.7f);
        studio.Shot(name);
    }

    private static Look WithSomeHead(Outfit outfit, int turn)
    {
        // A tall head would clash with a hat, so it is dropped for outfits that have one. At least
        // one head must remain, as the modulo below fails on zero.
        var heads = Heads.Of(outfit.Person).Where(head => !head.IsTall || outfit.Hat is null).ToArray();
        return new Look(heads[turn % heads.Length], outfit);
    }

    private static Node Posed(string pose, int turn)
    {
        var isWet = pose is Poses.Bathe or Poses.Splash or Poses.Shower or Poses.Sauna or Poses.Massaged;
        // The role's look wins over the wet or dry choice, so isWet picks clothes for uncast poses
        // alone, such as Massaged, which gets a towel.
        var figure = Casting.TryGetValue(pose, out var part)
            ? part.Role.Looks[turn % part.Role.Looks.Length].OnFloor(pose, part.Prop)
            : WithSomeHead((isWet ? Outfits.Towels : Outfits.Robes)[turn % Outfits.Robes.Count], turn).OnFloor(pose);
        return figure.Add(Model.Build("furniture", m =>
        {
            // The order matters, because Sauna and Massaged are wet too: they take the block and
            // the bed first, which leaves the tub to Bathe and Splash. Other poses get an empty
            // model. As a child of the figure, the furniture turns with it.
            if (SeatedPoses.Contains(pose))
                m.Bevelled(Palette.Wood, default, (0.9f, 0.5f, 0.7f));
            else if (pose is Poses.Lie or Poses.Sleep or Poses.LieCall or Poses.Massaged)
                m.Bevelled(Palette.Coral, default, (1.1f, 0.6f, 2.1f));
            else if (isWet && pose != Poses.Shower)
                m.Ring(Palette.Wood, default, 1, 0.9f, 0.55f).Shaded(Shading.Water).Disc(Palette.Water, (0, 0.45f, 0), 0.92f);
        }));
    }

    private static Node WithEffect(Node effect, int turn)
    {
        // Chooses the pose in which the effect makes sense, by the name of the effect's object; an
        // unlisted effect hangs on a standing figure.
        var pose = effect.Object.Name switch
        {
            Effects.Sleep => Poses.Sleep,
            Effects.Steam => Poses.Bathe,
            Effects.Shower or Effects.Foam => Poses.Shower,
            Effects.Flames => Poses.Cook,
            Effects.Notes => Poses.Dance,
            Effects.Sweat => Poses.Sauna,
            _ => Poses.Stand,
        };
        return Posed(pose, turn).Add(effect).Turn(FacingTheView);
    }

    /// <summary>The built bubbles, held as the game holds them.</summary>
    private static IEnumerable<Node> Signs(Studio studio)
    {
        (string Template, float Height, float Scale, float Pitch)[] signs =
            [("XY_qipao", 2.5f, 1, -90), ("XY_hujiaofuwu", 2.5f, 1.5f, -90), ("XY_meicao", 2.7f, 0.6f, 0)];
        foreach (var (template, height, scale, pitch) in signs)
        {
            var holder = new Node("holder").Move(0, height, 0).Turn(225, pitch: -15).Scale(scale);
            // A duplicate is posed, so the loaded template keeps its own angles and parent.
            var sign = studio.Load<Template>($"prefabs/{template}").Root.Duplicate();
            sign.LocalEulerAngles = new Vector3(pitch, 0, 0);
            // Without keepWorld, the pitch set above stays relative to the holder, and the
            // holder's turn, tilt and scale apply on top of it.
            sign.SetParent(holder, keepWorld: false);
            yield return new Node("guest", Roles.YoungWoman.Look.OnFloor().Turn(FacingTheView), holder);
        }
    }
}
