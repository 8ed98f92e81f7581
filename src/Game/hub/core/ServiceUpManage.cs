using Bathhouse.Game.World;

namespace Bathhouse.Game.Hub;

/// <summary>
/// The hub of a map scene. It keeps the values that the screen shows, opens and closes the pages, and leads taps, buttons,
/// balance changes and its moments to the features (<see cref="HubFeature"/>), which live beside their pages.
/// </summary>
public sealed partial class ServiceUpManage : Behaviour
{
    public const string no_breaking_space = "\u00A0";

    /// <summary>The hub of the running map scene; it compares equal to null in any other scene.</summary>
    public static ServiceUpManage? instance { get; private set; }

    /// <summary>The hub, for code that only runs on a map.</summary>
    public static ServiceUpManage Instance =>
        instance != null ? instance : throw new InvalidOperationException("No map is running.");

    /// <summary>Whether taps and buttons are accepted, which they are once the map has loaded.</summary>
    [Unsaved]
    public bool isKeyDown { get; set; }

    /// <summary>The game of the mini-game bubble that was tapped last.</summary>
    [Unsaved]
    public int CurrentSmallGameType { get; set; } = 1;

    /// <summary>The current map's cash as shown, without a reward that is held back.</summary>
    public float CurGreenBackSum => curMapData.Cash.Value;

    /// <summary>The diamonds as shown, without a reward that is held back.</summary>
    public int CurDiamondSum => Wallet.Instance.Diamonds.Value;

    public int CurGlodSum => Wallet.Instance.Gold.Value;

    /// <summary>The oxygen in use and supplied, as shown; what shows it binds to it.</summary>
    public Observable<(int Used, int Supply)> Oxygen { get; } = new((0, 0));

    /// <summary>The oxygen in use.</summary>
    public int CurOxygenVal => Oxygen.Value.Used;

    public int OxygenMaxSum => Oxygen.Value.Supply;

    /// <summary>The oxygen that is free; negative when more is used than made.</summary>
    public int GetResidueOxygenValue => OxygenMaxSum - CurOxygenVal;

    public int UrbanProsperity { get; private set; }

    /// <summary>The cash of the reward that is being flown in.</summary>
    [Unsaved]
    public float CurAddGreenBackVal { get; set; }

    /// <summary>The diamonds of the reward that is being flown in.</summary>
    [Unsaved]
    public int CurAddDiamondVal { get; set; }

    public string GetmanagerAreaName => ModelConfig.ManagerArea;

    public Canvas CurCanvas =>
        Canvas.Of(Owner) is { IsDestroyed: false } canvas
            ? canvas
            : throw new InvalidOperationException("The hub is on no canvas.");

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>Never kept: every login makes the record anew.</summary>
    private static MapData curMapData => Player.GetCurMapData();

    private static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    private static ExcelDataHelper Sheets => ExcelDataHelper.Instance;

    /// <summary>Copies the oxygen and the prosperity from the map's state; the currencies are read from theirs.</summary>
    public void GameDataUpdate()
    {
        var map = curMapData;
        (Oxygen.Value, UrbanProsperity) = ((map.OxygenNum, map.MaxOxygenNum), (int)map.ProsperityNum);
    }

    /// <summary>Adds what the power area's models supply to the displayed capacity.</summary>
    public void OxygenRoomOxygenMax()
    {
        var supplied = (GetItemInfo("power_area") ?? [])
            .Where(placed => placed.ModelLevel > 0)
            .Select(placed => Sheets.GetRow("Model", placed.ModelType))
            .Sum(model => model?.Int("profit_type") == (int)FacilityYield.Oxygen ? model.Int("profit") : 0);
        Oxygen.Value = (CurOxygenVal, OxygenMaxSum + supplied);
    }

    public void SetProsperityUp(int addVal) => UrbanProsperity += addVal;

    protected override void OnCreate()
    {
        (instance, sceneMapId) = (this, Player.m_mapId);
        Msg.LoadingMapFinish.Hear(this, _ => OnMapLoaded());
    }

    protected override void OnStart()
    {
        GameDataUpdate();
        SetAudioValue();
        Log.Info("当前的语言为：" + UseLanguage);
        HearMessages();

        LoadMapProsperityData();
        ListAreaShieldItemName();
        LoadSelectMapData();
        UiMainInterfaceInit();
        Reach(feature => feature.Started());
    }

    protected override void OnFrame()
    {
        Reach(feature => feature.Frame());
        CloseOnPressOutside();
        FadeClosingPage();
        ReadSceneTap();
    }

    protected override void OnDestroy() => StopHearing();

    private void OnMapLoaded()
    {
        isKeyDown = true;
        Reach(feature => feature.MapLoaded());
        Log.Info("地图加载完成！！！！！！！！");
    }
}
