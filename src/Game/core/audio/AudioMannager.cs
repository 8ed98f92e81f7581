namespace Bathhouse.Game.Core;

/// <summary>Plays the music and, on a fixed set of players, every sound effect. It survives scene changes.</summary>
public sealed class AudioMannager : MonoSingleton<AudioMannager>
{
    private const int EffectPlayers = 10;

    /// <summary>The volume that a switch turned on sets.</summary>
    public const float OnVolume = 1;

    /// <summary>The volume of music and effects from the start until a switch is turned.</summary>
    public const float StartVolume = 0.75f;

    private static float musicVolume = StartVolume;
    private static float sfxVolume = StartVolume;
    private static AudioSource? musicSource;

    private readonly List<AudioSource> audioSourceList = [];

    private static bool IsMainGameMuted => GlobalDataManater.Instance.IsOpenLittleGame;

    /// <summary>A sound by name, or null.</summary>
    public static AudioClip? LoadClip(string audioName) =>
        AssetManager.Instance.LoadAsset<AudioClip>(GameConfigs.GetAudioPath(audioName));

    public static float GetMusicVolume() => musicVolume;

    public static float GetSFXVolume() => sfxVolume;

    public static void SetSFXVolume(float val) => AudioListener.Volume = sfxVolume = val;

    public static void SetMusicVolume(float val)
    {
        musicVolume = val;
        if (musicSource != null)
            musicSource.Volume = val;
    }

    /// <summary>Plays a map's music from its start.</summary>
    public void PlayMusicID(string id) => PlayMusic(LoadClip($"bg_music_{id}"));

    public void PlayMusic(AudioClip? clip) => Play(Owner.Require<AudioSource>(), clip, loops: true);

    /// <summary>The first effect player that is silent, or else the first of all.</summary>
    public int GetUnusedAudioSourceID() => Math.Max(0, audioSourceList.FindIndex(source => !source.IsPlaying));

    /// <param name="isMainGame">Whether the sound is left out while a mini-game is open.</param>
    public void _PlaySound(AudioClip? clip, bool isMainGame = true)
    {
        if (!(isMainGame && IsMainGameMuted))
            Play(audioSourceList[GetUnusedAudioSourceID()], clip, loops: false);
    }

    /// <inheritdoc cref="_PlaySound"/>
    public void PlaySound(string audioName, bool isMainGame = true) => _PlaySound(LoadClip(audioName), isMainGame);

    /// <inheritdoc cref="_PlaySound"/>
    public void PlaySound(AudioClip? clip, bool isMainGame = true) => _PlaySound(clip, isMainGame);

    public void ButtonClick() => PlaySound("ui_button_click");

    /// <summary>Starts or stops a sound that keeps to one player. It does neither while a mini-game is open.</summary>
    public void PlayLoopSound(AudioClip? clip, bool isLoop, bool isPlay)
    {
        if (IsMainGameMuted)
            return;

        if (!isPlay)
        {
            GetLoopSound(clip);
            return;
        }

        var holder = audioSourceList.FindIndex(source => source.Clip == clip);
        Play(audioSourceList[holder >= 0 ? holder : GetUnusedAudioSourceID()], clip, isLoop);
    }

    /// <summary>Stops the first player that is playing the clip and gives its index; 0 when there is none.</summary>
    public int GetLoopSound(AudioClip? clip)
    {
        var index = audioSourceList.FindIndex(source => source.Clip == clip && source.IsPlaying);
        if (index < 0)
            return 0;

        audioSourceList[index].Loops = false;
        audioSourceList[index].Stop();
        return index;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        musicSource = Owner.Add(new AudioSource { Volume = musicVolume, IgnoresGlobalVolume = true, MaxDistance = 120 });
        PlayMusicID(GlobalDataManater.FirstMapId);
        for (var number = 1; number <= EffectPlayers; number++)
            audioSourceList.Add(SceneObject.Create($"AudioSource{number}", Owner).Add<AudioSource>());
        AudioListener.Volume = sfxVolume;
    }

    private static void Play(AudioSource source, AudioClip? clip, bool loops)
    {
        (source.Clip, source.Loops) = (clip, loops);
        source.Play();
    }
}
