using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Store;

namespace Tutorial;

// The short hint chains that the stage timer and some pages start, and what keeps the stages going around them.
public sealed partial class TutorialManager
{
    /// <summary>The map on which hint chains run.</summary>
    public const string HintMap = GlobalDataManater.FirstMapId;

    private const float HintSettleSeconds = 1;

    /// <summary>The hint chain of the staff cards: the card button, the album's way to the shop, and a box.</summary>
    private const string CardHint = "900";

    /// <summary>How often a hint that waits for the player's page to close looks again.</summary>
    private const float PageLookSeconds = 0.25f;

    /// <summary>No hint chain has more steps than this; the look for its area stops there.</summary>
    private const int LongestHintChain = 20;

    /// <summary>Hints that leave the open page as it is.</summary>
    private static readonly string[] HintsOverPages = ["600", "700"];

    /// <summary>A hint waits for the player to close the page in use; meanwhile no other starts.</summary>
    private static bool isHintWaiting;

    /// <summary>Whether a hint that arrives now must be dropped.</summary>
    public static bool IsHintDropped =>
        IsTutorial || isHintWaiting || Player.m_mapId != HintMap || Player.IsOpenLittleGame || Player.IsOpenSmallGame;

    /// <summary>Whether the player has a page or an event's prompt open.</summary>
    public static bool IsPageOpen =>
        Hub != null && (GuideWidgets.Pages is { Children.Count: > 0 }
            || (Hub.serviceType == ServiceType.eventPromptPage && Hub.Seam<IEventBar>().OpenPrompt != null));

    /// <summary>Whether the player is watching a video, or has a page open that the hint would close.</summary>
    private static bool IsInUse(string hintId) =>
        AdManager.Instance.IsShowingAD || (ClosesPageFor(hintId) && IsPageOpen);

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
            if (!IsTutorial && !isHintWaiting)
                ResumeHints();
            return;
        }

        StartRoutine(StartHint(id));
    }

    /// <summary>
    /// The hint waits until the player has closed the page in use, rather than take it away from them, and shows only once
    /// the area that it speaks of stands.
    /// </summary>
    private IEnumerator<Wait> StartHint(string id)
    {
        isHintWaiting = true;

        // A page opened while the hint settled is the player's too: the hint waits for it as well, rather than close it
        // under the press that opened it.
        while (true)
        {
            while (IsInUse(id))
                yield return Wait.Seconds(PageLookSeconds);
            IsTutorial = true;
            yield return Wait.Seconds(HintSettleSeconds);
            if (!IsInUse(id))
                break;
            IsTutorial = false;
        }

        isHintWaiting = false;
        if (Player.m_mapId != HintMap || Player.IsOpenLittleGame || Player.IsOpenSmallGame || !IsAreaStanding(id))
        {
            Log.Info("weak tutorial dropped:" + id);
            IsTutorial = false;
            ResumeHints();
            yield break;
        }

        if (m_dialog == null)
            InitDialog(() => { });
        ResetMask();
        (IsTutorial, m_curEmployIndex) = (true, 0);
        if (ClosesPageFor(id))
            NextArea();
        ShowTutorial(id);
    }

    /// <summary>Whether the area that a hint's chain opens stands; a chain that opens none speaks of no area.</summary>
    private bool IsAreaStanding(string hintId)
    {
        var step = TutorialStep.Of(hintId);
        for (var looked = 0; step.Row is not null && looked < LongestHintChain; looked++, step = TutorialStep.Of(step.NextId))
        {
            if (KindOf(step) is RegionClickStep)
                return Player.GetRegion(step.RegionId) is { IsBuilding: false };
            if (TutorialStep.Ends(step.NextId) || step.NextId == TutorialStep.Park)
                break;
        }

        return true;
    }
}
