namespace Bathhouse.Game.MiniGames;

/// <summary>The kinds of random event: the kind of an icon of the event bar, and the panel of the event prompt.</summary>
public static class RandomEventType
{
    public const int Sponsor = 0;
    public const int Vip = 1;
    public const int Bus = 2;
    public const int Clean = 3;
    public const int SkipNight = 4;
    public const int Dancer = 5;
    public const int NoBarriers = 6;
    public const int MakeUpDifference = 7;
    public const int CustomerFirst = 8;

    /// <summary>The sign-in gift as an icon.</summary>
    public const int SignIn = 9;

    /// <summary>The horn's boost as a prompt.</summary>
    public const int HornKing = 9;

    public const int Count = 10;
}
