namespace Bathhouse.Game.Store;

/// <summary>
/// The desktop's rating prompt: five stars and a choice to rate now or later. The store page that a phone would open is
/// only noted in the analytics log, with the stars given.
/// </summary>
public sealed class RatingPrompt : Behaviour
{
    public const string TemplateName = "RatingPrompt";

    private int stars = StarCount;

    private const int StarCount = 5;

    public required Button[] Stars { get; init; }

    public required Image[] StarIcons { get; init; }

    public required Button Rate { get; init; }

    public required Button Later { get; init; }

    public static void Show(SceneObject parent) =>
        AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath(TemplateName))?.Instantiate(parent);

    protected override void OnStart()
    {
        for (var star = 0; star < Stars.Length; star++)
        {
            var given = star + 1;
            Stars[star].Clicked += () => Choose(given);
        }

        Rate.Clicked += () => Finish(("stars", stars), ("rated", true));
        Later.Clicked += () => Finish(("stars", 0), ("rated", false));
        Choose(StarCount);
    }

    private void Choose(int given)
    {
        stars = given;
        for (var star = 0; star < StarIcons.Length; star++)
            StarIcons[star].Grey = star >= given;
    }

    private void Finish(params ReadOnlySpan<(string Key, object? Value)> outcome)
    {
        EventFile.Write("host", "rating_prompt", outcome);
        Owner.Destroy();
    }
}
