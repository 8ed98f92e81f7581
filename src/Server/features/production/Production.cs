using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>The production lines of the areas that make goods: starting recipes, collecting, hurrying and more slots.</summary>
public sealed class Production : Feature
{
    private const string TutorialSecondsCost = "2002";

    private const string QueueFull = "QUEUE_FULL";
    private const string NotReady = "NOT_READY";

    /// <summary>
    /// The game counts its copy of the server's clock up to the next whole second, so it shows a product as finished up to a
    /// second early; one collected then is finished all the same, or it would stay behind on the tray.
    /// </summary>
    private const int ClockLeadSeconds = 1;

    [Handles]
    private Reply Start(Player player, RecipeStartRequest request)
    {
        var (recipeId, mode) = (request.Recipe, request.Mode);
        var map = player.Map;
        var recipe = Tables.GetRow(SheetNames.SceneProductRecipe, recipeId) ?? throw new Refusal(Refusal.NotFound);
        var area = map.FindArea(recipe.Int("area")) ?? throw new Refusal(Refusal.NotFound);
        Refusal.Unless(area.IsBuilt(player.Now) && PowerOf(area, recipe.Int("area_item")) > 0);
        Refusal.Unless(map.Stars >= recipe.Int("scene_star"), Refusal.NoStars);
        Refusal.Unless(Unfinished(player, area) + area.WaitingRecipes.Count < SlotsOf(map, area), QueueFull);

        var records = Pay(map, recipe);
        if (area.Production.Count >= ProductionFormulas.TraySize)
        {
            area.WaitingRecipes.Add(recipeId);
            return Reply.Records([.. records, Record.WaitingAdded(area, recipeId)]);
        }

        var seconds = mode == ProductionMode.Tutorial && player.InTutorial
            ? Tables.Cost(TutorialSecondsCost)
            : SecondsOf(area, recipe);
        area.Production.Add(new(recipeId, LineEnd(player, area) + seconds));
        return Reply.Records([.. records, Record.Production(area)]);
    }

    /// <summary>Everything finished goes to the warehouse, and waiting recipes move up into the room that it leaves.</summary>
    [Handles]
    private Reply Collect(Player player, ProductionCollectRequest request)
    {
        var area = AreaOnMap(player, request.Area);
        var map = player.Map;
        var finished = area.Production.Where(entry => entry.End <= player.Now + ClockLeadSeconds).ToList();
        Refusal.Unless(finished.Count > 0, NotReady);

        var records = new List<Record>();
        foreach (var product in finished.GroupBy(entry => Tables.GetRow(SheetNames.SceneProductRecipe, entry.Recipe)))
        {
            var (id, count) = (product.Key?.Int("product") ?? 0, product.Sum(entry => product.Key?.Int("count") ?? 0));
            map.AddStock(id, count);
            records.Add(Record.Stock(map, id, count));
        }

        area.Production.RemoveAll(finished.Contains);
        Announce(player, new GoodsCollected(area, finished.Count));
        while (area.Production.Count < ProductionFormulas.TraySize && area.WaitingRecipes.Count > 0)
        {
            var recipe = area.WaitingRecipes[0];
            area.WaitingRecipes.RemoveAt(0);
            area.Production.Add(
                new(recipe, LineEnd(player, area) + SecondsOf(area, Tables.GetRow(SheetNames.SceneProductRecipe, recipe))));
            records.Add(Record.WaitingRemoved(area, recipe));
        }

        return Reply.Records([.. records, Record.Production(area)]);
    }

    /// <summary>Finishes the item in the making for diamonds; everything after it comes forward by the time saved.</summary>
    [Handles]
    private Reply FinishNow(Player player, ProductionFinishRequest request)
    {
        var area = AreaOnMap(player, request.Area);
        var index = area.Production.FindIndex(entry => entry.End > player.Now);
        Refusal.Unless(index >= 0, Refusal.NotFound);

        var saved = area.Production[index].End - player.Now;
        player.PayDiamonds(ProductionFormulas.SpeedUpPrice(Tables, $"{player.MapId}", saved));
        for (var later = index; later < area.Production.Count; later++)
            area.Production[later] = area.Production[later] with { End = area.Production[later].End - saved };
        return Reply.Records(Record.Production(area), Record.Diamonds(player));
    }

    [Handles]
    private Reply BuySlot(Player player, ProductionSlotRequest request)
    {
        var area = AreaOnMap(player, request.Area);
        var prices = ProductionFormulas.SlotPrices(Tables, $"{player.MapId}");
        Refusal.Unless(Makes(area) && area.BoughtProductionSlots < prices.Count);
        player.PayDiamonds(prices[area.BoughtProductionSlots]);
        area.BoughtProductionSlots++;
        return Reply.Records(Record.ProductionSlots(area), Record.Diamonds(player));
    }

    /// <summary>Fills a line at once, for scenarios.</summary>
    [Cheat("FinishProduction")]
    private static Reply FinishAll(Player player, AreaState area)
    {
        for (var index = 0; index < area.Production.Count; index++)
            area.Production[index] = area.Production[index] with { End = Math.Min(area.Production[index].End, player.Now) };
        return Reply.Records(Record.Production(area));
    }

    /// <summary>Production slots: the map's free ones and those bought here.</summary>
    private int SlotsOf(MapState map, AreaState area) =>
        ProductionFormulas.FreeSlots(Tables, $"{map.Id}") + area.BoughtProductionSlots;

    private bool Makes(AreaState area) => Tables.Int(SheetNames.SceneAreaNumber, $"{area.Id}", "product_type") == 1;

    private static int Unfinished(Player player, AreaState area) => area.Production.Count(entry => entry.End > player.Now);

    /// <summary>Entries are made one after another, so a new one starts when the last one ends.</summary>
    private static int LineEnd(Player player, AreaState area) =>
        Math.Max(player.Now, area.Production.Count > 0 ? area.Production.Max(entry => entry.End) : 0);

    private List<Record> Pay(MapState map, RowData recipe)
    {
        if (ProductionFormulas.IsPaidInCash(recipe))
        {
            map.Pay(ProductionFormulas.CashPrice(recipe));
            return [Record.Cash(map)];
        }

        var materials = ProductionFormulas.MaterialsOf(recipe);
        foreach (var (material, count) in materials)
            map.TakeStock(material, count);
        return [.. materials.Select(pair => Record.Stock(map, pair.Material))];
    }

    private int SecondsOf(AreaState area, RowData? recipe) => recipe is null
        ? 0
        : ProductionFormulas.WholeSecondsOf(recipe.Int("need_power"), PowerOf(area, recipe.Int("area_item")));

    /// <summary>The power of the area's facility that makes the recipe; 0 when it is not bought.</summary>
    private int PowerOf(AreaState area, int facilityId)
    {
        var index = FacilityIds.IndexOf(facilityId, area.Id);
        if (index < 0 || index >= area.Levels.Count || area.Levels[index] == 0)
            return 0;

        var itemId = Tables.GetValue(SheetNames.SceneAreaFacility, $"{facilityId}", "itemId");
        return Tables.LevelRow(new FacilityLevel(itemId, area.Levels[index]))?.Int("product_power") ?? 0;
    }
}
