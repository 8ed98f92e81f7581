/*
 * Checks how LineJson turns records into JSON and back: a value of the wrong kind is forgiven, a
 * record of the wrong shape is rejected, and a map with its levels survives the trip through
 * MapLine.
 */
using Bathhouse.Rules.Protocol;

namespace Bathhouse.Tests.Protocol;

public sealed class LineJsonTests
{
    /// <summary>
    /// The text "7" counts as its number, while x, 1.5, null and true each give 0. The member lc
    /// may be absent.
    /// </summary>
    [Theory]
    [InlineData("""{"i":"7","dc":2,"nc":"x","fc":1.5,"bt":null,"q":true}""", 7, 2, 0, 0, 0, 0)]
    [InlineData("""{"i":7,"dc":"2","nc":2,"fc":1,"bt":9,"q":3,"lc":[{"k":"0","i":5}]}""", 7, 2, 2, 1, 9, 3)]
    public void NumbersAndTextsStandInForEachOtherAndBadNumbersReadAsZero(
        string json, int id, int day, int night, int vacancies, int buildEnd, int slots)
    {
        var area = LineJson.Read<AreaShape>(json);

        Assert.Equal((id, day, night, vacancies, buildEnd, slots),
            (area.Id, area.DayStaff, area.NightStaff, area.Vacancies, area.BuildEnd, area.BoughtProductionSlots));
    }

    /// <summary>
    /// The first case lacks q, which is required, unlike lc.
    /// </summary>
    [Theory]
    [InlineData("""{"i":7,"dc":2,"nc":2,"fc":1,"bt":9}""")] // a member missing
    [InlineData("""{"i":7,"dc":2,"nc":2,"fc":1,"bt":9,"q":3,"lc":[null]}""")] // a null in a list
    [InlineData("""{"i":7,"dc":2,"nc":2,"fc":1,"bt":9,"q":3,"lc":{}}""")] // an object for a list
    [InlineData("""{"i":7,"i":8,"dc":2,"nc":2,"fc":1,"bt":9,"q":3}""")] // a member twice
    [InlineData("null")]
    [InlineData("{")]
    public void ARecordOfAnotherShapeIsBadData(string json) =>
        Assert.Throws<InvalidDataException>(() => LineJson.Read<AreaShape>(json));

    [Fact]
    public void WhatTheServerWritesTheClientReadsBack()
    {
        var map = new MapShape(1, 12.5, 3, new Dictionary<int, int> { [2] = 9 }, [4], [new AreaShape(101, 1, 1, 0, 0, 0)],
            new OrdersShape([new OrderShape(7, 0)], new Dictionary<int, TripShape> { [1] = new(), [2] = new(0, 5) }))
        {
            Stars = 2,
            StarRewards = [],
        };

        var line = new MapLine(map, new Dictionary<int, LevelsShape> { [101] = new([1, 0], [new(5, 8)], [6]) });
        var read = MapLine.Read(["a021", "0", .. line.Fields()])!;

        // Compared as JSON, since the collections inside would compare by reference.
        Assert.Equal(LineJson.Write(map), LineJson.Write(read.Map));
        // A trip made without arguments writes no members, yet a given 0 is written.
        Assert.Equal("""{"1":{},"2":{"o":0,"t":5}}""", LineJson.Write(read.Map.Orders.Trucks));
        Assert.Equal([1, 0], read.Levels[101].Levels);
    }

    /// <summary>
    /// Spaces separate a line's fields, so a raw one would split the JSON.
    /// </summary>
    [Fact]
    public void SpacesAreEscapedAndChineseStaysAsItIs() =>
        Assert.Equal("""["名\u0020字"]""", LineJson.Write(new[] { "名 字" }));
}
