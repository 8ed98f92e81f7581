using Bathhouse.Content.Figures;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>
/// A named run of steps, each of which becomes an action row. A verb adds a step; the other methods describe the latest.
/// A step stays in the area of the one before it, and a route that starts by walking to a reserved point is only ever
/// offered while one is free.
/// </summary>
public sealed partial class Route
{
    private Costume? costume;
    private string startArea = "";

    internal Route(string name, Costume? costume, bool isForVehicles) =>
        (Name, this.costume, IsForVehicles) = (name, costume, isForVehicles);

    public string Name { get; }

    internal bool IsForVehicles { get; }

    internal List<Step> Steps { get; } = [];

    private Step Last => Steps[^1];

    private string Area => Steps.Count > 0 ? Last.Area : startArea;

    /// <summary>Says where a figure is that starts this route without a walk.</summary>
    public Route At(string area)
    {
        startArea = area;
        return this;
    }

    /// <summary>Wears this from the next step on; null for the figure's own clothes.</summary>
    public Route Wear(Costume? clothes)
    {
        costume = clothes;
        return this;
    }

    public Route WalkTo(string area, NPCPointType point, string pose = Poses.Walk)
    {
        // A guest has a mixed bath's side to itself, as map 1's guest has its sauna room.
        var isInOwnRoom = area is Define.RegionNameStr.SaunaRoomStr or Define.RegionNameStr.MixBathingStr && area == Area;
        Add(NPCMoveType.move, area, point).Pose(pose).EndsOn(AIActionEndType.MoveToTarget);
        if (Steps.Count > 1 && Last.Guard is not null && !isInOwnRoom)
            throw new InvalidOperationException($"\"{Name}\" may find no free {point} in {area}: begin a route with that walk.");
        return this;
    }

    /// <summary>Walks to where the figure was at <see cref="RememberPlace"/>.</summary>
    public Route WalkBack() => Add(NPCMoveType.move, "").Pose(Poses.Walk).EndsOn(AIActionEndType.MoveToTarget);

    public Route RememberPlace() => Add(NPCMoveType.recodePoint, Area).EndsOn(AIActionEndType.StayTime, 0);

    /// <param name="seconds">Whole seconds.</param>
    /// <param name="pose">Empty keeps the pose of the step before.</param>
    public Route Stay(int seconds, string pose) =>
        Add(NPCMoveType.stay, Area).Pose(pose).EndsOn(AIActionEndType.StayTime, seconds);

    /// <summary>A step that takes no time, for a choice or a code.</summary>
    public Route Pause() => Stay(0, "");

    /// <summary>The first step of a figure that is born on a point of this area and type.</summary>
    public Route BornAt(string area, NPCPointType point) =>
        Add(NPCMoveType.stay, area, point).EndsOn(AIActionEndType.StayTime, 0);

    /// <summary>Stays until another figure moves it on.</summary>
    public Route Hold(string pose) => Add(NPCMoveType.stay, Area).Pose(pose);

    public Route Await(AIActionEventType code, string pose) => Hold(pose).EndsOn(AIActionEndType.TriggerEvent, (int)code);

    /// <summary>Is served under an earning bar, which staff and the speed buff shorten.</summary>
    public Route Pay(int seconds, string pose) => Hold(pose).Earning(seconds);

    /// <summary>
    /// Appears at the nearest free point of this type in the area of the figure's point, and stays so long. Jumps take turns:
    /// one takes its point, and the next gives that back and takes none. Only on the water does the figure walk on from
    /// there without a walk straight after.
    /// </summary>
    public Route JumpTo(string area, NPCPointType point, int seconds, string pose) =>
        Add(NPCMoveType.showNPC, area, point).Pose(pose).EndsOn(AIActionEndType.StayTime, seconds);

    /// <summary>Lets go at once of the point that the figure is on, as a walk would; only the island's house does so.</summary>
    public Route LetGo() => Add(NPCMoveType.stay, Area).Sends(AIActionEventType.RegionCustomEventFinish)
        .EndsOn(AIActionEndType.TriggerEvent, (int)AIActionEventType.RegionCustomEventFinish);

    /// <summary>The first step of staff: joins the area's staff, and its people, on the post where it was born.</summary>
    public Route TakePost(string area, NPCPointType post = NPCPointType.StaffPoint) =>
        Add(NPCMoveType.onDuty, area, post).Pose(Poses.Stand).EndsOn(AIActionEndType.StayTime, 0).CountIn();

