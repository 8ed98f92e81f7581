/*
 * Exercises the small helper behaviours that developers use in a scene: tutorial keys, a button
 * that hides the UI, a walk along a graph of points, and click-to-move. Each test builds its own
 * objects, feeds keys or pointer through Input and lets RunFrames carry the input to the
 * behaviours. The private helpers at the end set up the two walking scenes and return what the
 * tests need to look at.
 */
using Bathhouse.Game.Core;
using Bathhouse.Game.Tools.Fixtures;
using Bathhouse.Game.World;

namespace Bathhouse.Tests.Game.Tools;

public sealed class FixtureBehaviourTests : GameTest
{
    public override void Dispose()
    {
        // IsDebug is static and would otherwise leak from the debug case into later tests.
        Application.IsDebug = false;
        base.Dispose();
    }

    [Fact]
    public void TheTutorialKeysFireOnTheirReleaseAndOnlyTheFirstOfAFrame()
    {
        List<string> fired = [];
        Msg.TutorialFirstCustomBorn.Hear(this, () => fired.Add("S"));
        Msg.TutorialFirstCustomArriveChip.Hear(this, () => fired.Add("D"));
        Msg.TutorialCloseUI.Hear(this, () => fired.Add("Space"));
        SceneObject.Create(nameof(TestTutorial)).Add<TestTutorial>();
        RunFrames();

        Input.FeedKey(ConsoleKey.S);
        // S and D are now both down, and three frames of holding must fire nothing.
        Input.FeedHeld(false, ConsoleKey.S, ConsoleKey.D);
        RunFrames(3);
        Assert.Empty(fired);

        // Naming Space alone lets go of S and D within the same frame. Both would be due, but S
        // wins and D is dropped. Space fires later, on its own release.
        Input.FeedHeld(false, ConsoleKey.Spacebar);
        RunFrames();
        Input.FeedHeld(false);
        RunFrames();
        Assert.Equal(["S", "Space"], fired);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHideButtonStaysThroughAChangeOfMapInDebugModeOnly(bool isDebug)
    {
        Application.IsDebug = isDebug;
        var fixture = SceneObject.Create(TestFixtures.TemplatePrefix + nameof(TestHideUI));
        fixture.Add(new TestHideUI { hideBtn = SceneObject.Create("HideBtn", fixture).Add<Button>() });
        RunFrames();

        Scene.Load(new SceneAsset { Root = new SceneObject("next") });
        RunFrames(2);

        // Outside debug mode it is enough that the fixture is either gone or inactive. In debug
        // mode it must have survived the load and still be active.
        Assert.Equal(isDebug, fixture != null && fixture.IsActive);
    }

    [Fact]
    public void TheGraphWalkGoesRoundAScreenBetweenOppositeCornersAndEndsOnTheGroundBelowItsPoint()
    {
        // Four corners of a square with sides of 4, numbered round it from 0 to 3. The box at the
        // centre reaches from the ground to 1.2 and the points lie at 0.5, so it blocks both
        // diagonals and leaves the sides clear.
        var walk = GraphWalk([new(0, 0.5f, 0), new(4, 0.5f, 0), new(4, 0.5f, 4), new(0, 0.5f, 4)]);
        var screen = SceneObject.Create("screen");
        screen.Position = new Vector3(2, 0, 2);
        screen.Add(new BoxCollider { Centre = new Vector3(0, 0.6f, 0), Size = new Vector3(1.4f, 1.2f, 1.4f) });
        RunFrames();

        Assert.Equal([1], SceneHelper.Instance.GetShortestPath(0, 1));
        // A path leaves out its starting point. From 0 to 2 the ways by 1 and by 3 are equally
        // long, so either is right.
        Assert.Contains(SceneHelper.Instance.GetShortestPath(0, 2), new List<int>[] { [1, 2], [3, 2] });
        Assert.Equal(Vector3.Zero, walk.Player.Position);

        for (var press = 0; press < 6; press++)
        {
            var from = walk.playerPosIndex;
            Input.FeedKey(ConsoleKey.A);
            RunFrames(60);
            Assert.NotEqual(from, walk.playerPosIndex);
            Assert.Equal(walk.playerPosIndex, walk.LastWalk[^1]);
            // Opposite corners have indices with an even sum, as 0 + 2 or 1 + 3, and need two
            // steps round the screen. Neighbours such as 3 and 0 have an odd sum and need one.
            // Equal indices, also even, are ruled out by the check above.
            Assert.Equal((from + walk.playerPosIndex) % 2 == 0 ? 2 : 1, walk.LastWalk.Count);
            Assert.Equal(walk.m_pointList[walk.playerPosIndex].Position with { Y = 0 }, walk.Player.Position);
        }
    }

    [Fact]
    public void AGraphWalkOfOnePointStaysThere()
    {
        var walk = GraphWalk([new(3, 0.5f, 1)]);
        // With a single point there is no other to walk to, so the key press must neither fail nor
        // move the figure off the ground below it.
        RunFrames();
        Input.FeedKey(ConsoleKey.A);
        RunFrames(10);

        Assert.Equal((0, new Vector3(3, 0, 1)), (walk.playerPosIndex, walk.Player.Position));
    }

    [Fact]
    public void ARightClickSendsTheFigureToThePointHitAndDrawsTheWayRaised()
    {
        var (walker, findpath) = ClickToMove();
        var target = new Vector3(3, 0, 4);
        RightClick(target);

        // Open ground gives a straight way of two corners, each raised by 1 above the ground for
        // drawing. The figure itself must end at the unraised target.
        Assert.Equal([new Vector3(0, 1, 0), target + Vector3.UnitY], findpath._navPath.Select(corner => Round(corner)));
        Assert.True(findpath.isMove);
        Assert.NotNull(findpath.pathLine.Mesh);
        RunFrames(120);
        Assert.Equal(target, Round(walker.Position));
    }

    [Fact]
    public void AClickWhereNoPathLeadsDrawsNothingAndTheFigureStays()
    {
        // Two floors, x from -5 to 5 and from 19 to 25, with a gap between them that has no floor.
        // The click at x 20.5 hits valid ground that cannot be reached from the origin.
        var ground = new NavigationBaker(new Rect(-10, -10, 40, 20));
        ground.Floor(new Rect(-5, -5, 10, 10), 0);
        ground.Floor(new Rect(19, -5, 6, 10), 0);
        SceneObject.Create("paths").Add(new NavigationSurface { Grid = ground.Grid });
        var (walker, findpath) = ClickToMove();

        RightClick(new Vector3(20.5f, 0, 0));
        RunFrames(30);
        Assert.Equal((0, false, null), (findpath._navPath.Count, findpath.isMove, findpath.pathLine.Mesh));
        Assert.Equal(Vector3.Zero, Round(walker.Position));

        // A reachable click afterwards shows that the failed one left nothing behind that blocks
        // the next way.
        RightClick(new Vector3(3, 0, 2));
        Assert.True(findpath._navPath.Count >= 2);
        Assert.All(findpath._navPath, corner => Assert.Equal(Findpath.LineLift, corner.Y, 0.01f));
        RunFrames(120);
        Assert.Equal(new Vector3(3, 0, 2), Round(walker.Position));
    }

    /// <summary>A figure at the origin under a camera that looks straight down on ground from x -1 to 21.</summary>
    private static (SceneObject Walker, Findpath Findpath) ClickToMove()
    {
        // Shape and camera size belong together: a half height of 20 gives a half width of 20 *
        // 540 / 960 = 11.25, so a camera at x 10 sees from -1.25 to 21.25. A narrower view would
        // put the click at 20.5 off the screen.
        Screen.Resize(540, 960);
        var eye = SceneObject.Create("Main Camera");
        (eye.Position, eye.Rotation) = (new Vector3(10, 50, 0), Rotations.Euler(90, 0, 0));
        eye.Add(new Camera { Size = 20 });
        SceneObject.Create("ground").Add(new BoxCollider { Centre = new Vector3(0, -0.5f, 0), Size = new Vector3(80, 1, 80) });
        var walker = SceneObject.Create("Walker");
        walker.Add(new Agent { Speed = 4 });
        var findpath = walker.Add(new Findpath { pathLine = SceneObject.Create("PathLine").Add<Renderer>() });
        RunFrames();
        walker.Position = Vector3.Zero;
        return (walker, findpath);
    }

    /// <summary>
    /// Needs a main camera, so ClickToMove has to run first. Moving, pressing and letting go take a
    /// frame each, so that the button's change of state can be noticed.
    /// </summary>
    private static void RightClick(Vector3 point)
    {
        Input.FeedPointer(Camera.Main!.WorldToScreen(point).AsVector2(), held: false);
        RunFrames();
        Input.FeedHeld(secondaryButton: true);
        RunFrames();
        Input.FeedHeld(secondaryButton: false);
        RunFrames();
    }

    /// <summary>
    /// Takes out the small errors of screen rays and movement, so that positions can be compared
    /// exactly.
    /// </summary>
    private static Vector3 Round(Vector3 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2), MathF.Round(point.Z, 2));

    /// <summary>
    /// The order of the points gives their indices. No frame is run here, so a caller can still
    /// place obstacles before the behaviour's first frame.
    /// </summary>
    private static TestAI GraphWalk(Vector3[] points)
    {
        var root = SceneObject.Create(TestFixtures.TemplatePrefix + nameof(TestAI));
        var pathNode = SceneObject.Create("PathNode", root);
        foreach (var (i, point) in points.Index())
        {
            var node = SceneObject.Create($"Point{i}", pathNode);
            (node.Position, node.Layer) = (point, Layers.Point);
        }

        return root.Add(new TestAI { PathNode = pathNode, Player = SceneObject.Create("Player", root) });
    }
}
