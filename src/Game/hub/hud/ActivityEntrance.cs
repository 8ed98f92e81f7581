using Bathhouse.Game.Boot.Net;
using Stage = Bathhouse.Game.Hub.ServiceUpManage.ActivityStage;

namespace Bathhouse.Game.Hub;

/// <summary>The HUD's way into the limited-time activity. It keeps the hub's stage, and shows only while there is one.</summary>
public sealed class ActivityEntrance : Behaviour
{
    private static readonly string QualifyingMap = $"{CasinoFormulas.GateMap}";
    private const int QualifyingStars = CasinoFormulas.GateStars;

    /// <summary>How far apart the chest bar's points stand, and what its background has besides them.</summary>
    private const float PointPitch = 59;
    private const float BarEnds = 137.5f;

    private readonly List<Activity.UIOpenPoint> openPointList = [];
    private List<ActivityWindow>? schedule;
    private int scheduleYear;
    private float sinceCheck = 1;
    private bool isLeaving;

    public required Image gambleIconImg { get; init; }

    public required Label activityEndTime { get; init; }

    /// <summary>What the player has earned in the activity.</summary>
    public required Label nextProcessTxt { get; init; }

    public required SceneObject activiteRedPoint { get; init; }

    /// <summary>The bar of the chests' points, shown in the casino while it is open.</summary>
    public required SceneObject openProcessBgImg { get; init; }

    /// <summary>The parent of the points.</summary>
    public required SceneObject openProcessContent { get; init; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static bool IsQualified =>
        Player.CurMapNum >= CasinoFormulas.MapsNeeded && Player.GetMapData(QualifyingMap).StarNum >= QualifyingStars;

    public static string FormatTimeLeft(TimeSpan left) =>
        left.TotalHours >= 1 ? $"{left.Days}d {left.Hours}h" : $"0h {Math.Max(0, left.Minutes)}m";

    /// <summary>Called each frame by the HUD, since a hidden entrance gets no frames of its own.</summary>
    public void Tick(ServiceUpManage hub)
    {
        if ((sinceCheck += Clock.Delta) < 1)
            return;

        sinceCheck = 0;
        var now = Player.GetCurrServerTime();
        var (index, stage) = IsQualified ? Current(now) : (-1, Stage.NULL);
        if (!isLeaving && HomeAfterActivity(Player, stage) is { } home)
        {
            isLeaving = true;
            SocketManager.Instance.Send(new MapEnterRequest(home.ToInt()));
        }

        (hub.EntranceShowStage, hub.curActivity) = (stage, index < 0 || schedule is null ? -1 : schedule[index].Row);
        Owner.SetActive(index >= 0);
        if (index >= 0 && schedule is not null)
            Show(hub, schedule[index].End - now);
    }

    /// <summary>
    /// Where a player goes once the activity no longer runs: from its map back to the map that they came from, or else to
    /// their first ordinary map; also one who arrives there after its end. A player on any other map stays.
    /// </summary>
    public static string? HomeAfterActivity(GlobalDataManater player, Stage stage)
    {
        if (stage == Stage.OPEN || !player.GetCurMapData().IsActivityScene)
            return null;

        return player.PrevMapId is { Length: > 0 } previous && previous != player.m_mapId
            ? previous
            : player.m_mapDataDic.Values.FirstOrDefault(held => !held.IsActivityScene)?.MapId;
    }

    private (int Index, Stage Stage) Current(DateTime now)
    {
        // A game left running into the next year, or moved there, works out that year's windows.
        if (schedule is null || scheduleYear != now.Year)
            (schedule, scheduleYear) = (ActivityWindow.OfYear(now.Year), now.Year);
        for (var i = 0; i < schedule.Count; i++)
        {
            if (schedule[i].StageAt(now, Player.m_mapId) is not Stage.NULL and var stage)
                return (i, stage);
        }

        return (-1, Stage.NULL);
    }

    private void Show(ServiceUpManage hub, TimeSpan left)
    {
        activityEndTime.Text = FormatTimeLeft(left);
        activiteRedPoint.SetActive(CasinoRecords.Instance.ActivityId != hub.curActivity);
        var income = CasinoRecords.Instance.TotalIncome;
        nextProcessTxt.Text = hub.EntranceShowStage == Stage.OPEN ? UiMainInterface.FormatAmount(income) : "";
        gambleIconImg.Sprite = hub.EntranceShowStage switch
        {
            Stage.OPEN => hub.GetCurSprite("icon_ty_sjjm_xhqb"),
            Stage.RANK => hub.GetCurSprite(UiMainInterface.RankingSprite),
            _ => hub.GetCurSprite("main_icon_02_huodongchangjing"),
        };
        openProcessBgImg.SetActive(hub.EntranceShowStage == Stage.OPEN);
        if (hub.EntranceShowStage == Stage.OPEN)
            RefreshTaskProcess();
    }

    /// <summary>A point for each chest, made once, lit as the income reaches it.</summary>
    private void RefreshTaskProcess()
    {
        var chests = Activity.CasinoActivity.Chests;
        if (openPointList.Count == 0)
        {
            foreach (var (index, _) in chests.Index())
            {
                var point = AssetManager.Instance.Create(Activity.UIOpenPoint.TemplateName, openProcessContent);
                point.Name = $"point{index + 1}";
                openPointList.Add(point.Require<Activity.UIOpenPoint>());
            }

            openProcessBgImg.Rect.Width = chests.Count * PointPitch - PointPitch + BarEnds;
        }

        foreach (var (index, point) in openPointList.Index())
        {
            var next = index + 1 < chests.Count ? chests[index + 1].Int("progress") : 0;
            point.RefreshProcessStage(index + 1, chests[index].Int("progress"), next, chests.Count);
        }
    }
}
