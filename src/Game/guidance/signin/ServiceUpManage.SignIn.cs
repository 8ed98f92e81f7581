using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Hub;

// The seven-day sign-in, which the sign-in icon of the event bar opens.
public sealed partial class ServiceUpManage
{
    private DailyLogIn? dailyLogIn;

    [OnButton("dailyLogInBtn")]
    private void OpenDailyLogIn()
    {
        AudioPlay(isOpen: true);
        if (dailyLogIn != null)
            return;

        dailyLogIn = Create<DailyLogIn>(DailyLogIn.TemplateName);
        dailyLogIn.Owner.Name = DailyLogIn.TemplateName;
        if (TutorialManager.Instance != null)
            TutorialManager.Instance.HideFinger();
    }
}
