using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.World;

namespace Tutorial;

// The dark mask with its hole, the finger, and finding what they point at.
public sealed partial class TutorialManager
{
    /// <summary>The frame over a drop place, from the hub's atlas.</summary>
    public const string DropFrameSprite = "wq2_zz_frame_016_daishengchan";
    private const int LeftPanel = 0, RightPanel = 1, TopPanel = 2, BottomPanel = 3;
    private const float PadExtraMargin = 180;
    private const float ReferenceHeight = 1920;
    private const float CloseFingerLift = 300;
    private const float AutoHideSeconds = 0.3f;
    private const int NoOwnSorting = -99;
    private const float Moved = 0.5f;

    /// <summary>
    /// How far from the centre towards the right end, as a share of the width, the finger taps on what it points at. The hand
    /// leans away to the lower right of its tip, so that it leaves the target's label and price in sight.
    /// </summary>
    public const float TapAlong = 0.38f;

    /// <summary>
    /// A pointer's mask takes the presses around its hole without darkening them, unless its step says otherwise.
    /// </summary>
    private const float PointerShade = 0;

    // The hire pointer's hole: at width 1080, x 268 to 440 from the left and y 380 to 670 from the bottom.
    private const float HireLeft = 268, HireRight = 640, HireTop = 1250, HireBottom = 380;

    private SceneObject? m_fingerTf;
    private Vector2 m_fingerPos;
    private SceneObject? m_fingerParent;
    private bool m_autoHide;
    private int m_fingerOrder = FingerWithoutOrder;
    private SceneObject? m_showFingerTf;
    private float modelFingerDiff;
    private bool m_showServerFinger;

    /// <summary>
    /// The interface object of the current pointer, whose hole follows it while it moves into place; the drag follows its drop
    /// place too, which the page moves when its line changes.
    /// </summary>
    private (SceneObject Target, Vector2 Offset, float Alpha, SceneObject? DropTarget, Vector4 Shown, Vector4 DropShown)?
        m_pointTarget;

    /// <summary>Whether a finger is on screen. Other hints show none of their own meanwhile.</summary>
    public bool IsShowingFinger { get; private set; }

    public bool IsShowingFingerOnModel { get; private set; }

    /// <summary>Where the finger taps, in canvas units from the middle of the screen; null while it is hidden.</summary>
    public Vector2? FingerPoint => m_fingerTf != null && m_fingerTf.IsActive && m_dialog != null && m_dialog.Hand.IsActive
        ? FingerCanvasPoint() : null;

    /// <summary>Where the finger drags to, while it drags.</summary>
    public Vector2? DragPoint { get; private set; }

    /// <summary>
    /// Whether the bubble's text is complete, has been up long enough to be read, and a tap would leave the step.
    /// </summary>
    public bool IsDialogWaiting => m_dialog != null && m_dialog.IsTapAccepted;

    private SceneObject? Template => m_dialog != null ? m_dialog.Owner : null;

    private float ReferenceHeightNow => ScreenWidth * Screen.Height / Math.Max(Screen.Width, 1);

    /// <summary>The finger taps on an interface object, with no mask; hints outside chains use it too.</summary>
    public void ShowFinger(SceneObject uiItem, SceneObject? parent, bool autoHide, int order, Vector3 offset)
    {
        HideFinger();
        (m_fingerOrder, m_autoHide, m_fingerParent, IsShowingFinger) = (order, autoHide, parent, true);
        m_fingerPos = GetUIRect(uiItem) is var (x, y, _, _) ? new Vector2(x + offset.X, y + offset.Y) : default;
        WithTemplate(() =>
        {
            PanelForm(0, 0, 0, 0, showFinger: true, m_fingerPos, alpha: 0, dropTarget: null);
            ApplyFingerOrder();
            if (m_fingerParent != null && m_fingerTf != null)
                m_fingerTf.SetParent(m_fingerParent, keepWorld: true);
            After(AutoHideSeconds, () => AutoHideFingerByClick = m_autoHide);
        });
    }

