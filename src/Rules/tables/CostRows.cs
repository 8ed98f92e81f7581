namespace Bathhouse.Rules.Tables;

/// <summary>
/// The sheet "Cost" of single numbers, and the rows of it that the game and the server both read. Each row holds its number
/// in <see cref="Number"/>; a few hold a text in <see cref="Text"/>.
/// </summary>
public static class CostRows
{
    public const string Sheet = "Cost";

    /// <summary>The column of a row's number.</summary>
    public const string Number = "numValue";

    /// <summary>The column of a row's text, for the rows whose value is not one number.</summary>
    public const string Text = "strValue";

    // Accounts

    /// <summary>New accounts that one address may make in a minute.</summary>
    public const string NewAccountsPerMinute = "2";

    // Earnings

    /// <summary>Seconds of an absence for which a map earns.</summary>
    public const string OfflineLimit = "201";

    /// <summary>How many times the income that a map's pages reckon it may be paid during play.</summary>
    public const string PlayPace = "212";

    /// <summary>Seconds of that pace by which a map's payments during play may run ahead of the clock.</summary>
    public const string PlayPaceLeeway = "213";

    /// <summary>The most gold that one collection takes from a map's reserve.</summary>
    public const string GoldPerCollection = "501";

    // Building

    /// <summary>Seconds that an advert takes off a construction.</summary>
    public const string AdvertBuildSeconds = "301";

    /// <summary>Diamonds per started minute to finish a construction at once.</summary>
    public const string BuildMinutePrice = "302";

    // Tasks

    /// <summary>How many times its reward a task pays after an advert.</summary>
    public const string TaskAdMultiple = "103";

    /// <summary>The points of the day's tasks that open the day's chest.</summary>
    public const string DailyChestPoints = "1002";

    // Mail and sharing

    /// <summary>Days that a mail is kept.</summary>
    public const string MailLifeDays = "901";

    /// <summary>Diamonds that the day's first share pays.</summary>
    public const string ShareReward = "1001";

    // Orders and production

    /// <summary>Seconds after a delayed order is paid before the next customer may come.</summary>
    public const string NextCustomerSeconds = "905";

    /// <summary>The order that the tutorial has the player ship.</summary>
    public const string TutorialOrder = "1000";

    /// <summary>Diamonds that end the wait of an order's slot.</summary>
    public const string WaitEndingPrice = "2000";

    /// <summary>Seconds per unit of a production speed-up.</summary>
    public const string SpeedUpUnitSeconds = "2001";

    // Events

    /// <summary>Diamonds in place of the sponsor's video.</summary>
    public const string SponsorPrice = "303";

    /// <summary>Diamonds in place of the VIP's video.</summary>
    public const string VipPrice = "304";

    /// <summary>Diamonds in place of the bus's video.</summary>
    public const string BusPrice = "305";

    /// <summary>Diamonds in place of the video of any other event.</summary>
    public const string OtherEventPrice = "306";

    /// <summary>The dancers' shows in a day.</summary>
    public const string ShowsPerDay = "3001";

    /// <summary>
    /// Seconds by which a claim may come sooner than the game's own timers allow: the server's clock counts whole seconds,
    /// and a request takes a moment to arrive.
    /// </summary>
    public const string ClockSlackSeconds = "7050";

    /// <summary>What the tap bubble multiplies a service's income by.</summary>
    public const string TapMultiple = "3203";

    // The horn

    /// <summary>Guest calls of a full gauge.</summary>
    public const string HornCalls = "3302";

    /// <summary>Seconds in which one guest call comes back.</summary>
    public const string HornSecondsPerCall = "3304";

    /// <summary>Seconds that a horn boost lasts.</summary>
    public const string HornBoostSeconds = "3305";

    /// <summary>Seconds in which one guest call comes back during a boost.</summary>
    public const string HornBoostSecondsPerCall = "3306";

    /// <summary>Horn boosts that can be bought in a day.</summary>
    public const string HornBoostsPerDay = "3307";

    /// <summary>Diamonds of the day's first horn boost.</summary>
    public const string HornFirstBoostPrice = "4009";

    /// <summary>Diamonds that each further horn boost of the day adds.</summary>
    public const string HornBoostPriceStep = "4010";

    // Mini-games

    /// <summary>Cash for a hint in the pipe game.</summary>
    public const string PipeHintPrice = "4002";

    /// <summary>Diamonds to skip the pipe game.</summary>
    public const string PipeSkipPrice = "4008";

    // Cards

    /// <summary>The video boxes that a day pays.</summary>
    public const string VideoBoxesADay = "7011";

    // Sign-in

    /// <summary>Seconds that the newcomer's offer lasts from the account's start.</summary>
    public const string NewcomerOfferSeconds = "4005";
}
