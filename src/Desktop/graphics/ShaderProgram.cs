/*
 * Compiles one embedded GLSL source twice, as vertex and fragment stage, and sets uniforms in the
 * result. Use must come first, because the Set overloads write to whichever program is current.
 * Locate finds each uniform by name and remembers its location.
 */
using Raylib_cs;

namespace Bathhouse.Desktop.Graphics;

/// <summary>One variant of a file in "shaders", which holds both stages and chooses by defined names.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Shader shader;
    private readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string file, params string[] variant)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{file}.glsl")!);
        var source = string.Concat(variant.Select(name => $"#define {name}\n")) + reader.ReadToEnd();
        // GLSL wants #version before anything else, so it goes ahead of the variant's defines;
        // only VERTEX tells the stages apart.
        shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{source}");
        // Raylib can answer a failed compile with its default shader, which would draw wrongly
        // without an error.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The graphics driver refused the shader {file} {string.Join(' ', variant)}.");
    }

    /// <summary>Call before setting values or drawing.</summary>
    public void Use() => Gl.UseProgram(shader.Id);

    public void Set(string name, int value) => Gl.Uniform1i(Locate(name), value);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(name), 1, 0, &value);

    public void Set(string name, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* data = values)
            Gl.Uniform4fv(Locate(name), values.Length, data);
    }

    /// <summary>
    /// A name the shader lacks is remembered too, as -1, which OpenGL ignores.
    /// </summary>
    private int Locate(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
