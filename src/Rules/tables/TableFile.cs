using System.Security.Cryptography;

namespace Bathhouse.Rules.Tables;

/// <summary>
/// The stored form of the tables: the server reads it as a plain file, the client from a bundle. The tables never change once
/// read, so the same bytes read again give the tables read the last time, while someone still holds them: the local server
/// and the client in one process keep one copy, and the client's start does not read them a second time.
/// </summary>
public static class TableFile
{
    /// <summary>The file's name in the content folder.</summary>
    public const string Name = "tables.bin";

    private const string Signature = "TABLES1";

    private static readonly Lock LastGate = new();
    private static (byte[] Hash, WeakReference<GameTables> Tables)? last;

    public static GameTables Load(string contentFolder) => Decode(File.ReadAllBytes(Path.Combine(contentFolder, Name)));

    public static byte[] Encode(GameTables tables)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Signature);
        writer.Write(tables.Sheets.Count);
        foreach (var sheet in tables.Sheets)
        {
            var columns = sheet.Columns;
            writer.Write(sheet.filename);
            writer.Write(columns.Count);
            writer.Write(sheet.rowList.Count);
            foreach (var text in columns.Concat(sheet.rowList.SelectMany(row => columns.Select(row.Text))))
                writer.Write(text);
        }

        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are no tables.</exception>
    public static GameTables Decode(byte[] bytes)
    {
        var hash = SHA256.HashData(bytes);
        lock (LastGate)
        {
            if (last is var (known, held) && known.AsSpan().SequenceEqual(hash) && held.TryGetTarget(out var same))
                return same;
        }

        var tables = Read(bytes);
        lock (LastGate)
            last = (hash, new WeakReference<GameTables>(tables));
        return tables;
    }

    private static GameTables Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            var cells = new CellPool(reader);
            return reader.ReadString() == Signature
                ? new GameTables(Repeat(reader.ReadInt32(), () => ReadSheet(reader, cells)))
                : throw new InvalidDataException("This is no table file.");
        }
        catch (Exception problem) when (problem is IOException or FormatException)
        {
            throw new InvalidDataException("The table file is damaged.", problem);
        }
    }

    private static TableData ReadSheet(BinaryReader reader, CellPool cells)
    {
        var (name, width, height) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
        return TableData.Of(name, Repeat(width, cells.Read), Repeat(height, () => ReadRow(width, cells)));
    }

    private static string[] ReadRow(int count, CellPool cells)
    {
        var row = new string[count];
        for (var i = 0; i < count; i++)
            row[i] = cells.Read();
        return row;
    }

    private static List<T> Repeat<T>(int count, Func<T> read)
    {
        List<T> items = [];
        while (items.Count < count)
            items.Add(read());
        return items;
    }

    /// <summary>
    /// Reads texts so that equal ones are one string: most cells repeat a few numbers and names, and the game keeps every
    /// sheet for as long as it runs.
    /// </summary>
    private sealed class CellPool(BinaryReader reader)
    {
        private readonly Dictionary<string, string> known = new(StringComparer.Ordinal);

        public string Read()
        {
            var text = reader.ReadString();
            return known.TryAdd(text, text) ? text : known[text];
        }
    }
}
