using TestStub.Common;

namespace Bathhouse.Game.Boot.Net;

/// <summary>
/// The game's one link to the server. The first scene carries it and it outlives every scene change. Lines arrive on other
/// threads and are handled once a frame.
/// </summary>
public sealed partial class SocketManager : Behaviour
{
    private const string Loopback = "127.0.0.1";

    private static SocketManager? instance;

    private readonly List<string> m_msgList = [];

    private Client? client;

    /// <summary>The request that blocks the screen until it is answered.</summary>
    private string? m_sendMsgType;

    /// <summary>Made on first use where no scene carries one; until <see cref="Init"/> it drops every request.</summary>
    public static SocketManager Instance =>
        instance != null ? instance : SceneObject.Create(nameof(SocketManager)).Add<SocketManager>();

    public static bool Exists => instance != null;

    /// <summary>
    /// Where every line from the server goes: the registrations by code, and the requests that await their answer, in the
    /// order in which they went out, with the steps of each.
    /// </summary>
    public LineRouter Lines { get; } = new();

    /// <summary>The host of each <see cref="ServerType"/>.</summary>
    public string[] ServerIps { get; set; } = [Loopback, Loopback, "", Loopback, Loopback];

    public int[] ServerPort { get; set; } = [8001, 20000, 10000, 6001, 6001];

    public ServerType CurServerType { get; set; }

    /// <summary>Codes of requests that are never sent, as from a client that leaves them out; for scripted play.</summary>
    public HashSet<string> Withheld { get; } = [];

    /// <summary>Off, connecting and logging in are reported as done without any traffic.</summary>
    public bool Enable { get; set; } = true;

    public bool Connected => client is { Connected: true };

    /// <summary>Whether a connection attempt has yet to report.</summary>
    public bool Connecting => client is { Connecting: true };

    /// <inheritdoc cref="Client.Progress"/>
    public (int Port, Traffic Traffic)? Progress => client?.Progress;

    /// <summary>The code of the request that blocks the screen until it is answered.</summary>
    public string? PendingRequest => m_sendMsgType;

    /// <summary>Heard with the code of each request as it leaves, whether or not it blocks the screen.</summary>
    public event Action<string>? RequestSent;

    private static GlobalDataManater State => GlobalDataManater.Instance;

    public void Init()
    {
        if (!Enable)
        {
            Msg.Connection.Fire(true);
            return;
        }

        client?.Close();
        client = new Client { MessageHandler = OnMessage };
        Enabled = true;
    }

    /// <summary>Sends a request: its code, then its fields. Without a connection it is dropped, and a reconnect starts.</summary>
    public void SendMsg(params string[] datas) => TrySend(datas);

    /// <summary>
    /// Sends a request and, once a line that echoes it has been applied, runs <paramref name="replied"/>; a refusal runs
    /// <paramref name="refused"/> with the server's word. Neither runs once <paramref name="sender"/> is destroyed. A numbered
    /// request takes the next running number.
    /// </summary>
    /// <returns>The whole line that went out, or null when the request was dropped.</returns>
    public string[]? Send(Request request, Behaviour sender, Action? replied = null, Action<string>? refused = null)
    {
        var line = LineOf(request);
        return TrySend(line, new Awaiting(sender, replied, refused)) ? line : null;
    }

    /// <summary>Sends a request whose answer nobody waits for.</summary>
    /// <returns>The whole line that went out, or null when the request was dropped.</returns>
    public string[]? Send(Request request)
    {
        var line = LineOf(request);
        return TrySend(line) ? line : null;
    }

    /// <summary>The line of a request, which uses up a running number if it takes one.</summary>
    private static string[] LineOf(Request request) => request.Line(request.IsNumbered ? State.addId++ : State.addId);

    /// <param name="steps">What its sender does with its answer.</param>
    /// <returns>Whether the request went out.</returns>
    private bool TrySend(string[] datas, Awaiting? steps = null)
    {
        // An attempt that is under way must be left to finish.
        if (client is null || client.Connecting || IsFetchingToken || Withheld.Contains(datas[0]))
            return false;

        if (!client.Connected)
        {
            Disconnect();
            return false;
        }

        if (Array.Exists(datas, Wire.HasLineBreak))
        {
            LogUtil.W($"Request {datas[0]} was not sent: a field holds a line break.");
            return false;
        }

        if (!SocketMessage.IsAutoSendMsg(datas[0]))
        {
            m_sendMsgType = datas[0];
            LoadingHubWindow.Instance.Show();
        }

        if (datas[0] is SocketMessage.Net_upgrade or SocketMessage.Net_unlockRegion)
            State.LastUpgradeTime = 0;

        client.Send(datas);
        Lines.Expect(datas[0], steps);
        RequestSent?.Invoke(datas[0]);
        TrackDiamondSpending(datas);
        return true;
    }

    /// <summary>Queues a line as if the server had sent it.</summary>
    public void AddMessage(string msg) => OnMessage(msg);

    /// <summary>Forgets the lines that have not been handled yet, as if they had been lost on the way.</summary>
    public void DiscardMessages()
    {
        lock (m_msgList)
            m_msgList.Clear();
    }

    protected override void OnCreate()
    {
        instance = this;
        RegisterLines();
        if (LinkSettings.LoginServer is not null)
            CurServerType = ServerType.Online;

        Scene.Keep(Owner.Root);
        Enabled = false;
        StartRoutine(Heartbeat());
    }

    protected override void OnFrame()
    {
        while (TakeLine() is { } line)
        {
            try
            {
                HandleMsg(line);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnQuit() => client?.Close();

    protected override void OnDestroy() => client?.Close();

    private void OnMessage(string msg)
    {
        lock (m_msgList)
            m_msgList.Add(msg);
    }

    private string? TakeLine()
    {
        lock (m_msgList)
        {
            if (m_msgList is not [var line, ..])
                return null;

            m_msgList.RemoveAt(0);
            return line;
        }
    }
}
