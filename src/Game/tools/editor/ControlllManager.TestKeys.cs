using Bathhouse.Game.World;
using Bathhouse.Game.World.Models;

namespace Bathhouse.Game.Tools.Editor;

// The test keys, while models are placed: X shows the building bubble over the power room and takes it away at once; Z
// raises the placed model at the cursor by one level, as one step to undo; V shows what Z would raise, highlighted.
public sealed partial class ControlllManager
{
    /// <summary>How high over the floor of a region's cells its bubble stands.</summary>
    private const float BubbleHeight = 4;

    private const string BuildBubble = "XY_xiujian";

    /// <summary>What an upgrade of a facility's model is, to the world's upgrade.</summary>
    private const int UpgradeFunction = 4;

    /// <summary>The cursor of Z and V among the placed objects; it moves past an object that is no model.</summary>
    private int testIndex;

    private void ReadTestKeys()
    {
        if (Input.WasPressed(ConsoleKey.X))
            ShowBuildBubble();
        if (Input.WasPressed(ConsoleKey.Z))
            UpgradeAtCursor(upgrade: true);
        if (Input.WasPressed(ConsoleKey.V))
        {
            Log.Info(((char)65).ToString());
            UpgradeAtCursor(upgrade: false);
        }
    }

    /// <summary>Shows the building bubble over the power room's cells and takes it away again at the end of the frame.</summary>
    private void ShowBuildBubble()
    {
        var region = Core.DataAreaManager.RegionId.oxygen_room;
        var cells = Painter.meshSaveData.meshDataList.Find(painted => painted.saveName == region)?.areaMeshData;
        if (cells is not { Count: > 0 }
            || AssetManager.Instance.LoadAsset<Template>(GameConfigs.GetUIPath(DataManager.TipsKey)) is not { } tips)
        {
            Say($"X：没有区域 {region}，没有修建气泡");
            return;
        }

        var bubble = tips.Instantiate(EditorWorld.Part(EditorWorld.MoveParent).Parent);
        bubble.Name = ModelManager.TipsName;
        bubble.Child(BuildBubble).SetActive(true);
        var (x, z) = ((float)cells.Average(cell => cell.x), (float)cells.Average(cell => cell.z));
        bubble.LocalPosition = new Vector3(x, EditorWorld.FloorHeight(x, z) + BubbleHeight, z);
        bubble.Destroy();
        Say($"X：{region} 上的修建气泡出现了，又收起了");
    }

    /// <summary>
    /// Raises the model at the cursor by one level in its place, or, for V, highlights it and says what it would become.
    /// </summary>
    private void UpgradeAtCursor(bool upgrade)
    {
        var placed = EditorWorld.Placed.Children;
        if (testIndex >= placed.Count)
        {
            Say("Z、V：后面没有模型了");
            return;
        }

        var target = placed[testIndex];
        if (!target.TryGet<Model>(out var model))
        {
            testIndex++;
            return;
        }

        Log.Info(testIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var details = DetailsOf(model, upgrade ? UpgradeFunction : 0);
        var next = WorldTables.Level(details.ModelKeyID, details.ModelLevel + 1);
        if (!upgrade || next.Cell("model_id") == "")
        {
            EditorGravity.Settle();
            Editing.Select([target]);
            Say(next.Cell("model_id") == "" ? $"{target.Name} 已经是最高级" : $"V：{target.Name} 升一级是 {next.Cell("item_id")}");
            return;
        }

        var raised = models.PlaceModel(NextLevel(details, next!), EditorWorld.Placed);
        EditorGravity.Settle();
        Editing.Replace(target, raised);
        Editing.Select([raised]);
        Say($"Z：{target.Name} 升到 {details.ModelLevel + 1} 级");
    }

    private static ItemDetails DetailsOf(Model model, int function) => new()
    {
        ModelType = model.ModelType,
        ItemID = model.ItemID,
        ModelKeyID = model.ModelKeyID,
        ModelLevel = model.ModelLevel,
        StartPosition = [model.Owner.LocalPosition],
        StartRotation = model.Owner.LocalRotation,
        StartScale = model.StartScale,
        RegionName = model.RegionName ?? "",
        FunctionType = function,
    };

    private static ItemInfo NextLevel(ItemDetails details, RowData next) => new()
    {
        ModelType = next.Number("model_id"),
        ItemID = next.Number("item_id"),
        ModelKeyID = details.ModelKeyID,
        ModelLevel = details.ModelLevel + 1,
        StartPosition = LayoutText.ExactPosition(details.StartPosition[0]),
        StartRotation = LayoutText.Rotation(details.StartRotation),
        StartScale = LayoutText.Scale(details.StartScale),
        RegionName = details.RegionName,
    };
}
