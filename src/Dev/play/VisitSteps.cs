using Bathhouse.Game.Core;

namespace Bathhouse.Dev.Play;

/// <summary>The steps that put an area page's first-visit hints back, as for a new player.</summary>
internal static class VisitSteps
{
    /// <summary>Makes the next visit to the parking lot and to the chip room a first one.</summary>
    [Step("first-visits")]
    private static void MakeFirstVisits(Playthrough game)
    {
        var saved = UiDataManager.GetInstance().playerSaveData;
        saved.isFirstOpenParkingInterface = saved.isChipRoomRecruitHint = saved.isFirstChipRoomHint = true;
        UiDataManager.GetInstance().SaveDataToPlayerPrefs();
    }
}
