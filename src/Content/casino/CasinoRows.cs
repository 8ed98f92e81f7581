using Bathhouse.Rules.Store;

namespace Bathhouse.Content.Casino;

/// <summary>
/// The casino activity's rows: its schedule over the year, the groups of its map, its chain of chests, its packs, the prizes
/// of its ranking and the mail that brings each prize.
/// </summary>
public sealed class CasinoRows : IContentSource
{
    /// <summary>The casino's map.</summary>
    public const int Map = 101;

    /// <summary>The group of the casino's chests, packs and prizes.</summary>
    public const int Group = 1;

    /// <summary>The group of "ActivityCasinoShop" whose first row is the VIP pack.</summary>
    public const int VipGroup = 4;

    /// <summary>The prize mails are the rows of "EmailReward" from here on.</summary>
    public const int FirstPrizeMail = 101;

    /// <summary>The occasion of a prize mail: the server sends it, at the end of an activity, by the player's rank.</summary>
    public const int PrizeOccasion = 4;

    /// <summary>Four activities a year, each opening at eight in the evening: month, day, and what it is called.</summary>
    private static readonly (int Month, int Day, string Title)[] Dates =
    [
        (2, 14, "情人节赌场狂欢"), (6, 18, "仲夏夜赌场之约"), (10, 1, "金秋赌场嘉年华"), (12, 20, "冬夜赌场盛典"),
    ];

    private const int OpenHour = 20, WarmUpMinutes = 120, OpenHours = 72, RankingMinutes = 1440;

    /// <summary>
    /// The chain: the income that opens each chest and what it holds. The first opens the chain and holds nothing.
    /// </summary>
    private static readonly Chest[] Chests =
    [
        new(0, "起点", "赌场之旅从这里开始。"),
        new(500, "一袋钻石", "100颗钻石。", Diamonds: 100),
        new(3000, "视频卡包", "一个视频卡包，开出2张员工卡碎片。", Box: 1, Picture: "card_box_1"),
        new(15000, "员工卡碎片", "金牌经理的卡片碎片5张。", Card: "11#5"),
        new(60000, "一箱钻石", "300颗钻石。", Diamonds: 300),
        new(200000, "钻石卡包", "一个钻石卡包，开出4张员工卡碎片。", Box: 3, Picture: "card_box_3"),
        new(600000, "建设经理", "建设经理：每次建造只需一半时间。", Manager: 1),
        new(1500000, "一堆钻石", "800颗钻石。", Diamonds: 800),
    ];

    /// <summary>
    /// The packs: the shop's two gift packs, then the VIP pack, which counts as both and doubles the casino's income.
    /// </summary>
    private static readonly Pack[] Packs =
    [
        new(31, VipGroup: false, "casino_chips", 12, "筹码礼包", "Chip Pack", "300钻石", "30金币", "活动限购", "diamonds:300#gold:30"),
        new(32, VipGroup: false, "casino_highroller", 30, "豪客礼包", "High Roller Pack", "800钻石", "100金币", "活动限购",
            "diamonds:800#gold:100"),
        new(33, VipGroup: true, "casino_vip", 40, "贵宾礼包", "VIP Pack", "赌场收入翻倍", "含筹码与豪客礼包", "活动限购", "diamonds:1100#gold:130"),
    ];

    /// <summary>The ranking's prize ranges, which cover every rank that the server sends.</summary>
    private static readonly (int First, int Last, int Diamonds)[] Prizes =
    [
        (1, 1, 1000), (2, 3, 600), (4, 10, 300), (11, 50, 100), (51, 100000, 20),
    ];

    public void Describe(ContentSet content)
    {
        AddSchedule(content);
        content.Sheet("ActivityCasinoScene").Add(new { id = Map, act_proc = Group, act_shop = Group, act_rank = Group });
        AddChests(content);
        AddPacks(content);
        AddPrizes(content);
    }

    private static void AddSchedule(ContentSet content)
    {
        foreach (var (index, date) in Dates.Index())
        {
            content.Sheet("ActivityCasino").Add(new
            {
                id = index + 1,
                open_month_time = date.Month,
                open_day_time = date.Day,
                open_hour_time = OpenHour,
                open_minute_time = 0,
                warming_times = WarmUpMinutes,
                persistent_time = OpenHours,
                show_time = RankingMinutes,
                open_scene = Map,
                desc_Chinese = $"{date.Title}：在赌场里购买和升级设施，赚取活动收入，领取宝箱，冲击排行榜！",
                desc_English = "Buy and raise the casino's facilities, earn, open the chests and climb the ranking.",
            });
        }
    }

    // The order of the columns matters: the chest's popup reads its name and text by position (the 9th to the 12th).
    private static void AddChests(ContentSet content)
    {
        foreach (var (index, chest) in Chests.Index())
        {
            content.Sheet("ActivityCasinoTask").Add(new
            {
                id = index + 1,
                group = Group,
                progress = chest.Progress,
                zuan = chest.Diamonds,
                box = chest.Box,
                general = chest.Manager,
                card = chest.Card,
                box_picture = chest.Picture,
                name_Chinese = chest.Name,
                des_Chinese = chest.Text,
                name_English = chest.Name,
                des_English = chest.Text,
            });
        }
    }

    private static void AddPacks(ContentSet content)
    {
        foreach (var (index, pack) in Packs.Index())
        {
            content.Sheet("ActivityCasinoShop")
                .Add(new { id = index + 1, group = pack.VipGroup ? VipGroup : Group, buy_id = pack.Id });
            content.Sheet("RechargeGoogle").Add(new
            {
                id = pack.Id,
                type = PackContents.CasinoPack,
                productId = pack.Product,
                price_Chinese = pack.Price,
                des = pack.Name,
                name_English = pack.English,
                picture = "🎰",
                des_Chinese_1 = pack.Line1,
                des_Chinese_2 = pack.Line2,
                des_Chinese_3 = pack.Line3,
                contents = pack.Contents,
            });
        }
    }

    private static void AddPrizes(ContentSet content)
    {
        foreach (var (index, prize) in Prizes.Index())
        {
            var mail = FirstPrizeMail + index;
            var ranks = prize.First == prize.Last ? $"第{prize.First}名" : $"第{prize.First}至{prize.Last}名";
            content.Sheet("ActivityCasinoRank").Add(new
            {
                id = index + 1,
                group = Group,
                rank_start = prize.First,
                rank_end = prize.Last,
                show_zuan = prize.Diamonds,
                mail,
            });
            content.Sheet("EmailReward").Add(new
            {
                id = mail,
                zuan = prize.Diamonds,
                gold = 0,
                card = "",
                box = 0,
                occasion = PrizeOccasion,
                stars = 0,
                title = "赌场活动排名奖励",
                text = $"恭喜老板在赌场活动中获得{ranks}，这是您的{prize.Diamonds}颗钻石奖励，请查收。",
            });
        }
    }

    private sealed record Chest(
        int Progress, string Name, string Text, int Diamonds = 0, int Box = 0, int Manager = 0, string Card = "",
        string Picture = "");

    private sealed record Pack(
        int Id, bool VipGroup, string Product, int Price, string Name, string English, string Line1, string Line2, string Line3,
        string Contents);
}
