/*
 * Listens to Log.Written from construction to Dispose and appends each message to a file as a
 * stamped line. Write takes the lock, and Append swaps the files when the current one is full. A
 * null writer means that nothing more is kept, after a failure or after Dispose.
 */
namespace Bathhouse.Desktop.Host;

/// <summary>
/// Keeps the log in the data folder, in two files of limited size, and shows warnings and errors on the terminal.
/// </summary>
internal sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";
    public const string OlderFileName = "game.old.log";

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly long mostBytes;
    private StreamWriter? writer;

    public LogFile(string folder, long mostBytes = 1 << 20)
    {
        (this.folder, this.mostBytes) = (Directory.CreateDirectory(folder).FullName, mostBytes);
        writer = Open();
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        // A Write that had already begun may still be waiting for the lock; it then finds null and
        // writes nothing.
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private StreamWriter Open() => new(
        new FileStream(Path.Combine(folder, FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
    {
        AutoFlush = true,
    };

    private void Write(LogLevel level, string text)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {text}");

        lock (gate)
        {
            try
            {
                Append($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}");
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
            {
                // Later messages skip the file, while warnings and errors still reach the
                // terminal.
                writer = null;
                Console.Error.WriteLine($"The log is no longer kept: {problem.Message}");
            }
        }
    }

    private void Append(string line)
    {
        // Appending starts at the file's end, so bytes from earlier runs count. The check precedes
        // the write, so the last line may pass the limit.
        if (writer?.BaseStream.Position >= mostBytes)
        {
            writer.Dispose();
            File.Move(Path.Combine(folder, FileName), Path.Combine(folder, OlderFileName), overwrite: true);
            writer = Open();
        }

        writer?.WriteLine(line);
    }
}
