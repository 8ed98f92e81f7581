using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Boot;

/// <summary>The scene between two maps: lets go of the old map's bundles, loads the new one's, and starts its scene.</summary>
public sealed class ChangeScene : Behaviour
{
    public const string SceneName = "ChangeScene";

    private const float SharePerSecond = 0.15f;
    private const float MostBeforeScene = 0.89f;

    private float targetValue;
    private SceneLoad? operation;

    public required Slider loadingSlider { get; init; }

    public required Label loadingText { get; init; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static AssetManager Assets => AssetManager.Instance;

    protected override void OnStart()
    {
        ObjectPoolManager.Instance.Clear();
        PointManager.OnDispose();
        if (Owner.Find($"Image_{Player.m_mapId}{(SceneHelper.Instance.IsPad ? "_ipad" : "")}") is { IsDestroyed: false } picture)
            picture.SetActive(true);

        var former = Player.PrevMapId;
        Assets.UnloadBundle($"{GameConfigs.AssetRoot}/level{former}/level{former}");
        Assets.UnloadBundle($"{GameConfigs.AssetRoot}/level{former}/itemperfabs{former}");

        Assets.LoadAssetAsync<Template>(GameConfigs.GetLevelPrefabPath("itemperfabs" + Player.m_mapId), _ => LoadSceneAsset());
        NewAIAssetLoad.Init();
    }

    protected override void OnFrame()
    {
        targetValue = Math.Min(targetValue + SharePerSecond * Clock.Delta, MostBeforeScene);
        loadingSlider.Value = operation is null ? targetValue : 1;
        loadingText.Text = $"({(int)(loadingSlider.Value * 100)}%)";
    }

    private void LoadSceneAsset()
    {
        Log.Info("LoadSceneAsset updateMap");
        Assets.LoadBundleAsync<Bundle>(GameConfigs.GetScenePath("Level" + Player.m_mapId), bundle => StartRoutine(LoadScene(bundle)));
    }

    private IEnumerator<Wait> LoadScene(Bundle? bundle)
    {
        yield return Wait.Frame;
        if (bundle?.Assets.OfType<SceneAsset>().FirstOrDefault() is { } scene)
            operation = Scene.Load(scene);
        else
            (Enabled, loadingText.Text) = (false, LocalizationManager.Text("MapLoadFailed"));
    }
}
