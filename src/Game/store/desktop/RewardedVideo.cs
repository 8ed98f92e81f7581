namespace Bathhouse.Game.Store;

/// <summary>
/// The desktop's advertising service: its one "video" is a <see cref="VideoCard"/>. The listener hears of every step in a later
/// frame than the call that led to it.
/// </summary>
public sealed class RewardedVideo : Behaviour
{
    private static readonly VideoSource House = new(NetworkId: 0, SourceId: "card", Price: 0, Currency: "CNY");

    private bool isLoading;

    public bool IsReady { get; private set; }

    public string Status => IsReady ? "ready" : isLoading ? "loading" : "idle";

    internal ATCallbackListener? Listener { get; set; }

    /// <summary>The card needs no account, so it is only noted whether there is one.</summary>
    public static void Initialise(string channel, string appId, string appKey) =>
        EventFile.Write("advertising", "initialise", ("channel", channel), ("has_key", appId != "" && appKey != ""));

    public void Load()
    {
        if (!isLoading)
            StartRoutine(Loading());
    }

    public void Show(string placement)
    {
        IsReady = false;
        StartRoutine(Playing(placement));
    }

    private IEnumerator<Wait> Loading()
    {
        isLoading = true;
        yield return Wait.Frame;
        (isLoading, IsReady) = (false, true);
        Listener?.OnLoaded();
    }

    private IEnumerator<Wait> Playing(string placement)
    {
        // Below the bridge, so that a change of scene cannot take the card away without an outcome.
        var template = AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath(VideoCard.TemplateName));
        var card = template?.Instantiate(Owner).Require<VideoCard>();
        yield return Wait.Frame;
        if (card == null)
        {
            Listener?.OnPlayFailed("404", "There is no card to show.");
            yield break;
        }

        card.Picture.Clicked += () => Listener?.OnClicked(House);
        Listener?.OnPlayStarted(placement, House);
        yield return Wait.Until(() => card.HasEnded || card.WasClosed);

        var isReward = card.HasEnded;
        card.Owner.Destroy();
        if (isReward)
        {
            Listener?.OnReward(placement, House);
            Listener?.OnPlayEnded();
        }

        yield return Wait.Frame;
        Listener?.OnClosed(placement, isReward);
    }
}
