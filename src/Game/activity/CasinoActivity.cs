using System.Text.Json.Nodes;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Store;

namespace Bathhouse.Game.Activity;

/// <summary>
/// What the client knows of the casino activity, in one place for its pages. The server is the judge of everything here; this
/// only reads what it said and the rows that go with it.
/// <list type="bullet">
/// <item><see cref="Window"/>, <see cref="Stage"/>, <see cref="TimeLeft"/>: the row that is in a stage now, by the server's
/// time (the same windows as the server's, <see cref="CasinoSchedule"/>); <see cref="Row"/> is its id, -1 for none.</item>
/// <item><see cref="Income"/>: the activity's income so far ("te" of the activity map at login and in a060, then each a090
/// that the server pushes while the player is in the casino). <see cref="Msg.UpdateMapValue"/> follows each change.</item>
/// <item><see cref="Chests"/> (the rows of its "act_proc" group, chest n is row n), <see cref="ClaimedChests"/> ("br", then
/// each a06b, after which <see cref="Msg.GetTaskAward"/> fires), <see cref="IsClaimable"/>.</item>
/// <item><see cref="Packs"/> (the "RechargeGoogle" rows of its "act_shop" group), <see cref="VipPack"/> (the first row of
/// group 4), <see cref="IsBought"/>, <see cref="IsVip"/>; a014 of kind 44 changes them and fires
/// <see cref="Msg.GetActivityShopData"/>.</item>
/// <item><see cref="Prizes"/> (its "act_rank" group), <see cref="PrizeOf"/>, <see cref="OwnRank"/>, <see cref="Ranking"/>
/// (a06c, the answer to 706f).</item>
/// </list>
/// </summary>
public static class CasinoActivity
{
    /// <summary>The group of "ActivityCasinoShop" whose first row is the VIP pack.</summary>
    public const string VipGroup = "4";

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    private static (int Year, GameTables Tables, IReadOnlyList<CasinoWindow> Windows)? schedule;

    /// <summary>The activity in a stage now; null when none is.</summary>
    public static CasinoWindow? Window
    {
        get
        {
            var now = Player.GetCurrServerTime();
            if (schedule is not { } known || known.Year != now.Year || known.Tables != Tables)
                schedule = known = (now.Year, Tables, CasinoSchedule.OfYear(Tables, now.Year, Log.Info));

            return known.Windows.Where(window => window.StageAt(now) != CasinoStage.None)
                .Select(window => (CasinoWindow?)window).FirstOrDefault();
        }
    }

    /// <summary>The id of the activity in a stage now, -1 for none.</summary>
    public static int Row => Window?.Row ?? -1;

    public static CasinoStage Stage => Window?.StageAt(Player.GetCurrServerTime()) ?? CasinoStage.None;

    /// <summary>To the opening in the warm-up, otherwise to the end; zero once it has passed.</summary>
    public static TimeSpan TimeLeft => Window is { } window
        ? Max((Stage == CasinoStage.WarmUp ? window.Open : window.End) - Player.GetCurrServerTime())
        : TimeSpan.Zero;

    /// <summary>The activity's map, or 0.</summary>
    public static int MapId => Window?.MapId ?? 0;

    /// <summary>Whether the player is on the activity's map.</summary>
    public static bool IsInCasino => Player.GetCurMapData().IsActivityScene;

    public static int Income => CasinoRecords.Instance.TotalIncome;

    public static IReadOnlyList<int> ClaimedChests => CasinoRecords.Instance.FinishedChests;

    /// <summary>The activity's rows of "ActivityCasinoScene" groups, read by the activity's map.</summary>
    private static RowData? SceneRow => Tables.GetRow(SheetNames.ActivityCasinoScene, MapId);

    /// <summary>
    /// The chests in order: chest n (from 1) is element n - 1. The first is where the chain starts, never claimed.
    /// </summary>
    public static IReadOnlyList<RowData> Chests =>
        Tables.GetRowList(SheetNames.ActivityCasinoTask, "group", SceneRow?.Text("act_proc"));

    public static bool IsClaimed(int chest) => ClaimedChests.Contains(chest);

