namespace Bathhouse.Game.MiniGames;

/// <summary>How an escort level stands: going on, or ended by the exit, an enemy or a trap.</summary>
public enum EscortOutcome
{
    Playing,
    Won,
    Caught,
    Trapped,
}
