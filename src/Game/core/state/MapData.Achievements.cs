/*
 * Keeps the map's achievement counters and current achievement group, and derives from them a
 * watchable flag for a waiting claim. Initialisation and newly finished groups build a new group
 * through ChooseGroup, while new counters and finished sub-achievements update the held group in
 * place. Each of these paths then recomputes the flag, so a new path that changes the group must
 * do so too.
 */
namespace Bathhouse.Game.Core;

public sealed partial class MapData
{
    private const int FallbackGroupId = 1;

    private AchieveGroupData? m_curAchieveGroup;

    /// <summary>The achievement counters, by target type.</summary>
    public Dictionary<string, int> AchieveDataDic { get; private set; } = [];

    public AchieveGroupData CurAchieveGroup
    {
        // Until a group is set or chosen, the first read makes and keeps one with no counters, for
        // the map's first group id, or 1 if the sheet has no row for the map.
        get => m_curAchieveGroup ??= new AchieveGroupData([], GroupIds().FirstOrDefault(FallbackGroupId), []);
        set
        {
            m_curAchieveGroup = value;
            FollowClaims();
        }
    }

    /// <summary>Whether an achievement of the current group, or the group's reward, waits to be claimed.</summary>
    public Observable<bool> AchievementWaiting { get; private set; } = new(false);

    public void InitAchieveGroup(AchievementCountsShape? data, List<int> finishedAchieveGroups, List<int> finishedSubAchieve)
    {
        // The counters come first because ChooseGroup hands them to the group it builds.
        AchieveDataDic = data is null ? [] : Counts(data);
        ChooseGroup(finishedAchieveGroups, finishedSubAchieve);
        FollowClaims();
    }

    public void UpdateAchieveGroups(List<int> finishedAchieveGroups)
    {
        ChooseGroup(finishedAchieveGroups, AchievementRecords.Instance.FinishSubAchieves);
        FollowClaims();
        Msg.FinishAchieveGroup.Fire();
    }

    public void UpdateFinishSubAchieve(List<int> finishedSubAchieve)
    {
        CurAchieveGroup.Update(finishedSubAchieve);
        FollowClaims();
    }

    /// <summary>Replaces every counter.</summary>
    public void UpdateAchieveData(AchievementCountsShape data)
    {
        AchieveDataDic = Counts(data);
        AnnounceCounters();
    }

    public void UpdateAchieveData(string targetType, int num)
    {
        AchieveDataDic[targetType] = num;
        AnnounceCounters();
    }

    private static Dictionary<string, int> Counts(AchievementCountsShape data) =>
        data.Counts.ToDictionary(count => $"{count.Key}", count => count.Value);

    private void AnnounceCounters()
    {
        CurAchieveGroup.Update(AchieveDataDic);
        FollowClaims();
        Msg.UpdateAchieveData.Fire();
    }

    /// <summary>The first group that is not finished, or else the last.</summary>
    private void ChooseGroup(List<int> finishedGroups, List<int> finishedSubAchieve)
    {
        var ids = GroupIds();
        var open = ids.FindIndex(id => !finishedGroups.Contains(id));
        // With ids 1, 2, 3 and only 1 finished, this picks 2; with all three finished, FindIndex
        // gives -1, so 3 is kept and marked finished.
        var chosen = open >= 0 ? ids[open] : ids.LastOrDefault(FallbackGroupId);
        m_curAchieveGroup = new AchieveGroupData(AchieveDataDic, chosen, finishedSubAchieve) { IsFinished = open < 0 };
    }

    private void FollowClaims() => AchievementWaiting.Value = CurAchieveGroup.HasClaimWaiting;

    private List<int> GroupIds() =>
        ExcelDataHelper.Instance.GetRowList(SheetNames.AchievementGroup, "scene_id", MapId).ConvertAll(row => row.id.ToInt());
}
