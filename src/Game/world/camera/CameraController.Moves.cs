using Bathhouse.Game.Hub;
using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.World;

public sealed partial class CameraController
{
    private const float MoveSeconds = 1;
    private const float ShortMoveSeconds = 0.5f;
    private const float FollowSmoothing = 0.5f;

    // What a close-up's height has beyond its subject.
    private const float RegionMargin = 18;
    private const float ModelMargin = 20;

    // The share of a close-up's height by which its subject is moved up, clear of the page that opens below it.
    private const float RegionLift = 0.35f;
    private const float FacilityLift = 0.25f;

    private const float EmptyCloseUpSize = 12;

    private static readonly Vector3 ScreenUp = new(1, 0, 1);
    private static readonly Vector3 PointOffset = new(-124, 100, -124);

    private readonly List<Tween> m_tweenList = [];
    private bool m_movingToTarget;
    private bool m_bUpgradItem;
    private string? m_curRegionName;
    private SceneObject? m_cameraTarget;
    private bool ClickToStopFolow;
    private Vector3 followVelocity;

    /// <summary>
    /// Whether the game is moving the camera: to an area, a facility or a point, or back from a close-up. What lies under
    /// the pointer then is not what the player aimed at.
    /// </summary>
    public bool IsFlying => m_tweenList.Exists(static tween => tween.IsAlive);

    /// <summary>Frames a region. Nothing moves, and nothing calls back, when there is no such region.</summary>
    /// <param name="regionName">The region.</param>
    /// <param name="showUI">Leaves room for a page below it.</param>
    /// <param name="callback">Runs on arrival.</param>
    /// <param name="off">Added to the region's centre.</param>
    /// <param name="size">The zoom for a region without a box collider.</param>
    public void LookRegion(string regionName, bool showUI, Action? callback = null, Vector3 off = default, float size = UsualSize)
    {
        BeginMove();
        var height = 2 * View.Size;
        if (ModelManager.Instance.GetRegionColliderByName(regionName) is { IsDestroyed: false } region
            && region.TryGet<BoxCollider>(out var box))
        {
            height = HeightToFit(box.Size) + RegionMargin;
            size = height / 2;
        }

        var centre = ModelManager.Instance.GetRegionCentreByName(regionName);
        if (centre == Vector3.Zero)
        {
            m_movingToTarget = false;
            return;
        }

        if (showUI)
            (m_curRegionName, centre) = (regionName, centre - ScreenUp * height * RegionLift);
        Fly(centre + off + CenterOffset, size, MoveSeconds, Easing.InOutSine, () => Arrive(callback));
    }

    /// <summary>Frames a facility from the next frame on, when its model has taken its place.</summary>
    public void LookModel(int facilityId, float moveTime, Action? callback = null)
    {
        BeginMove();
        m_bUpgradItem |= WorldTables.AreaName(FacilityIds.AreaOf(facilityId)) == ModelConfig.ParkingArea;
        StartRoutine(LookModelDelay(facilityId, moveTime, callback));
    }

    /// <summary>Frames the model of a row of sheet "Model", or else a point.</summary>
    public void LookModel(string modelId, Vector3 center, Action? callback = null)
    {
        BeginMove();
        var (focus, size) = (center, EmptyCloseUpSize);
        var templates = ModelManager.Instance.Models;
        if (templates.FirstOrDefault(each => each is { ActiveSelf: true } && IsModel(each, modelId))
            is { IsDestroyed: false } model)
        {
            var bounds = BoundsOf(model, model.GetAllInChildren<Renderer>());
            (focus, size) = CloseUp(bounds, RegionLift);
        }

        Fly(focus + CenterOffset, size, ShortMoveSeconds, Easing.OutQuad, () => Arrive(callback));
    }

    /// <summary>Moves to a point, at the usual zoom unless another is given.</summary>
    public void SetTargetPos(Vector3 targetPoint, Action? callback = null, float size = UsualSize)
    {
        BeginMove();
        Fly(targetPoint + PointOffset, size, MoveSeconds, Easing.InOutSine, () => Arrive(callback));
    }

    /// <summary>Ends a close-up. From the parking area, at the map's edge, it also moves back towards the house.</summary>
    public void ResetPos()
    {
        ClearTween();
        if (m_curRegionName == ModelConfig.ParkingArea)
        {
            m_curRegionName = null;
            m_tweenList.Add(Owner.MoveTo(Owner.Position + ScreenUp * 40, ShortMoveSeconds).Unscaled());
        }
        else if (m_bUpgradItem)
        {
            m_bUpgradItem = false;
            m_tweenList.Add(Owner.MoveTo(Owner.Position + ScreenUp * 20, ShortMoveSeconds).Unscaled());
        }

        Zoom(UsualSize, ShortMoveSeconds).Unscaled();
    }

