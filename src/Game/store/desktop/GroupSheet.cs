namespace Bathhouse.Game.Store;

/// <summary>
/// The desktop's stand-in for the players' group that a phone would open: the player joins or leaves it for later. The
/// choice is only noted in the analytics log; the game hears nothing back, as on a phone.
/// </summary>
public sealed class GroupSheet : Behaviour
{
    public const string TemplateName = "GroupSheet";

    public required Button Join { get; init; }

    public required Button Later { get; init; }

    public static void Show(SceneObject parent) =>
        AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath(TemplateName))?.Instantiate(parent);

    protected override void OnStart()
    {
        Join.Clicked += () => Finish(joined: true);
        Later.Clicked += () => Finish(joined: false);
    }

    private void Finish(bool joined)
    {
        EventFile.Write("host", "group_sheet", ("joined", joined));
        Owner.Destroy();
    }
}
