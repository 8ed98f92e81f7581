namespace Bathhouse.Engine.Audio;

/// <summary>The ear: placed sounds fade with their distance from its object.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>The global volume, from 0 to 1.</summary>
    public static float Volume { get; set; } = 1;

    internal static AudioListener? Current { get; private set; }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Current, this))
            Current = null;
    }
}
