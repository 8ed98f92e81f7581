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
        GlobalDataManater.DestroyInstance();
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

    /// <summary>Adds rows to the test's own tables; the first line names the columns.</summary>
    protected void Sheet(string name, params string[] csvLines)
    {
        CsvSheets.Read(fixture.Sheet(name), string.Join('\n', csvLines), name);
        ExcelDataHelper.Use(fixture.Build());
    }
}
