/*
 * Defines the snow country's products and building materials and lists them for MapGoods, from
 * which GoodsRows, MarketRows and OrderRows draw their rows. Recipes refer to other goods of this
 * class directly, so the fields must stay in an order where ingredients come first: a field read
 * before its initialiser has run is still null. GoodsRows checks that each product's run sells for
 * more than it costs, so a change of price must be weighed against every recipe that uses the
 * good.
 */
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Goods;

/// <summary>What the snow-country bath house makes and stores. Saves know goods by their ids.</summary>
public static class SnowGoods
{
    // The producing facilities: the first two of the restaurant and of the bar.
    private const int Range = 21900;
    /// <summary>
    /// GoodsRows divides these ids by 100 to get the area, so Range and Steamers fall into 219,
    /// BarCounter and Brewery into 220.
    /// </summary>
    private const int Steamers = 21901;
    private const int BarCounter = 22000;
    private const int Brewery = 22001;

    public static readonly Good Ramen = new(201, "味噌拉面", "🍜", 60, "浓郁的味噌汤底，配上一块黄油，雪天里最暖胃。")
    {
        Art = Emblems.MisoRamen.Picture,
        Recipe = new(Range, Stars: 0, Seconds: 15) { Cash = 35 },
    };

    /// <summary>
    /// A run costs 60 and yields two worth 50 each, a gain of 40.
    /// </summary>
    public static readonly Good Corn = new(202, "甜玉米", "🌽", 50, "雪国的甜玉米，蒸熟了咬一口直冒甜汁。")
    {
        Art = Emblems.SweetCorn.Picture,
        Recipe = new(Steamers, Stars: 0, Seconds: 25) { Cash = 60, Count = 2 },
    };

    public static readonly Good Potatoes = new(203, "黄油土豆", "🥔", 75, "刚蒸好的土豆掰开，黄油化在热气里。")
    {
        Art = Emblems.ButterPotatoes.Picture,
        Recipe = new(Steamers, Stars: 1, Seconds: 40) { Cash = 85, Count = 2 },
    };

    public static readonly Good KingCrab = new(204, "帝王蟹", "🦀", 290, "一早从港口运来，蟹腿又粗又甜。")
    {
        Art = Emblems.KingCrab.Picture,
        Recipe = new(Range, Stars: 2, Seconds: 60) { Cash = 170 },
    };

    /// <summary>
    /// Ramen and two Corn would have sold for 60 + 100 = 160, against 340 for the pot.
    /// </summary>
    public static readonly Good SalmonPot = new(205, "石狩锅", "🍲", 340, "鲑鱼、玉米和拉面一锅炖，咕嘟咕嘟冒着热气。")
    {
        Art = Emblems.SalmonPot.Picture,
        Recipe = new(Range, Stars: 1, Seconds: 70) { From = [Ramen * 1, Corn * 2] },
    };

    /// <summary>
    /// Two Potatoes and a KingCrab are worth 440, and the run yields two worth 750 together.
    /// KingCrab sets the 2 stars.
    /// </summary>
    public static readonly Good CrabRiceBall = new(206, "蟹肉饭团", "🍙", 375, "满满的蟹肉裹进饭团，配土豆一起吃。")
    {
        Art = Emblems.CrabRiceBall.Picture,
        Recipe = new(Steamers, Stars: 2, Seconds: 100) { From = [Potatoes * 2, KingCrab * 1], Count = 2 },
    };

    /// <summary>
    /// KingCrab goes in twice, once directly and once through CrabRiceBall. The cost counts only
    /// the direct ingredients at their prices: 375 + 290 + 100 = 765 against 1400.
    /// </summary>
    public static readonly Good SnowFeast = new(207, "雪国御膳", "🍱", 1400, "把雪国的山珍海味都摆上一张食案。")
    {
        Art = Emblems.Bento.Picture,
        Recipe = new(Range, Stars: 3, Seconds: 180) { From = [CrabRiceBall * 1, KingCrab * 1, Corn * 2] },
    };

    public static readonly Good HotSake = new(211, "热清酒", "🍶", 250, "温得刚刚好，泡完汤小酌一杯。")
    {
        Art = Emblems.HotSake.Picture,
        Recipe = new(BarCounter, Stars: 3, Seconds: 40) { Cash = 150 },
    };

    public static readonly Good SnowBeer = new(212, "雪原啤酒", "🍺", 220, "在雪里冰过的啤酒，一口下去透心凉。")
    {
        Art = Emblems.Beer.Picture,
        Recipe = new(Brewery, Stars: 3, Seconds: 70) { Cash = 250, Count = 2 },
    };

    public static readonly Good IceWine = new(213, "冰酒", "🍷", 820, "结冰的葡萄才能酿出的甜，一年只有一回。")
    {
        Art = Emblems.Wine.Picture,
        Recipe = new(Brewery, Stars: 4, Seconds: 130) { Cash = 480 },
    };

    /// <summary>
    /// Both ingredients come at 3 stars, so this can open with them; they are worth 2 × 250 + 220 =
    /// 720 against 1250.
    /// </summary>
    public static readonly Good SnowCocktail = new(214, "雪见特调", "🍸", 1250, "清酒打底，啤酒起泡，杯口撒一圈糖霜。")
    {
        Art = Emblems.Cocktail.Picture,
        Recipe = new(BarCounter, Stars: 3, Seconds: 150) { From = [HotSake * 2, SnowBeer * 1] },
    };

    /// <summary>
    /// Two IceWine and a HotSake are worth 1890 against 3100, and IceWine holds it back until 4
    /// stars.
    /// </summary>
    public static readonly Good FirstSnowChampagne = new(215, "初雪香槟", "🍾", 3100, "开瓶的那一刻，窗外正好下起了雪。")
    {
        Art = Emblems.Champagne.Picture,
        Recipe = new(Brewery, Stars: 4, Seconds: 300) { From = [IceWine * 2, HotSake * 1] },
    };

    /// <summary>
    /// Ten are worth 1000, and integer division by 60 makes that 16 diamonds in the market.
    /// </summary>
    public static readonly Good Cedar = new(251, "雪松木", "🌲", 100, "在雪里长了几十年的老松。完成订单可以获得。") { Art = Emblems.Cedar.Picture };
    public static readonly Good LavaStone = new(252, "火山石", "🪨", 200, "温泉边最好的铺地石。完成订单可以获得。") { Art = Emblems.LavaStone.Picture };
    public static readonly Good CopperPipe =
        new(253, "铜水管", "🔧", 400, "把山里的热泉引进池子。完成订单可以获得。") { Art = Emblems.CopperPipe.Picture };

    /// <summary>
    /// Only goods in this list or the next reach the sheets, so a new field must be added to one of
    /// them. Position decides the market row's number, as in 1 for Ramen and 12 for
    /// FirstSnowChampagne.
    /// </summary>
    public static IReadOnlyList<Good> Products =>
    [
        Ramen, Corn, Potatoes, KingCrab, SalmonPot, CrabRiceBall, SnowFeast, HotSake, SnowBeer, IceWine, SnowCocktail,
        FirstSnowChampagne,
    ];

    /// <summary>These only come as the rewards of orders.</summary>
    public static IReadOnlyList<Good> BuildingMaterials => [Cedar, LavaStone, CopperPipe];
}
