/*
 * Gives callers one way, through the hub, to production, the area page, orders, the warehouse,
 * earnings, the gold reserve and offline income. Nothing is stored here: each property asks its
 * feature anew, and each method passes its arguments on in order. The properties for a single page
 * or window can be null. Only buildingMaterialsId can also be set, which writes straight into the
 * orders feature.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// What the hub answers for on areas, production, orders and earnings; the work is in the features of src/Game/economy.
public sealed partial class ServiceUpManage
{
    /// <inheritdoc cref="ProductionFeature.OrderJump"/>
    public OrderJumpToManufacture orderJumpToManufacture => Production.OrderJump;

    /// <inheritdoc cref="AreaPageFeature.Page"/>
    public GoodsProperty? goodsProperty => AreaPage.Page;

    /// <inheritdoc cref="AreaPageFeature.GoodsPropertyInit"/>
    public void GoodsPropertyInit(
        string regionName, int taskFacility = AreaPageFeature.NoTaskFacility, float moveTime = AreaPageFeature.CloseUpSeconds,
        bool taskBuys = false) =>
        AreaPage.GoodsPropertyInit(regionName, taskFacility, moveTime, taskBuys);

    public void OnClickGoods(GoodsAttribute slot) => AreaPage.OnClickGoods(slot);

    public void ServiceOnClick() => AreaPage.ServiceOnClick();

    public void EmployeeOnClick() => AreaPage.EmployeeOnClick();

    public void LevelUpOnClick() => AreaPage.LevelUpOnClick();

    public void GoToPowerRoom(bool isDelayedOpen) => AreaPage.GoToPowerRoom(isDelayedOpen);

    public void DelayedOpenElectricRoom() => AreaPage.DelayedOpenElectricRoom();

    /// <inheritdoc cref="OrdersFeature.MaterialsId"/>
    public string buildingMaterialsId { get => Orders.MaterialsId; set => Orders.MaterialsId = value; }

    public OrderInterface? curOrderInterface => Orders.Page;

    public void OrderInterfaceInit(string materialsId) => Orders.OrderInterfaceInit(materialsId);

    public DelayTheOrder? delayTheOrder => DelayedOrder.Window;

    /// <summary>
    /// A plain number read at the moment of the call, so a caller that shows a countdown must read
    /// it again.
    /// </summary>
    public int IE_delayTheOrderTime => DelayedOrder.SecondsLeft;

    public WarehouseInterface? warehouseInterface => Warehouse.Page;

    public void WarehouseInterfaceInit() => Warehouse.WarehouseInterfaceInit();

    public void EarningsEffectInit(SceneObject figure, float amount, bool isSponsor) =>
        Earnings.EarningsEffectInit(figure, amount, isSponsor);

    public void DelListEventProgressBar(EventProgressBar bar) => Earnings.DelListEventProgressBar(bar);

    public void EventProgressBarInit(SceneObject figure, float seconds, RegionEarnType kind, string areaId, int condition) =>
        Earnings.EventProgressBarInit(figure, seconds, kind, areaId, condition);

    /// <summary>
    /// Passes the feature's answer back unchanged, while the other earnings calls here return
    /// nothing.
    /// </summary>
    public bool ImmediaIncomeSuccessEffectInit(string areaId, float amount, int index) =>
        Earnings.ImmediaIncomeSuccessEffectInit(areaId, amount, index);

    /// <summary>
    /// The type is a bare int, not the RegionEarnType that EventProgressBarInit takes, so the
    /// compiler catches no wrong kind.
    /// </summary>
    public void EveryDayFinancialBalanceInit(string areaId, float amount, int type) =>
        Earnings.EveryDayFinancialBalanceInit(areaId, amount, type);

    public GoldReservesPage? goldReservesPage => GoldReserve.Page;

    /// <summary>
    /// Both amounts are strings, so swapping them still compiles: the account's gold comes first,
    /// then the reserve's.
    /// </summary>
    public AcquireReserveGold AcquireReserveGoldInit(string accountGold, string reservGold) =>
        GoldReserve.AcquireReserveGoldInit(accountGold, reservGold);

    public OfflineEarnings? offlineEarnings => Offline.Window;

    public IReadOnlyList<OfflineEarnings> offLinePageList => Offline.Windows;

    public void OfflineEarningsInit() => Offline.OfflineEarningsInit();

    public void ShowOfflineWindow() => Offline.ShowOfflineWindow();

    /// <summary>
    /// Takes the window's scene object, whereas offLinePageList holds OfflineEarnings.
    /// </summary>
    public void OffLinePageListRemove(SceneObject window) => Offline.OffLinePageListRemove(window);
}
