/*
 * Runs a limited-time casino activity against a running server and checks both the text lines it
 * answers and the state it saves. The request codes and ids at the top tie the requests to the
 * small tables built in the same class. Tests reach the casino through Qualified, which makes a
 * player with the needed stars, and InCasino, which then moves the clock to 14:00 and unlocks it.
 * Time moves by Pass, so amounts and stages follow from exact seconds. Saved gives the stored
 * player, and accounts remembers the logins needed after a restart.
 */
using System.Text.Json.Nodes;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Store;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;

namespace Bathhouse.Tests.Server;

/// <summary>
/// The casino activity over the real port, on the small maps with a casino of one area and two facilities. Its activity 1
/// warms up at 13:00 on the test's first day, opens at 14:00, ends at 16:00 and shows its ranking until 17:00.
/// </summary>
public sealed class CasinoTests() : ServerTest(Tables)
{
    /// <summary>
    /// The asked-for request codes; fields follow them in order, mostly starting with the activity
    /// id.
    /// </summary>
    private const string Unlock = SocketMessage.Net_activityUnlockScene, Enter = SocketMessage.Net_activityOpenScene;
    private const string Upgrade = SocketMessage.Net_activityUpgradeItem, Claim = SocketMessage.Net_activityGetTaskAward;
    private const string Ranks = SocketMessage.Net_activityReqRankData;
    private const string Build = SocketMessage.Net_activityUnlockRegion, Hurry = SocketMessage.Net_activityQuickBuild;
    /// <summary>
    /// These ids must match the table rows below: the hall and the room are areas of scene 101, and
    /// the three facilities stand in the hall. Wheel and Table hold item 41, which has two levels;
    /// Lamp holds item 43, which consumes oxygen.
    /// </summary>
    private const int Activity = 1, Hall = 1011, Room = 1012, Wheel = 101100, Table = 101101, Lamp = 101102;

    /// <summary>
    /// Static because it is handed to the base constructor, which runs before instance members can
    /// be used. The expected amounts in the tests come from these rows: item 41 costs 100 to buy
    /// and 800 to raise, and earns 10 and then 30 a round. Change a number here and the sums in the
    /// assertions must follow.
    /// </summary>
    private static readonly GameTables Tables = SmallMap.Plus(
        ("Cost", "id,numValue\n901,7\n9501,10\n9502,2\n9503,3\n9504,100\n9505,200\n9506,50\n9507,1000"),
        ("ActivityCasino", """
            id,open_month_time,open_day_time,open_hour_time,open_minute_time,warming_times,persistent_time,show_time,open_scene
            1,6,1,14,0,60,2,60,101
            2,2,29,10,0,60,2,60,101
            3,6,20,14,0,60,2,60,101
            """),
        ("ActivityCasinoScene", "id,act_proc,act_shop,act_rank\n101,1,1,1"),
        ("ActivityCasinoTask",
            "id,group,progress,zuan,box,general,card,box_picture\n1,1,0,0,0,0,,\n2,1,100,50,0,0,,\n3,1,5000,0,0,2,,"),
        ("ActivityCasinoShop", "id,group,buy_id\n1,1,31\n2,1,32\n3,4,33"),
        ("RechargeGoogle",
            "id,type,productId,contents\n31,3,casino_chips,diamonds:300\n32,3,casino_highroller,gold:10\n33,3,casino_vip,"),
        ("ActivityCasinoRank", "id,group,rank_start,rank_end,show_zuan,mail\n1,1,1,1,500,101\n2,1,2,50,100,102"),
        ("EmailReward", "id,zuan,gold,occasion,title,text\n101,500,0,4,头名,第一\n102,100,0,4,上榜,上榜"),
        ("SceneArea", "id,scene_id,area_id,area_type,staff_type,staff_check\n1011,101,slot_hall,1,,0\n1012,101,card_room,1,,0"),
        ("SceneAreaNumber", """
            id,open_type,start_staff,start_vacancy,staff_max,price,limit_star,consume,build_time
            1011,0,0,0,0,0,0,0,0
            1012,1,0,0,0,200,0,0,60
            """),
        ("SceneAreaFacility", "id,regionId,index,itemId,start_lv\n101100,1011,0,41,0\n101101,1011,1,41,0\n101102,1011,2,43,0"),
        ("SceneAreaItem", "id,list_id,level_value,profit_type\n41,4,4,1\n43,5,5,1"),
        ("SceneAreaItemLvModel", "id,item_id,list_id,lv,table_dec\n41,41,4,1,0\n42,42,4,2,0\n43,43,5,1,0"),
        ("SceneAreaItemLvCost", "id,item_id,price,price_type\n41,41,100,1\n42,42,800,1\n43,43,100,1"),
        ("SceneAreaItemLvNum", "id,group,lv,profit,consume_total,prosperity_total\n41,4,1,10,0,0\n42,4,2,30,0,0\n43,5,1,0,5,0"));

