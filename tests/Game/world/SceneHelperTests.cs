/*
 * Tests the scene's helpers, from path search and time intervals to the region marker, water,
 * wind, depth camera and falling models. The path and interval tests need no map and call
 * SceneHelper directly. The others set up objects by hand or load the small map, run frames, and
 * compare the outcome with values worked out from the setup.
 */
using Bathhouse.Content.Models;
using Bathhouse.Game.Core;
using Bathhouse.Game.World;

namespace Bathhouse.Tests.Game.World;

public sealed class SceneHelperTests : SmallMapTest
{
    private static SceneHelper Helper => SceneHelper.Instance;

    [Fact]
    public void ShortestPathsLeadRoundMissingEdges()
    {
        const float None = ShortestPaths.NoEdge;
        // The direct edge from 0 to 3 costs 9, while the way over 1 and 2 costs 3, so the longer
        // chain must win.
        float[,] edges = { { 0, 1, None, 9 }, { 1, 0, 1, None }, { None, 1, 0, 1 }, { 9, None, 1, 0 } };
        Assert.Empty(Helper.GetShortestPath(0, 3));

        Helper.ShortestPath_Floyd(edges, 4);
        // The second call, with a matrix of zeros, must not replace the first result: zeros would
        // make the direct step to 3 just as cheap.
        Helper.ShortestPath_Floyd(new float[4, 4], 4);
        CoroutineManager.Instance.StartRoutine(Helper.visit_ShortestPath_FloydSyns(edges, 4));
        RunFrames(16);

        // A path leaves out its start and includes its end, so the path from 2 to itself is just
        // 2.
        Assert.Equal([1, 2, 3], Helper.GetShortestPath(0, 3));
        Assert.Equal([2], Helper.GetShortestPath(2, 2));
        Assert.Equal([2, 1, 0], Helper.GetVisit_ShortestPath(3, 0));
    }

    [Fact]
    public void IntervalsRoundUpFromTheirThreshold()
    {
        Preferences.SetString("then", $"{(Clock.Now - new TimeSpan(1, 2, 40, 20)).Ticks}");

        // 26 hours and 40 minutes have passed. A threshold of 40 is reached and gives 27, while 41
        // is not and gives 26. Minutes work the same way with the 20 seconds left over.
        Assert.Equal((27, 26), (Helper.CalHourInterval("then", 40), Helper.CalHourInterval("then", 41)));
        Assert.Equal((1601, 1600), (Helper.CalMinuteInterval("then", 20), Helper.CalMinuteInterval("then", 50)));
        // A key that was never stored gives 0 for seconds but -1 for days.
        Assert.Equal((0, -1), (Helper.CalSecondInterval("never"), Helper.CalDayInterval("never")));
    }

    [Fact]
    public void TheRegionMarkerFitsTheRegionAndCanBeShownAgain()
    {
        LoadMap();

        // Hiding comes first, to show that a hidden marker can still be found and shown again.
        Helper.SetRegionHighLight("lounge", show: false);
        Helper.SetRegionHighLight("lounge", show: true);

        var marker = Scene.Require("SelectRegion");
        Assert.Equal((World.GetRegionCentreByName("lounge"), new Vector3(3, 1.5f, 3)), (marker.Position, marker.LocalScale));
    }

    [Fact]
    public void WaterThatIsBuiltByDayIsBrightUntilNight()
    {
        LoadMap();
        var water = new Material { Shading = Shading.Water };
        var pool = SceneObject.Create("pool");
        pool.Add(new Renderer { Materials = [water] });
        pool.Add<WaterColor>();
        // Both rotation speeds are 0, so the offsets after the frames are fixed numbers.
        pool.Add(new Water { UvRotateSpeed = 0, UvBumpRotateSpeed = 0 });
        var wind = SceneObject.Create("wind").Add<WindZoneRot>();

        RunFrames();
        Assert.Equal((1, new Vector2(2, 2)), (water.Values[WaterColor.Brightness], water.TextureOffset));
        Assert.Equal((2, 2), (ShaderGlobals.Float(Water.OffsetX), ShaderGlobals.Float(Water.BumpZ)));
        // The expected heading is 5 degrees, turned into a direction by sine and cosine.
        var veered = float.DegreesToRadians(45 - 40);
        Assert.InRange(Vector3.Distance(new Vector3(MathF.Sin(veered), 0, MathF.Cos(veered)), wind.Owner.Forward), 0, 1e-4f);
        Msg.DayNightChange.Fire(WorkType.night);
        Assert.Equal(0.25f, water.Values[WaterColor.Brightness]);
    }

    [Fact]
    public void TheMapsCameraPublishesTheFiguresDepthsFromItsOwnPlace()
    {
        LoadMap();
        RunFrames();
        var main = Camera.Main!;
        var depth = main.Owner.Find(DepthTextureCamera.CameraName)!.Require<Camera>();
        Assert.Equal(
            (false, DepthTextureCamera.ViewSize, Layers.Mask(Layers.Player), 1024),
            (depth.IsMain, depth.Size, depth.LayerMask, depth.Target!.Width));
        Assert.Same(depth.Target, ShaderGlobals.Texture(DepthTextureCamera.TextureName));

        Assert.True(ShaderGlobals.TryGetMatrix(DepthTextureCamera.ProjectionName, out var toTexture));
        // The matrix maps the view to the range 0 to 1: 10 units sideways or up reach the edge,
        // and 500 forward reach depth 1, so 250 forward give 0.5.
        var (place, right, up, forward) = (main.Owner.Position, main.Owner.Right, main.Owner.Up, main.Owner.Forward);
        (Vector3 World, Vector3 Texture)[] cases =
        [
            (place, new Vector3(0.5f, 0.5f, 0)),
            (place + (right + up) * 10 + forward * 250, new Vector3(1, 1, 0.5f)),
            (place - right * 10 + forward * 500, new Vector3(0, 0.5f, 1)),
        ];
        foreach (var (world, texture) in cases)
            Assert.InRange(Vector3.Distance(texture, Vector3.Transform(world, toTexture)), 0, 1e-3f);
    }

    [Fact]
    public void ADroppedModelComesToRestOnTheFloor()
    {
        // The box is 2 high and centred on 0, so its top lies at 1, the height where the crate
        // must stop.
        SceneObject.Create("floor").Add(new BoxCollider { Size = new Vector3(9, 2, 9) });
        var model =
            Model.Build("crate", m => m.Box(Colour.White, (0, 0, 0), (1, 1, 1))).With(new MeshCollider()).Object.Instantiate();
        model.Position = new Vector3(1, 4, 2);
        var gravity = model.Add<CheckGravity>();

        gravity.Drop();
        RunSeconds(2);

        AssertNear(new Vector3(1, 1, 2), model.Position);
        Assert.False(gravity.IsFalling);
    }
}
