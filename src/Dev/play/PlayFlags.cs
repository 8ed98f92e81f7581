/*
 * Declares the command-line options shared by the commands that play, and turns their parsed
 * values into a PlayOptions. Constructing it adds the options to a command, which must happen
 * before parsing; Run then takes the parse result and the function that plays. Run fills in
 * defaults, passes on that function's exit code and owns any temporary data folder.
 */
using System.CommandLine;
using Bathhouse.Desktop;

namespace Bathhouse.Dev.Play;

/// <summary>The flags of every command that plays the game.</summary>
internal sealed class PlayFlags
{
    private readonly Option<bool> window = new("--window") { Description = "Draw the game in a window." };
    /// <summary>
    /// Nullable, like map, seed and size, so that Run can tell an absent flag from a given one:
    /// "--seed 0" stays 0, while no flag gives 1.
    /// </summary>
    private readonly Option<Start?> start = new("--start") { Description = "The account to begin with." };
    private readonly Option<string> data = new("--data") { Description = "Keep the save in this folder.", HelpName = "DIR" };
    private readonly Option<string> shots = new("--shots") { Description = "Save pictures in this folder.", HelpName = "DIR" };
    private readonly Option<int?> map = new("--map") { Description = "Start a new account on this map.", HelpName = "ID" };
    private readonly Option<int?> seed = new("--seed") { Description = "Seeds the game's chance.", HelpName = "N" };
    private readonly Option<bool> verbose = new("--verbose") { Description = "Print the game's log." };
    private readonly Option<PixelSize?> size = PixelSize.Option();

    public PlayFlags(Command command)
    {
        foreach (var option in new Option[] { window, start, map, data, shots, size, seed, verbose })
            command.Add(option);
    }

    /// <summary>Plays with the options given, in a temporary data folder unless one was named.</summary>
    public int Run(ParseResult line, Func<PlayOptions, int> play, Start usualStart = Start.New, int usualMap = 1)
    {
        // Stays null when --data names a folder, so the clean-up below deletes only a folder made
        // here.
        var scratch = line.GetValue(data) is null ? Directory.CreateTempSubdirectory("bathhouse-") : null;
        try
        {
            return play(new PlayOptions
            {
                DataPath = scratch?.FullName ?? line.GetRequiredValue(data),
                Start = line.GetValue(start) ?? usualStart,
                Seed = line.GetValue(seed) ?? 1,
                Map = line.GetValue(map) ?? usualMap,
                HasWindow = line.GetValue(window),
                Size = line.GetValue(size) ?? PixelSize.Standard,
                IsVerbose = line.GetValue(verbose),
                ShotFolder = line.GetValue(shots) ?? Path.Combine(Application.PackagedPath, "..", "shots"),
            });
        }
        catch (Server.StartupException problem)
        {
            // Only a startup failure becomes exit code 1; a PlayFailure passes through to the
            // caller, after the clean-up.
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
        finally
        {
            scratch?.Delete(recursive: true);
        }
    }
}
