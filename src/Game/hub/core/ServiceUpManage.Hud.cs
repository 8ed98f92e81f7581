namespace Bathhouse.Game.Hub;

// The HUD: the hub makes it when it starts, before any feature starts.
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

    private void UiMainInterfaceInit()
    {
        Counters.ReleaseHeldRewards();
        uiMainInterface = Create<UiMainInterface>("uiMainInterface", Owner);
        uiMainInterface.Owner.Name = UiMainInterface.ObjectName;
        uiMainInterface.Owner.MoveToFirst();
        uiMainInterface.createAction = SelectMapAction;
        uiMainInterface.SetOxygenTextUpdate(CurOxygenVal, OxygenMaxSum);
        uiMainInterface.UrbanProsperityUpdate(isEffectInit: false);
        Counters.StartBuffs();
    }
}
