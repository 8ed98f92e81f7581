/*
 * Saves pictures from two sources into one folder: sheets, which a Studio draws in this process,
 * and scenarios that take shots, which ScenarioSuite runs. One name filter applies to both. The
 * command succeeds only if each source that had anything to do went well.
 */
using System.CommandLine;
using Bathhouse.Desktop;
using Bathhouse.Dev.Gallery;
using Bathhouse.Dev.Play;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev gallery": saves a picture of everything that there is to look at.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only those with this in their name.", HelpName = "TEXT" };
        var map = new Option<int?>("--map") { Description = "Only this map's pictures, and scenarios on it.", HelpName = "ID" };
        var size = PixelSize.Option();
        var command = new Command("gallery", "Saves a PNG of every sheet, and every shot of the scenarios.")
        {
            folder, only, map, size,
        };
        command.SetAction(line => Run(
            line.GetRequiredValue(folder),
            line.GetValue(only) ?? "",
            line.GetValue(map),
            line.GetValue(size) ?? PixelSize.Standard));
        return command;
    }

    private static int Run(string folder, string only, int? map, PixelSize size)
    {
        // A sheet is any concrete class that implements ISheet; it needs a parameterless
        // constructor, because Shoot creates it by reflection. The filter ignores case.
        var sheets = typeof(ISheet).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ISheet)) && !type.IsAbstract)
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToList();
        var scenarios = ScenarioSuite.Find(only).FindAll(script => script.TakesShots);
        // It is an error only if both lists are empty, so a filter may match sheets alone or
        // scenarios alone.
        if (sheets.Count + scenarios.Count == 0)
        {
            Console.Error.WriteLine($"No sheet or scenario has \"{only}\" in its name.");
            return 1;
        }

        // The result is kept and not returned at once, so that a failed sheet does not stop the
        // scenarios. With no sheets, no Studio is opened.
        var sheetsAreGood = sheets.Count == 0 || Shoot(sheets, folder, map, size);
        // Without a map the flag is left out altogether, and each scenario runs without it.
        string[] onMap = map is { } id ? ["--map", $"{id}"] : [];
        var scenariosAreGood = scenarios.Count == 0
            || ScenarioSuite.Run(scenarios, ["--window", "--shots", folder, "--size", $"{size.Width}x{size.Height}", .. onMap]);
        return sheetsAreGood && scenariosAreGood ? 0 : 1;
    }

    private static bool Shoot(List<Type> sheets, string folder, int? map, PixelSize size)
    {
        using var studio = new Studio(folder, size) { Map = map };
        foreach (var sheet in sheets)
            studio.Shoot((ISheet)Activator.CreateInstance(sheet)!);
        // Read after the last sheet, so one failure does not keep the others from being drawn.
        return !studio.HasFailed;
    }
}
