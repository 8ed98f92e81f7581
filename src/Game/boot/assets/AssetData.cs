namespace Tindrel.Asset;

/// <summary>One line of an asset list. The path is below the bundle root and begins with "/".</summary>
public sealed record AssetData(string shortPath, string md5, long size)
{
    /// <summary>Whether the two files have the same content.</summary>
    public bool Equal(AssetData ad) => md5 == ad.md5;
}
