namespace Bathhouse.Game.Economy;

/// <summary>The window of what the house earned while the player was away.</summary>
public interface IOfflineWindow
{
    /// <summary>Makes a hidden window for each report that has none, and shows the first if none is up.</summary>
    void ShowOfflineWindow();
}
