using Bathhouse.Game.Economy;
using Bathhouse.Game.Guidance;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Staff;

namespace Bathhouse.Game.Hub;

// The features of the map's screen, each in its own folder beside its pages.
public sealed partial class ServiceUpManage
{
    private readonly HubFeature[] features;
    private readonly HubFeature[] adRewardTakers;
    private readonly HubFeature[] catchingUp;
    private string sceneMapId = "";
    private bool isPageBehind;

    public ServiceUpManage()
    {
        Routes = new HubRoutes();
        RouteOwnButtons();
        Effects = new ScreenEffects(this);
        Hints = new HireHints(this);
        Counters = new HudCounters(this);
        SpeedUp = new SpeedUpFeature(this);
        AreaPage = new AreaPageFeature(this);
        Earnings = new EarningsFeature(this);
        Offline = new OfflineFeature(this);
        GoldReserve = new GoldReserveFeature(this);
        DelayedOrder = new DelayedOrderFeature(this);
        Orders = new OrdersFeature(this);
        Production = new ProductionFeature(this);
        Warehouse = new WarehouseFeature(this);
        Tasks = new TasksFeature(this);
        NewcomerGift = new NewcomerGiftFeature(this);
        SignIn = new SignInFeature(this);
        Fingers = new FingersFeature(this);
        Construction = new ConstructionFeature(this);
        Facilities = new FacilitiesFeature(this);
        Stars = new StarsFeature(this);
        Hud = new HudUpdates(this);
        FlyIns = new RewardFlyIns(this);
        Maps = new MapSelection(this);
        Events = new EventsFeature(this);
        MiniGameOffers = new MiniGameOffersFeature(this);
        Staff = new StaffFeature(this);
        Cards = new CardsFeature(this);
        Managers = new ManagersFeature(this);
        Settings = new SettingsFeature(this);
        Mail = new MailFeature(this);
        DoubleIncome = new DoubleIncomeFeature(this);
        LuckyWheel = new LuckyWheelFeature(this);
        RouletteEntrance = new RouletteEntranceFeature(this);
        Casino = new Activity.CasinoFeature(this);
        features =
        [
            Hints, Counters, SpeedUp, AreaPage, Earnings, Offline, GoldReserve, DelayedOrder, Orders, Production, Warehouse,
            Tasks, NewcomerGift, SignIn, Fingers, Construction, Facilities, Stars, Hud, FlyIns, Maps, Events, MiniGameOffers,
            Staff, Cards, Managers, Settings, Mail, DoubleIncome, LuckyWheel, RouletteEntrance, Casino,
        ];

        // The first of these that is open has a watched video's reward.
        adRewardTakers = [Offline, Events, GoldReserve, Construction, Staff, Cards, Tasks];

        // After a reconnect these bring the scene in line with the new state before the others hear of it.
        catchingUp = [AreaPage, Construction, Staff];
    }

    /// <summary>What the features' buttons, taps and balance changes lead to.</summary>
    public HubRoutes Routes { get; }

    /// <summary>Every feature, in the order in which the hub's moments visit them.</summary>
    public IReadOnlyList<HubFeature> Features => features;

    /// <summary>
    /// The feature that offers <typeparamref name="T"/>: the narrow interface by which one feature reaches another, declared
    /// beside the feature that needs it or the one that offers it.
    /// </summary>
    public T Seam<T>()
        where T : class
    {
        foreach (var feature in features)
        {
            if (feature is T seam)
                return seam;
        }

        throw new InvalidOperationException($"No feature offers {typeof(T).Name}.");
    }

    /// <summary>
    /// Whether a reconnect may bring the scene in line with the new state: the scene is of the state's map, and takes input.
    /// </summary>
    public bool CanCatchUp => isKeyDown && Player.m_mapId == sceneMapId;

    /// <summary>The screen's small effects.</summary>
    public ScreenEffects Effects { get; }

    /// <summary>The hire bubbles over the areas that are short of staff.</summary>
    public HireHints Hints { get; }

    /// <summary>The HUD's rolling counters and the buff's countdown.</summary>
    public HudCounters Counters { get; }

    /// <summary>The tap-to-speed-up bubble.</summary>
    public SpeedUpFeature SpeedUp { get; }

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

    /// <summary>The scene tasks, their panel and their popup.</summary>
    public TasksFeature Tasks { get; }

    public NewcomerGiftFeature NewcomerGift { get; }

    /// <summary>The seven-day sign-in.</summary>
    public SignInFeature SignIn { get; }

    /// <summary>The settings page and the portrait picker.</summary>
    public SettingsFeature Settings { get; }

    /// <summary>The mailbox.</summary>
    public MailFeature Mail { get; }

    /// <summary>The double-income window.</summary>
    public DoubleIncomeFeature DoubleIncome { get; }

    /// <summary>The lucky wheel.</summary>
    public LuckyWheelFeature LuckyWheel { get; }

    /// <summary>The roulette's button on the HUD, and what opens the table.</summary>
    public RouletteEntranceFeature RouletteEntrance { get; }

    /// <summary>The casino activity's pages.</summary>
    public Activity.CasinoFeature Casino { get; }

    /// <summary>The guide's fingers that the hub shows and hides.</summary>
    public FingersFeature Fingers { get; }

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

    /// <summary>The random events and their bar.</summary>
    public EventsFeature Events { get; }

    public MiniGameOffersFeature MiniGameOffers { get; }

    /// <summary>The staff pages and the talent market.</summary>
    public StaffFeature Staff { get; }

    /// <summary>The records of the staff cards.</summary>
    public CardsFeature Cards { get; }

    /// <summary>The general managers' recruiting page.</summary>
    public ManagersFeature Managers { get; }

    /// <summary>
    /// A feature that brought the scene in line after a reconnect found the open page behind the new state: an area, build or
    /// facilities page closes once every such feature has had its turn.
    /// </summary>
    public void PageFellBehind() => isPageBehind = true;

    /// <summary>
    /// The first step of a reconnect. A state of another map changes the scene; the features of the areas' levels,
    /// constructions and staff bring this one in line, and a page that they found behind closes.
    /// </summary>
    private void BringSceneInLine()
    {
        if (Player.m_mapId != sceneMapId)
        {
            Player.PrevMapId = sceneMapId;
            Msg.ChangeScene.Fire(Player.m_mapId);
        }
        else if (isKeyDown)
        {
            GameDataUpdate();
        }

        isPageBehind = false;
        foreach (var feature in catchingUp)
            feature.Reconnected();
        if (isPageBehind && serviceType is ServiceType.only or ServiceType.multielement or ServiceType.facilitiesManagement)
            NextAreaOnClick();
    }
}
