namespace Bathhouse.Game.MiniGames;

/// <summary>
/// A layout of the escort puzzle in its window: it runs the level, stands each picture where its body is, and turns a press
/// on the picture into a point of the level, where it pulls the pin it meets.
/// </summary>
public sealed class EscortBoard : Behaviour
{
    private const float Bob = 6;
    private const float BobsPerSecond = 5;
    private const float DeadTilt = 90;
    private const float StrikeLean = -18;

    private readonly Dictionary<object, SceneObject> pictures = [];
    private EscortLevel? level;
    private float time;

    /// <summary>The layout's number, from 1 to <see cref="EscortLayouts.Count"/>.</summary>
    public required int Number { get; init; }

    /// <summary>The running level, made when it is first asked for, which may be before the board is first active.</summary>
    public EscortLevel Level => level ??= Build();

    /// <summary>The window's pause: the quit question stops the walks and the taps.</summary>
    public Func<bool> IsPaused { get; set; } = () => false;

    /// <summary>Level units to the picture's units.</summary>
    private Vector2 Scale => Owner.Rect.Size / Level.Layout.View.Size;

    private EscortLevel Build()
    {
        var made = new EscortLevel(EscortLayouts.Get(Number));
        made.Sounded += sound => AudioMannager.Instance.PlaySound(sound);
        Bind(made.Landlord.Body, made.Landlord.Name);
        foreach (var enemy in made.Enemies)
            Bind(enemy.Body, enemy.Name);
        foreach (var pin in made.Pins)
            Bind(pin.Body, $"Needles/{pin.Plan.Name}");
        foreach (var item in made.Items)
            Bind(item.Body, item.Plan.Name);
        return made;
    }

    protected override void OnStart() => Draw();

    protected override void OnFrame()
    {
        if (!Level.HasWon)
            Level.IsPaused = IsPaused();
        if (Input.PointerPressed && Level.TakesTaps && PointUnder(Input.PointerPosition) is { } point)
            Level.Tap(point);
        Level.Advance(Clock.Delta);
        time += Clock.Delta;
        Draw();
    }

    /// <summary>The point of the level under a point of the screen, or none outside the picture.</summary>
    public Vector2? PointUnder(Vector2 screenPoint)
    {
        var bounds = Owner.Rect.Bounds;
        var local = Owner.Rect.ScreenToLocal(screenPoint);
        if (!bounds.Contains(local))
            return null;

        var share = (local - bounds.Min) / bounds.Size;
        var view = Level.Layout.View;
        return view.Min + share * view.Size;
    }

    private void Bind(PlaneBody body, string path)
    {
        var picture = Owner.Find(path);
        if (picture != null)
            pictures[body] = picture;
        else
            Log.Info($"Dream missing {path}");
    }

    private void Draw()
    {
        var view = Level.Layout.View;
        foreach (var (key, picture) in pictures)
        {
            var body = (PlaneBody)key;
            var place = (body.Position - view.Centre) * Scale;
            picture.LocalPosition = new Vector3(place, 0);
            if (picture.ActiveSelf != body.IsEnabled && !IsRole(body))
                picture.SetActive(body.IsEnabled);
        }

        foreach (var role in Level.Enemies.Prepend(Level.Landlord))
            Pose(role, pictures.GetValueOrDefault(role.Body));
        var exit = Level.Exit.IsUsed ? pictures.GetValueOrDefault(Level.Exit.Body) : null;
        var open = exit != null ? exit.Find("Open") : null;
        if (open != null && !open.ActiveSelf)
            open.SetActive(true);
    }

    private bool IsRole(PlaneBody body) => body == Level.Landlord.Body || Level.Enemies.Any(enemy => enemy.Body == body);

    /// <summary>Shows a figure's state by its stance: a bob while it walks, a lean as it strikes, lying down once lost.</summary>
    private void Pose(EscortRole role, SceneObject? picture)
    {
        if (picture == null)
            return;

        if (role.IsHidden)
        {
            picture.SetActive(false);
            return;
        }

        var figure = picture.Children[0];
        var (lift, tilt) = role.State switch
        {
            "walk" => (Math.Abs(MathF.Sin(time * BobsPerSecond * MathF.PI)) * Bob, 0f),
            "jump" or "drop" => (0f, 8f),
            "attack" => (0f, StrikeLean),
            "dead" => (0f, DeadTilt),
            "win" => (Math.Abs(MathF.Sin(time * BobsPerSecond * MathF.PI / 2)) * Bob * 3, 0f),
            _ => (0f, 0f),
        };
        figure.LocalPosition = new Vector3(0, lift, 0);
        figure.LocalRotation = Rotations.Euler(0, 0, tilt * role.Facing);
        figure.LocalScale = new Vector3(role.Facing, 1, 1);
    }
}
