namespace Bathhouse.Engine.Animation;

/// <summary>What a track moves.</summary>
public enum Channel
{
    Position,

    /// <summary>Keys are angles in degrees, so a track can spin further than half a turn.</summary>
    Rotation,

    Scale,

    /// <summary>Added to the position that the object had when first animated: for objects that a layout places.</summary>
    Offset,
}

/// <summary>A value at a share, from 0 to 1, of a clip's length.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value);

/// <summary>The key frames of one local value of the object at a path below the animator.</summary>
[Saved]
public sealed class Track
{
    public string Path { get; init; } = "";

    public Channel Channel { get; init; }

    /// <summary>At least one, earliest first.</summary>
    public Keyframe[] Keys { get; init; } = [];

    /// <summary>Whether it slows into every key, like a swing, rather than running evenly.</summary>
    public bool IsEased { get; init; }

    public Vector3 ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (Keys[next - 1], Keys[next]);
        var t = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, IsEased ? t * t * (3 - 2 * t) : t);
    }
}
