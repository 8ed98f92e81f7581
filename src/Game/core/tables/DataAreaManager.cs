namespace Bathhouse.Game.Core;

/// <summary>Reads the current map's area rows by area name.</summary>
public static partial class DataAreaManager
{
    public const string File_Name = "SceneArea";

    public static string GetValue(string prop, string id)
    {
        string[] pairs = [Property.scene_id, GlobalDataManater.Instance.m_mapId, Property.area_id, id];
        return ExcelDataHelper.Instance.GetRow(File_Name, pairs)?.Text(prop) ?? "";
    }

    /// <summary>How many customers may wait in the area's queue.</summary>
    public static string GetWaitPerNumValue(string id) => GetValue(Property.wait_per_num, id);
}
