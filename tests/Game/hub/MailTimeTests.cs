/*
 * Checks that a mail's remaining time is cut down to whole days, hours or minutes, so 5:59 hours
 * show as 5, while 59 seconds still show as one minute.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Tests.Game.Hub;

public sealed class MailTimeTests : GameTest
{
    [Theory]
    [InlineData(30 * 60, "剩余30分钟")]
    [InlineData(59, "剩余1分钟")]
    [InlineData(5 * 3600 + 59 * 60, "剩余5小时")]
    [InlineData(86400, "剩余1天")]
    [InlineData(6 * 86400 + 23 * 3600, "剩余6天")]
    public void A_row_shows_the_largest_whole_unit_left(int seconds, string shown)
    {
        Sheet("UILanguage", "name,Chinese", "daysTex,天", "hoursText,小时");
        Assert.Equal(shown, UIMailGrid.TimeLeft(seconds));
    }
}
