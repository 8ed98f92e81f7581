using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Staff;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The current map's material market, four goods a page, turned by the arrows or a sideways drag: a good for cash is bought
/// at a press, one for diamonds after a confirmation, and the bought goods fly to the warehouse; a good sold out or beyond
/// the purse shows its details instead. The market is drawn anew for nothing when its timer has run out, or sooner for
/// diamonds a few times a day.
/// </summary>
public sealed class SpecialShopInterface : Behaviour
{
    public const string TemplateName = "SpecialShopInterface";
    public const string CashSprite = "wq2_zjm_icon_001_meichao";
    public const string DiamondSprite = "wq2_zjm_icon_001_zuanshi";

    private const string FirstPriceRow = MarketRows.FirstPaidRefresh, PriceRiseRow = MarketRows.PaidRefreshRise,
        DailyLimitRow = MarketRows.PaidRefreshesADay;
    private const int PerPage = 4;
    private const float TickSeconds = 0.5f;
    private const int SecondsADay = TimeUnits.SecondsADay;

    /// <summary>What the confirmation's confirm does.</summary>
    private const int RefreshForDiamonds = 0, BuyForDiamonds = 1, GoToShop = 2, CloseOnly = 3;

    private readonly List<SpecialShopItem> items = [];
    private CostConfirmationPage? dialog;
    private SpecialShopItem? curItemScr;
    private int curRefreshState = CloseOnly;
    private float timeCount = 1;

    public required Button closeButton { get; init; }

    public required Button leftButton { get; init; }

    public required Button rightButton { get; init; }

    public required Button refreshButton { get; init; }

    public required Label refreshTex { get; init; }

    /// <summary>The diamond price of the next refresh, hidden while the refresh is free or none is left today.</summary>
    public required SceneObject refreshPriceRt { get; init; }

    public required Label refreshPriceTex { get; init; }

    public required Label timeTex { get; init; }

    public required Label pageTex { get; init; }

    public required SceneObject pageSelectRt { get; init; }

    public required SceneObject content { get; init; }

    public required PageSwipe swipe { get; init; }

    /// <summary>The details of a good that cannot be bought; its shade shows the goods again.</summary>
    public required MaterialInformationDetails informationDetails { get; init; }

    public required Button shadeButton { get; init; }

    /// <summary>The page shown, from 0.</summary>
    public int curIndex { get; private set; }

    public int maxPageSum { get; private set; }

