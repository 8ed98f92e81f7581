/*
 * Takes HTTP requests in one asynchronous loop and answers each in a task of its own. A request's
 * path is looked up among the exact routes first, then among the folder prefixes, and whatever is
 * found is sent as a stream; nothing found gives a 404. Routes and folders sit in concurrent
 * dictionaries, so they can be added while requests are being served. Closing the listener ends
 * the loop.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Bathhouse.Server.Network;

/// <summary>Answers HTTP GET requests on loopback, from routes and from folders of files.</summary>
public sealed class WebServer : IDisposable
{
    private readonly ConcurrentDictionary<string, Func<NameValueCollection, IPAddress, string>> routes = [];
    /// <summary>
    /// Maps a URL prefix ending in "/" to a full folder path ending in a separator. FileAt relies
    /// on both endings: "/Android/" does not match "/Android2/x".
    /// </summary>
    private readonly ConcurrentDictionary<string, string> folders = [];
    private readonly HttpListener listener = new();

    /// <param name="port">0 lets the system choose.</param>
    /// <exception cref="StartupException">The port is in use.</exception>
    public WebServer(int port)
    {
        Port = port == 0 ? FreePort() : port;
        listener.Prefixes.Add(Address.ToString());
        try
        {
            listener.Start();
        }
        catch (HttpListenerException error)
        {
            throw new StartupException($"Cannot listen on port {Port}: {error.Message}.", error);
        }

        _ = Task.Run(AcceptRequests);
    }

    public int Port { get; }

    public Uri Address => new($"http://{IPAddress.Loopback}:{Port}/");

    /// <summary>Answers one path, such as "/login", with a text made from the query.</summary>
    public void Route(string path, Func<NameValueCollection, IPAddress, string> answer) => routes[path] = answer;

    /// <summary>Serves the files below a folder, and nothing outside it, under a path such as "/Android".</summary>
    public void ServeFolder(string path, string folder) =>
        folders[path.TrimEnd('/') + '/'] = Path.GetFullPath(folder + Path.DirectorySeparatorChar);

    public void Dispose() => listener.Close();

    /// <summary>
    /// Binding to port 0 makes the system pick a free port, which the probe releases on return so
    /// that the HTTP listener can bind it.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task AcceptRequests()
    {
        try
        {
            while (true)
            {
                var context = await listener.GetContextAsync();
                // Not awaited, so a slow answer does not delay accepting the next request.
                _ = Task.Run(() => Answer(context));
            }
        }
        catch (Exception error) when (error is HttpListenerException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }

    private async Task Answer(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            await using var body = Open(context.Request);
            response.StatusCode = (int)(body is null ? HttpStatusCode.NotFound : HttpStatusCode.OK);
            // Must be set before the body is copied, since the headers go out with the first
            // bytes.
            response.ContentLength64 = body?.Length ?? 0;
            if (body is not null)
                await body.CopyToAsync(response.OutputStream);

            response.Close();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or HttpListenerException)
        {
            response.Abort();
        }
    }

    private Stream? Open(HttpListenerRequest request)
    {
        if (request is not { HttpMethod: "GET", Url: { } url })
            return null;

        // AbsolutePath is still percent-encoded; decoded, "/a%20b" matches a file named "a b".
        var path = Uri.UnescapeDataString(url.AbsolutePath);
        if (routes.TryGetValue(path, out var answer))
            return new MemoryStream(Encoding.UTF8.GetBytes(answer(request.QueryString, request.RemoteEndPoint.Address)));

        return FileAt(path) is { } file ? File.OpenRead(file) : null;
    }

    private string? FileAt(string path)
    {
        foreach (var (prefix, folder) in folders)
        {
            // GetFullPath throws on a null character, so such a path is passed over here.
            if (!path.StartsWith(prefix, StringComparison.Ordinal) || path.Contains('\0'))
                continue;

            // Resolves ".." before the check below: "/Android/../x" leaves "../x", which lands
            // outside the folder and is rejected. Join, unlike Combine, keeps a remainder that
            // starts with "/" under the folder.
            var file = Path.GetFullPath(Path.Join(folder, path[prefix.Length..]));
            if (file.StartsWith(folder, StringComparison.Ordinal) && File.Exists(file))
                return file;
        }

        return null;
    }
}
