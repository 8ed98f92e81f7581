namespace Bathhouse.Server.State;

/// <summary>
/// One mail in the player's box: what it says, the "EmailReward" row it pays (0 for none), and how far it has got.
/// </summary>
public sealed class MailItem
{
    public const int New = 1;
    public const int Read = 2;
    public const int Claimed = 3;

    public required int Id { get; init; }

    public required int Reward { get; init; }

    public required string Title { get; init; }

    public required string Text { get; init; }

    /// <summary>In server seconds.</summary>
    public required int Sent { get; init; }

    public int State { get; set; } = New;

    public bool HasReward => Reward > 0;

    /// <summary>A mail whose reward is taken, whose time is up, or that pays nothing, is finished.</summary>
    public bool IsFinished(int now, int lifeSeconds) => State == Claimed || !HasReward || IsExpired(now, lifeSeconds);

    public bool IsExpired(int now, int lifeSeconds) => now >= (long)Sent + lifeSeconds;

    public MailShape Shape() => new($"{Id}", $"{Reward}", Title, Text, State, Sent);
}
