namespace Bathhouse.Rules.Protocol;

/// <summary>The keys of the player values.</summary>
public static class PlayerValueKey
{
    public const string Avatar = "0";
    public const string TutorialIndex = "3";
    public const string NewcomerOfferStart = "54";
    public const string NewcomerOfferTaken = "55";
    public const string HornCalls = "56";
    public const string HornBoostStart = "57";
    public const string SignInDays = "61";
}

/// <summary>The keys of the counters that start again each day.</summary>
public static class DayKey
{
    public const int FreeAds = 24;
    public const int FreeDiamonds = 25;
    public const int Shares = 26;
    public const int DancerShows = 38;

    /// <summary>Price make-up events on map 1; the next maps have the next keys.</summary>
    public const int FirstMakeUps = 39;

    /// <summary>Mini-games on map 1; the next maps have the next keys.</summary>
    public const int FirstMiniGames = 43;

    public const int SignedIn = 50;
    public const int HornBoosts = 51;
    public const int VideoBoxes = 52;

    /// <summary>How many maps have counters of their own.</summary>
    public const int CountedMaps = 4;
}

/// <summary>Member "T" of a gift record.</summary>
public static class GiftKind
{
    public const int DailyTasks = 2;
    public const int Cards = 42;
    public const int Managers = 43;
    public const int ShopPurchases = 44;
}

/// <summary>The keys of the records in a record-list line.</summary>
public static class RecordKey
{
    public const string Note = "1";
    public const string Diamonds = "3";
    public const string Item = "5";
    public const string DayCounter = "6";
    public const string Cash = "100";
    public const string Material = "101";
    public const string ProductionSlots = "102";
    public const string ProductionLine = "103";
    public const string Orders = "104";
    public const string Order = "105";
    public const string Truck = "106";
    public const string RecipeQueued = "108";
    public const string RecipeUnqueued = "109";
    public const string Market = "110";
    public const string MarketPurchase = "111";
    public const string AchievementCount = "114";
    public const string DispatchEnded = "201";
    public const string Dispatch = "202";
    public const string DispatchNote = "203";
    public const string SceneTaskClaimed = "300";
    public const string DailyTaskClaimed = "301";
}
