using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Boot.Net;

// How a received line reaches the router, and the lines that are the link's own.
public sealed partial class SocketManager
{
    private const string NoEcho = "null";

    /// <summary>Rewrites the decimal echo in field 1 as the request's code, and returns it.</summary>
    private static string TakeEcho(string[] fields) =>
        fields is [_] || !Wire.HasEcho(fields[0]) ? NoEcho : fields[1] = Wire.CodeOf(fields[1].ToInt());

    /// <summary>Passes on a decoded line; a line that was too short to decode is logged, and goes no further.</summary>
    internal static void With<T>(T? line, string subject, Action<T> use)
        where T : class
    {
        if (line is null)
            LogUtil_qtm.LogSocket($"{subject} data len error!!!");
        else
            use(line);
    }

    /// <summary>The lines that the link answers itself, and those that every map's pages hear, registered for good.</summary>
    private void RegisterLines()
    {
        Lines.On(Net_connect, this, line => OnConnectResult(line.Fields[1].ToInt() != 0));
        Lines.On(Net_error, this, _ => Disconnect());
        Lines.On(Net_LoginSdkDone, this, _ => Connect());
        Lines.On(Net_loginDone, this, line => OnLoginReply(line.Fields));
        Lines.On(Net_tips, this, line =>
        {
            if (TipLine.Read(line.Fields) is { Word: Wire.LoginFailed or Wire.TooManyAccounts } refusal)
                OnLoginFailed(refusal.Word);
        });
        Lines.On(Net_heartDone, this, _ => m_requestHeart = false);
        StateLines.Register(Lines, this);
        PageLines.Register(Lines, this);
        MiniGames.RouletteLines.Register(Lines, this);
    }

    private void HandleMsg(string text)
    {
        var fields = text.Split(Wire.Separator, ' ');
        LineLog.Write(fields);
        var echo = TakeEcho(fields);
        var pending = m_sendMsgType;
        if (EndsPendingRequest(fields[0], echo))
        {
            m_sendMsgType = null;
            LoadingHubWindow.Instance.Hide();
        }

        Lines.Route(new ServerLine(fields[0].ToLowerInvariant(), fields, echo), pending);
    }

    private bool EndsPendingRequest(string code, string echo) =>
        code is Net_error or Net_tips or Net_connect or Net_loginDone
        || echo.Equals(m_sendMsgType, StringComparison.OrdinalIgnoreCase);
}
