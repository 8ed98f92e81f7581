/*
 * Collects, as lines of text, the references in the content's sheets that lead nowhere. Problems
 * checks the condition and prop sheets once for the whole content, and makes a MapRules for each
 * planned map that has a script. MapRules turns what that map's spawning and action rows refer to
 * into Needs, and Missing writes out the unmet ones. Rows connected with a vehicle are spared the
 * needs that concern figures.
 */
using Bathhouse.Content.Maps;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;

namespace Bathhouse.Dev.Check;

/// <summary>
/// No action or spawning row names a row, condition, role, kind, point type, animation or model that does not exist, no
/// condition has a type that means nothing, and every map has its walk-ins.
/// </summary>
internal sealed class ChoreographyCheck : IContentCheck
{
    /// <summary>
    /// Maps whose script is MapScript.None are passed over. A prop with an empty animation name
    /// needs no animator; one that names an animation is reported both when its model has no
    /// animator and when the animator lacks that state.
    /// </summary>
    public IEnumerable<string> Problems(BuiltContent content) =>
    [
        .. MapSource.Plans.Where(map => MapScript.Of(map.Key) != MapScript.None)
            .SelectMany(map => new MapRules(content, map).Problems()),
        .. content.Tables.Rows(ConditionRow.Sheet).Where(row => !Enum.IsDefined(new ConditionRow(row).Type))
            .Select(row => $"{ConditionRow.Sheet} {row.id}: condition_type \"{row.Text("condition_type")}\" means nothing"),
        .. content.Tables.Rows(PropRow.Sheet).Select(row => new PropRow(row))
            .Where(prop => prop.AnimateName.Length > 0
                && (AnimatorOf(content, prop.ModelName) is not { IsDestroyed: false } animator
                    || !animator.HasState(prop.AnimateName)))
            .Select(prop => $"{PropRow.Sheet} {prop.ModelName}: there is no animation {prop.AnimateName}"),
    ];

    /// <summary>
    /// Null stands both for a missing template and for one without an Animator, so callers need
    /// only one test.
    /// </summary>
    private static Animator? AnimatorOf(BuiltContent content, string template) =>
        content.Template(template) is { IsDestroyed: false } root ? root.Get<Animator>() : null;

    private sealed class MapRules(BuiltContent content, MapPlan map)
    {
        private readonly MapScript script = MapScript.Of(map.Key);

        /// <summary>Numbered rooms go by the name that they share.</summary>
        private readonly HashSet<(string Area, NPCPointType Type)> points =
            [.. map.Areas.SelectMany(area => MapNavigation.PointsOf(area).Select(point => (area.Group, point.Type)))];

        /// <summary>
        /// A body without an animator is dropped here, so FigureNeeds does not count it as lacking
        /// an animation.
        /// </summary>
        private readonly Animator[] bodies =
        [
            .. content.Tables.Rows(RoleRow.Sheet).Select(row => row.Text("role_body")).Distinct()
                .Select(body => AnimatorOf(content, body)).OfType<Animator>(),
        ];

        public IEnumerable<string> Problems()
        {
            var spawns = content.Tables.Rows(FactoryRow.Sheet).Select(row => new FactoryRow(row))
                .Where(row => row.SceneId == map.Key).ToList();
            var rows = content.Tables.Rows(script.ActionFileName).Select(row => new ActionRow(row)).ToList();
            // Vehicles start at the first action id of their spawning rows, and the rows connected
            // with those are spared FigureNeeds below. ActionIds must hold at least one id, or the
            // index throws.
            var driven = Reachable(rows, spawns.Where(spawn => Define.NPCIdentification.IsVehicle(spawn.NpcType))
                .Select(spawn => spawn.ActionIds[0]));
            return
            [
                .. Missing(
                    $"map {map.Id}",
                    [new("walk-in row (group 1)", spawns.Any(spawn => spawn.GroupType == FactoryRow.WalkInGroup))]),
                .. spawns.SelectMany(spawn => Missing($"{FactoryRow.Sheet} {spawn.Id}", Shape(spawn, rows))),
                .. Missing(script.ActionFileName, Rows(FixedIds())),
                .. Missing($"map {map.Id}", Cells(FactoryRow.Sheet, "id", [script.OrderCustomerFactoryID])),
                .. spawns.SelectMany(spawn => Missing($"{FactoryRow.Sheet} {spawn.Id}", Needs(spawn))),
                .. rows.Where(row => row.IsBroken).Select(row => $"{script.ActionFileName} {row}: the row is broken"),
                .. rows.SelectMany(row => Missing($"{script.ActionFileName} {row}", Needs(row))),
                .. rows.Where(row => !driven.Contains(row.Id) && !LeadsInto(row, driven))
                    .SelectMany(row => Missing($"{script.ActionFileName} {row}", FigureNeeds(row))),
            ];
        }

