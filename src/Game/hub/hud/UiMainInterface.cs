namespace Bathhouse.Game.Hub;

/// <summary>The display that always lies over a map: counters at the top, buttons and the task line at the bottom.</summary>
public sealed partial class UiMainInterface : Behaviour
{
    /// <summary>The name of the running HUD's object, by which others find it.</summary>
    public const string ObjectName = "UiMainInterface";

    /// <summary>The lowest layer, for earnings bars and wishes over the figures. It covers the screen.</summary>
    public required UiRect progressBarParent { get; init; }

    /// <summary>The layer for markers over areas. It covers the screen.</summary>
    public required UiRect otherHierarchyRt { get; init; }

    /// <summary>The panel under which the day's income lines appear.</summary>
    public required UiRect pictureFrameRect { get; init; }

    public required UiRect playerInformation { get; init; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static MapData Map => Player.GetCurMapData();

    private static PlayerSaveData Saved => UiDataManager.GetInstance().playerSaveData;

    private ServiceUpManage Hub
    {
        get
        {
            if (field == null)
                field = Owner.GetInParents<ServiceUpManage>() is { IsDestroyed: false } hub
                    ? hub
                    : throw new InvalidOperationException("The HUD belongs under the hub.");
            return field;
        }
    }

    /// <summary>Keeps what stands over the world from reading through the HUD and the pages.</summary>
    public WorldMarkers Markers
    {
        get
        {
            var markers = Owner.Get<WorldMarkers>();
            return markers != null
                ? markers
                : Owner.Add(new WorldMarkers { Layers = [progressBarParent.Owner, otherHierarchyRt.Owner] });
        }
    }

    public float GetPictureHeightRadius() => pictureFrameRect.Height / 2;

    public float GetActivityEntryHeight() => limitGamble.Owner.ActiveSelf ? limitGamble.Rect.Height + 4 : 0;

    protected override void OnStart()
    {
        BindButtons();
        BindCounters();
        BindRedDots();
        _ = Markers;
        StartHints();
        ShowDayEarnings();
        SetCurReceptionVal(Sim.NPCManager.CurSceneCustomNum);
        ShowClock(new TimeOnly(Player.CurHour % GlobalDataManater.HoursOneDay, Player.CurMinute));
        IsThreeManagerBuy();
        if (Map.IsActivityScene)
            ActivitySceneEntrance();
    }

    protected override void OnFrame()
    {
        UpdateBuffTimers();
        UpdateHints();
        limitGamble.Tick(Hub);
    }

    protected override void OnLateFrame()
    {
        ResetTaskLength();
        SetAutomaticServiceRtPosition();
    }
}
