/*
 * Feeds server lines, as arrays of cells, to the handlers of the player's state and checks the
 * values, watchers and messages that result. Each test starts from a fresh login, then sends one
 * or more lines; the first cell names the kind of line and the second the request that caused it.
 * Handlers write into the shared wallet, the achievement records and the map that Here returns, so
 * the order of the lines decides the result. Message logs and watchers must be set up before the
 * line whose effect they are to hear. The last tests send broken input.
 */
using Bathhouse.Game.Core;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Field = Bathhouse.Rules.Protocol.LoginField;

namespace Bathhouse.Tests.Game.Core;

public sealed class StateUpdateTests : StateTest
{
    /// <summary>
    /// Request code whose rises in diamonds and cash stay hidden until they are released.
    /// </summary>
    private const string Reward = "7055";
    /// <summary>
    /// Request code whose new totals show at once, less whatever is still held.
    /// </summary>
    private const string Purchase = "7023";

    /// <summary>
    /// xUnit builds a new instance for each test, so this login gives every one the same starting
    /// state.
    /// </summary>
    public StateUpdateTests() => LogIn();

    [Fact]
    public void RewardsAreHeldBackAndNothingIsLostWhenTheyOverlap()
    {
        // Lines carry totals, not changes. From 100 diamonds, 150 holds 50 and 170 holds 20 more;
        // the purchase then sets the true total to 160, which shows as 160 - 70 = 90.
        State.UpdateGameValue(["a010", Reward, "0", "zuan", "150"]);
        State.UpdateGameValue(["a010", Reward, "0", "zuan", "170"]);
        State.UpdateGameValue(["a010", Purchase, "0", "zuan", "160"]);
        // Cash goes from 100 to 130, so 30 is held. The record below ends in the new total, 110,
        // of which 110 - 30 = 80 shows. The star count of 2 is not held.
        State.UpdateMapValue(["a020", Reward, "1", "130", "2"]);
        Records(Purchase, "100", "0#-20#110");
        Assert.Equal((90, 80f, 2), (Wallet.Instance.Diamonds.Value, Here.Cash.Value, Here.StarNum));

        // Releasing gives back the held part on top of what shows: 90 + 70 = 160 diamonds and 80 +
        // 30 = 110 cash.
        Wallet.Instance.ReleaseHeldDiamonds();
        Here.ReleaseHeldCash();
        Assert.Equal((160, 110f), (Wallet.Instance.Diamonds.Value, Here.Cash.Value));
    }

    [Fact]
    public void AReplacedMapKeepsItsMaterialsAndAchievements()
    {
        // Finishing group 1 makes group 2 the current one, which must still hold after the map
        // line, although that line takes a new cash value of 5.
        AchievementRecords.Instance.UpdateFinishAchieveGroups(["a054", "0000", "[1]"]);

        State.UpdateMap(["a021", "7020", Map.Replace("\"g\":100", "\"g\":5"), Levels]);

        Assert.Equal((5f, false, 6), (Here.Cash.Value, Here.IsNewUnlock, Here.Stock("8")));
        Assert.Equal((2, 2), (Here.AchieveDataDic["4"], Here.CurAchieveGroup.GroupId));
    }

    [Fact]
    public void WhatWatchesAMapOrAManagerHearsThemThroughALoginAndAReplacedMap()
    {
        // Bind tells the current value at once and then each change, while Watch tells only
        // changes. That is why the cash list opens with 100 but the star list does not open with
        // 1.
        var (cash, stars, bought, page) = (new List<float>(), new List<int>(), new List<bool>(), SceneObject.Create("page"));
        Here.Cash.Bind(page, cash.Add);
        Here.Stars.Watch(page, stars.Add);
        OwnedManagers.Instance.Of(ManagerRows.Advert).Watch(page, bought.Add);

        State.UpdateMapValue(["a020", Purchase, "1", "90", "2"]);
        // The watchers were attached before this login and are not attached again, so they hear 70
        // only if the login updates the watched values in place.
        LogIn((Field.Maps, $"[{Map.Replace("\"g\":100", "\"g\":70")}]"));
        State.UpdateMap(["a021", "7020", Map.Replace("\"g\":100", "\"g\":5"), Levels]);

