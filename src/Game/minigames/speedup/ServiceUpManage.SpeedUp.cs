using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.Hub;

// The tap-to-speed-up bubble: one at a time, over the customer who asked.
public sealed partial class ServiceUpManage
{
    private const string TapCoins = "EFF_sparkles";
    private const string TapEarnings = "SpecialClickEarnings";

    private SpecialClickEvent? specialClickEvent;

    private Routine? deferredSpeedUpTaps;

    /// <summary>
    /// Only one customer asks at a time, so a bubble that is still up belongs to one who has already gone on, showing its
    /// earnings or waiting out its reply. The new customer's bubble comes once it has gone, or he would wait for good.
    /// </summary>
    private void OfferSpeedUpTaps(string areaName, SceneObject customer)
    {
        if (specialClickEvent == null)
        {
            ShowSpeedUpTaps(areaName, customer);
            return;
        }

        deferredSpeedUpTaps?.Stop();
        deferredSpeedUpTaps = StartRoutine(ShowSpeedUpTapsLater(areaName, customer));
    }

    private IEnumerator<Wait> ShowSpeedUpTapsLater(string areaName, SceneObject customer)
    {
        yield return Wait.Until(() => specialClickEvent == null);
        if (customer != null && NPCManager.TapAsker?.Owner == customer)
            ShowSpeedUpTaps(areaName, customer);
    }

    private void ShowSpeedUpTaps(string areaName, SceneObject customer)
    {
        specialClickEvent = Create<SpecialClickEvent>(SpecialClickEvent.TemplateName, UiMainInterface.progressBarParent.Owner);
        specialClickEvent.SetSpecialClickInit(CurCanvas, customer, areaName, TapCoins, TapEarnings);
    }

    private void ShowSpeedUpEarnings(string areaId, float amount, int index)
    {
        if (index == SpecialClickEvent.ClaimIndex && specialClickEvent != null)
            specialClickEvent.InitEffecta(amount);
    }
}
