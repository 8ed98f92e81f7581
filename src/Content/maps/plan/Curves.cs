namespace Bathhouse.Content.Maps;

/// <summary>
/// The economy of every map. Each price and earning in the tables follows from these numbers and an area's rank.
/// </summary>
public static class Curves
{
    public const int TopLevel = 8;

    /// <summary>The level at which a facility takes its second look.</summary>
    public const int FineFrom = 3;

    /// <summary>The level at which a facility takes its last look.</summary>
    public const int LavishFrom = 6;

    /// <summary>How many guests a day one place at a service is reckoned to take, for the income that pages show.</summary>
    public const int GuestsPerPlaceAndDay = 18;

    /// <summary>The work that a producing facility of level 1 does in a second.</summary>
    public const int FirstProductPower = 10;

    /// <summary>The price of the first facility of an area of rank 0.</summary>
    private const double FirstPrice = 40;

    private const double PriceGrowthPerLevel = 1.7;
    private const double PriceGrowthPerRank = 1.6;

    /// <summary>What each level of that first facility adds to a guest's bill.</summary>
    private const double FirstEarning = 1.5;

    private const double EarningGrowthPerRank = 1.45;

    /// <summary>
    /// How much more each facility costs and gives than the first of its area, for each place further down the page.
    /// </summary>
    private const double WeightPerPlace = 0.3;

    /// <summary>An area that pays by the day earns as if this many guests had used it.</summary>
    private const int GuestsForDailyIncome = 30;

    /// <summary>An area costs this many times its first facility.</summary>
    private const int AreaPriceInFacilities = 6;

    private const double FirstWage = 10;
    private const int HirePriceInWages = 8;
    private const int OxygenPerLevel = 10;
    private const int FirstProsperity = 2;
    private const int DiamondsPerLevel = 15;
    private const int DiamondsPerRank = 2;

    /// <summary>A level bought with diamonds counts as this many bought with cash.</summary>
    private const int DiamondWorth = 3;

    private const int ProductPowerPerLevel = 2;

    /// <summary>The price of reaching a level.</summary>
    public static int Price(Chain chain, int level) => chain.Facility.ForDiamonds
        ? (DiamondsPerLevel + DiamondsPerRank * chain.Area.Rank) * level
        : Tidy(RankPrice(chain.Area.Rank + chain.Facility.Dearer) * Weight(chain) * Math.Pow(PriceGrowthPerLevel, level - 1));

    /// <summary>What it adds to a guest's bill or, in the power area, the oxygen that it supplies.</summary>
    public static int Profit(Chain chain, int level) => chain.Area switch
    {
        { Kind: AreaKind.Power } => (int)Math.Round(OxygenPerLevel * Weight(chain) * Steps(chain, level)),
        { Kind: AreaKind.Helper } or { PaysByTheDay: true } => 0,
        _ => Earning(chain, level),
    };

    public static int DailyIncome(Chain chain, int level) =>
        chain.Area.PaysByTheDay ? Earning(chain, level) * GuestsForDailyIncome : 0;

    public static int Oxygen(Chain chain, int level) => Breathes(chain.Area) ? (level + 1) / 2 : 0;

    public static int Oxygen(Area area) => Breathes(area) ? 2 + area.Rank : 0;

    public static int Prosperity(Chain chain, int level) =>
        chain.Area.Kind == AreaKind.Helper ? 0 : (FirstProsperity + chain.Area.Rank) * Steps(chain, level);

    public static int ProductPower(Chain chain, int level) =>
        chain.Facility.Produces ? FirstProductPower + ProductPowerPerLevel * (level - 1) : 0;

    public static int BuildPrice(Area area) => area.Unlock is null ? 0 : Tidy(RankPrice(area.Rank) * AreaPriceInFacilities);

    /// <summary>One worker's pay for one shift.</summary>
    public static int Wage(Area area) => Tidy(FirstWage * Math.Pow(EarningGrowthPerRank, area.Rank));

    public static int HirePrice(Area area) => Wage(area) * HirePriceInWages;

    private static bool Breathes(Area area) => area.Kind is not (AreaKind.Power or AreaKind.Helper);

    private static int Earning(Chain chain, int level) =>
        (int)Math.Round(FirstEarning * Math.Pow(EarningGrowthPerRank, chain.Area.Rank) * Weight(chain) * Steps(chain, level));

    private static double RankPrice(int rank) => FirstPrice * Math.Pow(PriceGrowthPerRank, rank);

    private static double Weight(Chain chain) => 1 + WeightPerPlace * chain.Order;

    private static int Steps(Chain chain, int level) => chain.Facility.ForDiamonds ? level * DiamondWorth : level;

    /// <summary>Rounds to two significant digits.</summary>
    private static int Tidy(double amount)
    {
        var unit = Math.Max(1, Math.Pow(10, Math.Floor(Math.Log10(amount)) - 1));
        return (int)(Math.Round(amount / unit) * unit);
    }
}
