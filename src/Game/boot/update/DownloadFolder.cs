namespace Bathhouse.Game.Boot;

/// <summary>
/// The files that were fetched after the installation. A name is a path below the bundle root, with or without a leading "/".
/// </summary>
public static class DownloadFolder
{
    /// <summary>Whether a name from a server stays inside the folder, on every system.</summary>
    public static bool IsSafe(string name) =>
        name.Split('/').All(part => part.Trim('.', ' ') != "" && !part.Any(sign => sign is '\\' or ':' || char.IsControl(sign)));

    public static string PathOf(string name) => $"{GameConfigs.LocalABRootPath}/{name.TrimStart('/')}";

    /// <summary>Where the asset server has the file.</summary>
    public static string UrlOf(string name) =>
        $"{GameConfigs.OnlineABRootPath}/{string.Join('/', name.TrimStart('/').Split('/').Select(Uri.EscapeDataString))}";

    /// <summary>Replaces a file whole, so that a crash leaves the old one or the new one.</summary>
    /// <returns>What went wrong, or null.</returns>
    public static string? Write(string name, byte[] bytes) => Attempt(() =>
    {
        var path = PathOf(name);
        PathUtils.CreateFolderByFilePath(path);
        File.WriteAllBytes(path + ".part", bytes);
        File.Move(path + ".part", path, overwrite: true);
    });

    /// <inheritdoc cref="Write"/>
    public static string? CopyFromPackage(string name)
    {
        byte[] bytes = [];
        return Attempt(() => bytes = File.ReadAllBytes($"{GameConfigs.GameResExportPath}/{name}")) ?? Write(name, bytes);
    }

    /// <returns>What went wrong, or null.</returns>
    public static string? Delete(string name) => Attempt(() => File.Delete(PathOf(name)));

    /// <summary>The lines of the packaged list, each cut into its name and, where it has them, its MD5 and size.</summary>
    public static List<string[]> PackagedFiles() =>
        [.. PathUtils.GetCopyFilesPath()
            .Select(line => PathUtils.ReplaceFirst(line, GameConfigs.GameResExportPath, "").Split('#'))];

    /// <summary>Runs work on files.</summary>
    /// <returns>What went wrong, or null.</returns>
    public static string? Attempt(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return problem.Message;
        }
    }
}
