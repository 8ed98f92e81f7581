/*
 * Checks the formulas for build prices, build times, service income and card progress against
 * small sheets written by each test. Card effects come in as pairs of effect id and value; the
 * SceneEffect row of that id decides the kind, the reach and whether the value is a share or an
 * amount. Card progress follows a card's group numbers through the level, star, effect and value
 * sheets. The stub area and map at the end hold no staff or facilities, so only the cards and the
 * manager move the results.
 */
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;
using Manager;

namespace Bathhouse.Tests.Game.Economy;

/// <summary>
/// What staff cards need to rise and what their effects do to a price or a time, as the pages and the server agree.
/// </summary>
public sealed class CardEffectTests : GameTest
{
    private const string Area = "4";

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    /// <summary>
    /// Effects 1 and 2 lower build prices by a share and an amount; 3 only on map 2; 4 only in area 5; 5 raises another value;
    /// 6 only in areas whose <c>limit_type</c> is 2 or 3.
    /// </summary>
    [Theory]
    [InlineData("", 300)]
    [InlineData("1:1000", 270)]
    [InlineData("2:50", 250)]
    [InlineData("1:1000 2:50", 225)]
    [InlineData("1:1000 1b:1000", 243)]
    [InlineData("3:1000", 300)]
    [InlineData("4:1000", 300)]
    [InlineData("5:1000", 300)]
    [InlineData("6:5000", 150)]
    [InlineData("2:400", 0)]
    [InlineData("1:333", 290.01f)]
    public void A_build_price_takes_each_effect_of_its_kind_that_reaches_the_area(string effects, float price)
    {
        Sheet("SceneAreaNumber", "id,price,limit_type", $"{Area},300,3");
        // In the param column, 2 means a share in ten-thousandths and 1 an amount. Amounts come
        // off first: 1:1000 with 2:50 gives (300 - 50) × 0.9 = 225, not 220. Shares multiply: two
        // of 1000 give 300 × 0.9 × 0.9 = 243. The price stops at 0.
        Sheet("SceneEffect", "id,type,scene_limit_param,area_limit_type,area_limit_param,param",
            "1,9,,0,,2", "1b,9,,0,,2", "2,9,,0,,1", "3,9,2,0,,2", "4,9,,0,5,2", "5,1,,0,,2", "6,9,,2,2#3,2");
        var cards = effects.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split(':'))
            .Select(pair =>
                KeyValuePair.Create(pair[0], float.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture)));
        var shown = BuildFormulas.Price(Tables, Area, cards, "1");
        Assert.Equal(price, shown, 0.01f);
        // The charge drops the fraction of the shown price, so 290.01 costs 290.
        Assert.Equal((int)MathF.Floor(price), BuildFormulas.Charged(shown));
    }

    [Fact]
    public void Build_time_and_service_income_take_their_own_kinds_and_the_construction_manager_his_share()
    {
        Sheet("SceneAreaNumber", "id,build_time", $"{Area},600");
        // The types are taken from the enum so that the rows stay right if its numbers change. The
        // price effect of 9000 is there to show that it leaves time and income alone.
        Sheet("SceneEffect", "id,type,area_limit_type,param",
            $"1,{(int)CardEffectType.BuildTime},0,2",
            $"2,{(int)CardEffectType.ServiceIncome},0,1",
            $"3,{(int)CardEffectType.BuildPrice},0,2");
        Dictionary<string, float> cards = new() { ["1"] = 2500, ["2"] = 7, ["3"] = 9000 };
        Sheet("GeneralManager", "id,value", "1,50");
        // The card takes 25% off: 600 × 0.75 = 450. The manager's 50 is a percentage of what is
        // left, giving 225.
        Assert.Equal(450, BuildFormulas.Seconds(Tables, Area, new Map(), cards, hasBuildManager: false));
        Assert.Equal(225, BuildFormulas.Seconds(Tables, Area, new Map(), cards, hasBuildManager: true));
        Assert.Equal(7, Tables.ServiceIncome(new AreaView(), new Map(), cards));
    }

    /// <summary>
    /// A card of group 1 levels to 2 at star 1 and to 4 at stars 2 and 3; level 3 needs 0 and level 4 has no row.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 5, 2, 8)]
    [InlineData(1, 1, 5, 2, 8)]
    [InlineData(2, 1, CardProgress.Never, 2, 8)]
    [InlineData(3, 2, CardProgress.Never, 4, 8)]
    [InlineData(4, 3, CardProgress.Never, 4, CardProgress.Never)]
    public void A_missing_or_empty_need_is_never_met(int level, int star, int levelNeed, int mostLevel, int promotionNeed)
    {
        // Level 2 and star 3 hold -1 in their count cells, which reads as Never just like 0 and a
        // missing row.
        CardSheets();
        Assert.Equal(levelNeed, CardProgress.LevelNeed(Tables, 7, level));
        Assert.Equal(mostLevel, CardProgress.MostLevel(Tables, 7, star));
        Assert.Equal(promotionNeed, CardProgress.PromotionNeed(Tables, 7, star));
    }

    [Theory]
    [InlineData(1, 1, "31:10", 0)]
    [InlineData(2, 2, "31:20", 6)]
    [InlineData(2, 3, "31:20 33:200", 6)]
    public void Line_k_works_from_star_k_at_the_cards_level(int level, int star, string mapEffects, float missionBonus)
    {
        CardSheets();
        var shown = string.Join(' ', CardProgress.MapEffects(Tables, 7, level, star).Select(pair => $"{pair.Key}:{pair.Value}"));
        Assert.Equal(mapEffects, shown);
        Assert.Equal(missionBonus, CardProgress.MissionBonus(Tables, 7, level, star));
    }

    /// <summary>
    /// Card 7 points to level group 1, star group 1 and effect group 3. Each effect line's
    /// value_list names a CardValue group, whose row for the card's level holds the number.
    /// </summary>
    private void CardSheets()
    {
        Sheet("Card", "id,itemid,level,star,effect", "7,1007,1,1,3");
        Sheet("CardLevel", "id,group,level,count", "1,1,0,5", "2,1,1,5", "3,1,2,-1", "4,1,3,0");
        Sheet("CardStar", "id,group,star,lvmax,count", "1,1,1,2,8", "2,1,2,4,8", "3,1,3,4,-1");
        Sheet("CardEffect", "id,group,star,type,value_list,effect_list", "1,3,1,1,1,31", "2,3,2,2,2,32", "3,3,3,1,3,33");
        Sheet("CardValue", "id,group,level,number", "1,1,1,10", "2,1,2,20", "3,2,2,6", "4,3,2,200");
    }

    /// <summary>
    /// An area with nothing in it, so the income of 7 can come only from the card.
    /// </summary>
    private sealed record AreaView : IAreaView
    {
        public string AreaId => Area;

        public bool IsBuilding => false;

        public int DayStaff => 0;

        public IEnumerable<int> StaffIds => [];

        public IEnumerable<FacilityLevel> Facilities => [];
    }

    private sealed class Map : IMapView
    {
        public string MapId => "1";

        public IEnumerable<IAreaView> Areas => [];
    }
}
