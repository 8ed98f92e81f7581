namespace Bathhouse.Game.Hub;

public sealed partial class ServiceUpManage
{
    /// <summary>The HUD; null until it has been made, which is before the map has loaded.</summary>
    public UiMainInterface? uiMainInterface { get; private set; }

    /// <summary>The HUD, for code that runs only once the map has loaded.</summary>
    public UiMainInterface UiMainInterface =>
        uiMainInterface != null ? uiMainInterface : throw new InvalidOperationException("The HUD has not been made yet.");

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

    private void UiMainInterfaceInit()
    {
        var hud = AssetManager.Instance.Create("uiMainInterface", Owner);
        hud.Name = UiMainInterface.ObjectName;
        hud.MoveToFirst();
        uiMainInterface = hud.Require<UiMainInterface>();
        uiMainInterface.createAction = SelectMapAction;
        uiMainInterface.SetOxygenTextUpdate(CurOxygenVal, OxygenMaxSum);
        uiMainInterface.UrbanProsperityUpdate(false);
        GetEarningsBuff();
    }
}
