namespace Bathhouse.Desktop.World;

/// <summary>Watches one renderer to tell when it has stayed the same for long enough to be merged with its neighbours.</summary>
internal sealed class Stillness
{
    private const int FirstWait = 8;
    private const int WaitAfterChange = 240;
    private const int LongestWait = 60 * 600;

    private (Matrix4x4 Matrix, Mesh? Mesh, int Looks) state;
    private long sameSince = -1;
    private int wait = FirstWait;

    public bool IsStill { get; private set; }

    /// <summary>Its box in the world, as of the last look.</summary>
    public Bounds Bounds { get; private set; }

    /// <summary>The cell that it is merged into.</summary>
    public StillCell? Cell { get; set; }

    /// <summary>Its box when it was merged, if it cast a shadow.</summary>
    public Bounds? MergedCaster { get; set; }

    /// <summary>The drawing in which it was last running.</summary>
    public long LastDrawing { get; set; }

    public void Look(Renderer renderer, long frame)
    {
        var now = (renderer.Matrix, renderer.Mesh, LooksOf(renderer));
        if (now == state)
        {
            IsStill |= frame - sameSince >= wait;
            return;
        }

        // Unmerging is dear, so a thing that rests and moves by turns has to rest longer each time.
        if (sameSince >= 0)
            wait = Math.Clamp(IsStill ? wait * 4 : wait, WaitAfterChange, LongestWait);
        (state, sameSince, IsStill, Bounds) = (now, frame, false, renderer.Bounds);
    }

    private static int LooksOf(Renderer renderer)
    {
        var looks = HashCode.Combine(renderer.Mesh?.Version, renderer.Highlight, renderer.CastsShadow, renderer.Owner.Layer);
        foreach (var material in renderer.Materials)
            looks = HashCode.Combine(looks, Geometry.IsPlain(material) ? HashCode.Combine(material.Shading, material.Tint) : 0);
        return looks;
    }
}
