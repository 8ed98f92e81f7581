using Bathhouse.Rules.Tables;

namespace Bathhouse.Rules.Formulas;

/// <summary>What the random events and the tap bubble cost and bring.</summary>
public static class EventFormulas
{
    // The reasons of the videos that an event asks for, in the numbering of the game's adverts.
    private const int SponsorVideo = 0;
    private const int VipVideo = 1;
    private const int BusVideo = 2;
    private const int ClearVideo = 6;
    private const int SkipNightVideo = 9;
    private const int CustomerFirstVideo = 13;

    /// <summary>The diamonds that take an event in place of its video; null for a video that no diamonds replace.</summary>
    /// <param name="tables">The sheets.</param>
    /// <param name="reason">The video's reason: the sponsor, the VIP, the bus, or an event from the cleaning to the customer-first.</param>
    public static int? DiamondsInPlaceOfVideo(GameTables tables, int reason) => reason switch
    {
        SponsorVideo => tables.Cost(CostRows.SponsorPrice),
        VipVideo => tables.Cost(CostRows.VipPrice),
        BusVideo => tables.Cost(CostRows.BusPrice),
        ClearVideo or (>= SkipNightVideo and <= CustomerFirstVideo) => tables.Cost(CostRows.OtherEventPrice),
        _ => null,
    };

    /// <summary>How many times a day the cash that a price lacks can be made up on the map.</summary>
    public static int MakeUpsPerDay(GameTables tables, string mapId) => tables.Int("SceneNumber", mapId, "Pr_diff_limit");

    /// <summary>What the tap bubble multiplies a service's income by; never less than once.</summary>
    public static float TapMultiple(GameTables tables) => Math.Max(1, tables.CostFloat(CostRows.TapMultiple));
}