    public Route Vanish() => Add(NPCMoveType.recycleModel, Area);

    /// <summary>
    /// Walks to an area's queue and waits. The routes that follow leave the queue, and <paramref name="served"/> count in.
    /// </summary>
    /// <param name="area">Where.</param>
    /// <param name="giveUp">For a guest out of patience, or when the queue is full.</param>
    /// <param name="noPlace">For a guest who is let in when none of <paramref name="served"/> has a place.</param>
    /// <param name="served">The ways of being served; they must have their first step by now.</param>
    public Route Queue(string area, Route giveUp, Route noPlace, params Route[] served)
    {
        WalkTo(area, NPCPointType.LineUpPoint).Hold(Poses.Stand).Set("queue", (int)QueueStep.Join);
        foreach (var route in served.Append(giveUp).Append(noPlace))
            route.Steps[0].Cells["queue"] = (int)QueueStep.Leave;
        foreach (var route in served)
            route.Steps[0].Cells["in_region"] = (int)InOutRegion.InRegion;
        return Then(giveUp.If(Condition.GaveUpQueue)).Or([.. served]).Or(noPlace);
    }

    /// <summary>Gives the step the id by which the game, or a table, knows it.</summary>
    public Route Fixed(string id)
    {
        Last.Id = id;
        return this;
    }

    public Route Holding(Prop? prop) => Set("prop_id", prop);

    public Route Showing(string? effect) => Set("effect_name", effect);

    public Route Thinking(string bubble, float seconds = 2.5f) =>
        Set("bubble_type", (int)BubbleType.Plain).Set("bubble_name", bubble).Set("bubble_time", seconds);

    public Route Sends(params AIActionEventType[] codes)
    {
        Last.Codes.AddRange(codes.Select(code => $"{(int)code}"));
        return this;
    }

    /// <summary>The step earns under a bar for its time, which staff and the speed buff shorten.</summary>
    public Route Earning(int seconds) => EndsOn(AIActionEndType.StayTime, $"{seconds}#1")
        .Set("circle_type", (int)BarType.Earning).Set("circle_time", $"{seconds}#1");

    public Route CountIn() => Set("in_region", (int)InOutRegion.InRegion);

    public Route CountOut() => Set("in_region", (int)InOutRegion.OutRegion);

    public Route Counted(StatisticsNumType among, bool isCounted = true) =>
        Set("statistics_num", $"{(int)among}_{(isCounted ? 1 : 0)}");

    /// <summary>
    /// Now and then the player may tap the guest instead of waiting for the bar; the step's codes are then skipped.
    /// </summary>
    public Route Tappable() => Set("speedupclick_event", 1);

    /// <summary>Marks a step of the dancers' show.</summary>
    public Route InShow() => Set("speedupclick_event", 2);

    public Route Company(CompanyType step) => Set("company", step == CompanyType.waitCompanyPeople ? "0#2" : (int)step);

    /// <summary>Calls a waiter until one accepts, which leads to <paramref name="served"/>, or the time is up.</summary>
    public Route Call(string serviceBubble, int seconds, string served)
    {
        Stay(seconds, "").Thinking(serviceBubble, seconds).Set("bubble_type", (int)BubbleType.ServiceCall);
        Last.Codes.Add($"{(int)AIActionEventType.Service}_{served}");
        return Set("callservice_list", 1).Counted(StatisticsNumType.CallService);
    }

    public Route StopCalling() => Set("callservice_list", 0).Counted(StatisticsNumType.CallService, false);

    /// <summary>Goes on with one of these that is possible, drawn at random; name one twice to favour it.</summary>
    public Route Then(params Choice[] choices)
    {
        Last.Choices.Add(choices);
        return this;
    }

    /// <summary>What to go on with when none of the choices before is possible.</summary>
    public Route Or(params Choice[] choices) => Then(choices);

    public Route Repeat() => Then(this);

    public Choice If(params Condition[] conditions) => new(this, conditions);

    private Route Add(NPCMoveType type, string area, NPCPointType? point = null)
    {
        Steps.Add(new Step(type, area, point));
        return Set("model_id", costume);
    }

    private Route Pose(string pose) => Set("animate_name", pose);

    private Route EndsOn(AIActionEndType end, object? stay = null) => Set("end_type", (int)end).Set("stay_time", stay);

    private Route Set(string column, object? value)
    {
        Last.Cells[column] = value;
        return this;
    }
}
