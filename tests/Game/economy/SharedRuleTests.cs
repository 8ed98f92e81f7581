/*
 * Checks the shared rules for boosts, events, stars, recipes, sign-in and mini games. Nearly every
 * test writes the few rows it needs with Sheet and then asks a formula through Tables, often on
 * both sides of a limit. The cost row test differs: it reads RealTables, so it fails when a row
 * named in CostRows is absent from the game's own data. Several sheets hold an extra row of
 * another map to show that it is left out.
 */
using System.Reflection;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;
using Manager;

namespace Bathhouse.Tests.Game.Economy;

/// <summary>The rules that the game shows and the server charges by, from one place.</summary>
public sealed class SharedRuleTests : GameTest
{
    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    [Fact]
    public void Every_named_cost_row_is_in_the_games_tables()
    {
        // Reflection picks up a newly added constant without a change here. Sheet, Number and Text
        // are skipped because they do not name rows, and the cast needs the remaining public
        // static fields to be strings.
        var rows = typeof(CostRows).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.Name is not (nameof(CostRows.Sheet) or nameof(CostRows.Number) or nameof(CostRows.Text)))
            .Select(field => (string)field.GetValue(null)!)
            .ToList();
        // Two constants for the same row would fail here, before the lookup.
        Assert.Equal(rows.Count, rows.Distinct().Count());
        Assert.All(rows, row => Assert.NotNull(RealTables.GetRow(CostRows.Sheet, row)));
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 30)]
    [InlineData(2, 40)]
    public void Each_horn_boost_of_the_day_costs_a_step_more(int boughtToday, long diamonds)
    {
        // Row 4009 is the first price and 4010 the step: after 2 boosts the next costs 20 + 2 * 10
        // = 40.
        Sheet("Cost", "id,numValue", "4009,20", "4010,10");
        Assert.Equal(diamonds, HornFormulas.BoostPrice(Tables, boughtToday));
    }

    [Theory]
    [InlineData(0, 100, false)]
    [InlineData(1000, 1000, true)]
    [InlineData(1000, 2799, true)]
    [InlineData(1000, 2800, false)]
    public void A_horn_boost_runs_for_its_seconds_and_a_start_of_0_is_none(long start, long now, bool boosted)
    {
        // A boost lasts 1800 seconds, so one started at 1000 still runs at 2799 and is over at
        // 2800. Start 0 needs its own rule, as at 100 it would otherwise still be running.
        Sheet("Cost", "id,numValue", "3305,1800", "3304,600", "3306,60");
        Assert.Equal(boosted, HornFormulas.IsBoosted(Tables, start, now));
        // Calls come every 600 seconds, or every 60 while boosted.
        Assert.Equal(boosted ? 60 : 600, HornFormulas.SecondsPerCall(Tables, boosted));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 11)]
    [InlineData(2, 8)]
    [InlineData(6, 6)]
    [InlineData(9, 6)]
    [InlineData(13, 6)]
    [InlineData(3, null)]
    [InlineData(14, null)]
    [InlineData(22, null)]
    public void An_event_in_place_of_its_video_costs_by_the_videos_reason(int reason, int? diamonds)
    {
        // Reasons 0, 1 and 2 have a row each, while 6, 9 and 13 share row 306. The reasons 3, 14
        // and 22 give null, which means no diamond price and not a free event.
        Sheet("Cost", "id,numValue", "303,10", "304,11", "305,8", "306,6");
        Assert.Equal(diamonds, EventFormulas.DiamondsInPlaceOfVideo(Tables, reason));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(5, 0)]
    public void A_map_has_the_trucks_of_its_stars(int stars, int trucks)
    {
        // The last row has star_id 2, so its 9 trucks must not reach map 1, where 2 stars give 3.
        // Five stars have no row and give 0.
        Sheet("SceneStar", "id,star_id,lv,need_prosperity,truck", "1,1,0,0,1", "2,1,1,20,2", "3,1,2,40,3", "4,2,2,40,9");
        Assert.Equal(trucks, MapFormulas.Trucks(Tables, "1", stars));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(19, 0)]
    [InlineData(20, 1)]
    [InlineData(45, 2)]
    public void Prosperity_earns_the_highest_star_that_it_reaches(int prosperity, int star)
    {
        // Row 4 belongs to another map and needs only 10, so mixing it in would give 3 stars at a
        // prosperity of 19.
        Sheet("SceneStar", "id,star_id,lv,need_prosperity", "1,1,0,0", "2,1,1,20", "3,1,2,40", "4,2,3,10");
        Assert.Equal(star, StarLevel.Earned(Tables, "1", prosperity));
        // The list of levels leaves out level 0, whose need is 0.
        Assert.Equal([20, 40], StarLevel.Of(Tables, "1").Select(level => level.Prosperity));
    }

    /// <summary>
    /// Division rounds up: 100 / 3 becomes 34. A productPower of 0 is taken as 1, so 5 takes 5
    /// seconds and nothing is divided by zero.
    /// </summary>
    [Theory]
    [InlineData(120, 60, 2)]
    [InlineData(100, 3, 34)]
    [InlineData(5, 0, 5)]
    public void A_recipe_takes_whole_seconds_and_a_started_one_counts(int needPower, int productPower, int seconds) =>
        Assert.Equal(seconds, ProductionFormulas.WholeSecondsOf(needPower, productPower));

    [Fact]
    public void The_newcomer_offer_and_the_task_advert_read_their_rows()
    {
        // The offer ends its 300 seconds after the given start, at 1300. An advert multiple of 0
        // is read as 1, so the reward is not wiped out.
        Sheet("Cost", "id,numValue", "4005,300", "103,0");
        Assert.Equal(1300, SignInFormulas.NewcomerOfferEnd(Tables, 1000));
        Assert.Equal(1, TaskFormulas.AdMultiple(Tables));
    }

    [Fact]
    public void A_sign_in_day_brings_its_diamonds_where_it_has_any_else_its_cash()
    {
        // Day 2 has both, and its 20 diamonds win over the 500 cash. The flag says whether the
        // amount is in diamonds, and a day without a row gives null.
        Sheet("Sign", "id,zuan,gold", "1,0,500", "2,20,500");
        Assert.Equal((500, false), SignInFormulas.DayReward(Tables, 1));
        Assert.Equal((20, true), SignInFormulas.DayReward(Tables, 2));
        Assert.Null(SignInFormulas.DayReward(Tables, 3));
    }

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 20)]
    public void A_mini_game_pays_twice_its_money_when_won_and_its_consolation_else(bool won, long cash)
    {
        // A win pays 2 * 50 = 100; a loss pays the fail cell as it stands.
        Sheet("GameLevel", "id,group,level,money,fail", "1,1,1,50,20");
        Sheet("SceneNumber", "id,dayNum", "1,3");
        Assert.Equal(cash, MiniGameFormulas.Cash(Tables.GetRow("GameLevel", "1")!, won));
        Assert.Equal(3, MiniGameFormulas.GamesPerDay(Tables, "1"));
    }

    [Fact]
    public void The_most_staff_a_buffs_length_and_a_recipes_cash_read_their_cells()
    {
        Sheet("SceneAreaNumber", "id,staff_max", "101,4");
        Sheet("Buff", "id,time", "1,600", "2,300");
        Sheet("SceneProductRecipe", "id,product,need_money", "1,7,250");
        Assert.Equal(4, StaffFormulas.MostStaff(Tables, "101"));
        // An area without a row allows no staff.
        Assert.Equal(0, StaffFormulas.MostStaff(Tables, "102"));
        Assert.Equal(
            (600, 300),
            (EventFormulas.BuffSeconds(Tables, BuffRows.DoubleIncome), EventFormulas.BuffSeconds(Tables, BuffRows.SpeedUp)));
        Assert.Equal(250, ProductionFormulas.CashPrice(Tables.GetRow("SceneProductRecipe", "1")!));
    }
}
