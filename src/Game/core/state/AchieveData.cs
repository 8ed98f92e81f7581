namespace Bathhouse.Game.Core;

/// <summary>An achievement: a value to reach on one counter. <see cref="IsFinish"/> means that its reward was claimed.</summary>
public readonly record struct AchieveData(
    string Id, int TargetType, int TargetValue, int CurValue, int RewardType, int RewardValue, bool IsFinish);