    /// <summary>On the first map: the camera goes to a scene object, and the finger taps above it and follows it.</summary>
    public void ShowFingerOnModel(SceneObject modelTf, int order, float diff)
    {
        if (!IsFirstMap)
            return;

        (m_fingerOrder, m_showFingerTf, modelFingerDiff, IsShowingFingerOnModel) = (order, modelTf, diff, true);
        CameraController.Instance.SetTargetPos(modelTf.Position, () =>
        {
            if (m_showFingerTf == null)
                return;

            m_fingerPos = ScreenPointOf(m_showFingerTf) + new Vector2(0, diff);
            IsShowingFinger = true;
            WithTemplate(() =>
            {
                Log.Info("show finger");
                PanelForm(0, 0, 0, 0, showFinger: true, m_fingerPos, alpha: 0, dropTarget: null);
                ApplyFingerOrder();
            });
        });
    }

    public void HideFinger()
    {
        (IsShowingFinger, IsShowingFingerOnModel, m_showFingerTf, m_pointTarget, DragPoint) = (false, false, null, null, null);
        if (m_fingerTf == null)
            return;

        StopFinger();
        PutFingerBack();
        m_fingerTf.Position = Vector3.Zero;
    }

    /// <summary>Whether the finger is showing and was given this object, or one below it, as its parent.</summary>
    public bool IsFingerUnder(SceneObject owner)
    {
        if (!IsShowingFinger)
            return false;

        for (var node = m_fingerParent; node != null; node = node.Parent)
        {
            if (node == owner)
                return true;
        }

        return false;
    }

    /// <summary>Hides the finger if it stands below this object, which is going; a finger shown since is left alone.</summary>
    public void HideFingerUnder(SceneObject owner)
    {
        if (IsFingerUnder(owner))
            HideFinger();
    }

    /// <summary>Gives the finger a canvas of its own, drawn in this order.</summary>
    public void SetFingerOrder(int order)
    {
        if (m_fingerTf == null)
            return;

        var canvas = m_fingerTf.GetOrAdd<Canvas>();
        canvas.SortingOrder = order;
        canvas.ReceivesPresses = false;
    }

    private void ApplyFingerOrder()
    {
        if (m_fingerOrder <= NoOwnSorting)
            RemoveFingerCanvas();
        else
            SetFingerOrder(m_fingerOrder);
    }

    private void RemoveFingerCanvas()
    {
        if (m_fingerTf != null && m_fingerTf.Get<Canvas>() is { IsDestroyed: false } canvas)
            canvas.DestroyNow();
    }

    private void PutFingerBack()
    {
        if (m_fingerTf == null || m_dialog == null)
            return;

        RemoveFingerCanvas();
        m_fingerTf.SetParent(m_dialog.Mask, keepWorld: true);
        m_fingerTf.LocalScale = Vector3.One;
    }

    private void ShowRegionCloseFinger()
    {
        m_bCloseItemPanel = true;
        SetMask(new Vector4(0, CloseFingerLift, 0, 0), showFinger: true, alpha: 0);
    }

    /// <summary>The four panels meet in the middle: the whole screen is covered, invisibly.</summary>
    public void ResetMask()
    {
        m_pointTarget = null;
        SetMask(Vector4.Zero, showFinger: false, alpha: 0);
    }

    /// <summary>The hole around a rectangle given as centre and size, in canvas units.</summary>
    private void SetMask(Vector4 rect, bool showFinger, float alpha, SceneObject? dropTarget = null)
    {
        var (x, y, w, h) = (rect.X, rect.Y, rect.Z, rect.W);
        var height = ReferenceHeightNow;
        var left = x + (ScreenWidth / 2) - (w / 2);
        var bottom = (height / 2) + y - (h / 2);
        var right = ScreenWidth - left - w;
        var top = height - bottom - h;
        var finger = dropTarget == null ? TapPoint(rect) : new Vector2(x, y);
        PanelForm(left, right, top, bottom, showFinger, finger, alpha, dropTarget);
    }

