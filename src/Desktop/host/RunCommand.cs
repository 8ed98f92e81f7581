/*
 * Describes the "run" command and turns its parsed options into a SessionOptions for the play
 * callback, whose result becomes the exit status. Create builds the options and the action. The
 * two parsers check addresses while the line is parsed, so a bad one is reported as a usage error
 * and play is not called.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Net;

namespace Bathhouse.Desktop.Host;

/// <summary>The game's command line.</summary>
internal static class RunCommand
{
    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; otherwise the result
    /// would be empty and the data would land in a folder relative to the current one.
    /// </summary>
    private static string StandardDataPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Bathhouse");

    /// <param name="play">Plays with the chosen options and window size, and gives the exit status.</param>
    public static Command Create(Func<SessionOptions, PixelSize?, int> play)
    {
        var data =
            new Option<string>("--data") { Description = $"Where saves go, in place of {StandardDataPath}.", HelpName = "DIR" };
        var size = PixelSize.Option();
        var port =
            new Option<ushort>("--port") { Description = "The local server's port; any free one otherwise.", HelpName = "N" };
        var debug = new Option<bool>("--debug") { Description = "Switches on developer keys and cheats." };
        var layouts = new Option<string>("--layouts")
        {
            Description =
                "Plays the map layouts saved in this folder, such as the map editor writes, in place of the built ones.",
            HelpName = "DIR",
        };
        var server = new Option<DnsEndPoint?>("--server")
        {
            Description = "Plays on this server in place of the local one.",
            HelpName = "HOST:PORT",
            CustomParser = ParseAddress,
        };

        var login = new Option<Uri?>("--login")
        {
            Description = "Plays on the server that this login server names.",
            HelpName = "URL",
            CustomParser = ParseLoginServer,
        };

        var assets = new Option<DnsEndPoint?>("--assets")
        {
            Description = "Updates the content from this asset server.",
            HelpName = "HOST:PORT",
            CustomParser = ParseAddress,
        };

        var command =
            new Command("run", "Plays Bathhouse.") { data, size, port, server, login, assets, layouts, debug, new HelpOption() };
        // Runs only after a parse without errors. Options left out arrive as null, false or, for
        // the port, 0; an empty --data counts as left out.
        command.SetAction(line => play(
            new SessionOptions
            {
                DataPath = line.GetValue(data) is { Length: > 0 } chosen ? chosen : StandardDataPath,
                Port = line.GetValue(port),
                RemoteServer = line.GetValue(server),
                LoginServer = line.GetValue(login),
                AssetServer = line.GetValue(assets) is { } address ? $"{address.Host}:{address.Port}" : null,
                IsDebug = line.GetValue(debug),
                LayoutFolder = line.GetValue(layouts),
            },
            line.GetValue(size)));
        return command;
    }

    /// <summary>
    /// The pattern's "or" joins both shapes under one test: https to any host, or http to a
    /// loopback host such as localhost. A relative address already fails in TryCreate.
    /// </summary>
    private static Uri? ParseLoginServer(ArgumentResult result)
    {
        if (Uri.TryCreate(result.Tokens[0].Value, UriKind.Absolute, out var url)
            && url is { Scheme: "https" } or { Scheme: "http", IsLoopback: true })
            return url;

        result.AddError("--login takes an https address, or an http address on this machine.");
        return null;
    }

    private static DnsEndPoint? ParseAddress(ArgumentResult result)
    {
        // Splits at the last colon, since an IPv6 host has colons of its own: "[::1]:8080" gives
        // host "::1" and port 8080. ":8080" fails for want of a host, "host:" for want of a port,
        // and "host:70000" because a ushort ends at 65535.
        var text = result.Tokens[0].Value;
        var colon = text.LastIndexOf(':');
        if (colon > 0
            && text[..colon].Trim('[', ']') is { Length: > 0 } host
            && ushort.TryParse(text[(colon + 1)..], out var port))
            return new DnsEndPoint(host, port);

        result.AddError($"{result.Argument.Name} takes HOST:PORT.");
        return null;
    }
}
