using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Hub;

public sealed partial class UiMainInterface
{
    /// <summary>On the task panel's button: an achievement or a task can be claimed.</summary>
    public required SceneObject starLevelRedIco { get; init; }

    /// <summary>On the stars: a star's reward can be claimed.</summary>
    public required SceneObject StarRewardDot { get; init; }

    public required SceneObject cardRedIcoRt { get; init; }

    public static bool IsCanGetAchievementAward()
    {
        if (Map.CurAchieveGroup is not { IsFinished: false, TotalNum: > 0 } group)
            return false;

        var areAllClaimed = true;
        foreach (var achievement in group.AchieveDatas)
        {
            if (!achievement.IsFinish && achievement.CurValue >= achievement.TargetValue)
                return true;
            areAllClaimed &= achievement.IsFinish;
        }

        return areAllClaimed;
    }

    /// <summary>Puts the dot out; it comes back in the next frame if there is more to claim.</summary>
    public void SetStarRedNoActive() => starLevelRedIco.SetActive(false);

    public void CardRedIcoActive(bool isActive) => cardRedIcoRt.SetActive(isActive);

    /// <summary>The card button, which holds its red dot.</summary>
    public SceneObject CardButton => cardRedIcoRt.Parent!;

    private static bool IsStarRewardWaiting()
    {
        for (var star = 1; star <= Map.StarNum; star++)
        {
            if (!Map.FinishedStarRewards.Contains(star))
                return true;
        }

        return false;
    }

    private void UpdateRedDots()
    {
        StarRewardDot.SetActive(IsStarRewardWaiting());
        if (!starLevelRedIco.ActiveSelf && (IsCanGetAchievementAward() || TTaskManager.Instance.HasCompleteTask))
            starLevelRedIco.SetActive(true);
    }
}
