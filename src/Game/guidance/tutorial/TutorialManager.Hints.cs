namespace Tutorial;

// The hint chains that the weak hints start, as far as the timer of the hints depends on them.
public sealed partial class TutorialManager
{
    /// <summary>The map on which hint chains run.</summary>
    public const string HintMap = "1";

    /// <summary>Hints that leave the open page as it is.</summary>
    private static readonly string[] HintsOverPages = ["600", "700"];

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>Whether a hint that arrives now must be dropped.</summary>
    public static bool IsHintDropped => IsTutorial || Player.m_mapId != HintMap || Player.IsOpenLittleGame || Player.IsOpenSmallGame;

    /// <summary>Whether a hint closes the open page before it shows.</summary>
    public static bool ClosesPageFor(string hintId) => !HintsOverPages.Contains(hintId);

    /// <summary>Whether the sheet "Tutorial" has a chain for this hint.</summary>
    public static bool HasChain(string hintId) => ExcelDataHelper.Instance.GetRow("Tutorial", hintId) is not null;

    /// <summary>
    /// A hint that is dropped keeps the hints going, or the timer would wait for a chain that never runs; a chain that ends
    /// does the same, except at the stage that waits for the dancers' show to end.
    /// </summary>
    public static void ResumeHints()
    {
        var stage = Player.WeakTutorialIndex;
        if (stage is >= WeakTutorialType.Task and <= WeakTutorialType.DelayOrder && stage != WeakTutorialType.BuyDiamondItem)
            Player.EnableWeakTutorial = true;
    }
}
