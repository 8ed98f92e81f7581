/*
 * Plays the scenarios whose names match --only, or all of them without it, and turns the suite's
 * verdict into an exit code.
 */
using System.CommandLine;
using Bathhouse.Dev.Play;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev scenarios": plays the scripts in tests/scenarios.</summary>
internal static class ScenariosCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the scripts with this in their name.", HelpName = "TEXT" };
        var command = new Command("scenarios", "Plays every scenario, without a window.") { only };
        command.SetAction(line => ScenarioSuite.Run(ScenarioSuite.Find(line.GetValue(only) ?? "")) ? 0 : 1);
        return command;
    }
}
