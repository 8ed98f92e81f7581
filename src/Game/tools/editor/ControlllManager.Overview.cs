using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.Tools.Editor;

// The overview of the painting panel: each region with its level and whether it starts open, and the models placed in it.
public sealed partial class ControlllManager
{
    private const string NoName = "名称未录入";

    /// <summary>The parent of the overview's entries.</summary>
    public SceneObject RegionView { get; set; } = null!;

    /// <summary>The inactive model of an entry: "RegionName", "RegionRank", "LockToggle" and "Items".</summary>
    public SceneObject RegionEntry { get; set; } = null!;

    /// <summary>Lists the painted regions, those that start open first, each with the models that name it.</summary>
    public void CreatRegionInfo()
    {
        foreach (var old in RegionView.Children.Where(child => child != RegionEntry).ToList())
            old.DestroyNow();

        var mapId = InputMapName.Text;
        var models = EditorWorld.Placed.Children
            .Where(child => child.Tag != ModelConfig.EditorTagMovePoint)
            .Select(child => child.Get<Model>())
            .OfType<Model>()
            .ToLookup(model => model.RegionName ?? "");
        foreach (var region in Painter.meshSaveData.meshDataList.OrderBy(region => StartsLocked(mapId, region.saveName)))
            AddRegionEntry(region, StartsLocked(mapId, region.saveName), models[region.saveName]);
    }

    private static bool StartsLocked(string mapId, string regionName) =>
        !ModelConfig.IsAlwaysOpen(regionName)
        && WorldTables.Tables.GetValue("SceneAreaNumber", WorldTables.Area(mapId, regionName)?.id, "open_type") == "1";

    private void AddRegionEntry(MeshData region, bool isLocked, IEnumerable<Model> models)
    {
        var entry = RegionEntry.Instantiate(RegionView);
        entry.Name = region.saveName;
        entry.SetActive(true);
        entry.Child<Label>("Head/RegionName").Text = region.saveName;
        entry.Child<Label>("Head/RegionRank").Text = $"优先级 {region.levelId}";
        var open = entry.Child<Toggle>("Head/LockToggle");
        (open.Interactable, open.IsOn) = (false, !isLocked);
        var names = models.Select(model => $"{ModelName(model)} {model.ModelLevel}级").ToList();
        entry.Child<Label>("Items").Text = names.Count == 0 ? "没有模型" : string.Join("、", names);
    }

    private static string ModelName(Model model) =>
        DataManager.Instance.GetModelName(model.ModelType.ToString()) is { Length: > 0 } name ? name : NoName;
}
