/*
 * Checks the texts that the area pages show for rises, product times, progress and opening hours,
 * each a plain function from input to text.
 */
using Bathhouse.Game.Economy;

namespace Bathhouse.Tests.Game.Economy;

public sealed class AreaFiguresTests
{
    /// <summary>
    /// The plus is written only for a rise; a negative number brings its own minus, so 0 and -0.5
    /// give "0" and then "-0.5".
    /// </summary>
    [Theory]
    [InlineData(24, 6, "24+<color=#089F7F>6</color>")]
    [InlineData(12.5f, 1250, "12.5+<color=#089F7F>1,250</color>")]
    [InlineData(60, 2.25f, "60+<color=#089F7F>2.25</color>")]
    [InlineData(0, -0.5f, "0<color=#089F7F>-0.5</color>")]
    public void ARiseHasOneSignAndNoDecimalsThatAWholeNumberLacks(float now, float rise, string text) =>
        Assert.Equal(text, AreaFigures.WithRise(now, rise));

    [Theory]
    [InlineData(15f / 2, "07.5")]
    [InlineData(1500, "1,500")]
    [InlineData(10f / 3, "03.33")]
    public void AProductsTimeHasTwoWholeDigitsAndGroupedThousands(float seconds, string text) =>
        Assert.Equal(text, AreaFigures.TwoDigitText(seconds));

    /// <summary>
    /// The share is cut, not rounded: 0.999 would otherwise read 100% too early.
    /// </summary>
    [Theory]
    [InlineData(0.999f, "99%")]
    [InlineData(1, "100%")]
    public void ProgressIsFullOnlyAtTheEnd(float share, string text) => Assert.Equal(text, AreaFigures.Percent(share));

    /// <summary>
    /// Hour 0 and hour 12 both show as 12. A cell without a range gives no hours.
    /// </summary>
    [Theory]
    [InlineData("9_0|21_30", "AM:09:00 PM:09:30")]
    [InlineData("0_30|12_30", "AM:12:30 PM:12:30")]
    [InlineData("0", "")]
    [InlineData("", "")]
    public void HoursAreOnTheTwelveHourClock(string cell, string hours) =>
        Assert.Equal(hours, string.Join(' ', FacilityDataItem.Hours(cell)));
}
