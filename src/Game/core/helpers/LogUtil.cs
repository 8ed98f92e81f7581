namespace Bathhouse.Game.Core;

/// <summary>Log lines with a level prefix and colour markup.</summary>
public static class LogUtil
{
    public static void I(string msg) => Log.Info($"I-----<color=green>{msg}</color>");

    public static void U(string msg) => Log.Info($"U-----<color=blue>{msg}</color>");

    public static void W(string msg) => Log.Warning($"W-----<color=yellow>{msg}</color>");

    public static void E(string msg) => Log.Error($"E-----<color=red>{msg}</color>");
}
