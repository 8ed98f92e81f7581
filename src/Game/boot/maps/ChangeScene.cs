using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Boot;

/// <summary>
/// The scene between two maps: lets go of the old map's bundles, loads the new one's, and starts its scene. A map whose scene
/// will not load sends the player back, once, to the map they came from.
/// </summary>
public sealed class ChangeScene : Behaviour
{
    public const string SceneName = "ChangeScene";

    private const float SharePerSecond = 0.15f;
    private const float MostBeforeScene = 0.89f;

    private float targetValue;
    private SceneLoad? operation;
    private bool isReturning;
    private bool hasFailed;

    public required Slider loadingSlider { get; init; }

    public required Label loadingText { get; init; }

    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static AssetManager Assets => AssetManager.Instance;

    protected override void OnStart()
    {
        ObjectPoolManager.Instance.Clear();
        PointManager.OnDispose();
        LoadMap();
    }

    protected override void OnFrame()
    {
        if (hasFailed)
            return;

        targetValue = Math.Min(targetValue + SharePerSecond * Clock.Delta, MostBeforeScene);
        loadingSlider.Value = operation is null ? targetValue : 1;
        loadingText.Text = $"({(int)(loadingSlider.Value * 100)}%)";
    }

    protected override void OnDisable() => MsgDispatcher.GetInstance().UnSubscribe(this);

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
        Assets.LoadBundleAsync<Bundle>(GameConfigs.GetScenePath("Level" + Player.m_mapId), bundle => StartRoutine(LoadScene(bundle)));
    }

    private IEnumerator<Wait> LoadScene(Bundle? bundle)
    {
        yield return Wait.Frame;
        if (bundle?.Assets.OfType<SceneAsset>().FirstOrDefault() is { } scene)
            operation = Scene.Load(scene);
        else
            ReturnOrStop();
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
            return;
        }

        Log.Warning($"The scene of map {Player.m_mapId} did not load; back to map {former}.");
        (isReturning, targetValue) = (true, 0);
        loadingText.Text = LocalizationManager.Text("MapReturning");
        Msg.ChangeScene.Hear(this, _ => Return());
        SocketManager.Instance.Send(Request.Plain(SocketMessage.Net_changeMap, former));
    }

    private void Return()
    {
        hasFailed = false;
        LoadMap();
    }
}
