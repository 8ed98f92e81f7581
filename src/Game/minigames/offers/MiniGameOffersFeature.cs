using Bathhouse.Game.Hub;

namespace Bathhouse.Game.MiniGames;

/// <summary>The mini-games: the offer that a bubble's reply opens, and the settlement that the result's reward closes.</summary>
public sealed class MiniGameOffersFeature : HubFeature
{
    public MiniGameOffersFeature(ServiceUpManage hub)
        : base(hub) => OnValues(SocketMessage.Net_RepairPipesFinish, SmallGamePaid);

    public override void Started() => Msg.SmallGame.Hear(this, OfferSmallGame);

    /// <param name="args">The game, its level and its reward.</param>
    private void OfferSmallGame(int game, int level, int reward)
    {
        Hub.CurrentSmallGameType = game;
        Hub.Create<SmallGameWindow>(SmallGameWindow.TemplateName).Init(game, level, reward);
    }

    private static bool SmallGamePaid()
    {
        if (FinishRepairPipesGame.Current != null)
            FinishRepairPipesGame.Current.Close();
        if (SeizeSpyGame.Current != null)
            SeizeSpyGame.Current.Paid();
        return false;
    }
}
