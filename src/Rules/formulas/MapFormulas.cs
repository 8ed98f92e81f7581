using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>Which maps can be played, from when, and with how many trucks.</summary>
public static class MapFormulas
{
    public const int StarsPerMap = 5;

    /// <summary>The map that an account starts on, as a number and as the text that the client keeps map ids in.</summary>
    public const int FirstMap = 1;

    /// <inheritdoc cref="FirstMap"/>
    public const string FirstMapId = "1";

    /// <summary>Maps from this id on belong to activities.</summary>
    public const int FirstActivityMap = 100;

    /// <summary>Whether the map has areas. One that has none is only announced.</summary>
    public static bool IsPlayableMap(this GameTables tables, int mapId) =>
        tables.GetRow(SheetNames.SceneArea, "scene_id", $"{mapId}") is not null;

    /// <summary>
    /// The stars that all the player's maps together must have: the map before it in part, the earlier ones whole.
    /// </summary>
    public static int StarsToUnlock(this GameTables tables, int mapId) =>
        tables.Int(SheetNames.SceneNumber, $"{mapId}", "pre_scene_star")
        + StarsPerMap * (tables.Int(SheetNames.Scene, $"{mapId}", "scene_order") - 1);

    /// <summary>How many trucks a map may have on the road at once, by its stars. A map's stars have the map's id.</summary>
    public static int Trucks(GameTables tables, string mapId, int stars) =>
        tables.GetRow("SceneStar", ["star_id", mapId, "lv", $"{stars}"])?.Int("truck") ?? 0;
}
