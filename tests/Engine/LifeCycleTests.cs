/*
 * Checks when behaviours are called, in what order, and what a copy, a destroyed object or a scene
 * change leaves behind. Tree builds a chain of objects with a Probe on each, and each Probe
 * callback adds a line such as "frame a" to the static Calls list. A test instantiates such a
 * tree, runs frames and compares the list, usually through Taken, which also empties it. The
 * random test drives Change and compares the engine's call order with one worked out by walking
 * the scene.
 */
namespace Bathhouse.Tests.Engine;

public sealed class LifeCycleTests : EngineTest
{
    /// <summary>
    /// Static because probes are created deep inside trees and have no link to the test. The
    /// constructor empties it, as the test framework makes a new instance for each test and the
    /// list would otherwise carry over.
    /// </summary>
    private static readonly List<string> Calls = [];

    public LifeCycleTests() => Calls.Clear();

    [Fact]
    public void CallbacksRunParentsFirstAndStartAfterTheCallersSetUp()
    {
        // Create and enable run inside Instantiate, before "set-up" is noted, while start waits
        // for the frame. The frame lasts one fixed step, so each probe gets exactly one "fixed"
        // call.
        Tree("a", "b").Instantiate();
        Calls.Add("set-up");
        GameLoop.RunFrame(Clock.FixedDelta);

        Assert.Equal(
            "create a,enable a,create b,enable b,set-up,start a,start b,fixed a,fixed b,frame a,frame b,late a,late b",
            Taken());
    }

    [Fact]
    public void AnInactiveObjectWaitsForItsFirstActivationAndADisabledBehaviourGetsNoSteps()
    {
        var template = Tree("a");
        template.SetActive(false);
        var copy = template.Instantiate();
        RunFrames();
        Assert.Empty(Calls);

        // Switched off before its first activation, the probe is still created once the object is
        // active, but gets no enable, start or frame call.
        copy.Require<Probe>().Enabled = false;
        copy.SetActive(true);
        RunFrames();
        Assert.Equal("create a", Taken());
    }

    [Fact]
    public void StepsFollowSiblingOrderAndOutliveAnException()
    {
        var root = SceneObject.Create("root");
        Tree("a").Instantiate(root);
        var second = Tree("b").Instantiate(root);
        second.Require<Probe>().Throws = true;
        // The throwing probe is moved to the front, so "frame a" can only appear if the exception
        // did not stop the round.
        second.MoveToFirst();
        RunFrames();

        Assert.Equal(["frame b", "frame a"], Calls.Where(call => call.StartsWith("frame", StringComparison.Ordinal)));
        Assert.Contains("broken", Assert.Single(Errors));
    }

    [Fact]
    public void ListenersThatComeBelowObjectsWithoutAnyAreCalledInSceneOrder()
    {
        // Gathered once with nothing that listens below "quiet", which the next gatherings may pass over.
        var root = SceneObject.Create("root");
        var quiet = SceneObject.Create("quiet", root);
        var off = SceneObject.Create("off", quiet);
        off.SetActive(false);
        var last = Tree("c").Instantiate(root);
        RunFrames();

        // The first tree arrives under an inactive object and the second is made as a root, then
        // moved. Both end up below "quiet", which held no listener in the frame before, and both
        // must come ahead of "c".
        Tree("a").Instantiate(off);
        off.SetActive(true);
        Tree("b").Instantiate().SetParent(quiet);
        // A frame passes with "c" off, so it has to be put back in its place behind "a" and "b"
        // when it is switched on again.
        last.Require<Probe>().Enabled = false;
        RunFrames();
        last.Require<Probe>().Enabled = true;
        Calls.Clear();
        RunFrames();

        Assert.Equal(["frame a", "frame b", "frame c"], Calls.Where(call => call.StartsWith("frame", StringComparison.Ordinal)));
    }

