using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Staff;
using Bathhouse.Game.Store;
using Bathhouse.Rules.Store;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The exchange page, in three tabs: gifts for gold, withdrawals of gold, and diamonds. Only the diamond tab reaches the
/// server or the store: its diamond packs ("Shop" rows of type 1) are bought in the store, its gold ("Shop" rows of type 2)
/// is changed from diamonds by the server, and flies in on the server's answer. The gifts and withdrawals are shown only,
/// and say so when pressed.
/// </summary>
public sealed partial class ExchangeAndWithdrawalInterface : Behaviour
{
    public const string TemplateName = "ExchangeAndWithdrawalInterface";
    public const string Sheet = SheetNames.Shop;
    public const string ExchangeTab = "ExchangeItem", WithdrawalTab = "WithdrawalItem", DiamondBuyingTab = "DiamondBuyingItem";

    private const string StoreBought = "1";
    private const int Exchange = 0, Withdrawal = 1, DiamondBuying = 2;
    private const float ArrowDrop = 6, ArrowSeconds = 0.3f;

    /// <summary>What the gifts and the withdrawals say when pressed, since neither reaches anyone.</summary>
    public const string ExchangeClosed = "礼品兑换暂未开放，金币没有扣除", WithdrawalClosed = "提现暂未开放，金币没有扣除";

    /// <summary>How far above the middle of a gift its bubble stands, so that the tail points at the gift's top.</summary>
    private const float BubbleRise = 230;

    private readonly List<GoldExchangeItem> items = [];
    private CostConfirmationPage? shortDialog;

    /// <summary>The tab buttons, in the order of the tabs.</summary>
    public required Toggle[] tabButtons { get; init; }

    public required Button escButton { get; init; }

    public required Button helpButton { get; init; }

    public required Button withdrawalButton { get; init; }

    public required Button noExchangeButton { get; init; }

    public required Button yesExchangeButton { get; init; }

    /// <summary>The three ways of a withdrawal.</summary>
    public required Button[] optionButton { get; init; }

    public required Label golodValText { get; init; }

    public required Label diamonValText { get; init; }

    /// <summary>The gold balance's panel, then the diamonds'.</summary>
    public required SceneObject[] balancePanels { get; init; }

    /// <summary>The mark under the chosen way of a withdrawal.</summary>
    public required SceneObject sceleIco { get; init; }

    /// <summary>The arrow that tells of more diamond packs further down.</summary>
    public required SceneObject jiantouRt { get; init; }

    public required ScrollView diamondBuyingscrollView { get; init; }

    /// <summary>Each tab's page, in the order of the tabs.</summary>
    public required SceneObject[] itemPage { get; init; }

    /// <summary>Each tab's list: gifts, amounts, packs.</summary>
    public required SceneObject[] contentTf { get; init; }

    /// <summary>The exchange's confirmation.</summary>
    public required SceneObject exchangePage { get; init; }

    /// <summary>The gift's bubble, drawn over the lists and gone with the page.</summary>
    public required SceneObject giftsDescribeBg { get; init; }

    /// <summary>The tab shown: 0 gifts, 1 withdrawals, 2 diamonds.</summary>
    public int curSelItemIndex { get; private set; } = DiamondBuying;

    public int lastItemIndex { get; private set; } = Withdrawal;

    public int lastSelectIndex { get; private set; }

    public WithdrawalItem? withdrawalItem { get; private set; }

    public WithdrawalRulesHint? rulesHintScr { get; private set; }

    public bool isHintRender { get; private set; }

    /// <summary>The chosen way of a withdrawal.</summary>
    public int activateIndex { get; private set; } = DiamondBuying;

    private float startPos;
    private bool isArrowShown = true;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GlobalDataManater State => GlobalDataManater.Instance;

    private static ExcelDataHelper Tables => ExcelDataHelper.Instance;

    /// <summary>Opens the page over the one that leads to it.</summary>
    public static ExchangeAndWithdrawalInterface Open(SceneObject? over = null)
    {
        Hub.AudioPlay(isOpen: true);
        var page = Hub.Create<ExchangeAndWithdrawalInterface>(TemplateName, over);
        page.Innit();
        return page;
    }

