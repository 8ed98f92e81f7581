using Bathhouse.Game.Boot.Net;
using Stage = Bathhouse.Game.Hub.ServiceUpManage.ActivityStage;

namespace Bathhouse.Game.Hub;

/// <summary>The HUD's way into the limited-time activity. It keeps the hub's stage, and shows only while there is one.</summary>
public sealed class ActivityEntrance : Behaviour
{
    private const string QualifyingMap = "2";
    private const int QualifyingStars = 3;

    private List<ActivityWindow>? schedule;
    private float sinceCheck = 1;
    private bool isLeaving;

    public required Image gambleIconImg { get; init; }

    public required Label activityEndTime { get; init; }

    /// <summary>What the player has earned in the activity.</summary>
    public required Label nextProcessTxt { get; init; }

    public required SceneObject activiteRedPoint { get; init; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static bool IsQualified => Player.CurMapNum >= 2 && Player.GetMapData(QualifyingMap).StarNum >= QualifyingStars;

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
            SocketManager.Instance.Send(Request.Plain(SocketMessage.Net_changeMap, home));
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
        schedule ??= ActivityWindow.OfYear(now.Year);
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
        activiteRedPoint.SetActive(Player.ActivityId != hub.curActivity);
        nextProcessTxt.Text = hub.EntranceShowStage == Stage.OPEN ? UiMainInterface.FormatAmount(Player.ActivityTotalIncome) : "";
        gambleIconImg.Sprite = hub.EntranceShowStage switch
        {
            Stage.OPEN => hub.GetCurSprite("icon_ty_sjjm_xhqb"),
            Stage.RANK => hub.GetCurSprite("main_icon_01_paihangbang"),
            _ => hub.GetCurSprite("main_icon_02_huodongchangjing"),
        };
    }
}
