/*
 * Lists the first map's orders: who asks, what they say, which goods they want and what they pay.
 * The goods are the shared instances of TownGoods, used both as demands and as rewards. Each order
 * pays Cash, and some add either Diamonds or Goods, but none adds both. The narrators stand above
 * First because static fields are set in the order they are written, and First reads Uncle.
 */
using Bathhouse.Content.Figures;
using static Bathhouse.Content.Goods.TownGoods;

namespace Bathhouse.Content.Goods;

/// <summary>The orders of the first map. Saves and the tutorial know them by their ids.</summary>
public static class TownOrders
{
    // The townsfolk who order, each with the figure of a guest, whose portrait the order page shows.
    private static readonly Narrator Uncle = new("uncle", Roles.OldMan.Look);
    private static readonly Narrator Granny = new("granny", Roles.OldWoman.Look);
    private static readonly Narrator Lady = new("lady", Roles.YoungWoman.Look);
    private static readonly Narrator Man = new("man", Roles.YoungMan.Look);
    /// <summary>
    /// Shares the OldMan role with Uncle, so the last look is taken to tell the two apart. An empty
    /// Looks would throw here and make the whole class unusable.
    /// </summary>
    private static readonly Narrator Elder = new("elder", Roles.OldMan.Looks[^1]);
    /// <summary>
    /// Told apart from Lady, who has the same role, by taking the last look.
    /// </summary>
    private static readonly Narrator Girl = new("girl", Roles.YoungWoman.Looks[^1]);

    /// <summary>The one that the tutorial has the player ship.</summary>
    public static readonly Order First = new(1100, 0, 30, Uncle, "街口的王大爷饿了，想要两碗热汤面。", [Noodles * 2])
    {
        Cash = 120,
        Diamonds = 5,
        ForTutorial = true,
    };

    /// <summary>
    /// Builds a new list on each read. First is the same instance every time, while the other
    /// orders are new objects, so match them by id. The second argument rises from 0 to 4 down the
    /// list and is never below the Stars of a good the order asks for: champagne has Stars 4, so
    /// 1121 and 1122 carry 4. Keep this when adding an order, or it may ask for something the
    /// player can't make yet.
    /// </summary>
    public static IReadOnlyList<Order> All =>
    [
        First,
        new(1101, 0, 60, Granny, "隔壁张奶奶家来了客人，要三碗汤面。", [Noodles * 3]) { Cash = 160, Goods = [Timber * 1] },
        new(1102, 0, 60, Man, "工地的师傅们想吃蒸饺，越多越好。", [Dumplings * 4]) { Cash = 180 },
        new(1103, 0, 90, Lady, "小学开家长会，要汤面配蒸饺。", [Noodles * 2, Dumplings * 2]) { Cash = 200, Goods = [Timber * 2] },
        new(1104, 0, 120, Elder, "棋社的老友们下完棋，要六笼蒸饺。", [Dumplings * 6]) { Cash = 270, Diamonds = 2 },
        new(1105, 1, 120, Girl, "舞蹈班下课了，大家想吃米饭。", [Rice * 4]) { Cash = 280, Goods = [Timber * 2] },
        new(1106, 1, 150, Uncle, "天冷了，来一锅暖心砂锅。", [HotPot * 1]) { Cash = 300 },
        new(1107, 1, 240, Man, "车队的司机们要聚餐，砂锅和汤面都要。", [HotPot * 2, Noodles * 2]) { Cash = 700, Goods = [Bricks * 1] },
        new(1108, 1, 150, Granny, "孙子过生日，想要米饭和蒸饺。", [Rice * 2, Dumplings * 4]) { Cash = 320, Diamonds = 3 },
        new(1109, 1, 120, Elder, "晨练的老伙计们要五碗汤面。", [Noodles * 5]) { Cash = 270, Goods = [Timber * 3] },
        new(1110, 2, 200, Lady, "海鲜馆缺货，先借两份炸大虾。", [Prawns * 2]) { Cash = 520 },
        new(1111, 2, 240, Girl, "社团聚会，要两份鲜虾寿司。", [Sushi * 2]) { Cash = 660, Goods = [Bricks * 2] },
        new(1112, 2, 240, Man, "公司团建，寿司和砂锅各来一份。", [Sushi * 1, HotPot * 1]) { Cash = 640, Diamonds = 5 },
        new(1113, 2, 200, Uncle, "渔船靠岸了，船员要大虾和米饭。", [Prawns * 1, Rice * 4]) { Cash = 540, Goods = [Bricks * 1] },
        new(1114, 2, 360, Lady, "日料店开业，要四份寿司撑场面。", [Sushi * 4]) { Cash = 1300, Goods = [Fittings * 1] },
        new(1115, 3, 300, Elder, "老两口结婚纪念日，订一份豪华便当。", [LunchBox * 1]) { Cash = 1250, Goods = [Bricks * 2] },
        new(1116, 3, 240, Girl, "网球赛打完了，来三杯鲜榨果汁。", [Juice * 3]) { Cash = 680 },
        new(1117, 3, 240, Man, "球迷们看比赛，要四瓶精酿啤酒。", [Beer * 4]) { Cash = 800, Goods = [Timber * 4] },
        new(1118, 3, 300, Lady, "酒吧街的老板想尝尝你们的招牌特调。", [Cocktail * 1]) { Cash = 1100, Goods = [Fittings * 1] },
        new(1119, 3, 480, Uncle, "镇长宴请贵宾，便当和特调都要最好的。", [LunchBox * 1, Cocktail * 1]) { Cash = 2300, Diamonds = 10 },
        new(1120, 4, 360, Granny, "老宅翻修完，请工匠们喝葡萄酒。", [Wine * 2]) { Cash = 1450, Goods = [Fittings * 2] },
        new(1121, 4, 480, Girl, "婚礼就在明天，急需一瓶庆典香槟！", [Champagne * 1]) { Cash = 2700, Diamonds = 15 },
        new(1122, 4, 600, Man, "温泉节开幕，香槟配便当，越隆重越好。", [Champagne * 1, LunchBox * 2]) { Cash = 5200, Goods = [Fittings * 3] },
    ];
}
