using Bathhouse.Game.Tools.Fixtures;
using Bathhouse.Game.World;

namespace Bathhouse.Dev.Play;

/// <summary>The right click, and the readings of the two walking tests that a fixture places.</summary>
internal static class WalkerSteps
{
    /// <summary>Clicks the right button at a point given in shares of the screen.</summary>
    [Step("right-click")]
    private static void RightClick(Playthrough game, float x, float y)
    {
        Input.FeedPointer(new Vector2(x, y) * Screen.Size, held: false);
        game.Frame();
        Input.FeedHeld(secondaryButton: true);
        game.Frame();
        Input.FeedHeld(secondaryButton: false);
        game.Frame();
    }

    /// <summary>Moves the map's camera over an object, as "look-at" does over an area.</summary>
    [Step("look-at-object")]
    private static void LookAtObject(Playthrough game, string path)
    {
        var target = Sight.Find(path) is { IsDestroyed: false } found ? found : throw new PlayFailure($"{path} is not there.");
        var hasArrived = false;
        CameraController.Instance.SetTargetPos(target.Position, () => hasArrived = true);
        game.WaitUntil(() => hasArrived, $"the camera is over {path}", seconds: 5);
    }

    /// <summary>How many turns, its start among them, the click-to-move figure's last way has; 0 without one.</summary>
    [Reading("findpath-corners")]
    private static int FindpathCorners(Playthrough game) => Findpath()._navPath.Count;

    /// <summary>
    /// How far, along the ground, the click-to-move figure stands from the point last clicked, to a tenth of a unit.
    /// </summary>
    [Reading("findpath-to-click")]
    private static float FindpathToClick(Playthrough game)
    {
        var walker = Findpath();
        return walker.Clicked is { } clicked ? Flat(walker.Owner.Position, clicked) : -1;
    }

    /// <summary>The point that the graph-walk figure stands at or goes to.</summary>
    [Reading("testai-at")]
    private static int TestAiAt(Playthrough game) => TestAi().playerPosIndex;

    /// <summary>How far, along the ground, the graph-walk figure stands from that point, to a tenth of a unit.</summary>
    [Reading("testai-off")]
    private static float TestAiOff(Playthrough game)
    {
        var walk = TestAi();
        return Flat(walk.Player.Position, walk.m_pointList[walk.playerPosIndex].Position);
    }

    /// <summary>The points of the graph-walk figure's last walk, after the one it started from, as "1,2".</summary>
    [Reading("testai-walk")]
    private static string TestAiWalk(Playthrough game) => string.Join(',', TestAi().LastWalk);

    /// <summary>How many legs of the last walk pass through something that stands between their two points.</summary>
    [Reading("testai-blocked")]
    private static int TestAiBlocked(Playthrough game)
    {
        var walk = TestAi();
        var legs = walk.LastWalk.Prepend(walk.LastStart).Select(point => walk.m_pointList[point].Position).ToList();
        return legs.Zip(legs.Skip(1)).Count(leg => TestAI.Weight(leg.First, leg.Second) >= ShortestPaths.NoEdge);
    }

    private static float Flat(Vector3 a, Vector3 b) => MathF.Round(Vector3.Distance(a with { Y = 0 }, b with { Y = 0 }), 1);

    private static Findpath Findpath() =>
        Scene.FindAll<Findpath>() is [var walker, ..] ? walker : throw new PlayFailure("No click-to-move figure is placed.");

    private static TestAI TestAi() =>
        Scene.FindAll<TestAI>() is [var walk, ..] ? walk : throw new PlayFailure("No graph-walk figure is placed.");
}
