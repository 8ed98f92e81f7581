/*
 * Fixed data for three customers, each with an introduction, the lines they speak and the rewards
 * on offer. Reward ids run from 1 to 6 across the customers, not afresh for each, so a new reward
 * needs an id that no other customer uses.
 */
using Bathhouse.Content.Figures;

namespace Bathhouse.Content.Goods;

/// <summary>The customers who bring delayed orders to the first map.</summary>
public static class TownCustomers
{
    /// <summary>
    /// The list is built anew on each read, so compare customers by id, not by reference.
    /// </summary>
    public static IReadOnlyList<DelayedCustomer> All =>
    [
        new(1, Roles.Merchant, "山货商老周", "老周在你这儿订下了酒席，不用另外备货，到时间就能领取报酬。",
            [
                "老板，我是跑山货的老周，听说你这儿的澡泡得最舒服！",
                "下个月我在镇上办开张酒席，想先在你这儿订下几桌。",
                "报酬你来挑，怎么样？",
                "好嘞！到时候我派人来取，钱一分不会少。",
            ])
        {
            // Counts from zero: 2 is the third line, where he asks the player to pick. The courier
            // has one reward and leaves this unset.
            ChoiceLine = 2,
            Rewards =
            [
                new(1, "三分钟后付 800 现金", 180) { Cash = 800 },
                new(2, "十分钟后付 20 钻石", 600) { Diamonds = 20 },
                new(3, "五分钟后付 400 现金和 8 钻石", 300) { Cash = 400, Diamonds = 8 },
            ],
        },
        new(2, Roles.Buyer, "采购员小林", "小林公司订了一批年货，不用另外备货，到时间就能领取报酬。",
            [
                "你好呀，我是隔壁公司的采购员小林。",
                "快过年了，公司想在你们这儿给员工订一批年货。",
                "你想要哪种结算方式？",
            ])
        {
            ChoiceLine = 2,
            Rewards =
            [
                new(4, "两分钟后付 500 现金", 120) { Cash = 500 },
                new(5, "八分钟后付 15 钻石", 480) { Diamonds = 15 },
            ],
        },
        new(3, Roles.Courier, "快递员阿杰", "阿杰代客户下的订单，到时间就能领取报酬。",
            [
                "您好，我是快递员阿杰，替一位老客户来下单。",
                "他说上回的砂锅太好吃了，想再订一些，过一会儿来取。",
                "钱我先替他记着，到时候一起结给您！",
            ])
        {
            Rewards = [new(6, "一分钟后付 300 现金和 5 钻石", 60) { Cash = 300, Diamonds = 5 }],
        },
    ];
}
