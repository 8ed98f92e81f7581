using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The rows of "Cost" that hold how many of each reward that a video, a game or a visitor earns can be paid in a day.
/// </summary>
public static class LimitRows
{
    public const string DoubleIncomeBuffs = "7000";
    public const string SpeedUpBuffs = "7001";
    public const string HurriedBuilds = "7002";
    public const string StaffPlaces = "7003";
    public const string MarketDraws = "7004";
    public const string GoldCollections = "7005";
    public const string DoubledSignIns = "7006";
    public const string NewcomerGifts = "7007";
    public const string MultipliedTasks = "7008";
    public const string TripledAbsences = "7009";
    public const string MiniGamesWon = "7010";
    public const string VideoBoxes = CostRows.VideoBoxesADay;
    public const string DoubleIncomeWatches = "7012";
    public const string WheelVideos = "7013";
    public const string Sponsors = "7014";
}
