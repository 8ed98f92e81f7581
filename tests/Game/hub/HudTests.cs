/*
 * Checks the HUD's arithmetic and text, the stages of a timed activity, the way home from its map,
 * and the scaling of particles. Most tests call a static function with plain values. The activity
 * tests first supply a sheet row or fill the player's maps, since the results are worked out from
 * those.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Protocol;
using Stage = Bathhouse.Game.Hub.ServiceUpManage.ActivityStage;

namespace Bathhouse.Tests.Game.Hub;

public sealed class HudTests : GameTest
{
    /// <summary>
    /// A total keeps up to two decimals without trailing zeros, yet 9.99 comes out as 10. A daily
    /// amount loses its decimals in the thousands, and a negative one is not grouped. 16,777,216 is
    /// 2 to the 24th, the end of the range in which a float holds every whole number.
    /// </summary>
    [Theory]
    [InlineData(9.99f, false, "10")]
    [InlineData(12.346f, false, "12.35")]
    [InlineData(1234.5f, false, "1,234.5")]
    [InlineData(16_777_216, false, "16,777,216")]
    [InlineData(999.5f, true, "999.5")]
    [InlineData(1234.567f, true, "1,235")]
    [InlineData(-2500, true, "-2500")]
    public void AmountsAreGroupedAndRounded(float value, bool isDaily, string text) =>
        Assert.Equal(text, UiMainInterface.FormatAmount(value, isDaily));

    /// <summary>
    /// With steps at 100, 300 and 700, a value of 200 has star 0 and fills (200 - 100) / (300 -
    /// 100) = 0.5. Below the first step the star is -1 and the fill counts from zero; past the last
    /// step the bar stays full.
    /// </summary>
    [Theory]
    [InlineData(25, -1, 0.25f)]
    [InlineData(100, 0, 0)]
    [InlineData(200, 0, 0.5f)]
    [InlineData(999, 2, 1)]
    public void TheBarFillsFromOneStarToTheNext(int prosperity, int star, float fill) =>
        Assert.Equal((star, fill), UiMainInterface.ProsperityLevel(prosperity, [100, 300, 700]));

    /// <summary>
    /// The row opens at 20:00 with 30 minutes of warming, 2 hours of play and 60 minutes of
    /// results, so the borders are 19:30, 20:00, 22:00 and 23:00. The last two still belong to the
    /// stage they end. During play, a player on another map than 101 gets NOSCENE.
    /// </summary>
    [Theory]
    [InlineData("19:29:59", "101", Stage.NULL)]
    [InlineData("19:30:00", "101", Stage.YURE)]
    [InlineData("20:00:00", "101", Stage.OPEN)]
    [InlineData("22:00:00", "1", Stage.NOSCENE)]
    [InlineData("22:00:01", "101", Stage.RANK)]
    [InlineData("23:00:00", "1", Stage.RANK)]
    [InlineData("23:00:01", "1", Stage.NULL)]
    public void AnActivitysStageFollowsFromTheTimeAlone(string time, string map, Stage stage)
    {
        Sheet("ActivityCasino",
            "id,open_month_time,open_day_time,open_hour_time,open_minute_time,warming_times,persistent_time,show_time,open_scene",
            "1,3,5,20,0,30,2,60,101");
        Assert.Equal(stage, ActivityWindow.OfYear(2030).Single().StageAt(new DateTime(2030, 3, 5) + TimeSpan.Parse(time), map));
    }

    /// <summary>
    /// Home is the previous map, or map 1 when none is recorded. The result is null while the
    /// activity is open, or when the player already stands on an ordinary map.
    /// </summary>
    [Theory]
    [InlineData("101", "", Stage.RANK, "1")]
    [InlineData("101", "3", Stage.NULL, "3")]
    [InlineData("101", "3", Stage.OPEN, null)]
    [InlineData("1", "101", Stage.RANK, null)]
    public void OnlyAPlayerOnAClosedActivityMapIsSentHome(string current, string previous, Stage stage, string? home)
    {
        var player = GlobalDataManater.Instance;
        const string Empty = "\"t\":0,\"B\":{},\"tf\":[],\"O\":{\"R\":[],\"T\":{}},\"A\":[]";
        string[] maps = [$$"""{"i":101,"g":0,"a":2,"ut":0,"ot":0,"te":0,"br":[],{{Empty}}}""", .. new[] { 1, 3 }
            .Select(id => $$"""{"i":{{id}},"g":5,"s":0,"sr":[],{{Empty}}}""")];
        foreach (var held in maps.Select(map => new MapData(LineJson.Read<MapShape>(map), null, null)))
            player.m_mapDataDic[held.MapId] = held;

        (player.m_mapId, player.PrevMapId) = (current, previous);
        Assert.Equal(home, ActivityEntrance.HomeAfterActivity(player, stage));
    }

    [Fact]
    public void TimersDropDaysAndCountdownsDropMinutes()
    {
        // 90,061 seconds are one day and 3,661 seconds; the day is dropped and 01:01:01 remains.
        Assert.Equal("01:01:01", UiMainInterface.FormatTimer(90_061));
        Assert.Equal("1d 5h", ActivityEntrance.FormatTimeLeft(TimeSpan.FromHours(29)));
        Assert.Equal("0h 45m", ActivityEntrance.FormatTimeLeft(TimeSpan.FromMinutes(45)));
    }

    [Fact]
    public void ANarrowScreenShrinksParticlesOnce()
    {
        Screen.Resize(1080, 2340);
        var effect = SceneObject.Create("effect").Add<SpecialEffectAdaptation>();
        var sparks = SceneObject.Create("sparks", effect.Owner).Add<ParticleEmitter>();
        effect.Refresh();
        // The second refresh must not multiply the scale again. 1080/2340 over 540/960 is 0.8205;
        // applied twice it would be about 0.673.
        effect.Refresh();
        Screen.Resize(540, 960);
        Assert.Equal(0.8205f, sparks.Owner.LocalScale.X, 0.001f);
    }
}
