namespace Bathhouse.Game.MiniGames;

/// <summary>
/// A running escort level without a window: the landlord walks and jumps as its zones say, things fall when their pins are
/// pulled, enemies go for him, and the level ends at the exit, in an enemy's hands or in a trap. Time runs in small fixed steps,
/// so that a layout plays the same in a test as in the window.
/// </summary>
public sealed partial class EscortLevel
{
    public const float GridWidth = 3;

    /// <summary>Where an attacking enemy stops in front of the landlord.</summary>
    public const float StrikeReach = 1.2f;

    /// <summary>The least width and height of the place where a tap pulls a pin: a press target's worth.</summary>
    public const float PinReach = 1.4f;

    private const float FrameStep = 1 / 60f;
    private const float ItemFallSpeed = 5;
    private const float WalkDelay = 0.2f;
    private const float JumpDelay = 0.1f;
    private const float EnemyHideDelay = 1;
    private const float FailDelay = 0.5f;

    private readonly PlaneWorld world = new();
    private readonly List<EscortPin> pins = [];
    private readonly List<EscortItem> items = [];
    private readonly List<EscortRole> enemies = [];
    private readonly List<(float At, Action Act)> timers = [];
    private float clock;
    private float unstepped;
    private bool isFailing;

    public EscortLevel(EscortLayout layout)
    {
        Layout = layout;
        foreach (var wall in layout.Walls)
            world.Add(new PlaneBody(wall.Name, PlaneShape.Box, wall.Size) { Position = wall.Centre, IsSolid = true, Tag = wall });
        foreach (var plan in layout.Pins)
        {
            var body = world.Add(new PlaneBody(plan.Name, PlaneShape.Box, plan.Size) { Position = plan.Centre, IsSolid = true });
            pins.Add(new EscortPin(plan, body));
        }

        Landlord = AddRole(EscortLayouts.Landlord, layout.Landlord, EscortLayout.LandlordSize, isPlayer: true, [], []);
        if (layout.Enemy is { } enemy)
            enemies.Add(AddRole(enemy.Name, enemy.Centre, enemy.Size, isPlayer: false, enemy.Pins, enemy.Zones));
        foreach (var plan in layout.Items)
        {
            var isTrap = plan.Kind == EscortItemKind.Trap;
            var body = new PlaneBody(plan.Name, plan.Shape, plan.Size)
            {
                Position = plan.Centre,
                IsSensor = !isTrap,
                MaxFallSpeed = ItemFallSpeed,
                Tag = plan,
            };
            items.Add(new EscortItem(plan, world.Add(body)));
        }

        foreach (var zone in layout.Zones)
            world.Add(new PlaneBody(zone.Name, PlaneShape.Box, zone.Size)
            {
                Position = zone.Centre,
                IsSensor = true,
                Tag = zone,
            });
        world.ContactBegan += ContactBegan;
        world.ContactEnded += ContactEnded;
    }

    /// <summary>A sound of the level to play: a pin, the gift, the exit, the landlord caught, an enemy knocked out.</summary>
    public event Action<string>? Sounded;

    /// <summary>The landlord has taken the gift.</summary>
    public event Action? GiftTaken;

    /// <summary>The landlord is through the exit.</summary>
    public event Action? Won;

    /// <summary>
    /// The landlord is lost, caught or trapped: the auto finish can no longer be bought. It may come more than once.
    /// </summary>
    public event Action? Failing;

    /// <summary>The landlord's loss has been shown, a second after it: the failure panel's turn.</summary>
    public event Action? Failed;

    public EscortLayout Layout { get; }

    public EscortRole Landlord { get; }

    public IReadOnlyList<EscortRole> Enemies => enemies;

    public IReadOnlyList<EscortPin> Pins => pins;

    public IReadOnlyList<EscortItem> Items => items;

    public EscortOutcome Outcome { get; private set; }

    public bool HasWon => Outcome == EscortOutcome.Won;

    /// <summary>While paused the walks, the jumps' flights and the taps stop; falls go on.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Whether a tap would pull a pin now: the landlord stands still, alive, short of the exit.</summary>
    public bool TakesTaps => !IsPaused && !Landlord.Moving && !Landlord.Jumping && !Landlord.IsDead && !HasWon;

