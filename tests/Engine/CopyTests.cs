/*
 * Builds one small tree, gives it a behaviour whose members hold references in many shapes, and
 * compares the result of Duplicate with it. The child object is the marker: wherever it is
 * referenced, the copy must name its own child instead. The nested types supply the shapes:
 * private inherited fields, a shared class instance, a struct in an array, a boxed struct and a
 * dictionary key.
 */
namespace Bathhouse.Tests.Engine;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void ACopyTakesEachKindOfAuthoredStateAndLeavesRunningStateBehind()
    {
        var original = new SceneObject("a");
        var inner = new SceneObject("b");
        inner.SetParent(original);
        var note = new Note { At = inner, Count = 3 };
        // The same note goes in twice, so that the copy can be checked for one new note in both
        // places, not two.
        var carrier = original.Add(new Carrier
        {
            Shared = note,
            Again = note,
            Maybe = 5,
            Running = 9,
            Names = new() { [inner] = "inner" },
            Spots = [new Spot { At = inner, X = 1.5f }],
            Boxed = new Spot { At = inner, X = 2 },
        });
        carrier.Aim(inner, 42);
        carrier.Numbers.Add(1);
        carrier.Callback = () => { };

        var copy = original.Duplicate();
        var (copied, copiedInner) = (copy.Require<Carrier>(), copy.Child("b"));

        Assert.Equal((copiedInner, 42), copied.Aimed);
        Assert.Same(copied.Shared, copied.Again);
        Assert.NotSame(note, copied.Shared);
        Assert.Equal((copiedInner, 3), (copied.Shared!.At, copied.Shared.Count));
        Assert.Equal((5, 0), (copied.Maybe, copied.Running));
        Assert.Equal("inner", copied.Names[copiedInner]);
        Assert.Equal(new Spot { At = copiedInner, X = 1.5f }, Assert.Single(copied.Spots));
        Assert.Equal(new Spot { At = copiedInner, X = 2 }, copied.Boxed);
        Assert.Empty(copied.Numbers);
        Assert.Null(copied.Callback);
        // The original must still aim at its own child, so redirecting the copy's references wrote
        // nothing back.
        Assert.Same(inner, carrier.Aimed.Target);
    }

    /// <summary>Holds private state that is marked to be copied.</summary>
    private abstract class Holder : Behaviour
    {
        /// <summary>
        /// Private to the base class, so copying a Carrier has to reach fields that Carrier itself
        /// cannot see.
        /// </summary>
        [Saved] private SceneObject? target;
        [Saved] private int strength;

        public (SceneObject? Target, int Strength) Aimed => (target, strength);

        public void Aim(SceneObject at, int power) => (target, strength) = (at, power);
    }

    private sealed class Carrier : Holder
    {
        public readonly List<int> Numbers = [];

        public Action? Callback;

        public Note? Shared { get; init; }

        public Note? Again { get; init; }

        public int? Maybe { get; init; }

        [Unsaved]
        public int Running { get; init; }

        public Dictionary<SceneObject, string> Names { get; init; } = [];

        public Spot[] Spots { get; init; } = [];

        public object? Boxed { get; init; }
    }

    [Saved]
    private sealed class Note
    {
        public SceneObject? At { get; set; }

        public int Count { get; set; }
    }

    /// <summary>
    /// Being a record struct, it compares by value, which the assertions on Spots and Boxed rely
    /// on.
    /// </summary>
    private record struct Spot(SceneObject? At, float X);
}
