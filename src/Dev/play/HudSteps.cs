using Bathhouse.Game.Core;
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Dev.Play;

/// <summary>The steps that exercise the HUD.</summary>
internal static class HudSteps
{
    /// <summary>Has the server grant cash and diamonds, and holds both back as the reply to a claim would.</summary>
    [Step("reward")]
    private static void Reward(Playthrough game, int cash, int diamonds)
    {
        GameSteps.Cheat(game, ["AddCash", $"{cash}"]);
        GameSteps.Cheat(game, ["AddDiamonds", $"{diamonds}"]);
        var player = GlobalDataManater.Instance;
        var map = player.GetCurMapData();
        (map.Cash.Value, map.HeldCash) = (map.Cash.Value - cash, map.HeldCash + cash);
        var wallet = Wallet.Instance;
        (wallet.Diamonds.Value, wallet.HeldDiamonds) = (wallet.Diamonds.Value - diamonds, wallet.HeldDiamonds + diamonds);
        Msg.UpdateMapValue.Fire(SocketMessage.Net_share);
    }
}
