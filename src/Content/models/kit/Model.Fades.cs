namespace Bathhouse.Content.Models;

// Faces whose colour changes from corner to corner.
public sealed partial class Model
{
    /// <summary>A level circle that goes from one colour in the middle to another at the rim: n.</summary>
    public Model Halo(Colour middle, Colour rim, Xyz at, float radius, int sides = 10)
    {
        var circle = Circle(at, radius, sides);
        for (var i = 0; i < sides; i++)
            Add(Up(at, middle), Up(circle[i], rim), Up(circle[(i + 1) % sides], rim));
        return this;

        Vertex Up(Xyz point, Colour colour) => Corner(point, Vector3.UnitY, colour);
    }
}
