namespace Bathhouse.Engine.Rendering;

/// <summary>How a surface takes light.</summary>
public enum Shading
{
    /// <summary>Opaque, lit and shadowed.</summary>
    Lit,

    /// <summary>
    /// Its own colour by day and night: lanterns, windows, signs, bubbles. A texture's clear pixels are cut out.
    /// </summary>
    Unlit,

    /// <summary>Lit, rippling and a little see-through.</summary>
    Water,

    /// <summary>Lit, and blended by its alpha: glass, steam, blob shadows. Casts no shadow.</summary>
    Translucent,

    /// <summary>Added to what is behind it, by its alpha: pools of lamplight, sparks. Casts no shadow.</summary>
    Glow,
}

/// <summary>The look of a mesh part: its vertex colours times <see cref="Tint"/> times <see cref="Texture"/>.</summary>
public sealed class Material : Asset
{
    public Shading Shading { get; set; }

    public Colour Tint { get; set; } = Colour.White;

    public Texture? Texture { get; set; }

    public Vector2 TextureOffset { get; set; }

    /// <summary>Named numbers that a shading reads.</summary>
    public Dictionary<string, float> Values { get; init; } = [];

    /// <summary>A copy to change without changing the other users of this material.</summary>
    public Material Copy() => new()
    {
        Name = Name,
        Shading = Shading,
        Tint = Tint,
        Texture = Texture,
        TextureOffset = TextureOffset,
        Values = new(Values),
    };
}
