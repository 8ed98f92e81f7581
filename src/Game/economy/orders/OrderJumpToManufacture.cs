namespace Bathhouse.Game.Economy;

/// <summary>That the player went from an order's product to its production, and which product it was.</summary>
public sealed class OrderJumpToManufacture
{
    public bool isJumpTo { get; set; }

    public string productId { get; set; } = "";

    public void Initialize() => (isJumpTo, productId) = (false, "");
}
