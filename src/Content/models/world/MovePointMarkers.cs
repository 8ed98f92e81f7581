using Bathhouse.Game.Tools.Editor;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Models.World;

/// <summary>
/// The editor's six move-point markers, the first six models of the shared container: marker n stands for a point of type n
/// and wears n beads on its post, so that the designer tells them apart from above.
/// </summary>
internal static class MovePointMarkers
{
    private const float PostHeight = 1.1f;
    private const float BeadStep = 0.16f;

    private static readonly string[] Titles = ["出生点", "排队点", "换衣点", "淋浴点", "厕所点", "洗漱点"];

    /// <summary>The markers' model rows and their names.</summary>
    public static void AddRows(ContentSet content)
    {
        for (var level = 1; level <= EditorModels.MarkerCount; level++)
        {
            var key = $"model_move_point_{level}";
            content.Message(key, $"移动点 {level} {Titles[level - 1]}");
            content.Sheet("Model").Add(new
            {
                id = ItemInfo.MovePointBase + level,
                index = level,
                model = EditorModels.MarkerName(level),
                name = key,
            });
        }
    }

    /// <summary>The shared container with the markers in it.</summary>
    public static Node Container() => new(
        DataManager.SharedModelsKey,
        Enumerable.Range(1, EditorModels.MarkerCount).Select(Marker));

    private static Node Marker(int level) => Model.Build(EditorModels.MarkerName(level), m =>
    {
        m.Disc(Palette.Charcoal, (0, 0.02f, 0), 0.32f, 16)
            .Disc(Palette.White, (0, 0.03f, 0), 0.24f, 16)
            .Rod(Palette.Charcoal, (0, 0, 0), (0, PostHeight, 0), 0.035f, 6)
            .Prism(Palette.Orange, (0.03f, PostHeight - 0.42f, 0), 0.4f, (0, -0.03f), (0.42f, -0.03f), (0.42f, 0.03f), (0, 0.03f))
            .Ball(Palette.Amber, (0, PostHeight + 0.06f, 0), 0.08f);
        for (var bead = 0; bead < level; bead++)
            m.Ball(Palette.White, (0, 0.12f + bead * BeadStep, 0), 0.06f, 6);
    }).Tagged(ModelConfig.EditorTagMovePoint);
}
