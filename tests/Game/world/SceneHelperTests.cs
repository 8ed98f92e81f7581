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
        float[,] edges = { { 0, 1, None, 9 }, { 1, 0, 1, None }, { None, 1, 0, 1 }, { 9, None, 1, 0 } };
        Assert.Empty(Helper.GetShortestPath(0, 3));

        Helper.ShortestPath_Floyd(edges, 4);
        Helper.ShortestPath_Floyd(new float[4, 4], 4);
        CoroutineManager.Instance.StartRoutine(Helper.visit_ShortestPath_FloydSyns(edges, 4));
        RunFrames(16);

        Assert.Equal([1, 2, 3], Helper.GetShortestPath(0, 3));
        Assert.Equal([2], Helper.GetShortestPath(2, 2));
        Assert.Equal([2, 1, 0], Helper.GetVisit_ShortestPath(3, 0));
    }

    [Fact]
    public void IntervalsRoundUpFromTheirThreshold()
    {
        Preferences.SetString("then", $"{(Clock.Now - new TimeSpan(1, 2, 40, 20)).Ticks}");

        Assert.Equal((27, 26), (Helper.CalHourInterval("then", 40), Helper.CalHourInterval("then", 41)));
        Assert.Equal((1601, 1600), (Helper.CalMinuteInterval("then", 20), Helper.CalMinuteInterval("then", 50)));
        Assert.Equal((0, -1), (Helper.CalSecondInterval("never"), Helper.CalDayInterval("never")));
    }

    [Fact]
    public void TheRegionMarkerFitsTheRegionAndCanBeShownAgain()
    {
        LoadMap();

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
        pool.Add(new Water { UvRotateSpeed = 0 });

        RunFrames();
        Assert.Equal((1, new Vector2(2, 2)), (water.Values[WaterColor.Brightness], water.TextureOffset));
        Msg.DayNightChange.Fire(WorkType.night);
        Assert.Equal(0.25f, water.Values[WaterColor.Brightness]);
    }

    [Fact]
    public void ADroppedModelComesToRestOnTheFloor()
    {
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
