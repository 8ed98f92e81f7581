namespace Bathhouse.Game.Staff;

/// <summary>The card shop, where the player buys boxes and diamonds.</summary>
public interface ICardShop
{
    /// <summary>The open shop, or null.</summary>
    CardShopPage? Shop { get; }

    /// <summary>Opens the shop on a tab.</summary>
    void OpenShop(ShopTab tab = ShopTab.CardBoxes);
}
