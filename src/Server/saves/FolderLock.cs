namespace Bathhouse.Server.Saves;

/// <summary>Keeps other processes from using a data folder in the same role. The system lets go if the process dies.</summary>
public sealed class FolderLock : IDisposable
{
    private readonly FileStream file;

    /// <param name="folder">Made if it is missing.</param>
    /// <param name="role">Who uses it, in one word: "game" or "server".</param>
    /// <exception cref="StartupException">The folder is in use or cannot be written.</exception>
    public FolderLock(string folder, string role)
    {
        var path = Path.Join(folder, role + ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new StartupException($"Another {role} is using the data folder {folder}.", error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot use the data folder {folder}: {error.Message}", error);
        }
    }

    public void Dispose() => file.Dispose();
}
