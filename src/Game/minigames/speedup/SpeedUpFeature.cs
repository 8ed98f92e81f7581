using Bathhouse.Game.Hub;
using Bathhouse.Game.Sim;

namespace Bathhouse.Game.MiniGames;

/// <summary>The tap-to-speed-up bubble: one at a time, over the customer who asked.</summary>
public sealed class SpeedUpFeature(ServiceUpManage hub) : HubFeature(hub)
{
    private const string TapCoins = "EFF_sparkles";
    private const string TapEarnings = "SpecialClickEarnings";

    private SpecialClickEvent? specialClickEvent;

    private Routine? deferredSpeedUpTaps;

    public override void Started()
    {
        Msg.RequestSpeedUpByClickEvent.Hear(this, OfferSpeedUpTaps);
        Msg.ImmediaIncomeSuccess.Hear(this, ShowSpeedUpEarnings);
    }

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
        deferredSpeedUpTaps = Hub.StartRoutine(ShowSpeedUpTapsLater(areaName, customer));
    }

    private IEnumerator<Wait> ShowSpeedUpTapsLater(string areaName, SceneObject customer)
    {
        yield return Wait.Until(() => specialClickEvent == null);
        if (customer != null && NPCManager.TapAsker != null && NPCManager.TapAsker.Owner == customer)
            ShowSpeedUpTaps(areaName, customer);
    }

    private void ShowSpeedUpTaps(string areaName, SceneObject customer)
    {
        var parent = Hub.UiMainInterface.progressBarParent.Owner;
        specialClickEvent = Hub.Create<SpecialClickEvent>(SpecialClickEvent.TemplateName, parent);
        specialClickEvent.SetSpecialClickInit(Hub.CurCanvas, customer, areaName, TapCoins, TapEarnings);
    }

    /// <param name="args">The area, the amount and the index of the claim.</param>
    private void ShowSpeedUpEarnings(string areaId, float amount, int index)
    {
        if (index == SpecialClickEvent.ClaimIndex && specialClickEvent != null)
            specialClickEvent.InitEffecta(amount);
    }
}
