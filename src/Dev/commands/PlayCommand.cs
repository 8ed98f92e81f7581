/*
 * Plays a script either from its beginning, with the flags of the command line, or from a
 * resumption point given as text.
 */
using System.CommandLine;
using Bathhouse.Dev.Play;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev play": runs the real game and server from a script, as fast as they go.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("SCRIPT") { Description = "A play script; see docs/scenarios.md." }
            .AcceptExistingOnly();
        var resume = new Option<string>("--resume") { Hidden = true };
        var command = new Command("play", "Plays a script on a virtual clock.") { file, resume };
        var flags = new PlayFlags(command);
        command.SetAction(line =>
        {
            // The script is read before the flags are applied, because it supplies the start and
            // the map that go to flags.Run, and settles whether assets are served and the editor
            // is opened.
            var script = new Script(line.GetRequiredValue(file).FullName);
            // A resumed run skips the flags: all but the script comes from the parsed text.
            return line.GetValue(resume) is { } point
                ? ScriptRun.Play(script, Resumption.Parse(point))
                : flags.Run(
                    line,
                    options => ScriptRun.Play(
                        script,
                        new Resumption(
                            0, options with { ServesAssets = script.ServesAssets, OpensEditor = script.OpensEditor }, [])),
                    script.Start,
                    script.Map);
        });
        return command;
    }
}
