namespace Bathhouse.Game.Staff;

/// <summary>The sections of the shop, in the order of its tabs.</summary>
public enum ShopTab
{
    Packs,
    Diamonds,
    CardBoxes,
}