    /// <summary>Fills the three lists: the gifts, the amounts, and the packs in the sheet's order.</summary>
    public void Innit()
    {
        foreach (var (index, (title, gold)) in Gifts.Index())
        {
            var gift = Hub.Create<ExchangeItem>(ExchangeItem.TemplateName, contentTf[Exchange]);
            gift.SetTexts(Hub.GetLanguageContent(title), gold);
            (gift.onExchangeClick, gift.hintAction) = (ExchangeOnClick, ExchangeHintAction);
        }

        foreach (var (index, (amount, gold)) in Amounts.Index())
        {
            var tile = Hub.Create<WithdrawalItem>(WithdrawalItem.TemplateName, contentTf[Withdrawal]);
            (tile.index, tile.selectAction) = (index, SelectWithdrawalItemsIndex);
            tile.SetValueText(amount);
            tile.SetGoldValText(gold);
        }

        FillDiamondBuying();
    }

    public void OnClickButton(string name)
    {
        Hub.AudioButtonPlay();
        switch (name)
        {
            case ExchangeTab: SelectTab(Exchange); break;
            case WithdrawalTab: SelectTab(Withdrawal); break;
            case DiamondBuyingTab: SelectTab(DiamondBuying); break;
            case "EscItem": EscInterface(); return;
            case "HelpIco": HelpItemInit(); break;
        }

        EnterInit();
    }

    public void OptionButtonOnClick(int index)
    {
        Hub.AudioButtonPlay();
        SelectOption(index);
    }

    public void SelectWithdrawalItemsIndex(int index)
    {
        Hub.AudioButtonPlay();
        var tiles = contentTf[Withdrawal].Children;
        if (lastSelectIndex >= 0 && lastSelectIndex != index && lastSelectIndex < tiles.Count)
            tiles[lastSelectIndex].Require<WithdrawalItem>().SetSelected(false);
        if (index < tiles.Count)
            withdrawalItem = tiles[index].Require<WithdrawalItem>();
        lastSelectIndex = index;
    }

    protected override void OnStart()
    {
        foreach (var (index, tab) in tabButtons.Index())
        {
            var name = TabNames[index];
            tab.Changed += on => { if (on) OnClickButton(name); };
        }

        escButton.Clicked += () => OnClickButton("EscItem");
        helpButton.Clicked += () => OnClickButton("HelpIco");
        withdrawalButton.Clicked += WithdrawalButtonOnCkick;
        noExchangeButton.Clicked += YesOrNoExchange;
        yesExchangeButton.Clicked += ConfirmExchange;
        foreach (var (index, option) in optionButton.Index())
            option.Clicked += () => OptionButtonOnClick(index);

        SelectOption(activateIndex);
        exchangePage.SetActive(false);
        GiftsDescribeHidden();
        EnterInit();
        jiantouRt.MoveLocalToY(jiantouRt.LocalPosition.Y - ArrowDrop, ArrowSeconds).Loop(yoyo: true);
        Wallet.Instance.Gold.Bind(this, gold => golodValText.Text = $"{gold:#,0}");
        Wallet.Instance.Diamonds.Bind(this, ShowDiamonds);
    }

    protected override void OnFrame()
    {
        FollowGiftList();
        FollowArrow();
    }

    private static readonly string[] TabNames = [ExchangeTab, WithdrawalTab, DiamondBuyingTab];

    private void SelectTab(int tab)
    {
        lastItemIndex = curSelItemIndex;
        curSelItemIndex = tab;
        if (tab != Exchange)
            GiftsDescribeHidden();
    }

    /// <summary>Shows the chosen tab, and the balance that it spends: gold for gifts and withdrawals, else diamonds.</summary>
    private void EnterInit()
    {
        foreach (var (index, page) in itemPage.Index())
            page.SetActive(index == curSelItemIndex);
        tabButtons[curSelItemIndex].SetSilently(true);
        balancePanels[0].SetActive(curSelItemIndex != DiamondBuying);
        balancePanels[1].SetActive(curSelItemIndex == DiamondBuying);
    }

    private void SelectOption(int index)
    {
        activateIndex = index;
        var option = optionButton[index].Owner;
        sceleIco.SetParent(option, keepWorld: false);
        sceleIco.LocalPosition = Vector3.Zero;
    }

    private void HelpItemInit()
    {
        if (rulesHintScr != null)
            return;

        // Among the hub's windows, over the page: the page and the one it opened over lay out what they hold.
        rulesHintScr = Hub.Create<WithdrawalRulesHint>(WithdrawalRulesHint.TemplateName);
        GiftsDescribeHidden();
    }

    private void ExchangeOnClick(ExchangeItem item)
    {
        Hub.AudioButtonPlay();
        exchangePage.SetActive(true);
        GiftsDescribeHidden();
    }

