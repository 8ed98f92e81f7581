using Bathhouse.Game.MiniGames;
using Bathhouse.Game.World;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Game.Hub;

// The mini-games: the offer that a bubble's reply opens, and the settlement that the result's reward closes.
public sealed partial class ServiceUpManage
{
    private void OfferSmallGame(int game, int level, int reward)
    {
        CurrentSmallGameType = game;
        Create<SmallGameWindow>(SmallGameWindow.TemplateName).Init(game, level, reward);
    }

    [OnValues(Net_RepairPipesFinish)]
    private bool SmallGamePaid()
    {
        FinishRepairPipesGame.Current?.Close();
        return false;
    }

    /// <summary>A result that the server does not take ends the game all the same, without its reward.</summary>
    [OnRefusal(Net_RepairPipesFinish)]
    private void SmallGameRefused()
    {
        FinishRepairPipesGame.Current?.Close();
        Player.IsOpenSmallGame = false;
        ModelManager.Instance.SmallGameFinish();
    }
}
