using System.Diagnostics.CodeAnalysis;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Guidance;

/// <summary>
/// The scene tasks of the current map that are not yet claimed: their progress, and the banner of a finished one.
/// </summary>
public sealed class TTaskManager : Singleton<TTaskManager>
{
    /// <summary>The most tasks that any view lists at once.</summary>
    public const int ShowTaskNum = 6;

    private readonly Dictionary<string, TTask> m_tasks = [];

    /// <summary>Finished tasks that wait for their banner.</summary>
    private readonly List<TTask> m_tempFinishList = [];

    private List<string> m_finishedIdList = [];
    private bool m_showingReward;
    private bool isRecounting;

    public TTaskManager()
    {
        Msg.ModelUpgrade.Hear(this, (item, level, _) => UpdateTask(ConditionType.ItemLevel, item, level));
        Msg.BuildRegion.Hear(this, (area, built, _) => UpdateTask(ConditionType.RegionAmount, area, built));
        Msg.UpdateTask.Hear(this, UpdateTask);
        Msg.TaskRewardFinish.Hear(this, _ => FinishRewardCallback());
        Msg.TaskRewardError.Hear(this, FinishRewardCallback);
        Msg.TutorialFinish.Hear(this, EndOfTutorial);
        Msg.TutorialFinish2.Hear(this, EndOfTutorial);
    }

    /// <summary>The tasks that are not claimed, in the order of the sheet.</summary>
    public IReadOnlyCollection<TTask> Tasks => m_tasks.Values;

    /// <summary>Builds the current map's tasks afresh, with no progress, less those claimed.</summary>
    /// <param name="data">The map's own list of claimed ids, which is kept and not copied.</param>
    public void Init(List<string>? data)
    {
        m_tasks.Clear();
        m_tempFinishList.Clear();
        FollowCompletion();
        if (ExcelDataHelper.Instance.GetTable(SheetNames.SceneTask) is not { } sheet)
            return;

        var mapId = GlobalDataManater.Instance.CurMapId;
        foreach (var row in sheet.rowList.Where(row => row.Text("scene_id") == mapId))
            AddTask(row.id, 0);
        UpdateTaskList(data);
        FollowCompletion();
    }

    public void ReloadTask() => Init(m_finishedIdList);

    public void AddTask(string taskID, int curAmount)
    {
        m_tasks.TryAdd(taskID, new TTask(taskID, curAmount));
        FollowCompletion();
    }

    /// <summary>Drops the tasks that have been claimed.</summary>
    public void UpdateTaskList(List<string>? data)
    {
        if (data is null)
        {
            LogUtil_qtm.LogSocket("UpdateTaskList");
            return;
        }

        m_finishedIdList = data;
        foreach (var id in data)
            m_tasks.Remove(id);
        m_tempFinishList.RemoveAll(task => data.Contains(task.TaskID));
        FollowCompletion();
        var hub = ServiceUpManage.instance;
        if (m_tasks.Count == 0 && hub != null && hub.uiMainInterface != null)
            hub.uiMainInterface.SetTaskRedDotIcoActive(false);
    }

    /// <summary>Counts the current map's built areas and their facilities. The tasks must have just been built.</summary>
    public void InitTaskProgress()
    {
        isRecounting = true;
        try
        {
            RecountAreas();
        }
        finally
        {
            isRecounting = false;
        }
    }

    private void RecountAreas()
    {
        foreach (var region in GlobalDataManater.Instance.GetCurMapData().RegionDatas
            .Where(region => region.SurplusBuildTime <= 0))
        {
            UpdateTask(ConditionType.RegionAmount, region.RegionId, 1);
            foreach (var item in region.ItemDatas)
                UpdateTask(ConditionType.ItemAmount, item.ItemId, item.Level);
        }
    }

    /// <summary>Applies one report of progress to every open task.</summary>
    public void UpdateTask(ConditionType type, string id, int amount)
    {
        foreach (var task in m_tasks.Values.ToList())
        {
            if (!task.IsFinish() && task.Check(type, id, amount))
                FinishTask(task.TaskID);
        }

        FollowCompletion();
        Msg.SceneTaskUpdate.Fire();
    }

    /// <summary>At most <see cref="ShowTaskNum"/> tasks, the complete ones first, each part in the sheet's order.</summary>
    public bool TryGetTask(string taskId, [NotNullWhen(true)] out TTask? task) => m_tasks.TryGetValue(taskId, out task);

    /// <summary>Whether a task of the map has met its target and waits to be claimed.</summary>
    public bool HasCompleteTask => AnyComplete.Value;

    /// <summary>Whether a task waits to be claimed, for what shows it as it changes.</summary>
    public Observable<bool> AnyComplete { get; } = new(false);

    private void FollowCompletion() => AnyComplete.Value = m_tasks.Values.Any(task => task.IsComplete);

    public List<TTask> GetCurrentShowTask()
    {
        List<TTask> shown = [.. m_tasks.Values.Where(task => task.IsComplete).Take(ShowTaskNum)];
        shown.AddRange(m_tasks.Values.Where(task => !shown.Contains(task)).Take(ShowTaskNum - shown.Count));
        return shown;
    }

    /// <summary>A task that is not in the list, a complete one if there is one.</summary>
    public TTask? GetOneTask(IReadOnlyCollection<TTask> curTask)
    {
        var others = m_tasks.Values.Where(task => !curTask.Any(listed => listed.TaskID == task.TaskID)).ToList();
        return others.Find(task => task.IsComplete) ?? others.FirstOrDefault();
    }

    public void FinishTask(string taskID)
    {
        if (m_tasks.TryGetValue(taskID, out var task))
            ShowReward(task);
    }

    /// <summary>
    /// One banner at a time, and none during the tutorial. A task that finishes in play meanwhile waits for its turn; of
    /// those that a recount finds finished, only the first has a banner.
    /// </summary>
    public void ShowReward(TTask task)
    {
        if (m_showingReward || TutorialManager.IsTutorial)
        {
            if (!isRecounting && !m_tempFinishList.Contains(task))
                m_tempFinishList.Add(task);
            return;
        }

        m_showingReward = true;
        Msg.ShowTaskReward.Fire(task);
    }

    public void FinishRewardCallback()
    {
        m_showingReward = false;
        if (TutorialManager.IsTutorial || m_tempFinishList is not [var next, ..])
            return;

        m_tempFinishList.RemoveAt(0);
        if (m_tasks.ContainsKey(next.TaskID))
            ShowReward(next);
    }

    /// <summary>A delayed order that was offered during the tutorial is asked for once it is over.</summary>
    private void EndOfTutorial()
    {
        m_showingReward = false;
        var state = GlobalDataManater.Instance;
        if (!state.isOpenDelayTheOrder_Tutorial)
            return;

        state.isOpenDelayTheOrder_Tutorial = false;
        SocketManager.Instance.Send(DelayedOrderRequest.Poll);
    }
}
