using System.Diagnostics;

namespace Bathhouse.Dev;

/// <summary>Runs this same program again, for work that needs a process of its own.</summary>
internal static class DevProcess
{
    /// <summary>Runs it on this console and gives its exit status.</summary>
    public static int Run(IEnumerable<string> arguments)
    {
        using var process = Start(arguments, captured: false);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>Runs it, killing it after <paramref name="limit"/>, and gives what it printed.</summary>
    public static (bool Succeeded, string Output) Capture(IEnumerable<string> arguments, TimeSpan limit) =>
        Captured(Start(arguments, captured: true), limit);

    /// <summary>Runs another program, killing it after <paramref name="limit"/>, and gives what it printed.</summary>
    public static (bool Succeeded, string Output) CaptureProgram(string program, IEnumerable<string> arguments, TimeSpan limit)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        return Captured(Process.Start(start)!, limit);
    }

    private static (bool Succeeded, string Output) Captured(Process started, TimeSpan limit)
    {
        using var process = started;
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        var ended = process.WaitForExit(limit);
        if (!ended)
            process.Kill(entireProcessTree: true);
        return (ended && process.ExitCode == 0, output.Result + errors.Result + (ended ? "" : $"Killed after {limit}.\n"));
    }

    private static Process Start(IEnumerable<string> arguments, bool captured) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(DevProcess).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = captured,
            RedirectStandardError = captured,
        })!;
}
