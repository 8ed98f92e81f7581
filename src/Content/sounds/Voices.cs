namespace Bathhouse.Content.Sounds;

/// <summary>An instrument: its wave at a frequency, a number of seconds after the note began.</summary>
public delegate float Voice(float hertz, float time);

/// <summary>The instruments that every sound is played on. All are soft, and die away by themselves.</summary>
public static class Voices
{
    /// <summary>A plucked string, like a zither's.</summary>
    public static float Pluck(float hertz, float time) =>
        Partial(hertz, time, 2.6f) + 0.4f * Partial(hertz * 2, time, 5) + 0.18f * Partial(hertz * 3, time, 9);

    public static float Bell(float hertz, float time) =>
        Partial(hertz, time, 4) + 0.3f * Partial(hertz * 2.76f, time, 9) + 0.1f * Partial(hertz * 4.2f, time, 16);

    /// <summary>A short knock on a wooden bar.</summary>
    public static float Wood(float hertz, float time) => Partial(hertz, time, 22) + 0.25f * Partial(hertz * 3.9f, time, 70);

    /// <summary>A slow swell to lie under a tune.</summary>
    public static float Pad(float hertz, float time) =>
        (1 - MathF.Exp(-1.8f * time)) * (Partial(hertz, time, 0.4f) + 0.35f * Partial(hertz * 2.004f, time, 0.6f));

    /// <summary>A drop of water: the pitch leaps upwards.</summary>
    public static float Drop(float hertz, float time) => Partial(hertz * (1 + 4 * time), time, 20);

    /// <summary>A soft drum: the pitch sinks.</summary>
    public static float Drum(float hertz, float time) => Partial(hertz * (1 + 0.8f * MathF.Exp(-30 * time)), time, 14);

    /// <summary>A rounded horn.</summary>
    public static float Horn(float hertz, float time) =>
        0.7f * Partial(hertz, time, 1) + 0.4f * Partial(hertz * 2, time, 1) + 0.2f * Partial(hertz * 3, time, 1);

    private static float Partial(float hertz, float time, float decay) =>
        float.SinPi(2 * hertz * time) * MathF.Exp(-decay * time);
}
