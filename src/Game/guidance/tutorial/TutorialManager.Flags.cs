namespace Tutorial;

/// <summary>The scene's guide for new players.</summary>
public sealed partial class TutorialManager : Behaviour
{
    /// <summary>Whether the forced tutorial is allowed at all.</summary>
    public static bool EnableTutorial { get; set; }

    /// <summary>Whether a chain of steps is running, forced or hinted.</summary>
    public static bool IsTutorial { get; set; }

    /// <summary>The id of the step that is being shown.</summary>
    public static int CurTotorialId { get; set; }
}
