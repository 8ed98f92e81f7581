namespace Bathhouse.Game.Store;

/// <summary>
/// The desktop's share sheet: the player picks where to share the game, or closes it. What a phone would send is only
/// noted in the analytics log; the answer is "1" for a share, otherwise the text to show.
/// </summary>
public sealed class ShareSheet : Behaviour
{
    public const string TemplateName = "ShareSheet";
    public const string Shared = "1";

    public required Button[] Targets { get; init; }

    public required Button Close { get; init; }

    /// <summary>Hears the answer once.</summary>
    public Action<string>? Answered { get; set; }

    /// <summary>Opens the sheet above every page.</summary>
    public static ShareSheet? Show(SceneObject parent, Action<string> answered)
    {
        var template = AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath(TemplateName));
        var sheet = template?.Instantiate(parent).Require<ShareSheet>();
        if (sheet != null)
            sheet.Answered = answered;
        return sheet;
    }

    protected override void OnStart()
    {
        for (var target = 0; target < Targets.Length; target++)
        {
            var chosen = target;
            Targets[target].Clicked += () => Answer(Shared, ("target", chosen));
        }

        Close.Clicked += () => Answer(LocalizationManager.Text("shareCancelled"), ("target", "none"));
    }

    private void Answer(string result, (string Key, object? Value) detail)
    {
        EventFile.Write("host", "share_sheet", detail, ("shared", result == Shared));
        var answered = Answered;
        Answered = null;
        Owner.Destroy();
        answered?.Invoke(result);
    }
}
