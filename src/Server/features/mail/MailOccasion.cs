namespace Bathhouse.Server.Features;

/// <summary>What sends a mail, by the column "occasion" of "EmailReward".</summary>
public enum MailOccasion
{
    /// <summary>The account's start.</summary>
    Welcome = 1,

    /// <summary>The end of the forced tutorial.</summary>
    TutorialDone = 2,

    /// <summary>The stars of all maps together reaching the row's "stars".</summary>
    Stars = 3,
}
