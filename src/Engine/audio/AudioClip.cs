namespace Bathhouse.Engine.Audio;

/// <summary>A sound: one channel of 16-bit samples.</summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 22050;

    public short[] Samples { get; init; } = [];

    public float Seconds => (float)Samples.Length / SampleRate;
}
