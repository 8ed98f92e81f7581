using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Routes;

/// <summary>
/// The places of one sex in a house where men and women change apart and meet in the mixed baths, where each sex has
/// points of its own. A map adds what else its sides keep apart.
/// </summary>
/// <param name="Name">For the routes' names.</param>
/// <param name="Roles">Who walks in alone.</param>
/// <param name="Locker">Where they change.</param>
/// <param name="MixedBath">Their points in a mixed bath: entry, water, seat and bed.</param>
/// <param name="Calls">The rows in which they call a waitress.</param>
/// <param name="Horn">The row of the guest whom the horn brings.</param>
public record HouseSide(string Name, string Roles, string Locker, MixedBathPoints MixedBath, ServiceRows Calls, string Horn)
{
    public static HouseSide MenOf(MapScript script) => new(
        "man",
        $"{Figures.Roles.YoungMan}#{Figures.Roles.OldMan}",
        Region.LockerRoom,
        new(BPEntryPoint, BPBathPoint, SofaPoint, MassageBedPoint),
        script.MenCall,
        script.HornGuests.Single(guest => guest.Sex == Define.Sex.boy).ActionId);

    public static HouseSide WomenOf(MapScript script) => new(
        "woman",
        $"{Figures.Roles.YoungWoman}#{Figures.Roles.OldWoman}",
        Region.NvLockerRoom,
        new(WBPEntryPoint, WBPBathPoint, WTableChairPoint, WMassageBedPoint),
        script.WomenCall,
        script.HornGuests.Single(guest => guest.Sex == Define.Sex.girl).ActionId);
}
