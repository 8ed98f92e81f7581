namespace Bathhouse.Game.Guidance;

/// <summary>The window that shows what a claim gave.</summary>
public interface IAwardsWindow
{
    /// <summary>The awards that the window shows next.</summary>
    List<List<object>> showAwardList { get; set; }

    /// <summary>Whether the window is open.</summary>
    bool IsAwardShowing { get; }

    /// <summary>Opens the window on the awards.</summary>
    void GetSuccessOpen();

    /// <summary>The window, opened on the pending awards unless it is open already, for more to be added.</summary>
    UIGetItem OpenItemsPopup();
}
