/*
 * Runs a script's steps in order within one Playthrough and stops at the first failure. A
 * "restart" or "kill" line ends that Playthrough early and yields a Resumption, which Play hands
 * to a new process as JSON to continue after that line.
 */
namespace Bathhouse.Dev.Play;

/// <summary>Plays a script from its start, or from a restart, to its end or its first failure.</summary>
internal static class ScriptRun
{
    public static int Play(Script script, Resumption from)
    {
        Readings.Remembered = from.Remembered;
        var next = PlayUntilRestart(script, from, out var failed);
        // The Playthrough is already disposed here, before the next process starts. That process's
        // exit code becomes this one's, so a later failure travels back through all restarts.
        return failed ? 1 : next is null ? 0 : DevProcess.Run(["play", script.Path, "--resume", next.ToString()]);
    }

    private static Resumption? PlayUntilRestart(Script script, Resumption from, out bool failed)
    {
        failed = false;
        using var game = new Playthrough(from.Options);
        foreach (var line in script.Steps.Where(line => line.Number > from.AfterLine))
        {
            if (line.Words is [var ending and ("restart" or "kill"), .. var away])
            {
                game.IsKilled = ending == "kill";
                // "restart 30" resumes 30 seconds after the game's present time; without a number
                // it is 1 second.
                var later = game.Now.AddSeconds(away is [var seconds] ? double.Parse(seconds) : 1);
                return new Resumption(line.Number, from.Options with { StartTime = later }, Readings.Remembered);
            }

            // The assignment is intended: it sets the out parameter and ends the loop together.
            if (failed = !TryStep(game, script, line))
                break;
        }

        return null;
    }

    private static bool TryStep(Playthrough game, Script script, ScriptLine line)
    {
        try
        {
            line.Run(game);
            return true;
        }
        catch (Exception problem)
        {
            var reason = problem is PlayFailure ? problem.Message : problem.ToString();
            Console.Error.WriteLine($"{script.Path}:{line.Number}: {line}\n{reason}\nThe log ended:\n{game.LogTail}");
            game.Window?.SaveShot(Path.Combine(game.Options.ShotFolder, $"{script.Name}-failed.png"));
            return false;
        }
    }
}
