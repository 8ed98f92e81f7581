namespace Bathhouse.Game.Store;

// Rewarded videos. A page that hears Msg.AdDoneCallback with its own reason asks the server for the reward itself.
public sealed partial class AdManager
{
    public const string RewardEarned = "0";
    public const string NoReward = "1";

    private const float ClickPauseSeconds = 1;

    private bool clickingAd;
    private AdEventId _curRewardId;

    /// <summary>The player's volumes, while a video has muted them.</summary>
    private (float Music, float Effects)? volumes;

    public bool IsShowingAD { get; private set; }

    private RewardedVideo Video => Owner.GetOrAdd<RewardedVideo>();

    /// <summary>Call when an offer of a video comes into view.</summary>
    public void AdButtonShowTrack(AdEventId id)
    {
        if (id == AdEventId.Reward_HornKing)
        {
            TrackEvent("use_horn", ("click_ui", "HornKing"));
            return;
        }

        LoadVideo(ExcelDataHelper.Instance.Tables.GetValue("SDK", id.ToString(), "adid"));
        TrackEvent("show_button", ("view_reason", id.ViewReason()));
    }

    /// <summary>Plays a video. If it is watched to its end, <see cref="Msg.AdDoneCallback"/> follows with the reason.</summary>
    public void AdButtonClick(AdEventId id)
    {
        if (clickingAd || IsShowingAD)
            return;

        (clickingAd, _curRewardId) = (true, id);
        After(ClickPauseSeconds, () => clickingAd = false);
        if (DebugAD)
        {
            AdButtonCallBack(RewardEarned);
        }
        else if (Video.IsReady)
        {
            ShowVideo(Settings.VideoPlacement);
        }
        else
        {
            LoadVideo(Settings.VideoPlacement);
            Log.Warning("checkAdStatus ---------------------   " + Video.Status);
            AdStateChange(Video.Status);
        }
    }

    /// <summary>Tells the player that no video is ready.</summary>
    /// <param name="stateStr">Only for the caller's log.</param>
    public void AdStateChange(string stateStr) =>
        Msg.Tips.Fire(LocalizationManager.Text("ADNotReady"));

    /// <summary>The end of every attempt, with <see cref="RewardEarned"/> or anything else.</summary>
    public void AdButtonCallBack(string state)
    {
        IsShowingAD = false;
        RestoreVolumes();
        Log.Info("------------------AdButtonCallBack------------------");
        if (state != RewardEarned)
            return;

        Msg.AdDoneCallback.Fire(_curRewardId);
        var count = Preferences.GetInt(PreferenceKeys.AdFinishCount) + 1;
        Preferences.SetInt(PreferenceKeys.AdFinishCount, count);
        Attribution.Event("event_9");
        if (count switch { 12 => "event_10", 16 => "event_11", 18 => "event_12", _ => null } is { } milestone)
            Attribution.Event(milestone);
    }

    /// <param name="placementId">Only logged: the placement that is loaded is a setting.</param>
    public void LoadVideo(string placementId)
    {
        if (Video.Listener is null)
        {
            Log.Info("Developer init video....placementId:" + placementId);
            Video.Listener = new ATCallbackListener(this);
        }

        if (!Video.IsReady)
            Video.Load();
    }

    /// <summary>The analytics label of the reason that was clicked last.</summary>
    public string GetADName() => _curRewardId.ViewReason();

    private void ShowVideo(string placementId)
    {
        IsShowingAD = true;
        Log.Info("Developer show video...." + placementId);
        Video.Show(placementId);
        TrackEvent("click_button", ("ad_type", placementId), ("view_reason", GetADName()));
        if (!Preferences.Has(PreferenceKeys.FirstAd))
        {
            TrackEvent("ad_first", ("view_reason", GetADName()));
            Preferences.SetString(PreferenceKeys.FirstAd, "NO");
        }

        volumes = (AudioMannager.GetMusicVolume(), AudioMannager.GetSFXVolume());
        AudioMannager.SetMusicVolume(0);
        AudioMannager.SetSFXVolume(0);
    }

    private void RestoreVolumes()
    {
        if (volumes is not var (music, effects))
            return;

        volumes = null;
        AudioMannager.SetMusicVolume(music);
        AudioMannager.SetSFXVolume(effects);
    }
}
