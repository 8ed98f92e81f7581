using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>What the server said of the casino activity: its times and income, the chests claimed and the ranking.</summary>
public sealed class CasinoRecords : Singleton<CasinoRecords>
{
    public int ActivityId { get; private set; }

    public int UnlockTime { get; private set; }

    public int OpenTime { get; private set; }

    /// <summary>The activity's income so far; <c>Msg.UpdateMapValue</c> follows each change.</summary>
    public int TotalIncome { get; set; }

    public List<int> FinishedChests { get; } = [];

    public List<JsonObject?> RankData { get; } = [];

    public JsonObject MyRankData { get; private set; } = [];

    /// <summary>The activity map's entry.</summary>
    /// <exception cref="InvalidDataException">A time or the income is missing.</exception>
    public void ReadActivity(MapShape map)
    {
        (ActivityId, UnlockTime) = (map.Activity ?? 0, map.UnlockTime ?? throw MapData.Missing(MapShape.UnlockTimeKey));
        OpenTime = map.OpenTime ?? throw MapData.Missing(MapShape.OpenTimeKey);
        TotalIncome = map.TotalEarned ?? throw MapData.Missing(MapShape.TotalEarnedKey);
        FinishedChests.Refill(map.ClaimedChests ?? []);
    }

    public void ResetActivityFinishedChests(string list)
    {
        if (ServerData.TryRead("ActivityFinishedChests", () => FinishedChests.Refill(Json.Parse(list).Ints())))
            Msg.GetTaskAward.Fire();
    }

    public void GetActivityMyRankData(string list)
    {
        if (list.Length > 0)
            MyRankData = Json.Parse(list) as JsonObject ?? [];
    }

    public void GetActivityRankData(string rankDataList)
    {
        if ((Json.Parse(rankDataList) as JsonObject)?["data"] is JsonArray rows)
            RankData.Refill(rows.Select(row => row as JsonObject));
    }
}
