namespace Bathhouse.Game.Staff;

/// <summary>The tabs of the shop, each scrolling its one list to a section: the last to the list's end.</summary>
public enum ShopTab
{
    Packs,
    Diamonds,
    CardBoxes,
    End,
}
