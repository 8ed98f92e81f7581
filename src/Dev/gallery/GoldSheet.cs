using Bathhouse.Game.Economy;

namespace Bathhouse.Dev.Gallery;

/// <summary>The announcement of collected gold, which no flow of play opens yet.</summary>
internal sealed class GoldSheet : ISheet
{
    public void Shoot(Studio studio)
    {
        var panel = studio.ShowPage(AcquireReserveGold.TemplateName).Require<AcquireReserveGold>();
        panel.SetAccountGoldTx("100");
        panel.SetReservGoldTx("1,250");
        studio.Run(0.3f);
        studio.Shot("gold-acquired-light");
        studio.Run(2);
        studio.Shot("gold-acquired");
    }
}
