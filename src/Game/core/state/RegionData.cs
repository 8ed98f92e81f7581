using Bathhouse.Game.Economy;
using Bathhouse.Game.Staff;

namespace Bathhouse.Game.Core;

/// <summary>The client's copy of one held area: its building, staff, facilities and production.</summary>
public sealed partial class RegionData : IAreaView
{
    private const string AreaSheet = SheetNames.SceneArea;
    private const string NumberSheet = SheetNames.SceneAreaNumber;
    private const int GuestRoomType = 2;
    private const int MixedBathType = 5;

    /// <summary>The record of an area that is not held.</summary>
    public RegionData() { }

    /// <param name="area">The area's entry in its map.</param>
    /// <param name="levels">Its facility levels and production.</param>
    public RegionData(AreaShape area, LevelsShape levels)
    {
        (RegionId, IsBuilded) = ($"{area.Id}", true);
        RegionName = AreaCell("area_id");
        m_earnType = (RegionEarnType)Tables.Int(NumberSheet, RegionId, "earn_type");
        (m_earnTimeList, m_shiftTimeList) = (EncodeTimeData("earnTime"), EncodeTimeData("payTime"));

        (m_dayEmployeeNum, m_nightEmployeeNum) = (area.DayStaff, area.NightStaff);
        (m_buildFinishTime, m_employeeVacancy) = (area.BuildEnd, area.Vacancies);
        BuyedProduceNum = area.BoughtProductionSlots;
        foreach (var slot in area.Staff ?? [])
            employeeIdList.Add(new EmployeeAttributes { index = slot.Slot, roleId = slot.StaffId });

        CalBuildTime();
        CalCurWordType();
        ReadFacilities(levels.Levels);
        UpdateRegionLvValue();
        UpdateProduce(levels.Production);
        ProduceWaitDatas.AddRange(levels.Waiting.Select(recipe => $"{recipe}"));
    }

    /// <summary>The area's row of "SceneArea".</summary>
    public string RegionId { get; } = "";

    public string RegionName { get; } = "";

    /// <summary>Whether the area is held, even if it is still being built.</summary>
    public bool IsBuilded { get; }

    /// <summary>Seconds of building left; 0 or less once the area stands.</summary>
    public double SurplusBuildTime { get; set; }

    /// <summary>The server time at which building ends, or 0.</summary>
    public double m_buildFinishTime { get; set; }

    public RegionEarnType m_earnType { get; }

    public int m_dayEmployeeNum { get; private set; }

    public int m_nightEmployeeNum { get; private set; }

    public int m_employeeVacancy { get; private set; }

    public List<EmployeeAttributes> employeeIdList { get; } = [];

    public int ConsumeOxygen { get; private set; }

    public int SupplyOxygen { get; private set; }

    public int Prosperity { get; private set; }

    /// <summary>The facilities that have a level.</summary>
    public List<ItemData> ItemDatas { get; } = [];

    public RoomCleanState CurRoomState { get; set; }

    /// <summary>Whether no guest has taken the room.</summary>
    public bool IsEmpty { get; set; } = true;

    public List<ProduceData> ProduceDatas { get; } = [];

    /// <summary>The recipes that wait for a free place on the line.</summary>
    public List<string> ProduceWaitDatas { get; } = [];

    /// <summary>How many places on the line were bought.</summary>
    public int BuyedProduceNum { get; set; }

    public bool IsBuilding => SurplusBuildTime > 0;

    public bool IsGuestRoom => AreaCell("area_type").ToInt() == GuestRoomType;

    public bool IsMixedBath => AreaCell("area_type").ToInt() == MixedBathType;

    /// <summary>How many customers the area takes at a time.</summary>
    public int CurAccepNum => Tables.Capacity(this);

    string IAreaView.AreaId => RegionId;

    int IAreaView.DayStaff => m_dayEmployeeNum;

    IEnumerable<int> IAreaView.StaffIds => employeeIdList.Select(slot => slot.roleId);

    IEnumerable<FacilityLevel> IAreaView.Facilities => ItemDatas.Select(item => new FacilityLevel(item.ItemId, item.Level));

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    private static GlobalDataManater State => GlobalDataManater.Instance;

    /// <summary>A cell of the area's row of "SceneArea".</summary>
    public string AreaCell(string column) => Tables.GetValue(AreaSheet, RegionId, column);

    /// <summary>Whether a guest can take the room.</summary>
    public bool IsReady() => !IsBuilding && CurRoomState == RoomCleanState.Clean && IsEmpty;

    /// <summary>Income per game day.</summary>
    public float TotalIncome() => Tables.IncomePerDay(this, State.GetCurMapData());

    /// <summary>Wages per game day.</summary>
    public float TotalPay() => Tables.PayPerDay(this);

    public int TotalCapacity() => IsBuilding ? 0 : Tables.Int(NumberSheet, RegionId, "gambler_num");

    public int GetDayEmployeeNum() => m_dayEmployeeNum;

    public int CurEmployNum(WorkType workType) => workType == WorkType.night ? m_nightEmployeeNum : m_dayEmployeeNum;

    public void UpdateEmloy(int dayNum, int nightNum, int employeeVacancy)
    {
        (m_dayEmployeeNum, m_nightEmployeeNum, m_employeeVacancy) = (dayNum, nightNum, employeeVacancy);
        Msg.UpdateEmployNum.Fire(RegionName, dayNum, nightNum, m_curWorkType);
    }

    public void UpdateEmployNum(int addDay, int addNight)
    {
        m_dayEmployeeNum += addDay;
        m_nightEmployeeNum += addNight;
    }

    /// <returns>True for a new facility, false for a new level of one that is held.</returns>
    public bool AddItem(ItemData item)
    {
        var isNew = ItemDatas.Put(item, held => held.Id == item.Id);
        UpdateRegionLvValue();
        return isNew;
    }

    public void UpdateRegionLvValue() => (ConsumeOxygen, SupplyOxygen, Prosperity) = Tables.Totals(this);

    public void UpdateProduce(IReadOnlyList<ProductionEntryShape>? list)
    {
        if (list is null)
            Log.Error("parse regionProduceData error!!!");

        ProduceDatas.Refill((list ?? []).Select(entry =>
            new ProduceData($"{entry.Recipe}", entry.End, State.SecondsUntil(entry.End))));
    }

    /// <summary>How many products wait to be collected.</summary>
    public int ProduceFinishNum()
    {
        var finished = 0;
        foreach (var product in ProduceDatas)
            finished += product.SurplusTime <= 0 ? 1 : 0;
        return finished;
    }

    private void ReadFacilities(IReadOnlyList<int> levels)
    {
        foreach (var (index, level) in levels.Index().Where(facility => facility.Item > 0))
        {
            if (Tables.GetRow(SheetNames.SceneAreaFacility, ["regionId", RegionId, "index", index.ToString()]) is { } facility)
                ItemDatas.Add(new ItemData(facility.id, level));
            else
                Log.Error($"init itemData exception:{RegionId},index:{index}");
        }
    }
}
