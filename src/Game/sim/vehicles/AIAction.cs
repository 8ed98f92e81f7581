/*
 * Drives one vehicle through the action sheet. Init puts it on a point and calls LoadData, which
 * starts a row, shows it and sends its announcements. From then on OnFrame asks CheckFinish each
 * frame whether the row is over, while rows that await an event end through OnAwaitedEvent. Both
 * lead to NextAction and so back to LoadData, where an empty id, a broken row or a failed seek
 * ends in Remove. Row, Point, manoeuvre and queueRegion carry the state between these steps, and a
 * point must be released before another is taken.
 */
using Bathhouse.Game.World;
using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

/// <summary>The behaviour of one vehicle: it runs rows of the action sheet until one has no successor, and then goes.</summary>
public sealed partial class AIAction : Behaviour
{
    private const float Speed = 8;
    private const float AngularSpeed = 200;

    /// <summary>What any stay lasts while the map's speed buff runs.</summary>
    private const float SpedUpStay = 0.5f;

    /// <summary>A truck's number.</summary>
    private int m_index;
    private Countdown stay;
    /// <summary>
    /// True only while the current row waits for an event, so messages that come during an end
    /// delay are ignored.
    /// </summary>
    private bool awaitsEvent;
    private bool isRemoved;

    public ActionRow? Row { get; private set; }

    /// <summary>The point that it stands on or drives to.</summary>
    public PointRecord? Point { get; private set; }

    private Agent Driver => Owner.GetOrAdd<Agent>();

    /// <summary>Puts it on a point of its first row and starts that row.</summary>
    public void Init(string actionId, int index)
    {
        m_index = index;
        (Driver.Speed, Driver.AngularSpeed, Driver.AreaMask) = (Speed, AngularSpeed, Define.VehicleAreaMask);
        Msg.DayNightChange.Hear(this, shift => SetCarLightState(shift == WorkType.night));
        Msg.UpdateQueue.Hear(this, regionName =>
        {
            // The region is empty while it is not queueing, so other regions' queues do not move
            // it.
            if (regionName == queueRegion)
                DriveToQueuePlace();
        });
        Msg.AIActionEvent.Hear(this, (code, detail) =>
        {
            if (awaitsEvent && Row is { } row)
                OnAwaitedEvent(row, code, detail);
        });
        // A first row with a fixed point keeps this point. Seek and Hide release it in StartAction
        // and choose again.
        if (ActionRow.Find(actionId) is { } first && SetCurPoint(first) is { IsDestroyed: false } start)
            StandOn(start);
        // The message above reports only changes of shift, so the lights are set once from the
        // present hour.
        CheckCarLightState();
        LoadData(actionId);
    }

    protected override void OnFrame()
    {
        if (Row is { } row)
            CheckFinish(row);
        if (m_bubbleTf != null)
            m_bubbleTf.Rotation = FacingCamera;
    }

    protected override void OnDestroy() => Retire();

    private void LoadData(string actionId)
    {
        (manoeuvre, Driver.Enabled, isSeekingQueuePlace) = (Manoeuvre.None, false, false);
        Row = ActionRow.Find(actionId);
        // An empty id is the normal end of the way and is not logged; any other id without a
        // usable row is.
        if (actionId.Length > 0 && Row is not { IsBroken: false })
            Log.Error($"Error! action row {actionId} is broken");
        if (Row is not { IsBroken: false } row || !StartAction(row))
        {
            Remove();
            return;
        }

        // The length is fixed here, so a speed buff that starts or ends later does not alter a
        // stay under way. With the buff on, even a row of 10 seconds stays 0.5.
        stay.Start(Commonmethod.IsSpeedBuffOn ? SpedUpStay : row.StayTime.Seconds);
        ShowRow(row);
        foreach (var announcement in row.Announcements)
            SendEvent(row, announcement);
        // Set after the announcements, so an event raised while they are being sent cannot end
        // this row.
        awaitsEvent = row.EndType == AIActionEndType.TriggerEvent;
    }

    /// <returns>False when the row has nowhere to go.</returns>
    private bool StartAction(ActionRow row)
    {
        // A Hide row before this one may have left the children switched off.
        ShowChildren(true);
        switch (row.VehicleAction)
        {
            case AIActionType.Seek when SetCurPoint(row) is { IsDestroyed: false } target:
                return Seek(target);
            case AIActionType.Seek:
                Log.Error($"Could not found a target to move:-----{row.AreaId}-----{(int)row.PointType}-----role:{Owner.Name}");
                return false;
            // Keeps the point it already has and takes one only when it has none. It turns to the
            // point's direction but is not moved there.
            case AIActionType.FixedPoint when (Point == null ? SetCurPoint(row) : Point) is { IsDestroyed: false } place:
                Owner.Rotation = place.Owner.Rotation;
                break;
            case AIActionType.Hide:
                if (SetCurPoint(row) is { IsDestroyed: false } hideout)
                    StandOn(hideout);
                ShowChildren(false);
                break;
        }

        // Only a seek can fail: a fixed point or hideout that is not found lets the row run where
        // the vehicle stands.
        return true;
    }

    private void CheckFinish(ActionRow row)
    {
        // Queueing and parking go before the row's end type: WaitInQueue starts the next row
        // itself, and a parking row ends when Park reports that the car is in its bay.
        if (manoeuvre == Manoeuvre.Queueing)
        {
            WaitInQueue(row);
            return;
        }

        var isFinished = IsParking ? Park() : row.EndType switch
        {
            AIActionEndType.None => true,
            AIActionEndType.StayTime => stay.Elapses(),
            AIActionEndType.MoveToTarget => manoeuvre == Manoeuvre.Driving && !Driver.HasPath,
            _ => false,
        };
        // The successor is chosen now, before any end delay, and is not checked again after it.
        if (isFinished)
            NextAction(row, AIFactory.NextActionId(row));
    }

