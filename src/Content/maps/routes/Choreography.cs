/*
 * Gathers the routes of one map and writes them as rows of the content sheets. A route is
 * registered when it is begun and filled in afterwards, while spawning rows and tap offers are
 * written at once. Finish then writes a row for each step and after those the conditions. Step ids
 * are given out when first asked for and kept on the step, so a fixed id must be set before
 * anything refers to that step.
 */
using Bathhouse.Content.Figures;
using Bathhouse.Game.Sim;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>All routes of one map. It turns them into the map's action rows, their conditions and the spawning rows.</summary>
public sealed class Choreography(ContentSet content, int mapId)
{
    /// <summary>
    /// Sets the order of the cells in an action row. A cell whose name is missing here is dropped,
    /// and a column that a step has not set is written as null.
    /// </summary>
    private static readonly string[] ActionColumns =
    [
        "id", "action_id", "scene_id", "desc", "action_type", "area_id", "targetPoint_type", "end_type", "stay_time",
        "endDelay_time",
        "queue", "company", "in_region", "item_animate", "animate_name", "prop_id", "model_id", "effect_name", "eff_pos",
        "eff_rota",
        "bubble_type", "bubble_name", "bubble_time", "circle_type", "circle_time", "speedupclick_event", "callservice_list",
        "statistics_num", .. Enumerable.Range(1, ActionRow.NextColumns).Select(k => $"nextAction{k}"),
    ];

    private readonly List<Route> routes = [];
    /// <summary>
    /// A condition's position determines its id, so this list may only be appended to.
    /// </summary>
    private readonly List<Condition> conditions = [];
    private readonly HashSet<string> tapAreas = [];
    /// <summary>
    /// Advances only for steps without an id: on map 2 the first such step gets 200001.
    /// </summary>
    private int stepsNumbered;
    private int spawnsNumbered;

    /// <summary>The ids that the game fixes for this map.</summary>
    public MapScript Script { get; } = MapScript.Of($"{mapId}");

    /// <summary>Begins a figure's route.</summary>
    public Route Route(string name, Costume? wearing = null) => Keep(new Route(name, wearing, isForVehicles: false));

    /// <summary>Begins a vehicle's route.</summary>
    public Route Drive(string name) => Keep(new Route(name, null, isForVehicles: true));

    /// <summary>The id of a route's first row.</summary>
    public string IdOf(Route route) => IdOf(route.Steps[0]);

    /// <summary>Adds a row of "XiyuAIFactory".</summary>
    public void Spawn(Spawn spawn) => content.Sheet(FactoryRow.Sheet).Add(new
    {
        id = spawn.Id ?? $"{mapId * 1000 + ++spawnsNumbered}",
        scene_id = mapId,
        group_type = spawn.Group,
        npc_type = spawn.Kind,
        condition_id = IdsOf(spawn.When),
        role_type = spawn.Roles,
        action_id = spawn.Partner is { } partner ? $"{IdOf(spawn.Route)}#{IdOf(partner)}" : IdOf(spawn.Route),
        time_interval = spawn.EverySeconds,
        refresh_rate = spawn.Percent,
        regionname = spawn.Region,
    });

    /// <summary>
    /// Lets the <see cref="Routes.Route.Tappable"/> steps of an area ask for taps, so long after the last tap anywhere.
    /// </summary>
    /// <remarks>An area offers taps once, whichever route asks first.</remarks>
    public void OfferTaps(string area, int seconds, TapFace face)
    {
        // A repeated area is ignored, even if its seconds or face differ.
        if (tapAreas.Add(area))
        {
            content.Sheet("SpeedUpEvent")
                .Add(new { scene_id = mapId, area_id = area, time_interval = seconds, face = (int)face });
        }
    }

    /// <summary>Adds the action and condition rows, once every route is whole.</summary>
    public void Finish()
    {
        foreach (var route in routes)
        {
            foreach (var (index, step) in route.Steps.Index())
                AddRow(route, index, step);
        }

        // Must follow the action rows, because writing their choices can still add conditions to
        // the list.
        foreach (var (index, condition) in conditions.Index())
        {
            content.Sheet(ConditionRow.Sheet).Add(new
            {
                id = ConditionId(index),
                condition_type = (int)condition.Type,
                value1 = condition.Value1,
                value2 = condition.Value2,
                value3 = "",
            });
        }
    }

    /// <summary>
    /// Adds the guard of the target's first step, so the target route must already have a step
    /// here.
    /// </summary>
    private static Condition[] ConditionsOf(Choice choice) =>
        !choice.Route.IsForVehicles && choice.Route.Steps[0].Guard is { } guard
            ? [.. choice.Conditions, guard]
            : choice.Conditions;

    /// <summary>
    /// Registers the route at creation, so its rows are written even if no choice leads to it.
    /// </summary>
    private Route Keep(Route route)
    {
        routes.Add(route);
        return route;
    }

    private void AddRow(Route route, int index, Step step)
    {
        // Works on a copy, leaving the step's own cells as they were; the keys below override
        // equal ones.
        var cells = new Dictionary<string, object?>(step.Cells)
        {
            ["id"] = IdOf(step),
            ["action_id"] = IdOf(step),
            ["scene_id"] = mapId,
            ["desc"] = $"{route.Name} {index + 1}",
            ["item_animate"] = string.Join(route.IsForVehicles ? '|' : '&', step.Codes),
        };
        foreach (var (k, column) in NextColumns(route, index, step).Index())
            cells[$"nextAction{k + 1}"] = column;
        content.Sheet(Script.ActionFileName).Add(ActionColumns.Select(column => (column, cells.GetValueOrDefault(column))));
    }

    private IEnumerable<string> NextColumns(Route route, int index, Step step)
    {
        // Without choices a step simply leads to the next one in its route.
        if (step.Choices.Count == 0 && index + 1 < route.Steps.Count)
            return [$"{ConditionRow.Always}_{IdOf(route.Steps[index + 1])}"];

        // A guard counts as a condition too, so a last choice without conditions of its own may
        // still not be always possible.
        var alwaysGoesOn = step.Choices is [.., var last] && last.Any(choice => ConditionsOf(choice).Length == 0);
        if (!alwaysGoesOn && !route.IsForVehicles && !step.EndsFigure && step.Id != Script.SceneAutoServiceActionID)
            throw new InvalidOperationException($"\"{route.Name}\" must end with a choice that is always possible.");
        // One text per group of choices, in the order they were added; a choice named twice stays
        // twice, which keeps its odds.
        return step.Choices.Select(column =>
            string.Join('#', column.Select(choice => $"{IdsOf(ConditionsOf(choice))}_{IdOf(choice.Route)}")));
    }

    /// <summary>Steps without a fixed id are numbered above all fixed ones.</summary>
    private string IdOf(Step step) => step.Id ??= $"{mapId * 100000 + ++stepsNumbered}";

    private int ConditionId(int index) => mapId * 1000 + index + 1;

    /// <summary>
    /// Registers conditions not yet known, compared by value, and joins their ids: the first two of
    /// map 2 give "2001&amp;2002".
    /// </summary>
    private string IdsOf(IReadOnlyList<Condition> all)
    {
        conditions.AddRange(all.Except(conditions).ToArray());
        return all.Count == 0
            ? ConditionRow.Always
            : string.Join('&', all.Select(condition => ConditionId(conditions.IndexOf(condition))));
    }
}
