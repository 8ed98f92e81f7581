/*
 * Checks the production and order pages' time texts, the diamond price of a speed-up, and whether
 * a saved slot arrangement can be used.
 */
using Bathhouse.Game.Economy;
using Bathhouse.Rules.Formulas;
using Manager;

namespace Bathhouse.Tests.Game.Economy;

public sealed class ProductionTextTests : GameTest
{
    /// <summary>
    /// Part seconds round up, so 244.2 shows as 245 and the clock reads zero only when no time is
    /// left. Negative time shows as zero, and hours may pass two digits.
    /// </summary>
    [Theory]
    [InlineData(245, "00:04:05")]
    [InlineData(2700, "00:45:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(244.2, "00:04:05")]
    [InlineData(0.97, "00:00:01")]
    [InlineData(0, "00:00:00")]
    [InlineData(-3, "00:00:00")]
    [InlineData(400000, "111:06:40")]
    public void The_countdown_shows_hours_minutes_and_seconds(double seconds, string shown) =>
        Assert.Equal(shown, ProductionInterface.Clockface(seconds));

    [Theory]
    [InlineData(61, 4)]
    [InlineData(60, 2)]
    [InlineData(0.5f, 2)]
    [InlineData(0, 0)]
    public void A_speed_up_costs_every_started_unit(float secondsLeft, int diamonds)
    {
        // The unit is 60 seconds and costs 2 diamonds. 61 seconds start a second unit and cost 4,
        // while 0 seconds start none.
        Sheet("Cost", "id,numValue", "2001,60");
        Sheet("SceneNumber", "id,proc_time_price", "1,2");
        Assert.Equal(diamonds, ProductionFormulas.SpeedUpPrice(ExcelDataHelper.Instance.Tables, "1", secondsLeft));
    }

    [Theory]
    [InlineData(3725, "01小时02分钟05秒")]
    [InlineData(65, "01分钟05秒")]
    [InlineData(90, "01分钟30秒")]
    [InlineData(7, "07秒")]
    [InlineData(90061, "25小时01分钟01秒")]
    public void A_delayed_reward_counts_whole_days_into_its_hours(int seconds, string shown) =>
        Assert.Equal(shown, DelayTheOrder.TimeStringFormat(seconds));

    /// <summary>
    /// An arrangement must name each slot from 0 to 4 exactly once. A wrong count, a repeat, a
    /// number out of range or a non-number gives null instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("2|0|1|4|3", 5, true)]
    [InlineData("", 5, false)]
    [InlineData("2|0|1", 5, false)]
    [InlineData("2|0|1|4|3|5", 5, false)]
    [InlineData("2|0|1|4|9", 5, false)]
    [InlineData("2|2|1|4|3", 5, false)]
    [InlineData("2|x|1|4|3", 5, false)]
    public void A_saved_order_arrangement_is_used_only_when_it_fits_the_slots(string saved, int slots, bool isUsed) =>
        Assert.Equal(isUsed, OrderInterface.SavedArrangement(saved, slots) is not null);
}
