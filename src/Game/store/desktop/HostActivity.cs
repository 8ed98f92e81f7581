namespace Bathhouse.Game.Store;

/// <summary>
/// The desktop as the application that hosts the game. It has no store and no accounts, so most calls are only noted; an answer
/// comes in a later frame.
/// </summary>
internal sealed class HostActivity(AdManager bridge)
{
    public const string GetChannelType = nameof(GetChannelType);
    public const string Appraise = nameof(Appraise);
    public const string SignInValidate = nameof(SignInValidate);
    public const string UpdateVersion = nameof(UpdateVersion);
    public const string Share = nameof(Share);
    public const string JoinQQGroup = nameof(JoinQQGroup);

    public const string BuyButton = nameof(BuyButton);
    public const string ConfigPurchase = nameof(ConfigPurchase);

    private const string Channel = "desktop";

    private DesktopStore Store => bridge.Owner.GetOrAdd<DesktopStore>();

    /// <summary>Opens the store's window for the product; <paramref name="paid"/> hears its answer if the player pays.</summary>
    public void Buy(string product, float price, Action<string> paid)
    {
        Call(BuyButton, product, price);
        Store.Buy(product, price, paid);
    }

    public void FinishPurchase(string token)
    {
        Call(ConfigPurchase, token);
        DesktopStore.Finish(token);
    }

    public IReadOnlyList<string> UnfinishedPurchases() => DesktopStore.Unfinished();

    /// <summary>Arguments can be account ids, so only their number is noted.</summary>
    public void Call(string method, params object[] arguments)
    {
        EventFile.Write("host", method, ("arguments", arguments.Length));
        if (method == GetChannelType)
            bridge.StartRoutine(Later(() => bridge.SetChannelType(Channel)));
    }

    /// <summary>A call that the desktop can only note, and answers as done in the next frame.</summary>
    public void Call(string method, Action done)
    {
        Call(method);
        bridge.StartRoutine(Later(done));
    }

    private static IEnumerator<Wait> Later(Action answer)
    {
        yield return Wait.Frame;
        answer();
    }
}
