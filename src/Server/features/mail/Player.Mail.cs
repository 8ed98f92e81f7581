namespace Bathhouse.Server.State;

public sealed partial class Player
{
    /// <summary>The mailbox, in the order the mail was sent.</summary>
    public List<MailItem> Mail { get; init; } = [];

    /// <summary>The "EmailReward" rows already sent, so that each occasion sends its mail once.</summary>
    public List<int> MailSent { get; init; } = [];

    /// <summary>The id of the last mail sent; ids are never used twice.</summary>
    public int LastMailId { get; set; }
}
