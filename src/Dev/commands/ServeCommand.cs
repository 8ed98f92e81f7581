/*
 * Runs the game server and a web server in one process until a signal ends it. Run opens the game
 * server first, then the web server, lets the one offer its login through the other, and adds the
 * folder of assets. It prints both addresses and then blocks. An interrupt lets it return
 * normally, so both servers are disposed of, the web server first.
 */
using System.CommandLine;
using System.Net;
using System.Runtime.InteropServices;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;
using Bathhouse.Server.Network;
using Tindrel.Asset;

namespace Bathhouse.Dev.Commands;

/// <summary>"dev serve": the game server, the HTTP login and the asset server, without the game.</summary>
internal static class ServeCommand
{
    private const int UsualPort = 8001;

    public static Command Create()
    {
        var data = new Option<string>("--data") { Description = "The folder of the save.", HelpName = "DIR", Required = true };
        var port = PortOption("--port", "The game server's port; 0 takes any free one.", UsualPort);
        var httpPort = PortOption("--http-port", "The HTTP port; 0 takes any free one.", 0);
        var debug = new Option<bool>("--debug") { Description = "Honours cheats." };
        var content = new Option<string>("--content") { Description = "A built content folder to serve.", HelpName = "DIR" };
        var command = new Command("serve", "Runs the server alone, until it is interrupted.")
        {
            data, port, httpPort, content, debug,
        };
        command.SetAction(line => Run(
            new() { DataFolder = line.GetRequiredValue(data), Port = line.GetValue(port), Debug = line.GetValue(debug) },
            line.GetValue(httpPort),
            line.GetValue(content) ?? Application.PackagedPath));
        return command;
    }

    /// <summary>
    /// Shared by both port options, which differ only in name, text and usual value.
    /// </summary>
    private static Option<int> PortOption(string name, string description, int usual)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
        // A ushort ends at 65535, the highest port, so 65535 passes and 70000 is refused. The
        // pattern needs exactly one token, so nothing is tested when the option is not given.
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && !ushort.TryParse(token.Value, out _))
                result.AddError($"{name} takes a number from 0 to {IPEndPoint.MaxPort}.");
        });
        return option;
    }

    private static int Run(ServerOptions options, int httpPort, string content)
    {
        try
        {
            using var server = new GameServer(options, TableFile.Load(content));
            using var web = new WebServer(httpPort);
            server.OfferLogin(web);
            // Only the path of the online root is used, not its host, so requests for that path
            // find the files of the current platform.
            web.ServeFolder(new Uri(GameConfigs.OnlineABRootPath).AbsolutePath, $"{content}/{GameConfigs.CurPlatformName}");

            // Printed once both servers are set up. The port is asked of the server and not of the
            // options, since 0 there means that a free one was taken.
            Console.WriteLine($"listening on {server.Port}");
            Console.WriteLine($"HTTP at {web.Address}");
            WaitForInterrupt();
            return 0;
        }
        catch (Exception problem) when (problem is StartupException or IOException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    /// <summary>
    /// Blocks the calling thread until SIGINT or SIGTERM comes.
    /// </summary>
    private static void WaitForInterrupt()
    {
        // Declared first and so disposed of last, after both handlers that use it are
        // unregistered.
        using var interrupted = new ManualResetEventSlim();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        interrupted.Wait();

        void Stop(PosixSignalContext signal)
        {
            // Cancels the signal's default action, which would end the process before the using
            // declarations in Run could close the servers.
            signal.Cancel = true;
            interrupted.Set();
        }
    }
}
