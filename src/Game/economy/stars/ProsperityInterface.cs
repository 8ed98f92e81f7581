/*
 * Adds one row per star of the current map when DataInit runs, which must happen once per page
 * because rows are only appended; either button then destroys the page.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The page that lists the map's stars with their one-time rewards.</summary>
public sealed class ProsperityInterface : Behaviour
{
    public required Button escButton { get; init; }

    public required Button Shade { get; init; }

    public required SceneObject itemParent { get; init; }

    public void DataInit()
    {
        var (tables, mapId) = (ExcelDataHelper.Instance.Tables, GlobalDataManater.Instance.CurMapId);
        // Map 1 reads row 2; without a next row this is null, which equals no star's level, so no
        // item shows the new-map prompt.
        var nextUnlockLevel = tables.GetRow(SheetNames.Scene, mapId.ToInt() + 1)?.Int("star_condition");
        foreach (var star in StarLevel.Of(tables, mapId))
            ServiceUpManage.Instance.Create<StarLevelItem>("starLevelItem", itemParent).SetStarRender(star, nextUnlockLevel);
    }

    protected override void OnStart()
    {
        escButton.Clicked += Close;
        Shade.Clicked += Close;
    }

    private void Close()
    {
        Owner.Destroy();
        ServiceUpManage.Instance.AudioPlay(isOpen: false);
    }
}
