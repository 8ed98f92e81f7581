using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>
/// The places of one sex in the snow-country house, where men and women steam and soak apart as well, and meet only in
/// the mixed baths.
/// </summary>
internal sealed record GuestSide : HouseSide
{
    /// <param name="side">What every house with two sides has.</param>
    /// <param name="sauna">The generic name of their sauna rooms.</param>
    /// <param name="massageWaits">The rows in which they wait for a masseuse, in the sauna and on the stones.</param>
    private GuestSide(HouseSide side, string sauna, (string Sauna, string Stones) massageWaits)
        : base(side) => (Sauna, MassageWaits) = (sauna, massageWaits);

    /// <summary>The generic name of their sauna rooms.</summary>
    public string Sauna { get; }

    /// <summary>The rows in which they wait for a masseuse, in the sauna and on the rock bath's stones.</summary>
    public (string Sauna, string Stones) MassageWaits { get; }

    public static GuestSide Men(MapScript script) => new(
        HouseSide.MenOf(script),
        Region.SaunaRoomStr,
        (Sauna: script.MassageWaitIDs[1], Stones: script.MassageWaitIDs[0]));

    public static GuestSide Women(MapScript script) => new(
        HouseSide.WomenOf(script),
        Region.NvSaunaRoomStr,
        (Sauna: script.MassageWaitIDs[2], Stones: script.MassageWaitIDs[3]));
}
