/*
 * Holds the island's customers with delayed orders, each with a script and one or more rewards.
 * MapGoods takes the list, and OrderRows spreads it over customer, dialogue and reward rows. Ids
 * go on from the snow country's, because text keys are built from them without the map.
 */
using Bathhouse.Content.Figures;

namespace Bathhouse.Content.Goods;

/// <summary>The customers who bring delayed orders to the island spa: old friends of the first two houses, on holiday.</summary>
public static class IslandCustomers
{
    /// <summary>
    /// A reward's text spells out its own time and sums, so 180 seconds goes with three minutes;
    /// change both together.
    /// </summary>
    public static IReadOnlyList<DelayedCustomer> All =>
    [
        new(7, Roles.Merchant, "山货商老周", "老周订下了带回国的热带干货，不用另外备货，到时间就能领取报酬。",
            [
                "老板，咱们又见面了！这回我是来海岛进货的。",
                "岛上的芒果和龙虾太好了，想在你这儿订几份礼盒带回去。",
                "报酬还是你来挑，怎么样？",
                "痛快！等我从椰子园回来就来取。",
            ])
        {
            // Counts from zero, so 2 is the third line, where he asks which payment to take.
            ChoiceLine = 2,
            Rewards =
            [
                new(13, "三分钟后付 2100 现金", 180) { Cash = 2100 },
                new(14, "十分钟后付 30 钻石", 600) { Diamonds = 30 },
                new(15, "五分钟后付 1050 现金和 12 钻石", 300) { Cash = 1050, Diamonds = 12 },
            ],
        },
        new(8, Roles.Buyer, "采购员小林", "小林公司订下了海岛年会，不用另外备货，到时间就能领取报酬。",
            [
                "哇，海水真的是蓝绿色的！我是小林，还记得我吗？",
                "公司今年的年会搬到了海岛，晚上想在沙滩上开派对。",
                "你想要哪种结算方式？",
            ])
        {
            ChoiceLine = 2,
            Rewards =
            [
                new(16, "两分钟后付 1350 现金", 120) { Cash = 1350 },
                new(17, "八分钟后付 22 钻石", 480) { Diamonds = 22 },
            ],
        },
        new(9, Roles.Courier, "快递员阿杰", "阿杰替潜水中心下的订单，到时间就能领取报酬。",
            [
                "您好，又是我，阿杰！夏天被派到岛上的网点来了。",
                "码头边的潜水中心点名要你们的冬阴功汤，过一会儿来取。",
                "钱我先替他们记着，到时候一起结给您！",
            ])
        {
            Rewards = [new(18, "一分钟后付 750 现金和 8 钻石", 60) { Cash = 750, Diamonds = 8 }],
        },
    ];
}
