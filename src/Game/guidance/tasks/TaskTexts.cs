namespace Bathhouse.Game.Guidance;

/// <summary>What the facade sheet says of a scene task.</summary>
public static class TaskTexts
{
    public static string Description(string taskId) =>
        ExcelDataHelper.Instance.GetValue("SceneTaskFacade", taskId, "desc_" + LocalizationManager.Instance.LanguageName);

    /// <summary>The area that the task is about.</summary>
    public static string AreaName(string taskId) => ExcelDataHelper.Instance.GetValue("SceneTaskFacade", taskId, "area_id");

    /// <summary>The row of "SceneAreaItem" that the task is about, or -1.</summary>
    public static int Facility(string taskId) =>
        ExcelDataHelper.Instance.GetRow("SceneTaskFacade", taskId)?.Text("associat_id") is { Length: > 0 } id ? id.ToInt() : -1;

    /// <summary>Whether the task asks for more copies of its facility, rather than a level of it.</summary>
    public static bool Buys(string taskId)
    {
        var tables = ExcelDataHelper.Instance;
        var target = tables.GetRow(SheetNames.SceneTask, taskId)?.Text("target") ?? "";
        return (ConditionType)(tables.GetRow(SheetNames.SceneTargetCondition, target)?.Int("target") ?? 0)
            == ConditionType.ItemAmount;
    }

    public static string Icon(string taskId) => ExcelDataHelper.Instance.GetValue("SceneTaskFacade", taskId, "task_icon");

    /// <summary>What a condition of that kind asks for, in the player's words.</summary>
    public static string Kind(ConditionType type) => type switch
    {
        ConditionType.ItemLevel => "升级设施",
        ConditionType.ItemAmount => "添置设施",
        ConditionType.RegionAmount => "建造区域",
        ConditionType.Cumulative => "累计达成",
        ConditionType.ProduceAmount => "生产商品",
        ConditionType.MarketBuyedAmount => "采购材料",
        _ => "任务",
    };

    /// <summary>
    /// "p/t", with the progress no higher than the target: a facility raised past the level asked for reads as done.
    /// </summary>
    public static string Progress(TTask task) => $"{Math.Min(task.TaskProgress, task.TaskTargetAmount)}/{task.TaskTargetAmount}";

    /// <summary>The share of the bar that the task fills.</summary>
    public static float Share(TTask task) =>
        task.TaskTargetAmount > 0 ? Math.Clamp((float)task.TaskProgress / task.TaskTargetAmount, 0, 1) : 1;
}
