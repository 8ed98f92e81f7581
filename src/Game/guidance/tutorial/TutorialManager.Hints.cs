namespace Tutorial;

// The short hint chains that the stage timer and some pages start, and what keeps the stages going around them.
public sealed partial class TutorialManager
{
    /// <summary>The map on which hint chains run.</summary>
    public const string HintMap = GlobalDataManater.FirstMapId;

    private const float HintSettleSeconds = 1;

    /// <summary>Hints that leave the open page as it is.</summary>
    private static readonly string[] HintsOverPages = ["600", "700"];

    /// <summary>Whether a hint that arrives now must be dropped.</summary>
    public static bool IsHintDropped =>
        IsTutorial || Player.m_mapId != HintMap || Player.IsOpenLittleGame || Player.IsOpenSmallGame;

    /// <summary>Whether a hint closes the open page before it shows.</summary>
    public static bool ClosesPageFor(string hintId) => !HintsOverPages.Contains(hintId);

    /// <summary>Whether the sheet "Tutorial" has a chain for this hint.</summary>
    public static bool HasChain(string hintId) => TutorialStep.Of(hintId).Row is not null;

    /// <summary>
    /// A hint that is dropped keeps the hints going, or the timer would wait for a chain that never runs; a chain that ends
    /// does the same, except at the stage that waits for the dancers' show to end.
    /// </summary>
    public static void ResumeHints()
    {
        if (Player.WeakTutorialIndex is >= WeakTutorialType.Task and <= WeakTutorialType.DelayOrder
            and not WeakTutorialType.BuyDiamondItem)
        {
            Log.Info("weak tutorial enable");
            Player.EnableWeakTutorial = true;
        }
    }

    /// <summary>A hint chain starts when none runs and the player is on the first map; otherwise it is dropped.</summary>
    /// <param name="id">The guide's hint; the login reward's comes with none, and the guide leaves it to the event bar.</param>
    private void OnWeakHint(string id)
    {
        if (id.Length == 0)
            return;

        if (IsHintDropped)
        {
            Log.Info("weak tutorial dropped:" + id);
            if (!IsTutorial)
                ResumeHints();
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
        if (ClosesPageFor(id))
            NextArea();
        ShowTutorial(id);
    }
}
