namespace Bathhouse.Game.Core;

/// <summary>The log of the server link and of the state that it feeds.</summary>
public static class LogUtil_qtm
{
    public static void LogSocket(string msg) => Log.Info($"Socket----:{msg}");
}
