namespace Bathhouse.Game.Economy;

/// <summary>The order board, which other pages open on a material.</summary>
public interface IOrderBoard
{
    /// <summary>Opens the order board over whatever page is open, for a building material or none.</summary>
    void OrderInterfaceInit(string materialsId);
}
