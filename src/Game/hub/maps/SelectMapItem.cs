using Bathhouse.Game.Boot;
using Bathhouse.Game.Boot.Net;

namespace Bathhouse.Game.Hub;

/// <summary>One map's card: what the player has there, and the way in or what still bars it.</summary>
public sealed class SelectMapItem : Behaviour
{
    public const string TemplateName = "SelectMapItem";


    private int mapId;
    private int remainingOfflineTime;
    private bool isTimeCount;
    private float timeRefresh;
    private CostConfirmationPage? costConfirmationPage;

    public required Image mapIco { get; init; }

    public required SceneObject lockIco { get; init; }

    public required Label titleText { get; init; }

    public required Label describeText { get; init; }

    /// <summary>The row of stars, which holds <see cref="starTf"/>.</summary>
    public required SceneObject starLevel { get; init; }

    public required SceneObject[] starTf { get; init; }

    public required SceneObject askTextParent { get; init; }

    public required Label askSumText { get; init; }

    public required SceneObject greenBackImage { get; init; }

    public required Label greenBackText { get; init; }

    /// <summary>Shows how long the map goes on earning without the player.</summary>
    public required SceneObject lockAndTimeTf { get; init; }

    public required Label timeText { get; init; }

    /// <summary>Marks the map that the player is on.</summary>
    public required SceneObject sceleImage { get; init; }

    public required Button selectButton { get; init; }

    public required Button openUpButton { get; init; }

    public required Label openText { get; init; }

    public required Sprite currentFrame { get; init; }

    public required Sprite greyFrame { get; init; }

    public required Sprite activityFrame { get; init; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    private MapData Map => Player.GetMapData($"{mapId}");

    private bool IsActivityMap => mapId >= MapFormulas.FirstActivityMap;

    /// <param name="data">The map.</param>
    /// <param name="starSum">The player's stars on all maps.</param>
    public void MapInit(SelectMapData data, int starSum)
    {
        mapId = data.mapId;
        (titleText.Text, describeText.Text) = (data.titleName, data.describe);
        mapIco.Sprite = ServiceUpManage.Instance.GetCurSprite(data.ico);
        selectButton.Clicked += OnClickLoadMap;
        openUpButton.Clicked += OnClickLoadMap;
        openUpButton.Refused += ExplainLocked;

        if (Map.IsUnLock)
            ShowHeld(isCurrent: $"{mapId}" == Player.m_mapId);
        else
            ShowLocked(data, starSum);

        if (IsActivityMap)
        {
            Owner.Require<Image>().Sprite = activityFrame;
            starLevel.SetActive(false);
        }
    }

    /// <summary>
    /// Asks to enter the map, or to unlock it, once any of its files that the asset server has changed are downloaded. The
    /// scene changes when the server agrees.
    /// </summary>
    public void OnClickLoadMap()
    {
        var hub = ServiceUpManage.Instance;
        hub.AudioButtonPlay();
        if (!Tables.IsPlayableMap(mapId))
        {
            ShowNotOpenNotice();
            return;
        }

        Log.Info("当前地图ID：" + mapId);
        if (!IsActivityMap)
        {
            UpdateMapManager.Instance.ChangeScene($"{mapId}");
            return;
        }

        SocketManager.Instance.Send(Map.IsUnLock
            ? new CasinoEnterRequest(CasinoRecords.Instance.ActivityId)
            : new CasinoUnlockRequest(hub.curActivity));
    }

    protected override void OnFrame()
    {
        if (!isTimeCount || (timeRefresh += Clock.Delta) < 1)
            return;

        timeRefresh = 0;
        ShowOfflineTime(remainingOfflineTime - 1);
    }

    private void ShowHeld(bool isCurrent)
    {
        starLevel.SetActive(true);
        for (var star = 0; star < starTf.Length; star++)
            starTf[star].SetActive(star < Map.StarNum);

        greenBackImage.SetActive(true);

        // The cash follows the map's while the page is open, as the HUD's counter does.
        Map.Cash.Bind(this, ShowCash);
        sceleImage.SetActive(isCurrent);
        selectButton.Owner.SetActive(!isCurrent);
        if (isCurrent)
            Owner.Require<Image>().Sprite = currentFrame;
        else
            ReadDataOfflineTime();
    }

    private void ShowCash(float cash) => greenBackText.Text = NumberText.Cash(cash);

    private void ShowLocked(SelectMapData data, int starSum)
    {
        var (needed, isPlayable) = (Tables.StarsToUnlock(mapId), Tables.IsPlayableMap(mapId));
        lockIco.SetActive(true);
        openUpButton.Owner.SetActive(true);
        if (isPlayable && starSum >= needed)
            return;

        askTextParent.SetActive(starSum < needed);
        askSumText.Text = $"{needed}";
        openUpButton.Interactable = false;
        if (!isPlayable)
            openText.Text = "敬请期待";
        Owner.Require<Image>().Sprite = greyFrame;
        mapIco.Sprite = ServiceUpManage.Instance.GetCurSprite(data.ico + "02");
    }

    /// <summary>A press on the grey button says why the map cannot open yet.</summary>
    private void ExplainLocked()
    {
        if (!Tables.IsPlayableMap(mapId))
            ShowNotOpenNotice();
        else
            Msg.Tips.Fire($"需要 ⭐×{Tables.StarsToUnlock(mapId)} 才能开业");
    }

    private void ReadDataOfflineTime()
    {
        // The server's own limit: the base, the offline manager's and the map's staff.
        var limit = Tables.OfflineLimit(Map, OwnedManagers.Instance.Has(ManagerRows.Offline));
        ShowOfflineTime(limit - (int)Map.OfflineSeconds);
        lockAndTimeTf.SetActive(isTimeCount);
    }

    private void ShowOfflineTime(int seconds) =>
        (remainingOfflineTime, isTimeCount, timeText.Text) = (seconds, seconds > 0, NumberText.Duration(seconds));

    private void ShowNotOpenNotice()
    {
        if (costConfirmationPage == null)
        {
            costConfirmationPage = ServiceUpManage.Instance.Create<CostConfirmationPage>(
                CostConfirmationPage.TemplateName, Owner.GetInParents<SelectMapProperty>()!.Owner);
            costConfirmationPage.confirmOnClick = costConfirmationPage.CancelOnClick;
        }

        costConfirmationPage.SetAction(true, 1);
        costConfirmationPage.SetSingleButtonHint();
        costConfirmationPage.SetTitleText(LocalizationManager.Text("tipsTex"), goTo: false);
        costConfirmationPage.SetDiamondSumText("", LocalizationManager.Text("noOpenScene"), "");
    }
}
