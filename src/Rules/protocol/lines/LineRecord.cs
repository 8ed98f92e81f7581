namespace Bathhouse.Rules.Protocol;

/// <summary>One record of a record-list line: a key of <see cref="RecordKey"/>, and JSON or parts joined by "#".</summary>
public readonly record struct LineRecord(string Key, string Value)
{
    public const char PartSeparator = '#';

    public static LineRecord OfParts(string key, params IEnumerable<string> parts) => new(key, string.Join(PartSeparator, parts));

    public static LineRecord OfJson<T>(string key, T value) => new(key, LineJson.Write(value));

    /// <summary>The parts of the value, if there are at least this many; else null.</summary>
    public static string[]? Parts(string value, int least) =>
        value.Split(PartSeparator) is var parts && parts.Length >= least ? parts : null;
}
