using Bathhouse.Game.Boot.Net;

namespace Bathhouse.Game.Core;

public sealed partial class RegionData
{
    /// <summary>A clock that was set back must not bring a second pay request for the same shift.</summary>
    private const double LeastSecondsBetweenShifts = 10;

    private double shiftTimeCheck = double.NegativeInfinity;

    /// <summary>The minutes of the game day at which timed income is asked for.</summary>
    public List<int> m_earnTimeList { get; } = [];

    /// <summary>The minutes of the game day at which the shift changes; the day shift starts at the first.</summary>
    public List<int> m_shiftTimeList { get; } = [];

    public WorkType m_curWorkType { get; private set; }

    public WorkType CurWorkType() => m_curWorkType;

    /// <summary>Reads a cell such as "8_00|20_00" as minutes of the day.</summary>
    public List<int> EncodeTimeData(string column) =>
    [
        .. AreaCell(column).Split('|')
            .Select(time => time.Split('_'))
            .Where(parts => parts.Length == 2)
            .Select(parts => parts[0].ToInt() * GlobalDataManater.MinutesOneHour + parts[1].ToInt()),
    ];

    public void CalBuildTime() =>
        SurplusBuildTime = m_buildFinishTime > 0 ? State.SecondsUntil((int)m_buildFinishTime) : m_buildFinishTime;

    /// <summary>Sets the shift from the game clock.</summary>
    public void CalCurWordType()
    {
        var next = m_shiftTimeList.FindIndex(change => State.TotalMinutes < change);
        m_curWorkType = m_shiftTimeList.Count < 2 || next % 2 == 1 ? WorkType.daytime : WorkType.night;
    }

    public bool CalEarn(int totalMinutes) =>
        m_earnType is RegionEarnType.FixTime or RegionEarnType.Mixed && m_earnTimeList.Contains(totalMinutes);

    /// <summary>Changes the shift if this is a minute for it.</summary>
    public bool CalShift(int totalMinutes, out WorkType workType)
    {
        workType = WorkType.daytime;
        if (IsBuilding || !m_shiftTimeList.Contains(totalMinutes))
            return false;

        workType = m_curWorkType = m_curWorkType == WorkType.daytime ? WorkType.night : WorkType.daytime;
        return true;
    }

    /// <summary>Announces the area if it stands; with <paramref name="unlock"/>, also while it is being built.</summary>
    public void CheckBuildTime(bool unlock)
    {
        if (IsBuilding)
        {
            if (unlock)
                Msg.UnlockRegionSuccess.Fire(RegionName, SurplusBuildTime);
            return;
        }

        Msg.UpdateTotalRoomNum.Fire();
        Msg.UnlockRegionSuccess.Fire(RegionName, SurplusBuildTime);
        Msg.BuildRegion.Fire(RegionId, 1, RegionName);
        foreach (var item in ItemDatas)
            Msg.UpdateTask.Fire(ConditionType.ItemAmount, item.ItemId, item.Level);
        UpdateEmloy(m_dayEmployeeNum, m_nightEmployeeNum, m_employeeVacancy);
        State.GetCurMapData().UpdateIncomeAndPay();
    }

    /// <summary>One game minute.</summary>
    public void UpdateTime(bool isCurMap, bool isActivityScene, string activityId)
    {
        if (IsBuilding)
        {
            SurplusBuildTime -= GlobalDataManater.MinuteInterval;
            if (isCurMap)
                CheckBuildTime(unlock: false);
        }
        else if (isCurMap)
        {
            SettleMinute(isActivityScene ? activityId : null);
        }

        for (var i = 0; i < ProduceDatas.Count; i++)
            ProduceDatas[i] = ProduceDatas[i] with { SurplusTime = GlobalDataManater.CountDown(ProduceDatas[i].SurplusTime) };
    }

    public void AddServerTimeListener() => Msg.UpdateServerTime.Hear(this, OnServerTime);

    public void RemoveServerTimeListener() => Msg.UpdateServerTime.StopHearing(this);

    private void OnServerTime()
    {
        RemoveServerTimeListener();
        CalBuildTime();
        Log.Info($"buil region name:{RegionName}");
    }

    private void SettleMinute(string? activityId)
    {
        if (CalEarn(State.TotalMinutes))
            SocketManager.Instance.Send(activityId is null
                ? new ClockIncomeRequest(RegionId.ToInt())
                : new ActivityClockIncomeRequest(activityId.ToInt(), RegionId.ToInt()));

        if (Clock.Time - shiftTimeCheck < LeastSecondsBetweenShifts
            || TutorialManager.IsTutorial
            || !CalShift(State.TotalMinutes, out _))
            return;

        shiftTimeCheck = Clock.Time;
        SocketManager.Instance.Send(activityId is null
            ? new ShiftPayRequest(RegionId.ToInt())
            : new ActivityShiftPayRequest(activityId.ToInt(), RegionId.ToInt()));
        if (RegionName == DataAreaManager.NewRegionId.rest_area)
            State.GetCurMapData().OfferCleaningIfDirty();
    }

}
