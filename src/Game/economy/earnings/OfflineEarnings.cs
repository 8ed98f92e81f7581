using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Staff;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The window of one absence: how long the player was away, what the map earned and paid, and who left. The balance is claimed
/// plainly, tripled after a video or doubled for diamonds.
/// </summary>
public sealed class OfflineEarnings : Behaviour
{
    public const string TemplateName = "offlineearnings";

    private const float ShowSeconds = 0.3f;
    private const float TitleSwing = 6;
    private const string AdvertMark = "<color=#00ff48><size=50>+";
    private const string DiamondMark = "<color=#1de463><size=42>+";

    private MapData mapData = new();
    private bool isMultiplicity;
    private bool isFreeRreceive;
    private bool isAdButn;
    private int curRewardRatio = (int)OfflineClaim.Plain;
    private int diamondSumVal;
    private bool isClosed;

    /// <summary>A claim is on its way: further presses wait for its answer.</summary>
    private bool isClaimSent;

    /// <summary>Opens the card that recommends the offline manager.</summary>
    public required Button managerButton { get; init; }

    public required Label offlineTimeText { get; init; }

    public required Label earningsValText { get; init; }

    public required Label expenditureValText { get; init; }

    public required Label balancevalText { get; init; }

    public required Label sumText { get; init; }

    /// <summary>Shown when nobody left.</summary>
    public required SceneObject hintText { get; init; }

    /// <summary>Shown above the staff who left.</summary>
    public required SceneObject hintText1 { get; init; }

    public required Label diamondSumText { get; init; }

    public required Label diamondSumGruyTex { get; init; }

    /// <summary>Claims tripled, after a video.</summary>
    public required Button doubleButton { get; init; }

    /// <summary>Claims doubled, for diamonds.</summary>
    public required Button tripleButton { get; init; }

    public required Button enterButton { get; init; }

    public required SceneObject bottomDataBg { get; init; }

    public required SceneObject getMultipleData { get; init; }

    public required SceneObject earningsButtonGrey { get; init; }

    public required SceneObject balanceButtonGrey { get; init; }

    public required SceneObject dataRt { get; init; }

    public required Image[] staffIco { get; init; }

    public required Label[] staffSum { get; init; }

    public required SceneObject[] adIco { get; init; }

    public required SceneObject titleTextRt { get; init; }

    /// <summary>Set by the hub when the video for this window has been watched.</summary>
    public bool IsAdplayEnd { get; set; }

    /// <summary>What the chosen multiplier adds to the balance.</summary>
    public float AddGreenBackVal { get; private set; }

    public OfflineData offLineData { get; private set; } = new();

    /// <summary>The text that the template puts before the time.</summary>
    private string offlineTimeTextVal = "";

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void SetOffLineData(OfflineData offlineData) => offLineData = offlineData;

    public int GetOffLineDateId() => offLineData.offlineId.ToInt();

    /// <summary>The video was watched: the tripled claim can be taken.</summary>
    public void AdSucceed()
    {
        ShowChoice(AdvertMark);
        ReportAdvert(AdvertReport.Watched(AdEventId.Reward_offline));
    }

    /// <summary>The claim was paid: the extra flies in, and the window goes.</summary>
    public void SucceedGetTheBenefits(bool isEffect)
    {
        if (isMultiplicity || isEffect)
            Hub.FlyIns.ToCounter(RewardKind.Cash);
        Close();
    }

    /// <summary>
    /// The server turned the claim down. A report that it no longer holds, or has just paid, closes the window; otherwise only
    /// the plain claim is offered.
    /// </summary>
    public void Refused(string word)
    {
        isClaimSent = false;
        if (word is Wire.NotFound or Wire.Repeated)
        {
            Close();
            return;
        }

        (isMultiplicity, curRewardRatio, AddGreenBackVal) = (false, (int)OfflineClaim.Plain, 0);
        getMultipleData.SetActive(false);
        ShowGreyButton(doubleButton, earningsButtonGrey);
        ShowGreyButton(tripleButton, balanceButtonGrey);
        ShowFigures();
    }

