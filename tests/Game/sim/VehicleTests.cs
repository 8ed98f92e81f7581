/*
 * Drives cars and trucks through a parking area with one bay, a queue and a way out. The
 * constructor builds the same scene and rows for each test, and the tests enter those rows at
 * different points: 1 for a parking car, 20 for a truck and 40 for a VIP's car. In a row that
 * waits for two events, such as for=12#13, the first leads to next and the second to else. The
 * queue is checked through AIFactory.QueueDic, which a car leaves when it takes the bay.
 */
using Bathhouse.Engine.Navigation;
using Bathhouse.Game.Core;
using Bathhouse.Game.Sim;

namespace Bathhouse.Tests.Game.Sim;

public sealed class VehicleTests : SimTest
{
    /// <summary>Ground that figures and vehicles both drive on.</summary>
    private const int SharedGround = 4;

    public VehicleTests()
    {
        AddArea("parking_area", 2, 0, 0, 0, 0, 0, 0, 18, 23);
        Sheet("XiyuAICondition", "id,condition_type,value1,value2,value3", "12,12,parking_area,18,");
        // A car waits at row 2 until condition 12 lets it into the bay at row 3. Row 4 lets out a
        // guest, whose rows 10 and 11 end in code 6; that code is what row 4 waits for, so the
        // guest sends the car off to row 5.
        Rows("1 do=2 in=born_area at=1 next=0_2", "2 do=1 in=parking_area at=2 next=12_3",
            "3 do=1 in=parking_area at=18 next=0_4",
            "4 do=2 codes=17_1&10#0&10 end=3 for=6 endDelay_time=1 next=0_5", "5 do=1 in=leave_area at=28 end=2",
            "10 do=11 next=0_11", "11 do=10 codes=6",
            "20 do=2 in=born_area at=1 end=3 for=12#13 next=0_21 else=0_5", "21 do=8 in=leave_area at=28 end=3 for=13 next=0_20",
            "40 do=2 in=born_area at=1 end=3 for=8#9 next=0_5 else=0_21");
        Open();
    }

    [Fact]
    public void ACarReversesIntoItsBayAndLeavesWithItsGuestWhileTheQueueMovesUp()
    {
        var (first, second, third) = (Car("1"), Car("1"), Car("1"));
        // The bay is the point of kind 18. It follows one point of kind 2 and six of kind 0, which
        // gives it index 7; adding a point before it would shift this index.
        var bay = PointManager.AllPoints[7].Owner;

        RunUntil(() => first.Row!.Id == "4");
        Assert.Equal((bay.Position, bay.Rotation), (first.Owner.Position, first.Owner.Rotation));
        Assert.Equal(4, Vector3.Distance(second.Owner.Position, third.Owner.Position), 0.01f);

        var guest = Assert.Single(NPCManager.Figures);
        Assert.True(guest.npcGameState.ResourceInCar);
        // The car stays in the bay until its guest acts, so without this call the queue would not
        // move up.
        guest.Action();
        RunUntil(() => first == null && second.Row!.Id == "4");
        Assert.Equal([third], AIFactory.QueueDic["parking_area"]);
        Assert.Empty(Errors);
    }

    [Fact]
    public void ARemovedCarFreesItsBayAndItsPlaceAndTheSceneTakesTheRest()
    {
        var (parked, head, second, third) = (Car("1"), Car("1"), Car("1"), Car("1"));
        RunUntil(() => parked.Row!.Id == "4");
        NPCManager.Figures.Single().Action();

        // One car goes from the queue and one from the bay. If either kept its place, the second
        // car could not reach row 4.
        head.Owner.DestroyNow();
        parked.Owner.DestroyNow();
        RunUntil(() => second.Row!.Id == "4");
        Assert.Equal([third], AIFactory.QueueDic["parking_area"]);

        Close();
        Assert.Equal((0, 0), (AIFactory.GetQueueNum("parking_area"), AIFactory.Vehicles.Count));
        Assert.Empty(Errors);
    }

    [Fact]
    public void ACarWithNoWayToItsPlaceTriesUntilTheQueueMovesUpOrTurnsAwayInTheEnd()
    {
        var road = new NavigationBaker(new Rect(-4, -16, 24, 32));
        // The floor covers part of the baked area, so the places at the back of the queue have no
        // ground under them.
        road.Floor(new Rect(-4, 1, 24, 15), 0, area: SharedGround);
        SceneObject.Create("road").Add(new NavigationSurface { Grid = road.Grid });
        var cars = Enumerable.Range(0, 5).Select(_ => Car("1")).ToArray();

        // The pattern also fails quietly while the queue does not exist yet. It matches when the
        // first car has left for the bay and the fifth is fourth in line.
        RunUntil(() => AIFactory.QueueDic.GetValueOrDefault("parking_area") is [_, _, _, var last] && last == cars[4]);
        RunSeconds(1);
        Assert.Equal(2, Errors.Count(line => line.StartsWith("There is no way to the target:-----parking_area-----role:Car")));

        // Further tries add no error lines, as the total is still 2 after 30 seconds. The car that
        // stays out of reach is removed, and cars 1 to 3 keep their order.
        RunSeconds(30);
        Assert.True(cars[4] == null);
        Assert.Equal(cars[1..4], AIFactory.QueueDic["parking_area"]);
        Assert.Equal(2, Errors.Length);
    }

    [Fact]
    public void AnAnswerThatNamesAVipsCarReachesOnlyThatCar()
    {
        var (turnedAway, waiting) = (Car("40"), Car("40"));

        // VIPCarLeave carries the car it is meant for, so that car takes else to 21 while the
        // other stays on 40. CallVIP carries none and moves the waiting car on to 5.
        Msg.AIActionEvent.Fire(AIActionEventType.VIPCarLeave, new(turnedAway.Owner));
        Assert.Equal(("21", "40"), (turnedAway.Row!.Id, waiting.Row!.Id));

        Msg.AIActionEvent.Fire(AIActionEventType.CallVIP, default);
        Assert.Equal("5", waiting.Row!.Id);
    }

    [Fact]
    public void ATruckHearsOnlyItsOwnNumber()
    {
        var (one, two) = (Car("20", 1), Car("20", 2));

        Msg.AIActionEvent.Fire(AIActionEventType.SendTruck, new(Number: 2));
        // The truck that was sent out has its first child switched off while it is on row 21.
        Assert.Equal(("20", "21", false), (one.Row!.Id, two.Row!.Id, two.Owner.Children[0].IsActive));

        Msg.AIActionEvent.Fire(AIActionEventType.CallTruckBack, new(Number: 1));
        Assert.Equal(("5", "21"), (one.Row.Id, two.Row.Id));
    }

    private static AIAction Car(string row, int number = 0) =>
        AIFactory.Instance!.CreateNPC("301", row, number)!.Require<AIAction>();
}
