namespace Bathhouse.Game.Core;

/// <summary>Log lines with a level prefix and colour markup.</summary>
public static class LogUtil
{
    public static void W(string msg) => Log.Warning($"W-----<color=yellow>{msg}</color>");
}