    /// <summary>The current map's market, or null while the server has sent none.</summary>
    public AlpsMallData? alpsMallData { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GlobalDataManater State => GlobalDataManater.Instance;

    private static ExcelDataHelper Tables => ExcelDataHelper.Instance;

    /// <summary>Whether today's diamond refreshes are spent; a count from an earlier server day blocks nothing.</summary>
    public bool IsRefreshFull => alpsMallData is { } market && IsSameDay(market)
        && market.diamondRefreshCount >= Tables.Tables.Cost(DailyLimitRow);

    /// <summary>Diamonds for the next refresh: today's count prices it.</summary>
    public int RefreshPrice => Tables.Tables.Cost(FirstPriceRow)
        + (alpsMallData is { } market && IsSameDay(market) ? market.diamondRefreshCount : 0) * Tables.Tables.Cost(PriceRiseRow);

    /// <summary>Opens the market over the page that leads to it.</summary>
    public static SpecialShopInterface Open(SceneObject? over = null)
    {
        Hub.AudioPlay(isOpen: true);
        return Hub.Create<SpecialShopInterface>(TemplateName, over);
    }

    public void FlipOverOnClick(int iVal)
    {
        curIndex = Math.Clamp(curIndex + iVal, 0, Math.Max(0, maxPageSum - 1));
        for (var i = 0; i < items.Count; i++)
            items[i].Owner.SetActive(i / PerPage == curIndex);
        leftButton.Interactable = curIndex > 0;
        rightButton.Interactable = curIndex < maxPageSum - 1;
        pageTex.Text = $"{curIndex + 1}/{Math.Max(1, maxPageSum)}";
    }

    /// <summary>The server drew the market anew.</summary>
    public void RefreshReturn()
    {
        (curIndex, timeCount) = (0, 1);
        BuildItems();
        HideDialog();
        DiamondRefreshUpdate();
    }

    /// <summary>Where the goods of the last pressed tile start their flight to the warehouse.</summary>
    public Vector3 GetCurItemLocalPos() => curItemScr != null ? curItemScr.goodsIco.Owner.Rect.WorldCentre : Vector3.Zero;

    /// <summary>The server sold a good: every bought position is marked.</summary>
    public void BuyReturn()
    {
        if (alpsMallData is { } market)
            foreach (var item in items.Where(item => market.haveBoughtId.Contains(item.index)))
                item.SetSellOutState(true);
        HideDialog();
        Hub.AudioPlay(isOpen: true);
    }

    protected override void OnStart()
    {
        closeButton.Clicked += () => Owner.Destroy();
        leftButton.Clicked += () => FlipOverOnClick(-1);
        rightButton.Clicked += () => FlipOverOnClick(1);
        swipe.Turned = FlipOverOnClick;
        shadeButton.Clicked += ShadeOnClick;
        refreshButton.Clicked += OperationPartOnClick;
        dialog = Hub.Create<CostConfirmationPage>(CostConfirmationPage.TemplateName, Owner);
        dialog.confirmOnClick = BuyOrRefresh;
        dialog.SetAction(false, 0);
        BuildItems();
        DiamondRefreshUpdate();
    }

    protected override void OnFrame()
    {
        if ((timeCount += Clock.Delta) < TickSeconds)
            return;

        timeCount = 0;
        alpsMallData = CurrentMarket();
        var left = alpsMallData is { } market ? (int)Math.Max(0, market.refreshTime) : 0;
        timeTex.Text = $"{left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}";
        DiamondRefreshUpdate();
    }

    private static bool IsSameDay(AlpsMallData market) =>
        market.lastDiamondRefreshTime.ToInt() / SecondsADay == State.GetCurServerTimeStamp() / SecondsADay;

    /// <summary>The server replaces a map's record whenever it draws the market anew.</summary>
    private static AlpsMallData? CurrentMarket() =>
        MarketRecords.Instance.curAlpsMallData.Find(market => market.sceneId == MapId);

    private static int MapId => State.GetCurMapData().MapId.ToInt();

    private void BuildItems()
    {
        foreach (var item in items)
            item.Owner.Destroy();
        items.Clear();
        alpsMallData = CurrentMarket();
        var offered = alpsMallData?.haveId ?? [];
        for (var i = 0; i < offered.Count; i++)
            items.Add(MakeItem($"{offered[i]}", i));
        maxPageSum = (items.Count + PerPage - 1) / PerPage;
        pageSelectRt.SetActive(maxPageSum >= 2);
        swipe.Turns = maxPageSum >= 2;
        FlipOverOnClick(0);
    }

    private SpecialShopItem MakeItem(string row, int position)
    {
        var item = Hub.Create<SpecialShopItem>(SpecialShopItem.TemplateName, content);
        var material = Tables.GetValue(MarketRows.Sheet, row, "material");
        var cash = Tables.GetValue(MarketRows.Sheet, row, "gold").ToInt();
        var (price, sprite, type) = cash > 0
            ? (cash, CashSprite, SpecialShopItem.Cash)
            : (Tables.GetValue(MarketRows.Sheet, row, "zuan").ToInt(), DiamondSprite, SpecialShopItem.Diamonds);
        item.DataInit(material, Hub.GetCurSprite(Tables.GetValue("MaterialFacade", material, "icon_normal")),
            Tables.GetValue(MarketRows.Sheet, row, "count").ToInt(), Hub.GetCurSprite(sprite), price, position, type);
        item.SetSellOutState(alpsMallData is { } market && market.haveBoughtId.Contains(position));
        item.onClick = ItemOnClick;
        return item;
    }

    /// <summary>The refresh button shows whether the refresh is free, and its price while one for diamonds is left.</summary>
    private void DiamondRefreshUpdate()
    {
        var isFree = alpsMallData is { refreshTime: <= 0 };
        refreshTex.Text = isFree ? "免费刷新" : "刷新";
        refreshPriceRt.SetActive(!isFree && !IsRefreshFull);
        refreshPriceTex.Text = $"{RefreshPrice}";
    }

    private void OperationPartOnClick()
    {
        if (alpsMallData is not { } market || dialog == null)
            return;

        Hub.AudioPlay(isOpen: true);
        if (market.refreshTime <= 0)
            Send(new MarketRefreshRequest(MarketRefreshRequest.FreeRefresh, MapId), RefreshReturn);
        else if (IsRefreshFull)
            ShowDialog(CloseOnly, "tipsTex", "", "refreshIsFull", "", single: true);
        else if (Wallet.Instance.Diamonds.Value >= RefreshPrice)
            ShowDialog(RefreshForDiamonds, "refreshMarketTex", $"{RefreshPrice}", "sureToSpend", "refreshMarket", single: false);
        else
            ShowDiamondsShort();
    }

    private void ItemOnClick(SpecialShopItem item)
    {
        curItemScr = item;
        Hub.AudioPlay(isOpen: true);
        if (item.isSellOut)
            ShowDetails(item);
        else if (item.type == SpecialShopItem.Diamonds && Wallet.Instance.Diamonds.Value >= item.price)
            ShowDialog(BuyForDiamonds, "purchaseTitleTex", $"{item.price}", "sureToSpend", "onPurchase", single: false);
        else if (item.type == SpecialShopItem.Cash && State.GetCurMapData().Cash.Value >= item.price)
            Send(new MarketBuyRequest(0, MapId, item.index), GoodsBought);
        else
            ShowDetails(item);
    }

    /// <summary>The goods list gives way to the details of the good.</summary>
    private void ShowDetails(SpecialShopItem item)
    {
        content.SetActive(false);
        informationDetails.Owner.SetActive(true);
        informationDetails.SetData(item.curItemId);
    }

    private void ShadeOnClick()
    {
        Hub.AudioButtonPlay();
        informationDetails.ShadeHidle();
        informationDetails.Owner.SetActive(false);
        content.SetActive(true);
    }

    /// <summary>
    /// The goods, in their own picture, fly from their tile to the warehouse button, and the tile is marked sold out.
    /// </summary>
    private void GoodsBought()
    {
        var picture = curItemScr != null ? curItemScr.goodsIco.Sprite : null;
        Hub.FlyIns.Goods(
            GetCurItemLocalPos(), Hub.UiMainInterface.warehouseRt.Position, ProductionFeature.CollectedGoodsTrail, picture);
        BuyReturn();
        var warehouse = Hub.Seam<IWarehousePage>().Page;
        if (warehouse != null)
            warehouse.Restock();
    }

    private void BuyOrRefresh()
    {
        switch (curRefreshState)
        {
            case RefreshForDiamonds:
                Send(new MarketRefreshRequest(MarketRefreshRequest.PaidRefresh, MapId), RefreshReturn);
                break;
            case BuyForDiamonds when curItemScr != null:
                Send(new MarketBuyRequest(curItemScr.type, MapId, curItemScr.index), GoodsBought);
                break;
            case GoToShop: GoToDiamonds(); break;
            default: HideDialog(); break;
        }
    }

    /// <summary>The shop opens on its diamond packs over the market, which is there again once the shop closes.</summary>
    private void GoToDiamonds()
    {
        HideDialog();
        Hub.Seam<ICardShop>().OpenShop(ShopTab.Diamonds);
    }

    /// <summary>Too few diamonds for a refresh: 取消, or the way to the shop.</summary>
    private void ShowDiamondsShort()
    {
        if (dialog == null)
            return;

        curRefreshState = GoToShop;
        dialog.SetAction(true, GoToShop + 1);
        dialog.ShowDiamondsShort();
    }

    private void Send(Request request, Action replied) =>
        SocketManager.Instance.Send(request, this, replied, refused: _ => HideDialog());

    private void ShowDialog(int state, string title, string cost, string first, string second, bool single)
    {
        if (dialog == null)
            return;

        curRefreshState = state;
        dialog.SetAction(true, state + 1);
        dialog.SetTitleText(Hub.GetLanguageContent(title), goTo: state == GoToShop);
        dialog.SetDiamondSumText(cost, Hub.GetLanguageContent(first), second == "" ? "" : Hub.GetLanguageContent(second));
        dialog.SetConfirmTex(Hub.GetLanguageContent(single ? "gotoTex" : "confirmSpendTex"));
        if (single)
            dialog.SetSingleButtonHint();
        else
            dialog.SetDoubleChoicePattern();
    }

    private void HideDialog()
    {
        if (dialog != null)
            dialog.SetAction(false, 0);
    }
}
