using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// Missions: two active cards sent from one map to a place of another held map, recalled while they run or collected once
/// they are over, for the reward chosen among the place's.
/// </summary>
public sealed class Dispatch : Feature
{
    /// <summary>Places are numbered map x 100 + n.</summary>
    private const int PlacesPerMap = DispatchRows.PlacesPerMap;

    private const double HundredPercent = 100;

    [Handles]
    private Reply Send(Player player, DispatchRequest request)
    {
        var (from, place, reward) = (HeldMap(player, request.FromMap), request.Place, request.Reward);
        var (first, second) = (request.First, request.Second);
        Refusal.Unless(request.Kind == DispatchRequest.PairOfCards);
        Refusal.Unless(IsOffered(player, from, place), Refusal.NotFound);
        Refusal.Unless(!player.Missions.ContainsKey(place));
        Refusal.Unless(
            Tables.GetRow(DispatchRows.PlaceSheet, place)?.Ints("reward_list").Contains(reward) == true, Refusal.NotFound);
        var seconds = Tables.Int(DispatchRows.RewardSheet, $"{reward}", "time");
        Refusal.Unless(seconds > 0, Refusal.NotFound);
        Refusal.Unless(first != second && IsFree(player, first) && IsFree(player, second));

        var mission = new Mission { Cards = [first, second], Scene = from.Id, Reward = reward, End = player.Now + seconds };
        player.Missions[place] = mission;
        return Reply.Records(new Record(Shape(place, mission).ToRecord()));
    }

    [Handles]
    private Reply Recall(Player player, DispatchRecallRequest request)
    {
        var place = request.Place;
        var mission = player.Missions.GetValueOrDefault(place) ?? throw new Refusal(Refusal.NotFound);
        Refusal.Unless(player.Now < mission.End);
        player.Missions.Remove(place);
        return Reply.Records(new Record(new MissionEndedRecord(place).ToRecord()));
    }

    /// <summary>Pays the reward once and names only what it paid; the cards' mission lines add their share to the cash.</summary>
    [Handles]
    private Reply Collect(Player player, DispatchCollectRequest request)
    {
        var place = request.Place;
        var mission = player.Missions.GetValueOrDefault(place) ?? throw new Refusal(Refusal.NotFound);
        Refusal.Unless(player.Now >= mission.End);
        player.Missions.Remove(place);

        var reward = Tables.GetRow(DispatchRows.RewardSheet, mission.Reward) ?? new RowData();
        var bonus = mission.Cards.Sum(card => player.Cards.TryGetValue(card, out var state)
            ? CardProgress.MissionBonus(Tables, card, state.Level, state.Star)
            : 0);
        var cash = player.Map.Earn((long)Math.Round(reward.Int("gold") * (1 + (bonus / HundredPercent))));
        var diamonds = player.EarnDiamonds(reward.Int("zuan"));
        List<Record> records = [new(new MissionEndedRecord(place).ToRecord())];
        if (cash > 0)
            records.Add(Record.Cash(player.Map, cash));
        if (diamonds > 0)
            records.Add(Record.Diamonds(player, diamonds));

        foreach (var (material, count) in reward.Ints("material_list").Zip(reward.Ints("count_list")))
        {
            player.Map.AddStock(material, count);
            records.Add(Record.Stock(player.Map, material, count));
        }

        var items = reward.Ints("item_list").Zip(reward.Ints("item_count_list")).ToList();
        items.ForEach(pair => player.AddItem(pair.First, pair.Second));
        return Reply.Records(records).Preceded(items.Select(pair => Line.CardItem(player, pair.First)));
    }

    /// <summary>Missions by place, as the login tells of them.</summary>
    internal static Dictionary<string, MissionShape> Shapes(Player player) =>
        player.Missions.ToDictionary(pair => $"{pair.Key}", pair => Shape(pair.Key, pair.Value));

    private static MissionShape Shape(int place, Mission mission) =>
        new(mission.Cards, mission.Scene, place, mission.Reward, mission.End);

    /// <summary>A place of another held map than the one that sends, within that map's number of places.</summary>
    private bool IsOffered(Player player, MapState from, int place)
    {
        var (map, number) = (place / PlacesPerMap, place % PlacesPerMap);
        return map != from.Id && player.FindMap(map) is not null && Tables.GetRow(DispatchRows.PlaceSheet, place) is not null
            && number >= 1 && number <= Tables.Int(SheetNames.SceneNumber, $"{map}", "init_place_count");
    }

    private static bool IsFree(Player player, int card) => player.Cards.ContainsKey(card) && !player.IsAway(card);
}
