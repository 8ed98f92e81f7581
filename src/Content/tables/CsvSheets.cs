/*
 * Reads the CSV files embedded in the assembly and adds their rows to the sheets of the content
 * set. Describe finds the files and picks each one's sheet, Read checks the rows against the
 * header, and Lines does the parsing.
 */
using nietras.SeparatedValues;

namespace Bathhouse.Content.Tables;

/// <summary>
/// The hand-written sheets: "Cost.csv" and "Cost.staff.csv" both add rows to "Cost", each under its own header.
/// </summary>
public sealed class CsvSheets : IContentSource
{
    private const string Folder = "tables/";

    public void Describe(ContentSet content)
    {
        // Files are taken in ordinal order, which keeps the numbering of rows without an id steady
        // from build to build.
        var assembly = typeof(CsvSheets).Assembly;
        var files = assembly.GetManifestResourceNames().Where(file => file.StartsWith(Folder, StringComparison.Ordinal));
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(file)!);
            // The sheet name ends at the first dot, so "tables/Cost.staff.csv" goes to "Cost".
            Read(content.Sheet(file[Folder.Length..].Split('.')[0]), reader.ReadToEnd(), file);
        }
    }

    /// <summary>Adds the rows of a CSV text whose first line names the columns.</summary>
    public static void Read(SheetDraft sheet, string csv, string source)
    {
        // The text needs at least one line that is not blank. Later lines equal to the header are
        // skipped as repeats.
        var lines = Lines(csv);
        var header = lines[0];
        sheet.Columns(header);
        foreach (var cells in lines.Where(cells => !cells.SequenceEqual(header)))
        {
            if (cells.Length != header.Length)
                throw new InvalidOperationException($"{source}: row {cells[0]} has {cells.Length} cells, not {header.Length}.");

            sheet.Add(header.Zip(cells, (key, cell) => (key, (object?)cell)));
        }
    }

    private static List<string[]> Lines(string csv)
    {
        // The parser's own column check is off so that uneven rows reach Read, whose error names
        // the file and the row.
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(csv);
        List<string[]> lines = [];
        foreach (var line in reader)
        {
            if (!line.Span.IsWhiteSpace())
                lines.Add(line[..].ToStringsArray());
        }

        return lines;
    }
}
