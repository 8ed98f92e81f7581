using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The map's gold reserve: its cash changes into reserve gold once the map has five stars, and the reserve is collected into
/// the player's gold, a share at a time, after a video.
/// </summary>
public sealed class GoldReservesPage : Behaviour
{
    public const string TemplateName = "goldReservesPage";

    private const char Placeholder = '|';

    private string extractingTemplate = "";
    private string introduceTemplate = "";
    private string hintExtractGold = "";
    private int starVal;
    private int goldVal;
    private int haveReserverGoldVal;
    private bool isConversion = true;
    private bool isAdMarkShown;

    /// <summary>Its "|" is the most gold that one collection takes.</summary>
    public required Label extractingAmount { get; init; }

    /// <summary>Its "|" is the most gold that one collection takes.</summary>
    public required Label safeIntroduce { get; init; }

    public required Button extractButton { get; init; }

    public required Button exchangeButton { get; init; }

    /// <summary>Opens the exchange page over this one.</summary>
    public required Button goldShopButton { get; init; }

    public required Button helpButton { get; init; }

    public required Button closeButton { get; init; }

    /// <summary>The help panel, which a press puts away.</summary>
    public required Button helpItemButton { get; init; }

    public required Label haveReservesGoldTx { get; init; }

    public required Label greenBackTx { get; init; }

    public required Label shiftGoldTx { get; init; }

    /// <summary>The note on the stars that the exchange needs.</summary>
    public required SceneObject starTf { get; init; }

    /// <summary>
    /// The card of the exchange of cash into gold. An activity map holds no stars, so the five that the exchange needs never
    /// come there: the card is left out.
    /// </summary>
    public required SceneObject exchangeCard { get; init; }

    public required SceneObject goldReservesTf { get; init; }

    public required SceneObject helpItemTf { get; init; }

    /// <summary>Where exchanged gold lands.</summary>
    public required SceneObject goldIcoTf { get; init; }

    /// <summary>The video mark on the collect button.</summary>
    public required SceneObject extractAdMark { get; init; }

    private static MapData Map => GlobalDataManater.Instance.GetCurMapData();

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static bool IsFree => TodayRecords.Instance.HasFreeAdvert;

    /// <summary>Collects the reserve: the video has been watched, or none is needed.</summary>
    /// <param name="watched">
    /// A video was watched for it, which the server hears of first, again with the claim if it is sent again; without one the
    /// advertising manager pays.
    /// </param>
    public void AdOrExtractCallBack(bool watched)
    {
        Request? report = watched ? AdvertReport.Watched(AdEventId.Reward_gold) : (Request?)null;
        Request claim = Map.IsActivityScene
            ? new ActivityGoldRequest(ActivityGoldRequest.Collect, Map.ActivityID)
            : new GoldReserveCollectRequest();
        Hub.SendReward(claim, this, ShowAdMark, _ => ShowAdMark(), report);
        isConversion = false;
    }

    /// <summary>The map's values changed: a new reserve shows, with its gold flying where it went.</summary>
    public void HaveReservesGoldValUpdate()
    {
        if (Map.ChestGold.Value == haveReserverGoldVal)
            return;

        HaveReservesGold();
        if (!isConversion)
            Hub.FlyIns.Gold(isReserveGold: false);
        else
            Hub.FlyIns.FlyIn(RewardKind.Gold, Vector3.Zero, goldIcoTf.Rect.WorldCentre);
    }

    public void HaveReservesGold()
    {
        haveReserverGoldVal = Map.ChestGold.Value;
        haveReservesGoldTx.Text = $"{haveReserverGoldVal:#,0}";
        extractButton.Interactable = haveReserverGoldVal > 0;
    }

    protected override void OnCreate()
    {
        (extractingTemplate, introduceTemplate) = (extractingAmount.Text, safeIntroduce.Text);
        helpItemTf.SetActive(false);
    }

    protected override void OnStart()
    {
        extractButton.Clicked += () => OnClickButton("extract");
        exchangeButton.Clicked += () => OnClickButton("exchange");
        goldShopButton.Clicked += () => ExchangeAndWithdrawalInterface.Open(Owner);
        helpButton.Clicked += () => OnClickButton("help");
        closeButton.Clicked += () => OnClickButton("close");
        helpItemButton.Clicked += HideHelp;
        ReadData();
        exchangeCard.SetActive(!Map.IsActivityScene);
        ShowAdMark();
    }

    protected override void OnFrame()
    {
        // The help card says a tap anywhere goes back, so a press on or off the card closes it.
        if (helpItemTf.ActiveSelf && Input.PointerPressed)
            HideHelp();
    }

    private void ReadData()
    {
        hintExtractGold = $"{ExcelDataHelper.Instance.Tables.Cost(CostRows.GoldPerCollection)}";
        extractingAmount.Text = extractingTemplate.Replace($"{Placeholder}", hintExtractGold);
        HaveReservesGold();
        starVal = Map.StarNum;
        starTf.SetActive(starVal < GoldFormulas.StarsToExchange);
        Map.Cash.Bind(this, ShowCash);
    }

    /// <summary>
    /// The video mark shows while a collection needs a video: the advertising manager's free adverts of the day may run out
    /// while the page is open.
    /// </summary>
    private void ShowAdMark()
    {
        var needsVideo = !IsFree;
        if (needsVideo && !isAdMarkShown)
            AdManager.Instance.AdButtonShowTrack(AdEventId.Reward_gold);
        isAdMarkShown = needsVideo;
        extractAdMark.SetActive(needsVideo);
    }

    /// <summary>The cash, and the gold that it would buy, follow the map's cash while the page is open.</summary>
    private void ShowCash(float cash)
    {
        greenBackTx.Text = NumberText.Cash(cash);
        goldVal = GoldFormulas.GoldFor(ExcelDataHelper.Instance.Tables, Map.MapId, (long)cash);
        shiftGoldTx.Text = $"{goldVal:#,0}";
        exchangeButton.Interactable = starVal >= GoldFormulas.StarsToExchange && goldVal > 0;
    }

    private void OnClickButton(string name)
    {
        Hub.AudioButtonPlay();
        switch (name)
        {
            case "extract" when IsFree:
                AdOrExtractCallBack(watched: false);
                break;
            case "extract":
                AdManager.Instance.AdButtonClick(AdEventId.Reward_gold);
                break;
            case "exchange":
                SocketManager.Instance.Send(Map.IsActivityScene
                    ? new ActivityGoldRequest(ActivityGoldRequest.Exchange, Map.ActivityID)
                    : new GoldReserveExchangeRequest());
                isConversion = true;
                break;
            case "help":
                Hub.AudioPlay(isOpen: true);
                safeIntroduce.Text = introduceTemplate.Replace($"{Placeholder}", hintExtractGold);
                goldReservesTf.SetActive(false);
                helpItemTf.SetActive(true);
                break;
            case "close":
                Hub.AudioPlay(isOpen: false);
                Owner.Destroy();
                break;
        }
    }

    private void HideHelp()
    {
        helpItemTf.SetActive(false);
        goldReservesTf.SetActive(true);
    }
}
