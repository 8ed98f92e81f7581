using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Boot;

/// <summary>
/// The scene between two maps: lets go of the old map's bundles, loads the new one's, and starts its scene. A map whose scene
/// will not load sends the player back, once, to the map they came from; when that fails too, the player can try again.
/// </summary>
public sealed class ChangeScene : Behaviour
{
    public const string SceneName = "ChangeScene";

    private const float SharePerSecond = 0.15f;
    private const float MostBeforeScene = 0.89f;
    private const float SceneReady = 0.9f;
    private const int Whole = 100;

    private float targetValue;
    private SceneLoad? operation;
    private bool isReturning;
    private bool hasFailed;

    public required Slider loadingSlider { get; init; }

    public required Label loadingText { get; init; }

    /// <summary>Shown once no scene will load: it asks for the current map again, with its files checked first.</summary>
    public required Button retryButton { get; init; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static AssetManager Assets => AssetManager.Instance;

    protected override void OnStart()
    {
        ObjectPoolManager.Instance.Clear();
        PointManager.OnDispose();
        retryButton.Owner.SetActive(false);
        retryButton.Clicked += Retry;
        Msg.ChangeScene.Hear(this, _ => Reload());
        LoadMap();
    }

    /// <summary>
    /// The bar climbs on its own while the bundles load, then follows the scene's load, which may start the scene only once
    /// the bar is full.
    /// </summary>
    protected override void OnFrame()
    {
        if (hasFailed)
            return;

        // Kept below the scene's readiness, so that a long frame cannot pass the point at which the scene is let in.
        targetValue = Math.Min(targetValue + SharePerSecond * Clock.Delta, MostBeforeScene);
        if (operation is null)
            Show(targetValue);
        else if (targetValue < operation.Progress)
            Show(operation.Progress >= SceneReady ? 1 : operation.Progress);
    }

    protected override void OnDisable() => MsgDispatcher.GetInstance().UnSubscribe(this);

    private void Show(float value)
    {
        var percent = (int)(value * Whole);
        loadingSlider.Value = value;
        loadingText.Text = $"({percent}%)";
        if (percent == Whole && operation is not null)
            operation.AllowActivation = true;
    }

    /// <summary>Lets go of the bundles of the map before, and loads those of the current one.</summary>
    private void LoadMap()
    {
        ShowPicture(Player.PrevMapId, false);
        ShowPicture(Player.m_mapId, true);
        var former = Player.PrevMapId;
        Assets.UnloadBundle($"{GameConfigs.AssetRoot}/level{former}/level{former}");
        Assets.UnloadBundle($"{GameConfigs.AssetRoot}/level{former}/itemperfabs{former}");

        Assets.LoadAssetAsync<Template>(GameConfigs.GetLevelPrefabPath("itemperfabs" + Player.m_mapId), _ => LoadSceneAsset());
        NewAIAssetLoad.Init();
    }

    /// <summary>Each map's picture stands at the top of the scene, with a camera and an interface of its own.</summary>
    private static void ShowPicture(string? mapId, bool isShown)
    {
        var name = $"Image_{mapId}{(SceneHelper.Instance.IsPad ? "_ipad" : "")}";
        if (Scene.Roots.FirstOrDefault(root => root.Name == name) is { IsDestroyed: false } picture)
            picture.SetActive(isShown);
    }

    private void LoadSceneAsset()
    {
        Log.Info("LoadSceneAsset updateMap");
        Assets.LoadBundleAsync<Bundle>(
            GameConfigs.GetScenePath("Level" + Player.m_mapId), bundle => StartRoutine(LoadScene(bundle)));
    }

    private IEnumerator<Wait> LoadScene(Bundle? bundle)
    {
        yield return Wait.Frame;
        if (bundle?.Assets.OfType<SceneAsset>().FirstOrDefault() is not { } scene)
        {
            ReturnOrStop();
            yield break;
        }

        operation = Scene.Load(scene);
        operation.AllowActivation = false;
    }

    /// <summary>
    /// The server has already made the map current, so the way back goes through it too; its answer starts the load again.
    /// </summary>
    private void ReturnOrStop()
    {
        hasFailed = true;
        var former = Player.PrevMapId;
        if (isReturning || former is null || former == Player.m_mapId || !Player.m_mapDataDic.ContainsKey(former))
        {
            loadingText.Text = LocalizationManager.Text("MapLoadFailed");
            retryButton.Owner.SetActive(true);
            return;
        }

        Log.Warning($"The scene of map {Player.m_mapId} did not load; back to map {former}.");
        isReturning = true;
        loadingText.Text = LocalizationManager.Text("MapReturning");
        SocketManager.Instance.Send(new MapEnterRequest(former.ToInt()));
    }

    /// <summary>A missing or damaged file may be fetched again on the way; the server's answer starts the load.</summary>
    private void Retry()
    {
        Log.Info($"Map {Player.m_mapId} is asked for again.");
        UpdateMapManager.Instance.ChangeScene(Player.m_mapId);
    }

    /// <summary>Only a switch that has stopped follows the server's answer; a load under way goes on.</summary>
    private void Reload()
    {
        if (!hasFailed)
            return;

        (hasFailed, targetValue) = (false, 0);
        retryButton.Owner.SetActive(false);
        LoadMap();
    }
}
