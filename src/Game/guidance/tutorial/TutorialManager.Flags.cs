namespace Tutorial;

/// <summary>
/// The scene's guide for new players: it runs chains of steps from the sheet "Tutorial", the forced one of a new account and
/// the short hint chains, with a dialog bubble, a dark mask with a hole and a pointing finger.
/// </summary>
public sealed partial class TutorialManager : Behaviour
{
    /// <summary>The interface template of the bubble, the mask and the finger.</summary>
    public const string TemplateName = "tutorialmanager";

    /// <summary>Whether the forced tutorial is allowed at all.</summary>
    public static bool EnableTutorial { get; set; }

    /// <summary>Whether a chain of steps is running, forced or hinted.</summary>
    public static bool IsTutorial { get; set; }

    /// <summary>The one manager of the scene, while there is one.</summary>
    public static TutorialManager? Instance { get; private set; }

    /// <summary>The id of the step that is being shown, as a number; 0 before the first.</summary>
    public static int CurTotorialId => Instance == null ? 0 : Cells.Int(Instance.m_curTutorialId);
}
