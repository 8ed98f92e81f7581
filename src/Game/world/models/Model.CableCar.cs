/*
 * Runs the cable cars as a queue of models that share one list, CableLine. A car joins when its
 * model is created, MoveUpTheLine sets it going, and RunCableCar checks in each frame how far its
 * animation has got. The state decides at which place a run ends, and disabling the animator is
 * what holds a car still.
 */
namespace Bathhouse.Game.World.Models;

public sealed partial class Model
{
    private const string CableCarFamily = "WQ1_HX_lanche";
    private const string RoundState = "WQ1_lanche";

    // Places on the round, as shares of its animation.
    private const float Station = 0;
    private const float Departure = 0.015f;
    private const float FarStation = 0.5f;
    private const float Arrival = 0.93f;
    private const float QueueStart = 0.94f;
    private const float QueueStop = 0.95f;
    private const float WaitingPlace = 0.99f;

    /// <summary>
    /// Set on departure and cleared when the far station is reported, so the message fires at most
    /// once per round.
    /// </summary>
    private bool hasRiders;

    public bool IsCableCar { get; private set; }

    [Unsaved]
    public CableCarType cableCarType { get; set; }

    /// <summary>The rider who is reported at the far station.</summary>
    public string LancheUserName { get; set; } = "";

    private Animator Round => Owner.Children[0].Require<Animator>();

    private static List<Model> CableLine => ModelManager.Instance.CableCarList;

    /// <summary>Moves a cable car up by one place when the line is set going.</summary>
    private void MoveUpTheLine()
    {
        // A car acts on its state once per message, so it gains one place at a time. Ready, Moving
        // and Null have no case and stay as they are.
        switch (cableCarType)
        {
            case CableCarType.WaitGetIn:
                hasRiders = true;
                SetOff(Departure, CableCarType.Moving);
                break;
            case CableCarType.Finish: SetOff(QueueStart, CableCarType.Wait); break;
            case CableCarType.Wait: SetOff(WaitingPlace, CableCarType.Ready); break;
        }
    }

    /// <summary>Carries on where the car that this one replaces has got to.</summary>
    internal void TakeOverFrom(Model replaced)
    {
        // The new car has already joined the line on its creation, a fourth one as Finish, so the
        // old state has to override that. A replaced model that is no cable car yields Null and 0.
        var (state, time) = replaced.IsCableCar ? (replaced.cableCarType, replaced.Round.NormalisedTime) : default;
        CableLine.Remove(replaced);
        hasRiders = replaced.hasRiders;
        PlaceFor(state, time);
    }

    private void JoinCableLine()
    {
        CableLine.Add(this);
        PlaceFor(CableLine.Count switch { 1 => CableCarType.Ready, 2 => CableCarType.Wait, _ => CableCarType.Finish }, 0);
    }

    private void PlaceFor(CableCarType state, float timeOnTheWay)
    {
        cableCarType = state;
        if (state is CableCarType.Null or CableCarType.WaitGetIn)
            return;

        Round.Sample(RoundState, state switch
        {
            CableCarType.Ready => Station,
            CableCarType.Wait => WaitingPlace,
            CableCarType.Finish => QueueStart,
            _ => timeOnTheWay,
        });
        // Wait and Finish cars start exactly on their mark and roll on until RunCableCar finds
        // them beyond it.
        Round.Enabled = state != CableCarType.Ready;
    }

    private void SetOff(float from, CableCarType state)
    {
        Round.Play(RoundState, from);
        Round.Enabled = true;
        cableCarType = state;
    }

    private void RunCableCar()
    {
        var time = Round.NormalisedTime;
        // Brings later laps back into one round: 2.3 gives 2.3 - 3 + 1 = 0.3, while exactly 2
        // gives 1, the end and not the start.
        var place = time > 1 ? time - MathF.Ceiling(time) + 1 : time;

        // A step may carry the car past the end of the round, which lies beyond the waiting place too.
        switch (cableCarType)
        {
            case CableCarType.Wait when place > WaitingPlace || time > 1:
                // A car that is boarding still occupies the station. Once it is free, the state
                // changes but the animator is left alone, so a rolling car goes on until its time
                // passes 1.
                if (AnyCarIs(CableCarType.Ready) || AnyCarIs(CableCarType.WaitGetIn))
                    Round.Enabled = false;
                else
                    cableCarType = CableCarType.Ready;
                break;
            case CableCarType.Finish when place > QueueStop:
            case CableCarType.Ready or CableCarType.WaitGetIn when time > 1:
                Round.Enabled = false;
                break;
            case CableCarType.Moving:
                Travel(place);
                break;
        }
    }

    private void Travel(float place)
    {
        if (place > FarStation && hasRiders)
        {
            var facilityId = ModelManager.Instance.GetSceneAreaFacilityID(Owner, RegionName ?? "");
            Msg.CanEnterOrLeaveVehicle.Fire(1, facilityId, LancheUserName);
            (LancheUserName, hasRiders) = ("", false);
        }

        if (place <= Arrival)
            return;

        cableCarType = AnyCarIs(CableCarType.Wait) ? CableCarType.Finish : CableCarType.Wait;
        // A Wait car rolls on to the waiting place. A Finish car halts here until the next message
        // restarts it from QueueStart.
        Round.Enabled = cableCarType == CableCarType.Wait;
    }

    private static bool AnyCarIs(CableCarType state)
    {
        foreach (var car in CableLine)
        {
            if (car != null && car.cableCarType == state)
                return true;
        }

        return false;
    }
}
