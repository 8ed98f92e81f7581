/*
 * Checks small conversions and their handling of bad input: text to numbers, lists and vectors,
 * amounts to short labels, dates to weeks, tables to JSON, and stored settings to an object. The
 * tests do not build on each other. Unreadable input is expected to yield a default value, not an
 * exception.
 */
using System.Collections;
using Bathhouse.Game.Core;

namespace Bathhouse.Tests.Game.Core;

public sealed class HelperTests : GameTest
{
    /// <summary>
    /// 3000000000 exceeds int.MaxValue, so it is 0 as a whole number yet 3e9 as a float. A
    /// thousands separator is refused by both.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12, 12)]
    [InlineData("+7", 7, 7)]
    [InlineData("1.5", 0, 1.5f)]
    [InlineData("1,000", 0, 0)]
    [InlineData("3000000000", 0, 3e9f)]
    [InlineData("NaN", 0, 0)]
    [InlineData(null, 0, 0)]
    public void BadNumbersAreZero(string? text, int whole, float real) =>
        Assert.Equal((whole, real), (text.ToInt(), text.ToFloat()));

    /// <summary>
    /// Units start at 100,000 and the remainder is cut off, not rounded: 99,999,999 / 1,000 gives
    /// 99999K.
    /// </summary>
    [Theory]
    [InlineData(-500_000, "-500000")]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    [InlineData(99_999_999, "99999K")]
    [InlineData(100_000_000, "100M")]
    [InlineData(long.MaxValue, "9223AA")]
    public void LargeNumbersGetAUnit(long number, string text) => Assert.Equal(text, FormulaHelper.ToUnitString(number));

    /// <summary>
    /// 6 June 2026 is a Saturday and the 7th a Sunday. The added 23 hours show that the time of day
    /// does not count.
    /// </summary>
    [Theory]
    [InlineData("2026-06-06", "2026-06-07", false)]
    [InlineData("2026-06-07", "2026-06-13", true)]
    public void AWeekBeginsOnSunday(string first, string second, bool isSameWeek) =>
        Assert.Equal(isSameWeek, DateTime.Parse(first).IsSameWeek(DateTime.Parse(second).AddHours(23)));

    [Fact]
    public void ListsAndVectorsAreReadTolerantly()
    {
        Assert.Equal(["a", "", "b"], "[a,,b]".ToStrArray(','));
        Assert.Empty("[]".ToStrArray(','));
        Assert.Equal(new Vector4(1, 0, 3, 0), "(1,x,3)".ToVector());
        Assert.Equal(Quaternion.Identity, "1;2".ToQuaternion(';'));
        Assert.Single(Errors);
    }

    [Fact]
    public void ATableIsWrittenAsValidJson() =>
        Assert.Equal("a/\"b\"", Json.Parse(new Hashtable { ["k"] = "a\\\"b\"" }.ToJsonData()).Text("k"));

    [Fact]
    public void ALabelTakesTheTextNamedLikeItsObject()
    {
        // The verbatim string holds a backslash and an n, which isLineFeed turns into a real line
        // break when the label is first filled.
        Sheet("UILanguage", "name,Chinese", @"tipsTex,还剩|次\n共|次");
        var place = SceneObject.Create("tipsTex");
        var label = place.Add<Label>();

        var loader = place.Add(new LoadGameLanguage { useText = label, isLineFeed = true });
        Assert.Equal("还剩|次\n共|次", label.Text);

        loader.Replace("3");
        Assert.Equal(@"还剩3次\n共3次", label.Text);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("{\"isMusicOn\":false}", false)]
    [InlineData("{\"isMusicOn\":fal", true)]
    [InlineData("{\"eventFirstFree\":null}", true)]
    public void StoredHintsFallBackToTheDefaults(string stored, bool musicOn)
    {
        var keeper = UiDataManager.GetInstance();
        Preferences.SetString(PreferenceKeys.PlayerSaveData, stored);
        keeper.Init();

        // Writes into the array, so Init must already have put the default in place of a stored
        // null.
        keeper.playerSaveData.eventFirstFree[0] = false;
        keeper.SaveDataToPlayerPrefs();
        keeper.Init();

        var saved = keeper.playerSaveData;
        Assert.Equal((musicOn, true, false, true), (saved.isMusicOn, saved.isSoundOn, saved.eventFirstFree[0],
            saved.eventFirstEnter[0]));
    }
}
