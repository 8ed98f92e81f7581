using Bathhouse.Game.World;

namespace Bathhouse.Game.Sim;

public sealed partial class AIAction
{
    /// <summary>Units a second while it draws past its bay.</summary>
    private const float ParkingSpeed = 3;

    /// <summary>Seconds of the quarter turn in reverse.</summary>
    private const float ParkTime = 2;
    private const float QueueDistance = 4;

    /// <summary>How long a car that finds no way to its place in the queue keeps trying before it turns away.</summary>
    private const float QueueWaySeconds = 30;

    /// <summary>How far across its bay's axis a car must be heading for it to reverse in, as a cosine.</summary>
    private const float Sideways = 0.5f;

    private Manoeuvre manoeuvre;
    private string queueRegion = "";
    private Vector3 reversingPlace;
    private Countdown reversing;

    /// <summary>Runs while it has no way to its place in the queue; it tries again every frame.</summary>
    private Countdown queueWayless;
    private bool isSeekingQueuePlace;

    private enum Manoeuvre
    {
        None,
        Driving,
        Queueing,
        Approaching,
        DrawingPast,
        Reversing,
        DrivingIn,
    }

    private static float ParkingRadius => Commonmethod.Script.ParkingRadius;

    private bool IsParking => manoeuvre >= Manoeuvre.Approaching;

    private static Vector3 ApproachTo(SceneObject bay) => bay.Position + bay.Forward * ParkingRadius;

    private void StandOn(PointRecord point) => (Owner.Position, Owner.Rotation) = (point.Owner.Position, point.Owner.Rotation);

    /// <returns>Whether there is a way.</returns>
    private bool Seek(PointRecord target)
    {
        Driver.Enabled = true;
        switch (target.pointType)
        {
            case NPCPointType.LineUpPoint:
                (manoeuvre, queueRegion) = (Manoeuvre.Queueing, target.regionName);
                AIFactory.JoinQueue(queueRegion, this);
                DriveToQueuePlace();
                return true;
            case NPCPointType.NormalCarPoint:
                manoeuvre = Manoeuvre.Approaching;
                return DriveTo(ApproachTo(target.Owner));
            default:
                manoeuvre = Manoeuvre.Driving;
                return DriveTo(target.Owner.Position);
        }
    }

    private bool DriveTo(Vector3 place)
    {
        if (Driver.SetDestination(place))
            return true;

        Log.Error($"There is no way to the target:-----{Point}-----role:{Owner.Name}");
        return false;
    }

    /// <summary>Drives to its place in the queue, on joining and whenever the queue moves up.</summary>
    private void DriveToQueuePlace()
    {
        isSeekingQueuePlace = true;
        TryQueuePlace();
    }

    private void TryQueuePlace()
    {
        if (Point == null || NPCManager.StopRefresh)
            return;

        var place = Point.Owner.Position - Point.Owner.Forward * AIFactory.PlaceInQueue(queueRegion, this) * QueueDistance;
        if (Driver.SetDestination(place))
        {
            isSeekingQueuePlace = false;
            queueWayless.Stop();
            return;
        }

        if (queueWayless.IsRunning)
            return;

        Log.Error($"There is no way to the target:-----{queueRegion}-----role:{Owner.Name}");
        queueWayless.Start(QueueWaySeconds);
    }

    /// <summary>The head leaves as soon as one of its row's successors is possible.</summary>
    private void WaitInQueue(ActionRow row)
    {
        if (isSeekingQueuePlace)
        {
            TryQueuePlace();
            if (isSeekingQueuePlace && queueWayless.Elapses())
                Remove();
            return;
        }

        if (Driver.HasPath || Point == null)
            return;

        Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Point.Owner.Rotation, AngularSpeed * Clock.Delta);
        if (AIFactory.PlaceInQueue(queueRegion, this) > 0 || AIFactory.NextActionId(row) is not { Length: > 0 } next)
            return;

        LeaveQueue();
        NextAction(row, next);
    }

    private void LeaveQueue()
    {
        (var regionName, queueRegion) = (queueRegion, "");
        AIFactory.LeaveQueue(regionName, this);
    }

    /// <summary>One frame of parking: draw past the bay along its lane, then reverse in through a quarter circle.</summary>
    /// <returns>Whether it stands in the bay.</returns>
    private bool Park()
    {
        if (Point == null)
            return true;

        switch (manoeuvre)
        {
            case Manoeuvre.Approaching when !Driver.HasPath:
                LineUpWith(Point.Owner);
                break;
            case Manoeuvre.DrawingPast:
                DrawPast();
                break;
            case Manoeuvre.Reversing when !reversing.Elapses():
                Owner.Rotation = Rotations.TurnTowards(Owner.Rotation, Point.Owner.Rotation, 90 / ParkTime * Clock.Delta);
                Owner.Position -= Owner.Forward * ParkingRadius * MathF.PI / 2 / ParkTime * Clock.Delta;
                break;
            case Manoeuvre.Reversing or Manoeuvre.DrivingIn when !Driver.HasPath:
                StandOn(Point);
                return true;
        }

        return false;
    }

    private void LineUpWith(SceneObject bay)
    {
        var across = Vector3.Dot(Owner.Forward, bay.Right);
        if (MathF.Abs(across) <= Sideways)
        {
            manoeuvre = Manoeuvre.DrivingIn;
            DriveTo(bay.Position);
            return;
        }

        (Owner.Position, Owner.Rotation) = (ApproachTo(bay), Rotations.LookAlong(bay.Right * MathF.Sign(across)));
        (manoeuvre, reversingPlace) = (Manoeuvre.DrawingPast, Owner.Position + Owner.Forward * ParkingRadius);
    }

    private void DrawPast()
    {
        Owner.Position = Approach.Step(Owner.Position, reversingPlace, ParkingSpeed * Clock.Delta);
        if (Owner.Position != reversingPlace)
            return;

        manoeuvre = Manoeuvre.Reversing;
        reversing.Start(ParkTime);
    }
}
