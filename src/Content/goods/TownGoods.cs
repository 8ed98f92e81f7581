/*
 * Defines the goods as static fields, which the order lists combine with amounts through the *
 * operator. A recipe takes either Cash or other goods through From, never both, while building
 * materials have no recipe at all. Static fields are set in the order they are written, so a good
 * must stand below the goods its recipe reads. The lists at the end gather the fields, and a new
 * good is in neither until it is added there.
 */
using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Goods;

/// <summary>What the first map makes and stores. Saves know goods by their ids.</summary>
public static class TownGoods
{
    /// <summary>
    /// These numbers tie a recipe to the place that makes it. They must match the ids used for
    /// those places elsewhere.
    /// </summary>
    private const int Range = 10500;
    private const int Steamers = 10501;
    private const int BarCounter = 11000;
    private const int Brewery = 11001;

    /// <summary>The first recipe of the list, which the tutorial has the player make.</summary>
    public static readonly Good Noodles = new(101, "热汤面", "🍜", 35, "泡完澡来一碗，从头暖到脚。")
    {
        Art = Emblems.NoodleSoup.Picture,
        Recipe = new(Range, Stars: 0, Seconds: 15) { Cash = 20 },
    };

    public static readonly Good Dumplings = new(102, "蒸饺", "🥟", 30, "皮薄馅大，刚出笼时最好吃。")
    {
        Recipe = new(Steamers, Stars: 0, Seconds: 25) { Cash = 35, Count = 2 },
        Art = GoodsArt.InSteamer(Emblems.Dumplings),
    };

    public static readonly Good Rice = new(103, "香米饭", "🍚", 45, "粒粒分明，配什么菜都香。")
    {
        Recipe = new(Steamers, Stars: 1, Seconds: 40) { Cash = 50, Count = 2 },
        Art = GoodsArt.InSteamer(Emblems.SteamedRice),
    };

    public static readonly Good Prawns = new(104, "炸大虾", "🍤", 170, "外酥里嫩，一口一个。")
    {
        Art = Emblems.FriedPrawns.Picture,
        Recipe = new(Range, Stars: 2, Seconds: 60) { Cash = 100 },
    };

    /// <summary>
    /// Reads Noodles and Dumplings while the class is being initialised. Moved above them, it would
    /// find them still null.
    /// </summary>
    public static readonly Good HotPot = new(105, "暖心砂锅", "🍲", 200, "面条和饺子一锅炖，咕嘟咕嘟冒着热气。")
    {
        Art = Emblems.ClayPot.Picture,
        Recipe = new(Range, Stars: 1, Seconds: 70) { From = [Noodles * 1, Dumplings * 2] },
    };

    /// <summary>
    /// A combined good has Stars at least as high as its ingredients: rice has 1 and prawns 2, so
    /// sushi has 2. Keep to this when changing a recipe, or the good opens before the player can
    /// make its parts.
    /// </summary>
    public static readonly Good Sushi = new(106, "鲜虾寿司", "🍣", 220, "米饭托着大虾，清爽不腻。")
    {
        Art = Emblems.PrawnSushi.Picture,
        Recipe = new(Steamers, Stars: 2, Seconds: 100) { From = [Rice * 2, Prawns * 1], Count = 2 },
    };

    /// <summary>
    /// Sushi is itself made from rice and prawns, so this recipe rests on two earlier levels and
    /// needs prawns both directly and through the sushi.
    /// </summary>
    public static readonly Good LunchBox = new(107, "豪华便当", "🍱", 820, "把后厨的拿手菜都装进一个盒子。")
    {
        Art = Emblems.Bento.Picture,
        Recipe = new(Range, Stars: 3, Seconds: 180) { From = [Sushi * 1, Prawns * 1, Dumplings * 2] },
    };

    public static readonly Good Juice = new(111, "鲜榨果汁", "🍹", 150, "现榨的水果，加满冰块。")
    {
        Art = Emblems.Juice.Picture,
        Recipe = new(BarCounter, Stars: 3, Seconds: 40) { Cash = 90 },
    };

    public static readonly Good Beer = new(112, "精酿啤酒", "🍺", 130, "泡沫绵密，出浴后的第一口最痛快。")
    {
        Art = Emblems.Beer.Picture,
        Recipe = new(Brewery, Stars: 3, Seconds: 70) { Cash = 150, Count = 2 },
    };

    public static readonly Good Wine = new(113, "葡萄酒", "🍷", 480, "在橡木桶里慢慢变得醇厚。")
    {
        Art = Emblems.Wine.Picture,
        Recipe = new(Brewery, Stars: 4, Seconds: 130) { Cash = 280 },
    };

    public static readonly Good Cocktail = new(114, "招牌特调", "🍸", 720, "调酒师的独门配方，每晚限量。")
    {
        Art = Emblems.Cocktail.Picture,
        Recipe = new(BarCounter, Stars: 3, Seconds: 150) { From = [Juice * 2, Beer * 1] },
    };

    public static readonly Good Champagne = new(115, "庆典香槟", "🍾", 1800, "砰的一声，好事就来了。")
    {
        Art = Emblems.Champagne.Picture,
        Recipe = new(Brewery, Stars: 4, Seconds: 300) { From = [Wine * 2, Juice * 1] },
    };

    /// <summary>
    /// Without a recipe these can't be made, so the order rewards are what hands them out.
    /// </summary>
    public static readonly Good Timber = new(151, "木料", "🪵", 60, "带着松香的好木头。完成订单可以获得。") { Art = Emblems.Logs.Picture };
    public static readonly Good Bricks = new(152, "红砖", "🧱", 120, "结实又保温。完成订单可以获得。") { Art = Emblems.Bricks.Picture };
    public static readonly Good Fittings = new(153, "五金件", "🔩", 240, "水管和锅炉都少不了它。完成订单可以获得。") { Art = Emblems.Bolt.Picture };

    /// <summary>
    /// Each read makes a new list, but the goods in it are the same shared instances. Noodles must
    /// stay first.
    /// </summary>
    public static IReadOnlyList<Good> Products =>
        [Noodles, Dumplings, Rice, Prawns, HotPot, Sushi, LunchBox, Juice, Beer, Wine, Cocktail, Champagne];

    /// <summary>These only come as the rewards of orders.</summary>
    public static IReadOnlyList<Good> BuildingMaterials => [Timber, Bricks, Fittings];
}
