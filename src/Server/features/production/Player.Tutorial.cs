namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>The tutorial index from which the forced chain no longer runs at login.</summary>
    private const int ForcedChainEnd = 3;

    /// <summary>Whether the forced tutorial still runs: only then do the requests' tutorial flags count.</summary>
    public bool InTutorial => Values.GetValueOrDefault(PlayerValueKey.TutorialIndex) < ForcedChainEnd;
}
