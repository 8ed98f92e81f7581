using Bathhouse.Content.Figures;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps.Routes;

// A vehicle goes when its route has no further step. Nothing guards its drives: its spawning row or its choices must.
public sealed partial class Route
{
    private const string WheelsTurn = "drive";

    /// <summary>Stands on a point of this area and type, taking one if it has none.</summary>
    public Route StandAt(string area, NPCPointType point) => Add((NPCMoveType)AIActionType.FixedPoint, area, point);

    /// <summary>To a line-up point it joins the queue, and leaves that when a choice is possible; in a bay it parks.</summary>
    public Route DriveTo(string area, NPCPointType point) =>
        Add((NPCMoveType)AIActionType.Seek, area, point).Pose(WheelsTurn).Showing(Effects.Exhaust)
            .EndsOn(AIActionEndType.MoveToTarget);

    public Route HideAt(string area, NPCPointType point) => Add((NPCMoveType)AIActionType.Hide, area, point);

    public Route Stop() => Add((NPCMoveType)AIActionType.FixedPoint, Area);

    public Route For(int seconds) => EndsOn(AIActionEndType.StayTime, seconds);

    /// <summary>Has the facility at the step's point play, for so many seconds.</summary>
    public Route Operating(int seconds) => Sends(AIActionEventType.SceneAnimate).Set("stay_time", seconds);

    /// <summary>Waits for one of the codes, and a moment later goes on with its route.</summary>
    public Route Until(params (AIActionEventType Code, Route Route)[] outcomes)
    {
        Last.Choices.AddRange(outcomes.Select(outcome => new Choice[] { outcome.Route }));
        return EndsOn(AIActionEndType.TriggerEvent, string.Join('#', outcomes.Select(outcome => (int)outcome.Code)))
            .Set("endDelay_time", 0.5f);
    }

    /// <summary>Lets one old man of this role out.</summary>
    public Route DropsOff(Figures.Role role, string firstRow)
    {
        Last.Codes.Add($"{(int)AIActionEventType.GetOffCar}_{role}_{firstRow}");
        return this;
    }

    /// <summary>Lets a car's guest or a bus's tourists out, men on one row and women on the other.</summary>
    public Route DropsOff(AIActionEventType carOrBus, string manRow, string womanRow)
    {
        Last.Codes.Add($"{(int)carOrBus}_{Define.Sex.boy}&{manRow}#{Define.Sex.girl}&{womanRow}");
        return this;
    }
}
