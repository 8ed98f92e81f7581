namespace Bathhouse.Engine.Rendering;

/// <summary>Named numbers that every shading can read. One that was never set reads as 0.</summary>
public static class ShaderGlobals
{
    private static readonly Dictionary<string, float> Values = [];

    public static float Get(string name) => Values.GetValueOrDefault(name);

    public static void Set(string name, float value) => Values[name] = value;
}
