namespace Bathhouse.Game.Core;

/// <summary>What the player bought in the store, and the newcomer offer, as the server last told them.</summary>
public sealed class PurchaseRecords : Singleton<PurchaseRecords>
{
    /// <summary>The packs bought, by their rows; the line of the purchases replaces them whole.</summary>
    public Observable<IReadOnlyList<int>> Bought { get; } = new([]);

    /// <summary>Seconds left of the newcomer offer.</summary>
    public int Time_NewComerGiftBag
    {
        get;
        set
        {
            field = value;
            FollowOffer();
        }
    } = 1;

    /// <summary>0 until the newcomer offer is taken.</summary>
    public int State_NewComerGiftBag
    {
        get;
        set
        {
            field = value;
            FollowOffer();
        }
    }

    /// <summary>Whether the newcomer offer stands: it is not taken and its time has not run out.</summary>
    public Observable<bool> GiftOnOffer { get; } = new(true);

    private void FollowOffer() => GiftOnOffer.Value = State_NewComerGiftBag == 0 && Time_NewComerGiftBag > 0;
}