        /// <summary>
        /// The kind that a spawning row names, the two first rows of a pair on map 2, the order customer's birth.
        /// </summary>
        private IEnumerable<Need> Shape(FactoryRow spawn, List<ActionRow> rows)
        {
            // Comparing with the enum's names refuses a number such as "3", which Enum.Parse would
            // take. The member none exists too, but is no kind to spawn, so it is ruled out by
            // name.
            yield return new($"kind \"{spawn.NpcType}\"", Define.NPCIdentification.IsVehicle(spawn.NpcType)
                || (Enum.GetNames<NewNPCType>().Contains(spawn.NpcType) && spawn.NpcType != nameof(NewNPCType.none)));
            // A role type with '&' stands for two members, and the second needs an action id of
            // its own: "a&b" with one id is reported, with two it passes.
            if (map.Key == Define.SceneID.Level2 && spawn.GroupType == FactoryRow.WalkInGroup && spawn.RoleType.Contains('&'))
                yield return new("second action id for the pair's other member", spawn.ActionIds.Length > 1);
            // If no action row has that id, no point is asked for here; a missing row is left to
            // the lookup in Needs.
            if (spawn.Id == script.OrderCustomerFactoryID && rows.Find(row => row.Id == spawn.ActionIds[0]) is { } first)
            {
                yield return new($"point of type {(int)first.PointType} in its region {spawn.RegionName}",
                    points.Contains((spawn.RegionName, first.PointType)));
            }
        }

        private static IEnumerable<string> Missing(string where, IEnumerable<Need> needs) =>
            needs.Where(need => !need.IsMet).Select(need => $"{where}: there is no {need.What}");

        private static IEnumerable<string> SuccessorIds(ActionRow row) =>
            row.Next.SelectMany(column => column).Select(next => next.ActionId);

        /// <summary>Whether it starts a vehicle that no spawning row makes, as the tutorial's rows do.</summary>
        private static bool LeadsInto(ActionRow row, HashSet<string> driven) => SuccessorIds(row).Any(driven.Contains);

        /// <summary>
        /// Follows successors forwards and backwards until a round adds nothing. Say row 10 leads
        /// to 11, row 9 leads to 10 and 8, and a vehicle starts at 10. The first round adds 11 as a
        /// successor and 9 as a row that leads in, the second adds 8, and the third finds nothing,
        /// which ends the loop. Without first ids the loop does not run and the set stays empty.
        /// </summary>
        private static HashSet<string> Reachable(List<ActionRow> rows, IEnumerable<string> firstIds)
        {
            HashSet<string> found = [.. firstIds];
            for (var known = 0; known < found.Count;)
            {
                known = found.Count;
                // The spread finishes the query before UnionWith adds anything, so what one step
                // finds does not depend on the order of the rows.
                found.UnionWith([.. rows.Where(row => found.Contains(row.Id)).SelectMany(SuccessorIds)]);
                found.UnionWith([.. rows.Where(row => LeadsInto(row, found)).Select(row => row.Id)]);
            }

            return found;
        }

        private IEnumerable<string> FixedIds() =>
        [
            script.SceneCustomLeaveSceneID, script.SceneEmployeeLeaveSceneID, script.SceneDancerGoToStageID,
            script.SceneAutoServiceActionID, script.WaiterBackWorkPointID, script.CanMassageID, .. script.LWaiterIdleStage,
            .. script.HornGuests.Select(guest => guest.ActionId),
            .. new[] { script.WaiterServiceID, script.MenCall, script.WomenCall }
                .SelectMany(ids => new[] { ids.Jiushui, ids.Caier, ids.Anmo }),
        ];

