namespace Bathhouse.Game.MiniGames;

/// <summary>The mini-games, by the id of their row of sheet "Game".</summary>
public static class MiniGameType
{
    public const int Pipes = 1;
    public const int Spy = 2;
    public const int Escort = 3;

    /// <summary>The titles of games 1 to 3.</summary>
    public static string? TitleOf(int game) => game switch
    {
        Pipes => "接水管",
        Spy => "抓间谍",
        Escort => "包租公快跑",
        _ => null,
    };

    /// <summary>The reward row of a game's level, from sheets "Game" and "GameLevel".</summary>
    public static RowData? LevelRow(int game, int level) => ExcelDataHelper.Instance.GetRow(
        SheetNames.GameLevel,
        ["group", ExcelDataHelper.Instance.GetValue(SheetNames.Game, $"{game}", "level"), "level", $"{level}"]);

    /// <summary>The cash that a level pays, as its settlement shows it; nothing for a level that the sheets lack.</summary>
    public static string RewardText(RowData? level, bool won) => $"+{(level is null ? 0 : MiniGameFormulas.Cash(level, won))}";
}
