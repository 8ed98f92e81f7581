/*
 * Checks path finding and ray casts in a small hand-made world. AgentAt bakes a surface of two
 * level floors joined by a slope, beside a strip of another area, with a wall to go round and a
 * sofa to avoid, then puts an agent on it. The tests give it targets and follow it frame by frame.
 * The queue behind the search is compared with the library's PriorityQueue, and a camera's ray is
 * cast at two boxes.
 */
namespace Bathhouse.Tests.Engine;

public sealed class SpaceTests : EngineTest
{
    private const int Road = 3;

    /// <summary>
    /// Spans z from 0 to 16 on a floor 20 deep, so the way past it is the gap beyond z = 16.
    /// </summary>
    private static readonly Rect Wall = new(9, 0, 1, 16);
    private static readonly Rect Sofa = new(12, 2, 3, 3);

    [Theory]
    [InlineData(17.3f, 3.1f, 17.3f, 0)]
    [InlineData(13.4f, 3.6f, 13.4f, 0)]
    [InlineData(33.3f, 8.2f, 33.3f, 5)]
    [InlineData(-3f, 5.25f, 0.25f, 0)]
    public void AnAgentGoesRoundWallsAndLandsExactlyOnTheReachablePoint(float x, float z, float reachedX, float reachedY)
    {
        var agent = AgentAt(new Vector3(2, 0, 2));
        agent.Destination = new Vector3(x, 0.3f, z);
        var destination = agent.Destination;
        // The height comes from the surface, not from the 0.3 asked for: 5 on the upper floor. A
        // target on the strip at x = -3, outside the agent's mask, moves to x = 0.25.
        Assert.Equal(new Vector3(reachedX, reachedY, z), destination);
        Assert.True(agent.RemainingDistance >= Vector3.Distance(agent.Owner.Position, destination));

        for (var frame = 0; agent.HasPath && frame < 1000; frame++)
        {
            RunFrames();
            var place = new Vector2(agent.Owner.Position.X, agent.Owner.Position.Z);
            // The wall may never be entered. The sofa may, but only when the target itself lies on
            // it.
            Assert.False(Wall.Contains(place) || (Sofa.Contains(place) && !Sofa.Contains(new Vector2(x, z))));
        }

        Assert.Equal(destination, agent.Owner.Position);
        Assert.Equal(0, agent.RemainingDistance);
    }

    [Fact]
    public void AnAgentOffTheSurfaceFindsItsWayBackAndOneWithoutAPathStays()
    {
        var agent = AgentAt(new Vector3(-2, 1, 2));
        Assert.True(agent.SetDestination(new Vector3(4, 0, 4)));
        RunSeconds(5);
        // Far outside the baked area, so the call fails and the earlier destination stays.
        Assert.False(agent.SetDestination(new Vector3(100, 0, 100)));
        Assert.Equal(new Vector3(4, 0, 4), agent.Destination);
    }

    /// <summary>
    /// The search's frontier gives cells of equal cost in the order of the general queue, so that the ways stay the same.
    /// </summary>
    [Fact]
    public void TheFrontierComesOutInTheGeneralQueuesOrderTiesAndAll()
    {
        var random = new Random(7);
        var (frontier, general) = (new CellQueue(), new PriorityQueue<int, float>());
        var (order, expected) = (new List<int>(), new List<int>());
        for (var step = 0; step < 20_000; step++)
        {
            if (step % 5_000 == 4_999)
            {
                frontier.Clear();
                general.Clear();
            }
            else if (random.Next(3) > 0)
            {
                // Only 40 different costs, in quarters that a float holds exactly, so ties are
                // frequent and their order is really tested.
                var cost = random.Next(40) / 4f;
                frontier.Enqueue(step, cost);
                general.Enqueue(step, cost);
            }
            else if (frontier.TryDequeue(out var cell) & general.TryDequeue(out var expectedCell, out _))
            {
                // The single & above takes from both queues even if the first is empty, which
                // keeps them in step.
                order.Add(cell);
                expected.Add(expectedCell);
            }
        }

        Assert.Equal(expected, order);
        Assert.True(order.Count > 5_000);
    }

    [Fact]
    public void RaysFindTheNearestColliderOfTheirLayers()
    {
        // The pitch aims the camera at the origin: 100 down over 118 * √2 = 166.9 along is 30.93
        // degrees. The origin is then about 194 away, and the box at 150 stands in front of it.
        var camera = SceneObject.Create("camera").Add(new Camera { Size = 20 });
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new Vector3(-118, 100, -118), new Vector3(30.93f, 45, 0));
        var ray = camera.RayThrough(camera.WorldToScreen(Vector3.Zero).AsVector2());
        var (far, near) = (Box(Vector3.Zero, layer: 1), Box(ray.At(150), layer: 2));

        Assert.True(Rays.Cast(ray, out var hit) && hit.Object == near);
        Assert.True(Rays.Cast(ray, out hit, layerMask: 1 << 1) && hit.Object == far);
        Assert.False(Rays.Cast(ray, out _, maxDistance: 100));
        Assert.True(camera.WorldToScreen(new Vector3(1, 0, -1)).X > Screen.Width / 2f);
    }

    private static SceneObject Box(Vector3 position, int layer)
    {
        var box = SceneObject.Create("box");
        (box.Position, box.Layer, box.LocalScale) = (position, layer, new Vector3(3));
        return box.Add(new BoxCollider { IsTrigger = true }).Owner;
    }

    private static Agent AgentAt(Vector3 position)
    {
        var baker = new NavigationBaker(new Rect(-5, 0, 45, 20));
        baker.Floor(new Rect(-5, 0, 5, 20), 0, Road);
        baker.Floor(new Rect(0, 0, 20, 20), 0);
        // Rises from 0 at x = 20 to 5 at x = 30, meeting the floors on both sides.
        baker.Slope(new Rect(20, 0, 10, 20), point => (point.X - 20) / 2);
        baker.Floor(new Rect(30, 0, 10, 20), 5);
        baker.Block(Wall);
        baker.Avoid(Sofa);
        SceneObject.Create("surface").Add(new NavigationSurface { Grid = baker.Grid });

        var figure = SceneObject.Create("figure");
        figure.Position = position;
        return figure.Add(new Agent { AreaMask = 1 });
    }
}
