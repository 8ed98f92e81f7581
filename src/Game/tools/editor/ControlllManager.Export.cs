using Bathhouse.Game.Tools.Export;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

// Exporting the facility sheet.
public sealed partial class ControlllManager
{
    /// <summary>Where the facility sheet is written: below the editor's folder.</summary>
    public static string FacilitySheetPath =>
        Path.GetFullPath(Path.Combine(FileSystemManager.GetInstance().Root, FacilityExport.UsualPath));

    /// <summary>Writes the facilities that the editor shows, under the typed map, as the facility sheet.</summary>
    private void ExportFacilities()
    {
        if (!int.TryParse(InputMapName.Text.Trim(), out var mapId))
        {
            Say("导出设施要用数字地图号");
            return;
        }

        EditorGravity.Settle();
        Editing.ClearSelection();
        try
        {
            var layout =
                new MapInfo { SaveRegionInfo = LayoutSurvey.Describe(EditorWorld.Placed, $"{mapId}", Painter.meshSaveData) };
            var rows = FacilityExport.RowsOf(layout, mapId, ExcelDataHelper.Instance.Tables);
            FacilityExport.Write(FacilitySheetPath, rows);
            Say($"导出了 {rows.Count} 个设施：{EditorFiles.Shown(FacilitySheetPath)}");
        }
        catch (Exception problem) when (problem is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Say($"导出失败：{FileProblems.Describe(problem)}");
        }
    }
}
