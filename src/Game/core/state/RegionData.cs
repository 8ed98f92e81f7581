using System.Text.Json.Nodes;

namespace Bathhouse.Game.Core;

/// <summary>The client's copy of one held area: its building, staff, facilities and production.</summary>
public sealed partial class RegionData : IAreaView
{
    private const string AreaSheet = "SceneArea";
    private const string NumberSheet = "SceneAreaNumber";
    private const int GuestRoomType = 2;
    private const int MixedBathType = 5;

    /// <summary>The record of an area that is not held.</summary>
    public RegionData() { }

    /// <param name="regionData">The area's entry in its map.</param>
    /// <param name="regionLvData">Its facility levels and production.</param>
    public RegionData(JsonNode? regionData, string regionId, JsonNode? regionLvData)
    {
        (RegionId, IsBuilded) = (regionId, true);
        RegionName = AreaCell("area_id");
        m_earnType = (RegionEarnType)Tables.Int(NumberSheet, regionId, "earn_type");
        (m_earnTimeList, m_shiftTimeList) = (EncodeTimeData("earnTime"), EncodeTimeData("payTime"));

        (m_dayEmployeeNum, m_nightEmployeeNum) = (regionData.Int("dc"), regionData.Int("nc"));
        (m_buildFinishTime, m_employeeVacancy) = (regionData.Int("bt"), regionData.Int("fc"));
        BuyedProduceNum = regionData.Int("q");
        foreach (var slot in regionData.Members()["lc"] as JsonArray ?? [])
            employeeIdList.Add(new EmployeeAttributes { index = slot.Int("k"), roleId = slot.Int("i") });

        CalBuildTime();
        CalCurWordType();
        ReadFacilities(regionLvData.Member("L") as JsonArray);
        UpdateRegionLvValue();
        UpdateProduce(regionLvData.Member("P") as JsonArray);
        ProduceWaitDatas.AddRange(regionLvData.Member("W").Texts());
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

    public void UpdateProduce(JsonArray? list)
    {
        if (list is null)
            Log.Error("parse regionProduceData error!!!");

        ProduceDatas.Refill((list ?? []).Select(entry =>
            new ProduceData(entry.Text("r"), entry.Int("t"), State.SecondsUntil(entry.Int("t")))));
    }

    /// <summary>How many products wait to be collected.</summary>
    public int ProduceFinishNum()
    {
        var finished = 0;
        foreach (var product in ProduceDatas)
            finished += product.SurplusTime <= 0 ? 1 : 0;
        return finished;
    }

    private void ReadFacilities(JsonArray? levels)
    {
        if (levels is null)
            Log.Error("parse regionLvData error!!!");

        foreach (var (index, level) in (levels ?? []).Ints().Index().Where(facility => facility.Item > 0))
        {
            if (Tables.GetRow("SceneAreaFacility", ["regionId", RegionId, "index", index.ToString()]) is { } facility)
                ItemDatas.Add(new ItemData(facility.id, level));
            else
                Log.Error($"init itemData exception:{RegionId},index:{index}");
        }
    }
}
