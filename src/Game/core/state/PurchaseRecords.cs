namespace Bathhouse.Game.Core;

/// <summary>What the player bought in the store, and the newcomer offer, as the server last told them.</summary>
public sealed class PurchaseRecords : Singleton<PurchaseRecords>
{
    /// <summary>The packs bought, by their rows; the line of the purchases replaces them whole.</summary>
    public Observable<IReadOnlyList<int>> Bought { get; } = new([]);

    /// <summary>Seconds left of the newcomer offer.</summary>
    public int Time_NewComerGiftBag { get; set; } = 1;

    /// <summary>0 until the newcomer offer is taken.</summary>
    public int State_NewComerGiftBag { get; set; }
}
