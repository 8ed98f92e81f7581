namespace Bathhouse.Game.Hub;

// Starts the hint chain that a weak hint asks for.
public sealed partial class ServiceUpManage
{
    /// <summary>Seconds of game time between a hint's arrival and its first step.</summary>
    private const float HintDelay = 1;

    [Hears(Msg.TutorialWeak)]
    private void StartHintChain(object[] args)
    {
        if (args is not [WeakTutorialType, string hintId])
            return;

        if (TutorialManager.IsHintDropped)
        {
            TutorialManager.ResumeHints();
            return;
        }

        TutorialManager.IsTutorial = true;
        After(HintDelay, () => RunHintChain(hintId));
    }

    private void RunHintChain(string hintId)
    {
        if (TutorialManager.ClosesPageFor(hintId))
            NextAreaOnClick();

        // A hint without rows ends at once.
        if (!TutorialManager.HasChain(hintId))
        {
            TutorialManager.IsTutorial = false;
            TutorialManager.ResumeHints();
        }
    }
}
