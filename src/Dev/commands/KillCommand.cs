/*
 * Runs the kill test in a temporary folder made for this run, and returns the exit code that
 * KillRun.Play gives. The options settle the number of kills, the seed and the map of the new
 * account.
 */
using System.CommandLine;
using Bathhouse.Dev.Kill;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev kill": kills the playing game again and again, and checks that its save and preferences survive.</summary>
internal static class KillCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills")
        {
            Description = "How often to kill it.",
            HelpName = "N",
            DefaultValueFactory = _ => 10,
        };
        var seed = new Option<int>("--seed")
        {
            Description = "Seeds the moments and the play.",
            HelpName = "N",
            DefaultValueFactory = _ => 1,
        };
        var map = new Option<int>("--map")
        {
            Description = "Start a new account on this map.",
            HelpName = "ID",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("kill", "Kills the game with SIGKILL at random moments; prints one line of JSON.")
        {
            kills, seed, map,
        };
        command.SetAction(line =>
        {
            // Each run gets a new folder, so no save from an earlier run can affect it.
            var folder = Directory.CreateTempSubdirectory("bathhouse-kill-");
            try
            {
                return KillRun.Play(folder.FullName, line.GetValue(seed), line.GetValue(kills), line.GetValue(map));
            }
            finally
            {
                // Runs after success and after an exception alike, so the save is gone once the
                // command ends; copy it before this point to look into a failure.
                folder.Delete(recursive: true);
            }
        });
        return command;
    }
}