    /// <summary>
    /// Collects what the server reports through OnNotice, so a test can look for the message about
    /// a skipped row.
    /// </summary>
    private readonly List<string> notices = [];

    /// <summary>
    /// Hides the base options to add the notice handler. It takes effect only when passed to
    /// Restart, as the stage test does.
    /// </summary>
    private new ServerOptions Options => base.Options with { OnNotice = notices.Add };

    /// <summary>Seconds from the test's start to 14:00, when the activity opens.</summary>
    private const int ToOpening = 2 * 3600;

    /// <summary>
    /// The rows sit on the edges of the stages. The close counts as open, so 4 * 3600 (16:00:00)
    /// still lets the player in, and one second later only the ranking answers.
    /// </summary>
    public static TheoryData<int, bool, bool> Stages => new()
    {
        // seconds after 12:00, whether the casino opens, whether the ranking answers
        { 3599, false, false }, // before the warm-up
        { 3600, false, false }, // the warm-up
        { ToOpening, true, true }, // the opening
        { 4 * 3600, true, true }, // the last second open
        { (4 * 3600) + 1, false, true }, // the ranking
        { (5 * 3600) + 1, false, false }, // after the ranking
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_casino_opens_and_ranks_only_in_its_stages_on_the_servers_clock(int seconds, bool opens, bool ranks)
    {
        // Starts the server again with the notice handler in place, since the assertion on the
        // skipped row reads the list it fills.
        Restart(Options);
        var client = Qualified();
        // The player is qualified first, so the number of seconds alone decides the stage.
        Pass(seconds);
        if (opens)
            Assert.StartsWith("a060 ", client.Ask(Unlock, Activity)[^1]);
        else
            AssertRefused(client, "NOT_ALLOWED", Unlock, Activity);

        if (ranks)
            Assert.StartsWith("a06c ", client.Ask(Ranks, Activity)[^1]);
        else
            AssertRefused(client, "NOT_ALLOWED", Ranks, Activity);

        // The row on 29 February is left out in 2026, with a word, and the others still count.
        Assert.Contains(notices, notice => notice.Contains("2/29"));
        // Activity 2 is dated 29 February, a day 2026 does not have, so it is refused at each of
        // the tested times.
        AssertRefused(client, "NOT_ALLOWED", Unlock, 2);
    }

    [Fact]
    public void Only_a_player_whose_second_map_has_three_stars_gets_in()
    {
        var client = NewPlayer();
        Pass(ToOpening);
        AssertRefused(client, "NOT_ENOUGH_STARS", Unlock, Activity);
        // Five stars on the first map let him unlock the second, but the casino looks at the stars
        // of the second map, so the refusal stays the same.
        client.Ask("0000", "SetStars||5");
        client.Ask(SocketMessage.Net_unlockMap, 2);
        AssertRefused(client, "NOT_ENOUGH_STARS", Unlock, Activity);
        Qualify(client);
        Assert.StartsWith("a060 ", client.Ask(Unlock, Activity)[^1]);
        Assert.StartsWith("a060 ", client.Ask(Enter, Activity)[^1]);
        // Activity 3 opens on 20 June, so a qualified player is refused for its date and no longer
        // for his stars.
        AssertRefused(client, "NOT_ALLOWED", Enter, 3);
    }

    [Fact]
    public void Facilities_are_bought_and_raised_only_while_it_is_open_and_with_the_casinos_cash()
    {
        var client = InCasino();
        // The first field picks the action: 1 buys and 2 raises. Raising a facility not yet bought
        // is NOT_ALLOWED, while an unknown action such as 3 is BAD_REQUEST.
        AssertRefused(client, "NOT_ALLOWED", Upgrade, 2, Activity, Hall, Wheel);
        AssertRefused(client, "BAD_REQUEST", Upgrade, 3, Activity, Hall, Wheel);
        // The lamp costs 100 of the 1000 in cash, so money is not the obstacle: it consumes 5
        // oxygen, which the casino cannot supply.
        AssertRefused(client, "NOT_ENOUGH_OXYGEN", Upgrade, 1, Activity, Hall, Lamp);
        var bought = client.Ask(Upgrade, 1, Activity, Hall, Wheel);
        // The purchase leaves 1000 - 100 = 900, and the second line carries that new balance.
        Assert.Equal(["a063 28770 1011 101100 1", "a061 0 101 900 0"], bought);
        // Raising to level 2 costs 800 and leaves 100. Level 2 is the last one in the table, so a
        // further raise is NOT_ALLOWED whatever the cash.
        client.Ask(Upgrade, 2, Activity, Hall, Wheel);
        Assert.Equal(100, Saved.Casino!.Map.Cash);
        AssertRefused(client, "NOT_ALLOWED", Upgrade, 2, Activity, Hall, Wheel);
        // Buying the table spends the last 100, so its raise for 800 fails on cash, although the
        // level exists.
        client.Ask(Upgrade, 1, Activity, Hall, Table);
        AssertRefused(client, "NOT_ENOUGH_CASH", Upgrade, 2, Activity, Hall, Table);
        Assert.StartsWith("a00a 28772 ", client.Ask(SocketMessage.Net_activityFixTimeIncome, Activity, Hall)[^1]);
        AssertRefused(client, "NOT_FOUND", Upgrade, 2, Activity, Hall, 10100);

        // InCasino stopped at 14:00, so this is one second past the close at 16:00. The table
        // still has a level to gain, so NOT_ALLOWED now comes from the stage.
        Pass((2 * 3600) + 1);
        AssertRefused(client, "NOT_ALLOWED", Upgrade, 2, Activity, Hall, Table);
        AssertRefused(client, "NOT_ALLOWED", SocketMessage.Net_activityPay, Activity, Hall);
    }

    [Fact]
    public void A_room_that_starts_locked_is_built_with_the_casinos_cash_and_hurried_while_it_is_open()
    {
        var client = InCasino();
        // The hall has open_type 0 and is there from the start; the room has open_type 1 and has
        // to be built.
        Assert.Equal([Hall], Saved.Casino!.Map.Areas.Select(area => area.Id));
        Assert.StartsWith("a062 28769 ", client.Ask(Build, Activity, Room)[0]);
        // The room's row gives the price of 200 and the build time of 60 seconds, hence 1000 - 200
        // = 800 and an end 60 seconds from now.
        Assert.Equal((800, Saved.Now + 60), (Saved.Casino!.Map.Cash, Saved.Casino.Map.FindArea(Room)!.BuildEnd));
        // A room already under construction cannot be ordered again, which also keeps the price
        // from being taken twice.
        AssertRefused(client, "NOT_ALLOWED", Build, Activity, Room);
        AssertRefused(client, "NOT_FOUND", Build, Activity, SmallMap.Pool);

        // Sets a known balance, so the cost of hurrying shows as 10 - 2 = 8. The clock does not
        // move, so the room can be finished only through the request.
        client.Ask("0000", "SetDiamonds||10");
        Assert.StartsWith("a062 28776 ", client.Ask(Hurry, Activity, 0, Room)[0]);
        Assert.Equal((8, true), (Saved.Diamonds, Saved.Casino!.Map.FindArea(Room)!.IsBuilt(Saved.Now)));
        // Once the room is built there is nothing left to hurry, and the request is refused.
        AssertRefused(client, "NOT_ALLOWED", Hurry, Activity, 0, Room);
    }

    [Fact]
    public void The_casino_earns_by_rounds_and_tells_the_player_while_he_is_in_it()
    {
        var client = InCasino();
        client.Ask(Upgrade, 1, Activity, Hall, Wheel);
        // A round lasts 10 seconds, so 25 seconds hold two full rounds: 2 * 10 = 20 earned, and
        // cash goes from 900 to 920. The remaining 5 seconds count towards the next round.
        Pass(25);
        var pushed = client.Ask(SocketMessage.Net_heart, 1);
        Assert.Contains("a090 0 1 20", pushed);
        Assert.Contains("a061 0 101 920 0", pushed);
        Assert.Equal(20, Saved.Casino!.Earned);

        // The VIP pack doubles every round from then on.
        client.Ask("0000", "Recharge||33");
        // The a090 line carries the total earned, not the last gain: one doubled round adds 20 to
        // the earlier 20.
        Pass(10);
        Assert.Contains("a090 0 1 40", client.Ask(SocketMessage.Net_heart, 2));

        // Leaving the casino stops the pushes, not the income.
        client.Ask(SocketMessage.Net_changeMap, 1);
        // Three more doubled rounds bring 3 * 20 = 60, so the total goes from 40 to 100. The
        // player is on the first map by then, and his heartbeat's answer still carries the a090
        // total.
        Pass(30);
        Assert.Contains(client.Ask(SocketMessage.Net_heart, 1), line => line == "a090 0 1 100");
        Assert.Equal(100, Saved.Casino!.Earned);
    }

    [Fact]
    public void A_chest_is_claimed_once_and_only_once_its_income_has_come()
    {
        var client = InCasino();
        // Chest 2 needs an income of 100, and nothing has been earned yet. Chest 1 has a row with
        // progress 0 and is answered like chest 4, which has no row.
        AssertRefused(client, "NOT_ALLOWED", Claim, Activity, 2);
        AssertRefused(client, "NOT_FOUND", Claim, Activity, 1);
        AssertRefused(client, "NOT_FOUND", Claim, Activity, 4);
        client.Ask(Upgrade, 1, Activity, Hall, Wheel);
        // Ten rounds at 10 reach exactly the 100 the chest asks for, so the limit itself is
        // enough.
        Pass(100);

        var diamonds = Saved.Diamonds;
        var claimed = client.Ask(Claim, Activity, 2);
        Assert.Equal("a06b", claimed[^1].Split(' ')[0]);
        // The answer ends with the list of claimed chests, the same list that is saved and that
        // makes the second claim REPEATED.
        Assert.EndsWith(" [2]", claimed[^1]);
        Assert.Equal(diamonds + 50, Saved.Diamonds);
        AssertRefused(client, "REPEATED", Claim, Activity, 2);
        Assert.Equal([2], Saved.Casino!.ClaimedChests);
    }

    [Fact]
    public void The_ranking_holds_every_player_and_the_house_and_its_prizes_come_by_mail_once_after_the_end()
    {
        var leader = InCasino();
        leader.Ask(Upgrade, 1, Activity, Hall, Wheel);
        leader.Ask(Upgrade, 2, Activity, Hall, Wheel);
        // Taken before the second player joins, because the later reads of Saved.Diamonds are
        // about that second player.
        var leaderId = Saved.Id;
        var other = Qualified();
        // He unlocks the casino but buys nothing, so he ranks with no income and falls under the
        // prize row for places 2 to 50.
        other.Ask(Unlock, Activity);
        Pass(3600);

        var ranking = RankingOf(leader.Ask(Ranks, Activity).Single(line => line.StartsWith("a06c ")));
        Assert.Equal(5, ranking.List.Count);
        Assert.Equal([1, 2, 3, 4, 5], ranking.List.Select(row => (int)row["r"]!));
        Assert.Equal(1, (int)ranking.Own["r"]!);
        // An hour holds 360 rounds, and the wheel at level 2 earns 30 in each, so the leader's own
        // value is 10800.
        Assert.Equal(30 * 360, (long)ranking.Own["v"]!);
        Assert.Contains(ranking.List, row => row["n"]!.ToString().StartsWith("赌客"));

        // One hour has already passed since the opening, so this lands one second after the close,
        // when the prizes are due.
        Pass(3600 + 1);
        var mail = other.Ask(SocketMessage.Net_heart, 1).Single(line => line.StartsWith("a082 "));
        Assert.Contains("\"r\":\"102\"", mail);
        // A second heartbeat brings no new letter: the prize is sent once, not on each request
        // made after the close.
        Assert.DoesNotContain(other.Ask(SocketMessage.Net_heart, 2), line => line.StartsWith("a082 "));
        var diamonds = Saved.Diamonds;
        other.Ask(SocketMessage.Net_AcceptMail, 1);
        Assert.Equal(diamonds + 100, Saved.Diamonds);

        // The leader has not asked for anything since the close. His letter must be there after a
        // restart and a login, and exactly once.
        Restart();
        Connect().LogIn(AccountOf(leaderId));
        Assert.Equal([101], Saved.Mail.Select(letter => letter.Reward));
    }

    [Fact]
    public void A_forged_or_replayed_pack_receipt_changes_nothing()
    {
        var client = InCasino();
        var key = StoreReceipt.KeyOf(Folder.Path);
        // The receipt is signed for one player and one product with the key kept in the server's
        // folder, so the test can make a valid one itself.
        var token = StoreReceipt.Sign(key, $"{Saved.Id}", "casino_chips");
        // A changed last character breaks the signature, and naming another product breaks the
        // match with what was signed. Both are refused before anything is granted.
        AssertRefused(client, "NOT_ALLOWED", SocketMessage.Net_purchaseConfirm, "desktop", "casino_chips", token[..^1] + "x");
        AssertRefused(client, "NOT_ALLOWED", SocketMessage.Net_purchaseConfirm, "desktop", "casino_vip", token);

        var diamonds = Saved.Diamonds;
        client.Ask(SocketMessage.Net_purchaseConfirm, "desktop", "casino_chips", token);
        // The same receipt is sent twice on purpose: the diamonds rise by 300 once, and pack 31 is
        // listed once.
        client.Ask(SocketMessage.Net_purchaseConfirm, "desktop", "casino_chips", token);
        Assert.Equal(diamonds + 300, Saved.Diamonds);
        Assert.Equal([31], Saved.Purchases);
    }

    [Fact]
    public void After_a_restart_the_login_carries_the_casino_as_the_server_saved_it()
    {
        var client = InCasino();
        client.Ask(Upgrade, 1, Activity, Hall, Wheel);
        Pass(100);
        client.Ask(Claim, Activity, 2);
        var account = AccountOf(Saved.Id);

        Restart();
        var login = new LoginLine(Connect().LogIn(account));
        var saved = Saved.Casino!;
        // The login line holds a JSON array of activities; the first entry is the casino.
        var casino = (JsonObject)JsonNode.Parse(login.Text(LoginField.Activity))![0]!;
        Assert.Equal(
            (1, 101, saved.Earned, saved.Map.Cash),
            ((int)casino["a"]!, (int)casino["i"]!, (int)casino["te"]!, (int)(double)casino["g"]!));
        Assert.Equal("[2]", casino["br"]!.ToJsonString());
        // One level for each facility of the hall in the order of their index: the wheel was
        // bought, the table and the lamp were not.
        Assert.Equal("[1,0,0]", JsonNode.Parse(login.Text(LoginField.Levels))![$"{Hall}"]!["L"]!.ToJsonString());
        Assert.Equal((100, "101"), (saved.Earned, login.MapId));

        // Once he has gone home, he logs in at home, and the casino still counts while its activity lasts.
        var again = Connect();
        again.LogIn(account);
        again.Ask(SocketMessage.Net_changeMap, 1);
        // One round at 10 is added to the 100 earned before, hence 110, although the player is no
        // longer in the casino.
        Pass(10);
        Restart();
        login = new LoginLine(Connect().LogIn(account));
        Assert.Equal(("1", 110), (login.MapId, Saved.Casino!.Earned));
    }

    [Fact]
    public void The_cheat_opens_an_activity_now_by_moving_the_players_clock_on()
    {
        var client = Qualified();
        var time = client.Ask("0000", "StartActivity||3").Single(line => line.StartsWith("a02a "));
        // The third field of the a02a line is the player's clock in seconds, which must now stand
        // at the opening of activity 3.
        Assert.Equal(CasinoSchedule.SecondsOf(new DateTime(2026, 6, 20, 14, 0, 0)), int.Parse(time.Split(' ')[2]));
        Assert.StartsWith("a060 ", client.Ask(Unlock, 3)[^1]);

        // The activity is already open here, so the cheat must leave the clock at 14:01 and not
        // set it back to 14:00.
        Pass(60);
        var still = client.Ask("0000", "StartActivity||3").Single(line => line.StartsWith("a02a "));
        Assert.Equal(CasinoSchedule.SecondsOf(new DateTime(2026, 6, 20, 14, 1, 0)), int.Parse(still.Split(' ')[2]));
        AssertRefused(client, "NOT_FOUND", "0000", "StartActivity||9");
    }

    /// <summary>A new player whose second map has three stars, on the first map.</summary>
    private RawClient Qualified()
    {
        // Logs in by hand because the account name in the login line is needed later, to log the
        // same player in after a restart.
        var client = Connect();
        var login = client.LogIn();
        accounts[Saved.Id] = login[LoginLine.PositionOf(LoginField.Account)];
        Qualify(client);
        return client;
    }

    private static void Qualify(RawClient client)
    {
        // The order matters. The stars cheat works on the map the player is on, so he unlocks and
        // enters the second map before the second SetStars, and then returns to the first.
        client.Ask("0000", "SetStars||5");
        client.Ask(SocketMessage.Net_unlockMap, 2);
        client.Ask(SocketMessage.Net_changeMap, 2);
        client.Ask("0000", "SetStars||3");
        client.Ask(SocketMessage.Net_changeMap, 1);
    }

    /// <summary>A qualified player in the open casino, which has just unlocked with its start cash of 1000.</summary>
    private RawClient InCasino()
    {
        // Qualifying comes before the wait, so tests that call Pass afterwards count their seconds
        // from 14:00 sharp.
        var client = Qualified();
        Pass(ToOpening);
        client.Ask(Unlock, Activity);
        return client;
    }

    /// <summary>
    /// Knows just the players made by Qualified; another id throws.
    /// </summary>
    private string AccountOf(int playerId) => accounts[playerId];

    private readonly Dictionary<int, string> accounts = [];

    /// <summary>
    /// Field 2 is the asking player's own row and field 3 an object whose data holds the list.
    /// Splitting at spaces works as long as neither JSON text contains one.
    /// </summary>
    private static (JsonObject Own, List<JsonObject> List) RankingOf(string line)
    {
        var fields = line.Split(' ');
        var list = JsonNode.Parse(fields[3])!["data"]!.AsArray().Select(row => row!.AsObject()).ToList();
        return (JsonNode.Parse(fields[2])!.AsObject(), list);
    }
}
