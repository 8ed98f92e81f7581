using Bathhouse.Game.Economy;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

// Taps on the map, and sending the camera to an area.
public sealed partial class ServiceUpManage
{
    private const float TapReach = 1000;

    /// <summary>A pointer that travels this many pixels between press and release has dragged the map.</summary>
    private const float DragDistance = 10;

    private static readonly int PressLayers =
        Layers.Mask(Layers.Region, Layers.Water, Layers.CarAndBoat, Layers.ServerButton, Layers.SmallGame, Layers.Order);

    /// <summary>The ray of the press that may still become a tap.</summary>
    private Ray? pressRay;

    private Vector2 downPos;

    /// <summary>Whether this frame's press has closed a page, and so must not open the next.</summary>
    private bool isPressSpent;

    /// <summary>The area of a tapped <see cref="TapTarget.Plot"/> or <see cref="TapTarget.Construction"/>.</summary>
    public static string AreaOfMarker(SceneObject hit) => MarkerOf(hit)[0];

    /// <summary>Leads the player to an area: to its page if it is built, and else to where it can be built.</summary>
    /// <param name="areaName">The area.</param>
    /// <param name="taskFacility">The row of "SceneAreaItem" that a task asks for.</param>
    /// <param name="moveTime">How long the camera takes to the first facility.</param>
    /// <param name="taskBuys">Whether the task asks to buy another copy of the facility, rather than raise one.</param>
    public void PositionAreaGoto(
        string areaName, int taskFacility = AreaPageFeature.NoTaskFacility, float moveTime = AreaPageFeature.CloseUpSeconds,
        bool taskBuys = false)
    {
        if (GetIsBuild(areaName))
        {
            AreaPage.GoodsPropertyInit(areaName, taskFacility, moveTime, taskBuys);
            return;
        }

        Facilities.Open(taskArea: areaName);
        LookAtArea(areaName);
    }

    /// <summary>Leads the player to the area of a statistics group that earns least.</summary>
    public void GetAreaTypeMinimumIncomeArea(int statisticsShowType)
    {
        if (LowestIncomeArea(statisticsShowType) is { } areaName)
            PositionAreaGoto(areaName);
    }

    /// <summary>Shows an area beside the open page, and marks it.</summary>
    public void ToDesignatedArea(string areaName)
    {
        Log.Info("区间名：" + areaName);
        if (GetItemInfo(areaName) is not null)
            LookAtArea(areaName);
    }

    /// <summary>Moves the camera close to a point of the map.</summary>
    public void ChangeCameraPosition(Vector3 position)
    {
        const float Seconds = 0.3f, CloseSize = 10;
        var camera = CameraController.Instance.Owner.Require<Camera>();
        camera.Owner.MoveTo(position + new Vector3(-29, 20, -29), Seconds);
        Tween.To(camera, () => camera.Size, size => camera.Size = size, CloseSize, Seconds);
    }

    /// <summary>Tells the player, unless a page is open, that what they pressed is not available.</summary>
    public void FunctionNotOpen() => FunctionNotOpen("功能暂未开放");

    public void FunctionNotOpen(string? text)
    {
        if (text is not null && IsNullPage)
            Msg.Tips.Fire(text);
    }

    private static void LookAtArea(string areaName)
    {
        CameraController.Instance.LookRegion(areaName, showUI: true);
        SceneHelper.Instance.SetRegionHighLight(areaName, show: true);
    }

    /// <summary>The parts of the name "area|state" that the parent of a marker's model has.</summary>
    private static string[] MarkerOf(SceneObject hit) => hit.Parent != null ? hit.Parent.Name.Split('|') : [""];

    private static TapTarget? TargetOf(SceneObject hit) => hit switch
    {
        { Tag: ModelConfig.EditorTagRegion, Name: ModelConfig.ManagerArea } => TapTarget.ManagerArea,
        { Tag: ModelConfig.EditorTagRegion, Name: "storehouse" } => TapTarget.Storehouse,
        { Tag: ModelConfig.EditorTagRegion } => TapTarget.Area,
        { Tag: nameof(TapTarget.VipCar) } => TapTarget.VipCar,
        { Tag: nameof(TapTarget.Sponsor) } => TapTarget.Sponsor,
        { Layer: Layers.Region } => MarkerOf(hit) switch
        {
            [_, nameof(RegionBuildType.Building)] => TapTarget.Construction,
            [_, nameof(RegionBuildType.CanBuild) or nameof(RegionBuildType.CanNotBuild)] => TapTarget.Plot,
            _ => null,
        },
        _ => null,
    };

    private void ReadSceneTap()
    {
        if (Input.PointerPressed)
            BeginPress();
        if (!Input.PointerReleased || pressRay is not { } ray)
            return;

        pressRay = null;
        if (!IsNullPage || Pointer.IsOverInterface || Vector2.Distance(Input.PointerPosition, downPos) >= DragDistance)
            return;

        if (!Rays.Cast(ray, out var hit, TapReach, PressLayers & ~Layers.Mask(Layers.Order)))
            return;

        var tapped = AreaUnderBubble(hit.Object);
        if (TargetOf(tapped) is { } target)
            Routes.Tap(target, tapped);
    }

    /// <summary>
    /// A marker's bubble over an area, such as the build pin over the office desk, answers a tap as the area does.
    /// </summary>
    private static SceneObject AreaUnderBubble(SceneObject hit)
    {
        for (var node = hit; node != null; node = node.Parent)
        {
            if (node.Name == ModelManager.TipsName && node.Parent != null && node.Parent.Tag == ModelConfig.EditorTagRegion)
                return node.Parent;
        }

        return hit;
    }

    /// <summary>
    /// While it is, the map takes no taps: a page's close button pressed twice would open the area that the close-up showed
    /// beneath it.
    /// </summary>
    private static bool IsCameraFlying => CameraController.Current != null && CameraController.Current.IsFlying;

    private void BeginPress()
    {
        var isForTheMap = isKeyDown && !isPressSpent && !Pointer.IsOverInterface && !IsCameraFlying;
        (pressRay, downPos, isPressSpent) = (null, Input.PointerPosition, false);
        if (!isForTheMap || Camera.Main is not { IsDestroyed: false } camera)
            return;

        // Service bubbles and order customers answer their own taps.
        var ray = camera.RayThrough(downPos);
        if (!Rays.Cast(ray, out var hit, TapReach, PressLayers) || hit.Object.Layer is not (Layers.ServerButton or Layers.Order))
            pressRay = ray;
    }
}
