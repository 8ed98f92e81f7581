namespace Bathhouse.Rules.Protocol;

/// <summary>
/// The general-purpose reply (a00a): a count, then that many records. With no records it is a bare acknowledgement.
/// </summary>
/// <param name="IsCut">Whether the line holds fewer records than its count says.</param>
public sealed record RecordListLine(IReadOnlyList<LineRecord> Records, bool IsCut = false)
{
    private const int LeastFields = 2;

    public string[] Fields() =>
        [LineText.Unread, LineText.Of(Records.Count), .. Records.SelectMany(record => new[] { record.Key, record.Value })];

    /// <returns>Null for a line that is too short.</returns>
    public static RecordListLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        if (!fields.Has(LeastFields))
            return null;

        var count = fields.Int(1);
        var pairs = fields.From(LeastFields).Chunk(2).Where(pair => pair.Length == 2).ToList();
        var records = pairs.Take(count).Select(pair => new LineRecord(pair[0], pair[1]));
        return new([.. records], count > pairs.Count);
    }
}
