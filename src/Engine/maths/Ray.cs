namespace Bathhouse.Engine.Maths;

/// <summary>A half line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the line meets the level plane at <paramref name="height"/>.</summary>
    public Vector3 AtHeight(float height) => At((height - Origin.Y) / Direction.Y);
}
