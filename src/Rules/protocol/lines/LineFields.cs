using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Protocol;

/// <summary>The fields of a received line that follow its code and echo, read loosely: bad text gives 0.</summary>
/// <param name="line">The whole line: code, echo, fields.</param>
/// <param name="head">How many fields come before the line's own: the code and, on most lines, the echo.</param>
public readonly struct LineFields(string[] line, int head)
{
    private const int CodeAndEcho = 2;
    private const int CodeAlone = 1;

    /// <inheritdoc cref="LineFields(string[], int)"/>
    public LineFields(string[] line)
        : this(line, CodeAndEcho) { }

    /// <summary>How many fields follow the echo.</summary>
    public int Count => Math.Max(0, line.Length - head);

    /// <summary>Whether there are at least this many fields after the echo.</summary>
    public bool Has(int count) => Count >= count;

    public string Text(int field) => line[head + field];

    public int Int(int field) => Cells.Int(Text(field));

    public double Number(int field) => Cells.Float(Text(field));

    public bool Flag(int field) => Int(field) == 1;

    /// <summary>The field if it is there.</summary>
    public int? OptionalInt(int field) => Count > field ? Int(field) : null;

    /// <exception cref="InvalidDataException">The line is too short.</exception>
    public string Required(int field) => Has(field + 1) ? Text(field) : throw new InvalidDataException("The line is too short.");

    public IEnumerable<string> From(int field) => line.Skip(head + field);

    /// <summary>The fields of a line that the server sends without an echo (see <see cref="Wire.HasEcho"/>).</summary>
    public static LineFields WithoutEcho(string[] line) => new(line, CodeAlone);
}