    /// <summary>Follows an object, or stops following when given none.</summary>
    /// <param name="target">What to keep in the middle.</param>
    /// <param name="clickStop">
    /// The player's next press ends the following. Such a following does not start behind an open page, and a page that opens
    /// ends it as a press would.
    /// </param>
    public void SetFollow(SceneObject? target, bool clickStop)
    {
        if (clickStop && IsPageOpen)
            target = null;

        (m_cameraTarget, ClickToStopFolow) = (target, target != null && clickStop);
        if (target == null)
            return;

        ClearTween();
        (followVelocity, m_movingToTarget) = (Vector3.Zero, true);
        m_tweenList.Add(Owner.MoveTo(target.Position + CenterOffset, MoveSeconds));
        Zoom(UsualSize, MoveSeconds).OnComplete(() => Arrive(null));
    }

    public bool IsFollowing() => m_cameraTarget != null;

    /// <summary>Whether a page or a window covers the map, so that the player is busy with it and not with the map.</summary>
    public static bool IsPageOpen => ServiceUpManage.instance != null && ServiceUpManage.instance.IsMapCovered;

    /// <summary>Stops the camera where it is; a move that is cut short does not call back.</summary>
    public void ClearTween()
    {
        (isMoving, m_movingToTarget) = (false, false);
        foreach (var tween in m_tweenList)
            tween.Kill();
        m_tweenList.Clear();
    }

    private static bool IsModel(SceneObject template, string modelId) => template.Require<Model>().ModelType == modelId.ToInt();

    /// <summary>The view's height at which a box on the ground fits into its width.</summary>
    private static float HeightToFit(Vector3 size) => Math.Max(size.X, size.Z) * Diagonal / LookDownAspect / Screen.Aspect;

    private static (Vector3 Focus, float Size) CloseUp(Bounds subject, float lift)
    {
        var height = HeightToFit(subject.Size) + ModelMargin;
        return (subject.Centre - ScreenUp * height * lift, height / 2);
    }

    private static Bounds BoundsOf(SceneObject model, IEnumerable<Renderer> renderers) => renderers.Aggregate(
        model.TryGet<Renderer>(out var own) ? own.Bounds : new Bounds(model.Position, Vector3.Zero),
        (bounds, renderer) => bounds.Union(renderer.Bounds));

    private IEnumerator<Wait> LookModelDelay(int facilityId, float moveTime, Action? callback)
    {
        yield return Wait.Frame;
        m_movingToTarget = false;
        if (ModelManager.Instance.GetModelBySceneAreaFacilityID(facilityId) is not { IsDestroyed: false } model)
            yield break;

        var solids = model.GetAllInChildren<Renderer>().Where(renderer => renderer is not ParticleEmitter);
        var (focus, size) = CloseUp(BoundsOf(model, solids), FacilityLift);
        Fly(focus + CenterOffset, size, moveTime, Easing.OutQuad, () => callback?.Invoke());
    }

    private void BeginMove()
    {
        ClearTween();
        (m_cameraTarget, m_touchDown, m_movingToTarget) = (null, false, true);
    }

    private void Fly(Vector3 position, float size, float seconds, Easing easing, Action arrived)
    {
        m_tweenList.Add(Owner.MoveTo(position, seconds).Ease(easing).Unscaled());
        Zoom(size, seconds).Ease(easing).Unscaled().OnComplete(arrived);
    }

    private Tween Zoom(float size, float seconds)
    {
        m_tweenList.Add(Tween.To(this, () => View.Size, value => UpdateCameraSize(value, checkFrame: false), size, seconds));
        return m_tweenList[^1];
    }

    private void Arrive(Action? callback)
    {
        m_movingToTarget = false;
        callback?.Invoke();
    }

    /// <summary>One step of a critically damped spring towards the target.</summary>
    private void Follow()
    {
        if (ClickToStopFolow && IsPageOpen)
            SetFollow(null, clickStop: false);
        if (m_cameraTarget == null)
            return;

        const float Rate = 2 / FollowSmoothing;
        var goal = m_cameraTarget.Position + CenterOffset;
        var (gap, decay) = (Owner.Position - goal, MathF.Exp(-Rate * Clock.Delta));
        var pull = (followVelocity + Rate * gap) * Clock.Delta;
        followVelocity = (followVelocity - Rate * pull) * decay;
        Owner.Position = goal + (gap + pull) * decay;
    }
}
