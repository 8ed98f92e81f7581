using System.Text;

namespace TestStub.Common;

/// <summary>Builds one line in the server's form, or reads the fields of one in turn.</summary>
public sealed class Message(ushort type)
{
    public const char msgSplietChar = Wire.Separator;

    private string allString = "";
    private bool bSend;
    private byte[]? allBytes;

    public ushort Type { get; } = type;

    /// <summary>The index in <see cref="strList"/> of the next field to read.</summary>
    public int Position { get; set; }

    public string[] strList { get; set; } = [];

    public void Write(string value) => allString += value + msgSplietChar;

    public void Write(bool value) => Write(value ? "1" : "0");

    /// <summary>Appends a number or a date in its ordinary text.</summary>
    public void Write(IFormattable value) => Write(value.ToString(null, null));

    /// <summary>Finishes the line; later calls change nothing.</summary>
    public string GetString()
    {
        if (!bSend)
            (allString, bSend) = ($"{Type:x}{msgSplietChar}{allString}{Wire.LineEnd}", true);

        return allString;
    }

    public byte[] GetByte() => allBytes ??= Encoding.UTF8.GetBytes(GetString());

    public string ReadString() => strList[Position++];

    public bool ReadBool() => ReadString() != "0";

    public byte ReadByte() => byte.Parse(ReadString());

    public short ReadShort() => short.Parse(ReadString());

    public int ReadInt() => int.Parse(ReadString());

    public double ReadFloat() => double.Parse(ReadString());
}
