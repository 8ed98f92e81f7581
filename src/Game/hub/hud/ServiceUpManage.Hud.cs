namespace Bathhouse.Game.Hub;

// Makes the HUD, and passes on to it what happens in the game.
public sealed partial class ServiceUpManage
{
    /// <summary>How far the limited-time activity has come.</summary>
    public enum ActivityStage
    {
        NULL,

        /// <summary>It is about to begin.</summary>
        YURE,

        /// <summary>It runs, and the player is on another map.</summary>
        NOSCENE,

        /// <summary>It runs, and the player is on its map.</summary>
        OPEN,

        /// <summary>It is over, and its ranking is on show.</summary>
        RANK,
    }

    /// <summary>The HUD; null until the hub has started.</summary>
    public UiMainInterface? uiMainInterface { get; private set; }

    /// <summary>The HUD, for code that runs only once the hub has started.</summary>
    public UiMainInterface UiMainInterface =>
        uiMainInterface != null ? uiMainInterface : throw new InvalidOperationException("The HUD has not been made yet.");

    [Unsaved]
    public ActivityStage EntranceShowStage { get; set; }

    /// <summary>The activity's row, counted from 1; -1 for none.</summary>
    [Unsaved]
    public int curActivity { get; set; } = -1;

    public void SetUiActive(bool isActive, bool isBuildInterface)
    {
        if (uiMainInterface != null)
            uiMainInterface.ConcealBottomUi(isActive, isBuildInterface);
    }

    /// <summary>Shows a time of day given as "HH:mm".</summary>
    public void SetGameTime(string text)
    {
        if (uiMainInterface != null)
            uiMainInterface.SetAMTime(text);
    }

    /// <summary>For a page that removes itself: frees the page state and brings the lower HUD back.</summary>
    public void SetServiceTypeToNull()
    {
        serviceType = ServiceType.nullPage;
        AudioPlay(isOpen: false);
        UiMainInterface.BottomUiActive(true);
    }

    [At(HubMoment.Started, Order = -1)]
    private void UiMainInterfaceInit()
    {
        ReleaseHeldRewards();
        uiMainInterface = Create<UiMainInterface>("uiMainInterface", Owner);
        uiMainInterface.Owner.Name = UiMainInterface.ObjectName;
        uiMainInterface.Owner.MoveToFirst();
        uiMainInterface.createAction = SelectMapAction;
        uiMainInterface.SetOxygenTextUpdate(CurOxygenVal, OxygenMaxSum);
        uiMainInterface.UrbanProsperityUpdate(isEffectInit: false);
        GetEarningsBuff();
    }

    [At(HubMoment.ValuesChanged)]
    private void ShowMapValues()
    {
        UiMainInterface.SetOxygenTextUpdate(CurOxygenVal, OxygenMaxSum);
        UiMainInterface.UrbanProsperityUpdate(isEffectInit: curMapData.ProsperityAddNum > 0);
    }

    [At(HubMoment.StrayPagesCleared)]
    private void RestoreHud()
    {
        UiMainInterface.SelectMapSetCanvas(false);
        UiMainInterface.SetLowerUiState(true);
    }

    private void ShowDayEarnings() => UiMainInterface.SetDayEarnings((int)(curMapData.TotalIncome - curMapData.EmployeePay));

    private void ShowGuests(int guests) => UiMainInterface.SetCurReceptionVal(guests);

    private void ShowCapacity() => UiMainInterface.SetCurReceptionMaxVal();

    private void ShowHudAfterTutorial()
    {
        UiMainInterface.SetTaskRedDotIcoActive(true);
        UiMainInterface.ReceptionSumUpdate();
    }

    private void AnnounceNewFunction() => UiMainInterface.OpenNewFunctionPrompt();

    private void RemindOfTask() => UiMainInterface.TaskHintBox(true, hintType: true);

    private void AllowBus() => UiMainInterface.SetAdButtonIcoIsGray(true);

    private void ExplainNoWaiter(int reason) => UiMainInterface.SetBunnyGirlStateHint(reason);

    private void MarkServiceCall(SceneObject figure, bool isCalling)
    {
        if (isCalling)
            UiMainInterface.CallServiceEnter(figure);
        else
            UiMainInterface.CallServiceRemove(figure);
    }

    [OnButton("FunctionSelect")]
    private void FoldFunctions() => UiMainInterface.ToggleFunctionColumn();
}
