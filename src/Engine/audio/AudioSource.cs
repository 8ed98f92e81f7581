namespace Bathhouse.Engine.Audio;

/// <summary>
/// Plays one clip at a time. It only keeps the state, by the real-time clock; a host with a sound device follows
/// <see cref="Running"/> each frame.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private static readonly List<AudioSource> RunningList = [];

    private double? startedAt;

    public static IReadOnlyList<AudioSource> Running => RunningList;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loops { get; set; }

    public float Volume { get; set; } = 1;

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Whether <see cref="AudioListener.Volume"/> leaves it alone, as it does the music.</summary>
    public bool IgnoresGlobalVolume { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, fading evenly to nothing at <see cref="MaxDistance"/>.</summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 500;

    public bool IsPlaying => Clip is not null && startedAt is { } start && (Loops || Clock.RealTime - start < Clip.Seconds);

    /// <summary>Rises with every <see cref="Play"/>, so that the host can tell a restart.</summary>
    public int Plays { get; private set; }

    /// <summary>The volume at which it is heard now.</summary>
    public float Loudness => Volume * (IgnoresGlobalVolume ? 1 : AudioListener.Volume) * float.Lerp(1, Nearness, SpatialBlend);

    private float Nearness => AudioListener.Current == null
        ? 1
        : Math.Max(0, 1 - Vector3.Distance(AudioListener.Current.Owner.Position, Owner.Position) / MaxDistance);

    /// <summary>Plays a clip once from a temporary object at a world point.</summary>
    public static void PlayAt(AudioClip clip, Vector3 point)
    {
        var place = SceneObject.Create("One shot audio");
        place.Position = point;
        place.Add(new AudioSource { Clip = clip, SpatialBlend = 1, PlaysWhenEnabled = true });
        place.Destroy(clip.Seconds);
    }

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        startedAt = IsRunning ? Clock.RealTime : null;
        Plays++;
    }

    public void Stop() => startedAt = null;

    protected override void OnEnable()
    {
        RunningList.Add(this);
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        RunningList.Remove(this);
        Stop();
    }
}
