/*
 * Checks how game time follows from the account's age and what falls due as it passes. Each test
 * logs in, then reads the clock directly or first moves the fake calendar and the game together
 * with Tick. The expected numbers rest on half a second of server time per game minute, so ten
 * ticks equal five seconds.
 */
using System.Net;
using System.Net.Sockets;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Core;
using Field = Bathhouse.Rules.Protocol.LoginField;

namespace Bathhouse.Tests.Game.Core;

public sealed class GameClockTests : StateTest
{
    [Theory]
    [InlineData(100, 12, 20, WorkType.daytime)]
    [InlineData(270, 18, 0, WorkType.night)]
    [InlineData(540, 3, 0, WorkType.night)]
    [InlineData(3600, 9, 0, WorkType.daytime)]
    [InlineData(-300, 23, 0, WorkType.night)]
    public void TheClockAndTheShiftsFollowFromTheAccountsAge(int age, int hour, int minute, WorkType shift)
    {
        // The clock counts from 9:00 at creation and wraps daily: an age of 100 s is 200 minutes,
        // giving 12:20, while -300 s goes back ten hours to 23:00.
        LogIn((Field.CreatedAt, Now - age));

        Assert.Equal((hour, minute, shift), (State.CurHour, State.CurMinute, State.GetRegionById("11").m_curWorkType));
    }

    [Theory]
    [InlineData(270)]
    [InlineData(289)]
    [InlineData(475)]
    [InlineData(625)]
    public void TheNextLoginAgreesWithASkippedNight(int age)
    {
        LogIn((Field.CreatedAt, Now - age));
        State.SetGameTime(5, 98);
        Assert.Equal(6 * 60, State.TotalMinutes);
        Tick(10);

        PlayerStates.Forget();

        // By age alone, 270 s plus 5 s would read 18:10. Expecting 6:10 means the skipped night
        // has to outlive Forget.
        LogIn((Field.CreatedAt, Now - age), (Field.ServerTime, Now + 5));

        Assert.Equal(6 * 60 + 10, State.TotalMinutes);
    }

    [Fact]
    public void EveryTimerFallsOncePerTickHoweverManyMapsAreHeld()
    {
        LogIn((Field.Maps, $"[{Map},{Map.Replace("{\"i\":1,", "{\"i\":2,")}]"));

        // Ten seconds pass, so the market's 60 s must fall to 50 and not to 40 for two maps.
        Tick(20);

        Assert.Equal(50, MarketRecords.Instance.curAlpsMallData[0].refreshTime);
        Assert.All(State.m_mapDataDic.Values, map => Assert.Equal(
            (20f, false, 1), (map.addSpeedBuffData.Seconds, map.orderTransportDataLs[0].isInTransit,
                map.RegionDatas[0].ProduceFinishNum())));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAreaIsAnnouncedOnceWhenItsTimeRunsOut(bool duringPause)
    {
        LogIn();
        var log = new MessageLog(Msg.BuildRegion);
        State.UpdateRegion(["a022", "7022", $$"""{"i":13,"dc":0,"nc":0,"fc":0,"bt":{{Now + 4}},"q":0}""",
            """{"L":[1],"P":[],"W":[]}"""]);
        // The area is due 4 s after the login, which is eight ticks; seven stop half a second
        // short.
        Tick(7);
        Assert.Equal(30, Here.MaxOxygenNum);
        Assert.Empty(log.Heard);

        if (duringPause)
        {
            Calendar.Advance(TimeSpan.FromMinutes(1));
            State.ResetTime(60);
        }

        Tick(3);
        Assert.Equal(["Msg_BuildRegion 13 1 power_area"], log.Heard);
    }

    [Fact]
    public void AnAreaAsksForItsIncomeAndPaysEachShiftOnce()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var link = SocketManager.Instance;
        link.ServerPort[(int)link.CurServerType] = ((IPEndPoint)listener.LocalEndpoint).Port;
        link.Init();
        link.Connect();
        Assert.True(SpinWait.SpinUntil(() => link.Connected && !link.Connecting, 5000));
        using var server = listener.AcceptTcpClient();
        // Makes a missing line fail the read instead of blocking the test run.
        server.ReceiveTimeout = 5000;
        LogIn();

        Tick(9 * 60);
        (State.m_curHour, State.m_curMinute) = (17, 59);
        // Crosses 18:00 a second time; a repeated payment would put extra lines ahead of 9998.
        Tick();
        link.SendMsg("9998");

        using var requests = new StreamReader(server.GetStream());
        Assert.Equal(["7024", "11", "7028", "11", "9998"], Enumerable.Range(0, 5).Select(_ => requests.ReadLine()));
        Assert.Equal(WorkType.night, State.GetRegionById("11").m_curWorkType);
    }
}
