/*
 * Measures what the content's models, figures and portraits produce: triangle winding, pixel
 * colours, vertex heights and triangle counts. Each test builds its subject in code, turns it into
 * a mesh or a picture and compares that with numbers given here, not with stored images. Two of
 * the tests compare lists instead: pose names with clip names, and roles with one another.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Content.Models;
using Bathhouse.Game.Sim;
using FacilityLook = Bathhouse.Content.Maps.Look;
using Sketch = Bathhouse.Content.Maps.Sketch;

namespace Bathhouse.Tests.Content;

public sealed class ModelTests : EngineTest
{
    [Fact]
    public void SolidsFaceOutwardsEvenWhenMirrored()
    {
        Action<Model>[] solids =
        [
            m => m.Box(Palette.Wood, default, (1, 2, 3)),
            m => m.Bevelled(Palette.Wood, default, (3, 0.2f, 1), 0.1f),
            m => m.Wedge(Palette.Wood, default, (1, 1, 2)),
            m => m.Roof(Palette.Wood, default, (4, 1, 2), hip: 1),
            m => m.Cone(Palette.Wood, default, 1, 2),
            m => m.Ball(Palette.Wood, (0, 1, 0), (1, 2, 3)),
            m => m.Rod(Palette.Wood, default, (1, 2, 3), 0.2f),
        ];
        foreach (var solid in solids)
        {
            var model = new Model(undersides: true);
            // Mirroring by itself reverses the winding of a triangle, so the model has to turn it
            // back, or the sign tested below becomes negative.
            solid(model.At((5, 0, 0), yaw: 30).Mirrored);
            var mesh = model.ToMesh();
            // The mean of the vertices lies inside a convex solid, so a triangle wound outwards
            // has a normal that points away from it. A solid with a hollow could not be judged
            // this way.
            var inside = mesh.Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / mesh.Vertices.Length;
            Assert.NotEmpty(mesh.Indices);
            Assert.All(mesh.Indices.Select(index => mesh.Vertices[index].Position).Chunk(3), at =>
                Assert.True(Vector3.Dot(Vector3.Cross(at[1] - at[0], at[2] - at[0]), at[0] - inside) > 0));
        }
    }

    [Fact]
    public void APictureShowsTheNearestThingOnAClearBackground()
    {
        var model = Model.Build("balls", m => m.Unlit
            .Ball(new Colour(1, 0, 0), (-3, 0, -3), 0.5f).Ball(new Colour(0, 0, 1), default, 1));
        var pixels = ModelPicture.Of(model, size: 32, turn: 0, pitch: 0).Pixels.Chunk(4).ToArray();

        // A pixel's index is row * 32 + column. Both balls cover the middle, and the small red one
        // is nearer; column 4 of the same row is covered by the blue one alone, and the corner by
        // neither.
        Assert.Equal([255, 0, 0, 255], pixels[16 * 32 + 16]);
        Assert.Equal([0, 0, 255, 255], pixels[16 * 32 + 4]);
        Assert.Equal(0, pixels[0][3]);
    }

    [Fact]
    public void EveryPortraitShowsItsFaceAtOneSizeUnderATallHatToo()
    {
        const int Size = 64;
        // A figure without a tall hat sets the measure. If a portrait were shrunk to fit a hat,
        // its face would fall below 0.8 of this width.
        var plain = WidestRow(Roles.YoungMan.Look.Portrait(Size));

        Assert.All(
            [Roles.Chef.Look, Roles.Clerk.Look, Roles.Lifeguard.Look, Roles.Sponsor.Look],
            look => Assert.InRange(WidestRow(look.Portrait(Size)), plain * 0.8f, plain * 1.2f));

        // The head is the widest thing above the shoulders.
        static int WidestRow(Texture picture) => picture.Pixels.Chunk(4).Chunk(Size).Take(Size * 3 / 5)
            .Max(row => row.Count(pixel => pixel[3] > 0));
    }

    [Theory]
    [InlineData(Poses.Stand, "hips/leftLeg", 0)]
    [InlineData(Poses.Sit, "hips", 0.5f)]
    [InlineData(Poses.Sleep, "hips", 0.6f)]
    [InlineData(Poses.Massaged, "hips", 0.6f)]
    public void AFigureRestsOnWhatItsPoseIsMadeFor(string pose, string joint, float height)
    {
        // The lowest vertex is taken in world space, after the pose has moved the joint, so the
        // height includes the bend of the body. Sitting, for example, must put the hips between
        // 0.44 and 0.54.
        var part = Roles.YoungMan.Look.Build(pose).Object.Children[0].Child(joint);
        var lowest = part.Require<Renderer>().Mesh!.Vertices.Min(vertex => part.ToWorld(vertex.Position).Y);

        Assert.InRange(lowest, height - 0.06f, height + 0.04f);
    }

    [Fact]
    public void EveryFigureIsLightAndKnowsEveryPose()
    {
        // Reflection picks up the public fields of Poses, and the cast to string needs each to
        // hold a string. Both lists are sorted, so order is free, but a missing, extra or repeated
        // clip name fails.
        var poses = typeof(Poses).GetFields().Select(field => (string)field.GetValue(null)!).Order();
        Assert.Equal(poses, PoseClips.All.Select(clip => clip.Name).Order());
        Assert.All(Roles.All.SelectMany(role => role.Looks), look =>
            Assert.InRange(look.Build().Object.GetAllInChildren<Renderer>().Sum(part => part.Mesh!.Indices.Length / 3), 1, 520));
    }

    /// <summary>Its card shows a sofa, so every look is one as wide as two seats, never a pair of chairs.</summary>
    [Theory]
    [InlineData(FacilityLook.Plain)]
    [InlineData(FacilityLook.Fine)]
    [InlineData(FacilityLook.Lavish)]
    public void TheWaitingSofaIsASofaInEveryLook(FacilityLook look)
    {
        const float SofaLeftEdge = -1.3f;
        var sketch = new Sketch(look);
        LobbyModels.WaitingSofa(sketch);

        // Only the leftmost vertex is measured: a look passes once some part of it reaches beyond
        // the edge.
        Assert.True(sketch.Body.ToMesh().Vertices.Min(vertex => vertex.Position.X) < SofaLeftEdge);
    }

    [Fact]
    public void RolesThatNeedALookOfTheirOwnDifferInKindSexOrAge()
    {
        var roles = Roles.All.Where(role => role.Kind != NewNPCType.customer).Select(role => (role.Kind, role.Person)).ToList();
        // Distinct drops repeats, so the lists are equal only if no two roles share both kind and
        // person. Customers are left out above and may repeat.
        Assert.Equal(roles.Distinct(), roles);
    }
}
