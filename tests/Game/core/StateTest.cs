/*
 * Supplies a login reply, matching sheets and a controllable calendar to the tests derived from
 * it. The constructor installs calendar and sheets before a test body runs; LogIn then passes a
 * Reply to the game state, and Tick moves time on. Dispose puts the former calendar back. Derived
 * tests calculate their expected values from these numbers, so a change here can shift results in
 * several classes.
 */
using Bathhouse.Game.Core;
using Bathhouse.Rules.Protocol;
using Microsoft.Extensions.Time.Testing;
using Field = Bathhouse.Rules.Protocol.LoginField;

namespace Bathhouse.Tests.Game.Core;

/// <summary>A test of the player's state, on a small map with a front desk, a locker room and a power area.</summary>
public abstract class StateTest : GameTest
{
    /// <summary>The server time of the login: noon on 15 January 2010.</summary>
    protected const int Now = 14 * Day + Day / 2;
    protected const int Day = 86_400;

    /// <summary>
    /// Area 11 has a level 2 facility and a production due at Now + 10, as Now is 1252800.
    /// </summary>
    protected const string Levels = """{"11":{"L":[2],"P":[{"r":5,"t":1252810}],"W":[]},"12":{"L":[],"P":[],"W":[]}}""";
    /// <summary>
    /// Times are written out as numbers: the buff ends at Now + 30 and the transport at Now + 4.
    /// They have to be adjusted by hand if Now changes.
    /// </summary>
    protected const string Map = """
        {"i":1,"g":100,"s":1,"sr":[],"t":0,"B":{"2":1252830},"tf":[],
         "O":{"R":[{"o":7,"v":0}],"T":{"1":{},"2":{"o":0,"t":1252804}}},
         "A":[{"i":11,"dc":2,"nc":2,"fc":0,"bt":0,"q":0,"lc":[{"k":0,"i":1}]},{"i":12,"dc":2,"nc":2,"fc":0,"bt":0,"q":0}]}
        """;

    /// <summary>
    /// Read by the initializer, before the constructor body replaces the calendar.
    /// </summary>
    private readonly TimeProvider formerCalendar = Clock.Calendar;

    protected StateTest()
    {
        Clock.Calendar = Calendar;
        Sheet("SceneArea", "id,area_id,scene_id,area_type,earnTime,payTime", "11,front_desk,1,1,9_01,6_00|18_00",
            "12,locker_room,1,2,,", "13,power_area,1,1,,");
        Sheet("SceneAreaNumber",
            "id,earn_type,consume,customer_num,offlineType,limit_type,staff_id,staff_expense_cd",
            "11,3,1,2,5,7,1,359", "12,2,2,1,2,8,1,359", "13,0,0,0,0,0,1,0");
        Sheet("SceneAreaStaffSpecies", "id,settlement_price", "1,10");
        Sheet("SceneAreaFacility", "id,regionId,index,itemId", "1100,11,0,desk", "1200,12,0,desk", "1300,13,0,pump");
        Sheet("SceneAreaItem", "id,level_value,profit_type", "desk,1,1", "pump,2,2");
        Sheet("SceneAreaItemLvNum", "group,lv,profit,profit_2,consume_total,prosperity_total", "1,1,2,20,1,5",
            "1,2,4,50,3,9", "2,1,30,0,0,1");
        Sheet("SceneNumber", "id,time_limit", "1,72");
        Sheet("StaffList", "id,attributes_ids", "1,1", "2,2#3#4#5#6#7");
        Sheet("StaffAttributes", "id,type,number", "1,1,1", "2,3,15", "3,3,-3", "4,4,120", "5,6,0.5", "6,7,1", "7,8,2");
        Sheet("GeneralManager", "id,value", "2,10");
        Sheet("AchievementGroup", "id,scene_id,task_list,reward", "1,1,1,2_5", "2,1,2,2_5");
        Sheet("Achievement", "id,target_type,target_value,reward_type,reward_value", "1,4,3,1,50", "2,4,9,1,50");
    }

    /// <summary>
    /// Looked up on each use, so after PlayerStates.Forget a test does not hold on to an earlier
    /// instance.
    /// </summary>
    protected static GlobalDataManater State => GlobalDataManater.Instance;

    protected static MapData Here => State.GetCurMapData();

    protected FakeTimeProvider Calendar { get; } = new();

    public override void Dispose()
    {
        // Clock.Calendar is static and would otherwise leave later tests on this test's stopped
        // clock.
        Clock.Calendar = formerCalendar;
        base.Dispose();
    }

    protected static string[] Reply(params (Field Field, object Value)[] changes)
    {
        // The order is the protocol's: fields are found by position, so an entry inserted or
        // removed here shifts those behind it.
        string[] fields =
        [
            "a002", $"{Now}", "0", $"{Now}", "guid", "account", "name", "7", "1", "100", "0", """{"0":"0","3":9}""", $"[{Map}]",
            $$$"""{"t":{{{Now}}},"V":{"24":3,"50":1,"42":2}}""", """{"G":[],"R":[],"A":{"1":{"v":{"4":2}}}}""", "0",
            $$$"""{"a":{"T":2,"t":{{{Now}}},"h":1,"f":[3]},"b":{"T":43,"h":[2]}}""", """{"100":4}""", "[]", "[]",
            "{}", "[]", Levels,
            """{"1":{"C":{"8":6}}}""", "{}", $$"""[{"s":1,"c":[1],"g":[],"t":{{Now + 60}},"rt":0,"d":0}]""",
        ];
        // Applied in order, so the last change to a field wins. Values are put in as text,
        // unchecked, which lets tests plant broken JSON.
        foreach (var (field, value) in changes)
            fields[LoginLine.PositionOf(field)] = $"{value}";
        return fields;
    }

    protected static void LogIn(params (Field Field, object Value)[] changes) => Assert.True(State.InitValue(Reply(changes)));

    /// <summary>Lets game minutes pass.</summary>
    protected void Tick(int minutes = 1)
    {
        for (var i = 0; i < minutes; i++)
        {
            // The calendar moves before UpdateTime and by one minute at a time, so the game sees
            // each minute separately and not one long jump.
            Calendar.Advance(TimeSpan.FromSeconds(GlobalDataManater.MinuteInterval));
            State.UpdateTime();
        }
    }
}
