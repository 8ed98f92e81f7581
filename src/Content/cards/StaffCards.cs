using Bathhouse.Content.Maps;
using Bathhouse.Content.Maps.Town;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Content.Cards;

/// <summary>
/// The staff cards: one for each trade of the first house and two specials, over the four rarities. A card has three lines:
/// from star 1 cash on each guest, from star 2 a share more cash on missions, from star 3 a share off building. Saves know
/// cards and their fragments by id: only ever append.
/// </summary>
public sealed class StaffCards : IContentSource
{
    /// <summary>The levels that a card reaches at stars 1, 2 and 3.</summary>
    internal static readonly int[] MostLevels = [10, 20, 30];

    /// <summary>The levels over which the cash on each guest grows by the rarity's weight.</summary>
    private const float FlatSteps = 5;

    /// <summary>Fragment items are numbered from here, by card.</summary>
    private const int FirstFragment = 1000;

    private const string FlatFacade = "1", MissionFacade = "2", PriceFacade = "3", TimeFacade = "4";

    /// <summary>The trades' cards in id order, from 1.</summary>
    private static readonly (string Trade, Rarity Rarity)[] TradeCards =
    [
        ("FD_waiter", Rarity.Ordinary), ("LR_waiter", Rarity.Ordinary), ("L_Waitress", Rarity.Ordinary),
        ("lifesaver", Rarity.Ordinary),
        ("LR_Waitress", Rarity.Rare), ("BR_Waitress", Rarity.Rare), ("chef", Rarity.Rare),
        ("Masseuse", Rarity.Epic), ("bartender", Rarity.Epic), ("dancer", Rarity.Epic),
    ];

    /// <summary>Every card, in the album's order.</summary>
    internal static IReadOnlyList<StaffCard> All { get; } =
    [
        .. TradeCards.Select((card, index) => OfTrade(index + 1, card.Trade, card.Rarity)),
        new StaffCard(11, Rarity.Legendary, "金牌经理", "把每一位客人都当作贵宾的经理。", null),
        new StaffCard(12, Rarity.Legendary, "温泉老板娘", "开过三家浴场的老板娘，处处精打细算。", null),
    ];

    public void Describe(ContentSet content)
    {
        AddFacades(content);
        foreach (var rarity in Enum.GetValues<Rarity>())
            AddProgress(content, rarity);

        foreach (var (position, card) in All.Index())
            AddCard(content, card, position + 1);
    }

    /// <summary>The item whose count is the card's fragments.</summary>
    internal static int FragmentOf(int card) => FirstFragment + card;

    /// <summary>The fragments that raise a card of this rarity from a level: level 0 and 1 alike, none at the top.</summary>
    internal static int LevelNeed(Rarity rarity, int level) =>
        level >= MostLevels[^1] ? CardProgress.Never : rarity.Fragments() + Math.Max(0, level - 1) * rarity.Fragments() / 4;

    /// <summary>
    /// Cash on each guest in the card's area, or in every service area for a special: the rarity's weight at level 1, and a
    /// fifth of it more with each level, to one decimal.
    /// </summary>
    internal static float FlatValue(Rarity rarity, int level) =>
        MathF.Round(rarity.Weight() * (FlatSteps - 1 + level) / FlatSteps, 1);

    /// <summary>Per cent more cash on a mission.</summary>
    internal static int MissionValue(Rarity rarity, int level) => 5 * rarity.Weight() + level;

    /// <summary>Hundredths of a per cent off building.</summary>
    internal static int ShareValue(Rarity rarity, int level) => rarity.Weight() * (50 + 5 * level);

    private static StaffCard OfTrade(int id, string trade, Rarity rarity)
    {
        var area = TownMap.Plan.Areas.First(area => area.Staff?.Trade.Kind == trade);
        var title = area.Staff!.Trade.Title;
        return new StaffCard(id, rarity, title, $"{area.Title}的明星{title}。", area);
    }

    private static void AddFacades(ContentSet content)
    {
        content.Sheet("CardEffectFacade")
            .Add(new { id = FlatFacade, attributes_icon = "kp_icon_01_shouyi", prefix_code = "+" })
            .Add(new { id = MissionFacade, attributes_icon = "kp_icon_02_paiqian", prefix_code = "+" })
            .Add(new { id = PriceFacade, attributes_icon = "kp_icon_04_jiage", prefix_code = "-" })
            .Add(new { id = TimeFacade, attributes_icon = "kp_icon_03_shijian", prefix_code = "-" });
    }

    private static void AddProgress(ContentSet content, Rarity rarity)
    {
        var group = (int)rarity;
        for (var level = 0; level <= MostLevels[^1]; level++)
            content.Sheet("CardLevel").Add(new { id = group * 100 + level, group, level, count = LevelNeed(rarity, level) });

        foreach (var (index, most) in MostLevels.Index())
        {
            var star = index + 1;
            var count = star == CardProgress.TopStar ? CardProgress.Never : LevelNeed(rarity, most);
            content.Sheet("CardStar").Add(new { id = group * 10 + star, group, star, lvmax = most, count });
        }
    }

