using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Boot;

// Loading what a map needs, with the loading bar's progress, and then the map's scene.
public sealed partial class TestLauncher
{
    /// <summary>Until this share of the preload is in, the bar shows a steady climb in place of the count.</summary>
    private const float SimulatedShare = 0.8f;

    private const float SimulatedPercentPerFrame = 0.8f;
    private const float ShareBeforeScene = 0.9f;
    private const float SceneHeadStart = 0.15f;

    // The staff's "hiringManagersItem" and the material "ui-gray" belong here too, once the content has them: a load that
    // fails logs an error.
    private static readonly string[] InterfaceTemplates = ["uiMainInterface", TutorialManager.TemplateName];
    private static readonly string[] SharedTemplates = [DataManager.SharedModelsKey, DataManager.TipsKey, DataManager.BounceKey];
    private static readonly string[] MapIds = ["1", "2", "3", "4", "5", "101"];

    private int m_curLoadNum;
    private int m_totalLoadNum;
    private SceneLoad? asyncOperation;
    private float virtualNum;

    private static string MapId => GlobalDataManater.Instance.m_mapId;

    private static string MapSceneName => "Level" + MapId;

    private bool IsProgressSimulated => m_totalLoadNum * SimulatedShare > m_curLoadNum;

    protected override void OnFrame()
    {
        if (asyncOperation is { } load)
        {
            var total = (int)(m_totalLoadNum / ShareBeforeScene);
            ReportProgress(m_curLoadNum + (int)((load.Progress + SceneHeadStart) * (total - m_curLoadNum)), total);
        }
        else if (IsProgressSimulated)
        {
            virtualNum = Math.Min(virtualNum + SimulatedPercentPerFrame, SimulatedShare * 100);
            ReportProgress((int)virtualNum, 100);
        }
    }

    private static void ReportProgress(int done, int total) => Msg.LoadingProgress.Fire(done, total);

    private void LoadAssets()
    {
        string[] templates =
        [
            GameConfigs.GetUIPath(DataManager.SmokeTemplate),
            .. InterfaceTemplates.Concat(SharedTemplates).Select(GameConfigs.GetUIPath),
            GameConfigs.GetLevelPrefabPath("itemperfabs" + MapId),
            .. ExcelDataHelper.Instance.Rows("NewNPCInfos").Select(part => GameConfigs.GetUIPath(part.Text("name"))),
        ];
        List<string> bundles = [.. MapIds.Select(LayoutFile.NameOf).Select(GameConfigs.GetJsonPath)];
        if (BuildScene)
            bundles.Add(GameConfigs.GetScenePath(MapSceneName));

        // The total stands before the first load starts, since what is cached reports at once.
        (m_curLoadNum, m_totalLoadNum) = (0, templates.Length + bundles.Count);
        foreach (var path in templates)
            AssetManager.Instance.LoadAssetAsync<Template>(path, LoadCallback);
        foreach (var path in bundles)
            AssetManager.Instance.LoadBundleAsync<Bundle>(path, LoadCallback);
    }

    /// <summary>A load that failed counts like any other.</summary>
    private void LoadCallback(Asset? loaded)
    {
        m_curLoadNum++;
        if (IsProgressSimulated)
            return;

        ReportProgress(m_curLoadNum + DataManager.Instance.NowLoadCount, (int)(m_totalLoadNum / SimulatedShare));
        if (m_curLoadNum < m_totalLoadNum)
            return;

        DataManager.Instance.InitConfiguration();
        NewAIAssetLoad.Init();
        Log.Info("loading finish");
        asyncOperation = Scene.Load(MapSceneName);
    }
}
