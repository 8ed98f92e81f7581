using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>How far one casino activity has come at a moment.</summary>
public enum CasinoStage
{
    None,

    /// <summary>It is about to open.</summary>
    WarmUp,

    /// <summary>Its facilities can be bought and earn, and its chests claimed.</summary>
    Open,

    /// <summary>It has ended and shows its ranking.</summary>
    Ranking,
}

/// <summary>
/// One row of "ActivityCasino" in one year: warm-up from <see cref="WarmUp"/> up to <see cref="Open"/>, open from there to
/// <see cref="End"/> inclusive, then the ranking up to <see cref="RankingEnd"/> inclusive. Both ends read it alike.
/// </summary>
/// <param name="Row">The row's id: 1, 2, 3 in sheet order.</param>
public readonly record struct CasinoWindow(int Row, DateTime WarmUp, DateTime Open, DateTime End, DateTime RankingEnd, int MapId)
{
    /// <summary>Tells one year's activity of a row from the next year's.</summary>
    public string Key => $"{Open.Year}-{Row}";

    public CasinoStage StageAt(DateTime now) =>
        now < WarmUp || now > RankingEnd ? CasinoStage.None
        : now < Open ? CasinoStage.WarmUp
        : now > End ? CasinoStage.Ranking
        : CasinoStage.Open;
}

/// <summary>The casino activities of a year, each a row of "ActivityCasino" on the date that its row gives.</summary>
public static class CasinoSchedule
{
    public const string Sheet = "ActivityCasino";

    /// <summary>Where server time starts: both ends take its seconds as they are, without a time zone.</summary>
    public static readonly DateTime Epoch = new(2010, 1, 1, 0, 0, 0, DateTimeKind.Unspecified);

    public static DateTime TimeOf(long serverSeconds) => Epoch.AddSeconds(serverSeconds);

    public static int SecondsOf(DateTime time) => (int)(time - Epoch).TotalSeconds;

    /// <summary>The rows' windows in the year, in sheet order. A date that the year lacks (29 February) skips its row.</summary>
    /// <param name="skipped">Told of each row left out.</param>
    public static IReadOnlyList<CasinoWindow> OfYear(GameTables tables, int year, Action<string>? skipped = null)
    {
        var windows = new List<CasinoWindow>();
        foreach (var row in tables.Rows(Sheet))
        {
            var (month, day) = (row.Int("open_month_time"), row.Int("open_day_time"));
            if (month is < 1 or > 12 || day < 1 || day > DateTime.DaysInMonth(year, month))
            {
                skipped?.Invoke(
                    $"The casino activity {row.id} opens on {month}/{day}, which {year} does not have: it is left out.");
                continue;
            }

            var open = new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Unspecified)
                .AddHours(row.Int("open_hour_time")).AddMinutes(row.Int("open_minute_time"));
            var end = open.AddHours(row.Int("persistent_time"));
            windows.Add(new CasinoWindow(
                row.Int("id"), open.AddMinutes(-row.Int("warming_times")), open, end, end.AddMinutes(row.Int("show_time")),
                row.Int("open_scene")));
        }

        return windows;
    }

    /// <summary>The first window of the year that is in any stage at the moment; null when none is.</summary>
    public static CasinoWindow? At(GameTables tables, DateTime now, Action<string>? skipped = null) =>
        OfYear(tables, now.Year, skipped).Where(window => window.StageAt(now) != CasinoStage.None)
            .Select(window => (CasinoWindow?)window).FirstOrDefault();

    /// <summary>The row's window, this year or, once this year's has opened, the next year's.</summary>
    public static CasinoWindow? NextOpening(GameTables tables, int row, DateTime now)
    {
        foreach (var year in new[] { now.Year, now.Year + 1, now.Year + 2, now.Year + 3, now.Year + 4 })
        {
            if (OfYear(tables, year).FirstOrDefault(window => window.Row == row) is { Row: > 0 } window && window.Open >= now)
                return window;
        }

        return null;
    }
}