        /// <summary>
        /// An action id counts only up to its first '_', so "12_3" needs row 12. A role type may
        /// list several roles: "a#b&amp;c" asks for a, b and c, in the vehicle sheet for a vehicle
        /// and in the role sheet otherwise.
        /// </summary>
        private IEnumerable<Need> Needs(FactoryRow spawn) =>
        [
            .. Rows(spawn.ActionIds.Select(id => id.Split('_')[0])),
            .. Conditions(spawn.Conditions),
            .. Cells(
                Define.NPCIdentification.IsVehicle(spawn.NpcType) ? AIFactory.VehicleSheet : RoleRow.Sheet,
                "role_type",
                spawn.RoleType.Split('#', '&', '_')),
        ];

        /// <summary>
        /// These hold for vehicles' rows as well as figures'. An empty effect or bubble name asks
        /// for nothing, because Named turns it into no values.
        /// </summary>
        private IEnumerable<Need> Needs(ActionRow row) =>
        [
            .. Rows(SuccessorIds(row)),
            .. Conditions(row.Next.SelectMany(column => column).SelectMany(next => next.Conditions)),
            .. row.PointTypes.Select(type =>
                new Need($"point of type {(int)type} in {row.AreaId}", HasPoint(row.AreaId, type))),
            .. Cells(Define.aiPrefabFileNameStr, "name", Named(row.EffectName)),
            .. Named(row.BubbleName)
                .Select(name => new Need($"material {name}", content.Load<Material>($"materials/{name}") is not null)),
            .. row.Announcements.SelectMany(Needs),
        ];

        /// <summary>The rows and roles that a code's parameters name.</summary>
        private IEnumerable<Need> Needs(string[] announcement) => announcement switch
        {
            [_, var role, var firstRow] => [.. Cells(RoleRow.Sheet, "role_type", [role]), .. Rows([firstRow])],
            [_, var entries] => Rows(entries.Split('#').Select(entry => entry.Split('&')[^1])),
            _ => [],
        };

        /// <summary>A walk to the rock bath's place of a masseuse finds the one beside her guest, in whatever area.</summary>
        private bool HasPoint(string area, NPCPointType type) => points.Contains((area, type))
            || (area == Define.RegionNameStr.RockBath && type == NPCPointType.MassagePoint
                && points.Any(point => point.Type == type));

        /// <summary>
        /// An animation counts as there only if each of the bodies has the state, so a single body
        /// without it brings a report. The area needs a SpeedUpEvent row only when the action row
        /// offers a tap and also has a circle time.
        /// </summary>
        private IEnumerable<Need> FigureNeeds(ActionRow row) =>
        [
            .. Named(row.AnimateName).Select(state => new Need($"animation {state}", bodies.All(body => body.HasState(state)))),
            .. Cells(PropRow.Sheet, "id", row.PropIds),
            .. Cells(RoleRow.Sheet, "model_id", row.ModelIds),
            .. Cells("SpeedUpEvent", "area_id", row is { OffersTap: true, CircleTime: not null } ? [row.AreaId] : []),
        ];

        private static string[] Named(string cell) => cell.Length > 0 ? [cell] : [];

        /// <summary>
        /// Looks only in the action sheet of this map's script, so an id that stands just in
        /// another sheet is reported.
        /// </summary>
        private IEnumerable<Need> Rows(IEnumerable<string> ids) => Cells(script.ActionFileName, "action_id", ids);

        /// <summary>
        /// Always needs no row in the condition sheet, so it is dropped before the lookup.
        /// </summary>
        private IEnumerable<Need> Conditions(IEnumerable<string> ids) =>
            Cells(ConditionRow.Sheet, "id", ids.Where(id => id != ConditionRow.Always));

        private IEnumerable<Need> Cells(string sheet, string column, IEnumerable<string> values) =>
            values.Select(value => new Need($"{sheet} row with {column} \"{value}\"", content.HasRow(sheet, column, value)));
    }

    /// <summary>
    /// Whether it is met is settled when the need is made. What has to read on from "there is no",
    /// since Missing puts it there.
    /// </summary>
    private readonly record struct Need(string What, bool IsMet);
}
