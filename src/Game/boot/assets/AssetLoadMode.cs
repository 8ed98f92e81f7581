namespace Tindrel.Asset;

/// <summary>Where assets come from.</summary>
public enum AssetLoadMode
{
    /// <summary>The authoring folder, which a built game does not have.</summary>
    Editor,

    /// <summary>The download folder, else the packaged copy; the boot checks for updates.</summary>
    AssetBundler,

    /// <summary>The packaged copy only.</summary>
    LocalAssetBundler,
}
