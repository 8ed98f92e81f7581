using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class Area
{
    /// <summary>A queue time beyond any patience, so that the figure's next choice is to give up.</summary>
    private const float TimedOut = 10000;

    /// <summary>The length of the lounge's queue at which the player is first told to hire.</summary>
    private const int HireHintQueue = 2;

    private static readonly OrderedDictionary<string, List<ActionBase>> QueueByRegion = [];

    /// <summary>Each region's queue, the head first.</summary>
    public static IReadOnlyDictionary<string, List<ActionBase>> Queues => QueueByRegion;

    public static int LongestQueue
    {
        get
        {
            var longest = 0;
            foreach (var (_, queue) in QueueByRegion)
                longest = Math.Max(longest, queue.Count);
            return longest;
        }
    }

    public static int GetAreaQueueCount(string regionName) => QueueByRegion.GetValueOrDefault(regionName)?.Count ?? 0;

    public static ActionBase? HeadOf(string regionName) =>
        QueueByRegion.GetValueOrDefault(regionName) is [var head, ..] ? head : null;

    public static bool IsFull(string regionName) =>
        GetAreaQueueCount(regionName) >= (AreaRow.Find(regionName)?.QueueCapacity ?? 0);

    /// <summary>Puts a figure at the end of a queue. When that is full the figure gives up, inside this call.</summary>
    public static void pushAreaQueueList(string regionName, ActionBase figure)
    {
        PopAreaQueueList(figure);
        if (IsFull(regionName))
        {
            figure.GiveUpQueue();
            return;
        }

        QueueByRegion.TryAdd(regionName, []);
        QueueByRegion[regionName].Add(figure);
        figure.npcData.QueueRegion = regionName;
        HintAtHiring(regionName);
        UpdateQueuePosList(regionName);
    }

    /// <summary>Takes a figure out of its queue, if it is in one; the others close up.</summary>
    public static void PopAreaQueueList(ActionBase figure)
    {
        var regionName = figure.npcData.QueueRegion;
        figure.npcData.QueueRegion = "";
        if (QueueByRegion.TryGetValue(regionName, out var queue) && queue.Remove(figure))
            UpdateQueuePosList(regionName);
    }

    /// <summary>Lets a queue's head be released again, because a place has come free.</summary>
    public static void UpdateAreaQueueListByRegionName(string regionName)
    {
        if (HeadOf(regionName) is { IsDestroyed: false } head)
            head.npcGameState.QueueIsAction = false;
    }

    /// <summary>
    /// Moves on the head of every queue whose region can take one more. It stays listed until a row takes it out.
    /// </summary>
    public static void ReleaseHeads()
    {
        for (var i = 0; i < QueueByRegion.Count; i++)
        {
            var (regionName, queue) = QueueByRegion.GetAt(i);
            if (queue is [{ npcGameState: { IsOpenCountDown: true, QueueIsAction: false } } head, ..] && HasRoom(regionName))
            {
                head.npcGameState.QueueIsAction = true;
                head.Action();
            }
        }
    }

    /// <summary>A figure that waited too long leaves its queue, sad.</summary>
    private static void TimeOut(ActionBase figure)
    {
        PopAreaQueueList(figure);
        figure.npcData.QueueTime = TimedOut;
        figure.SetBubbleStage(new Bubble(Define.MoodList.Sad, Define.moodStayTime, BubbleType.Plain));
        figure.Action();
    }

    private static bool HasRoom(string regionName)
    {
        var staff = GetEmployeeNumByRegionName(regionName);
        if (staff == 0)
            return true;

        return regionName == Define.RegionNameStr.frontDeskStr
            ? staff > PointManager.GetOccupiedPointNum(regionName, NPCPointType.CheckInPoint)
            : GetAreaPeopleNumByRegionName(regionName) - staff < Commonmethod.GetCustomNumByRegionName(regionName) * staff;
    }

    /// <summary>Sends everyone in a queue to their place behind the line-up point, with their companions beside them.</summary>
    private static void UpdateQueuePosList(string regionName)
    {
        var queue = QueueByRegion[regionName];
        if (queue.Count == 0 || NPCManager.StopRefresh)
            return;
        if (queue[0].npcData.StartPoint is not { IsDestroyed: false } start)
        {
            Log.Error("Error! regionList[0].npcData.StartPoint is null");
            return;
        }

        var pointer = regionName == Define.RegionNameStr.frontDeskStr
            && queue is [_, { npcData.EndPoint: { IsDestroyed: false } second }, ..]
            ? second
            : start;
        for (var i = 0; i < queue.Count; i++)
        {
            var place = start.Owner.LocalPosition - pointer.Owner.Forward * i * Define.queueInterval;
            queue[i].SetEndPosByQueue(place);
            var members = queue[i].Followers;
            for (var j = 0; j < members.Count; j++)
                members[j].SetEndPosByQueue(Commonmethod.GetMemberPos(start.Owner, j + 1, place));
        }
    }

    private static void HintAtHiring(string regionName)
    {
        if (regionName != Define.RegionNameStr.LoungeRoomStr || Commonmethod.MapId != Define.SceneID.Level1
            || GetAreaQueueCount(regionName) < HireHintQueue || Preferences.Has(PreferenceKeys.FrontDeskEmploy)
            || Scene.Find("Canvas/ServiceUpManage/FunctionInterface") is { Children.Count: > 1 })
        {
            return;
        }

        Preferences.SetInt(PreferenceKeys.FrontDeskEmploy, 1);
        Msg.TutorialFrontDeskEmploy.Fire();
    }
}
