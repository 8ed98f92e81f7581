using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>What the random events and the tap bubble cost and bring.</summary>
public static class EventFormulas
{
    /// <summary>The index with which the tap bubble claims a service's income, in place of a guest's.</summary>
    public const int TapBubbleIndex = 1000;

    /// <summary>The spawning rows, whose cars bring the sponsor and the VIP.</summary>
    private const string VisitorSheet = SheetNames.XiyuAIFactory;

    /// <summary>The diamonds that take an event in place of its video; null for a video that no diamonds replace.</summary>
    /// <param name="tables">The sheets.</param>
    /// <param name="reason">The video's reason: the sponsor, the VIP, the bus, or an event from the cleaning to the
    /// customer-first.</param>
    public static int? DiamondsInPlaceOfVideo(GameTables tables, int reason) => (AdEventId)reason switch
    {
        AdEventId.Reward_sponsor => tables.Cost(CostRows.SponsorPrice),
        AdEventId.Reward_vip => tables.Cost(CostRows.VipPrice),
        AdEventId.Reward_bus => tables.Cost(CostRows.BusPrice),
        AdEventId.Reward_clear or (>= AdEventId.Reward_skipNight and <= AdEventId.Reward_customerFirst) =>
            tables.Cost(CostRows.OtherEventPrice),
        _ => null,
    };

    /// <summary>The seconds that a buff of sheet "Buff" lasts once it is got.</summary>
    public static int BuffSeconds(GameTables tables, int buff) => tables.Int(BuffRows.Sheet, $"{buff}", "time");

    /// <summary>How many times a day the cash that a price lacks can be made up on the map.</summary>
    public static int MakeUpsPerDay(GameTables tables, string mapId) =>
        tables.Int(SheetNames.SceneNumber, mapId, "Pr_diff_limit");

    /// <summary>
    /// The fewest seconds between two visitors of one kind on a map: the spawning rows of "XiyuAIFactory" roll each visitor's
    /// car after its interval, and only once the last one has left its place. Null where no such visitor comes.
    /// </summary>
    /// <param name="tables">The sheets.</param>
    /// <param name="mapId">The map.</param>
    /// <param name="vehicle">The row's <c>npc_type</c>, such as "sponsorcar" or "vipcar".</param>
    public static int? SecondsBetweenVisits(GameTables tables, int mapId, string vehicle) =>
        tables.GetRowList(VisitorSheet, ["scene_id", $"{mapId}", "npc_type", vehicle]) is { Count: > 0 } rows
            ? rows.Min(row => row.Int("time_interval"))
            : null;

    /// <summary>What the tap bubble multiplies a service's income by; never less than once.</summary>
    public static float TapMultiple(GameTables tables) => Math.Max(1, tables.CostFloat(CostRows.TapMultiple));
}
