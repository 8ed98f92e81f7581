/*
 * Finds the content checks by reflection, runs them over the packaged content and turns the result
 * into an exit code, 1 if there was any problem.
 */
using System.CommandLine;
using Bathhouse.Dev.Check;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev check": reports every dangling reference in the built content.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Reports every dangling reference in the content.");
        command.SetAction(_ => Run(new BuiltContent(Application.PackagedPath)));
        return command;
    }

    private static int Run(BuiltContent content)
    {
        // A new check needs only a parameterless constructor to be run. Sorting by name keeps the
        // report's order steady.
        var checks = typeof(IContentCheck).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IContentCheck)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentCheck)Activator.CreateInstance(type)!);
        // ToList runs the lazy checks once, so the printed lines and the count agree; Distinct
        // drops a line that comes up twice.
        var problems = checks.SelectMany(check => check.Problems(content)).Distinct().ToList();

        problems.ForEach(Console.Error.WriteLine);
        Console.WriteLine(
            $"Checked {content.Bundles.Count} bundles and {content.Tables.Sheets.Count} sheets: {problems.Count} problems.");
        return problems.Count == 0 ? 0 : 1;
    }
}
