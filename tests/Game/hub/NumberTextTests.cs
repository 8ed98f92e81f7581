/*
 * Checks that cash is rounded to whole units, so 3.6 gives 4, and that thousands are grouped by
 * commas.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Tests.Game.Hub;

public sealed class NumberTextTests
{
    [Theory]
    [InlineData(45, "45")]
    [InlineData(10_877, "10,877")]
    [InlineData(7_200.4f, "7,200")]
    [InlineData(3.6f, "4")]
    [InlineData(0, "0")]
    public void CashIsWrittenInWholeUnitsWithGroupedThousands(float cash, string text) =>
        Assert.Equal(text, NumberText.Cash(cash));
}
