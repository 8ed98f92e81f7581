namespace Bathhouse.Content.Sounds;

/// <summary>Notes mixed into one clip. Pitches count semitones from middle C.</summary>
public sealed class Track
{
    private const float MiddleC = 261.63f;
    private const float AttackSeconds = 0.004f;
    private const float ReleaseSeconds = 0.04f;

    private readonly List<float> samples = [];
    private readonly int? loopLength;

    /// <param name="loopSeconds">For a loop: its length. What rings on past the end sounds at the start, so the seam is
    /// clean.</param>
    public Track(float? loopSeconds = null)
    {
        loopLength = (int?)(loopSeconds * AudioClip.SampleRate);
        samples.AddRange(new float[loopLength ?? 0]);
    }

    public Track Note(Voice voice, float pitch, float at = 0, float seconds = 0.5f, float gain = 1)
    {
        var hertz = MiddleC * MathF.Pow(2, pitch / 12);
        var (first, count) = ((int)(at * AudioClip.SampleRate), (int)(seconds * AudioClip.SampleRate));
        while (loopLength is null && samples.Count < first + count)
            samples.Add(0);

        for (var i = 0; i < count; i++)
        {
            var time = (float)i / AudioClip.SampleRate;
            var envelope = Math.Min(1, Math.Min(time / AttackSeconds, (seconds - time) / Math.Max(ReleaseSeconds, seconds / 4)));
            samples[(first + i) % samples.Count] += voice(hertz, time) * envelope * gain;
        }

        return this;
    }

    /// <summary>Notes one after another, <paramref name="step"/> seconds apart.</summary>
    public Track Run(Voice voice, float step, float[] pitches, float at = 0, float seconds = 0.5f, float gain = 1)
    {
        for (var i = 0; i < pitches.Length; i++)
            Note(voice, pitches[i], at + i * step, seconds, gain);
        return this;
    }

    /// <summary>The clip, scaled so that its loudest sample is <paramref name="peak"/> of full scale.</summary>
    public AudioClip ToClip(float peak)
    {
        var scale = peak * short.MaxValue / samples.Max(MathF.Abs);
        return new AudioClip { Samples = [.. samples.Select(sample => (short)(sample * scale))] };
    }
}
