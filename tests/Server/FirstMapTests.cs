/*
 * Buys areas and facility levels day after day until nothing more is granted, then compares the
 * result with an account opened on the full preset. Both sides are read through Levels, which
 * sorts areas by id so that purchase order has no effect.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;
using Bathhouse.Server;
using Bathhouse.Server.State;

namespace Bathhouse.Tests.Server;

public sealed class FirstMapTests() : ServerTest(GameTest.RealTables)
{
    private string[] Levels =>
        [.. Saved.Map.Areas.OrderBy(area => area.Id).Select(area => $"{area.Id}: {string.Join(',', area.Levels)}")];

    [Fact]
    public void Money_and_time_alone_take_a_new_account_to_the_full_map()
    {
        var client = NewPlayer();
        for (var progressed = true; progressed; Pass(DayState.Seconds))
        {
            client.Ask("0000", "SetDiamonds||1000000");
            // Both counts run their purchases as they count, and the sum ends the loop only after
            // a day without any grant.
            progressed = Rows("SceneArea").Count(area => Buy(client, "7021", area.id))
                + Rows("SceneAreaFacility").Count(facility => Buy(client, "7022", facility.Text("regionId"), facility.id)) > 0;
        }

        Assert.Equal(MapFormulas.StarsPerMap, Saved.Map.Stars);
        // Copied before the restart, because Levels reads whichever save is current.
        var reached = Levels;
        Restart(Options with { Preset = AccountPreset.Full });
        NewPlayer();
        Assert.Equal(Levels, reached);
    }

    private static IReadOnlyList<RowData> Rows(string sheet) => GameTest.RealTables.Rows(sheet);

    /// <summary>Repeats a purchase for as long as it is granted, and says whether it ever was.</summary>
    private static bool Buy(RawClient client, params object[] request)
    {
        var granted = 0;
        // Cash is refilled before each attempt, so price cannot stop a purchase; the cap of 1000
        // ends a run that is never refused.
        do
            client.Ask("0000", $"SetCash||{MapState.MostCash}");
        while (!client.Ask(request)[0].StartsWith("a000") && ++granted < 1000);
        return granted > 0;
    }
}