    /// <summary>Starts a row after the end delay of the one that is left.</summary>
    private void NextAction(ActionRow left, string actionId)
    {
        awaitsEvent = false;
        if (left.EndDelay > 0)
            StartRoutine(LoadAfter(left.EndDelay, actionId));
        else
            LoadData(actionId);
    }

    private IEnumerator<Wait> LoadAfter(float seconds, string actionId)
    {
        // Without this pause CheckFinish could find the old row finished again during the delay
        // and start a second load.
        Enabled = false;
        yield return Wait.Seconds(seconds);
        Enabled = true;
        LoadData(actionId);
    }

    private void SendEvent(ActionRow row, string[] announcement)
    {
        var code = (AIActionEventType)announcement[0].ToInt();
        switch (code, announcement)
        {
            // These two codes are not passed on as messages.
            case (AIActionEventType.GameTime or AIActionEventType.CleanFinish, _):
                break;
            case (AIActionEventType.SceneAnimate, _):
                if (Point != null)
                    Msg.InteractWithModel.Fire(Point, Point.Owner, row.StayTime.Seconds);
                break;
            case (AIActionEventType.GetOffCar, [_, var roleType, var actionId]) when Point != null:
                Msg.AIActionEvent.Fire(code, new(Point: Point, Text: roleType, ActionId: actionId));
                SetStopped(true);
                break;
            case (AIActionEventType.GetOffNormalCar or AIActionEventType.GetOffBus, [_, var passengers]) when Point != null:
                Msg.AIActionEvent.Fire(code, new(Point: Point, Text: passengers));
                // A normal car goes dark when its people get off; a bus keeps its usual lights.
                SetStopped(code == AIActionEventType.GetOffNormalCar);
                break;
            default:
                Msg.AIActionEvent.Fire(code, new(Owner));
                break;
        }
    }

    /// <summary>The row's k-th awaited code leads to its k-th next-action column, whatever that column's condition.</summary>
    private void OnAwaitedEvent(ActionRow row, AIActionEventType code, AIActionEventDetail detail)
    {
        // With awaited codes A and B, B gives column 1 and so the first entry of the second
        // next-action column. If that entry is missing, the id is empty and the vehicle is
        // removed.
        var column = Array.IndexOf(row.AwaitedCodes, code);
        if (column < 0 || !IsMeant(code, detail))
            return;

        // Its people are back, so the lights follow the hour again.
        if (code is AIActionEventType.CustomReturnCar or AIActionEventType.SponsorReturnCar or AIActionEventType.VIPReturnCar)
            SetStopped(false);
        NextAction(row, row.Next.ElementAtOrDefault(column)?.FirstOrDefault()?.ActionId ?? "");
    }

    /// <summary>
    /// Tells whether a message concerns this vehicle. Returning customers go to the car whose bay
    /// is nearest their kerb, and occupied bays count because the waiting car holds its own. Trucks
    /// compare numbers. A VIP message without a figure is meant for any car that awaits it.
    /// </summary>
    private bool IsMeant(AIActionEventType code, AIActionEventDetail detail) => code switch
    {
        AIActionEventType.CustomReturnCar => detail.Point is PointRecord kerb
            && PointManager.GetNearPointByPointType(kerb, NPCPointType.NormalCarPoint, freeOnly: false) == Point,
        AIActionEventType.SendTruck or AIActionEventType.CallTruckBack => detail.Number is int truck && truck == m_index,
        AIActionEventType.CallVIP or AIActionEventType.VIPCarLeave => detail.Figure is not SceneObject car || car == Owner,
        _ => true,
    };

    /// <summary>Gives up its point and takes a random free one of the row's.</summary>
    private PointRecord? SetCurPoint(ActionRow row)
    {
        // Released first, so that its old point is free again and can be chosen once more.
        ReleasePoint();
        Point = PointManager.GetMovePointTran(row.AreaId, row.PointType);
        if (Point == null)
            Log.Error($"Car point Exception:{row.AreaId},pointType:{(int)row.PointType},name:{Owner.Name}");
        else if (Commonmethod.IsNotOccupy(Point.pointType))
            Point.Take(this);
        // Comes after the point is taken, so listeners that count bays find it already held.
        AnnounceBay(Point);
        return Point;
    }

    private void ReleasePoint()
    {
        if (Point != null)
            Point.Release(this);
        // Must come before the point is cleared, because its type decides whether a message goes
        // out.
        AnnounceBay(Point);
        Point = null;
    }

    private static void AnnounceBay(PointRecord? point)
    {
        if (point is { pointType: NPCPointType.NormalCarPoint } && !NPCManager.StopRefresh)
            Msg.UpdateParkNum.Fire();
    }

    private void Remove()
    {
        Retire();
        m_effectObj = PooledParts.Recycle(m_effectObj);
        RemoveBubble();
        // The first child returns to the pool before the owner is destroyed, so it has to be there
        // still.
        PooledParts.Recycle(Owner.Children[0]);
        Owner.Destroy();
    }

    /// <summary>Frees its point and its place in the queue, and ends its routines.</summary>
    private void Retire()
    {
        // Remove destroys the owner, which leads to OnDestroy and here a second time; the flag
        // keeps the point and the queue place from being given up twice.
        if (isRemoved)
            return;

        (isRemoved, Row) = (true, null);
        StopAllRoutines();
        // Ends before the queue and the point are left, so messages that those steps cause no
        // longer reach this vehicle.
        Messages.UnSubscribe(this);
        LeaveQueue();
        ReleasePoint();
        AIFactory.Forget(this);
    }
}