    /// <summary>Sends the multiplied claim.</summary>
    public void AdSeeOutCallBack() => SendClaim(mapData.IsActivityScene
        ? new ActivityOfflineClaimRequest(mapData.ActivityID, (OfflineClaim)curRewardRatio)
        : new OfflineClaimRequest((OfflineClaim)curRewardRatio, offLineData.offlineId.ToInt()));

    protected override void OnCreate()
    {
        dataRt.LocalScale = Vector3.Zero;
        mapData = Player.GetCurMapData();
        diamondSumVal = OfflineFormulas.DiamondPrice(ExcelDataHelper.Instance.Tables, mapData.MapId);
        diamondSumText.Text = diamondSumGruyTex.Text = $"{diamondSumVal}{LocalizationManager.Text("moreDiamondTex")}";
        offlineTimeTextVal = offlineTimeText.Text;
    }

    protected override void OnStart()
    {
        dataRt.ScaleTo(1, ShowSeconds).Unscaled();
        doubleButton.Clicked += () => EarningsOnClick(OfflineClaim.Advert);
        managerButton.Clicked += () => ServiceUpManage.Instance.Seam<IManagerHiring>().ShowRecommendPlate(1, Owner);
        tripleButton.Clicked += () => EarningsOnClick(OfflineClaim.Diamonds);
        enterButton.Clicked += CloseOnClick;
        bottomDataBg.SetActive(!OwnedManagers.Instance.Has(ManagerRows.Offline));
        ShowFigures();
        ShowLeavers();
        ShowButtons();
        ShowAdMarks();
        var x = titleTextRt.LocalPosition.X;
        titleTextRt.MoveLocalToX(x - TitleSwing, ShowSeconds).Loop(yoyo: true).Unscaled();
    }

    /// <summary>Only a window that the player settled tells the scene: one that goes with its scene has nothing to say.</summary>
    protected override void OnDestroy()
    {
        if (isClosed)
            Msg.ClamOfflineReward.Fire();
    }

    /// <summary>The hours run on past a day, so that no whole day is lost from the time away.</summary>
    private void ShowFigures()
    {
        offlineTimeText.Text = $"{offlineTimeTextVal}<color=#2d48cf>{NumberText.Duration(offLineData.OfflineSeconds)}</color>";
        balancevalText.Text = $" {NumberText.Cash(offLineData.offlineCashNum)}";
        expenditureValText.Text = NumberText.Cash(offLineData.offlinePay);
        earningsValText.Text = NumberText.Cash(offLineData.offlinePay + offLineData.offlineCashNum);
    }

    private void ShowLeavers()
    {
        var leavers = offLineData.autoLeaveEmployDic;
        hintText.SetActive(leavers.Count == 0);
        hintText1.SetActive(leavers.Count > 0);
        var index = 0;
        foreach (var (areaId, count) in leavers)
        {
            if (index >= staffIco.Length)
                break;
            if (count <= 0)
                continue;

            staffIco[index].Owner.SetActive(true);
            staffIco[index].Sprite =
                Hub.GetCurSprite(ExcelDataHelper.Instance.GetValue(SheetNames.SceneArea, areaId, "staff_icon"));
            staffSum[index].Text = $"×{count}";
            staffSum[index++].Owner.SetActive(true);
        }
    }

    private void ShowButtons()
    {
        if (offLineData.offlineCashNum <= 0)
        {
            Log.Info("按钮变灰色！");
            ShowGreyButton(doubleButton, earningsButtonGrey);
            ShowGreyButton(tripleButton, balanceButtonGrey);
            return;
        }

        AdManager.Instance.AdButtonShowTrack(AdEventId.Reward_offline);
        if (Wallet.Instance.Diamonds.Value < diamondSumVal)
            ShowGreyButton(tripleButton, balanceButtonGrey);
    }

