/*
 * Gives sheets shared by the game, the server and the rules one spelling each, so that code
 * looking up a sheet need not repeat its text. Each value has to equal the name stored with the
 * sheet in the table file; the compiler cannot notice a mismatch. Being constants, the values are
 * copied into the assemblies that use them, so those must be rebuilt after a change.
 */
namespace Bathhouse.Rules.Tables;

/// <summary>The names of the sheets that more than one of the game, the server and the rules read.</summary>
public static class SheetNames
{
    /// <summary>
    /// A claim finds its row here by id, then compares the map's count for "target_type" with
    /// "target_value".
    /// </summary>
    public const string Achievement = "Achievement";
    /// <summary>
    /// Row order matters: a map's current group is its first unfinished row here, and "task_list"
    /// holds ids of Achievement rows joined by "#".
    /// </summary>
    public const string AchievementGroup = "AchievementGroup";
    public const string ActivityCasinoRank = "ActivityCasinoRank";
    public const string ActivityCasinoScene = "ActivityCasinoScene";
    public const string ActivityCasinoTask = "ActivityCasinoTask";
    public const string Card = "Card";
    public const string CardBox = "CardBox";
    public const string DailyTask = "DailyTask";
    public const string DailyTaskPoint = "DailyTaskPoint";
    public const string DelayOrder = "DelayOrder";
    public const string DelayOrderReward = "DelayOrderReward";
    public const string Game = "Game";
    public const string GameLevel = "GameLevel";
    public const string Head = "Head";
    public const string Material = "Material";
    public const string Roulette = "Roulette";
    public const string Scene = "Scene";
    public const string SceneArea = "SceneArea";
    public const string SceneAreaFacility = "SceneAreaFacility";
    public const string SceneAreaItem = "SceneAreaItem";
    public const string SceneAreaItemLvModel = "SceneAreaItemLvModel";
    public const string SceneAreaItemLvNum = "SceneAreaItemLvNum";
    public const string SceneAreaNumber = "SceneAreaNumber";
    public const string SceneAreaStaffSpecies = "SceneAreaStaffSpecies";
    public const string SceneNumber = "SceneNumber";
    public const string SceneOrder = "SceneOrder";
    public const string SceneProductRecipe = "SceneProductRecipe";
    public const string SceneTargetCondition = "SceneTargetCondition";
    public const string SceneTask = "SceneTask";
    public const string Shop = "Shop";
    public const string StaffAttributes = "StaffAttributes";
    public const string StaffList = "StaffList";
    public const string TaskReward = "TaskReward";
    public const string XiyuAIFactory = "XiyuAIFactory";
    public const string XiyuTipsEvent = "XiyuTipsEvent";
}
