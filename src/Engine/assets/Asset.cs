namespace Bathhouse.Engine.Assets;

/// <summary>Content that is loaded from a bundle and shared by everything that uses it.</summary>
[Saved]
public abstract class Asset
{
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}

/// <summary>A subtree kept outside the scene, to make copies of.</summary>
public sealed class Template : Asset
{
    public required SceneObject Root { get; init; }

    public static Template Of(SceneObject root) => new() { Name = root.Name, Root = root };

    /// <inheritdoc cref="SceneObject.Instantiate(SceneObject?)"/>
    public SceneObject Instantiate(SceneObject? parent = null) => Root.Instantiate(parent);
}

/// <summary>A scene to load: the children of <see cref="Root"/> become its root objects.</summary>
public sealed class SceneAsset : Asset
{
    public required SceneObject Root { get; init; }
}

/// <summary>A file's bytes.</summary>
public sealed class DataAsset : Asset
{
    public byte[] Bytes { get; init; } = [];

    /// <summary>The bytes as text: UTF-8, unless a byte-order mark says otherwise.</summary>
    public string Text
    {
        get
        {
            using var reader = new StreamReader(new MemoryStream(Bytes));
            return reader.ReadToEnd();
        }
    }
}
