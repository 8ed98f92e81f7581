using System.Diagnostics;
using System.Runtime.InteropServices;
using Bathhouse.Desktop.Sound;
using Bathhouse.Server;

namespace Bathhouse.Desktop.Host;

/// <summary>Plays the game in real time, in a window that the player controls.</summary>
internal sealed class DesktopHost(GameWindow window, Speaker speaker)
{
    private static readonly TimeSpan PausedPolling = TimeSpan.FromMilliseconds(50);

    private readonly Stopwatch frameWatch = Stopwatch.StartNew();
    private volatile bool wasSignalled;

    private bool IsOver => wasSignalled || Application.IsQuitting || window.WasClosed;

    /// <returns>The process's exit status.</returns>
    public static int Play(SessionOptions options, PixelSize? size)
    {
        try
        {
            // First, since it claims the data folder: a second game must not touch the log of the first.
            using var session = new GameSession(options);
            using var log = new LogFile(options.DataPath);
            using var window = GameWindow.OpenForPlayer(size);
            using var speaker = new Speaker();
            new DesktopHost(window, speaker).Run();
            return 0;
        }
        catch (Exception problem) when (problem is StartupException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Bathhouse cannot run: {problem.Message}");
            return 1;
        }
    }

    /// <summary>Hands a page to the system's browser; false when the system has none that takes it.</summary>
    private static bool OpenInBrowser(Uri page)
    {
        if (page.IsFile && !File.Exists(page.LocalPath))
        {
            Log.Warning($"The page {page.LocalPath} is missing; the game shows it itself.");
            return false;
        }

        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (System.ComponentModel.Win32Exception problem)
        {
            Log.Warning($"No browser opened {page} ({problem.Message}); the game shows the page itself.");
            return false;
        }
    }

    private void Run()
    {
        Application.PageOpener = OpenInBrowser;
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, EndAfterThisFrame);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, EndAfterThisFrame);
        while (!IsOver)
        {
            if (window.IsMinimised)
                Pause();
            else
                RunFrame();
        }
    }

    private void RunFrame()
    {
        var seconds = (float)frameWatch.Elapsed.TotalSeconds;
        frameWatch.Restart();
        window.FeedInput();
        GameLoop.RunFrame(seconds);
        speaker.Follow(AudioSource.Running);
        window.Draw();

        // Some drivers do not wait for the monitor.
        var spare = window.ShortestFrame - frameWatch.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    private void Pause()
    {
        // By the calendar, because a stopwatch does not count the time in which the computer sleeps.
        var start = Clock.UtcNow;
        GameLoop.SetPaused(true);
        Preferences.Save();
        speaker.IsPaused = true;
        while (window.IsMinimised && !IsOver)
        {
            Thread.Sleep(PausedPolling);
            window.PollEvents();
        }

        if (IsOver)
            return;

        Clock.Skip(Math.Max(0, (Clock.UtcNow - start).TotalSeconds));
        frameWatch.Restart();
        speaker.IsPaused = false;
        GameLoop.SetPaused(false);
    }

    private void EndAfterThisFrame(PosixSignalContext signal)
    {
        // A second signal is left to end a game that hangs.
        signal.Cancel = !wasSignalled;
        wasSignalled = true;
    }
}
