using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.World;

public sealed partial class ModelManager
{
    /// <summary>Shows a region that has been unlocked: its box and models appear, and its cover goes.</summary>
    public void ShowRegionColliderAndItem(string regionName)
    {
        foreach (var child in EquipParent.Children)
        {
            if (child.Name == regionName || (child.TryGet<Model>(out var model) && model.RegionName == regionName))
                child.SetActive(true);
        }

        if (OnRoof(regionName) is { IsDestroyed: false } cover)
            cover.SetActive(false);
        if (OnRoof(regionName + "_open") is { IsDestroyed: false } openRoof)
            openRoof.SetActive(true);
    }

    /// <summary>
    /// Shows the region's marker of one state and hides its others. A board on the roof does not read through the HUD's
    /// pills or a page, such as when a page turns the camera to the area and the board stands above the strip left for it.
    /// </summary>
    public void ChangeRegionBuildType(string regionName, RegionBuildType type)
    {
        ShowOnly(Markers, regionName, type.ToString());
        if (type is RegionBuildType.CanBuild or RegionBuildType.CanNotBuild
            && GetRegionBuildTypeGameObject(regionName, type) is { IsDestroyed: false } board)
            board.GetOrAdd<Hub.HiddenUnderHud>().MayLeaveScreen = true;
    }

    public SceneObject? GetRegionBuildTypeGameObject(string regionName, RegionBuildType type) =>
        Markers.FindLast(marker => marker.StateFor(regionName) == type.ToString());

    /// <summary>Shows the region's sign "Open" or its sign "Close".</summary>
    public void ChangeRegionOpenType(string regionName, string isRegionOpen)
    {
        if (OnRoof("RegionOpenTips") is { IsDestroyed: false } signs)
            ShowOnly(signs.Children, regionName, isRegionOpen);
    }

    /// <summary>The centre of the region's box; the origin when it has none.</summary>
    public Vector3 GetRegionCentreByName(string regionName) => BoxOf(regionName) is { IsDestroyed: false } box
        ? box.Position
        : Vector3.Zero;

    /// <summary>The region's cover, or else its box.</summary>
    public SceneObject? GetRegionColliderByName(string regionName) =>
        regionName != "" && AllModel.Find(GetCurMapRoofPath() + regionName) is { IsDestroyed: false } cover
            ? cover
            : BoxOf(regionName);

    /// <summary>The objects of the roof that are named "region|state". The roof never changes.</summary>
    private List<SceneObject> Markers => field ??= roofGameObject.Subtree().FindAll(part => part.Name.Contains('|'));

    private SceneObject? BoxOf(string regionName) => regionName == "" ? null : EquipParent.Find(regionName);

    private SceneObject? OnRoof(string name) => GetCurMapRoofPath() == "" ? null : roofGameObject.Find(name);

    private static void ShowOnly(IEnumerable<SceneObject> markers, string regionName, string state)
    {
        foreach (var marker in markers)
        {
            if (marker.StateFor(regionName) is { } own)
                marker.SetActive(own == state);
        }
    }
}
