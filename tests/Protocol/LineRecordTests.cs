/*
 * Checks that the line records read back the fields they write, and how they treat damaged input.
 * The table in Lines pairs each code with written fields and a reader, and one theory runs them
 * all. The other tests cover what that round trip can't show: loose numbers, reports that are
 * skipped one by one, and the positions of the login fields.
 */
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Tests.Protocol;

public sealed class LineRecordTests
{
    /// <summary>A line's fields as its record writes them, and how the client reads them back into fields.</summary>
    public static TheoryData<string, string[], Func<string[], string[]?>> Lines => new()
    {
        { "a003", new HeartbeatLine(7).Fields(), line => HeartbeatLine.Read(line)?.Fields() },
        { "a000", new TipLine("NO_CASH").Fields(), line => TipLine.Read(line)?.Fields() },
        { "a052", new EventPaidLine(4).Fields(), line => EventPaidLine.Read(line)?.Fields() },
        { "a02b", new SponsorOfferLine(500).Fields(), line => SponsorOfferLine.Read(line)?.Fields() },
        { "a02f", new ShowOfferLine(2, 30, 0).Fields(), line => ShowOfferLine.Read(line)?.Fields() },
        { "a081", new CountedOfferLine(3, 700).Fields(), line => CountedOfferLine.Read(line)?.Fields() },
        { "a074", new JobMarketLine(101, 1, 0, [new(0, 7, 1), new(1, 9)]).Fields(), line => JobMarketLine.Read(line)?.Fields() },
        { "a075", new DelayedOrderLine(4, 2, 60, 100, 5).Fields(), line => DelayedOrderLine.Read(line)?.Fields() },
        { "a084", new MiniGameLine(1, 3, 200).Fields(), line => MiniGameLine.Read(line)?.Fields() },
        { "a088", new GameHelpLine(2).Fields(), line => GameHelpLine.Read(line)?.Fields() },
        { "a089", new NewcomerGiftLine(3000, 1_000_000, 30).Fields(), line => NewcomerGiftLine.Read(line)?.Fields() },
        { "a08b", new HornLine(1_000_000).Fields(), line => HornLine.Read(line)?.Fields() },
        { "a011", new PlayerValueLine("3", 9).Fields(), line => PlayerValueLine.Read(line)?.Fields() },
        { "a02a", new ServerTimeLine(1_000_000).Fields(), line => ServerTimeLine.Read(line)?.Fields() },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void WhatTheServerWritesTheClientReadsBackAndALineCutShortReadsAsNone(
        string code, string[] fields, Func<string[], string[]?> readBack)
    {
        // Some codes carry an extra field between the code and the record's own fields. Without it
        // the reader would take each field from the wrong position.
        string[] line = Wire.HasEcho(code) ? [code, "0", .. fields] : [code, .. fields];

        Assert.Equal(fields, readBack(line));
        // Dropping just the last field must already give null, so a reader may not fill in a
        // missing field with a default.
        Assert.Null(readBack(line[..^1]));
    }

    [Fact]
    public void LooseFieldsReadAsZeroAndACandidateListOfAnotherShapeIsBadData()
    {
        // The line has all its fields, so it is read: x and the empty text become 0. Only a
        // missing field makes a line read as none.
        Assert.Equal(new DelayedOrderLine(0, 2, 0, 100, 5), DelayedOrderLine.Read(["a075", "0", "x", "2", "", "100", "5"]));
        Assert.Throws<InvalidDataException>(() => JobMarketLine.Read(["a074", "0", "101", "1", "0", "{}"]));
    }

    [Fact]
    public void EachOfflineReportIsReadApart()
    {
        // Collects one exception for each report that is passed over. The first report has only c
        // and is skipped, while the second is still read.
        List<InvalidDataException> skipped = [];
        var reports = OfflineShape.Read(["a028", "0", """[{"c":9},{"c":1,"t":4,"s":360,"i":55,"d":[]}]"""], skipped.Add);

        Assert.Equal((1, 55.0), (Assert.Single(reports).MapId, reports[0].Cash));
        // Checked before the calls below, which pass the same list and may add to it.
        Assert.Single(skipped);
        // JSON that breaks off gives an empty result instead of an exception, and so does a line
        // without the field.
        Assert.Empty(OfflineShape.Read(["a028", "0", "[{"], skipped.Add));
        Assert.Empty(OfflineShape.Read(["a028", "0"], skipped.Add));
    }

    [Fact]
    public void TheLoginFieldsStandAfterTheCode()
    {
        // Four values and FieldCount - 4 zeros make exactly FieldCount entries, the code included,
        // which is what IsWhole needs here. The 5 stands at index 1 and the 7 at index 3.
        var line = new LoginLine(["a002", "5", "0", "7", .. Enumerable.Repeat("0", LoginLine.FieldCount - 4)]);

        Assert.Equal((5, 7, true), (line.ServerTime, line.CreatedAt, line.IsWhole));
        // GetValues sorts by value, so this is the highest field. It must stand at the line's last
        // index, which keeps the enum and FieldCount in step.
        Assert.Equal(LoginLine.FieldCount - 1, LoginLine.PositionOf(Enum.GetValues<LoginField>()[^1]));
    }
}
