namespace Bathhouse.Game.Boot.Net;

/// <summary>Writes received lines to the socket log.</summary>
internal static class LineLog
{
    public static void Write(string[] fields)
    {
        if (fields[0] != SocketMessage.Net_loginDone)
            LogUtil_qtm.LogSocket($"msg:{string.Join(' ', fields)},len:{fields.Length}");
    }
}
