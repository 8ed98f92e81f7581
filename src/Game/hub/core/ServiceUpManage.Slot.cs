using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

// The one page that may be open at a time: how it comes, and how it goes.
public sealed partial class ServiceUpManage
{
    public const float CloseSeconds = 0.3f;

    private const float OpenSeconds = 0.2f;

    /// <summary>How far a page slides as it opens and closes, in world units.</summary>
    private const float MoveOffset_Value = 1;

    private SceneObject? slotPage;
    private Action? slotClosing;
    private float disappearTime;
    private float endY;

    [Unsaved]
    public ServiceType serviceType { get; set; } = ServiceType.nullPage;

    /// <summary>Whether the open page is on its way out.</summary>
    public bool isDisappear { get; private set; }

    public bool IsNullPage => serviceType == ServiceType.nullPage;

    /// <summary>
    /// Whether the player has a page or a window over the map: a page holds the slot, or a window that takes none, such as
    /// a task's popup, a reward box or the mail, stands under the page parent. The task banner over the HUD is no window.
    /// </summary>
    public bool IsMapCovered => !IsNullPage || FunctionInterfaceTf.Children.Any(IsWindow);

    /// <summary>The parent of the pages. Everything under it fades with a closing page.</summary>
    public SceneObject FunctionInterfaceTf => Owner.Child("FunctionInterface");

    private OpacityGroup canvasGroup => FunctionInterfaceTf.Require<OpacityGroup>();

    /// <summary>Makes a window or widget that does not take the slot, under the page parent unless another is given.</summary>
    public T Create<T>(string template, SceneObject? parent = null) where T : Behaviour =>
        AssetManager.Instance.Create(template, parent != null ? parent : FunctionInterfaceTf).Require<T>();

    /// <summary>Makes a page, gives it the slot and slides it in. The caller decides whether a page may open now.</summary>
    /// <param name="template">The page's template.</param>
    /// <param name="state">The page state while it is open.</param>
    /// <param name="closing">Runs when a close has faded the page out, just before it is destroyed.</param>
    /// <param name="fromAbove">Whether it comes from above and leaves that way, instead of below.</param>
    public T OpenPage<T>(string template, ServiceType state, Action? closing = null, bool fromAbove = false) where T : Behaviour
    {
        if (isDisappear)
            FinishClosing();

        var page = Create<T>(template);
        (serviceType, slotPage, slotClosing) = (state, page.Owner, closing);

        var rest = slotPage.LocalPosition;
        endY = slotPage.Position.Y + (fromAbove ? MoveOffset_Value : -MoveOffset_Value);
        slotPage.Position = slotPage.Position with { Y = endY };
        slotPage.MoveLocalTo(rest, OpenSeconds).Unscaled();
        return page;
    }

    /// <summary>Slides and fades the open page out. A close that is under way is left alone.</summary>
    public void CloseInterfaceAnimation(float closeTime = CloseSeconds)
    {
        if (isDisappear)
            return;

        AudioButtonPlay();
        AudioPlay(isOpen: false);
        if (slotPage != null)
        {
            Tween.KillAll(slotPage);
            slotPage.MoveToY(endY, closeTime).Unscaled();
        }

        (disappearTime, isDisappear) = (0, true);
        var isAreaPage = serviceType is ServiceType.only or ServiceType.multielement;
        if (TutorialManager.IsTutorial)
            (isAreaPage ? Msg.TutorialCloseUI : Msg.TutorialCloseBuildUI).Fire();
        DemoOffUnnecessaryPage();
    }

    /// <summary>Frees the slot. A page that is still there stays, and is its caller's to remove.</summary>
    public void CanvasRecover()
    {
        (serviceType, slotPage, slotClosing) = (ServiceType.nullPage, null, null);
        (disappearTime, isDisappear, canvasGroup.Alpha) = (0, false, 1);
        pressRay = null;
        SceneHelper.Instance.DisableHightLight();
        Reach(feature => feature.SlotRecovered());
    }

    /// <summary>
    /// The close button of a page that moved the camera: closes it and lets the camera go back. Without a page, an open event
    /// prompt is turned down instead.
    /// </summary>
    public void NextAreaOnClick()
    {
        if (FunctionInterfaceTf.Children.Count == 0)
        {
            var prompt = Events.OpenPrompt;
            if (serviceType == ServiceType.eventPromptPage && prompt != null)
                prompt.SelectOnClick(MiniGames.PromptDialogBox.LeftName);
            return;
        }

        CloseInterfaceAnimation();
        LeaveArea();
    }

    /// <summary>Frees the page state and the camera on the way to another page. The caller removes its own.</summary>
    public void CloseArea()
    {
        if (FunctionInterfaceTf.Children.Count == 0)
            return;

        serviceType = ServiceType.nullPage;
        LeaveArea();
    }

    public void OnFacilitiesClose() => CloseInterfaceAnimation();

    /// <summary>Closes the page in the slot at once, without motion or sound, and brings the lower HUD back.</summary>
    public void FinishClosing()
    {
        var page = slotPage;
        if (page != null)
        {
            slotClosing?.Invoke();
            page.Destroy();
            if (uiMainInterface != null)
                uiMainInterface.BottomUiActive(true);
        }

        CanvasRecover();
    }

    /// <summary>Closes every page at once: the one in the slot, and every window and page under the page parent.</summary>
    public void CloseEveryPage()
    {
        FinishClosing();
        Reach(feature => feature.StrayPagesCleared());
        FunctionInterfaceTf.DestroyChildren();
    }

    private bool IsWindow(SceneObject child) =>
        !child.IsDestroyed && child.IsActive && child != slotPage && child.Get<Guidance.TaskFinishHint>() == null;

    private static void LeaveArea()
    {
        CameraController.Instance.ResetPos();
        SceneHelper.Instance.SetRegionHighLight("", show: false);
    }

    private void DemoOffUnnecessaryPage()
    {
        if (!IsNullPage)
            return;

        Reach(feature => feature.StrayPagesCleared());
        FunctionInterfaceTf.DestroyChildren();
    }

    private void CloseOnPressOutside()
    {
        if (!Input.PointerPressed || Pointer.IsOverInterface)
            return;

        if (serviceType is ServiceType.only or ServiceType.multielement or ServiceType.facilitiesManagement)
        {
            CloseInterfaceAnimation();
            LeaveArea();
        }
        else if (serviceType == ServiceType.taskManagement)
        {
            FinishClosing();
            isPressSpent = true;
        }
    }

    private void FadeClosingPage()
    {
        if (!isDisappear)
            return;

        disappearTime += Clock.RealDelta;
        canvasGroup.Alpha = Math.Max(0, 1 - disappearTime / CloseSeconds);

        // An event's prompt closes itself, and the slot is recovered once it has.
        if (disappearTime >= CloseSeconds && serviceType is not (ServiceType.offlinePage or ServiceType.eventPromptPage))
            FinishClosing();
    }
}
