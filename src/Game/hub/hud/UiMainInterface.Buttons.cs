namespace Bathhouse.Game.Hub;

public sealed partial class UiMainInterface
{
    private const float UnfoldedY = -86;
    private const float FoldSeconds = 0.3f;

    private float fY;

    /// <summary>The buttons that report their object's name to <see cref="createAction"/>.</summary>
    public required Button[] Buttons { get; init; }

    public required SceneObject leftLowerInterface { get; init; }

    public required SceneObject rightLowerInterface { get; init; }

    /// <summary>The column of event icons; it has no other children.</summary>
    public required SceneObject eventManagerTf { get; init; }

    /// <summary>The top row of counters, which can be lifted above a full-screen page.</summary>
    public required Canvas superstratumCanvas { get; init; }

    public required SceneObject functionParentTf { get; init; }

    public required Image functionSelectImg { get; init; }

    public required Button starsButton { get; init; }

    public required Button selectMapButton { get; init; }

    /// <summary>Opens the roulette.</summary>
    public required Button selectMapButton1 { get; init; }

    /// <summary>Opens the gold reserve.</summary>
    public required Button selectMapButton2 { get; init; }

    public required Button cardButton { get; init; }

    /// <summary>Opens the order board.</summary>
    public required Button trucksButton { get; init; }

    /// <summary>Calls the bus.</summary>
    public required Button adButton { get; init; }

    public required Image adButtonIco { get; init; }

    public required SceneObject newComerGiftBagShow { get; init; }

    public required ActivityEntrance limitGamble { get; init; }

    /// <summary>The casino's VIP pack; shown only there.</summary>
    public required Button vipButton { get; init; }

    [Unsaved]
    public Action<string>? createAction { get; set; }

    /// <summary>
    /// The picture of the activity's ranking, on the task button of its map and on the entrance once it has ended.
    /// </summary>
    public const string RankingSprite = "main_icon_01_paihangbang";

    /// <summary>
    /// The size of a button of the lower columns, which has its caption below its picture, and where that picture stands.
    /// </summary>
    private static readonly Vector2 CaptionedButton = new(144, 150);
    private static readonly Vector2 CaptionedIcon = new(96);
    private static readonly Vector2 CaptionedIconLift = new(0, 15);

    public bool IsBottomUiActive { get; private set; } = true;

    public bool IsUnfold { get; private set; }

    /// <summary>Whether all three general managers are owned.</summary>
    public bool IsAllBuy { get; private set; }

    /// <summary>Takes the press of the button with this name, unless a page is open.</summary>
    public void CreateUiInterfaceOnClick(string name)
    {
        if (!Hub.IsNullPage)
            return;

        switch (name)
        {
            case "TaskButton": taskButton.Owner.LocalScale = Vector3.One; SetFingersHide(TaskFinger); break;
            case "SelectMapButton": SetFingersHide(UnlockMapFinger); break;
            case "SelectMapButton1" when Saved.isRouletteOpen: newFunctionPromptRt.SetActive(false); break;
            case "ReceptionBoxBg": FollowPeopleLackHint(); break;
            case "LuckyWheelButton": turntableRt.Restart(); break;
            case "GetBufTimeButton": getBufTimeBtnRt.Restart(); break;
        }

        createAction?.Invoke(name);
    }

    /// <summary>
    /// Shows or hides the lower groups; while an area is being built, the right one stays. The roulette's column stands over the
    /// left group and goes with it, so that it never stays over a page.
    /// </summary>
    public void ConcealBottomUi(bool isActive, bool isBuildInterface)
    {
        leftLowerInterface.SetActive(isActive);
        functionParentTf.SetActive(isActive);
        ShowActivityEntrance(isActive);
        rightLowerInterface.SetActive(isActive || isBuildInterface);
        if (!isActive && !isBuildInterface)
            return;

        taskButton.Owner.LocalScale = Vector3.One;
        if (!isActive || (!Map.IsActivityScene && !isTaskAllFinish))
            taskButton.Owner.SetActive(isActive);
        taskButton.Owner.Require<Animator>().SetTrigger("Normal");
    }

