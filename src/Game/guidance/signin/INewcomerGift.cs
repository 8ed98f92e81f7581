namespace Bathhouse.Game.Guidance;

/// <summary>The newcomer gift, which other pages offer when the player is short.</summary>
public interface INewcomerGift
{
    /// <summary>Opens the newcomer gift's window.</summary>
    void OpenNewcomerGift();
}
