using Bathhouse.Game.Guidance;
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;
using Bathhouse.Rules.Formulas;

namespace Bathhouse.Game.Economy;

/// <summary>What a press on the level-up button does.</summary>
public enum UpgradeMode
{
    Buy,
    Upgrade,
    GoToPowerArea,
}

/// <summary>The selected facility's card: what its next level adds and costs, and the level-up button.</summary>
public sealed class UpgradeCard : Behaviour
{
    private GoodsAttribute? slot;
    private bool isPowerArea;
    private bool isReducePrece;
    private bool isPriceInDiamonds;

    public required Image goodsIco { get; init; }

    public required Label areaNameText { get; init; }

    public required Label summarizeText { get; init; }

    public required Label levelText { get; init; }

    public required Image acviteFunctionImg { get; init; }

    public required Label greenBackVal { get; init; }

    /// <summary>Its parent is the oxygen row.</summary>
    public required Label oxygenValText { get; init; }

    public required Button levelUpButton { get; init; }

    public required Label upgradeTex { get; init; }

    public required SceneObject costRt { get; init; }

    public required Image greenBackUpIco { get; init; }

    public required Label levelUpValText { get; init; }

    /// <summary>The struck-out full price, which shows while the staff get a discount.</summary>
    public required SceneObject originalPriceDataRt { get; init; }

    public required Label originalPriceTex { get; init; }

    public required SceneObject OxygenDeficiency { get; init; }

    public required SceneObject upFinish { get; init; }

    public required Button promptProductionButton { get; init; }

    public required UpgradeLooks Looks { get; init; }

    /// <summary>The price on the button: diamonds as listed, or cash after the staff's discount.</summary>
    public float NextUpCostVal { get; private set; }

    public int AddUpOxygenVal { get; private set; }

    public UpgradeMode CurStateVal { get; private set; }

    /// <summary>Whether the balance on screen covers the price, in the price's own currency.</summary>
    public bool IsAffordable => slot != null && (isPriceInDiamonds ? Hub.CurDiamondSum : Hub.CurGreenBackSum) >= NextUpCostVal;

    /// <summary>Whether the cash that the next level lacks can be made up by the day's price make-up.</summary>
    public bool CanMakeUp => IsShortOfHomeCash
        && MiniGames.EventManager.Current is { IsDestroyed: false } events && events.IsMakeUpDifferenceHaveCount();

    /// <summary>
    /// Whether a press short of cash offers the newcomer's gift, which comes before the make-up while it is on offer.
    /// </summary>
    public bool OffersGift => IsShortOfHomeCash && NewcomerGiftFeature.IsGiftOnOffer;

    /// <summary>A cash price that the balance does not cover, outside the power area, where a shortfall leads nowhere.</summary>
    private bool IsShortOfCash => slot is { IsMaxVal: false } && !isPriceInDiamonds && !isPowerArea && !IsAffordable;

    /// <summary>
    /// A shortfall of the bath-house's own cash: the gift and the make-up fill the home map's cash, never an activity map's,
    /// which earns by its own rules.
    /// </summary>
    private bool IsShortOfHomeCash => IsShortOfCash && !GlobalDataManater.Instance.GetCurMapData().IsActivityScene;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private bool IsShortOfOxygen => !isPowerArea && Hub.CurOxygenVal + AddUpOxygenVal > Hub.OxygenMaxSum;

    public void Show(GoodsAttribute selected, AreaEmployeeAttribute area)
    {
        (slot, isPowerArea) = (selected, area.areaName == AreaPageFeature.PowerArea);
        var facility = selected.goodsUpData;
        goodsIco.Sprite = selected.goodsIco.Sprite;
        (areaNameText.Text, summarizeText.Text) = (facility.goodsName, facility.goodsDescribe);
        levelText.Text = GoodsAttribute.LevelText(facility.level);
        promptProductionButton.Owner.SetActive(facility.productPower > 0);
        upFinish.SetActive(selected.IsMaxVal);
        levelUpButton.Owner.SetActive(!selected.IsMaxVal);

        ShowYield(facility, selected.nextGoodsUpData, AreaFigures.ShowsProfit(area.upgrdType));
        ShowOxygen(facility, selected.nextGoodsUpData);
        ShowPrice(selected, area.id);
        FollowBalances();
        WatchBalances();
    }