    /// <summary>Whether the income has reached the chest and it is not claimed yet; chest 1 never is.</summary>
    public static bool IsClaimable(int chest) =>
        chest > 1 && chest <= Chests.Count && !IsClaimed(chest) && Income >= Chests[chest - 1].Int("progress");

    /// <summary>The "RechargeGoogle" rows of the activity's shop, in order.</summary>
    public static IReadOnlyList<RowData> Packs =>
    [
        .. Tables.GetRowList(CasinoShop.Sheet, "group", SceneRow?.Text("act_shop"))
            .Select(row => Tables.GetRow(PackContentsSheet, row.Text("buy_id"))).OfType<RowData>(),
    ];

    /// <summary>The VIP pack's "RechargeGoogle" row.</summary>
    public static RowData? VipPack =>
        Tables.GetRow(PackContentsSheet, Tables.GetRow(CasinoShop.Sheet, "group", VipGroup)?.Text("buy_id"));

    /// <summary>The VIP pack marks every pack bought.</summary>
    public static bool IsBought(RowData pack) => Has(pack.id) || (VipPack is { } vip && Has(vip.id));

    /// <summary>
    /// The VIP pack, or the shop's first two packs, which make it up; a pack missing from the shop is not bought.
    /// </summary>
    public static bool IsVip => CasinoShop.IsVip(Tables, MapId, PurchaseRecords.Instance.Bought.Value);

    /// <summary>
    /// What the casino earns in a day of the game clock, as the HUD counts a bath-house's income: its facilities' income of a
    /// round, as many times as rounds go into that day.
    /// </summary>
    public static long IncomePerDay =>
        CasinoFormulas.IncomePerRound(Tables, Player.GetCurMapData(), IsVip) * DaySeconds / CasinoFormulas.RoundSeconds(Tables);

    private static int DaySeconds =>
        (int)(GlobalDataManater.HoursOneDay * GlobalDataManater.MinutesOneHour * GlobalDataManater.MinuteInterval);

    /// <summary>The prize ranges of the ranking, in order.</summary>
    public static IReadOnlyList<(int First, int Last, int Diamonds)> Prizes =>
    [
        .. Tables.GetRowList(SheetNames.ActivityCasinoRank, "group", SceneRow?.Text("act_rank"))
            .Select(row => (row.Int("rank_start"), row.Int("rank_end"), row.Int("show_zuan"))),
    ];

    /// <summary>The diamonds of a rank; null outside every range.</summary>
    public static int? PrizeOf(int rank) =>
        Prizes.Where(prize => prize.First <= rank && rank <= prize.Last).Select(prize => (int?)prize.Diamonds).FirstOrDefault();

    /// <summary>The player's own entry of the last ranking that the server sent; null before any, or without a rank.</summary>
    public static CasinoRankEntry? OwnRank => CasinoRankEntry.Of(CasinoRecords.Instance.MyRankData);

    /// <summary>The ranking that the server sent last, best first.</summary>
    public static IReadOnlyList<CasinoRankEntry> Ranking =>
        [.. CasinoRecords.Instance.RankData.Select(CasinoRankEntry.Of).OfType<CasinoRankEntry>()];

    /// <summary>Takes the income that the server pushed, and tells the pages.</summary>
    public static void ReadIncome(CasinoIncomeLine line)
    {
        CasinoRecords.Instance.TotalIncome = line.Earned;
        Msg.UpdateMapValue.Fire("0");
    }

    private const string PackContentsSheet = PackContents.Sheet;

    private static bool Has(string id) => PurchaseRecords.Instance.Bought.Value.Contains(id.ToInt());

    private static TimeSpan Max(TimeSpan left) => left > TimeSpan.Zero ? left : TimeSpan.Zero;
}

/// <summary>One entry of the casino's ranking: its rank, portrait (a "Head" id), name and income.</summary>
public sealed record CasinoRankEntry(int Rank, string Head, string Name, long Income)
{
    /// <returns>Null for a record without a rank.</returns>
    public static CasinoRankEntry? Of(JsonObject? record) =>
        record?["r"]?.ToString() is { Length: > 0 } rank
            ? new CasinoRankEntry(
                rank.ToInt(),
                record["h"]?.ToString() ?? "0",
                record["n"]?.ToString() ?? "",
                (record["v"]?.ToString() ?? "0").ToInt())
            : null;
}
