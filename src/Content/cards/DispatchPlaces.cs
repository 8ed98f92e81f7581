/*
 * Writes three sheets for the dispatch feature: places, their texts and pictures, and the rewards
 * of their missions. Describe walks the map plans and calls AddPlace for each place, which has
 * AddReward write one row per mission and return its id for the place row to list. Ids are built
 * from the map id down, so a reward id contains its place and a place id its map.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Cards;

/// <summary>
/// The places of each house that cards from another house can be sent to, numbered map x 100 + n, each with three missions:
/// short, long and overnight.
/// </summary>
public sealed class DispatchPlaces : IContentSource
{
    /// <summary>As many places as each map offers.</summary>
    public const int PlacesPerMap = 3;

    /// <summary>
    /// Order matters: a mission's position becomes the last digit of its reward id.
    /// </summary>
    private static readonly Mission[] Missions =
    [
        new(1800, CashPerRank: 400, Diamonds: 0, Props: 5, Fragments: 0),
        new(7200, CashPerRank: 1500, Diamonds: 5, Props: 15, Fragments: 0),
        new(28800, CashPerRank: 5000, Diamonds: 20, Props: 30, Fragments: 2),
    ];

    /// <summary>
    /// Indexed by n - 1, so it needs at least PlacesPerMap entries.
    /// </summary>
    private static readonly (string Name, string Story)[] PlaceTexts =
    [
        ("迎宾大堂", "帮忙接待客人，学习待客之道。"),
        ("后厨仓库", "整理仓库，清点物资。"),
        ("露天庭院", "打理庭院，招揽过路的游客。"),
    ];

    public void Describe(ContentSet content)
    {
        // Rank is the plan's position from 1, not its id, so reordering the plans changes the cash
        // that each map pays.
        foreach (var (rank, map) in MapSource.Plans.Index())
        {
            for (var n = 1; n <= PlacesPerMap; n++)
                AddPlace(content, map, map.Id * 100 + n, rank + 1, n);
        }
    }

    private static void AddPlace(ContentSet content, MapPlan map, int place, int rank, int n)
    {
        // For place 203 the reward ids are 2031, 2032 and 2033. ToArray runs the query here, once,
        // which is what adds the reward rows.
        var rewards = Missions
            .Select((mission, index) => AddReward(content, place * 10 + index + 1, mission, rank, place))
            .ToArray();
        content.Sheet("CardDispatchPlace").Add(new { id = place, reward_list = rewards });
        content.Sheet("CardDispatchPlaceFacade").Add(new
        {
            id = place,
            place_name_Chinese = PlaceTexts[n - 1].Name,
            place_decs_Chinese = $"{map.Title}：{PlaceTexts[n - 1].Story}",
            place_image_01 = $"dispatch_place_{n}_01",
            place_image_02 = $"dispatch_place_{n}_02",
        });
    }

    /// <summary>At most three rewards a mission: cash, then card props, then diamonds or a card's fragments.</summary>
    private static int AddReward(ContentSet content, int id, Mission mission, int rank, int place)
    {
        // The remainder spreads the cards over the places and keeps the index in range; with 20
        // cards, place 203 would get index 3.
        var fragmentCard = StaffCards.All[place % StaffCards.All.Count].Id;
        // Items and counts pair up by index, so both arrays branch on the same condition: the
        // overnight mission gives 30 props and 2 fragments.
        int[] items = mission.Fragments > 0
            ? [CardProgress.CardProp, StaffCards.FragmentOf(fragmentCard)]
            : [CardProgress.CardProp];
        int[] counts = mission.Fragments > 0 ? [mission.Props, mission.Fragments] : [mission.Props];
        // Fragments displace diamonds, which keeps a mission to three rewards. Cash grows with
        // rank: the overnight mission pays 5000 at rank 1 and 10000 at rank 2.
        content.Sheet("CardDispatchReward").Add(new
        {
            id,
            time = mission.Seconds,
            material_list = "",
            count_list = "",
            item_list = items,
            item_count_list = counts,
            zuan = mission.Fragments > 0 ? 0 : mission.Diamonds,
            gold = mission.CashPerRank * rank,
        });
        return id;
    }

    private sealed record Mission(int Seconds, int CashPerRank, int Diamonds, int Props, int Fragments);
}
