/*
 * Checks what the running map does with the clock, money, keys and pauses. Each test sets the
 * player's state before LoadMap, then fires a message or lets time run, and reads back the
 * messages heard and the parts that are switched on.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;
using Tutorial;

namespace Bathhouse.Tests.Game.World;

public sealed class GameManagerTests : SmallMapTest
{
    private static Colour Sun => Scene.Require("Sun").Require<Light>().Colour;

    private static bool LampsAreOn => World.AllModel.Child("DG_lamp").ActiveSelf;

    [Fact]
    public void NightFallsAtSixAndIsAnnouncedOnce()
    {
        (Player.m_curHour, Player.m_curMinute) = (17, 57);
        LoadMap();
        Assert.False(LampsAreOn);

        // Starting at 17:57, 65 seconds are enough to pass 18:00. The load itself accounts for the
        // first announcement, "daytime".
        RunSeconds(65);

        Assert.Equal(["daytime", "night"], Heard(Msg.DayNightChange));
        Assert.True(LampsAreOn && Sun.B > Sun.R);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(2, 6)]
    [InlineData(7, 7)]
    [InlineData(22, 22)]
    public void OnlyTheSmallHoursCanBeSkipped(int hour, int hourAfterwards)
    {
        Player.m_curHour = hour;
        LoadMap();

        Msg.SkipNight.Fire();
        RunSeconds(4);

        Assert.Equal(hourAfterwards, Player.m_curHour);
        Assert.Equal(hour == 22, LampsAreOn);
        Assert.Equal(hour == 2, Sun == Colour.White);
        // A map loaded at 22 announces nothing. One loaded at 7, or skipped from 2 to 6, announces
        // once.
        Assert.Equal(hour == 22 ? 0 : 1, Heard(Msg.DayNightChange).Length);
    }

    [Fact]
    public void TheTwoCheapestAreasSayWhetherTheyCanBeBuilt()
    {
        Hold(Lounge);
        LoadMap();
        Assert.Equal(["bar|CanNotBuild", "spa|CanNotBuild"], Markers());

        // 900 in cash is enough for the bar, while the spa also waits for two of material 3. The
        // markers are refreshed by UpdateMapValue.
        Player.GetCurMapData().Cash.Value = 900;
        Msg.UpdateMapValue.Fire("");
        Assert.Equal(["bar|CanBuild", "spa|CanNotBuild"], Markers());
        Assert.True(World.EquipParent.Child("manager_area/Tips/XY_xiujian").IsActive);

        Player.GetCurMapData().SetMaterial("3", gained: 0, stock: 2);
        Msg.UpdateMapValue.Fire("");
        Assert.Equal(["bar|CanBuild", "spa|CanBuild"], Markers());

        static IEnumerable<string> Markers() =>
            Roof.Children.Where(part => part.ActiveSelf && part.Name.Contains('|')).Select(part => part.Name);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void DeveloperKeysNeedTheDebugSwitch(bool isDebug, int tips)
    {
        Application.IsDebug = isDebug;
        LoadMap();

        Input.FeedKey(ConsoleKey.T);
        RunFrames(2);

        Assert.Equal(tips, Heard(Msg.Tips).Length);
    }

    [Fact]
    public void ResumingTellsHowLongThePauseWas()
    {
        LoadMap();

        GameLoop.SetPaused(true);
        Clock.Skip(90);
        GameLoop.SetPaused(false);
        // A resume without a pause before it is still announced, with 0 seconds.
        GameLoop.SetPaused(false);

        Assert.Equal(["90", "0"], Heard(Msg.AppPauseTime));
    }
}
