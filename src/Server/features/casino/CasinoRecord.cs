namespace Bathhouse.Server.State;

/// <summary>
/// The player's part in one casino activity: its map, kept apart from the ordinary maps, what it has earned in all, and the
/// chests claimed. Times are the player's server seconds.
/// </summary>
public sealed class CasinoRecord
{
    /// <summary>The activity's year and row, which tell it from the same row in another year.</summary>
    public required string Key { get; init; }

    /// <summary>The activity's row of "ActivityCasino".</summary>
    public required int Row { get; init; }

    public required MapState Map { get; init; }

    public required int Opens { get; init; }

    public required int Ends { get; init; }

    /// <summary>When its ranking stops being shown.</summary>
    public required int RankingEnds { get; init; }

    public required int UnlockedAt { get; init; }

    /// <summary>Whether the player is in the casino: he went in, and has not gone to an ordinary map since.</summary>
    public bool IsInside { get; set; }

    /// <summary>When the player last went in.</summary>
    public int EnteredAt { get; set; }

    /// <summary>The activity's income: all that the casino has earned, whatever was spent since.</summary>
    public int Earned { get; set; }

    /// <summary>Up to when the income has been counted, in whole rounds from the unlock.</summary>
    public int CountedTo { get; set; }

    public List<int> ClaimedChests { get; init; } = [];

    /// <summary>Whether the prize of the player's final rank has been mailed.</summary>
    public bool PrizeSent { get; set; }
}
