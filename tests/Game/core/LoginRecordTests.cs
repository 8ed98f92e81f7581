/*
 * Checks how one login reply is turned into wallet, day, map, mail and market records, and how
 * staff and cards then change values. StateTest supplies a valid reply and the sheets; a test
 * replaces single fields, logs in and compares the records. The expected numbers are worked out
 * from those fixtures, so the two must be changed together.
 */
using Bathhouse.Game.Core;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Tutorial;
using Field = Bathhouse.Rules.Protocol.LoginField;

namespace Bathhouse.Tests.Game.Core;

public sealed class LoginRecordTests : StateTest
{
    [Fact]
    public void ALoginRebuildsTheState()
    {
        Wallet.Instance.HeldDiamonds = 40;

        LogIn();

        var (wallet, today) = (Wallet.Instance, TodayRecords.Instance);
        // The 40 held diamonds set beforehand must be gone, since a login replaces the wallet's
        // state and does not add to it.
        Assert.Equal((100, 0), (wallet.Diamonds.Value, wallet.HeldDiamonds));
        Assert.Equal("account", Preferences.GetString(PreferenceKeys.Account));
        Assert.Equal((7, true, 2), (today.RemainFreeAdCount, today.SignIn_current, today.MakeUpDifferenceDic["4"]));
        Assert.Equal((true, 4, 6), (OwnedManagers.Instance.Has(2), CardRecords.Instance.Props.Value, Here.Stock("8")));
        Assert.Equal((6, 9f, 80f), (Here.OxygenNum, Here.ProsperityNum, Here.EmployeePay));
        // 50 and 4 are the desk's level 2 profits and 72 is the map's time_limit. The sum is 50 /
        // 5 = 10 plus 5 * 4 * 720 / 72 / 5 = 40, so 50.
        Assert.Equal(50f / 5 + (4 + 1) * 4 * 720 / 72 / 5, Here.TotalIncome);
        Assert.Equal((30f, 4f), (Here.addSpeedBuffData.Seconds, Assert.Single(Here.orderTransportDataLs).finishTime));
        Assert.Equal(2, Assert.Single(Here.CurAchieveGroup.AchieveDatas).CurValue);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(Field.Maps, "{}")]
    [InlineData(Field.Maps, "[{\"i\":1}]")]
    [InlineData(Field.Levels, "{}")]
    [InlineData(Field.Mail, "[3]")]
    [InlineData(Field.Markets, "[")]
    public void AHalfReadLoginIsNoSuccess(Field field, string value) => Assert.False(State.InitValue(Reply((field, value))));

    [Fact]
    public void AShortReplyChangesNothing()
    {
        // Reply has 26 fields, so this drops only the last. The length has to be checked before
        // anything is stored, or the earlier fields would already have changed the state.
        Assert.False(State.InitValue(Reply()[..25]));
        Assert.Equal((0, 9), (Wallet.Instance.Diamonds.Value, State.CurHour));
    }

    [Fact]
    public void TheSameDayOfAnotherMonthIsANewDay()
    {
        LogIn();

        // 31 days on is 15 February, so comparing only the day of the month would wrongly keep the
        // counters of 15 January.
        State.UpdateServerTime(Now + 31 * Day);
        TodayRecords.Instance.UpdateDayData(Reply()[LoginLine.PositionOf(Field.Day)]);

        var today = TodayRecords.Instance;
        Assert.Equal((10, false, false), (today.RemainFreeAdCount, today.SignIn_current, today.ReceiveDayActivityReward));
        Assert.Empty(TodayRecords.Instance.FinishedDayTaskList);
    }

    [Theory]
    [InlineData(true, 2, true, 9, WeakTutorialType.None)]
    [InlineData(true, 3, false, 12, WeakTutorialType.Task)]
    [InlineData(false, 0, false, 12, WeakTutorialType.Task)]
    public void TheForcedTutorialStartsAtOpeningTime(bool enabled, int progress, bool runs, int hour, WeakTutorialType hint)
    {
        TutorialManager.EnableTutorial = enabled;

        // An age of 100 s means 12:20. Only a running tutorial, enabled and with progress below 3
        // in these cases, holds the clock at 9.
        LogIn((Field.PlayerValues, $$"""{"3":{{progress}}}"""), (Field.CreatedAt, Now - 100));

        Assert.Equal((runs, hour, hint), (TutorialManager.IsTutorial, State.CurHour, State.WeakTutorialIndex));
    }

    [Fact]
    public void MailsWithRewardsComeFirstAndThenNewOnes()
    {
        var mails = new[] { ("A", 0, 1), ("B", 5, 2), ("C", 7, 3), ("D", 3, 1) }
            .Select(mail => $$"""{"i":"{{mail.Item1}}","r":{{mail.Item2}},"s":{{mail.Item3}},"t":"","c":"","n":0}""");

        LogIn((Field.Mail, $"[{string.Join(',', mails)}]"));

        // D and B carry rewards, with D the newer by its s of 1. C comes last despite its reward,
        // because its s is 3.
        Assert.Equal("DBAC", string.Concat(MailRecords.Instance.Mails.Select(mail => mail.Id)));
    }

    [Theory]
    [InlineData(StaffAttributeType.AIActionTime, "12", 10, 3)]
    [InlineData(StaffAttributeType.AIActionTime, "11", 10, 10)]
    [InlineData(StaffAttributeType.UpgradePrice, "12", 100, 0)]
    [InlineData(StaffAttributeType.FixedRevenue, "11", 100, 50)]
    [InlineData(StaffAttributeType.BuildingTime, "13", 100, 40)]
    [InlineData(StaffAttributeType.OfflineTime, "", 100, 7300)]
    public void StaffWorkForTheirAreaOrTheWholeMap(StaffAttributeType kind, string area, float value, float expected)
    {
        LogIn();
        // Puts staff member 2 into area 12. UpgradePrice stops at 0 when 120 is taken from 100,
        // BuildingTime loses one minute (100 - 60), and OfflineTime gains two hours (100 + 7200).
        Here.UpdateEmploy("12", 1, 1, 0, """[{"k":0,"i":2,"s":1}]""");

        Assert.Equal(expected, State.GetStaffAttribute(area, value, kind, "1"));
    }

    [Theory]
    [InlineData(1, "11", 165)]
    [InlineData(1, "12", 150)]
    [InlineData(9, "11", 100)]
    [InlineData(9, "12", 75)]
    public void CardsAddAmountsBeforeSharesWithinTheirLimits(int type, string area, float expected)
    {
        // Card 2 matches area 11 through its offlineType 5, card 4 matches area 12 through its
        // limit_type 8, and card 3 belongs to scene 2. Area 11 thus gets (100 + 10) * 1.5 = 165;
        // the other order would give 160.
        Sheet("SceneEffect", "id,type,scene_limit_param,area_limit_type,area_limit_param,param", "1,1,,0,,2",
            "2,1,1,1,4#5,1", "3,1,2,0,,1", "4,9,,2,8,2");
        LogIn((Field.CardEffects, """{"1":5000,"2":10,"3":99,"4":2500}"""));

        Assert.Equal(expected, State.GetCardValue(area, 100, type));
    }
}
