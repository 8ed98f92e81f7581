/*
 * Checks messages with typed values on top of the shared dispatcher: Hear subscribes a handler for
 * an owner, Fire delivers the values, and StopHearing or UnSubscribe ends it. The message
 * definitions are static and the dispatcher is a single instance, while the heard list belongs to
 * one test. Some tests fire through the dispatcher with loose arguments, which skips the
 * compiler's check of count and types.
 */
using Bathhouse.Game.Core;

namespace Bathhouse.Tests.Game.Core;

public sealed class TypedMessageTests : GameTest
{
    private static readonly Message<string, int, string> Upgrade = new("Test_Upgrade");
    private static readonly Message Reset = new("Test_Reset");

    private readonly MsgDispatcher bus = MsgDispatcher.GetInstance();
    private readonly List<string> heard = [];

    [Fact]
    public void AFireReachesEachHandlerOnceWithItsValuesInTheOrderOfSubscription()
    {
        var owner = new object();
        Upgrade.Hear(owner, Record);
        var raw = new MessageLog(Upgrade);
        Upgrade.Hear(owner, (item, level, area) => heard.Add($"second {item}"));
        // Subscribing the same method for the same owner again adds nothing, so "desk 3
        // front_desk" is heard once. The lambda above is a different handler and does count.
        Upgrade.Hear(owner, Record);

        Upgrade.Fire("desk", 3, "front_desk");

        Assert.Equal(["desk 3 front_desk", "second desk"], heard);
        Assert.Equal(["Test_Upgrade desk 3 front_desk"], raw.Heard);
        Assert.True(Upgrade.IsHeardBy(owner) && bus.Check(Upgrade.Id, owner));
    }

    [Fact]
    public void AnOwnerStopsHearingOneMessageOrAllOfThem()
    {
        var (leaving, staying) = (new object(), new object());
        Upgrade.Hear(leaving, Record);
        Reset.Hear(leaving, () => heard.Add("reset"));
        Upgrade.Hear(staying, (item, _, _) => heard.Add($"staying {item}"));

        // StopHearing ends one message for the owner, so Reset adds nothing while Upgrade still
        // reaches it. UnSubscribe then ends the rest, and only the staying owner hears "b".
        Reset.StopHearing(leaving);
        Reset.Fire();
        Upgrade.Fire("a", 1, "x");
        bus.UnSubscribe(leaving);
        Upgrade.Fire("b", 2, "y");

        Assert.Equal(["a 1 x", "staying a", "staying b"], heard);
        Assert.False(Upgrade.IsHeardBy(leaving) || Reset.IsHeardBy(leaving));
        Assert.True(Upgrade.IsHeardBy(staying));
    }

    [Fact]
    public void AHandlerThatReturnsTrueEndsTheDelivery()
    {
        var owner = new object();
        // This handler returns a value: true for "stop" keeps the delivery from Record and logs
        // the warning, while false for "go" lets it pass on.
        Upgrade.Hear(owner, (item, _, _) => item == "stop");
        Upgrade.Hear(owner, Record);

        Upgrade.Fire("stop", 1, "x");
        Upgrade.Fire("go", 2, "y");

        Assert.Equal(["go 2 y"], heard);
        Assert.Equal(["Fire msg: msg[Test_Upgrade] has been stop fire!"], Logged(LogLevel.Warning));
    }

    /// <summary>Too few, a wrong type, a null where a number goes, too many.</summary>
    public static TheoryData<object[]> MisShapes { get; } = new()
    {
        new object[] { "desk", 3 },
        new object[] { "desk", "3", "front_desk" },
        new object[] { "desk", null!, "front_desk" },
        new object[] { "desk", 3, "front_desk", "more" },
    };

    [Theory]
    [MemberData(nameof(MisShapes))]
    public void AMisShapedFireIsWarnedOfAndSkipsOnlyTheHandlersThatCannotReadIt(object[] args)
    {
        var owner = new object();
        Upgrade.Hear(owner, Record);
        var raw = new MessageLog(Upgrade);

        // The raw log takes any arguments, so it still hears the message once, while the typed
        // handler is skipped with one warning and no exception.
        bus.Fire(Upgrade.Id, args);

        Assert.Empty(heard);
        Assert.Single(raw.Heard);
        Assert.Contains("Test_Upgrade came with", Assert.Single(Logged(LogLevel.Warning)));
    }

    [Fact]
    public void ANullPassesWhereTheTypeAdmitsIt()
    {
        // Both types admit null, so the nulls reach the handler and no warning is logged; a plain
        // int in the second place would be refused.
        var nullable = new Message<string?, int?>("Test_Nullable");
        nullable.Hear(this, (text, number) => heard.Add($"{text ?? "none"} {number ?? -1}"));

        bus.Fire(nullable.Id, null!, null!);

        Assert.Equal(["none -1"], heard);
        Assert.Empty(Logged(LogLevel.Warning));
    }

    private void Record(string item, int level, string area) => heard.Add($"{item} {level} {area}");
}