    private static void AddCard(ContentSet content, StaffCard card, int position)
    {
        var item = FragmentOf(card.Id);
        content.Sheet("Card").Add(new
        {
            id = card.Id,
            itemid = item,
            color = (int)card.Rarity,
            level = (int)card.Rarity,
            star = (int)card.Rarity,
            effect = card.Id,
        });

        var cuts = card.Id % 2 == 0 ? (Type: CardEffectType.BuildTime, Facade: TimeFacade, Label: "建造时间")
            : (Type: CardEffectType.BuildPrice, Facade: PriceFacade, Label: "建造价格");
        AddLine(content, card, 1, FlatFacade, level => FlatValue(card.Rarity, level),
            MapEffect(content, card, 1, CardEffectType.ServiceIncome, card.Area, isShare: false));
        AddLine(content, card, 2, MissionFacade, level => MissionValue(card.Rarity, level), MissionEffect(content, card));
        AddLine(content, card, 3, cuts.Facade, level => ShareValue(card.Rarity, level),
            MapEffect(content, card, 3, cuts.Type, area: null, isShare: true));

        var areaName = card.Area?.Title ?? "所有服务区";
        content.Sheet("CardFront").Add(new
        {
            id = card.Id,
            card_id = card.Id,
            code_id = position,
            card_quality = card.Rarity.Quality(),
            name_Chinese = card.Name,
            dec_Chinese = card.Story,
            des_attributes_Chinese_01 = "每位客人收入#+",
            des_attributes_Chinese_02 = "派遣现金奖励#+",
            des_attributes_Chinese_03 = $"{cuts.Label}#-",
            effect_area_01 = areaName,
            effect_area_English_01 = card.Area?.Name ?? "service",
            effect_area_02 = "派遣",
            effect_area_English_02 = "dispatch",
            effect_area_03 = "所有区域",
            effect_area_English_03 = "all",
            area_icon_01 = "kp_area_icon_01",
            area_icon_02 = "kp_area_icon_02",
            area_icon_03 = "kp_area_icon_03",
            attributes_icon_01 = "kp_icon_01_shouyi",
            attributes_icon_02 = "kp_icon_02_paiqian",
            attributes_icon_03 = card.Id % 2 == 0 ? "kp_icon_03_shijian" : "kp_icon_04_jiage",
            card_picture = $"card_big_{card.Id}",
            package_big_card_picture = $"card_big_{card.Id}",
            package_big_card_Gray_picture = $"card_big_{card.Id}_grey",
            package_small_card_picture = $"card_small_{card.Id}",
            package_small_card_Gray_picture = $"card_small_{card.Id}_grey",
            package_card_picture_01 = $"card_dispatch_{card.Id}_01",
            package_card_picture_02 = $"card_dispatch_{card.Id}_02",
            card_dispatch_icon_01 = $"card_dispatch_icon_{card.Id}_01",
            card_dispatch_icon_02 = $"card_dispatch_icon_{card.Id}_02",
        });
        content.Sheet("ItemFacade").Add(new { id = item, icon = $"card_small_{card.Id}", name_Chinese = $"{card.Name}碎片" });
    }

    private static void AddLine(
        ContentSet content, StaffCard card, int star, string facade, Func<int, float> value, (int Id, int Type) effect)
    {
        var group = card.Id * 10 + star;
        content.Sheet("CardEffect").Add(new
        {
            id = group,
            group = card.Id,
            star,
            type = effect.Type,
            facade,
            value_list = group,
            effect_list = effect.Id,
        });
        for (var level = 0; level <= MostLevels[^1]; level++)
        {
            content.Sheet("CardValue").Add(new
            {
                id = group * 100 + level,
                group,
                level,
                number = value(level),
                type = effect.Type == CardProgress.DispatchLine ? 2 : 1,
            });
        }
    }

    /// <summary>A line's own "SceneEffect" row, so that the value of one card never overwrites another's.</summary>
    private static (int Id, int Type) MapEffect(
        ContentSet content, StaffCard card, int star, CardEffectType type, Area? area, bool isShare)
    {
        var id = card.Id * 10 + star;
        content.Sheet("SceneEffect").Add(new
        {
            id,
            type = (int)type,
            scene_limit_param = "",
            area_limit_type = area is null && !isShare ? 1 : 0,
            area_limit_param = area is null ? isShare ? "" : "5" : $"{area.Id}",
            param = isShare ? 2 : 1,
        });
        return (id, 1);
    }

    private static (int Id, int Type) MissionEffect(ContentSet content, StaffCard card)
    {
        var id = card.Id * 10 + 2;
        content.Sheet("DispatchEffect").Add(new { id, type = 1, param = 2 });
        return (id, CardProgress.DispatchLine);
    }
}

/// <summary>One staff card: its trade's area on the first map, or none for a special.</summary>
internal sealed record StaffCard(int Id, Rarity Rarity, string Name, string Story, Area? Area);

/// <summary>The four rarities, numbered as the column <c>color</c> of "Card" counts them.</summary>
internal enum Rarity
{
    Epic = 1,
    Legendary = 2,
    Rare = 3,
    Ordinary = 4,
}

/// <summary>What each rarity is worth.</summary>
internal static class Rarities
{
    /// <summary>Fragments that activate a card.</summary>
    public static int Fragments(this Rarity rarity) => rarity switch
    {
        Rarity.Ordinary => 4,
        Rarity.Rare => 6,
        Rarity.Epic => 10,
        _ => 15,
    };

    /// <summary>How much stronger its lines are than an ordinary card's.</summary>
    public static int Weight(this Rarity rarity) => rarity switch
    {
        Rarity.Ordinary => 1,
        Rarity.Rare => 2,
        Rarity.Epic => 3,
        _ => 4,
    };

    /// <summary>The album's rank, from 1 for the plainest.</summary>
    public static int Quality(this Rarity rarity) => 5 - rarity.Weight();
}
