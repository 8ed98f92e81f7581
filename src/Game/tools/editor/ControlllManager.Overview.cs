using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.Tools.Editor;

// The listing of the painter's window: each region with its level, whether it is a rectangle and whether it starts open, the
// models placed in it and its cells.
public sealed partial class ControlllManager
{
    private const string NoName = "名称未录入";

    /// <summary>The parent of the overview's entries.</summary>
    public SceneObject RegionView { get; set; } = null!;

    /// <summary>
    /// The inactive model of an entry: "Head/RegionName", "Head/RegionRank", "Flags/RuleToggle", "Flags/LockToggle", "Items" and
    /// "Cells".
    /// </summary>
    public SceneObject RegionEntry { get; set; } = null!;

    /// <summary>Lists the painted regions, those that start open first, each with the models that name it.</summary>
    public void CreatRegionInfo()
    {
        ShowMeshFile();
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
        && WorldTables.Tables.GetValue(SheetNames.SceneAreaNumber, WorldTables.Area(mapId, regionName)?.id, "open_type") == "1";

    private void AddRegionEntry(MeshData region, bool isLocked, IEnumerable<Model> models)
    {
        var entry = RegionEntry.Instantiate(RegionView);
        entry.Name = region.saveName;
        entry.SetActive(true);
        entry.Child<Label>("Head/RegionName").Text = region.saveName;
        entry.Child<Label>("Head/RegionRank").Text = "优先等级ID：" + region.levelId;
        var rule = entry.Child<Toggle>("Flags/RuleToggle");
        rule.SetSilently(region.isRule);
        rule.Changed += isRule => region.isRule = isRule;
        var open = entry.Child<Toggle>("Flags/LockToggle");
        (open.Interactable, open.IsOn) = (false, !isLocked);
        var names = models.Select(model => $"{ModelName(model)} {model.ModelLevel}级").ToList();
        entry.Child<Label>("Items").Text = names.Count == 0 ? "没有模型" : string.Join("、", names);
        entry.Child<Label>("Cells").Text = string.Join('\n', region.areaMeshData.Select(CellLine));
    }

    private static string CellLine(AreaMeshData cell) => $"保存区域名：{cell.name}  X:{cell.x}  Y:{cell.y}  Z:{cell.z}";

    private static string ModelName(Model model) =>
        EditorModels.Title(WorldTables.Tables.GetRow("Model", model.ModelType)) is { Length: > 0 } name ? name : NoName;
}
