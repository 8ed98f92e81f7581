namespace Bathhouse.Engine.Rendering;

/// <summary>An orthographic view along its object's forward axis.</summary>
public sealed class Camera : Behaviour
{
    private static readonly List<Camera> Running = [];

    /// <summary>Every running camera, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> All => Running;

    /// <summary>The running camera that shows the world, if there is one.</summary>
    public static Camera? Main => Running.Find(static camera => camera.IsMain);

    /// <summary>False for a camera that only gives a canvas its world units.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Half the view's height in world units.</summary>
    public float Size { get; set; } = 5;

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>The layers that it shows.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>Where it draws in place of the screen; such a camera keeps the aspect of its target.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The shader that it draws everything with in place of each surface's own, if any.</summary>
    public string? ReplacementShader { get; set; }

    public float PixelsPerUnit => Screen.Height / (2 * Size);

    /// <summary>Pixels from the bottom left in x and y; the distance in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var inView = Vector3.Transform(point - Owner.Position, Quaternion.Inverse(Owner.Rotation));
        return new Vector3(inView.AsVector2() * PixelsPerUnit + Screen.Size / 2, inView.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0) =>
        Owner.Position + Vector3.Transform(new Vector3((pixel - Screen.Size / 2) / PixelsPerUnit, distance), Owner.Rotation);

    public Ray RayThrough(Vector2 pixel) => new(ScreenToWorld(pixel), Owner.Forward);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