    public void BottomUiActive(bool isActive)
    {
        IsBottomUiActive = isActive;
        ConcealBottomUi(isActive, false);
        eventManagerTf.SetActive(isActive);
    }

    /// <summary>Like <see cref="BottomUiActive"/>, but it never hides the event icons.</summary>
    public void SetLowerUiState(bool isActive)
    {
        IsBottomUiActive = isActive;
        leftLowerInterface.SetActive(isActive);
        functionParentTf.SetActive(isActive);
        ShowActivityEntrance(isActive);
        rightLowerInterface.SetActive(isActive);
        if (isActive)
            eventManagerTf.SetActive(true);
    }

    /// <summary>While a full-screen page is open, the balances show above it and take no presses.</summary>
    public void SelectMapSetCanvas(bool isMapPage)
    {
        (superstratumCanvas.SortsItself, superstratumCanvas.SortingOrder) = (isMapPage, isMapPage ? 1 : 0);
        superstratumCanvas.ReceivesPresses = !isMapPage;
        if (!isMapPage)
            IsThreeManagerBuy();
    }

    /// <summary>
    /// The activity's entrance heads the left column and goes with it, so that its chests and the casino's income never
    /// stand beside a page that reaches the top. It keeps its place, so the lines that float under it do not move.
    /// </summary>
    private void ShowActivityEntrance(bool isShown)
    {
        var group = limitGamble.Owner.GetOrAdd<OpacityGroup>();
        (group.Alpha, group.ReceivesPresses) = (isShown ? 1 : 0, isShown);
    }

    public void IsThreeManagerBuy() => IsAllBuy = OwnedManagers.Instance.Has(ManagerRows.Construction)
        && OwnedManagers.Instance.Has(ManagerRows.Advert) && OwnedManagers.Instance.Has(ManagerRows.Offline);

    public void ToggleFunctionColumn()
    {
        IsUnfold = !IsUnfold;
        Tween.KillAll(functionParentTf);
        functionParentTf.MoveLocalToY(IsUnfold ? UnfoldedY : fY, FoldSeconds);
        functionSelectImg.Sprite = IsUnfold ? Hub.GetCurSprite("icon_zjm_xsgnaj") : Hub.GetCurSprite("icon_zjm_ycgnaj");
    }

    /// <summary>True lets the bus be called; false greys its button.</summary>
    public void SetAdButtonIcoIsGray(bool isUsable) => (adButton.Interactable, adButtonIco.Grey) = (isUsable, !isUsable);

    private void BindButtons()
    {
        fY = functionParentTf.LocalPosition.Y;
        foreach (var button in Buttons)
            button.Clicked += () => CreateUiInterfaceOnClick(button.Owner.Name);
    }

    /// <summary>
    /// An activity map has no stars nor shop, its task button opens the ranking and says so below its cup, as the other
    /// buttons of the column name theirs, and its VIP button glows.
    /// </summary>
    private void ActivitySceneEntrance()
    {
        starsButton.Owner.SetActive(false);
        GuestsCounter.SetActive(false);
        taskButton.Owner.Child<Image>("Icon").Sprite = Hub.GetCurSprite(RankingSprite);
        taskButton.Owner.Child("Plate").SetActive(true);
        taskButton.Owner.Child("Caption").SetActive(true);
        taskButton.Rect.SizeDelta = CaptionedButton;
        (taskButton.Owner.Child("Icon").Rect.SizeDelta, taskButton.Owner.Child("Icon").Rect.AnchoredPosition) =
            (CaptionedIcon, CaptionedIconLift);
        taskButton.Owner.SetActive(true);
        var shop = Array.Find(Buttons, button => button.Owner.Name == "RapidChangeButton");
        if (shop != null)
            shop.Owner.SetActive(false);
        vipButton.Owner.SetActive(true);
        Hub.Effects.VipGlow(vipButton.Owner);
    }
}
