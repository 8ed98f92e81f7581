namespace Bathhouse.Game.Core;

/// <summary>The log of the server link and of the state that it feeds.</summary>
public static class LogUtil_qtm
{
    /// <summary>What begins every line of <see cref="LogSocket"/>.</summary>
    public const string SocketPrefix = "Socket----:";

    public static void I(string msg) => LogUtil.I(msg);

    public static void U(string msg) => LogUtil.U(msg);

    public static void W(string msg) => LogUtil.W(msg);

    public static void LogError(string msg) => LogUtil.E(msg);

    public static void LogSocket(string msg) => Log.Info(SocketPrefix + msg);
}
