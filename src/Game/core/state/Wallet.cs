namespace Bathhouse.Game.Core;

/// <summary>The player's gold and diamonds as the server last told them, which the HUD and the pages bind to.</summary>
public sealed class Wallet : Singleton<Wallet>
{
    public Observable<int> Gold { get; } = new(0);

    /// <summary>The diamonds as shown: the server's total less <see cref="HeldDiamonds"/>.</summary>
    public Observable<int> Diamonds { get; } = new(0);

    /// <summary>A reward that is held back until its fly-in has played.</summary>
    public int HeldDiamonds { get; set; }

    /// <summary>The diamonds that a login tells, with nothing held back.</summary>
    public void ReadDiamonds(int total) => (HeldDiamonds, Diamonds.Value) = (0, total);

    /// <summary>
    /// The gain from a reward is held back for its fly-in. Shown and held always add up to the server's total.
    /// </summary>
    public void SetDiamonds(string request, int total, int gain)
    {
        if (gain > 0 && SocketMessage.IsSaveTempMsg(request))
            HeldDiamonds = gain;
        Diamonds.Value = total - HeldDiamonds;
    }

    /// <summary>Shows the diamonds that were held back.</summary>
    public void ReleaseHeldDiamonds() => (Diamonds.Value, HeldDiamonds) = (Diamonds.Value + HeldDiamonds, 0);
}
