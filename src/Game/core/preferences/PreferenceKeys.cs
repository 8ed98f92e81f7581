namespace Bathhouse.Game.Core;

/// <summary>What the game keeps in the device's <see cref="Preferences"/>.</summary>
public static class PreferenceKeys
{
    public const string PlayerSaveData = "PlayerSaveData";
    public const string Account = "UserAcount_Key";

    /// <summary>The origin of the game clock, as "hour_minute".</summary>
    public const string OriginTime = "OriginTime";

    public const string WeakTutorialIndex = "WeakTutorialIndex";

    /// <summary>The version whose packaged content was last unpacked.</summary>
    public const string AppVersion = "AppVersion";

    /// <summary>The device's id for a guest login.</summary>
    public const string GuestId = "GUID";

    public const string RegionOptions = "RegionOptions";

    // Counters for analytics.
    public const string AdFinishCount = "ADFinishCount";
    public const string MiniGameOffersOpened = "use_specialevent_click_ui";
    public const string MiniGameOffersShown = "use_specialevent_show_ui";

    // Markers that something has happened once.
    public const string NotFirstGame = "NotFirstGame";
    public const string IsFirstLaunch = "IsFirstLaunch";
    public const string LoginSdk = "LoginSdk";
    public const string Tutorial = "Tutorial";
    public const string ServerTutorial = "ServerTutorial";
    public const string CardTutorial = "CardTutorial";
    public const string FrontDeskEmploy = "Msg_TutorialFrontDeskEmploy";
    public const string UpgradeOxygen = "UpgradeOxygen";
    public const string LikeFullStar = "LikeFullStar";
    public const string LikeAchieveDone = "LikeAchieveDone";
    public const string LikeBuyDone = "LikeBuyDone";
    public const string FirstAd = "Is_First_AD";
    public const string Shared = "SHOWAPPRAISE_KEY";
    public const string LeaveResult = "LeaveResult";
    public const string FirstDelayedOrder = "DelayTheOrder_Fist";
    public const string OpenCardView = "OpenCardView";
    public const string OpenCardShop = "OpenCardShop";
    public const string DreamHouseTips = "DreamHouseTips";
    public const string DreamHouseQuitTips = "DreamHouse_QuitTips";
    public const string FirstHornKing = "FirstHornKing";
    public const string SmallGame = "SmallGame";

    /// <summary>Sets a marker, and tells whether this was the first time.</summary>
    public static bool MarkOnce(string key)
    {
        if (Preferences.Has(key))
            return false;

        Preferences.SetInt(key, 1);
        return true;
    }
}