    /// <summary>The hole given by its margins from the edges; the top one is measured on a screen 1920 high.</summary>
    private void SetMask(float left, float right, float top, float bottom, bool showFinger, float alpha)
    {
        if (SceneHelper.Instance.IsPad)
            (left, right) = (left + PadExtraMargin, right + PadExtraMargin);
        top = ReferenceHeightNow - ReferenceHeight + top;
        PanelForm(left, right, top, bottom, showFinger, new Vector2((left - right) / 2, (bottom - top) / 2), alpha, null);
    }

    /// <summary>
    /// The hire pointer: the hole lies where the first free post's hire button is. An area that already has more staff shows
    /// its button further along, and the hole goes there; one without a free post has been staffed already.
    /// </summary>
    internal void SetHireMask()
    {
        if (GuideWidgets.FreePostHireButton is { IsDestroyed: false } button)
        {
            PointAt(button);
            return;
        }

        // Every post is taken, as after a restart that followed the hire: there is nobody left to hire.
        if (!TutorialStep.Ends(m_nextTutorialId) && GuideWidgets.AreaPage != null)
        {
            OnHired();
            return;
        }

        m_pointTarget = null;
        SetMask(HireLeft, HireRight, HireTop, HireBottom, showFinger: true, alpha: PointerShade);
        if (m_fingerTf != null)
            m_fingerTf.LocalPosition = m_fingerTf.LocalPosition with { Z = -1200 };
    }

    private void PanelForm(
        float left, float right, float top, float bottom, bool showFinger, Vector2 finger, float alpha, SceneObject? dropTarget)
    {
        if (m_dialog == null || m_dialog.Mask.IsDestroyed)
            return;

        var shade = Colour.Black.WithAlpha(alpha);
        var panels = m_dialog.MaskPanels;
        foreach (var side in panels)
            side.Colour = shade;
        var middle = ScreenWidth - left - right;
        panels[LeftPanel].Rect.SizeDelta = new Vector2(left, 0);
        panels[RightPanel].Rect.SizeDelta = new Vector2(right, 0);
        PlaceAcross(panels[TopPanel].Rect, middle, top, (left - right) / 2);
        PlaceAcross(panels[BottomPanel].Rect, middle, bottom, (left - right) / 2);
        if (m_fingerTf == null)
            return;

        if (!showFinger)
        {
            StopFinger();
            return;
        }

        PutFingerBack();
        m_fingerTf.Rect.AnchoredPosition = finger;
        m_fingerTf.LocalPosition = m_fingerTf.LocalPosition with { Z = 0 };
        if (dropTarget != null && GetUIRect(dropTarget) is var (tx, ty, tw, th))
        {
            var frame = m_dialog.DropFrame;
            frame.SetActive(true);
            frame.Rect.AnchoredPosition = new Vector2(tx, ty);
            frame.Rect.SizeDelta = new Vector2(tw, th);
            if (Hub != null && Hub.GetCurSprite(DropFrameSprite) is { } sprite)
                frame.Require<Image>().Sprite = sprite;
            DragPoint = new Vector2(tx, ty);
            m_dialog.ShowFingerMove(new Vector2(tx, ty) - finger, CarriedPicture());
        }
        else
        {
            // A tap pointer never leaves the frame of an earlier drag behind.
            DragPoint = null;
            m_dialog.DropFrame.SetActive(false);
            m_dialog.ShowFingerClick();
        }
    }

    /// <summary>The picture of the product that the pointer drags, for the finger to carry.</summary>
    private Sprite? CarriedPicture() =>
        m_pointTarget is var (target, _, _, _, _, _) && target != null
            && target.GetInChildren<Bathhouse.Game.Economy.Drag>() is { IsDestroyed: false } drag
            ? drag.curIco.Sprite
            : null;

    /// <summary>Where the finger taps in a hole given as centre and size. A drag starts from the centre instead.</summary>
    private static Vector2 TapPoint(Vector4 rect) => new(rect.X + (rect.Z * TapAlong), rect.Y);

