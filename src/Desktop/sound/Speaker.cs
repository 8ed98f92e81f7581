using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Bathhouse.Desktop.Sound;

/// <summary>Plays the game's audio sources on the sound device. Without a device it is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BitsPerSample = 32;

    private static readonly Mixer Mixer = new();

    private readonly AudioStream? stream;

    public Speaker()
    {
        HushDriver();

        // A missing device is no fault, and the log says so in its own words.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("There is no sound device: the game will be silent.");
            return;
        }

        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, 1);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public bool IsPaused
    {
        set
        {
            if (stream is not { } open)
                return;

            if (value)
                Raylib.PauseAudioStream(open);
            else
                Raylib.ResumeAudioStream(open);
        }
    }

    /// <summary>Call after every frame.</summary>
    public void Follow(IReadOnlyList<AudioSource> sources)
    {
        if (stream is not null)
            Mixer.Follow(sources);
    }

    public void Dispose()
    {
        if (stream is not { } open)
            return;

        Raylib.UnloadAudioStream(open);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints dozens of lines while it fails to find a device.</summary>
    private static void HushDriver()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint count) => Mixer.Mix(new Span<float>(samples, (int)count));
}
