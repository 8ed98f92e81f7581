using Bathhouse.Content.Maps;
using Bathhouse.Content.Sprites;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Tasks;

/// <summary>Each house's chain of achievement groups: four achievements a group, each harder than the last group's.</summary>
public sealed class AchievementRows : IContentSource
{
    private const int Groups = 8;

    /// <summary>
    /// Group ids are the map's id times this plus the group's place from 1; achievement ids ten times that plus 0-3.
    /// </summary>
    private const int GroupIdsPerMap = 100;

    private const int CashReward = 1, DiamondReward = 2;

    /// <summary>
    /// How each tally is told, with the count in place of {0}. A map's achievements count what happened in that house, where the
    /// day's tasks count every house, so their texts say so.
    /// </summary>
    private static readonly Dictionary<Tally, string> Looks = new()
    {
        [Tally.GuestsServed] = "本店累计接待{0}位客人",
        [Tally.CashEarned] = "本店累计赚取{0}现金",
        [Tally.LevelsBought] = "本店累计升级设施{0}次",
        [Tally.GoodsMade] = "本店累计生产{0}件商品",
        [Tally.StaffHired] = "本店累计雇用{0}名员工",
        [Tally.OrdersShipped] = "本店累计发出{0}笔订单",
        [Tally.Stars] = "本店获得{0}颗星",
        [Tally.VideosWatched] = "本店累计观看{0}次视频",
        [Tally.BoxesOpened] = "本店累计开启{0}次卡包",
    };

    private static readonly Tally[] Middle = [Tally.LevelsBought, Tally.GoodsMade, Tally.StaffHired, Tally.OrdersShipped];

    public void Describe(ContentSet content)
    {
        foreach (var (order, map) in MapSource.Plans.Index())
        {
            var scale = 1 << (2 * order);
            for (var place = 1; place <= Groups; place++)
                AddGroup(content, map.Id, place, scale);
        }

        foreach (var tally in Looks.Keys)
            content.Sprite(Icon(tally) + "01", TallyPictures.Of(tally));
    }

    private static void AddGroup(ContentSet content, int mapId, int place, int scale)
    {
        var groupId = mapId * GroupIdsPerMap + place;
        var doubling = 1 << (place - 1);
        (Tally Tally, int Target)[] members =
        [
            (Tally.GuestsServed, 30 * doubling * scale),
            (Tally.CashEarned, 2000 * doubling * scale),
            (Middle[(place - 1) % Middle.Length], MiddleTarget(Middle[(place - 1) % Middle.Length], place)),
            place % 2 == 1
                ? (Tally.Stars, (place + 1) / 2) : (place % 4 == 2 ? Tally.VideosWatched : Tally.BoxesOpened, place / 2),
        ];

        var ids = new List<int>();
        foreach (var (index, member) in members.Index())
        {
            var id = groupId * 10 + index;
            ids.Add(id);
            var paysCash = index % 2 == 0;
            content.Sheet("Achievement").Add(new
            {
                id,
                target_type = (int)member.Tally,
                target_value = member.Target,
                reward_type = paysCash ? CashReward : DiamondReward,
                reward_value = paysCash ? 500 * place * scale : 5 + 5 * (place / 2),
                icon = Icon(member.Tally),
                dec_Chinese = string.Format(Looks[member.Tally], member.Target),
            });
        }

        content.Sheet("AchievementGroup").Add(new
        {
            id = groupId,
            group_id = groupId,
            scene_id = mapId,
            reward = $"{CashReward}_{2000 * place * scale}#{DiamondReward}_{10 + 5 * place}",
            count = 0,
            task_list = string.Join('#', ids),
        });
    }

    private static int MiddleTarget(Tally tally, int place) => tally switch
    {
        Tally.LevelsBought => 5 * place,
        Tally.GoodsMade => 10 * place,
        Tally.StaffHired => 2 * place,
        _ => 3 * place,
    };

    private static string Icon(Tally tally) => $"achieve_{(int)tally}_";
}
