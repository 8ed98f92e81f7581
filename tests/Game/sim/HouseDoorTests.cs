using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;

namespace Bathhouse.Tests.Game.Sim;

/// <summary>
/// A guest is counted into the house only after finding room in it, so the guest counter never passes the house's
/// capacity: the rows of every map are walked from a guest's first row to the row that counts the guest in.
/// </summary>
public sealed class HouseDoorTests : GameTest
{
    public HouseDoorTests() => UseRealTables();

    public static TheoryData<string> Maps => ["1", "2", "3"];

    /// <summary>The horn's guests come to the door like everyone else, and turn back at a full house.</summary>
    [Theory]
    [MemberData(nameof(Maps))]
    public void TheHornsGuestsAreCountedInOnlyWhenTheHouseHasRoom(string mapId)
    {
        Player.m_mapId = mapId;
        var hornRows = Commonmethod.Script.HornGuests.Select(guest => guest.ActionId).ToArray();

        Assert.NotEmpty(hornRows);
        Assert.All(hornRows, row => Assert.Empty(CountedInUnchecked(row)));
    }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>
    /// The rows that count a guest in and that can be reached from the first row without passing the full-house test. A
    /// row whose choice tests the house decides nothing past it unchecked: the later columns hold only when it has room.
    /// </summary>
    private static List<string> CountedInUnchecked(string firstRow)
    {
        var (found, seen, open) = (new List<string>(), new HashSet<string> { firstRow }, new Queue<string>([firstRow]));
        while (open.TryDequeue(out var id))
        {
            var row = ActionRow.Find(id) ?? throw new InvalidOperationException($"no action row {id}");
            if (row.Codes.Contains(AIActionEventType.AddSceneCustomerNum))
                found.Add(id);
            foreach (var column in row.Next)
            {
                if (column.Any(TestsTheHouse))
                    break;
                foreach (var next in column.Where(next => seen.Add(next.ActionId)))
                    open.Enqueue(next.ActionId);
            }
        }

        return found;
    }

    private static bool TestsTheHouse(Successor next) => next.Conditions.Any(id =>
        ConditionRow.Find(id) is { Type: AIConditionType.ReceptionMemberNum, Region: "" });
}
