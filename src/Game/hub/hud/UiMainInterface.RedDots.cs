using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Hub;

public sealed partial class UiMainInterface
{
    /// <summary>On the task panel's button: an achievement or a task can be claimed.</summary>
    public required SceneObject starLevelRedIco { get; init; }

    /// <summary>On the stars: a star's reward can be claimed.</summary>
    public required SceneObject StarRewardDot { get; init; }

    public required SceneObject cardRedIcoRt { get; init; }

    private bool areRedDotsBound;

    /// <summary>Puts the dot out; it comes back in the next frame if there is more to claim.</summary>
    public void SetStarRedNoActive()
    {
        starLevelRedIco.SetActive(false);
        if (IsRunning)
            StartRoutine(RelightNextFrame());
    }

    public void CardRedIcoActive(bool isActive) => cardRedIcoRt.SetActive(isActive);

    /// <summary>The card button, which holds its red dot.</summary>
    public SceneObject CardButton => cardRedIcoRt.Parent!;

    private static bool IsStarRewardWaiting()
    {
        for (var star = 1; star <= Map.StarNum; star++)
        {
            if (!Map.FinishedStarRewards.Value.Contains(star))
                return true;
        }

        return false;
    }

    /// <summary>An achievement, the achievements' group reward or a task waits to be claimed.</summary>
    private static bool IsClaimWaiting => Map.AchievementWaiting.Value || TTaskManager.Instance.AnyComplete.Value;

    /// <summary>The dots follow the stars, their rewards, the achievements and the tasks as they change.</summary>
    private void BindRedDots()
    {
        areRedDotsBound = true;
        Map.Stars.Watch(this, _ => ShowStarRewardDot());
        Map.FinishedStarRewards.Bind(this, _ => ShowStarRewardDot());
        Map.AchievementWaiting.Bind(this, _ => ShowClaimDot());
        TTaskManager.Instance.AnyComplete.Watch(this, _ => ShowClaimDot());
    }

    private void ShowStarRewardDot() => StarRewardDot.SetActive(IsStarRewardWaiting());

    /// <summary>Lights the dot when there is something to claim; only a page puts it out.</summary>
    private void ShowClaimDot()
    {
        if (!starLevelRedIco.ActiveSelf && IsClaimWaiting)
            starLevelRedIco.SetActive(true);
    }

    private IEnumerator<Wait> RelightNextFrame()
    {
        yield return Wait.Frame;
        ShowClaimDot();
    }

    /// <summary>A dot that a page put out while the HUD was off comes back once it is on, if there is more to claim.</summary>
    protected override void OnEnable()
    {
        if (areRedDotsBound)
            ShowClaimDot();
    }
}
