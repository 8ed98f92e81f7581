namespace Bathhouse.Server.State;

/// <summary>The keys of <see cref="Player.Values"/> that the client reads.</summary>
public static class PlayerValue
{
    public const int Avatar = 0;
    public const int Tutorial = 3;
    public const int NewcomerOfferStart = 54;
    public const int NewcomerOfferTaken = 55;
    public const int HornCallsUsed = 56;
    public const int HornBoostStart = 57;
    public const int SignInDays = 61;

    /// <summary>The value of <see cref="Tutorial"/> once nothing is scripted any more.</summary>
    public const int TutorialDone = 4;
}
