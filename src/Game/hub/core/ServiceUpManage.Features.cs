using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// The features of the map's screen, each in its own folder beside its pages.
public sealed partial class ServiceUpManage
{
    private readonly HubFeature[] features;

    public ServiceUpManage()
    {
        Routes = new HubRoutes();
        Effects = new ScreenEffects(this);
        Hints = new HireHints(this);
        Counters = new HudCounters(this);
        AreaPage = new AreaPageFeature(this);
        Earnings = new EarningsFeature(this);
        Offline = new OfflineFeature(this);
        GoldReserve = new GoldReserveFeature(this);
        DelayedOrder = new DelayedOrderFeature(this);
        Orders = new OrdersFeature(this);
        Production = new ProductionFeature(this);
        Warehouse = new WarehouseFeature(this);
        Construction = new ConstructionFeature(this);
        Facilities = new FacilitiesFeature(this);
        Stars = new StarsFeature(this);
        Hud = new HudUpdates(this);
        FlyIns = new RewardFlyIns(this);
        Maps = new MapSelection(this);
        features =
        [
            Hints, Counters, AreaPage, Earnings, Offline, GoldReserve, DelayedOrder, Orders, Production, Warehouse,
            Construction, Facilities, Stars, Hud, FlyIns, Maps,
        ];
    }

    /// <summary>What the features' buttons, taps and balance changes lead to.</summary>
    public HubRoutes Routes { get; }

    /// <summary>Every feature, in the order in which the hub's moments visit them.</summary>
    public IReadOnlyList<HubFeature> Features => features;

    /// <summary>The screen's small effects.</summary>
    public ScreenEffects Effects { get; }

    /// <summary>The hire bubbles over the areas that are short of staff.</summary>
    public HireHints Hints { get; }

    /// <summary>The HUD's rolling counters and the buff's countdown.</summary>
    public HudCounters Counters { get; }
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

    /// <summary>The building of areas, from the offer to the opening.</summary>
    public ConstructionFeature Construction { get; }

    /// <summary>The facilities page.</summary>
    public FacilitiesFeature Facilities { get; }

    /// <summary>The map's stars and what they lock.</summary>
    public StarsFeature Stars { get; }

    /// <summary>What the HUD is told as the game goes on.</summary>
    public HudUpdates Hud { get; }

    /// <summary>The fly-ins of rewards.</summary>
    public RewardFlyIns FlyIns { get; }

    /// <summary>The map selection.</summary>
    public MapSelection Maps { get; }
    /// <summary>The warehouse page.</summary>
    public WarehouseFeature Warehouse { get; }
}