    private static void ShowGreyButton(Button button, SceneObject grey)
    {
        button.Owner.SetActive(false);
        grey.SetActive(true);
    }

    private void EarningsOnClick(OfflineClaim claim)
    {
        Hub.AudioButtonPlay();
        (isMultiplicity, isAdButn, curRewardRatio) = (true, claim == OfflineClaim.Advert, (int)claim);
        isFreeRreceive = isAdButn && ShowAdMarks();
        if (!isAdButn)
            ShowChoice(DiamondMark);
        else if (offLineData.offlineCashNum > 0 && isFreeRreceive)
            ShowChoice(AdvertMark);
        else if (offLineData.offlineCashNum > 0)
            AdManager.Instance.AdButtonClick(AdEventId.Reward_offline);
    }

    /// <summary>
    /// The video marks show while the tripled claim needs a video. The windows of all the reports are made at once, and the
    /// advertising manager's free adverts of the day may run out before a later one is shown or pressed.
    /// </summary>
    /// <returns>Whether the tripled claim is free.</returns>
    private bool ShowAdMarks()
    {
        var free = TodayRecords.Instance.HasFreeAdvert;
        foreach (var mark in adIco)
            mark.SetActive(!free);
        return free;
    }

    private void ShowChoice(string marker)
    {
        doubleButton.Owner.SetActive(false);
        tripleButton.Owner.SetActive(false);
        earningsButtonGrey.SetActive(false);
        balanceButtonGrey.SetActive(false);
        getMultipleData.SetActive(true);
        sumText.Text = $"×{curRewardRatio}";
        AddGreenBackVal = offLineData.offlineCashNum * (curRewardRatio - 1);
        balancevalText.Text =
            $" {NumberText.Cash(offLineData.offlineCashNum)}{marker}{NumberText.Cash(AddGreenBackVal)}</size></color>";
    }

    private void CloseOnClick()
    {
        if (isClaimSent)
            return;

        Hub.AudioButtonPlay();
        var id = GetOffLineDateId();
        isClaimSent = true;

        // A login after a dropped connection replaces the map's record, and with it the reports that are still open.
        if (!Player.GetCurMapData().OfflineDatas.Exists(record => record.offlineId.ToInt() == id))
        {
            Log.Warning("当前离线ID不存在!" + id);
            Close();
        }
        else if (!isMultiplicity)
        {
            SendClaim(new OfflineClaimRequest(OfflineClaim.Plain, offLineData.offlineId.ToInt()));
        }
        else if (!isAdButn)
        {
            AdSeeOutCallBack();
            ReportAdvert(AdvertReport.PaidWithDiamonds(AdEventId.Reward_offline));
        }
        else if (isFreeRreceive || IsAdplayEnd)
        {
            AdSeeOutCallBack();
        }
        else
        {
            Close();
        }
    }

    /// <summary>
    /// The connection came back: a claim whose answer was lost may be sent again, and the server grants it once.
    /// </summary>
    public void Reconnected() => isClaimSent = false;

    /// <summary>
    /// A claim that the server turns down must not hold the window up: it goes, or offers the plain claim again. A claim that
    /// cannot go out, the connection being down, is refused at once with a tip, and the window takes the next press.
    /// </summary>
    private void SendClaim(Request claim)
    {
        if (SocketManager.Instance.Send(claim, this, refused: Refused) is not null)
            return;

        isClaimSent = false;
        Msg.Tips.Fire(LocalizationManager.Text("ConnectFail"));
    }

    /// <summary>Tells the server how the offline video was answered.</summary>
    private static void ReportAdvert(AdvertReport report) => SocketManager.Instance.Send(report);

    private void Close()
    {
        isClosed = true;
        Hub.Offline.OffLinePageListRemove(Owner);
        Owner.Destroy();
    }
}
