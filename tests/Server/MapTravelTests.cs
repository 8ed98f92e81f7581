using Bathhouse.Rules.Protocol;
using Bathhouse.Server;
using Bathhouse.Server.Requests;
using Bathhouse.Server.State;
using static Bathhouse.Tests.Server.SmallMap;

namespace Bathhouse.Tests.Server;

/// <summary>Moving between two maps, each with a house of its own; map 3 of the fixture has no areas.</summary>
public sealed class MapTravelTests : ServerTest
{
    private const int MapField = 8;
    private const int SecondDesk = 201;

    [Theory]
    [InlineData(Refusal.NoStars, "7020", "2")]
    [InlineData(Refusal.NotFound, "7020", "3")]
    [InlineData(Refusal.NotFound, "7020", "9")]
    [InlineData(Refusal.NotFound, "7020", "101")]
    [InlineData(Refusal.NotFound, "702d", "2")]
    [InlineData(Refusal.NotFound, "702d", "3")]
    [InlineData(Refusal.Malformed, "702d", "two")]
    public void A_locked_unknown_or_empty_map_is_neither_opened_nor_entered(string word, params string[] request) =>
        AssertRefused(NewPlayer(), word, request);

    [Fact]
    public void Each_map_keeps_its_own_cash_stock_staff_and_areas()
    {
        var client = ArriveOnSecondMap();
        client.Ask("0000", "AddCash||500");
        client.Ask("0000", "AddStock||5||3");
        AssertRefused(client, Refusal.NotFound, "0000", "Build||bar");

        Assert.Equal("a010 28717 0 scene 1", client.Ask("702d", 1)[0]);
        var (first, second) = (Saved.Maps[0], Saved.Maps[1]);
        Assert.Equal((1000, 570), (first.Cash, second.Cash));
        Assert.Equal((0, 3), (first.StockOf(5), second.StockOf(5)));
        Assert.Equal([Desk, Power], first.Areas.Select(area => area.Id));
        Assert.Equal([SecondDesk], second.Areas.Select(area => area.Id));
        Assert.Equal([7], first.FindArea(Desk)!.Staff);
        Assert.Equal([7], second.FindArea(SecondDesk)!.Staff);
        Assert.Equal(2, first.Stars);
    }

    [Fact]
    public void A_login_after_a_lost_reply_or_a_restart_returns_to_the_map_last_played()
    {
        var account = ArriveOnSecondMap(out var client);
        client.Dispose();
        Assert.Equal("2", Connect().LogIn(account)[MapField]);

        Restart();
        Assert.Equal("2", Connect().LogIn(account)[MapField]);
        Assert.Equal((1000, 70), (Saved.Maps[0].Cash, Saved.Maps[1].Cash));
    }

    [Fact]
    public void A_map_that_has_lost_its_areas_sends_the_login_back_to_the_first_and_cannot_be_entered()
    {
        var account = ArriveOnSecondMap(out _);
        Restart(tables: With(("SceneArea", "id,scene_id,area_id,area_type\n101,1,front_desk,1\n102,1,power_area,1")));

        var client = Connect();
        Assert.Equal("1", client.LogIn(account)[MapField]);
        AssertRefused(client, Refusal.NotFound, "702d", 2);
        Assert.Equal(70, Saved.Maps[1].Cash);
    }

    [Theory]
    [InlineData(AccountPreset.New, 70)]
    [InlineData(AccountPreset.Full, 1_000_000)]
    public void A_preset_can_start_on_the_second_map_with_the_first_at_five_stars(AccountPreset preset, int cash)
    {
        Restart(Options with { Preset = preset, PresetMap = 2 });
        NewPlayer();
        Assert.Equal((2, 5, 0), (Saved.MapId, Saved.Maps[0].Stars, Saved.Map.Stars));
        Assert.Equal((1000, cash), (Saved.Maps[0].Cash, Saved.Map.Cash));
        Assert.Equal(Player.TutorialDone, Saved.Values[PlayerValueKey.TutorialIndex]);
    }

    [Fact]
    public void No_account_can_be_started_on_a_map_without_areas() =>
        Assert.Throws<StartupException>(() => Restart(Options with { PresetMap = 3 }));

    private RawClient ArriveOnSecondMap()
    {
        ArriveOnSecondMap(out var client);
        return client;
    }

    /// <returns>The account.</returns>
    private string ArriveOnSecondMap(out RawClient client)
    {
        client = Connect();
        var account = client.LogIn()[5];
        client.Ask("0000", "SetStars||2");
        Assert.Equal(["a02a", "a021"], client.Ask("7020", 2).Select(line => line[..4]));
        Assert.Equal("a010 28717 0 scene 2", client.Ask("702d", 2)[0]);
        return account;
    }
}
