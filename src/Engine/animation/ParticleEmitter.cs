namespace Bathhouse.Engine.Animation;

/// <summary>
/// Throws out small shapes that face the view: once, as a burst, or in an endless stream. Lengths are in the object's own
/// units, so it serves in pages too. A particle's place follows from the time alone, so nothing is computed unless it is drawn.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const float FadeInShare = 0.12f;
    private const float FadeOutShare = 0.4f;

    private double? startedAt;
    private double stoppedAt;
    private double? pausedAt;
    private uint seed;
    private Mesh? drawn;

    /// <summary>One particle, about a unit wide, in the x-y plane and facing -z. It is drawn with the first material.</summary>
    public Mesh Shape { get; set; } = new();

    /// <summary>The particles of a burst, or how many of a stream are alive at once.</summary>
    public int Count { get; set; } = 8;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool UsesRealTime { get; set; }

    /// <summary>A particle's life in seconds.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector3 Area { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>The most that is added to the velocity along each axis, either way.</summary>
    public Vector3 Scatter { get; set; }

    public Vector3 Gravity { get; set; }

    /// <summary>How much of the scene's <see cref="WindZone.Drift"/> carries the particles: 0 for none, 1 in full.</summary>
    public float WindShare { get; set; }

    public float StartSize { get; set; } = 1;

    public float EndSize { get; set; } = 1;

    /// <summary>The fastest spin, in degrees a second, either way.</summary>
    public float Spin { get; set; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Colour[] Colours { get; set; } = [Colour.White];

    /// <summary>Whether it is emitting or any particle is still alive.</summary>
    public bool IsPlaying => startedAt is not null && pausedAt is null && Now < stoppedAt + Lifetime;

    private double Now => pausedAt ?? (UsesRealTime ? Clock.RealTime : Clock.Time);

    /// <summary>Resumes after a pause, or starts afresh unless it is still emitting.</summary>
    public void Play()
    {
        var paused = pausedAt;
        pausedAt = null;
        if (paused is { } since && startedAt is not null)
            (startedAt, stoppedAt) = (startedAt + Now - since, stoppedAt + Now - since);
        else if (startedAt is null || stoppedAt <= Now)
            (startedAt, stoppedAt, seed) = (Now, Loops ? double.PositiveInfinity : Now, (uint)Clock.Frame);
    }

    /// <summary>Emits no more; the particles in the air live out their time.</summary>
    public void Stop() => stoppedAt = Math.Min(stoppedAt, Now);

    public void Pause() => pausedAt = Now;

    /// <summary>Stops, and removes every particle at once.</summary>
    public void Clear() => (startedAt, pausedAt) = (null, null);

    public override void Prepare(Vector3 viewRight, Vector3 viewUp)
    {
        Mesh = drawn ??= BlankMesh();
        var toLocal = Quaternion.Inverse(Owner.Rotation);
        var (right, up) = (Vector3.Transform(viewRight, toLocal), Vector3.Transform(viewUp, toLocal));
        var wind = WindShare == 0 ? Vector3.Zero : Vector3.Transform(WindZone.Drift, toLocal) * WindShare;
        var alive = 0;
        for (var i = 0; i < Count; i++)
        {
            if (AgeOf(i, out var number) is { } age)
                Draw(drawn.Vertices.AsSpan(alive++ * Shape.Vertices.Length), number, age, right, up, wind);
        }

        drawn.Parts[0] = new MeshPart(0, alive * Shape.Indices.Length);
        drawn.MarkChanged();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    private Mesh BlankMesh() => new()
    {
        Vertices = new Vertex[Count * Shape.Vertices.Length],
        Indices =
            [.. Enumerable.Range(0, Count).SelectMany(i => Shape.Indices.Select(index => index + i * Shape.Vertices.Length))],
        Parts = [default],
    };

    /// <summary>The age of the particle now in a slot, if there is one, and a number that is its own.</summary>
    private float? AgeOf(int slot, out uint number)
    {
        number = 0;
        if (startedAt is not { } start)
            return null;

        var elapsed = Now - start - (Loops ? Lifetime * slot / Count : 0);
        var generation = Loops ? Math.Floor(elapsed / Lifetime) : 0;
        var age = elapsed - generation * Lifetime;
        number = seed * 7919 + (uint)(generation * Count + slot);
        return elapsed < 0 || age >= Lifetime || (Loops && Now - age > stoppedAt) ? null : (float)age;
    }

    private void Draw(Span<Vertex> into, uint number, float age, Vector3 right, Vector3 up, Vector3 wind)
    {
        var life = age / Lifetime;
        var centre = Area / 2 * Wobble3(number, 0)
            + (Velocity + wind + Scatter * Wobble3(number, 3)) * age
            + Gravity * (age * age / 2);
        var size = float.Lerp(StartSize, EndSize, life) * (1 + Wobble(number, 6) / 4);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Spin * Wobble(number, 7) * age));
        var (across, along) = ((right * cos + up * sin) * size, (up * cos - right * sin) * size);
        var tint = Colours[number % Colours.Length];
        tint = tint.WithAlpha(tint.A * Math.Min(1, Math.Min(life / FadeInShare, (1 - life) / FadeOutShare)));
        for (var i = 0; i < Shape.Vertices.Length; i++)
        {
            var corner = Shape.Vertices[i];
            var position = centre + across * corner.Position.X + along * corner.Position.Y;
            into[i] = new Vertex(position, Vector3.UnitY, (corner.Colour.Unpack() * tint).Pack(), corner.Uv);
        }
    }

    private static Vector3 Wobble3(uint number, uint first) =>
        new(Wobble(number, first), Wobble(number, first + 1), Wobble(number, first + 2));

    /// <summary>
    /// A fixed scatter from -1 to 1. Drawing must not use up <see cref="Chance"/>, or a window would change the game.
    /// </summary>
    private static float Wobble(uint number, uint purpose)
    {
        var bits = (number * 8 + purpose) * 0x9E3779B1;
        bits = (bits ^ (bits >> 15)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 23) - 1;
    }
}
