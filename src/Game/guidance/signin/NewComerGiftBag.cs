using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Guidance;

/// <summary>The newcomer's gift of cash and diamonds, on offer for a while and claimed by watching one video.</summary>
public sealed class NewComerGiftBag : Behaviour
{
    public const string TemplateName = "NewComerGiftBag";

    private const float GrowSeconds = 0.4f;
    private const string NewcomerHint = "700";

    private int countdownTime = 1800;
    private Routine? countdown;
    private bool isClosing;

    public required Label cashText { get; init; }

    public required Label diamondText { get; init; }

    public required Label timeText { get; init; }

    public required Button claimButton { get; init; }

    public required Button waitButton { get; init; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private SceneObject Group => Owner.Child("Group");

    /// <summary>Seconds as "mm:ss", or as "hh:mm:ss" from an hour on.</summary>
    public static string FormatTime(int totalSeconds)
    {
        var (hours, minutes, seconds) = (totalSeconds / 3600, totalSeconds / 60 % 60, totalSeconds % 60);
        return totalSeconds < 3600 ? $"{totalSeconds / 60:00}:{seconds:00}" : $"{hours:00}:{minutes:00}:{seconds:00}";
    }

    /// <summary>Shows an offer: its amounts, and the time that is left of it.</summary>
    public void Get_Time_Reward(int time, int rewardValue, int diamondvalue)
    {
        countdownTime =
            (int)(SignInFormulas.NewcomerOfferEnd(ExcelDataHelper.Instance.Tables, time) - Player.GetCurServerTimeStamp());
        PurchaseRecords.Instance.Time_NewComerGiftBag = countdownTime;
        Log.Info($"活动倒计时和美钞奖励数值:{countdownTime}===={rewardValue}===={diamondvalue}");
        (cashText.Text, diamondText.Text) = ($"x{rewardValue}", $"x{diamondvalue}");
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    /// <summary>The gift plays a video first, unless the advertising manager has a free advert left today.</summary>
    public void WatchVideoReward()
    {
        Hub.AudioButtonPlay();
        if (TodayRecords.Instance.HasFreeAdvert)
            TakeGift();
        else
            AdManager.Instance.AdButtonClick(AdEventId.Reward_NewComer);
    }

    private static void TakeGift() =>
        Boot.Net.SocketManager.Instance.Send(new NewcomerGiftRequest(NewcomerGiftStep.Take));

    /// <summary>The wait button: the offer stays on the HUD while time is left.</summary>
    public void CloseUI()
    {
        if (isClosing)
            return;

        isClosing = true;
        Hub.AudioPlay(isOpen: false);
        Group.ScaleTo(0, GrowSeconds).Ease(Easing.InQuad).OnComplete(Owner.Destroy);
    }

    protected override void OnEnable()
    {
        Group.LocalScale = Vector3.Zero;
        Hub.UiMainInterface.newComerGiftBagShow.SetActive(false);
        Msg.AdDoneCallback.Hear(this, video =>
        {
            if (video == AdEventId.Reward_NewComer)
                TakeGift();
        });
        Msg.NewComerGiftBag.Hear(this, (state, cash, start, diamonds) =>
        {
            if (state == 0)
                Get_Time_Reward(start, cash, diamonds);
            else
                Taken();
        });
    }

    protected override void OnStart()
    {
        claimButton.Clicked += WatchVideoReward;
        waitButton.Clicked += CloseUI;
        Group.ScaleTo(1, GrowSeconds).Ease(Easing.InQuad);
        Hub.AudioPlay(isOpen: true);
        Boot.Net.SocketManager.Instance.Send(new NewcomerGiftRequest(NewcomerGiftStep.Show));
        if (Player.WeakTutorialIndex == WeakTutorialType.None)
            Msg.TutorialWeak.Fire(WeakTutorialType.None, NewcomerHint);
        AdManager.Instance.AdButtonShowTrack(AdEventId.Reward_NewComer);
    }

    /// <summary>
    /// However the window goes, by its wait button or with the pages that a hint clears away, an offer with time left stays
    /// on the HUD.
    /// </summary>
    protected override void OnDestroy()
    {
        MsgDispatcher.GetInstance().UnSubscribe(this);
        if (PurchaseRecords.Instance.State_NewComerGiftBag == 0 && countdownTime > 0
            && ServiceUpManage.instance is { uiMainInterface: { IsDestroyed: false } hud })
            hud.newComerGiftBagShow.SetActive(true);
        if (Player.WeakTutorialIndex != WeakTutorialType.None)
            return;

        Player.WeakTutorialIndex = WeakTutorialType.Task;
        Player.EnableWeakTutorial = true;
    }

    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            if (countdownTime <= 0)
            {
                timeText.Text = FormatTime(0);
                CloseUI();
                yield break;
            }

            timeText.Text = FormatTime(--countdownTime);
            yield return Wait.Seconds(1);
        }
    }

    private void Taken()
    {
        isClosing = true;
        Group.ScaleTo(0, GrowSeconds).Ease(Easing.InQuad).OnComplete(() =>
        {
            Hub.AudioPlay("xinshoulibaoOpen");
            Owner.Destroy();
        });
    }
}
