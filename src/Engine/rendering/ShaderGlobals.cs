namespace Bathhouse.Engine.Rendering;

/// <summary>Named values that every shader of the scene can read, set by the behaviours that own them.</summary>
public static class ShaderGlobals
{
    private static readonly Dictionary<string, float> Floats = [];
    private static readonly Dictionary<string, Matrix4x4> Matrices = [];
    private static readonly Dictionary<string, RenderTexture> Textures = [];

    public static void SetFloat(string name, float value) => Floats[name] = value;

    /// <returns>The value, or 0 if none was set.</returns>
    public static float Float(string name) => Floats.GetValueOrDefault(name);

    public static void SetMatrix(string name, in Matrix4x4 value) => Matrices[name] = value;

    public static bool TryGetMatrix(string name, out Matrix4x4 value) => Matrices.TryGetValue(name, out value);

    public static void SetTexture(string name, RenderTexture texture) => Textures[name] = texture;

    public static RenderTexture? Texture(string name) => Textures.GetValueOrDefault(name);

    /// <summary>Forgets a value of any kind, so that no shader reads a picture that is no longer drawn.</summary>
    public static void Forget(string name)
    {
        Floats.Remove(name);
        Matrices.Remove(name);
        Textures.Remove(name);
    }
}
