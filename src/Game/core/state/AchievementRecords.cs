/*
 * Keeps the ids of finished groups and claimed achievements as two lists shared by the held maps.
 * A login refills both before it sets up the maps' groups from them. Later server lines replace
 * one list whole, then pass it to the current map only; counters go straight to that map and are
 * not kept here.
 */
namespace Bathhouse.Game.Core;

/// <summary>The achievements as the server last told them: the groups finished and the achievements claimed.</summary>
public sealed class AchievementRecords : Singleton<AchievementRecords>
{
    private const int GroupsForRatingPrompt = 3;

    public List<int> FinishAchieveGroups { get; } = [];

    public List<int> FinishSubAchieves { get; } = [];

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>The achievements that a login tells, for every held map.</summary>
    public void ReadAchievements(AchievementsShape achievements)
    {
        FinishAchieveGroups.Refill(achievements.FinishedGroups);
        FinishSubAchieves.Refill(achievements.Claimed);
        foreach (var (id, map) in Player.m_mapDataDic)
        {
            var counts = achievements.Counts.GetValueOrDefault(id.ToInt());
            // The current map is set up even when the reply has no counts for it.
            if (counts is not null || id == Player.m_mapId)
                map.InitAchieveGroup(counts, FinishAchieveGroups, FinishSubAchieves);
        }
    }

    public void UpdateFinishAchieveGroups(string[] valueArr)
    {
        // The third field holds the ids, split at commas; a shorter line changes nothing.
        if (valueArr is not [_, _, var list, ..])
            return;

        FinishAchieveGroups.Refill(IdsOf(list));
        // Exactly 3 ids ask for a rating, so a jump from 2 to 4 does not.
        if (FinishAchieveGroups.Count == GroupsForRatingPrompt)
            GlobalDataManater.AskForRatingOnce(PreferenceKeys.LikeAchieveDone);
        Player.GetCurMapData().UpdateAchieveGroups(FinishAchieveGroups);
    }

    public void UpdateFinishSubAchieve(string[] valueArr)
    {
        if (valueArr is not [_, _, var list, ..])
            return;

        FinishSubAchieves.Refill(IdsOf(list));
        Player.GetCurMapData().UpdateFinishSubAchieve(FinishSubAchieves);
    }

    public void UpdateAchieveData(string[] valueArr) => ServerData.TryRead(
        nameof(UpdateAchieveData), () => Player.GetCurMapData().UpdateAchieveData(AchievementCountsShape.Read(valueArr)));

    private static IEnumerable<int> IdsOf(string list) => list.ToStrArray(',').Select(id => id.ToInt());
}
