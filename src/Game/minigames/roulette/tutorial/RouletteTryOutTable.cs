namespace Bathhouse.Game.MiniGames;

/// <summary>
/// Plays the guide's try-out on a table page in its scripted mode, in place of the server: it sets a round up, answers the
/// player's taps with the scripted chips, cuts the countdown short at each tap once they are down, and brings the result when it
/// runs out.
/// </summary>
public sealed class RouletteTryOutTable : Behaviour
{
    /// <summary>
    /// The round that the try-out's table shows: a full table, a few numbers of earlier rounds, and a minute to bet.
    /// </summary>
    public const string Table = """{"n":7,"c":5,"t":60,"N":[3,18,0,7],"G":{}}""";

    private RouletteController? table;
    private RouletteTryOut? tryOut;
    private bool isSetUp;
    private bool isResultSent;

    /// <summary>Puts the try-out on a table page that plays the scripted round.</summary>
    public static void Attach(RouletteController page)
    {
        if (page.IsInTutorial && page.Owner.Get<RouletteTryOutTable>() == null)
            page.Owner.Add(new RouletteTryOutTable());
    }

    protected override void OnStart()
    {
        table = Owner.Require<RouletteController>();
        tryOut = new RouletteTryOut();
        table.BetTapped += OnTapped;
    }

    protected override void OnFrame()
    {
        if (table == null || tryOut is null)
            return;

        if (!isSetUp)
        {
            isSetUp = true;
            table.SetRouletteInfo(Table);
        }

        if (!isResultSent && tryOut.IsCountdownShort && table.SecondsLeft <= 0)
        {
            isResultSent = true;
            var (results, ranks) = RouletteTryOut.Result(PlayerProfile.Instance.PlayerId);
            table.RouletteFinish(results, ranks);
        }
    }

    protected override void OnDestroy()
    {
        if (table != null)
            table.BetTapped -= OnTapped;
    }

    private void OnTapped(int id)
    {
        if (table == null || tryOut is null)
            return;

        if (tryOut.Tap() is { } bets)
            table.RoulettePlayerBets(bets);
        // Each tap once the chips are down gives the countdown its last seconds again.
        if (tryOut.IsCountdownShort && !isResultSent)
            table.SecondsLeft = RouletteTryOut.SecondsAfterLastChip;
    }
}
