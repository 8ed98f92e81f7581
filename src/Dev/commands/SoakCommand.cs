/*
 * Defines the soak subcommand: its own two options, plus a PlayFlags object that is given the
 * command and later runs the action. On a run, the parsed line and options go to SoakRun.Play.
 */
using System.CommandLine;
using Bathhouse.Dev.Play;
using Bathhouse.Dev.Soak;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev soak": lets the bath house run for days, and looks for whatever gets stuck or is left behind.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var days = new Option<float>("--days")
        {
            Description = "Game days to play.",
            HelpName = "N",
            DefaultValueFactory = _ => 5,
        };
        // Nullable, so that leaving the flag out reads as null and the start mode decides: with
        // Start.New it becomes true, while an explicit false still wins.
        var pace = new Option<bool?>("--pace")
        {
            Description = "Play as a new player until five stars, instead of calling up events. The default with --start new.",
        };
        var command = new Command("soak", "Plays for days, checks the simulation, and prints one line of JSON.") { days, pace };
        var flags = new PlayFlags(command);
        command.SetAction(line => flags.Run(
            line,
            options => SoakRun.Play(options, line.GetValue(days), line.GetValue(pace) ?? options.Start == Start.New),
            Start.Open));
        return command;
    }
}
