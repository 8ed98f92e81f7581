using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.World;

public sealed partial class CameraController
{
    private static readonly int TapLayers = Layers.Mask(Layers.ServerButton, Layers.SmallGame, Layers.Water, Layers.Order);

    /// <summary>Acts on the bubble or figure under the pointer.</summary>
    /// <returns>Whether the press is used up, and starts no drag.</returns>
    private bool RT()
    {
        if (!Rays.Cast(View.RayThrough(Input.PointerPosition), out var hit, RayLength, TapLayers))
            return false;

        if (hit.Object.Layer == Layers.SmallGame)
            AskForSmallGame(hit.Object);
        return true;
    }

    private static void AskForSmallGame(SceneObject bubble)
    {
        var game = bubble.Name.Split('|').ElementAtOrDefault(1) ?? "";
        Log.Info("小游戏类型" + game);
        if (ServiceUpManage.instance != null)
            ServiceUpManage.instance.CurrentSmallGameType = game.ToInt();
        SocketManager.Instance.SendMsg(SocketMessage.Net_RepairPipesGame, "0", game);
    }
}
