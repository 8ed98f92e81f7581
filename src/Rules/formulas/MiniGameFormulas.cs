using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>What the mini-games allow and pay: the hints of the pipe game, the games of a day and a level's result.</summary>
public static class MiniGameFormulas
{
    /// <summary>The most hints that one pipe game sells.</summary>
    public const int MostHints = 5;

    /// <summary>The mini-games that a map offers in a day.</summary>
    public static int GamesPerDay(GameTables tables, string mapId) => tables.Int(SheetNames.SceneNumber, mapId, "dayNum");

    /// <summary>
    /// The cash that a level of sheet "GameLevel" pays: twice its money when won, its consolation when given up.
    /// </summary>
    public static long Cash(RowData level, bool won) => won ? 2L * level.Int("money") : level.Int("fail");
}
