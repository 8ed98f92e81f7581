/*
 * Checks the shared price, time and reward formulas against small tables that each test writes for
 * itself. A test first calls Sheet with a header line and one comma-separated line per row, then
 * passes Tables to a formula and compares the result with numbers worked out by hand. Formulas
 * that look at staff also take a view of the map, which the private Area and Map records at the
 * end supply. FacilityChain writes the linked sheets that an upgrade price needs.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;
using Manager;

namespace Bathhouse.Tests.Game.Economy;

/// <summary>The prices, times and rewards that the pages show and the server charges, from one place.</summary>
public sealed class SharedPriceTests : GameTest
{
    /// <summary>
    /// Kept as text because it is written into sheet rows; the tests parse it where an area wants a
    /// number.
    /// </summary>
    private const string Staff = "5";

    /// <summary>
    /// Looked up at each use, so a formula gets the tables of the current ExcelDataHelper instance.
    /// </summary>
    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    /// <summary>
    /// The cases fit area * 100 + index: area 12 and index 5 give 1205. Index 99 is the edge, since
    /// one more would read back as the next area.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 100)]
    [InlineData(12, 5, 1205)]
    [InlineData(3, 99, 399)]
    public void A_facility_is_numbered_by_its_area_and_its_index(int areaId, int index, int facilityId)
    {
        Assert.Equal(facilityId, FacilityIds.Of(areaId, index));
        Assert.Equal(index, FacilityIds.IndexOf(facilityId, areaId));
        Assert.Equal(areaId, FacilityIds.AreaOf(facilityId));
    }

    /// <summary>
    /// The rate is the cash for one gold and the division drops the rest: 250 at 100 gives 2, and
    /// 99 gives 0. Map 2 has a rate of 0 and map 3 has no row; both count as a rate of 1, so 7 cash
    /// gives 7 gold.
    /// </summary>
    [Theory]
    [InlineData("1", 250, 2)]
    [InlineData("1", 99, 0)]
    [InlineData("2", 7, 7)]
    [InlineData("3", 7, 7)]
    public void Cash_changes_into_whole_gold_at_the_maps_rate_of_at_least_one(string mapId, long cash, int gold)
    {
        Sheet("Scene", "id,gold_percent", "1,100", "2,0");
        Assert.Equal(gold, GoldFormulas.GoldFor(Tables, mapId, cash));
    }

    [Theory]
    [InlineData(1, 900, false)]
    [InlineData(2, 50, true)]
    public void An_upgrade_costs_diamonds_as_listed_and_cash_after_the_staffs_discount(int level, int amount, bool inDiamonds)
    {
        // The staff member points to attribute 9, which takes 10 percent off cash: 1000 becomes
        // 900. The 50 diamonds of level 2 stay whole although the same staff is there.
        FacilityChain();
        Sheet("StaffList", "id,attributes_ids", $"{Staff},9");
        Sheet("StaffAttributes", "id,type,number", $"9,{(int)StaffAttributeType.UpgradePrice},10");
        var area = new Area("1", [int.Parse(Staff)]);
        Assert.Equal((amount, inDiamonds), Prices.OfUpgrade(Tables, 101, level, area, new Map(area)));
        // The chain has no row for level 3, so there is no price at all, which differs from a
        // price of 0.
        Assert.Null(Prices.OfUpgrade(Tables, 101, 3, area, new Map(area)));
    }

    [Fact]
    public void Building_takes_the_areas_price_stars_and_materials_and_its_time_less_the_staffs_minutes()
    {
        // The two lists are split at # and paired by position, so 7#8 with 1#3 means one of
        // material 7 and three of material 8.
        Sheet("SceneAreaNumber", "id,price,build_time,limit_star,need_material_list,need_count_list", "4,300,600,2,7#8,1#3");
        Sheet("StaffList", "id,attributes_ids", $"{Staff},9");
        Sheet("StaffAttributes", "id,type,number", $"9,{(int)StaffAttributeType.BuildingTime},2");
        Assert.Equal((300, 2), (BuildFormulas.Price(Tables, "4"), BuildFormulas.StarsNeeded(Tables, "4")));
        Assert.Equal([(7, 1), (8, 3)], BuildFormulas.Materials(Tables, "4"));
        // An area without a row needs no materials; the result is an empty list.
        Assert.Empty(BuildFormulas.Materials(Tables, "5"));
        // Without staff the full 600 seconds stand. The attribute counts in minutes, so 2 takes
        // off 120 seconds and leaves 480.
        Assert.Equal(600, BuildFormulas.Seconds(Tables, "4", new Map()));
        Assert.Equal(480, BuildFormulas.Seconds(Tables, "4", new Map(new Area("1", [int.Parse(Staff)]))));
    }

    /// <summary>
    /// Only the first case is paid in materials: its price is a written 0 and it lists materials.
    /// An empty price cell is paid in cash even with materials listed, so empty and 0 must not be
    /// treated alike here.
    /// </summary>
    [Theory]
    [InlineData("0", "1#2", "3#4", false)]
    [InlineData("50", "1", "3", true)]
    [InlineData("0", "", "", true)]
    [InlineData("", "1", "2", true)]
    public void A_recipe_is_paid_in_cash_when_it_has_a_price_or_no_materials(
        string money, string materials, string counts, bool inCash)
    {
        Sheet("SceneProductRecipe", "id,need_money,need_material_list,need_count_list", $"1,{money},{materials},{counts}");
        Assert.Equal(inCash, ProductionFormulas.IsPaidInCash(Tables.GetRow("SceneProductRecipe", 1)!));
    }

    [Fact]
    public void Hiring_selling_and_an_absences_diamonds_read_their_rows()
    {
        // The hire price takes two steps, from area 4 to staff kind 2 and then to its 150, while a
        // candidate's 900 is read straight from the StaffList row.
        Sheet("SceneAreaNumber", "id,staff_id", "4,2");
        Sheet("SceneAreaStaffSpecies", "id,employ_price", "2,150");
        Sheet("StaffList", "id,employ_price", $"{Staff},900");
        Sheet("Material", "id,price", "7,12");
        Sheet("SceneNumber", "id,offline_zuan_num,Pr_diff_limit", "1,30,2");
        Assert.Equal(150, StaffFormulas.HirePrice(Tables, "4"));
        Assert.Equal(900, StaffFormulas.CandidatePrice(Tables, Staff));
        // A material without a row has a null sale price, not 0.
        Assert.Equal((12, null), (OrderFormulas.SalePrice(Tables, "7"), OrderFormulas.SalePrice(Tables, "8")));
        Assert.Equal((30, 2), (OfflineFormulas.DiamondPrice(Tables, "1"), EventFormulas.MakeUpsPerDay(Tables, "1")));
    }

    /// <summary>
    /// Both 0 and an empty cell are raised to 1 second.
    /// </summary>
    [Theory]
    [InlineData("90", 90)]
    [InlineData("0", 1)]
    [InlineData("", 1)]
    public void A_trip_takes_at_least_a_second(string seconds, int trip)
    {
        Sheet("SceneOrder", "id,need_seconds", $"1,{seconds}");
        Assert.Equal(trip, OrderFormulas.TripSeconds(Tables.GetRow("SceneOrder", 1)!));
    }

    [Fact]
    public void A_task_reward_has_a_material_only_with_one_and_a_count()
    {
        // Row 2 has a count without a material and row 3 a material with a count of 0; neither
        // counts as having a material.
        Sheet("TaskReward", "id,money,zuan,material,count", "1,500,0,7,2", "2,0,10,0,3", "3,0,0,7,0");
        Assert.Equal(new TaskReward(500, 0, 7, 2), TaskFormulas.RewardOf(Tables, "1"));
        var hasMaterial = new[] { "1", "2", "3" }.Select(id => TaskFormulas.RewardOf(Tables, id)!.Value.HasMaterial);
        Assert.Equal([true, false, false], hasMaterial);
        Assert.Null(TaskFormulas.RewardOf(Tables, "4"));
    }

    /// <summary>
    /// The cases fit 10 * 720 / (shiftSeconds + 1): 359 gives 7200 / 360 = 20. At -1 the divisor
    /// would be 0, and the wage is then 0 instead of an error.
    /// </summary>
    [Theory]
    [InlineData(359, 20)]
    [InlineData(719, 10)]
    [InlineData(0, 7200)]
    [InlineData(-1, 0)]
    public void The_shown_daily_wage_counts_a_shift_of_one_second_more(int shiftSeconds, int wage)
    {
        Sheet("SceneAreaNumber", "id,staff_id,staff_expense_cd", $"4,2,{shiftSeconds}");
        Sheet("SceneAreaStaffSpecies", "id,settlement_price", "2,10");
        Assert.Equal(wage, Tables.ShownDailyWage("4"));
    }

    /// <summary>Facility 101 of a chain whose first level costs 1000 cash and whose second 50 diamonds.</summary>
    private void FacilityChain()
    {
        // Facility 101 leads to item 7, item 7 to list 70, and the list's row for the level to
        // cost row 701 or 702. A broken link anywhere leaves the upgrade without its price, so
        // change these ids together.
        Sheet("SceneAreaFacility", "id,regionId,index,itemId", "101,1,1,7");
        Sheet("SceneAreaItem", "id,list_id", "7,70");
        Sheet("SceneAreaItemLvModel", "id,item_id,list_id,lv", "701,701,70,1", "702,702,70,2");
        Sheet("SceneAreaItemLvCost", "id,item_id,price,price_type", "701,701,1000,1", $"702,702,50,{Prices.DiamondPriceType}");
    }

    /// <summary>
    /// Just the id and the staff vary; the other members return fixed values that satisfy the
    /// interface.
    /// </summary>
    private sealed record Area(string AreaId, IEnumerable<int> StaffIds) : IAreaView
    {
        public bool IsBuilding => false;

        public int DayStaff => 1;

        public IEnumerable<FacilityLevel> Facilities => [];
    }

    /// <summary>
    /// The params list lets new Map() stand for a map with no areas and so no staff.
    /// </summary>
    private sealed class Map(params IAreaView[] areas) : IMapView
    {
        public string MapId => "1";

        public IEnumerable<IAreaView> Areas => areas;
    }
}
