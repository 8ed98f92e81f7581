using Bathhouse.Game.Core;
using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;
using Tutorial;

namespace Bathhouse.Dev.Play;

/// <summary>The device's side of an account that starts with the tutorial and the hints behind it.</summary>
internal static class SeasonedPlayer
{
    private static readonly string[] Markers =
    [
        PreferenceKeys.Tutorial, PreferenceKeys.ServerTutorial, PreferenceKeys.CardTutorial, PreferenceKeys.FrontDeskEmploy,
        PreferenceKeys.UpgradeOxygen, PreferenceKeys.FirstHornKing, PreferenceKeys.SmallGame,
        PreferenceKeys.OpenCardView, PreferenceKeys.OpenCardShop, PreferenceKeys.DreamHouseTips,
        PreferenceKeys.DreamHouseQuitTips, PreferenceKeys.LikeFullStar, PreferenceKeys.LikeAchieveDone,
        PreferenceKeys.LikeBuyDone,
    ];

    /// <summary>Does nothing on a device that has been played on.</summary>
    public static void SetPreferences()
    {
        if (!PreferenceKeys.MarkOnce(PreferenceKeys.NotFirstGame))
            return;

        Preferences.SetInt(PreferenceKeys.WeakTutorialIndex, (int)WeakTutorialType.Finish);
        foreach (var marker in Markers)
            PreferenceKeys.MarkOnce(marker);

        // The hub reads this one by its value: such a player has met the first order customer.
        Preferences.SetString(PreferenceKeys.FirstDelayedOrder, DelayedOrderFeature.FirstDelayedOrderSeen);

        var due = UiDataManager.GetInstance().playerSaveData;
        due.isEventFirstAppearance = due.isFirstOpenTaskPage = due.isFirstOpenBuildPage = due.isFirstOpenParkingInterface = false;
        due.isFirstStarAward = due.isFirstUnlockMap = due.isFirstTaskHint = due.isSpecialClickEvent = false;
        due.isFirstChipRoomHint = due.isChipRoomRecruitHint = false;
        Array.Clear(due.eventFirstEnter);
        Array.Clear(due.eventFirstFree);
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
    }
}
