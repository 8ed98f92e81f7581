using Bathhouse.Game.Tools.Editor;
using Bathhouse.Game.Tools.Export;
using MiniExcelLibs;

namespace Bathhouse.Dev.Play;

/// <summary>Readings of the facility sheet that the editor wrote last, read back from the file as a spreadsheet.</summary>
internal static class FacilitySheetReadings
{
    /// <summary>The titles, the column keys and the start mark come before the facilities.</summary>
    private const int HeaderRows = 3;

    /// <summary>The facilities of a written sheet, in its order.</summary>
    public static List<FacilityRow> Rows(string path) =>
    [
        .. MiniExcel.Query(path, sheetName: FacilityExport.SheetName).Cast<IDictionary<string, object?>>().Skip(HeaderRows)
            .Select(row => row.Values.Select(cell => $"{cell}").ToArray())
            .Select(cells => new FacilityRow(
                int.Parse(cells[0]), cells[1], int.Parse(cells[2]), int.Parse(cells[3]), int.Parse(cells[4]), int.Parse(cells[5]),
                int.Parse(cells[6]))),
    ];

    /// <summary>How many facilities the sheet lists; 0 when there is none.</summary>
    [Reading("sheet-rows")]
    private static int SheetRows(Playthrough game) => File.Exists(SheetPath) ? Rows(SheetPath).Count : 0;

    /// <summary>A facility's row as "area|open|item|index|map"; empty when the sheet has none of that id.</summary>
    [Reading("sheet-row")]
    private static string SheetRow(Playthrough game, string facilityId) =>
        File.Exists(SheetPath) && Rows(SheetPath).Find(row => $"{row.Id}" == facilityId) is { } row
            ? $"{row.RegionId}|{row.IsOpen}|{row.ItemId}|{row.Index}|{row.MapId}"
            : "";

    private static string SheetPath => ControlllManager.FacilitySheetPath;
}
