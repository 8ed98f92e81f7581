using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Snow;

/// <summary>
/// The places of one sex in the snow-country house: men and women change, steam and soak apart, and meet only in the mixed
/// baths, where each sex has points of its own.
/// </summary>
/// <param name="Name">For the routes' names.</param>
/// <param name="Roles">Who walks in alone.</param>
/// <param name="Locker">Where they change.</param>
/// <param name="Sauna">The generic name of their sauna rooms.</param>
/// <param name="MixedBath">Their points in a mixed bath: entry, water, seat and bed.</param>
/// <param name="Calls">The rows in which they call a waitress.</param>
/// <param name="MassageWaits">The rows in which they wait for a masseuse, in the sauna and on the rock bath's stones.</param>
/// <param name="Horn">The row of the guest whom the horn brings.</param>
internal sealed record GuestSide(
    string Name,
    string Roles,
    string Locker,
    string Sauna,
    MixedBathPoints MixedBath,
    ServiceRows Calls,
    (string Sauna, string Stones) MassageWaits,
    string Horn) : IGuestSide
{
    public static GuestSide Men(MapScript script) => new(
        "man",
        $"{Figures.Roles.YoungMan}#{Figures.Roles.OldMan}",
        Region.LockerRoom,
        Region.SaunaRoomStr,
        new(BPEntryPoint, BPBathPoint, SofaPoint, MassageBedPoint),
        script.MenCall,
        (Sauna: script.MassageWaitIDs[1], Stones: script.MassageWaitIDs[0]),
        script.HornGuests.Single(guest => guest.Sex == Define.Sex.boy).ActionId);

    public static GuestSide Women(MapScript script) => new(
        "woman",
        $"{Figures.Roles.YoungWoman}#{Figures.Roles.OldWoman}",
        Region.NvLockerRoom,
        Region.NvSaunaRoomStr,
        new(WBPEntryPoint, WBPBathPoint, WTableChairPoint, WMassageBedPoint),
        script.WomenCall,
        (Sauna: script.MassageWaitIDs[2], Stones: script.MassageWaitIDs[3]),
        script.HornGuests.Single(guest => guest.Sex == Define.Sex.girl).ActionId);
}
