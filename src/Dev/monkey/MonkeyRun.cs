using System.Text.Json;
using Bathhouse.Dev.Play;

namespace Bathhouse.Dev.Monkey;

/// <summary>
/// One fault run: the monkey plays for a while on one seed. It fails on a logged error, a swallowed exception, a screen
/// that stops answering or a prompt that promises other money than the server would pay, and at the end on balances that
/// the HUD shows otherwise than the server holds them.
/// </summary>
internal static class MonkeyRun
{
    /// <summary>Seconds of game time in which the HUD's counters should catch up with the server.</summary>
    private const string SettleSeconds = "30";

    public static int Play(PlayOptions options, float minutes)
    {
        using var game = new Playthrough(options);
        var monkey = new Monkey(game, options.Seed);
        var watch = new ScreenWatch();
        var promises = new PromiseWatch(game);
        string? problem = null;
        try
        {
            GameSteps.Ready(game);
            game.FrameEnded += watch.Look;
            game.FrameEnded += promises.Look;
            while (watch.Seconds < minutes * 60)
                monkey.Act();
            game.FrameEnded -= promises.Look;
            game.FrameEnded -= watch.Look;
            Expect(game, "shown-cash", "server-cash");
            Expect(game, "shown-diamonds", "server-diamonds");
        }
        catch (Exception failure)
        {
            // Anything thrown out of a frame is a fault of the game's, unless it is one that the run found.
            problem = $"{(failure is PlayFailure ? failure.Message : failure.ToString())}\n{game.LogTail}";
        }

        Console.WriteLine(JsonSerializer.Serialize(
            new
            {
                ok = problem is null,
                start = $"{options.Start}".ToLowerInvariant(),
                seed = options.Seed,
                minutes = Math.Round(watch.Seconds / 60, 1),
                actions = monkey.Actions,
                pages = watch.Pages,
                controls = monkey.Pressed.Count,
                problem,
                lastActions = problem is null ? [] : monkey.Recent.ToArray(),
            },
            new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
        return problem is null ? 0 : 1;
    }

    private static void Expect(Playthrough game, string shown, string held) =>
        new ScriptLine(0, ["await", shown, "==", held, SettleSeconds]).Run(game);
}
