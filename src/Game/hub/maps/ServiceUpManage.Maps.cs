/*
 * Builds the map selection page on a press of the HUD's button, with one card for each ordinary
 * map and the current activity's map moved to the front.
 */
namespace Bathhouse.Game.Hub;

// Opening the map selection.
public sealed partial class ServiceUpManage
{
    private SelectMapProperty? selectMapProperty;

    /// <summary>The map of the activity that is warming up or running; -1 when there is none.</summary>
    public int GetActivitySceneId => curActivity == -1 || EntranceShowStage is ActivityStage.NULL or ActivityStage.RANK
        ? -1
        : Sheets.GetRow("ActivityCasino", curActivity)?.Int("open_scene") ?? -1;

    public void UiSelectMapInit()
    {
        if (selectMapProperty != null || !IsNullPage)
            return;

        // The page comes before the cards because it holds their parent and the star sum that each
        // card compares with its unlock price.
        var page = selectMapProperty = Create<SelectMapProperty>(SelectMapProperty.TemplateName);
        UiMainInterface.SelectMapSetCanvas(true);
        foreach (var map in selectMapDatas)
        {
            var isActivity = map.mapId == GetActivitySceneId;
            // With no activity the id is -1, so every map numbered from FirstActivityMap up is
            // skipped.
            if (map.mapId >= MapFormulas.FirstActivityMap && !isActivity)
                continue;

            var card = Create<SelectMapItem>(SelectMapItem.TemplateName, page.initParent);
            card.MapInit(map, page.CurStarSum);
            if (isActivity)
                card.Owner.MoveToFirst();
        }
    }

    [OnButton("SelectMapButton")]
    private void OnMapButton()
    {
        // The sound plays even when the guard in UiSelectMapInit then opens nothing.
        AudioPlay(isOpen: true);
        UiSelectMapInit();
    }
}
