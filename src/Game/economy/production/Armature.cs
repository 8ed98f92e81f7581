namespace Bathhouse.Game.Economy;

/// <summary>How an <see cref="Armature"/> moves its parts.</summary>
public enum ArmatureMotion
{
    /// <summary>The parts slide along and come round again, like the slats of a belt.</summary>
    Belt,

    /// <summary>The parts rise and fall in turn, like pistons.</summary>
    Press,

    /// <summary>The parts flash on and off at random.</summary>
    Flicker,
}

/// <summary>A small looping animation of a few parts, which plays and stops on demand: a belt, a press, a spark.</summary>
public sealed class Armature : Behaviour
{
    private const float PressHeight = 14;
    private float phase;
    private Vector3[] rests = [];

    public required SceneObject[] Parts { get; init; }

    public ArmatureMotion Motion { get; init; }

    /// <summary>Units a second for a belt; cycles a second otherwise.</summary>
    public float Speed { get; init; } = 1;

    /// <summary>How far a belt's slats run before they come round.</summary>
    public float Span { get; init; }

    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;

    public void Stop() => IsPlaying = false;

    protected override void OnStart() => rests = [.. Parts.Select(part => part.LocalPosition)];

    protected override void OnFrame()
    {
        if (!IsPlaying || rests.Length != Parts.Length)
            return;

        phase += Clock.Delta * Speed;
        for (var i = 0; i < Parts.Length; i++)
            Place(i);
    }

    private void Place(int i)
    {
        var (part, rest) = (Parts[i], rests[i]);
        switch (Motion)
        {
            case ArmatureMotion.Belt:
                var x = rest.X + phase % Math.Max(1, Span);
                part.LocalPosition = rest with { X = x > Span / 2 ? x - Span : x };
                break;
            case ArmatureMotion.Press:
                part.LocalPosition = rest with { Y = rest.Y - PressHeight * MathF.Abs(MathF.Sin((phase + i * 0.5f) * MathF.PI)) };
                break;
            default:
                part.SetActive(MathF.Sin((phase + i * 1.7f) * 9) > 0.2f);
                break;
        }
    }
}
