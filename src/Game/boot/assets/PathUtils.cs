/*
 * Rewrites content paths between roots as plain text, and lists or creates folders on disk. The
 * root helpers rest on ReplaceFirst, which leaves a path unchanged when the root is not in it.
 * They normalise the path but not the root, so a root with backslashes would not match.
 */
namespace Tindrel.Asset;

/// <summary>Small operations on content paths and folders.</summary>
public static class PathUtils
{
    private const string AuthoringRoot = "Assets";

    public static string NormalizePath(string path) => path.Replace('\\', '/');

    public static string ReplaceFirst(string str, string oldValue, string newValue) =>
        str.IndexOf(oldValue, StringComparison.Ordinal) is >= 0 and var start
            ? str[..start] + newValue + str[(start + oldValue.Length)..]
            : str;

    /// <summary>The path below the root.</summary>
    public static string GetAssetBundleNameWithPath(string path, string root) =>
        ReplaceFirst(NormalizePath(path), $"{root}/", "");

    public static string GetRelativePath(string fullPath, string root) =>
        ReplaceFirst(NormalizePath(fullPath), root, AuthoringRoot);

    /// <summary>
    /// Root "/p/Assets" loses its "Assets", so "Assets/Json/a" becomes "/p/Assets/Json/a".
    /// </summary>
    public static string GetAbsolutelyPath(string relativePath, string root) =>
        ReplaceFirst(root, AuthoringRoot, "") + NormalizePath(relativePath);

    /// <summary>Every file below an existing folder, those in subfolders first.</summary>
    public static FileInfo[] GetFiles(string path)
    {
        var folder = new DirectoryInfo(path);
        var below = folder.GetDirectories().SelectMany(child => GetFiles(child.FullName));
        return [.. below, .. folder.GetFiles().Where(file => file.Extension != ".meta")];
    }

    /// <summary>
    /// The check is needed because GetFiles throws on a missing folder; here that gives an empty
    /// array.
    /// </summary>
    public static string[] GetFilesPath(string path) =>
        Directory.Exists(path) ? [.. GetFiles(path).Select(file => NormalizePath(file.FullName))] : [];

    /// <summary>The packaged files, each as "full path#MD5#size".</summary>
    public static string[] GetCopyFilesPath()
    {
        var list = Resources.Load<DataAsset>(GameConfigs.StreamingAssetInfoFile)?.Text ?? "";
        var lines = list.Replace(" ", "").Replace("\r", "").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Lines are joined to the root without a separator, so each must begin with "/".
        return [.. lines.Select(line => NormalizePath(GameConfigs.StreamingAssetABRootPath + line))];
    }

    public static void CreateFolder(string path) => Directory.CreateDirectory(path);

    public static void CreateFolderByFilePath(string path)
    {
        // A bare file name gives "" and a root gives null; neither has a folder to create.
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            CreateFolder(folder);
    }
}
