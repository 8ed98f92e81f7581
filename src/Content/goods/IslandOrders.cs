/*
 * Lists the island's truck orders, each joining a narrator, lots of IslandGoods and a payment.
 * MapGoods takes the list, and OrderRows writes a row for each order and a portrait for each
 * narrator's face. OrderRows throws if the cash is under 1.2 times what the demanded goods would
 * sell for; building materials and diamonds given on top don't count towards that.
 */
using Bathhouse.Content.Figures;
using static Bathhouse.Content.Goods.IslandGoods;

namespace Bathhouse.Content.Goods;

/// <summary>The orders of the island spa. Saves know them by their ids.</summary>
public static class IslandOrders
{
    // The islanders and holiday-makers who order, each with the figure of a guest, whose portrait the order page shows.
    private static readonly Narrator Boatman = new("boatman", Roles.OldMan.Looks[2]);
    /// <summary>
    /// The name ends up in the sprite name, here order_face_fruit_seller. OrderRows registers a
    /// face once over all maps and keeps the first, so a name shared with another map's narrator
    /// would show that one's figure.
    /// </summary>
    private static readonly Narrator FruitSeller = new("fruit_seller", Roles.OldWoman.Looks[2]);
    private static readonly Narrator Surfer = new("surfer", Roles.YoungMan.Looks[1]);
    private static readonly Narrator Honeymooner = new("honeymooner", Roles.YoungWoman.Looks[1]);
    /// <summary>
    /// Counting from the end makes the figure depend on how many looks the role has: with three, ^2
    /// is index 1, which is the Surfer's; with five it is index 3.
    /// </summary>
    private static readonly Narrator DiveCoach = new("dive_coach", Roles.YoungMan.Looks[^2]);
    private static readonly Narrator ResortHost = new("resort_host", Roles.OldWoman.Looks[^2]);

    /// <summary>
    /// An order's stars are no lower than those of any good it demands, so it is not offered before
    /// its goods can be made: 3110 waits for 2 stars because Lobster does. For the cash, 3122
    /// demands goods worth 4600 + 2 × 2100 = 8800, so it must pay at least 10560 and pays 13200. No
    /// order here gives both materials and diamonds, which suits the single icon that OrderRows
    /// picks.
    /// </summary>
    public static IReadOnlyList<Order> All =>
    [
        new(3101, 0, 60, Surfer, "冲浪课下课了，学员们要三份泰式炒河粉。", [PadThai * 3]) { Cash = 410, Goods = [Thatch * 1] },
        new(3102, 0, 60, Honeymooner, "我们想在沙滩上看日落，带四串沙爹烤串。", [Satay * 4]) { Cash = 450 },
        new(3103, 0, 90, DiveCoach, "潜水船马上出海，要炒河粉和烤串当午饭。", [PadThai * 2, Satay * 2]) { Cash = 510, Goods = [Thatch * 2] },
        new(3104, 0, 120, Boatman, "长尾船的船工们拉了一上午客，要六串烤串。", [Satay * 6]) { Cash = 680, Diamonds = 2 },
        new(3105, 1, 120, ResortHost, "度假村的客人在码头等船，先送些菠萝炒饭。", [PineappleRice * 4]) { Cash = 700, Goods = [Thatch * 2] },
        new(3106, 1, 150, FruitSeller, "收摊晚了，来一锅冬阴功汤暖暖胃。", [TomYum * 1]) { Cash = 770 },
        new(3107, 1, 240, Surfer, "冲浪比赛结束了，选手们要冬阴功汤和炒河粉。", [TomYum * 2, PadThai * 2]) { Cash = 1800, Goods = [Teak * 1] },
        new(3108, 1, 150, Honeymooner, "婚纱照拍完了，想要菠萝炒饭和烤串。", [PineappleRice * 2, Satay * 4]) { Cash = 810, Diamonds = 3 },
        new(3109, 1, 120, Boatman, "早班渡轮的乘客饿了，要五份炒河粉。", [PadThai * 5]) { Cash = 690, Goods = [Thatch * 3] },
        new(3110, 2, 200, FruitSeller, "夜市的海鲜摊缺货，先借两只炭烤龙虾。", [Lobster * 2]) { Cash = 1320 },
        new(3111, 2, 240, DiveCoach, "潜水考证全员通过，大家要两份芒果糯米饭。", [MangoStickyRice * 2]) { Cash = 1680, Goods = [Teak * 2] },
        new(3112, 2, 240, ResortHost, "度假村的下午茶，糯米饭和冬阴功汤各一份。", [MangoStickyRice * 1, TomYum * 1]) { Cash = 1630, Diamonds = 5 },
        new(3113, 2, 200, Boatman, "出海打鱼大丰收，要龙虾和菠萝炒饭庆祝。", [Lobster * 1, PineappleRice * 4]) { Cash = 1380, Goods = [Teak * 1] },
        new(3114, 2, 360, Honeymooner, "朋友们飞来岛上给我们补办婚礼，要四份糯米饭。", [MangoStickyRice * 4]) { Cash = 3300, Goods = [CoralSand * 1] },
        new(3115, 3, 300, FruitSeller, "村里的老船长过八十大寿，订一桌海岛盛宴。", [IslandFeast * 1]) { Cash = 3150, Goods = [Teak * 2] },
        new(3116, 3, 240, Surfer, "晒了一天太阳，来三个冰镇椰青。", [CoconutWater * 3]) { Cash = 1700 },
        new(3117, 3, 240, DiveCoach, "夜潜回来的学员们要四瓶海岛啤酒。", [IslandBeer * 4]) { Cash = 2000, Goods = [Thatch * 4] },
        new(3118, 3, 300, ResortHost, "海边酒店的调酒师想尝尝你们的椰林特调。", [PalmCocktail * 1]) { Cash = 2850, Goods = [CoralSand * 1] },
        new(3119, 3, 480, Boatman, "岛主宴请远方的客人，盛宴和特调都要最好的。", [IslandFeast * 1, PalmCocktail * 1]) { Cash = 5800, Diamonds = 10 },
        new(3120, 4, 360, FruitSeller, "甘蔗收完了，请帮工们喝甘蔗朗姆。", [CaneRum * 2]) { Cash = 3700, Goods = [CoralSand * 2] },
        new(3121, 4, 480, Honeymooner, "明天在沙滩上办结婚周年派对，急需一瓶日落香槟！", [SunsetChampagne * 1]) { Cash = 6900, Diamonds = 15 },
        new(3122, 4, 600, Surfer, "海岛节开幕，香槟配盛宴，越热闹越好。", [SunsetChampagne * 1, IslandFeast * 2])
            { Cash = 13200, Goods = [CoralSand * 3] },
    ];
}
