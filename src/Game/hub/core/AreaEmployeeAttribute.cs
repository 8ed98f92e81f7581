namespace Bathhouse.Game.Hub;

/// <summary>What the pages show of one area and its staff. A missing row gives empty texts and zeros.</summary>
public sealed class AreaEmployeeAttribute
{
    private const string CleaningTimeRow = "7";

    /// <summary>The staff id of an area that has no staff.</summary>
    private const int NoStaff = 0;

    private static readonly RowData NoRow = new();

    public AreaEmployeeAttribute(string name, string mapId)
    {
        var (sheets, language) = (ExcelDataHelper.Instance, LocalizationManager.Instance);
        var area = sheets.GetRow(SheetNames.SceneArea, ["area_id", name, "scene_id", mapId]) ?? NoRow;
        (areaName, id, areaType) = (name, area.id.ToInt(), area.Int("area_type"));
        (areaIcon, areaBuildIco, areaFunctionIco) = (area.Text("icon"), area.Text("icon_building"), area.Text("icon_function"));
        (staff_type, staff_icon, staffCheck) = (area.Text("staff_type"), area.Text("staff_icon"), area.Int("staff_check"));
        (upgrdType, areaAttributeUiType) = (area.Int("area_upgrde_show"), area.Int("area_show"));
        (handleTime, statisticsShowType, listLevel) = (area.Int("handle_time"), area.Int("showType"), area.Int("show_level"));
        functionDescribe = area.Text(
            language.LanguageName == LocalizationManager.LANGUAGE_CHINESE ? "des_function_Chinese" : "des_function_English");
        roomCleaningTime = sheets.GetValue("Config", CleaningTimeRow, "deploy").ToFloat();

        var numbers = sheets.GetRow(SheetNames.SceneAreaNumber, id) ?? NoRow;
        (productType, customerNum) = (numbers.Int("product_type"), numbers.Int("customer_num"));
        (staffId, needDayShiftMaxSum) = (numbers.Int("staff_id"), StaffFormulas.MostStaff(sheets.Tables, $"{id}"));
        (staffExpenseCd, consumeOxygen) = (numbers.Int("staff_expense_cd"), numbers.Int("consume"));

        // An area without staff has no staff row to read its prices from; an area with staff but without a row is a fault.
        if (staffId != NoStaff)
        {
            var staff = sheets.GetRow(SheetNames.SceneAreaStaffSpecies, staffId) ?? NoRow;
            (employPrice, settlementPrice) = (StaffFormulas.HirePrice(sheets.Tables, $"{id}"), staff.Int("settlement_price"));
        }

        (areaNameText, areaDescribe) = (AreaTexts.Title(mapId, name), AreaTexts.Description(mapId, name));
        staffName = language.GetExcelValue(LocalizationManager.MessageSheet, "name", staff_type, "desc_");
    }

    public string areaName { get; }

    public int id { get; }

    public int areaType { get; }

    public int productType { get; }

    public string areaNameText { get; }

    public string areaNameIco => "";

    public string areaDescribe { get; }

    public string functionDescribe { get; }

    public string areaIcon { get; }

    public string areaBuildIco { get; }

    public string areaFunctionIco { get; }

    public int upgrdType { get; }

    /// <summary>The layout of the area's page.</summary>
    public int areaAttributeUiType { get; }

    public int statisticsShowType { get; }

    public int listLevel { get; }

    public int customerNum { get; }

    public int handleTime { get; }

    public float roomCleaningTime { get; }

    public int staffId { get; }

    public string staff_type { get; }

    public string staffName { get; }

    public string staff_icon { get; }

    /// <summary>1 when each bought table needs one of the staff.</summary>
    public int staffCheck { get; }

    public int employPrice { get; }

    public int settlementPrice { get; }

    public int staffExpenseCd { get; }

    public int needDayShiftMaxSum { get; }

    public int needNightShiftSum => needDayShiftMaxSum;

    public int haveDayShiftSum { get; set; }

    public int haveNightShiftSum { get; set; }

    public int employeeVacancy { get; set; }

    /// <summary>1 while the area shows that it needs staff.</summary>
    public int isOpenHire { get; set; }

    public int consumeOxygen { get; }

    public float buildtimeRemaining { get; set; } = 1;

    /// <summary>Whether the player holds the area, built or still under construction.</summary>
    public bool isBuilding { get; set; }

    /// <summary>What one service earns. This and the values below are worked out by the pages.</summary>
    public float curEarnings { get; set; }

    public float curRegularIncome { get; set; }

    public float curAreaTime { get; set; }

    public int goodsConsumeOxygen { get; set; }

    /// <summary>How far the facilities are upgraded; -1 until that is known.</summary>
    public float goodsUpAllProgress { get; set; } = -1;

    internal void Follow(MapData map)
    {
        if (map.RegionByName(areaName) is { } region)
            (isBuilding, buildtimeRemaining, employeeVacancy) = (true, (float)region.SurplusBuildTime, region.m_employeeVacancy);
        haveDayShiftSum = map.CurEmployNum(areaName, WorkType.daytime);
        haveNightShiftSum = map.CurEmployNum(areaName, WorkType.night);
    }
}

/// <summary>Whether an area lacked staff when the map was loaded.</summary>
public sealed class LoadMapAreaHiringStatus
{
    public int isOpenHire { get; set; }
}
