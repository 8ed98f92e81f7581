using System.Diagnostics;
using Bathhouse.Desktop;
using Bathhouse.Dev.Play;
using Bathhouse.Game.Boot;
using Bathhouse.Game.World;

namespace Bathhouse.Dev.Bench;

/// <summary>
/// Starts the game in real time, as a player does, on a save that is already there, and tells how long it took from the
/// launch of this process until the map could be played.
/// </summary>
internal static class StartBench
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static bool IsMapUp => ModelManager.Current != null && ModelManager.Current.IsMapReady;

    /// <summary>Prints the seconds; fails if the terms are asked for again or the map does not come.</summary>
    public static int Run(string dataPath)
    {
        Log.Written += (level, text) =>
        {
            if (level == LogLevel.Error)
                Console.Error.WriteLine(text);
        };
        using var session = new GameSession(new SessionOptions { DataPath = dataPath });
        using var window = GameWindow.OpenFixed(PixelSize.Standard);
        var frame = Stopwatch.StartNew();
        while (!IsMapUp)
        {
            if (SinceLaunch > Patience || Sight.Find(UsertermWindow.TemplateName) != null)
            {
                Console.Error.WriteLine("The map did not come up by itself.");
                return 1;
            }

            var seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            GameLoop.RunFrame(seconds);
            window.Draw();
        }

        Console.WriteLine($"{SinceLaunch.TotalSeconds:0.###}");
        return 0;
    }

    private static TimeSpan SinceLaunch => DateTime.Now - Process.GetCurrentProcess().StartTime;
}
