/*
 * Tests the game camera on a small loaded map: dragging, gliding, zooming, scripted moves,
 * following and the tutorial view, and at the end the separate free camera. Input is fed frame by
 * frame and the result is read from the camera itself, mostly as Focus, the position less
 * CenterOffset. LoadMap has to come before Controller is used.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;
using Tutorial;

namespace Bathhouse.Tests.Game.World;

public sealed class CameraTests : SmallMapTest
{
    /// <summary>
    /// Read once when the class is first used, so it would not follow a later change of the screen
    /// size.
    /// </summary>
    private static readonly Vector2 Middle = Screen.Size / 2;

    private static CameraController Controller => CameraController.Instance;

    private static Camera View => Controller.Owner.Require<Camera>();

    private static Vector3 Focus => View.Owner.Position - CameraController.CenterOffset;

    [Fact]
    public void TheGroundFollowsAHeldPointer()
    {
        LoadMap();
        // Remembers the ground under the pointer before the drag. That same spot must lie under
        // the pointer at the end, with half a unit allowed for the camera still catching up.
        var grabbed = View.RayThrough(Middle).AtHeight(0);
        var end = Middle + new Vector2(120, -200);

        Drag(end, heldFrames: 60);

        AssertNear(grabbed, View.RayThrough(end).AtHeight(0), tolerance: 0.5f);
    }

    [Fact]
    public void AFlickGlidesForASecond()
    {
        LoadMap();

        // Pressed, moved 150 pixels and let go in three single frames, which gives the speed for
        // the glide. The camera must coast 6 to 8 units in the first second and then stand exactly
        // still.
        foreach (var (x, held) in new[] { (0, true), (150, true), (150, false) })
        {
            Input.FeedPointer(Middle + new Vector2(x, 0), held);
            GameLoop.RunFrame(1f / 60);
        }

        var released = Focus;
        RunSeconds(1);
        var rest = Focus;
        RunSeconds(1);

        Assert.InRange(Vector3.Distance(released, rest), 6, 8);
        Assert.Equal(rest, Focus);
    }

    [Theory]
    [InlineData(-20, 30)]
    [InlineData(20, 10)]
    public void TheViewStaysOnTheMapAtEveryZoom(int notches, float size)
    {
        LoadMap();
        // Repeated drags in one direction push the view against its bound before the zoom changes,
        // since widening there is what could bring ground beyond the map into sight. Negative
        // notches widen the view to 30, positive ones narrow it to 10.
        for (var i = 0; i < 6; i++)
            Drag(Middle + new Vector2(0, 450), heldFrames: 10);

        Input.FeedPointer(Middle, held: false);
        Input.FeedWheel(notches);
        RunSeconds(2);

        Assert.Equal(size, View.Size);
        Assert.All([Vector2.Zero, new Vector2(Screen.Width, 0)], corner =>
            Assert.True(View.RayThrough(corner).AtHeight(0) is { X: > 49.5f, Z: > 49.5f }));
    }

    [Fact]
    public void ATapOnAGameBubbleChoosesItsGameAndStartsNoDrag()
    {
        LoadMap();
        var before = Focus;
        World.OfferSmallGame(Focus - Vector3.UnitY * 4, "lounge", "3");
        RunFrames();

        // The press lands on the bubble at the middle of the screen. The pointer then travels 200
        // pixels, which would move the map, yet Focus must stay exactly the same.
        Drag(Middle + new Vector2(200, 0), heldFrames: 10);

        Assert.Equal((3, before), (ServiceUpManage.instance!.CurrentSmallGameType, Focus));
    }

    [Fact]
    public void ALaterMoveCutsAnEarlierOneShortEvenWhileTimeStandsStill()
    {
        LoadMap();
        // With the game clock at 0, a camera move that ran on game time would not get anywhere.
        Clock.Scale = 0;
        List<string> arrivals = [];

        // An unknown region must not call back. The move to the point is cut off after half a
        // second, so its callback is dropped too and "lounge" is the sole arrival.
        Controller.LookRegion("nowhere", showUI: false, () => arrivals.Add("nowhere"));
        Controller.SetTargetPos(new Vector3(200, 0, 200), () => arrivals.Add("point"));
        RunSeconds(0.5f);
        Controller.LookRegion("lounge", showUI: false, () => arrivals.Add("lounge"));
        RunSeconds(1.2f);

        Assert.Equal(["lounge"], arrivals);
        AssertNear(World.GetRegionCentreByName("lounge"), Focus);
        Assert.Equal(10.93f, View.Size, 0.01f);
    }

    [Fact]
    public void AFacilitysCloseUpLeavesRoomForItsPage()
    {
        LoadMap();

        Controller.LookModel(SofaId, 0.5f);
        RunSeconds(1);
        var onScreen = View.WorldToScreen(ModelOf(SofaId).Position);
        Assert.Equal(Middle.X, onScreen.X, 1f);
        // The sofa is centred across but sits at 60 to 75 percent of the screen height, which
        // keeps the remaining part free for the page.
        Assert.InRange(onScreen.Y / Screen.Height, 0.6f, 0.75f);

        Controller.ResetPos();
        RunSeconds(1);
        Assert.Equal(20, View.Size);
    }

    [Fact]
    public void FollowingEndsWithAPress()
    {
        LoadMap();
        var guest = SceneObject.Create("guest");

        Controller.SetFollow(guest, clickStop: true);
        guest.Position = new Vector3(180, 0, 120);
        RunSeconds(5);
        AssertNear(guest.Position, Focus, tolerance: 0.1f);

        // Start and end are the same, so this is a press without movement. It must end the
        // following because clickStop was set.
        Drag(Middle, heldFrames: 1);
        Assert.False(Controller.IsFollowing());
    }

    [Fact]
    public void TheTutorialOpensWideAndHoldsTheCamera()
    {
        // Has to be set before the map loads, as the opening view is chosen then. Wheel and drag
        // must afterwards change neither position nor size.
        TutorialManager.IsTutorial = true;
        LoadMap();

        Input.FeedWheel(3);
        Drag(Vector2.Zero, heldFrames: 10);

        Assert.Equal((new Vector3(67, 100, 85), 52), (View.Owner.Position, View.Size));
    }

    [Fact]
    public void TheFreeCameraLooksAroundAndFliesLevel()
    {
        var free = SceneObject.Create("free");
        free.Add<Camera>();
        free.Add<CameraAction>();

        Input.FeedHeld(secondaryButton: true);
        RunFrames();
        // The 90 pixels across turn the camera by 90 degrees, while the 200 down stop at a pitch
        // of 89, short of the vertical.
        Input.FeedPointer(new Vector2(90, -200), held: false);
        RunFrames();
        Input.FeedHeld(secondaryButton: false, ConsoleKey.W);
        RunSeconds(1);

        AssertNear(new Vector3(89, 90, 0), free.EulerAngles, tolerance: 0.1f);
        // Facing along x after the turn, one second of W covers 5 units. Y stays 0 although the
        // camera looks almost straight down, so the pitch does not enter into the flight.
        AssertNear(new Vector3(5, 0, 0), free.Position);
    }

    /// <summary>
    /// Presses at the middle for a frame, jumps to the end and holds there, then lets go. More held
    /// frames give the camera longer to follow, and an end at the middle makes it a plain press.
    /// </summary>
    private static void Drag(Vector2 end, int heldFrames)
    {
        Input.FeedPointer(Middle, held: true);
        RunFrames();
        Input.FeedPointer(end, held: true);
        RunFrames(heldFrames);
        Input.FeedPointer(end, held: false);
        RunFrames();
    }
}