        // A login that names no managers takes them away, and the store's line brings one back.
        LogIn((Field.Gifts, "{}"));
        State.UpdateGiftValue(["a014", Purchase, "0", $"{{\"T\":{GiftKind.Managers},\"h\":[{ManagerRows.Advert}]}}"]);

        // The last 100 comes from the login that empties the gifts, since it brings the unaltered
        // map. Stars go to 2 with the map line and back to 1 with the next login; later lines
        // repeat 1 and so tell nothing.
        Assert.Equal([100f, 90f, 70f, 5f, 100f], cash);
        Assert.Equal([2, 1], stars);
        Assert.Equal([false, true], bought);
        Assert.True(OwnedManagers.Instance.Has(ManagerRows.Advert));
    }

    [Fact]
    public void TheStarRewardsAndAnAchievementToClaimAreToldThroughAReplacedMap()
    {
        var (rewards, waiting, hud) = (new List<string>(), new List<bool>(), SceneObject.Create("hud"));
        Here.FinishedStarRewards.Watch(hud, claimed => rewards.Add(string.Join(",", claimed)));
        Here.AchievementWaiting.Bind(hud, waiting.Add);

        // The star rewards are told as the whole claimed list, so the replaced map yields "1,2"
        // and not just the new "2".
        Here.UpdateStarRewards(new List<string> { "1" });
        Here.UpdateAchieveData("4", 3);
        State.UpdateMap(["a021", "7020", Map.Replace("\"sr\":[]", "\"sr\":[1,2]"), Levels]);

        // The group's one achievement is claimed, which leaves the group's reward; the next group waits for more.
        Here.UpdateFinishSubAchieve([1]);
        AchievementRecords.Instance.UpdateFinishAchieveGroups(["a054", "0000", "[1]"]);

        Assert.Equal(["1", "1,2"], rewards);
        // The first false is Bind's immediate call. Progress of 3 turns it true, and it stays true
        // without a second call while the group's own reward is unclaimed.
        Assert.Equal([false, true, false], waiting);
    }

    [Fact]
    public void AnUpgradeCountsAtOnceAndItsModelFollows()
    {
        var log = new MessageLog(Msg.ModelUpgrade);

        State.UpdateItem(["a023", Purchase, "12", "1200", "1"]);
        // The two waits bracket the delay of the model message: nothing is heard by 1.3 seconds,
        // both messages by 1.5. The prosperity figures are already right at the first check.
        RunSeconds(1.3f);
        Assert.Equal((14f, 5f), (Here.ProsperityNum, Here.ProsperityAddNum));
        Assert.Empty(log.Heard);

        RunSeconds(0.2f);
        Assert.Equal(["Msg_ModelUpgrade desk 1 locker_room", "Msg_ModelUpgrade desk 0 locker_room"], log.Heard);
    }

    [Fact]
    public void DeparturesShareOneNoticeEvenAfterASceneChangeCutOneShort()
    {
        var log = new MessageLog(Msg.AutoDismissal);
        // This departure starts a notice, and the scene change comes before it is sent. The two
        // seconds that follow show that it does not arrive late.
        Leave("11", remaining: 1);
        Scene.Load(new SceneAsset { Root = new SceneObject("next") });
        RunSeconds(2);

        Leave("11", remaining: 0);
        Leave("12", remaining: 0);
        RunSeconds(2);

        Assert.Single(log.Heard);
        // Counts are the drop in remaining staff: area 11 goes from 1 to 0 and area 12 from 2 to
        // 0. The departure of the notice that was cut short is not added to area 11.
        Assert.Equal(new Dictionary<string, int> { ["11"] = 1, ["12"] = 2 }, log.LastArgs[0]);
        Assert.Null(State.dismissalData);

        static void Leave(string area, int remaining) =>
            State.UpdateEmploy(["a024", "0000", "1", area, "0", $"{remaining}", $"{remaining}", "0", "[]"]);
    }

    [Fact]
    public void AnAbsenceShowsItsWagesAndTakesOffTheStaffWhoLeft()
    {
        // The entry with c 9 adds no absence to this map. In the other, dn and nn are both 1 for
        // area 11, yet the count expected below is 1, not 2.
        State.UpdateOfflineCash(["a028", "0000", """[{"c":9},{"c":1,"t":4,"s":360,"i":55,"d":[{"ai":11,"dn":1,"nn":1}]}]"""]);

        // One worker left: he held a post on each shift, and the report shows him once, as play does.
        var absence = Assert.Single(Here.OfflineDatas);
        Assert.Equal((40f, 1, true), (absence.offlinePay, absence.autoLeaveEmployDic["11"], Here.IsShowOffline));
        Assert.Equal(1, Here.CurEmployNum("front_desk", WorkType.night));
    }

    [Fact]
    public void OrdersOfAnotherMapTakeTheseDown()
    {
        Records(Purchase, "104", """{"id":2,"order":[{"o":5,"v":0}]}""");
        Assert.Empty(Here.orderData);

        // Code 104 sets the whole list, orders 3 and 4; code 105 then puts order 9 in the place at
        // index 1, so 4 is gone. Its end time of Now + 20 reads back as 20 seconds remaining.
        Records(Purchase, "104", """{"id":1,"order":[{"o":3,"v":0},{"o":4,"v":0}]}""", "105", $"1#1#9#{Now + 20}#0");
        Assert.Equal([("3", 0), ("9", 20)], Here.orderData.Select(order => (order.orderId, order.timeRemaining)));
    }

    [Fact]
    public void ABadRecordDoesNotStopTheNext()
    {
        var log = new MessageLog(Msg.FinishSubAchieve);

        // The count cell claims 9999999 pairs though only five follow, and the first three are
        // broken or unknown. The last two, 114 and 101, must still take effect, and the overrun
        // must not throw.
        State.UpdateRequestData(["a00a", Purchase, "0", "9999999", "102", "{", "108", "11", "77", "", "114",
            "1#4#0#3", "101", "1#8#2#8"]);

        Assert.Equal(["Msg_FinishSubAchieve 1"], log.Heard);
        Assert.Equal("2|8", Here.MaterialDic["8"]);
        Assert.Equal(["parse 0xA00A data error --> not define code:77", "parse 0xA00A data error"], Errors);
    }

    [Fact]
    public void CutAndScrambledLinesRaiseNothing()
    {
        var achievements = AchievementRecords.Instance;
        Action<string[]>[] handlers =
        [
            State.UpdateGameValue, State.UpdateMapValue, State.UpdateMap, State.UpdateRegion, State.UpdateItem,
            State.UpdateEmploy,
            State.UpdateOfflineCash, State.UpdateBuffer, State.updateMaterials, CardRecords.Instance.UpdateCardValue,
            achievements.UpdateAchieveData, achievements.UpdateFinishAchieveGroups, achievements.UpdateFinishSubAchieve,
            State.UpdateRequestData, line => State.InitValue(line),
        ];
        string[] pieces = [.. Reply(), Map, "", "-1", "null", "[null]", "{\"i\":[]}", "11", "103", "104", "110",
            "202", "300", "1#2#3#4#5"];

        // There is no assertion: an exception from any handler fails the test. Mixing cells of a
        // real reply with malformed ones lets some lines get past the first checks and reach
        // deeper parsing.
        for (var round = 0; round < 5000; round++)
            Chance.Pick(handlers)([.. Enumerable.Range(0, Chance.Range(0, 28)).Select(_ => Chance.Pick(pieces))]);
    }

    /// <summary>
    /// Wraps code and value pairs in the header that UpdateRequestData reads. The fourth cell is
    /// the number of pairs, so four strings give "2"; pass an even number of strings.
    /// </summary>
    private static void Records(string request, params string[] pairs) =>
        State.UpdateRequestData(["a00a", request, "0", $"{pairs.Length / 2}", .. pairs]);
}
