/*
 * Lists the snow country's truck orders, with the narrators who place them and the goods from
 * SnowGoods that they demand or give. MapGoods passes the list to OrderRows, which turns each
 * order into a text and a row and checks its cash against the value of the demand. Raising a
 * good's price in SnowGoods raises that value, so it can make an order here fail the check.
 */
using Bathhouse.Content.Figures;
using static Bathhouse.Content.Goods.SnowGoods;

namespace Bathhouse.Content.Goods;

/// <summary>The orders of the snow-country bath house. Saves know them by their ids.</summary>
public static class SnowOrders
{
    // The snow-country folk who order, each with the figure of a guest, whose portrait the order page shows.
    private static readonly Narrator Fisherman = new("fisherman", Roles.OldMan.Looks[1]);
    /// <summary>
    /// An index past the end of a role's looks would throw while this class is initialised, so no
    /// order could be read at all.
    /// </summary>
    private static readonly Narrator Innkeeper = new("innkeeper", Roles.OldWoman.Looks[1]);
    private static readonly Narrator Skier = new("skier", Roles.YoungMan.Looks[2]);
    private static readonly Narrator Student = new("student", Roles.YoungWoman.Looks[2]);
    /// <summary>
    /// With four looks ^2 is index 2, the figure of the island's Boatman; the face names differ, so
    /// each still gets a portrait of its own.
    /// </summary>
    private static readonly Narrator Rancher = new("rancher", Roles.OldMan.Looks[^2]);
    private static readonly Narrator Guide = new("guide", Roles.YoungWoman.Looks[^2]);

    /// <summary>
    /// An order opens no earlier than the goods it demands: 2120 waits for 4 stars because IceWine
    /// does. For the cash, 2122 demands goods worth 3100 + 2 × 1400 = 5900, so it must pay at least
    /// 7080 and pays 8800. The id also makes the text key, such as order_2101, so it must not be
    /// used on another map. The list is built anew at each read, around the same narrators and
    /// goods.
    /// </summary>
    public static IReadOnlyList<Order> All =>
    [
        new(2101, 0, 60, Innkeeper, "隔壁旅馆来了一队登山客，要三碗味噌拉面。", [Ramen * 3]) { Cash = 270, Goods = [Cedar * 1] },
        new(2102, 0, 60, Skier, "滑雪场的教练们收工了，想吃甜玉米。", [Corn * 4]) { Cash = 300 },
        new(2103, 0, 90, Student, "社团在山上写生，要拉面配甜玉米。", [Ramen * 2, Corn * 2]) { Cash = 340, Goods = [Cedar * 2] },
        new(2104, 0, 120, Rancher, "牧场的伙计们铲了一上午雪，要六根甜玉米。", [Corn * 6]) { Cash = 450, Diamonds = 2 },
        new(2105, 1, 120, Guide, "观光团在等缆车，想先垫垫肚子。", [Potatoes * 4]) { Cash = 470, Goods = [Cedar * 2] },
        new(2106, 1, 150, Fisherman, "出海回来冻坏了，来一锅石狩锅。", [SalmonPot * 1]) { Cash = 510 },
        new(2107, 1, 240, Skier, "滑雪比赛结束了，选手们要石狩锅和拉面。", [SalmonPot * 2, Ramen * 2]) { Cash = 1200, Goods = [LavaStone * 1] },
        new(2108, 1, 150, Innkeeper, "孙女来看我了，想要黄油土豆和甜玉米。", [Potatoes * 2, Corn * 4]) { Cash = 540, Diamonds = 3 },
        new(2109, 1, 120, Rancher, "挤完奶的早班工人要五碗拉面。", [Ramen * 5]) { Cash = 460, Goods = [Cedar * 3] },
        new(2110, 2, 200, Fisherman, "港口的鱼市缺货，先借两只帝王蟹。", [KingCrab * 2]) { Cash = 880 },
        new(2111, 2, 240, Student, "雪雕做完了，大家要两份蟹肉饭团。", [CrabRiceBall * 2]) { Cash = 1120, Goods = [LavaStone * 2] },
        new(2112, 2, 240, Guide, "旅行团的午饭，饭团和石狩锅各来一份。", [CrabRiceBall * 1, SalmonPot * 1]) { Cash = 1090, Diamonds = 5 },
        new(2113, 2, 200, Rancher, "牧场办丰收会，要帝王蟹和黄油土豆。", [KingCrab * 1, Potatoes * 4]) { Cash = 920, Goods = [LavaStone * 1] },
        new(2114, 2, 360, Innkeeper, "旅馆接了个大团，要四份饭团当夜宵。", [CrabRiceBall * 4]) { Cash = 2200, Goods = [CopperPipe * 1] },
        new(2115, 3, 300, Fisherman, "老船长退休了，船员们订一份雪国御膳。", [SnowFeast * 1]) { Cash = 2100, Goods = [LavaStone * 2] },
        new(2116, 3, 240, Skier, "夜滑太冷了，来三壶热清酒。", [HotSake * 3]) { Cash = 1150 },
        new(2117, 3, 240, Student, "毕业旅行的最后一晚，要四瓶雪原啤酒。", [SnowBeer * 4]) { Cash = 1350, Goods = [Cedar * 4] },
        new(2118, 3, 300, Guide, "山顶酒店的调酒师想尝尝你们的雪见特调。", [SnowCocktail * 1]) { Cash = 1900, Goods = [CopperPipe * 1] },
        new(2119, 3, 480, Innkeeper, "町长宴请远方的客人，御膳和特调都要最好的。", [SnowFeast * 1, SnowCocktail * 1]) { Cash = 3900, Diamonds = 10 },
        new(2120, 4, 360, Rancher, "葡萄园收完冰葡萄，请帮工们喝冰酒。", [IceWine * 2]) { Cash = 2450, Goods = [CopperPipe * 2] },
        new(2121, 4, 480, Student, "雪地婚礼就在明天，急需一瓶初雪香槟！", [FirstSnowChampagne * 1]) { Cash = 4600, Diamonds = 15 },
        new(2122, 4, 600, Fisherman, "雪祭开幕，香槟配御膳，越隆重越好。", [FirstSnowChampagne * 1, SnowFeast * 2])
            { Cash = 8800, Goods = [CopperPipe * 3] },
    ];
}