    /// <summary>
    /// The button follows what it depends on as it changes: the cash, the diamonds, the oxygen, the day's make-ups and the
    /// newcomer offer.
    /// </summary>
    private void WatchBalances()
    {
        var (map, wallet, offer) = (GlobalDataManater.Instance.GetCurMapData(), Wallet.Instance, PurchaseRecords.Instance);
        Follow(map.Cash);
        Follow(wallet.Diamonds);
        Follow(Hub.Oxygen);
        Follow(offer.GiftOnOffer);
        if (MiniGames.EventManager.Current is { IsDestroyed: false } events)
            Follow(events.MakeUpDifferenceCount);
    }

    private void Follow<T>(Observable<T> value)
    {
        value.Unwatch(this);
        value.Watch(this, _ => FollowBalances());
    }

    private void ShowYield(GoodsUpAttribute facility, GoodsUpAttribute? next, bool showsProfit)
    {
        // A facility that is not bought has the record of its first level, but yields nothing yet.
        var now = facility.level > 0 ? Figure(facility) : 0;
        greenBackVal.Text = next is null ? AreaFigures.Text(now) : AreaFigures.WithRise(now, Figure(next) - now);
        acviteFunctionImg.Sprite = (FacilityYield)facility.profitType switch
        {
            FacilityYield.Oxygen => Looks.Oxygen,
            FacilityYield.Efficiency => Looks.Efficiency,
            _ => showsProfit ? Looks.Cash : Looks.TimedIncome,
        };

        float Figure(GoodsUpAttribute level) => showsProfit ? level.profit : level.profit2;
    }

    private void ShowOxygen(GoodsUpAttribute facility, GoodsUpAttribute? next)
    {
        var now = facility.level > 0 ? facility.consume : 0;
        AddUpOxygenVal = next is null ? 0 : next.consume - now;
        oxygenValText.Text = next is null ? $"{now}" : $"{now}+<color=#fc4716>{AddUpOxygenVal}</color>";
        if (oxygenValText.Owner.Parent is { IsDestroyed: false } row)
            row.SetActive(now + AddUpOxygenVal > 0);
    }

    /// <summary>The price of the next level as the server charges it, and the listed one beside it.</summary>
    private void ShowPrice(GoodsAttribute selected, int areaId)
    {
        var (tables, map) = (ExcelDataHelper.Instance.Tables, GlobalDataManater.Instance.GetCurMapData());
        var (facilityId, level) = (selected.goodsUpData.facilitiesId, selected.CurLevel + 1);
        var price = Prices.OfLevel(tables, Prices.ItemOf(tables, facilityId), level)?.Amount ?? 0;
        var charged = Prices.OfUpgrade(tables, facilityId, level, map.RegionById($"{areaId}"), map);
        (NextUpCostVal, isPriceInDiamonds) = charged ?? (0, selected.isDiamondGoods);
        isReducePrece = NextUpCostVal < price;
        (levelUpValText.Text, originalPriceTex.Text) = (AreaFigures.Text(NextUpCostVal), AreaFigures.Text(price));
        greenBackUpIco.Sprite = isPriceInDiamonds ? Looks.Diamond : Looks.Cash;
        levelUpButton.Image.Sprite = isPriceInDiamonds ? Looks.DiamondButton
            : isReducePrece ? Looks.DiscountButton
            : Looks.CashButton;
    }

    private void FollowBalances()
    {
        if (slot == null)
            return;

        var isShort = !slot.IsMaxVal && IsShortOfOxygen;
        CurStateVal = isShort ? UpgradeMode.GoToPowerArea : slot.CurLevel > 0 ? UpgradeMode.Upgrade : UpgradeMode.Buy;
        upgradeTex.Text = isShort ? "前往" : slot.CurLevel > 0 ? "升级" : "购买";
        costRt.SetActive(!isShort);
        OxygenDeficiency.SetActive(isShort);
        originalPriceDataRt.SetActive(isReducePrece && !isShort);

        var isLevelUp = isShort || IsAffordable || CanMakeUp || OffersGift;
        if (levelUpButton.Interactable != isLevelUp)
            levelUpButton.Interactable = isLevelUp;
    }
}

/// <summary>The sprites between which an <see cref="UpgradeCard"/> switches.</summary>
public sealed class UpgradeLooks : Behaviour
{
    public required Sprite Cash { get; init; }

    public required Sprite Diamond { get; init; }

    public required Sprite TimedIncome { get; init; }

    public required Sprite Oxygen { get; init; }

    public required Sprite Efficiency { get; init; }

    public required Sprite CashButton { get; init; }

    public required Sprite DiamondButton { get; init; }

    public required Sprite DiscountButton { get; init; }
}
