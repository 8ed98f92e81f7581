namespace Bathhouse.Content.Goods;

/// <summary>
/// The lots that each map's material market can offer ("SceneStore"): every product of the map by three for cash, and
/// every building material by two and by five for cash and by ten for diamonds. The market asks half as much again as
/// the warehouse pays.
/// </summary>
public sealed class MarketRows : IContentSource
{
    private const int RowsPerMap = 100;
    private const int ProductLot = 3;
    private const int CashToDiamond = 60;
    private const int FewestDiamonds = 10, MostDiamonds = 90;
    private static readonly int[] MaterialCashLots = [2, 5];
    private const int MaterialDiamondLot = 10;

    public void Describe(ContentSet content)
    {
        foreach (var map in MapGoods.All)
        {
            var lots = map.Products.Select(good => (Lot: good * ProductLot, Diamonds: false))
                .Concat(map.BuildingMaterials.SelectMany(good =>
                    MaterialCashLots.Select(count => (Lot: good * count, Diamonds: false))))
                .Concat(map.BuildingMaterials.Select(good => (Lot: good * MaterialDiamondLot, Diamonds: true)));
            foreach (var (entry, number) in lots.Select((entry, index) => (entry, index + 1)))
                content.Sheet("SceneStore").Add(Row(map.MapId * RowsPerMap + number, map.MapId, entry.Lot, entry.Diamonds));
        }
    }

    private static object Row(int id, int mapId, Lot lot, bool forDiamonds) => new
    {
        id,
        scene_id = mapId,
        material = lot.Good.Id,
        count = lot.Count,
        gold = forDiamonds ? 0 : lot.Value * 3 / 2,
        zuan = forDiamonds ? Math.Clamp(lot.Value / CashToDiamond, FewestDiamonds, MostDiamonds) : 0,
        note = $"{lot.Good.Title} ×{lot.Count} for {(forDiamonds ? "diamonds" : "cash")} on map {mapId}",
    };
}
