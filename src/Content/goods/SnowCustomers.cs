/*
 * Holds the snow country's customers with delayed orders, their scripts and their rewards, for
 * MapGoods to pass on to OrderRows. Customer ids and reward ids are separate series, so customer 7
 * on the island and reward 7 here don't clash. Within each series a number must be used once over
 * all maps.
 */
using Bathhouse.Content.Figures;

namespace Bathhouse.Content.Goods;

/// <summary>The customers who bring delayed orders to the snow-country bath house: old friends of the first house.</summary>
public static class SnowCustomers
{
    /// <summary>
    /// Customer 6 has a single reward and so no ChoiceLine, which leaves none of the lines marked
    /// as a choice.
    /// </summary>
    public static IReadOnlyList<DelayedCustomer> All =>
    [
        new(4, Roles.Merchant, "山货商老周", "老周订下了带回镇上的海味，不用另外备货，到时间就能领取报酬。",
            [
                "老板，又见面了！我追着海鲜一路跑到了雪国。",
                "港口的帝王蟹实在太好了，想在你这儿订一批带回去当年货。",
                "报酬还是你来挑，怎么样？",
                "痛快！等雪小一点我就来取。",
            ])
        {
            // The index must follow the question if lines are added before it.
            ChoiceLine = 2,
            Rewards =
            [
                new(7, "三分钟后付 1400 现金", 180) { Cash = 1400 },
                new(8, "十分钟后付 25 钻石", 600) { Diamonds = 25 },
                new(9, "五分钟后付 700 现金和 10 钻石", 300) { Cash = 700, Diamonds = 10 },
            ],
        },
        new(5, Roles.Buyer, "采购员小林", "小林公司订下了雪国团建，不用另外备货，到时间就能领取报酬。",
            [
                "哇，这里的雪好厚！我是小林，还记得我吗？",
                "公司今年的团建定在雪国，晚上想在你们这儿开宴会。",
                "你想要哪种结算方式？",
            ])
        {
            ChoiceLine = 2,
            Rewards =
            [
                new(10, "两分钟后付 900 现金", 120) { Cash = 900 },
                new(11, "八分钟后付 18 钻石", 480) { Diamonds = 18 },
            ],
        },
        new(6, Roles.Courier, "快递员阿杰", "阿杰替滑雪场下的订单，到时间就能领取报酬。",
            [
                "您好，我是阿杰，冬天被调到雪国的网点来了。",
                "山上滑雪场的教练们点名要你们的石狩锅，过一会儿来取。",
                "钱我先替他们记着，到时候一起结给您！",
            ])
        {
            Rewards = [new(12, "一分钟后付 500 现金和 6 钻石", 60) { Cash = 500, Diamonds = 6 }],
        },
    ];
}
