namespace Bathhouse.Game.Hub;

/// <summary>The map selection: its page lists the ordinary maps, with the map of a running activity first.</summary>
public sealed class MapSelection : HubFeature
{
    private SelectMapProperty? page;

    public MapSelection(ServiceUpManage hub) : base(hub) => OnButton("SelectMapButton", OpenFromHud);

    /// <summary>The map of the activity that is warming up or running; -1 when there is none.</summary>
    public int ActivityMapId => Hub.curActivity == -1
        || Hub.EntranceShowStage is ServiceUpManage.ActivityStage.NULL or ServiceUpManage.ActivityStage.RANK
            ? -1
            : Sheets.GetRow(CasinoSchedule.Sheet, Hub.curActivity)?.Int("open_scene") ?? -1;

    /// <summary>Opens the page, while no other page is open.</summary>
    public void Open()
    {
        if (page != null || !Hub.IsNullPage)
            return;

        page = Hub.Create<SelectMapProperty>(SelectMapProperty.TemplateName);
        Hub.UiMainInterface.SelectMapSetCanvas(true);
        foreach (var map in Hub.SelectMaps)
        {
            var isActivity = map.mapId == ActivityMapId;
            if (map.mapId >= MapFormulas.FirstActivityMap && !isActivity)
                continue;

            var card = Hub.Create<SelectMapItem>(SelectMapItem.TemplateName, page.initParent);
            card.MapInit(map, page.CurStarSum);
            if (isActivity)
                card.Owner.MoveToFirst();
        }
    }

    private void OpenFromHud()
    {
        Hub.AudioPlay(isOpen: true);
        Open();
    }
}
