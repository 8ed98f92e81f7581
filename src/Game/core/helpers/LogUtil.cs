namespace Bathhouse.Game.Core;

/// <summary>Log lines with a level prefix and colour markup.</summary>
public static class LogUtil
{
    public static void I(string msg) => Log.Info($"I-----<color=green>{msg}</color>");

    public static void U(string msg) => Log.Info($"U-----<color=blue>{msg}</color>");

    public static void W(string msg) => Log.Warning($"W-----<color=yellow>{msg}</color>");

    public static void E(string msg) => Log.Error($"E-----<color=red>{msg}</color>");
}

/// <summary>The log of the server link and of the state that it feeds.</summary>
public static class LogUtil_qtm
{
    public static void I(string msg) => LogUtil.I(msg);

    public static void U(string msg) => LogUtil.U(msg);

    public static void W(string msg) => LogUtil.W(msg);

    public static void LogError(string msg) => LogUtil.E(msg);

    public static void LogSocket(string msg) => Log.Info($"Socket----:{msg}");
}
