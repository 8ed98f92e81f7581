/*
 * Finds clips by name in one table shared by every caller, which stays empty until Init runs, so
 * earlier calls and unknown names play nothing.
 */
namespace Bathhouse.Game.Core;

/// <summary>Plays the sounds of <see cref="AudioLoad"/> by name, once <see cref="Init"/> has run.</summary>
public static class AudioPlay
{
    private static Dictionary<string, AudioClipInfos> clipInfos = [];

    public static void Init() => clipInfos = AudioLoad.clipInfoList;

    public static void PlayAudio(AudioSource? audioSource, string? clipName)
    {
        // The name is checked before the lookup because a dictionary throws on a null key.
        if (audioSource == null || string.IsNullOrEmpty(clipName) || !clipInfos.TryGetValue(clipName, out var info))
            return;

        // A loop text of "1" repeats the clip, "0" plays it once.
        audioSource.Stop();
        (audioSource.Clip, audioSource.Loops) = (info.audioClip, info.loop.Contains('1'));
        audioSource.Play();
    }

    public static void StopAudio(AudioSource? audioSource)
    {
        if (audioSource != null)
            audioSource.Stop();
    }

    public static void PlayAudioOneShot(string clipName, Vector3 atPoint)
    {
        if (clipInfos.GetValueOrDefault(clipName)?.audioClip is { } clip)
            AudioSource.PlayAt(clip, atPoint);
    }
}
