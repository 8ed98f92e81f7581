/*
 * Keeps one voice for each playing of a source and sums the voices into the device's buffer.
 * Follow brings the voices up to date with the sources, drops those that are done and adds new
 * ones; Mix moves each voice on by the length of the buffer. Both hold the gate, since they share
 * the list and the voices' state across two threads.
 */
namespace Bathhouse.Desktop.Sound;

/// <summary>
/// Adds the playing sources up into one channel. The game's thread calls Follow, and the sound device's calls Mix.
/// </summary>
internal sealed class Mixer
{
    /// <summary>A change of volume is spread over about 10 ms, so that stopping a sound does not click.</summary>
    private const float GainStep = 100f / AudioClip.SampleRate;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    public void Follow(IReadOnlyList<AudioSource> sources)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.Update();
            // A stopped voice stays until it has faded to 0 or its samples have ended.
            voices.RemoveAll(static voice => voice.IsStopped && (voice.Gain == 0 || voice.HasRunOut));

            for (var i = 0; i < sources.Count; i++)
            {
                if (sources[i] is { IsPlaying: true, Clip: { } clip } source && !HasVoice(source))
                    voices.Add(new Voice(source, clip));
            }
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    /// <summary>
    /// Call with the gate held. Stopped voices do not count, so a source played again gets a new
    /// voice while the old one fades. One that ran out but is not stopped does count, which keeps a
    /// finished clip from starting over.
    /// </summary>
    private bool HasVoice(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsStopped)
                return true;
        }

        return false;
    }

    /// <summary>One playing of one source.</summary>
    private sealed class Voice(AudioSource source, AudioClip clip)
    {
        private readonly int play = source.Plays;
        private float loudness = source.Loudness;
        private bool loops = source.Loops;
        private int position;

        public AudioSource Source => source;

        /// <summary>
        /// Starts at full loudness, so the beginning of a sound is not softened.
        /// </summary>
        public float Gain { get; private set; } = source.Loudness;

        public bool IsStopped { get; private set; }

        public bool HasRunOut => position >= clip.Samples.Length;

        public void Update()
        {
            // Once stopped, a voice stays so; a changed play count means that the source was
            // started anew.
            IsStopped |= !source.IsPlaying || source.Plays != play;
            (loudness, loops) = (IsStopped ? 0 : source.Loudness, source.Loops);
        }

        public void AddTo(Span<float> output)
        {
            for (var i = 0; i < output.Length && !HasRunOut; i++)
            {
                // The last step lands exactly on the target, so a fading voice does reach 0. From
                // 0.5 that takes about 5 ms.
                Gain += Math.Clamp(loudness - Gain, -GainStep, GainStep);
                output[i] += Gain * clip.Samples[position++] / short.MaxValue;
                // Going back inside the loop lets a clip repeat without a gap in the buffer.
                if (loops && HasRunOut)
                    position = 0;
            }
        }
    }
}
