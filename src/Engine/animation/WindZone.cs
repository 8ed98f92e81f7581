namespace Bathhouse.Engine.Animation;

/// <summary>
/// The breeze of a scene: it blows along its object's forward axis, and whatever drifts in the open, such as steam, is
/// carried by it. The last zone enabled is the one that blows.
/// </summary>
public sealed class WindZone : Behaviour
{
    private static WindZone? blowing;

    /// <summary>Units a second that the wind adds to what it carries in full.</summary>
    public float Strength { get; set; } = 0.2f;

    /// <summary>The velocity that the blowing zone gives in world space, or nothing when no zone blows.</summary>
    public static Vector3 Drift =>
        blowing != null && blowing.Owner != null ? blowing.Owner.Forward * blowing.Strength : Vector3.Zero;

    protected override void OnEnable()
    {
        base.OnEnable();
        blowing = this;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (blowing == this)
            blowing = null;
    }
}
