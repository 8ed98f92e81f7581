/*
 * Shows the stages of the game's start by switching between a login, a download and a loading
 * panel. OnCreate subscribes to the messages that TestLauncher and the updaters fire, and these
 * drive nearly everything here. UnpackFinish leads to ShowLogin, download messages fill the
 * download panel, and DownloadFinish leads to ShowLoading, after which LoadingProgress moves the
 * bar while random tips rotate. OnDestroy drops the subscriptions.
 */
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Boot;

/// <summary>The first scene's panel: starts the login, and shows how the update and the loading are coming on.</summary>
public sealed class LoginWindow : Behaviour
{
    public const string TipSheet = "GameTips";

    private const float TipSeconds = 4;

    /// <summary>
    /// Whether the tracking event for the lower and the upper half of the loading has been sent.
    /// Both are passed by reference to ReportMilestone, which sets them.
    /// </summary>
    private bool loadingschedule1;
    private bool loadingschedule2;

    public Button? m_guestBtn { get; init; }

    /// <summary>Logs in with a platform account.</summary>
    public Button? m_menberBtn { get; init; }

    public required SceneObject m_loginPanel { get; init; }

    public required SceneObject m_downloadPanel { get; init; }

    public required Label m_downloadTips { get; init; }

    public required Slider m_downloadSlider { get; init; }

    public required Label m_downloadProgress { get; init; }

    public required SceneObject m_loadingPanel { get; init; }

    public required Slider m_loadingSlider { get; init; }

    public required Label m_loadingProgress { get; init; }

    private static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    private static string Language => LocalizationManager.Instance.LanguageName;

    private Label UnpackNotice => Owner.Child<Label>("Text_unPackTips");

    /// <summary>
    /// Subscribing belongs here and not in a later step, because TestLauncher may fire UnpackFinish
    /// as early as its own OnStart, when no updates are taken.
    /// </summary>
    protected override void OnCreate()
    {
        Msg.UnpackFinish.Hear(this, () =>
        {
            UnpackNotice.Owner.SetActive(false);
            ShowLogin();
        });
        Msg.ShowLoadingContent.Hear(this, ShowDownloadTips);
        Msg.DownloadProgress.Hear(this, ShowProgress);
        Msg.DownloadFinish.Hear(this, _ => ShowLoading());
        Msg.Login.Hear(this, _ => m_loginPanel.SetActive(false));
        Msg.LoadingProgress.Hear(this, UpdateLoadingProgress);
        Msg.ShowUnpackTips.Hear(this, ShowUnpackTips);
        // The size is ignored: the download starts at once, without asking the player.
        Msg.ShowDownloadSize.Hear(this, _ => UpdateManager.Instance.StartDownload());
        if (m_guestBtn != null)
            m_guestBtn.Clicked += ShowLogin;
        if (m_menberBtn != null)
            m_menberBtn.Clicked += () => AdManager.Instance.Login(AdManager.PlatformAccount);
    }

    /// <summary>
    /// Otherwise messages would still reach the labels and panels of a destroyed window.
    /// </summary>
    protected override void OnDestroy() => Messages.UnSubscribe(this);

    private static void Show(Label label, string text)
    {
        label.Owner.SetActive(true);
        label.Text = text;
    }

    /// <summary>
    /// Sends the event on the first call for a flag and does nothing on later ones, although
    /// progress is reported again and again.
    /// </summary>
    private static void ReportMilestone(ref bool wasReported, string range)
    {
        if (!wasReported)
            AdManager.Instance.TrackEvent("use_loading", ("loadingschedule", range));
        wasReported = true;
    }

    private void ShowProgress(string caption, DownloadProgress? progress)
    {
        // No progress value means that the caption is all there is to show, as when
        // UpdateAssetManager unpacks files.
        if (progress is not { } done)
        {
            ShowUnpackProgress(caption);
            return;
        }

        ShowDownloadTips(caption);
        UpdateDownloadProgress(done);
    }

    private void ShowLogin()
    {
        // Servers of other types need no account step here: once connected, TestLauncher hears
        // Connection and logs in.
        if (SocketManager.Instance.CurServerType != ServerType.Online)
        {
            SocketManager.Instance.Connect();
            return;
        }

        // Nothing else offers a second try when the login server does not answer.
        m_loginPanel.SetActive(true);
        m_downloadPanel.SetActive(false);
        AdManager.Instance.Login(AdManager.DeviceAccount);
    }

    /// <summary>
    /// Hearing stops first, since a late download message would switch the download panel on again
    /// over the loading panel.
    /// </summary>
    private void ShowLoading()
    {
        Msg.ShowLoadingContent.StopHearing(this);
        Msg.DownloadProgress.StopHearing(this);
        Log.Info("showloading");
        m_loadingPanel.SetActive(true);
        m_downloadPanel.SetActive(false);
        // Brings back the label that UnpackFinish had hidden.
        ShowUnpackTips();
        StartRoutine(ShowGameTips());
    }

    private void ShowUnpackTips() => Show(UnpackNotice, Language switch
    {
        LocalizationManager.LANGUAGE_VIETNAMESE =>
            "Tài nguyên hiện đang được tải, không được tải xuống và không sử dụng dữ liệu.",
        LocalizationManager.LANGUAGE_CHINESE => "目前正在加载资源，并非下载，不耗费流量",
        _ => "Resources are currently being loaded, not downloading, and do not consume data.",
    });

    private void ShowDownloadTips(string text)
    {
        m_downloadPanel.SetActive(true);
        Show(m_downloadTips, text);
    }

    /// <summary>
    /// The caption already holds its own count, as in "Unpacking Assets...(3/10)", so it takes the
    /// place of the progress text and the slider is not moved.
    /// </summary>
    private void ShowUnpackProgress(string text)
    {
        m_downloadPanel.SetActive(true);
        m_downloadTips.Owner.SetActive(false);
        Show(m_downloadProgress, text);
    }

    /// <summary>
    /// With 3 of 12 done at a speed of 512, the text is "512kb/s(3.00M / 12.00M)" and the slider
    /// stands at 0.25.
    /// </summary>
    private void UpdateDownloadProgress(DownloadProgress progress)
    {
        Show(m_downloadProgress, progress.ToString());
        m_downloadSlider.Owner.SetActive(true);
        m_downloadSlider.Value = progress.Share;
    }

    /// <summary>
    /// For 3 of 8, percent is 37.5, the slider gets 0.375 and the text is cut to "37%". The bounds
    /// are exclusive, so exactly 1, 50 or 99 reports no milestone.
    /// </summary>
    private void UpdateLoadingProgress(int loadedNum, int totalNum)
    {
        var percent = 100f * loadedNum / totalNum;
        m_loadingSlider.Value = percent / 100;
        m_loadingProgress.Text = $"{(int)percent}%";
        if (percent is > 1 and < 50)
            ReportMilestone(ref loadingschedule1, "1-50");
        else if (percent is > 50 and < 99)
            ReportMilestone(ref loadingschedule2, "51-99");
    }

    private IEnumerator<Wait> ShowGameTips()
    {
        // The rows are fetched anew each round, so a reloaded sheet takes effect at the next tip.
        // A missing or empty sheet ends the routine, which also keeps the random pick from running
        // on no rows.
        while (ExcelDataHelper.Instance.Rows(TipSheet) is { Count: > 0 } tips)
        {
            Show(Owner.Child<Label>("Text_tips"), tips[Chance.Range(0, tips.Count)].Text(Language));
            yield return Wait.Seconds(TipSeconds);
        }
    }
}
