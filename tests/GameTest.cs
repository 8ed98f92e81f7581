using Bathhouse.Content;
using Bathhouse.Content.Tables;
using Bathhouse.Game.Core;
using Bathhouse.Game.World;
using Bathhouse.Rules.Tables;
using Manager;
using Tutorial;

namespace Bathhouse.Tests;

/// <summary>A test that starts with fresh managers, no subscriptions and empty tables.</summary>
public abstract class GameTest : EngineTest
{
    private static readonly Lazy<GameTables> Authored = new(() => ContentSet.Describe().Collector<TableCollector>().Build());

    private readonly TableCollector fixture = new();

    protected GameTest()
    {
        MsgDispatcher.GetInstance().ClearAll();
        PlayerStates.Forget();
        Bathhouse.Game.Guidance.TTaskManager.DestroyInstance();
        DataManager.DestroyInstance();
        SceneHelper.DestroyInstance();
        ObjectPoolManager.DestroyInstance();
        ExcelDataHelper.Use(new GameTables());
        TutorialManager.EnableTutorial = TutorialManager.IsTutorial = false;
    }

    /// <summary>The game's own tables.</summary>
    public static GameTables RealTables => Authored.Value;

    protected static void UseRealTables() => ExcelDataHelper.Use(RealTables);

    /// <summary>Adds the rows of some of the game's own sheets to the test's own tables.</summary>
    protected void RealSheets(params string[] names)
    {
        foreach (var table in names.Select(name => RealTables.GetTable(name)!))
        {
            var sheet = fixture.Sheet(table.filename);
            foreach (var row in table.rowList)
                sheet.Add(table.Columns.Select(column => (column, (object?)row.Text(column))));
        }

        ExcelDataHelper.Use(fixture.Build());
    }

    /// <summary>Adds rows to the test's own tables; the first line names the columns.</summary>
    protected void Sheet(string name, params string[] csvLines)
    {
        CsvSheets.Read(fixture.Sheet(name), string.Join('\n', csvLines), name);
        ExcelDataHelper.Use(fixture.Build());
    }
}
