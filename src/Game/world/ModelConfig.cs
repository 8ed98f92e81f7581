namespace Bathhouse.Game.World;

/// <summary>The fixed names and values that the world's code and its scenes agree on.</summary>
public static class ModelConfig
{
    public const string UserLaunguage = "Chinese";
    public const string DescLaunguage = "Chinese_Desc";

    public const string EditorTagModel = "Model";
    public const string EditorTagMovePoint = "MovePoint";
    public const string EditorTagRegion = "Region";

    /// <summary>The root of a map's scenery.</summary>
    public const string WorldRoot = "AllItem";

    /// <summary>The child of <see cref="WorldRoot"/> that holds the region boxes and the placed models.</summary>
    public const string MapTypeEquip = "EquipParent";

    /// <summary>The hub's container of the open page.</summary>
    public const string PageContainerPath = "Canvas/ServiceUpManage/FunctionInterface";

    public const string Map1RoofPath = "XY1_G_dizuo/XY1_wuding/";
    public const string Map2RoofPath = "XY2_beihaidao/XY2_wuding/";
    public const string Map3RoofPath = "XY3_taiguo/XY3_wuding/";

    /// <summary>The name of the objects under the roof that show while the map's speed-up runs.</summary>
    public const string SpeedBuffMarker = "AddSpeedBuff";

    public const string ManagerArea = "manager_area";
    public const string ParkingArea = "parking_area";

    /// <summary>Whether a region is unlocked and can be tapped on every map, whatever the tables say.</summary>
    public static bool IsAlwaysOpen(string regionName) => regionName is ManagerArea or "storehouse";

    /// <summary>What is taken from a position of the editor frame, as layouts hold it, to give the scene's play frame.</summary>
    public static Vector3 MapShift(string mapId) => mapId switch
    {
        "1" => new(-125, 0, -144),
        "2" => new(51.7f, 0, -23.8f),
        "3" => new(-74.8f, 0, -155.7f),
        "4" => new(16.6f, 0, -117.7f),
        "5" => new(65.2f, 0, 79.7f),
        "101" => new(-448, 0, -201),
        _ => Vector3.Zero,
    };

    /// <summary>The path of a map's roof object below the world root, ending in "/"; empty for a map without one.</summary>
    public static string RoofPath(string mapId) => mapId switch
    {
        "1" => Map1RoofPath,
        "2" => Map2RoofPath,
        "3" => Map3RoofPath,
        _ => "",
    };
}
