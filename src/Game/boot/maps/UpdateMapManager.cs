using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Boot;

/// <summary>Asks the server for another map, after offering to download those of its files that have changed.</summary>
public sealed class UpdateMapManager : Singleton<UpdateMapManager>
{
    public const string TemplateName = "DownloadMapWindow";

    private SceneObject? m_uiPanel;
    private string m_mapId = "";

    /// <summary>Runs the comparison of the lists; a change of scene takes it, and the comparison, away.</summary>
    private CoroutineManager? checkHost;

    private static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    /// <summary>Starts a switch, unless one is still checking or downloading its files.</summary>
    public void ChangeScene(string mapId)
    {
        if (checkHost != null || m_uiPanel != null)
        {
            Log.Info($"A switch to map {m_mapId} is under way; map {mapId} waits.");
            return;
        }

        m_mapId = mapId;
        if (GameConfigs.LoadAssetMode != AssetLoadMode.AssetBundler)
        {
            UpdateFinish();
            return;
        }

        LoadingHubWindow.Instance.Show();
        checkHost = CoroutineManager.Instance;
        UpdateManager.Instance.CheckLevelAssets(mapId, size =>
        {
            checkHost = null;
            LoadingHubWindow.Instance.Hide();
            if (size > 0)
                ShowAssetUI(size);
            else if (size == 0)
                UpdateFinish();
        });
    }

    /// <summary>Offers a download of so many megabytes.</summary>
    public void ShowAssetUI(float size)
    {
        if (m_uiPanel == null)
            m_uiPanel = MakeWindow();

        ShowProgress(m_uiPanel, false);
        m_uiPanel.Child<Label>("Text_size").Text = $"{size:f2}M";
    }

    /// <summary>Shows how far the map's download has come; unpacking shows nothing here.</summary>
    public void ShowDownload(string caption, DownloadProgress? progress)
    {
        if (m_uiPanel == null)
            Messages.UnSubscribe(this);
        else if (progress is { } done)
            UpdateProgress(m_uiPanel, done);
    }

    private void OnDownloadFinish(bool isExcelUpdate)
    {
        if (m_uiPanel == null)
            Messages.UnSubscribe(this);
        else
            DownloadEnded();
    }

    private static void ShowProgress(SceneObject window, bool isRunning)
    {
        window.Child("Button_ok").SetActive(!isRunning);
        window.Child("Loading").SetActive(isRunning);
    }

    private static void UpdateProgress(SceneObject window, DownloadProgress progress)
    {
        window.Child<Label>("Loading/Text").Text = progress.ToString();
        window.Child<Slider>("Loading/Slider").Value = progress.Share;
    }

    private SceneObject MakeWindow()
    {
        var window = AssetManager.Instance.Create(TemplateName, Scene.Require("Canvas"));
        var isChinese = LocalizationManager.Instance.LanguageName == LocalizationManager.LANGUAGE_CHINESE;
        window.Child("Image_title_cn").SetActive(isChinese);
        window.Child("Image_title_en").SetActive(!isChinese);
        window.Child<Button>("Button_ok").Clicked += () => DownloadAsset(window);
        window.Child<Button>("CloseButton").Clicked += Close;
        return window;
    }

    private void DownloadAsset(SceneObject window)
    {
        ShowProgress(window, true);
        Msg.DownloadProgress.Hear(this, ShowDownload);
        Msg.DownloadFinish.Hear(this, OnDownloadFinish);
        UpdateManager.Instance.StartDownload();
    }

    /// <summary>A map with files missing is not entered.</summary>
    private void DownloadEnded()
    {
        if (!UpdateManager.Instance.IsIncomplete)
        {
            UpdateFinish();
            return;
        }

        Close();
        Msg.Tips.Fire(LocalizationManager.Text("DownloadFailed"));
    }

    private void Close()
    {
        Messages.UnSubscribe(this);
        UpdateManager.Instance.StopDownload();
        if (m_uiPanel != null)
            m_uiPanel.Destroy();
    }

    private void UpdateFinish()
    {
        Log.Info("UpdateFinish updateMap");
        Messages.UnSubscribe(this);
        var player = GlobalDataManater.Instance;
        player.PrevMapId = player.m_mapId;

        var isUnlocked = player.m_mapDataDic.GetValueOrDefault(m_mapId) is { IsUnLock: true };
        var map = m_mapId.ToInt();
        SocketManager.Instance.Send(map < MapFormulas.FirstActivityMap
            ? isUnlocked ? new MapEnterRequest(map) : new MapUnlockRequest(map)
            : isUnlocked ? new CasinoEnterRequest(ServiceUpManage.Instance.curActivity)
            : new CasinoUnlockRequest(ServiceUpManage.Instance.curActivity));
        if (isUnlocked)
            return;

        var name = LocalizationManager.Message(ExcelDataHelper.Instance.GetValue(SheetNames.Scene, m_mapId, "name"));
        AdManager.Instance.TrackEvent("gameplay_scenario", ("scenarioname", name));
    }
}
