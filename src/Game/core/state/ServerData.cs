namespace Bathhouse.Game.Core;

/// <summary>How the state objects read what the server sent: bad data is logged, and what was read before it stays.</summary>
internal static class ServerData
{
    /// <summary>Runs a reader of server data; bad data ends it and is logged, and what it stored before stays.</summary>
    public static bool TryRead(string subject, Action read)
    {
        try
        {
            read();
            return true;
        }
        catch (Exception problem) when (Json.IsBadData(problem))
        {
            LogBadData(subject, problem);
            return false;
        }
    }

    public static void LogBadData(string subject, Exception problem) =>
        LogUtil_qtm.LogSocket($"parse {subject} data Exception:{problem}");
}