    [Fact]
    public void ListenersKeepSceneOrderThroughMovesStartsAndStops()
    {
        // Pooled objects come and go every frame: each change puts only what it touched in its place.
        var random = new Random(5);
        // Never reparented, switched off or destroyed, since Change asks for a parent before doing
        // these. The list of live objects therefore has at least one entry to pick from.
        var holder = SceneObject.Create("holder");
        List<SceneObject> objects = [holder];
        var made = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            for (var change = random.Next(1, 5); change > 0; change--)
                Change(objects.Where(node => node != null).ToList(), random, ref made, objects);

            // Worked out before the frame runs, by a fresh walk from the roots, so it does not
            // depend on how the engine keeps its listeners. Objects destroyed in this round still
            // count, as they go only at the frame's end.
            var expected = Scene.Roots.SelectMany(root => root.Subtree(includeInactive: false))
                .SelectMany(node => node.Behaviours.OfType<Probe>().Where(probe => probe.IsRunning))
                .Select(probe => $"frame {probe.Label}").ToList();
            Calls.Clear();
            RunFrames();
            Assert.Equal(expected, Calls.Where(call => call.StartsWith("frame", StringComparison.Ordinal)));
        }
    }

    private static void Change(List<SceneObject> live, Random random, ref int made, List<SceneObject> objects)
    {
        var node = live[random.Next(live.Count)];
        var other = live[random.Next(live.Count)];
        // A case whose condition fails falls to the default, which adds two more objects. A root
        // drawn with 0, 2 or 4 thus grows the tree instead of being changed.
        switch (random.Next(7))
        {
            // An object cannot go below its own descendant, as that would close a loop.
            case 0 when node.Parent != null && !other.IsWithin(node):
                node.SetParent(other, keepWorld: random.Next(2) == 0);
                break;
            case 1:
                // Draws -1 to 3, so the index can lie outside the range of siblings that exist.
                node.SiblingIndex = random.Next(-1, 4);
                break;
            case 2 when node.Parent != null:
                node.SetActive(!node.ActiveSelf);
                break;
            case 3 when node.Get<Probe>() != null:
                node.Require<Probe>().Enabled = !node.Require<Probe>().Enabled;
                break;
            // The lower limit keeps enough objects alive for the other changes to have something
            // to work on.
            case 4 when node.Parent != null && live.Count > 8:
                node.Destroy();
                break;
            case 5:
                // One object can gather several probes this way, so the order within an object is
                // tested too.
                node.Add(new Probe { Label = $"{made++}" });
                break;
            default:
                objects.AddRange(Tree($"{made++}", $"{made++}").Instantiate(other).Subtree());
                break;
        }
    }

    [Fact]
    public void DestroyTakesEffectAtTheFramesEnd()
    {
        var root = Tree("a", "b").Instantiate();
        var child = root.Child("b/");
        var probe = child.Require<Probe>();
        child.Destroy();
        // Until the frame ends the child is neither equal to null nor gone from its parent, and it
        // still gets the frame's remaining calls, "late b" included.
        Assert.True(child != null && root.Children.Count == 1);

        RunFrames();
        Assert.EndsWith("late b,disable b,destroy b", Taken());
        Assert.True(child == null && probe == null && root.Children.Count == 0);
        // Destroyed, it equals null, yet it is still there to be read.
        Assert.Equal("b", probe!.Label);
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatLiesOutside()
    {
        var outside = SceneObject.Create("outside");
        var original = Tree("a", "b").Instantiate();
        var probe = original.Require<Probe>();
        // Three shapes of reference, a list, a tuple and a read-only list, point to the inner
        // child. Only the list also names an object outside the copied tree, which must stay the
        // same object.
        probe.Others = [original.Child("b"), outside];
        probe.Pair = (original.Child<Probe>("b"), 7);
        probe.Fixed = [original.Child("b")];

        var copy = original.Instantiate();

        // The original was itself instantiated and is already called "a(Clone)", so the second
        // copy adds the suffix again. Children keep their plain names.
        Assert.Equal("a(Clone)(Clone)", copy.Name);
        Assert.Equal([copy.Child("b"), outside], copy.Require<Probe>().Others);
        Assert.Equal((copy.Child<Probe>("b"), 7), copy.Require<Probe>().Pair);
        Assert.Same(copy.Child("b"), copy.Require<Probe>().Fixed[0]);
        Assert.Same(original.Child<Probe>("b"), probe.Pair.Friend);
    }

    [Fact]
    public void ASceneChangeDestroysAllButKeptRoots()
    {
        var (kept, lost) = (SceneObject.Create("kept"), SceneObject.Create("lost"));
        Scene.Keep(kept);
        // The asset's root "holder" only carries the content: its child "a" becomes a root of the
        // scene, beside the kept one.
        var load = Scene.Load(new SceneAsset { Name = "next", Root = Tree("holder", "a", "b") });
        Assert.False(load.IsDone);
        RunFrames();

        Assert.True(load.IsDone && lost == null);
        Assert.Equal(["kept", "a"], Scene.Roots.Select(root => root.Name));
        // A bare name is found at any depth, while a leading slash starts at the roots. So "/a/b"
        // finds the object and "/b" does not.
        Assert.Same(Scene.Find("b"), Scene.Require("/a/b"));
        Assert.Null(Scene.Find("/b"));
    }

    [Theory]
    [InlineData(true, 0, 0, -0.5f)]
    [InlineData(false, 0, 0, 0)]
    public void ReparentingKeepsWorldOrLocalValues(bool keepWorld, float x, float y, float z)
    {
        var parent = SceneObject.Create("parent");
        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.UnitX, new Vector3(0, 90, 0), new Vector3(2));
        // The child sits at the origin, one unit to the -X side of the parent. Undoing the 90
        // degree turn makes that -Z, and the scale of 2 halves it, hence -0.5. Without keepWorld
        // the local zero stays and the parent's turn swings its forward from Z to X.
        var child = SceneObject.Create("child");

        child.SetParent(parent, keepWorld);

        Assert.True(Vector3.Distance(new Vector3(x, y, z), child.LocalPosition) < 1e-5f);
        Assert.True(Vector3.Distance(keepWorld ? Vector3.UnitZ : Vector3.UnitX, child.Forward) < 1e-5f);
    }

    private static string Taken()
    {
        var calls = string.Join(',', Calls);
        Calls.Clear();
        return calls;
    }

    /// <summary>A chain of objects outside the scene, each the parent of the next.</summary>
    private static SceneObject Tree(params string[] names)
    {
        // Needs at least one name. Each call makes one object and hands the remaining names to
        // itself, so "a", "b" gives a with b below it.
        var root = new SceneObject(names[0]);
        root.Add(new Probe { Label = names[0] });
        if (names.Length > 1)
            Tree(names[1..]).SetParent(root);
        return root;
    }

    private sealed class Probe : Behaviour
    {
        public string Label { get; init; } = "";

        public bool Throws { get; set; }

        public List<SceneObject> Others { get; set; } = [];

        public (Probe? Friend, int Number) Pair { get; set; }

        public IReadOnlyList<SceneObject> Fixed { get; set; } = [];

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnFrame()
        {
            // Noted before the throw, so the failing call still shows in the list.
            Note("frame");
            if (Throws)
                throw new InvalidOperationException("broken");
        }

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => Calls.Add($"{call} {Label}");
    }
}
