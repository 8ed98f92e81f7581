using Bathhouse.Content.Maps;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Core;
using Tindrel.Asset;

namespace Bathhouse.Dev.Gallery;

/// <summary>Every window between the start of the process and a map, and the scene between two maps.</summary>
internal sealed class StartSheet : ISheet
{
    public void Shoot(Studio studio)
    {
        GameConfigs.LoadAssetMode = AssetLoadMode.LocalAssetBundler;
        ShootWindow(studio, "start-terms", () => Open(UsertermWindow.TemplateName));
        ShootWindow(studio, "start-outdated", () => Open(UpdateVersionWindow.TemplateName));
        ShootWindow(studio, "start-login", () => Scene.Require("LoginWindow").Child("LoginPanel").SetActive(true));
        ShootWindow(studio, "start-unpack", () =>
        {
            Msg.ShowUnpackTips.Fire();
            Msg.DownloadProgress.Fire("解压资源...(2/3)", null);
        });
        ShootWindow(studio, "start-download", () => ReportDownload(LocalizationManager.Text("DownloadTips")));
        ShootWindow(studio, "start-loading", () =>
        {
            Msg.DownloadFinish.Fire(false);
            Msg.LoadingProgress.Fire(62, 100);
        });
        ShootWindow(studio, "start-map-offer", () => UpdateMapManager.Instance.ShowAssetUI(12.5f));
        Scene.Require("Canvas").Child($"{UpdateMapManager.TemplateName}(Clone)").Child<Button>("Button_ok")
            .Owner.SetActive(false);
        Scene.Require("Canvas").Child($"{UpdateMapManager.TemplateName}(Clone)/Loading").SetActive(true);
        UpdateMapManager.Instance.ShowDownload("", DownloadProgress.Of(4.2f, 12.5f, 1536));
        studio.Shot("start-map-download");

        foreach (var map in MapSource.Plans)
            ShootWayTo(studio, map.Id);

        // Neither map's scene has loaded: the way on, and the offer of the files that its press may bring.
        var canvas = Scene.Require("Canvas");
        canvas.Child<Label>("Slider/Text").Text = LocalizationManager.Text("MapLoadFailed");
        canvas.Child("RetryButton").SetActive(true);
        studio.Shot("start-change-map-failed");
        UpdateMapManager.Instance.ShowAssetUI(3.2f);
        studio.Shot("start-change-map-offer");
    }

    /// <summary>The scene between two maps, on the way to one, with the progress that it shows while the bundles load.</summary>
    private static void ShootWayTo(Studio studio, int mapId)
    {
        studio.Clear();
        foreach (var root in Resources.Load<SceneAsset>(ChangeScene.SceneName)!.Root.Children)
            studio.Show(root);
        // Left to run, the switch would load the map's own scene in place of this one.
        Scene.Require("Canvas").Require<ChangeScene>().Enabled = false;
        Scene.Require("Canvas").Child<Slider>("Slider").Value = 0.3f;
        Scene.Require("Canvas").Child<Label>("Slider/Text").Text = "(30%)";
        Scene.Roots.Single(root => root.Name == $"Image_{mapId}").SetActive(true);
        studio.Run(2);
        studio.Shot($"start-change-map-{mapId}");
    }

    private static void Open(string template) => AssetManager.Instance.Create(template, Scene.Require("Canvas"));

    private static void ReportDownload(string caption) => Msg.DownloadProgress.Fire(caption, DownloadProgress.Of(1.5f, 10f, 512));

    private static void ShootWindow(Studio studio, string name, Action show)
    {
        ShowScenery(studio, TestLauncher.SceneName);
        show();
        studio.Run(2);
        studio.Shot(name);
    }

    /// <summary>A built-in scene without the objects that would start the game.</summary>
    private static void ShowScenery(Studio studio, string scene)
    {
        studio.Clear();
        foreach (var root in Resources.Load<SceneAsset>(scene)!.Root.Children.Where(root => root.Name is "TitleArt" or "Canvas"))
            studio.Show(root);
    }
}
