namespace Tutorial;

// The short hint chains that the stage timer and some pages start.
public sealed partial class TutorialManager
{
    private const float HintSettleSeconds = 1;
    private const string NewcomerGiftHint = "700";
    private const string DancerHint = "600";

    /// <summary>A hint chain starts when none runs and the player is on the first map; otherwise it is dropped.</summary>
    private void OnWeakHint(object[] args)
    {
        if (args is not [WeakTutorialType, string id])
            return;

        if (IsTutorial || !IsFirstMap || Player.IsOpenLittleGame || Player.IsOpenSmallGame)
        {
            DropHint(id);
            return;
        }

        if (m_dialog == null)
            InitDialog(showBubble: true, () => { });
        ResetMask();
        (IsTutorial, m_curEmployIndex) = (true, 0);
        StartRoutine(StartHint(id));
    }

    private IEnumerator<Wait> StartHint(string id)
    {
        yield return Wait.Seconds(HintSettleSeconds);
        if (id is not (NewcomerGiftHint or DancerHint))
            Hub?.NextAreaOnClick();
        ShowTutorial(id);
    }

    /// <summary>A hint that cannot be given is not given again, and the stages go on without it.</summary>
    private static void DropHint(string id)
    {
        Log.Info("weak tutorial dropped:" + id);
        if (!IsTutorial)
            EnableWeakTutorial();
    }
}
