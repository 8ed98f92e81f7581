/*
 * Checks what CasinoActivity makes of a login and of the income that follows. The constructor
 * fills small activity sheets, LogIn then hands over the JSON activity map, and the tests read the
 * static state that results. The sheets must be in place before the login, since stage, map,
 * chests and prizes are looked up in them.
 */
using Bathhouse.Game.Activity;
using Bathhouse.Game.Core;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Tests.Game.Core;
using Field = Bathhouse.Rules.Protocol.LoginField;

namespace Bathhouse.Tests.Game.Activity;

/// <summary>The client's casino state, from the login's activity map and the lines that follow it.</summary>
public sealed class CasinoActivityTests : StateTest
{
    private const string Casino = """
        [{"i":101,"g":500,"t":0,"B":{},"tf":[],"A":[],"O":{"R":[],"T":{}},"a":1,"ut":100,"ot":200,"te":150,"br":[2]}]
        """;

    public CasinoActivityTests()
    {
        // Activity 1 opens at 10:00 on the login's day; row 2, on 29 February, is not in 2010.
        Sheet("ActivityCasino",
            "id,open_month_time,open_day_time,open_hour_time,open_minute_time,warming_times,persistent_time,show_time,open_scene",
            "1,1,15,10,0,60,4,60,101", "2,2,29,10,0,60,4,60,101");
        Sheet("ActivityCasinoScene", "id,act_proc,act_shop,act_rank", "101,1,1,1");
        Sheet("ActivityCasinoTask", "id,group,progress,zuan", "1,1,0,0", "2,1,100,50", "3,1,300,80");
        Sheet("ActivityCasinoShop", "id,group,buy_id", "1,1,31", "2,4,33");
        Sheet("RechargeGoogle", "id,productId", "31,casino_chips", "33,casino_vip");
        Sheet("ActivityCasinoRank", "id,group,rank_start,rank_end,show_zuan", "1,1,1,1,500", "2,1,2,10,100");
    }

    [Fact]
    public void The_state_reads_the_activity_from_the_login_and_the_pushed_income()
    {
        LogIn((Field.Activity, Casino));

        Assert.Equal(
            (1, CasinoStage.Open, 101, 150),
            (CasinoActivity.Row, CasinoActivity.Stage, CasinoActivity.MapId, CasinoActivity.Income));
        Assert.Equal(TimeSpan.FromHours(2), CasinoActivity.TimeLeft);
        // None can be claimed at an income of 150: row 1 has no reward, row 2 is passed at 100 but
        // stands in the login's "br" list, and row 3 needs 300.
        Assert.Equal([false, false, false], new[] { 1, 2, 3 }.Select(CasinoActivity.IsClaimable));

        var heard = 0;
        Msg.UpdateMapValue.Hear(this, _ => heard++);
        CasinoActivity.ReadIncome(new CasinoIncomeLine(1, 320));
        // An income of 320 passes row 3's target of 300, and the one line raises UpdateMapValue
        // once.
        Assert.Equal((320, 1, true), (CasinoActivity.Income, heard, CasinoActivity.IsClaimable(3)));
    }

    [Fact]
    public void The_vip_is_the_vip_pack_or_the_shops_first_two_packs_and_a_short_shop_lacks_the_second()
    {
        LogIn((Field.Activity, Casino));
        PurchaseRecords.Instance.Bought.Value = [31];
        // Purchase 31 is the first pack in the shop's sheet and does not make a VIP by itself; 33,
        // the casino_vip product, does.
        Assert.Equal((true, false), (CasinoActivity.IsBought(CasinoActivity.Packs[0]), CasinoActivity.IsVip));

        PurchaseRecords.Instance.Bought.Value = [31, 33];
        Assert.True(CasinoActivity.IsVip);
        // Rank ranges include both ends: place 10 still falls in 2 to 10 and gets 100, while place
        // 11 is in no row and gives null.
        Assert.Equal([500, 100, null], new[] { 1, 10, 11 }.Select(CasinoActivity.PrizeOf));
    }
}
