/*
 * Opens the desktop game as a map editor, on a folder of its own beside the packaged content. The
 * command sets the file manager's root, prints where layouts will be saved, and then starts a
 * session whose exit code it returns.
 */
using System.CommandLine;
using Bathhouse.Desktop;
using Bathhouse.Desktop.Host;
using Bathhouse.Game.World;
using Bathhouse.Server;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev editor": the map editor in a window, on the layout that the game ships for a map.</summary>
internal static class EditorCommand
{
    public static Command Create()
    {
        var map = new Option<int?>("--map") { Description = "The map to open; the first unless named.", HelpName = "ID" };
        var data = new Option<string>("--data")
        {
            Description = $"The editor's folder, in place of {UsualFolder}.",
            HelpName = "DIR",
        };
        var size = PixelSize.Option();
        var command = new Command("editor", "Opens the map editor.") { map, data, size };
        command.SetAction(line =>
        {
            var folder = Path.GetFullPath(line.GetValue(data) ?? UsualFolder);
            var files = FileSystemManager.GetInstance();
            // The root is set before StageFolder is read for the message and before the session
            // starts.
            files.Root = folder;
            Console.WriteLine(
                $"Layouts and regions are saved in {files.StageFolder}; play them with ./run --layouts {files.StageFolder}");
            // The edited map and the preset account's map get the same number, 1 unless named, and
            // must be changed together.
            return DesktopPlay.Play(
                new SessionOptions
                {
                    DataPath = folder,
                    EditedMap = line.GetValue(map) ?? 1,
                    Preset = AccountPreset.Open,
                    PresetMap = line.GetValue(map) ?? 1,
                },
                line.GetValue(size));
        });
        return command;
    }

    /// <summary>
    /// A sibling of the packaged folder: /a/content gives /a/editor.
    /// </summary>
    private static string UsualFolder => Path.GetFullPath(Path.Combine(Application.PackagedPath, "..", "editor"));
}
