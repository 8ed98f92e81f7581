/*
 * Defines the island's products and building materials as shared static goods and lists them for
 * MapGoods. Basic products cost cash, while advanced ones name other goods as ingredients through
 * the * operator of Good. Static fields are initialised from top to bottom, so an ingredient must
 * stand above the product that uses it; otherwise its lot would hold null and Recipe.Cost would
 * throw. IslandOrders demands and gives away these same instances.
 */
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Goods;

/// <summary>What the island spa makes and stores. Saves know goods by their ids.</summary>
public static class IslandGoods
{
    // The producing facilities: the first two of the restaurant and of the bar.
    private const int Wok = 31600;
    private const int Grill = 31601;
    private const int BarCounter = 31700;
    private const int Distillery = 31701;

    public static readonly Good PadThai = new(301, "泰式炒河粉", "🍜", 90, "大火快炒的河粉，挤一角青柠，撒一把花生碎。")
    {
        Art = Emblems.PadThai.Picture,
        Recipe = new(Wok, Stars: 0, Seconds: 15) { Cash = 50 },
    };

    /// <summary>
    /// The cash pays for the whole run of two, so one costs 45 and sells for 75.
    /// </summary>
    public static readonly Good Satay = new(302, "沙爹烤串", "🍢", 75, "椰壳炭火烤得滋滋响，蘸上花生酱。")
    {
        Art = Emblems.Satay.Picture,
        Recipe = new(Grill, Stars: 0, Seconds: 25) { Cash = 90, Count = 2 },
    };

    public static readonly Good PineappleRice = new(303, "菠萝炒饭", "🍍", 110, "米饭盛在挖空的菠萝里，酸甜又喷香。")
    {
        Art = Emblems.PineappleRice.Picture,
        Recipe = new(Grill, Stars: 1, Seconds: 40) { Cash = 130, Count = 2 },
    };

    public static readonly Good Lobster = new(304, "炭烤龙虾", "🦞", 430, "渔船天亮才靠岸，龙虾还在网里蹦。")
    {
        Art = Emblems.GrilledLobster.Picture,
        Recipe = new(Wok, Stars: 2, Seconds: 60) { Cash = 250 },
    };

    /// <summary>
    /// The ingredients would have sold for 90 + 2 × 75 = 240, against a price of 510.
    /// </summary>
    public static readonly Good TomYum = new(305, "冬阴功汤", "🍲", 510, "又酸又辣的一锅，香茅和南姜的味道直冲鼻子。")
    {
        Art = Emblems.SourSoupBowl.Picture,
        Recipe = new(Wok, Stars: 1, Seconds: 70) { From = [PadThai * 1, Satay * 2] },
    };

    /// <summary>
    /// A run uses goods worth 2 × 110 + 430 = 650 and yields two, worth 1120. It waits for 2 stars
    /// because Lobster does.
    /// </summary>
    public static readonly Good MangoStickyRice = new(306, "芒果糯米饭", "🥭", 560, "熟透的芒果配椰浆糯米，再淋一勺龙虾汁。")
    {
        Art = Emblems.MangoStickyRice.Picture,
        Recipe = new(Grill, Stars: 2, Seconds: 100) { From = [PineappleRice * 2, Lobster * 1], Count = 2 },
    };

    /// <summary>
    /// MangoStickyRice counts at its price of 560, not at what it cost to make, so the whole comes
    /// to 560 + 430 + 150 = 1140 against 2100.
    /// </summary>
    public static readonly Good IslandFeast = new(307, "海岛盛宴", "🥘", 2100, "龙虾、烤串和甜点摆满一张柚木长桌。")
    {
        Art = Emblems.IslandFeast.Picture,
        Recipe = new(Wok, Stars: 3, Seconds: 180) { From = [MangoStickyRice * 1, Lobster * 1, Satay * 2] },
    };

    public static readonly Good CoconutWater = new(311, "冰镇椰青", "🥥", 370, "现开的椰子插根吸管，清甜解暑。")
    {
        Art = Emblems.CoconutWater.Picture,
        Recipe = new(BarCounter, Stars: 3, Seconds: 40) { Cash = 220 },
    };

    public static readonly Good IslandBeer = new(312, "海岛啤酒", "🍺", 330, "冰桶里捞出来的啤酒，配着海风一口干。")
    {
        Art = Emblems.Beer.Picture,
        Recipe = new(Distillery, Stars: 3, Seconds: 70) { Cash = 370, Count = 2 },
    };

    public static readonly Good CaneRum = new(313, "甘蔗朗姆", "🥃", 1230, "岛上的甘蔗酿的酒，在橡木桶里晒足了太阳。")
    {
        Art = Emblems.CaneRum.Picture,
        Recipe = new(Distillery, Stars: 4, Seconds: 130) { Cash = 720 },
    };

    public static readonly Good PalmCocktail = new(314, "椰林特调", "🍹", 1900, "椰青打底，啤酒起泡，杯沿插一朵兰花。")
    {
        Art = Emblems.Juice.Picture,
        Recipe = new(BarCounter, Stars: 3, Seconds: 150) { From = [CoconutWater * 2, IslandBeer * 1] },
    };

    /// <summary>
    /// CaneRum first comes at 4 stars, so a lower number here would open a recipe whose ingredients
    /// can't be made yet.
    /// </summary>
    public static readonly Good SunsetChampagne = new(315, "日落香槟", "🍾", 4600, "太阳沉进海里的那一刻，砰地开瓶。")
    {
        Art = Emblems.Champagne.Picture,
        Recipe = new(Distillery, Stars: 4, Seconds: 300) { From = [CaneRum * 2, CoconutWater * 1] },
    };

    /// <summary>
    /// Without a Recipe a good is written as type 2 and gets no recipe row.
    /// </summary>
    public static readonly Good Thatch = new(351, "茅草", "🌾", 150, "晒干的茅草，铺凉亭的顶最合适。完成订单可以获得。") { Art = Emblems.Thatch.Picture };
    public static readonly Good Teak = new(352, "柚木", "🪵", 300, "不怕海风和雨水的好木头。完成订单可以获得。") { Art = Emblems.Logs.Picture };
    /// <summary>
    /// Ten are worth 6000, which at 60 cash to the diamond makes 100, so MarketRows caps their
    /// market price at 90 diamonds.
    /// </summary>
    public static readonly Good CoralSand =
        new(353, "珊瑚细沙", "🐚", 600, "铺在池底，踩上去又软又白。完成订单可以获得。") { Art = Emblems.CoralSand.Picture };

    /// <summary>
    /// MarketRows numbers its rows by position: the twelve products take 1 to 12 and the lots of
    /// the materials 13 to 21. A product inserted here shifts the ids of all rows after it, so the
    /// end of the list disturbs the fewest.
    /// </summary>
    public static IReadOnlyList<Good> Products =>
    [
        PadThai, Satay, PineappleRice, Lobster, TomYum, MangoStickyRice, IslandFeast, CoconutWater, IslandBeer, CaneRum,
        PalmCocktail, SunsetChampagne,
    ];

    /// <summary>These only come as the rewards of orders.</summary>
    public static IReadOnlyList<Good> BuildingMaterials => [Thatch, Teak, CoralSand];
}
