using System.Net;
using System.Net.Security;
using System.Text;

namespace Bathhouse.Game.Boot;

/// <summary>
/// One HTTP exchange on another thread, which a routine can watch. A failure is an <see cref="Error"/>, never thrown.
/// </summary>
public sealed class WebRequest
{
    private const long LongestBody = 256 << 20;

    /// <summary>A slow server is waited for, but one that has gone silent must not hold the game for ever.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(20);

    private static readonly TimeSpan LongestLook = TimeSpan.FromMilliseconds(20);

    private static readonly HttpClient Direct = NewClient(useProxy: false);
    private static readonly HttpClient Proxied = NewClient(useProxy: true);

    private long received;

    /// <param name="request">What to send.</param>
    /// <param name="silence">How long the server may send nothing.</param>
    /// <param name="mostBytes">A longer body is an error.</param>
    public WebRequest(HttpRequestMessage request, TimeSpan? silence = null, long mostBytes = LongestBody) =>
        Completion = Task.Run(() => Exchange(request, silence ?? LongestSilence, Math.Min(mostBytes, LongestBody)));

    /// <summary>Decides on every server certificate, besides the platform's own check.</summary>
    public static RemoteCertificateValidationCallback? CertificateCheck { get; set; }

    public Task Completion { get; }

    public bool IsDone => Completion.IsCompleted;

    /// <summary>
    /// What a routine yields between two looks at the progress. A run that blocks on tasks waits for the end, but only a
    /// moment in each frame, so that a slow server's answer comes in over several frames.
    /// </summary>
    public Wait NextLook => Routine.BlockOnTasks ? Wait.For(Task.WhenAny(Completion, Task.Delay(LongestLook))) : Wait.Frame;

    /// <summary>The bytes of the body so far.</summary>
    public long Received => Interlocked.Read(ref received);

    public HttpStatusCode Status { get; private set; }

    public long? ContentLength { get; private set; }

    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>Null when the whole answer arrived with a status of success.</summary>
    public string? Error { get; private set; }

    public static WebRequest Get(string url, TimeSpan? silence = null) =>
        new(new HttpRequestMessage(HttpMethod.Get, url), silence);

    private static HttpClient NewClient(bool useProxy)
    {
        var handler = new SocketsHttpHandler { UseProxy = useProxy };
        handler.SslOptions.RemoteCertificateValidationCallback = (sender, certificate, chain, errors) =>
            errors == SslPolicyErrors.None && (CertificateCheck?.Invoke(sender, certificate, chain, errors) ?? true);
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private async Task Exchange(HttpRequestMessage request, TimeSpan silence, long mostBytes)
    {
        using var patience = new CancellationTokenSource(silence);
        try
        {
            var client = request.RequestUri is { IsLoopback: true } ? Direct : Proxied;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            (Status, ContentLength) = (response.StatusCode, response.Content.Headers.ContentLength);

            await using var stream = await response.Content.ReadAsStreamAsync(patience.Token);
            using var body = new MemoryStream();
            var buffer = new byte[64 * 1024];
            while (await stream.ReadAsync(buffer, patience.Token) is > 0 and var count)
            {
                if (Interlocked.Add(ref received, count) > mostBytes)
                    throw new IOException("The answer is too long.");
                body.Write(buffer, 0, count);
                patience.CancelAfter(silence);
            }

            Body = body.ToArray();
            Error = response.IsSuccessStatusCode ? null : $"HTTP {(int)Status} {response.ReasonPhrase}";
        }
        catch (Exception problem)
        {
            Error = problem is OperationCanceledException ? "The server does not answer." : problem.Message;
        }
        finally
        {
            request.Dispose();
        }
    }
}