    private void YesOrNoExchange()
    {
        Hub.AudioButtonPlay();
        exchangePage.SetActive(false);
    }

    /// <summary>A gift is exchanged nowhere: the player is told, and keeps the gold.</summary>
    private void ConfirmExchange()
    {
        YesOrNoExchange();
        Msg.Tips.Fire(ExchangeClosed);
    }

    /// <summary>No withdrawal is made: the player is told, and keeps the gold.</summary>
    private void WithdrawalButtonOnCkick()
    {
        Hub.AudioButtonPlay();
        Msg.Tips.Fire(WithdrawalClosed);
    }

    /// <summary>The bubble tells of the gift above its tile, until the list moves.</summary>
    private void ExchangeHintAction(ExchangeItem item)
    {
        Hub.AudioButtonPlay();
        isHintRender = true;
        giftsDescribeBg.SetActive(true);
        giftsDescribeBg.Position = item.Owner.Rect.WorldCentre;
        giftsDescribeBg.LocalPosition += new Vector3(0, BubbleRise, 0);
        startPos = contentTf[Exchange].LocalPosition.Y;
    }

    private void GiftsDescribeHidden()
    {
        isHintRender = false;
        giftsDescribeBg.SetActive(false);
    }

    /// <summary>The diamonds, and which amounts of gold they buy.</summary>
    private void ShowDiamonds(int diamonds)
    {
        diamonValText.Text = $"{diamonds:#,0}";
        foreach (var item in items)
            item.buyButton.Interactable = diamonds >= item.price;
    }

    private void FollowGiftList()
    {
        if (isHintRender && Math.Abs(contentTf[Exchange].LocalPosition.Y - startPos) > 2)
            GiftsDescribeHidden();
    }

    /// <summary>The arrow shows while the list of packs goes on below.</summary>
    private void FollowArrow()
    {
        var more = diamondBuyingscrollView.Fraction.Y > 0;
        if (more != isArrowShown)
            jiantouRt.SetActive(isArrowShown = more);
    }

    private void EscInterface()
    {
        Hub.AudioPlay(isOpen: false);
        Owner.Destroy();
    }

    /// <summary>The diamond of a pack's tile, whose sparkles keep to it, clear of the amount and the price.</summary>
    private const string DiamondIcon = "DiamondIcon";

    private const float SparkleScale = 0.55f;

    /// <summary>The store's packs first, then the gold that diamonds buy, each kind in the sheet's order.</summary>
    private void FillDiamondBuying()
    {
        foreach (var (index, row) in Tables.Tables.GetRowList(Sheet, "type", StoreBought).Index())
        {
            var tile = Hub.Create<ShopProductItem>(ShopProductItem.TemplateName, contentTf[DiamondBuying]);
            tile.Init(Tables.GetRow(PackContents.Sheet, ["productId", row.Text("purchaseId")]));
            var sparkles = Hub.Effects.ShopSparkles(0, tile.Owner.Child<Image>(DiamondIcon).Owner, isMany: index != 0);
            if (sparkles != null)
                sparkles.LocalScale = Vector3.One * SparkleScale;
        }

        foreach (var row in Tables.Tables.GetRowList(Sheet, "type", $"{GoldExchangeRequest.InGame}"))
        {
            var item = Hub.Create<GoldExchangeItem>(GoldExchangeItem.TemplateName, contentTf[DiamondBuying]);
            item.DataInit(row.id, row.Int("num"), row.Int("price_Chinese"));
            item.buyOnClick = DiamondBuyOnClick;
            item.buyButton.Refused += OfferDiamonds;
            items.Add(item);
        }
    }

    private void DiamondBuyOnClick(GoldExchangeItem item)
    {
        Hub.AudioButtonPlay();
        SocketManager.Instance.Send(new GoldExchangeRequest(item.id.ToInt()), this, GoldArrived);
    }

    /// <summary>
    /// A grey price says why it is grey, and leads to the shop's diamond packs over this page, which is there again once the
    /// shop closes.
    /// </summary>
    private void OfferDiamonds() =>
        shortDialog = CostConfirmationPage.OfferDiamondsIn(
            shortDialog, Owner, () => Hub.Seam<ICardShop>().OpenShop(ShopTab.Diamonds));

    /// <summary>The server has changed the diamonds into gold: the gold flies in now, never before.</summary>
    private void GoldArrived() => Hub.FlyIns.Gold(isReserveGold: false);
}
