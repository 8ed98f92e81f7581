using System.CommandLine;
using Bathhouse.Dev.Monkey;
using Bathhouse.Dev.Play;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev monkey": random input for a while, on one seed or several, each in a process of its own.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "Minutes of game time to play on each seed.",
            HelpName = "N",
            DefaultValueFactory = _ => 60,
        };

        var runs = new Option<int>("--runs")
        {
            Description = "Seeds to play, from --seed on.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };

        var command = new Command("monkey", "Presses, drags, drops and pauses at random; prints one line of JSON a seed.")
        {
            minutes, runs,
        };
        var flags = new PlayFlags(command);
        command.SetAction(line => line.GetValue(runs) > 1
            ? PlaySeeds(line.GetValue(runs))
            : flags.Run(line, options => MonkeyRun.Play(options, line.GetValue(minutes)), Start.Open));
        return command;
    }

    /// <summary>Plays each seed in a process of its own, since the game's managers are process-wide.</summary>
    private static int PlaySeeds(int count)
    {
        var arguments = Environment.GetCommandLineArgs()[1..];
        var seed = Array.IndexOf(arguments, "--seed") is var at and >= 0 ? int.Parse(arguments[at + 1]) : 1;
        var rest = arguments.Where((_, i) => arguments[i] is not ("--runs" or "--seed")
            && (i == 0 || arguments[i - 1] is not ("--runs" or "--seed"))).ToArray();
        var failures = Enumerable.Range(seed, count).Count(each => DevProcess.Run([.. rest, "--seed", $"{each}"]) != 0);
        return failures == 0 ? 0 : 1;
    }
}
