/*
 * Gathers the facilities of one or more map layouts into a single spreadsheet. Run reads each
 * layout from the built content, turns it into rows with the help of the tables, and writes them
 * all at the end. A missing layout or a failed write gives a message and exit code 1.
 */
using System.CommandLine;
using Bathhouse.Dev.Check;
using Bathhouse.Game.Tools.Export;
using Bathhouse.Game.World;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev export-facilities": the facility sheet, made from the layouts of the built content.</summary>
internal static class ExportFacilitiesCommand
{
    /// <summary>The maps of the designers' sheet, unless one is named.</summary>
    private static readonly int[] UsualMaps = [1, 2];

    public static Command Create()
    {
        var map = new Option<int?>("--map")
        {
            Description = "The one map to export; maps 1 and 2 unless named.",
            HelpName = "ID",
        };
        var output = new Option<string>("--out")
        {
            Description = $"The file to write, in place of {UsualFile}.",
            HelpName = "FILE",
        };
        var command = new Command("export-facilities", "Writes the facilities of the maps' layouts as a spreadsheet.")
        {
            map, output,
        };
        // Naming a map replaces the usual pair; it does not add to it.
        command.SetAction(line => Run(line.GetValue(map) is { } one ? [one] : UsualMaps, line.GetValue(output) ?? UsualFile));
        return command;
    }

    private static string UsualFile =>
        Path.GetFullPath(Path.Combine(Application.PackagedPath, "..", "editor", FacilityExport.UsualPath));

    private static int Run(int[] maps, string path)
    {
        var content = new BuiltContent(Application.PackagedPath);
        // Rows of all maps are collected before anything is written, so a map without a layout
        // leaves an existing file untouched.
        List<FacilityRow> rows = [];
        foreach (var map in maps)
        {
            if (content.Load<DataAsset>($"json/{LayoutFile.NameOf($"{map}")}") is not { } layout)
            {
                Console.Error.WriteLine($"Map {map} has no layout.");
                return 1;
            }

            rows.AddRange(FacilityExport.RowsOf(LayoutFile.Parse<MapInfo>(layout.Text), map, content.Tables));
        }

        // Only failures of the file system become a message, such as a folder that may not be
        // written to. Anything else passes through as an exception.
        try
        {
            FacilityExport.Write(path, rows);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"{path} was not written: {problem.Message}");
            return 1;
        }

        Console.WriteLine($"{rows.Count} facilities of map {string.Join(", ", maps)} in {path}");
        return 0;
    }
}
