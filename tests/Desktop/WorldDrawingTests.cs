/*
 * Tests the drawing of the 3D world on the numbers it computes, without a screen: which faces are
 * kept, how the shadow map is placed and when the scene counts as still. The tests share one fixed
 * view and one sun direction, and their expected values depend on both. The crate is made anew for
 * each use, since a test may alter its mesh and material.
 */
using Bathhouse.Content.Models;
using Bathhouse.Desktop.World;

namespace Bathhouse.Tests.Desktop;

public sealed class WorldDrawingTests : EngineTest
{
    private static readonly Projection View = Projection.Facing(Rotations.Euler(31, 45, 0));
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(1, -1.3f, -0.3f));

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void OnlyTheSidesThatFaceTheCameraAreDrawnEvenWhenMirrored(float scaleX)
    {
        var geometry = new Geometry();
        geometry.Add(Crate(), 0, Matrix4x4.CreateScale(scaleX, 2, 1), View.Along, Sun);

        // Normals are stored as signed bytes, so dividing by 127 and rounding brings back whole
        // axes.
        var normals = geometry.Seen.Items.ToArray()
            .Select(index => geometry.Vertices.Items[index])
            .Select(vertex => Vector3.Round(new Vector3(vertex.NormalX, vertex.NormalY, vertex.NormalZ) / sbyte.MaxValue));
        // The view looks down and towards positive X and Z, so it sees the top and the two sides
        // that face back along those axes. A negative X scale reverses the winding, and the wrong
        // sides would be kept if that were ignored.
        Assert.True(normals.ToHashSet().SetEquals([-Vector3.UnitX, Vector3.UnitY, -Vector3.UnitZ]));
    }

    [Fact]
    public void TheShadowMapCoversATerraceAtTheScreensCornerAndOrdersARayByHeight()
    {
        var (sun, onTerrace) = (View.ShadowsAlong(Sun), new Vector3(30, 12, 40));
        // The terrace point is itself a corner of the window, with the greatest X and the least Y,
        // so a map fitted too tightly would leave it outside the clip range of -1 to 1.
        var window = Rect.Between(View.Place(onTerrace) - new Vector2(22, 0), View.Place(onTerrace) + new Vector2(0, 40));
        var toClip = sun.ToClip(ShadowMap.Needed(window, View, sun), 0, 100);
        // Sun points the way the light travels, so going 3 back along it climbs about 2.3. Both
        // points lie on one ray: they must land on the same spot of the map, with the higher one
        // at the smaller depth.
        var (floor, roof) = (Vector3.Transform(onTerrace, toClip), Vector3.Transform(onTerrace - Sun * 3, toClip));

        Assert.InRange(Math.Max(Math.Abs(floor.X), Math.Abs(floor.Y)), 0, 1);
        Assert.InRange(Vector2.Distance(floor.AsVector2(), roof.AsVector2()), 0, 1e-4f);
        Assert.True(roof.Z < floor.Z);
    }

    [Fact]
    public void AnyVisibleChangeEndsStillnessAtOnce()
    {
        Action<Renderer>[] changes =
        [
            crate => crate.Owner.Position += Vector3.UnitX,
            crate => crate.Highlight = Colour.White,
            crate => crate.Materials[0].Tint = Colour.Black,
            crate => crate.Materials[0].Shading = Shading.Translucent,
            crate => crate.Mesh!.MarkChanged(),
        ];
        // Each change gets its own crate and tracker, first brought to stillness by two equal
        // looks 60 frames apart. One look after the change must end it, without any delay.
        foreach (var change in changes)
        {
            var (crate, stillness) = (Crate(), new Stillness());
            stillness.Look(crate, frame: 0);
            stillness.Look(crate, frame: 60);
            Assert.True(stillness.IsStill);

            change(crate);
            stillness.Look(crate, frame: 61);
            Assert.False(stillness.IsStill);
        }
    }

    private static Renderer Crate() => SceneObject.Create("crate").Add(new Renderer
    {
        Mesh = new Model(undersides: true).Box(Palette.Wood, (0, 0, 0), (1, 1, 1)).ToMesh(),
        Materials = [new Material()],
    });
}