    private static void PlaceAcross(UiRect side, float width, float height, float x)
    {
        side.SizeDelta = new Vector2(Math.Max(width, 0), Math.Max(height, 0));
        side.AnchoredPosition = side.AnchoredPosition with { X = x };
    }

    private void StopFinger()
    {
        DragPoint = null;
        if (m_dialog != null)
            m_dialog.HideFinger();
        if (m_dialog != null && !m_dialog.DropFrame.IsDestroyed)
            m_dialog.DropFrame.SetActive(false);
    }

    /// <summary>A pointer at an interface object: the hole around it, the finger tapping in it.</summary>
    internal void PointAt(
        SceneObject? target, Vector2 offset = default, float alpha = PointerShade, SceneObject? dropTarget = null)
    {
        m_pointTarget = target == null
            ? null
            : (target, offset, alpha, dropTarget, RectOf(target) + new Vector4(offset, 0, 0), DropRect(dropTarget));
        SetMask(m_pointTarget?.Shown ?? Vector4.Zero, showFinger: true, alpha, dropTarget);
    }

    private void PointAtChild(
        SceneObject? list, string name, int index, float alpha = PointerShade, SceneObject? dropTarget = null)
    {
        if (list == null || index >= list.Children.Count)
        {
            Log.Error($"could not found ui item:{name} child{index}");
            SetMask(Vector4.Zero, showFinger: true, alpha);
            return;
        }

        PointAt(list.Children[index], default, alpha, dropTarget);
    }

    /// <summary>A page that is still sliding in moves its buttons: the hole goes with them.</summary>
    private void FollowPointedObject()
    {
        if (m_pointTarget is not var (target, offset, alpha, drop, shown, dropShown))
            return;

        if (target == null || !target.IsActive)
            return;

        var now = RectOf(target) + new Vector4(offset, 0, 0);
        var dropNow = DropRect(drop);
        if (Vector4.Distance(now, shown) < Moved && Vector4.Distance(dropNow, dropShown) < Moved)
            return;

        m_pointTarget = (target, offset, alpha, drop, now, dropNow);
        SetMask(now, showFinger: true, alpha, drop);
    }

    private static Vector4 DropRect(SceneObject? drop) => drop == null ? Vector4.Zero : RectOf(drop);

    /// <summary>Outside chains a finger on a scene object keeps above it.</summary>
    private void FollowModelFinger()
    {
        if (!IsTutorial && IsShowingFinger && m_showFingerTf != null && m_fingerTf != null)
        {
            KeepAboveModel(m_showFingerTf, m_fingerTf);
        }
        else if (m_showServerFinger && (m_showFingerTf == null || !m_showFingerTf.IsActive))
        {
            (m_showServerFinger, m_showFingerTf) = (false, null);
            Finish2();
        }
        else if (IsShowingFingerOnModel && m_showFingerTf == null)
        {
            HideFinger();
        }
    }

    /// <summary>
    /// The finger on a scene object stays above it. A page or a prompt over the map hides the object, and the finger would
    /// stand over the page's own buttons: it waits unseen until the page has gone.
    /// </summary>
    private void KeepAboveModel(SceneObject model, SceneObject finger)
    {
        var covered = IsPageOpen;
        if (covered == finger.IsActive && m_dialog != null)
        {
            if (covered)
                m_dialog.HideFinger();
            else
                m_dialog.ShowFingerClick();
        }

        if (covered)
            return;

        m_fingerPos = ScreenPointOf(model) + new Vector2(0, modelFingerDiff);
        finger.Rect.AnchoredPosition = m_fingerPos;
    }

    /// <summary>
    /// Outside chains a finger that a HUD control carries, such as an event's icon, waits unseen while a page is open, so
    /// that it never stands over the page's buttons; one on the page itself, or on an open prompt, stays.
    /// </summary>
    private void KeepHudFingerBehindPages()
    {
        if (IsTutorial || !IsShowingFinger || IsShowingFingerOnModel || m_fingerParent == null || m_fingerTf == null
            || m_dialog == null)
            return;

        var covered = IsPageOpen && !IsOnOpenPage(m_fingerParent);
        if (covered != m_fingerTf.ActiveSelf)
            return;

        if (covered)
            m_dialog.HideFinger();
        else
            m_dialog.ShowFingerClick();
    }