    public EscortItem? Gift => items.Find(item => item.Kind == EscortItemKind.Gift);

    public EscortItem Exit => items.Find(item => item.Kind == EscortItemKind.Exit)!;

    public EscortPin? Pin(string name) => pins.Find(pin => pin.Plan.Name == name);

    /// <summary>Runs the level on by some seconds, in fixed steps.</summary>
    public void Advance(float seconds)
    {
        unstepped += seconds;
        while (unstepped >= FrameStep)
        {
            unstepped -= FrameStep;
            Step(FrameStep);
        }
    }

    /// <summary>A tap at a point of the level: the pin under it is pulled.</summary>
    public bool Tap(Vector2 point)
    {
        if (!TakesTaps || pins.Find(pin => Reach(pin.Body).Contains(point)) is not { } hit)
            return false;

        Pull(hit);
        return true;
    }

    /// <summary>Pulls a pin as a tap does: its sound, then, unless already out, its slide and what waits for it.</summary>
    public void Pull(EscortPin pin)
    {
        Sounded?.Invoke("game03_zhen");
        if (pin.IsOpen)
            return;

        pin.Open(instant: false);
        PinPulled();
    }

    /// <summary>
    /// The auto finish: the landlord wins at the exit, every pin is out at once and quietly, the gift is his, and the figures
    /// stand at the layout's end spots.
    /// </summary>
    public void AutoFinish()
    {
        IsPaused = true;

        // What was bought wins even over a landlord already in an enemy's hands.
        (Landlord.IsDead, Outcome) = (false, Outcome == EscortOutcome.Won ? Outcome : EscortOutcome.Playing);
        foreach (var enemy in enemies)
            (enemy.Attacking, enemy.Moving) = (false, false);
        Win();
        foreach (var pin in pins.Where(pin => !pin.IsOpen))
            pin.Open(instant: true);
        if (Gift is { IsUsed: false } gift)
            TakeGift(gift);
        Place(Landlord, Layout.LandlordEnd);
        if (Layout.Enemy is { } plan && enemies.Count > 0)
            Place(enemies[0], plan.End);
    }

    private static void Place(EscortRole role, Vector2 spot)
    {
        (role.Moving, role.Jumping, role.Dropping, role.Body.UsesGravity) = (false, false, false, false);
        (role.Body.Position, role.Body.Velocity) = (spot, Vector2.Zero);
    }

    /// <summary>A thin pin is easier to hit than its outline.</summary>
    private static Rect Reach(PlaneBody body)
    {
        var size = Vector2.Max(body.Size, new Vector2(PinReach));
        return new Rect(body.Position.X - size.X / 2, body.Position.Y - size.Y / 2, size.X, size.Y);
    }

    private EscortRole AddRole(string name, Vector2 centre, Vector2 size, bool isPlayer, string[] triggerPins, string[] zones)
    {
        var body = world.Add(new PlaneBody(name, PlaneShape.Box, size) { Position = centre });
        var role = new EscortRole(name, body, isPlayer) { Pins = triggerPins, Zones = zones };
        return role;
    }

    private void Step(float seconds)
    {
        clock += seconds;
        RunTimers();
        foreach (var pin in pins)
            pin.Slide(seconds);
        if (!IsPaused)
        {
            foreach (var role in enemies.Prepend(Landlord))
                Act(role, seconds);
        }

        world.Step(seconds);
    }

    private void Act(EscortRole role, float seconds)
    {
        if (role.Moving)
        {
            if ((!role.IsPlayer || (!role.IsDead && !HasWon)) && role.WalkOn(seconds))
                StopMove(role);
        }
        else if (role.Jumping)
        {
            role.FlyOn(seconds);
        }
    }

    private void After(float seconds, Action act) => timers.Add((clock + seconds, act));

    private void RunTimers()
    {
        for (var i = 0; i < timers.Count; i++)
        {
            if (timers[i].At > clock)
                continue;

            var act = timers[i].Act;
            timers.RemoveAt(i--);
            act();
        }
    }
}
