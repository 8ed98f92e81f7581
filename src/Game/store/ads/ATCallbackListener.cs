/*
 * Turns the steps of a rewarded video into log lines, analytics events and attribution reports.
 * AdManager.LoadVideo attaches one listener when the video has none. An attempt ends in OnClosed
 * or OnPlayFailed, which both go through AdButtonCallBack to restore the volumes and clear
 * IsShowingAD; the other steps leave the attempt open.
 */
namespace Bathhouse.Game.Store;

/// <summary>Where a video came from, and what it paid.</summary>
public sealed record VideoSource(int NetworkId, string SourceId, double Price, string Currency)
{
    /// <summary>Null for a network without a name.</summary>
    public string? Network => Enum.GetName((NetworkFirmId)NetworkId);
}

/// <summary>Hears each step of a video, reports it, and ends the attempt.</summary>
public sealed class ATCallbackListener(AdManager bridge)
{
    public void OnLoaded() => Log.Info("Developer onRewardedVideoAdLoaded------");

    /// <summary>
    /// Nothing is retried here; the next LoadVideo call, such as from a click while no video is
    /// ready, loads again.
    /// </summary>
    public void OnLoadFailed(string code, string message) =>
        Log.Info($"Developer onRewardedVideoAdLoadFail------:code{code}--message:{message}");

    public void OnPlayStarted(string placement, VideoSource source)
    {
        Log.Info("Developer onRewardedVideoAdPlayStart------");
        Attribution.AdShown(source.Network, source.SourceId, success: true);
        bridge.TrackEvent("ad_start", ("ad_type", placement), ("view_reason", bridge.GetADName()));
        // The name must stay the same as the event that OnReward sends.
        bridge.Analytics.StartTiming("ad_end");
    }

    public void OnPlayEnded() => Log.Info("Developer onRewardedVideoAdPlayEnd------");

    public void OnPlayFailed(string code, string message)
    {
        Log.Info($"Developer onRewardedVideoAdPlayFail------code:{code}---message:{message}");
        bridge.AdButtonCallBack(AdManager.NoReward);
    }

    public void OnClosed(string placement, bool isReward)
    {
        Log.Info($"Developer onRewardedVideoAdPlayClosed------isReward:{isReward}");
        // The next video is requested before the reward is announced, and only if none is ready.
        bridge.LoadVideo(placement);
        // Only RewardEarned makes AdButtonCallBack fire AdDoneCallback; NoReward just ends the
        // attempt.
        bridge.AdButtonCallBack(isReward ? AdManager.RewardEarned : AdManager.NoReward);
    }

    public void OnClicked(VideoSource source)
    {
        Log.Info("Developer onRewardVideoAdPlayClicked------");
        Attribution.AdClicked(source.Network, source.SourceId);
        bridge.TrackEvent("tap_ad", ("view_reason", bridge.GetADName()));
    }

    /// <summary>Only reports: the reward itself comes when the video is closed.</summary>
    public void OnReward(string placement, VideoSource source)
    {
        Log.Info("Developer onReward------");
        bridge.TrackEvent("ad_end", ("ad_type", placement), ("view_reason", bridge.GetADName()), ("view_complete", true));
        bridge.TrackEvent("ad_ecpm", ("view_ecpm", source.Price), ("currency", source.Currency));
    }
}
