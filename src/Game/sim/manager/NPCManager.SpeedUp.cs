using static Bathhouse.Game.Sim.Services;

namespace Bathhouse.Game.Sim;

public sealed partial class NPCManager
{
    /// <summary>For each area that offers taps: the seconds that must pass after the last one.</summary>
    private static readonly Dictionary<string, float> SpeedUpList = [];
    private static float secondsSinceTap;

    /// <summary>Only one tap is asked for at a time in the whole scene.</summary>
    public static RegionSpeedUpClickType curSpeedUpType { get; private set; }

    /// <summary>The customer who waits for the player's taps.</summary>
    public static ActionBase? TapAsker { get; private set; }

    /// <summary>Whether a customer of an area may ask for a tap now; null for an area that never offers one.</summary>
    internal static bool? CanSpeedUp(string areaId) =>
        SpeedUpList.TryGetValue(areaId, out var interval) ? secondsSinceTap >= interval : null;

    internal static void AskForTap(ActionBase customer, string regionName)
    {
        (curSpeedUpType, TapAsker) = (RegionSpeedUpClickType.Busy, customer);
        customer.npcGameState.curProceedSpeedUpEvent = true;
        Msg.RequestSpeedUpByClickEvent.Fire(regionName, customer.Owner);
    }

    /// <summary>Every area counts again from nought.</summary>
    internal static void AnswerTap() => EndTap(RegionSpeedUpClickType.Finish);

    /// <summary>Ends the request of a figure that has moved on, or gone, without an answer.</summary>
    internal static void WithdrawTap(ActionBase figure)
    {
        if (ReferenceEquals(TapAsker, figure))
            EndTap(RegionSpeedUpClickType.Idle);
    }

    internal static void CloseAnsweredTap()
    {
        if (curSpeedUpType == RegionSpeedUpClickType.Finish)
            curSpeedUpType = RegionSpeedUpClickType.Idle;
    }

    private static void EndTap(RegionSpeedUpClickType state)
    {
        if (TapAsker is { IsDestroyed: false } asker)
            asker.npcGameState.curProceedSpeedUpEvent = false;
        (curSpeedUpType, TapAsker, secondsSinceTap) = (state, null, 0);
    }

    private static void InitSpeedUpList()
    {
        foreach (var row in Tables.GetRowList("SpeedUpEvent", "scene_id", Commonmethod.MapId))
        {
            if (row.Cell("area_id") is { Length: > 0 } areaId)
                SpeedUpList.TryAdd(areaId, row.Cell("time_interval").ToFloat());
            else
                Log.Error("Error! lr[i].GetValue(area_id) is null!");
        }
    }

    private static void JudgeSpeedUpRefresh() => secondsSinceTap += Clock.Delta;

    private static void ClearSpeedUp()
    {
        SpeedUpList.Clear();
        EndTap(RegionSpeedUpClickType.Idle);
    }
}
