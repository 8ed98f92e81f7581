/*
 * Turns the facility chains and placements of the maps into rows for the content sheets. For each
 * chain it adds one item row with its text, then one model row for each look, then three rows for
 * each level: model, cost and numbers. Placements follow in a second pass over the maps. The
 * sheets are tied together by ids from the chain: ItemId(1) stands for the chain as a whole in its
 * item row and its placements, while ItemId(lv) marks the rows of one level.
 */
using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps;

/// <summary>The rows of every facility: its models, its levels and its places.</summary>
internal static class FacilityRows
{
    /// <summary>The indexes below this one belong to the editor's markers.</summary>
    private const int FirstModelIndex = 7;

    private const int InCash = 1;
    private const int InDiamonds = 2;
    private const int GivesIncome = 1;
    private const int GivesOxygen = 2;

    public static void Add(ContentSet content, IReadOnlyList<MapPlan> maps)
    {
        // One counter runs through the chains of all the maps, so a look's index depends on the
        // order of maps, chains and looks. A look added in the middle moves the index of every
        // model after it.
        var modelIndex = FirstModelIndex;
        foreach (var chain in maps.SelectMany(map => map.Chains))
        {
            AddChain(content, chain);
            foreach (var look in chain.Looks)
                AddModel(content, chain, look, modelIndex++);
            foreach (var level in chain.Levels)
                AddLevel(content, chain, level);
        }

        foreach (var placed in maps.SelectMany(map => map.Placements))
            AddPlacement(content, placed);
    }

    /// <summary>
    /// The item row and each level's cost row both take their currency from here, so the two agree.
    /// </summary>
    private static int PriceType(Chain chain) => chain.Facility.ForDiamonds ? InDiamonds : InCash;

    /// <summary>
    /// Only facilities in a Power area give oxygen; those in other kinds of area give income.
    /// </summary>
    private static int ProfitType(Chain chain) => chain.Area.Kind == AreaKind.Power ? GivesOxygen : GivesIncome;

    private static void AddChain(ContentSet content, Chain chain)
    {
        content.Message(chain.TextKey, chain.Facility.Title, chain.Facility.Description);
        content.Sheet("SceneAreaItem").Add(new
        {
            id = chain.ItemId(1),
            list_id = chain.ListId,
            level_value = chain.ListId,
            icon_sort = chain.IconSort,
            lv_max = chain.TopLevel,
            price_type = PriceType(chain),
            profit_type = ProfitType(chain),
        });
    }

    /// <summary>
    /// The profit is that of the lowest-listed level that wears this look. If levels 1 to 3 share a
    /// look, the row shows level 1's profit. First throws if a look has no level.
    /// </summary>
    private static void AddModel(ContentSet content, Chain chain, Look look, int index) => content.Sheet("Model").Add(new
    {
        id = chain.ModelId(look),
        index,
        model = chain.ModelName(look),
        name = chain.TextKey,
        type = ModelType.Interactive,
        icon = chain.IconOf(look),
        profit = Curves.Profit(chain, chain.Levels.First(level => chain.LookAt(level) == look)),
        profit_type = ProfitType(chain),
    });

    /// <summary>
    /// The three rows share one id, so a level's model, price and numbers can be matched by it.
    /// </summary>
    private static void AddLevel(ContentSet content, Chain chain, int lv)
    {
        var id = chain.ItemId(lv);
        content.Sheet("SceneAreaItemLvModel").Add(new
        {
            id,
            item_id = id,
            list_id = chain.ListId,
            lv,
            model_id = chain.ModelId(chain.LookAt(lv)),
            table_dec = 0,
            des = chain.Facility.Title,
        });
        content.Sheet("SceneAreaItemLvCost").Add(
            new { id, item_id = id, list_id = chain.ListId, lv, price = Curves.Price(chain, lv), price_type = PriceType(chain) });
        // Prosperity is written twice: as the total at this level and as the gain over the level
        // before. Totals of 10 and then 16 would give a gain of 6. For level 1 the curve is asked
        // for level 0 as well.
        content.Sheet("SceneAreaItemLvNum").Add(new
        {
            id,
            item_id = id,
            group = chain.ListId,
            lv,
            profit = Curves.Profit(chain, lv),
            profit_2 = Curves.DailyIncome(chain, lv),
            consume_total = Curves.Oxygen(chain, lv),
            prosperity_total = Curves.Prosperity(chain, lv),
            add_prosperity = Curves.Prosperity(chain, lv) - Curves.Prosperity(chain, lv - 1),
            product_power = Curves.ProductPower(chain, lv),
        });
    }

    /// <summary>
    /// The item is named by its level 1 id even where the spot starts higher; start_lv carries the
    /// real start. A spot that starts at level 2 has isOpen false, and one that starts at 0 has it
    /// true.
    /// </summary>
    private static void AddPlacement(ContentSet content, Placement placed) => content.Sheet("SceneAreaFacility").Add(new
    {
        id = placed.FacilityId,
        regionId = placed.Chain.Area.Id,
        index = placed.Index,
        itemId = placed.Chain.ItemId(1),
        start_lv = placed.Spot.StartLevel,
        isOpen = placed.Spot.StartLevel == 0,
        des = placed.Chain.Facility.Title,
    });
}
