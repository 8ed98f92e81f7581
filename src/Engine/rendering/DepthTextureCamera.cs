namespace Bathhouse.Engine.Rendering;

/// <summary>
/// Draws the depths of the chosen layers, seen from its object, into a texture, and publishes it with the matrix that takes a
/// point of the world to its place in that texture, so that other surfaces can tell how far in front of those things they are.
/// </summary>
public sealed class DepthTextureCamera : Behaviour
{
    public const string ProjectionName = "kovra_ProjectionMatrix";
    public const string TextureName = "kovra_DepthTexture";

    /// <summary>The shader that the camera draws with: it writes each point's depth, from 0 to 1, as its colour.</summary>
    public const string ShaderName = "depth";

    public const string CameraName = "DepthCamera";
    public const int TextureSize = 1024;

    /// <summary>Half the height of the view in world units.</summary>
    public const float ViewSize = 10;

    /// <summary>How far from its object the texture's depths reach, from 0 to 1 over this many world units.</summary>
    public const float Reach = 500;

    /// <summary>From clip space, -1 to 1, to texture space, 0 to 1.</summary>
    public static readonly Matrix4x4 ClipToTexture = new(
        0.5f, 0, 0, 0,
        0, 0.5f, 0, 0,
        0, 0, 0.5f, 0,
        0.5f, 0.5f, 0.5f, 1);

    /// <summary>Nothing there: white, and clear.</summary>
    private static readonly Colour Far = new(1, 1, 1, 0);

    private Camera? depthCamera;

    /// <summary>The layers whose depths it records.</summary>
    public int LayerMask { get; set; }

    public RenderTexture Texture { get; } = new(TextureSize, TextureSize) { Name = TextureName };

    /// <summary>From the world to the texture of a depth camera placed so: (u, v, depth from 0 to 1).</summary>
    public static Matrix4x4 WorldToTexture(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))
        * Matrix4x4.CreateScale(1 / ViewSize, 1 / ViewSize, 2 / Reach) * Matrix4x4.CreateTranslation(0, 0, -1)
        * ClipToTexture;

    protected override void OnStart()
    {
        var holder = SceneObject.Create(CameraName, Owner);
        depthCamera = holder.Add(new Camera
        {
            IsMain = false,
            Size = ViewSize,
            Background = Far,
            LayerMask = LayerMask,
            Target = Texture,
            ReplacementShader = ShaderName,
        });
    }

    protected override void OnLateFrame()
    {
        if (depthCamera == null)
            return;

        ShaderGlobals.SetMatrix(ProjectionName, WorldToTexture(depthCamera.Owner.Position, depthCamera.Owner.Rotation));
        ShaderGlobals.SetTexture(TextureName, Texture);
    }

    protected override void OnDisable()
    {
        ShaderGlobals.Forget(ProjectionName);
        ShaderGlobals.Forget(TextureName);
    }
}
