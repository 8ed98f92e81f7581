using Bathhouse.Game.MiniGames;

namespace Bathhouse.Game.Hub;

// The tap-to-speed-up bubble: one at a time, over the customer who asked.
public sealed partial class ServiceUpManage
{
    private const string TapCoins = "EFF_sparkles";
    private const string TapEarnings = "SpecialClickEarnings";

    private SpecialClickEvent? specialClickEvent;

    [Hears(Msg.RequestSpeedUpByClickEvent)]
    private void OfferSpeedUpTaps(string areaName, SceneObject customer)
    {
        if (specialClickEvent != null)
            return;

        specialClickEvent = Create<SpecialClickEvent>(SpecialClickEvent.TemplateName, UiMainInterface.progressBarParent.Owner);
        specialClickEvent.SetSpecialClickInit(CurCanvas, customer, areaName, TapCoins, TapEarnings);
    }

    [Hears(Msg.ImmediaIncomeSuccess, Order = -1)]
    private void ShowSpeedUpEarnings(string areaId, float amount, int index)
    {
        if (index == SpecialClickEvent.ClaimIndex && specialClickEvent != null)
            specialClickEvent.InitEffecta(amount);
    }
}
