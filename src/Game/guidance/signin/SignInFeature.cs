/*
 * Ties the sign-in button to a handler that creates the window and keeps it in a field, so that a
 * repeated press does not stack a second one.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>The seven-day sign-in, which the sign-in icon of the event bar opens.</summary>
public sealed class SignInFeature : HubFeature
{
    private DailyLogIn? dailyLogIn;

    public SignInFeature(ServiceUpManage hub)
        : base(hub) => OnButton("dailyLogInBtn", OpenDailyLogIn);

    private void OpenDailyLogIn()
    {
        // Comes before the null check, so a press that creates nothing still sounds.
        Hub.AudioPlay(isOpen: true);
        if (dailyLogIn != null)
            return;

        dailyLogIn = Hub.Create<DailyLogIn>(DailyLogIn.TemplateName);
        dailyLogIn.Owner.Name = DailyLogIn.TemplateName;
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFinger();
    }
}
