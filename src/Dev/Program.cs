/*
 * Builds one subcommand for each developer's tool, hands the command line to the one it names and
 * returns the exit status.
 */
using System.CommandLine;
using Bathhouse.Dev.Commands;

var root = new RootCommand("The developer's tools for Bathhouse.")
{
    BenchCommand.Create(),
    CheckCommand.Create(),
    EditorCommand.Create(),
    ExportFacilitiesCommand.Create(),
    GalleryCommand.Create(),
    KillCommand.Create(),
    MonkeyCommand.Create(),
    PlayCommand.Create(),
    ScenariosCommand.Create(),
    ServeCommand.Create(),
    SoakCommand.Create(),
};
return root.Parse(args).Invoke();
