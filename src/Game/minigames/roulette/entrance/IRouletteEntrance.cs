namespace Bathhouse.Game.MiniGames;

/// <summary>The roulette's button on the HUD.</summary>
public interface IRouletteEntrance
{
    /// <summary>Shows or hides the button as the table is open to the player.</summary>
    void SetIsRouletteOpen();
}
