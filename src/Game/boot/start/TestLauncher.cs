using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Guidance;

namespace Bathhouse.Game.Boot;

/// <summary>
/// Drives the start of the game: terms, version check, login, content update, hot-fix, preload, and the map's scene.
/// Each stage ends with a message, on which the next begins.
/// </summary>
public sealed partial class TestLauncher : Behaviour
{
    /// <summary>The built-in scene that the host starts the game with.</summary>
    public const string SceneName = "Loading";

    /// <summary>The asset cache is never swept, and a loaded bundle is kept for 100 s.</summary>
    public const float NoCacheSweep = -120;

    public const float CacheStaySeconds = 100;

    /// <summary>Holds unless the settings name an asset server.</summary>
    public AssetLoadMode assetLoadMode { get; set; } = AssetLoadMode.LocalAssetBundler;

    public bool LogEnable { get; set; } = true;

    public bool ShowTutorial { get; set; }

    /// <summary>Whether a map's scene comes from its bundle, not from the built-in scenes.</summary>
    public bool BuildScene { get; set; }

    /// <summary>Whether a hot-fix module is started, given a key for it in the settings.</summary>
    public bool Hot { get; set; }

    /// <summary>Whether the first launch asks the player to accept the terms.</summary>
    public bool ShowUserterm { get; set; }

    private static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    private bool TakesUpdates => assetLoadMode == AssetLoadMode.AssetBundler;

    protected override void OnCreate()
    {
        Log.Enabled = LogEnable;
        if (GameSettings.Current.AssetServer is { } host)
            (assetLoadMode, GameConfigs.DownloadHost) = (AssetLoadMode.AssetBundler, host);
        GameConfigs.LoadAssetMode = assetLoadMode;
        AssetManager.Instance.InitMode(assetLoadMode, NoCacheSweep, CacheStaySeconds);
        TutorialManager.EnableTutorial |= ShowTutorial;
        Msg.Connection.Hear(this, isConnected => ConnectCallback(isConnected ? 1 : 0));
        Msg.Login.Hear(this, _ => UpdateAssets());
        Msg.DownloadFinish.Hear(this, UpdateFinish);
    }

    protected override void OnStart()
    {
        if (ShowUserterm && !Preferences.Has(PreferenceKeys.NotFirstGame))
        {
            Msg.StartGame.Hear(this, TermsAccepted);
            AssetManager.Instance.Create(UsertermWindow.TemplateName, Scene.Require("Canvas"));
        }
        else
        {
            StartGame();
        }
    }

    protected override void OnDestroy() => Messages.UnSubscribe(this);

    private static void ConnectCallback(int success)
    {
        Log.Info("ShowLogin:" + success);
        if (success == 1)
            SocketManager.Instance.Login();
        else
            LogUtil_qtm.LogSocket("could not connect to server!");
    }

    private void TermsAccepted()
    {
        Msg.StartGame.StopHearing(this);
        Preferences.SetString(PreferenceKeys.NotFirstGame, "1");
        StartGame();
    }

    private void StartGame()
    {
        SocketManager.Instance.Init();
        if (!TakesUpdates)
        {
            Msg.UnpackFinish.Fire();
            return;
        }

        Msg.ShowLoadingContent.Fire(LocalizationManager.Text("CheckUpdateTips"));
        UpdateVersionManager.Instance.CheckVersion(needUpdate =>
        {
            if (needUpdate)
                AssetManager.Instance.Create(UpdateVersionWindow.TemplateName, Scene.Require("Canvas"));
            else
                UpdateManager.Instance.UnpackAssets();
        });
    }

    private void UpdateAssets()
    {
        // Should the player log in again while the game is loading, the loading must not start over.
        Msg.Login.StopHearing(this);
        if (TakesUpdates)
            UpdateManager.Instance.CheckAssets();
        else
            Msg.DownloadFinish.Fire(false);
    }

    private void UpdateFinish(bool isUpdateExcel)
    {
        if (isUpdateExcel)
        {
            ExcelDataHelper.Instance.ReloadAsset();
            TTaskManager.Instance.ReloadTask();
        }
        if (Hot && GameSettings.Current.HotFixKey is { } key)
            HotManager.Instance.Init(key);
        LoadAssets();
    }
}
