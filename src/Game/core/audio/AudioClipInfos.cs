namespace Bathhouse.Game.Core;

/// <summary>A figure's sound, as its sheet describes it.</summary>
public sealed class AudioClipInfos
{
    public string age { get; init; } = "";

    public string sex { get; init; } = "";

    /// <summary>The clip loops when this contains "1".</summary>
    public string loop { get; init; } = "0";

    public string clip_name { get; init; } = "";

    /// <summary>Null until it has loaded.</summary>
    public AudioClip? audioClip { get; set; }
}
