/*
 * Chooses one of four ways to measure, from the flags and the display at hand. A comparison with
 * another commit comes first, then a single named part, then the full run. Without a display, the
 * full run starts this same program again under a virtual one and passes on its exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Bathhouse.Dev.Bench;
using Bathhouse.Dev.Play;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev bench": times a full house, its pictures, its pages, its start and its requests.</summary>
internal static class BenchCommand
{
    /// <summary>The virtual screen that a window is drawn on when there is no display.</summary>
    private static readonly string[] VirtualDisplay = ["-a", "-s", "-screen 0 1200x2000x24"];

    public static Command Create()
    {
        // The hidden options are read only in a run of one part, and go to BenchRun.PlayPart.
        var part = new Option<string>("--part") { Hidden = true };
        var figures = new Option<int>("--figures") { Hidden = true };
        var factor = new Option<int>("--factor") { Hidden = true, DefaultValueFactory = _ => 1 };
        var against = new Option<string>("--against")
        {
            Description = "Build this commit beside the checkout and measure both in turns; prints each figure's ratio.",
            HelpName = "REV",
        };
        var rounds = new Option<int>("--rounds")
        {
            Description = "With --against: how many times each side is measured.",
            DefaultValueFactory = _ => 2,
        };
        var command = new Command("bench", "Measures a full house on software GL, and prints one line of JSON.")
        {
            part, figures, factor, against, rounds,
        };
        var flags = new PlayFlags(command);
        // The order of the tests matters: --against and --part are settled before DISPLAY is
        // looked at. The first command-line argument is the program itself, so [1..] leaves just
        // the user's.
        command.SetAction(line => line.GetValue(against) is { } revision
            ? BaselineBench.Compare(revision, line.GetValue(rounds), Environment.GetCommandLineArgs()[1..])
            : line.GetValue(part) is { } name
            ? flags.Run(line, options => BenchRun.PlayPart(name, options, line.GetValue(figures), line.GetValue(factor)))
            : Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 }
            ? flags.Run(line, BenchRun.Play, Start.Full)
            : OnVirtualDisplay(Environment.GetCommandLineArgs()[1..]));
        return command;
    }

    /// <summary>Runs the same command line again with a virtual display, on which software GL draws.</summary>
    private static int OnVirtualDisplay(string[] arguments)
    {
        // xvfb-run sets DISPLAY for its child, so the second run takes the branch above and does
        // not come back here. Its -a picks a free display number, and -s passes the screen's size
        // on.
        var start = new ProcessStartInfo(
            "xvfb-run", [.. VirtualDisplay, "dotnet", typeof(BenchCommand).Assembly.Location, .. arguments]);
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