    private static bool IsOnOpenPage(SceneObject control)
    {
        var pages = GuideWidgets.Pages;
        var prompt = Hub != null ? Hub.Seam<IEventBar>().OpenPrompt : null;
        for (var node = control; node != null; node = node.Parent)
        {
            if (node == pages || (prompt != null && node == prompt.Owner))
                return true;
        }

        return false;
    }

    /// <summary>What a press does while a step waits for one, in this order.</summary>
    private void OnPress()
    {
        if (Kind<RegionClickStep>() is { WaitsForPress: true } region)
            region.Open();
        if (Kind<BuildTipsStep>() is { WaitsForPress: true } buildTips)
            buildTips.Open();
        if (AutoHideFingerByClick)
        {
            AutoHideFingerByClick = false;
            if (m_nextTutorialId == TutorialStep.End && IsTutorial)
                Finish2();
            else
                HideFinger();
        }

        if (m_bCloseItemPanel)
        {
            m_bCloseItemPanel = false;
            if (Hub != null)
                Hub.NextAreaOnClick();
        }
    }

    private static SceneObject? FirstNamed(string name) =>
        Scene.Roots.SelectMany(root => root.Subtree(includeInactive: false)).FirstOrDefault(node => node.Name == name);

    /// <summary>Centre and size of an interface object in canvas units from the middle of the screen.</summary>
    public static (float X, float Y, float W, float H)? GetUIRect(SceneObject? target)
    {
        if (target == null || Canvas.Of(target) is not { IsDestroyed: false } canvas)
            return null;

        var screen = target.Rect.ScreenRect;
        var centre = canvas.ScreenToCanvas(screen.Centre);
        return (centre.X, centre.Y, screen.Width / canvas.PixelsPerUnit, screen.Height / canvas.PixelsPerUnit);
    }

    private static Vector4 RectOf(SceneObject target) =>
        GetUIRect(target) is var (x, y, w, h) ? new Vector4(x, y, w, h) : Vector4.Zero;

    private static Vector2 ScreenPointOf(SceneObject model) =>
        Scene.Find("Canvas") is { IsDestroyed: false } root && root.Get<Canvas>() is { IsDestroyed: false } canvas
            ? canvas.SceneToCanvas(model.Position)
            : Vector2.Zero;

    private Vector2 FingerCanvasPoint() =>
        m_fingerTf != null && Canvas.Of(m_fingerTf) is { IsDestroyed: false } canvas
            ? canvas.ScreenToCanvas(canvas.WorldToScreen(m_fingerTf.Position))
            : default;

    /// <summary>Makes the template when it is not there yet, and then runs the action.</summary>
    private void WithTemplate(Action then)
    {
        if (m_dialog != null)
            then();
        else
            InitDialog(then);
    }

    private void InitDialog(Action then)
    {
        AssetManager.Instance.LoadAssetAsync<Template>(GameConfigs.GetUIPath(TemplateName), template =>
        {
            if (template == null || Scene.Find("Canvas") is not { IsDestroyed: false } canvas)
                return;

            if (UseTemplate(template.Instantiate(canvas)))
                then();
        });
    }

    /// <summary>
    /// Takes a new copy of the template as the bubble, mask and finger; false when it has no bubble. The bubble stays put away
    /// until it has something to say: a panel waiting below the edge of the screen would show as an empty box.
    /// </summary>
    internal bool UseTemplate(SceneObject copy)
    {
        if (copy.Get<Dialog>() is not { IsDestroyed: false } dialog)
            return false;

        m_dialog = dialog;
        dialog.Init();
        dialog.SetDialogActive(false);
        copy.SetActive(true);
        m_fingerTf = dialog.Finger;
        ResetMask();
        if (copy.GetInChildren<Animator>() is { IsDestroyed: false } animator)
            animator.Owner.SetActive(false);
        return true;
    }
}
