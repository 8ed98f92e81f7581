namespace Bathhouse.Game.Hub;

/// <summary>The settings page, which comes back when the mailbox that it opened closes.</summary>
public interface ISettingsPage
{
    /// <summary>Shows the settings page again.</summary>
    void ShowAgain();
}
