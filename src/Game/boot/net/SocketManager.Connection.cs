/*
 * Takes the link from a connection attempt to a logged-in game, and back there after a drop.
 * Connect starts an attempt, a Net_connect line brings its result to OnConnectResult, and on
 * success Login sends the request that OnLoginReply finishes. A failed attempt, a refused login
 * and an unanswered heartbeat lead to Disconnect, which chooses between a silent reconnect and a
 * dialog by m_autoReconnectTimes and m_showReconnect. An accepted login resets both. Init must
 * have made the client before Connect can do anything.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Boot.Net;

// Connecting, logging in, the heartbeat, and getting over a drop.
public sealed partial class SocketManager
{
    private const float HeartbeatAnswerSeconds = 10;
    private const float HeartbeatRestSeconds = 20;
    private const int LastHeartIndex = 10000;

    private Recovery m_autoReconnectTimes = Recovery.NotNeeded;
    private bool m_showReconnect;
    /// <summary>
    /// The time scale at the drop, put back by OnLoginReply because the dialog may have stopped the
    /// clock in between.
    /// </summary>
    private float m_prevTimeScale = 1;
    private int m_heartIndex;
    private bool m_requestHeart;
    private string serverIp = "";
    private string serverPort = "";

    /// <summary>How far the one silent reconnect after a drop has come.</summary>
    private enum Recovery
    {
        NotNeeded = -1,
        Running,
        Failed,
    }

    /// <summary>Whether this process has logged in.</summary>
    public bool EnterGame { get; private set; }

    /// <summary>The token from the HTTP login.</summary>
    [Unsaved]
    public string CurSdkToken { private get; set; } = "";

    /// <summary>
    /// While this holds, TrySend drops requests without calling Disconnect, so that a stray request
    /// can't start a second login on top of the one that is fetching the token.
    /// </summary>
    private bool IsFetchingToken => CurServerType == ServerType.Online && !Connected && AdManager.Instance.IsLoggingIn;

    private static string StoredAccount =>
        Preferences.GetString(PreferenceKeys.Account) is { Length: > 0 } account ? account : Wire.NewAccount;

    public void Connect()
    {
        if (client is null)
            return;

        LoadingHubWindow.Instance.Show();
        var (host, port) = Endpoint();
        if (CurServerType == ServerType.Online)
            Log.Info($"connect:{host},port:{port}");

        client.BeginConnect(host, port);
    }

    /// <summary>Takes the address of the online server as "host:port"; anything else is ignored.</summary>
    public void SetIp(string url)
    {
        if (url.Split(':') is [var host, var port])
            (serverIp, serverPort) = (host, port);
    }

    public void Login()
    {
        LoadingHubWindow.Instance.Show();
        Log.Info("Login");
        if (!Enable)
            Msg.Login.Fire(true);
        else if (CurServerType == ServerType.Online)
            Send(new TokenLoginRequest(CurSdkToken));
        else
            Send(new LoginRequest(StoredAccount));
    }

    /// <summary>
    /// Closes the connection. The first drop since a login reconnects silently; after that the player is asked.
    /// </summary>
    public void Disconnect()
    {
        LogUtil_qtm.LogSocket("Disconnect");
        CloseConnection();

        if (Scene.Name is "Loading" or "ChangeScene")
        {
            // In play, the next scene checks the connection once it is up.
            if (!EnterGame)
                AskToReconnect();
        }
        else if (m_autoReconnectTimes == Recovery.NotNeeded)
        {
            (m_prevTimeScale, m_autoReconnectTimes) = (Clock.Scale, Recovery.Running);
            // Recovery must already be Running here, since OnConnectResult tells a silent attempt
            // from one the player knows of by that value.
            Reconnect();
        }
        else if (!m_showReconnect)
        {
            (m_prevTimeScale, Clock.Scale) = (Clock.Scale, 0);
            // Reached when the silent attempt is used up or fails. The old scale is read before
            // the clock is set to 0, and m_showReconnect keeps a further drop from saving that 0
            // as the scale to restore.
            AskToReconnect();
        }
    }

    /// <summary>
    /// The online preset logs in over HTTP first, and the Net_LoginSdkDone line that follows calls
    /// Connect. The other presets have a fixed address and connect at once.
    /// </summary>
    public void Reconnect()
    {
        LogUtil_qtm.LogSocket("reconnect");
        var hasPlatformAccount = Preferences.Has(PreferenceKeys.LoginSdk);
        if (CurServerType == ServerType.Online)
            AdManager.Instance.Login(hasPlatformAccount ? AdManager.PlatformAccount : AdManager.DeviceAccount);
        else
            Connect();
    }

    public void CancleReconnect()
    {
        m_showReconnect = false;
        Clock.Scale = 1;
        Application.Quit();
    }

    /// <summary>
    /// A heartbeat sent before the pause no longer counts as unanswered, so the next check can't
    /// take the time away for a drop.
    /// </summary>
    protected override void OnPause(bool paused) => m_requestHeart = false;

    /// <summary>
    /// The presets other than Online index both arrays by their enum value, so Test, which is 1,
    /// takes port 20000. The order of ServerType and of the arrays must therefore stay the same.
    /// </summary>
    private (string Host, int Port) Endpoint() => CurServerType switch
    {
        ServerType.Online => (serverIp, serverPort.ToInt()),
        ServerType.Local when LinkSettings.LocalServer is { } chosen => chosen,
        _ => (ServerIps[(int)CurServerType], ServerPort[(int)CurServerType]),
    };

    private void CloseConnection()
    {
        client?.Close();
        m_requestHeart = false;

        // A report of this connection's end that is still queued would be taken for the end of the next.
        lock (m_msgList)
            m_msgList.RemoveAll(line => line.Split(Wire.Separator)[0] is SocketMessage.Net_error or SocketMessage.Net_connect);
    }

    private void AskToReconnect()
    {
        m_showReconnect = true;
        MessageBoxHelper.Instance.Show(
            LocalizationManager.Text("loginErrorText"), LocalizationManager.Text("ConnectFail"), Reconnect, CancleReconnect);
    }

    private void OnConnectResult(bool connected)
    {
        if (connected)
        {
            // What the last connection left unanswered never will be.
            Lines.ForgetRequests();
            // Must follow ForgetRequests, because sending the login registers it as awaiting an
            // answer, and it would be forgotten with the old ones.
            Login();
            return;
        }

        // A silent attempt fails without a tip. Marking it Failed makes the Disconnect below go on
        // to the dialog instead of trying silently again.
        if (m_autoReconnectTimes == Recovery.Running)
            m_autoReconnectTimes = Recovery.Failed;
        else
            Msg.Tips.Fire(LocalizationManager.Text("ConnectFail"));

        Disconnect();
    }

    private void OnLoginReply(string[] fields)
    {
        if (!State.InitValue(fields))
        {
            OnLoginFailed();
            return;
        }

        // Has to be worked out before the next line resets the values it reads. On the first login
        // EnterGame is still false, so even after a retry from the dialog Msg.Login is fired, and
        // not Msg.Reconnect.
        var wasDropped = EnterGame && (m_showReconnect || m_autoReconnectTimes != Recovery.NotNeeded);
        (EnterGame, m_showReconnect, m_autoReconnectTimes) = (true, false, Recovery.NotNeeded);
        MessageBoxHelper.Instance.Hide();
        if (wasDropped)
        {
            Clock.Scale = m_prevTimeScale;
            Msg.Reconnect.Fire();
        }
        else
        {
            Msg.Login.Fire(true);
        }
    }

    /// <param name="word">The server's word, when it refused the login.</param>
    private void OnLoginFailed(string word = Wire.LoginFailed)
    {
        Msg.Tips.Fire(LocalizationManager.Text(word == Wire.TooManyAccounts ? "accountsPacedText" : "loginErrorText"));
        Disconnect();
    }

    /// <summary>
    /// One round takes 30 seconds: 10 for the answer to the last heartbeat, then 20 of rest before
    /// the next. If the flag is still set after the first wait, no Net_heartDone came and the link
    /// counts as dropped.
    /// </summary>
    private IEnumerator<Wait> Heartbeat()
    {
        while (true)
        {
            yield return Wait.RealSeconds(HeartbeatAnswerSeconds);
            if (!Enabled || !EnterGame)
                continue;

            if (m_requestHeart)
            {
                Disconnect();
                continue;
            }

            yield return Wait.RealSeconds(HeartbeatRestSeconds);
            // Set before sending, because without a connection Send calls Disconnect, which begins
            // the recovery. The index below then moves on only for a heartbeat sent over a live
            // link, and goes from 10000 back to 0.
            m_requestHeart = Connected;
            Send(new HeartbeatRequest(m_heartIndex));
            if (m_requestHeart)
                m_heartIndex = (m_heartIndex + 1) % (LastHeartIndex + 1);
        }
    }
}
