namespace Bathhouse.Game.Core;

/// <summary>The group of achievements that the player is working on in one map.</summary>
public sealed class AchieveGroupData
{
    /// <param name="achieveDataDic">The map's counters, by target type.</param>
    public AchieveGroupData(Dictionary<string, int> achieveDataDic, int groupId, List<int> finishedSubAchieve)
    {
        GroupId = groupId;
        var tables = ExcelDataHelper.Instance.Tables;
        var group = tables.GetRow(SheetNames.AchievementGroup, groupId);
        foreach (var reward in group?.List("reward") ?? [])
        {
            if (reward.Split('_') is [var type, var value])
                RewardDatas.Add(new RewardData((RewardType)type.ToInt(), value.ToInt()));
        }

        foreach (var id in group?.List("task_list") ?? [])
        {
            int Cell(string column) => tables.Int(SheetNames.Achievement, id, column);
            AchieveDatas.Add(new AchieveData(
                id,
                Cell("target_type"),
                Cell("target_value"),
                achieveDataDic.GetValueOrDefault(Cell("target_type").ToString()),
                Cell("reward_type"),
                Cell("reward_value"),
                finishedSubAchieve.Contains(id.ToInt())));
        }
    }

    public int GroupId { get; }

    public List<AchieveData> AchieveDatas { get; } = [];

    public List<RewardData> RewardDatas { get; } = [];

    public int TotalNum => AchieveDatas.Count;

    public int FinishedNum => AchieveDatas.Count(achievement => achievement.IsFinish);

    /// <summary>Whether every group of the map is done.</summary>
    public bool IsFinished { get; set; }

    /// <summary>
    /// Whether something waits to be claimed: an achievement that has met its target, or the group's reward once all of them
    /// are claimed. A finished group, or one without achievements, has none.
    /// </summary>
    public bool HasClaimWaiting
    {
        get
        {
            if (IsFinished || TotalNum == 0)
                return false;

            var areAllClaimed = true;
            foreach (var achievement in AchieveDatas)
            {
                if (!achievement.IsFinish && achievement.CurValue >= achievement.TargetValue)
                    return true;
                areAllClaimed &= achievement.IsFinish;
            }

            return areAllClaimed;
        }
    }

    /// <summary>Takes new counter values, and announces each achievement that reaches its target.</summary>
    public void Update(Dictionary<string, int> achieveDataDic)
    {
        for (var i = 0; i < AchieveDatas.Count; i++)
        {
            var before = AchieveDatas[i];
            if (!achieveDataDic.TryGetValue(before.TargetType.ToString(), out var count))
                continue;

            AchieveDatas[i] = before with { CurValue = count };
            if (before.CurValue < before.TargetValue && count >= before.TargetValue && !TutorialManager.IsTutorial)
                Msg.FinishSubAchieve.Fire(before.Id);
        }
    }

    /// <summary>Takes the list of claimed achievements, and announces each new claim.</summary>
    public void Update(List<int> finishedSubAchieve)
    {
        for (var i = 0; i < AchieveDatas.Count; i++)
        {
            if (AchieveDatas[i].IsFinish || !finishedSubAchieve.Contains(AchieveDatas[i].Id.ToInt()))
                continue;

            AchieveDatas[i] = AchieveDatas[i] with { IsFinish = true };
            Msg.FinishSubAchieveReward.Fire();
        }
    }
}
