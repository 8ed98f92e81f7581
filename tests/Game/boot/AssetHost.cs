/*
 * A small HTTP server for the download tests. The constructor starts a listener and a background
 * thread, which takes one connection at a time, notes the request, answers it from Files and
 * closes it. Tests publish files and read the requests from their own thread meanwhile, hence the
 * concurrent collections. Disposing the listener ends the thread.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Bathhouse.Tests.Game.Boot;

/// <summary>An asset server on loopback that notes each request and can break off an answer.</summary>
internal sealed class AssetHost : IDisposable
{
    /// <summary>
    /// Stripped from each requested path, so the keys of Files start with the slash after it.
    /// </summary>
    private const string Root = "/Quillmere/Android";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly StringBuilder list = new();

    public AssetHost()
    {
        // Port 0 asks the system for a free port, so the address is known only after the start.
        listener.Start();
        Address = $"{listener.LocalEndpoint}";
        Files["/version.txt"] = Encoding.UTF8.GetBytes(Application.Version + "\n");
        Files["/AssetInfo.txt"] = [];
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>A file of which only the first half is sent.</summary>
    public string? Cut { get; set; }

    public ConcurrentQueue<(string Path, string Head, string Body)> Requests { get; } = [];

    /// <summary>The files asked for, other than the list and the version.</summary>
    public string[] Downloads => [.. Requests.Select(request => request.Path).Where(path => !path.EndsWith(".txt")).Order()];

    /// <summary>Offers a file and lists it, ahead of any earlier entry for it.</summary>
    public void Publish(string path, byte[] bytes)
    {
        // The file goes in before the list that names it, so a client on the other thread cannot
        // read of a file that is not there yet.
        Files[path] = bytes;
        // An entry is the path, the MD5 in lower-case hex and the length in bytes, parted by #.
        list.Insert(0, $"{path}#{Convert.ToHexStringLower(MD5.HashData(bytes))}#{bytes.Length}\n");
        Files["/AssetInfo.txt"] = Encoding.UTF8.GetBytes(list.ToString());
    }

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception problem) when (problem is SocketException or InvalidOperationException or IOException)
        {
            // The listener was closed.
        }
    }

    private void Answer(NetworkStream stream)
    {
        var (reader, head) = (new StreamReader(stream), new List<string>());
        while (reader.ReadLine() is { Length: > 0 } line)
            head.Add(line);
        // Without a Content-Length header the length is 0 and no body is read.
        var sent = new char[int.Parse(head.Find(line => line.StartsWith("Content-Length"))?.Split(' ')[1] ?? "0")];
        if (sent.Length > 0)
            reader.ReadBlock(sent);
        // The client connected and left without a request.
        if (head.Count == 0)
            return;

        var path = head[0].Split(' ')[1].Replace(Root, "");
        Requests.Enqueue((path, string.Join('\n', head), new string(sent)));
        var (status, body) = Files.TryGetValue(path, out var file) ? ("200 OK", file) : ("404 Not Found", "gone"u8.ToArray());
        // The full length is announced even for the Cut file, so its client sees the connection
        // end halfway through the body. A HEAD request gets this length and no body.
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n"));
        if (!head[0].StartsWith("HEAD"))
            stream.Write(body, 0, path == Cut ? body.Length / 2 : body.Length);
    }
}
