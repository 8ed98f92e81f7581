using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// The features of the map's screen, each in its own folder beside its pages.
public sealed partial class ServiceUpManage
{
    private readonly HubFeature[] features;

    public ServiceUpManage()
    {
        Routes = new HubRoutes();
        AreaPage = new AreaPageFeature(this);
        Earnings = new EarningsFeature(this);
        Offline = new OfflineFeature(this);
        GoldReserve = new GoldReserveFeature(this);
        DelayedOrder = new DelayedOrderFeature(this);
        Orders = new OrdersFeature(this);
        Production = new ProductionFeature(this);
        Warehouse = new WarehouseFeature(this);
        features = [AreaPage, Earnings, Offline, GoldReserve, DelayedOrder, Orders, Production, Warehouse];
    }

    /// <summary>What the features' buttons, taps and balance changes lead to.</summary>
    public HubRoutes Routes { get; }

    /// <summary>Every feature, in the order in which the hub's moments visit them.</summary>
    public IReadOnlyList<HubFeature> Features => features;

    /// <summary>The page of a built area, its buttons and the levels that the server confirms.</summary>
    public AreaPageFeature AreaPage { get; }

    /// <summary>The bars over customers and the lines of each settlement.</summary>
    public EarningsFeature Earnings { get; }

    /// <summary>The windows of the player's absences.</summary>
    public OfflineFeature Offline { get; }

    /// <summary>The map's gold reserve.</summary>
    public GoldReserveFeature GoldReserve { get; }

    /// <summary>The delayed order and its customer.</summary>
    public DelayedOrderFeature DelayedOrder { get; }

    /// <summary>The order board and the HUD's trucks.</summary>
    public OrdersFeature Orders { get; }

    /// <summary>The production tab of the area page.</summary>
    public ProductionFeature Production { get; }

    /// <summary>The warehouse page.</summary>
    public WarehouseFeature Warehouse { get; }
}
