namespace Bathhouse.Game.Hub;

/// <summary>The mailbox, which the settings page opens.</summary>
public interface IMailbox
{
    /// <summary>Opens the mailbox.</summary>
    void Open();

    /// <summary>Closes the mailbox.</summary>
    void CloseBox();
}
