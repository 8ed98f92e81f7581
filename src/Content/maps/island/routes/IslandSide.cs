using Bathhouse.Content.Figures;
using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Game.World.NPCPointType;
using Region = Bathhouse.Game.Sim.Define.RegionNameStr;

namespace Bathhouse.Content.Maps.Island;

/// <summary>
/// The places of one sex in the island spa: men and women change apart and meet in the mixed baths, where each sex has
/// points of its own and a foot soak of its own beside the one that they share.
/// </summary>
/// <param name="Name">For the routes' names.</param>
/// <param name="Roles">Who walks in alone.</param>
/// <param name="Pairs">Two friends of this sex who walk in together.</param>
/// <param name="Locker">Where they change.</param>
/// <param name="MixedBath">Their points in a mixed bath: entry, water, seat and bed.</param>
/// <param name="FootSoak">Their own foot soak in a mixed bath.</param>
/// <param name="Calls">The rows in which they call a waitress.</param>
/// <param name="Horn">The row of the guest whom the horn brings.</param>
internal sealed record IslandSide(
    string Name,
    string Roles,
    string Pairs,
    string Locker,
    MixedBathPoints MixedBath,
    NPCPointType FootSoak,
    ServiceRows Calls,
    string Horn) : IGuestSide
{
    /// <summary>While any of these is taken, the bath has no room for another guest of this sex.</summary>
    public IEnumerable<NPCPointType> BusyInBath => [.. MixedBath.All, SoakFeetPoint];

    public static IslandSide Men(MapScript script) => new(
        "man",
        $"{Figures.Roles.YoungMan}#{Figures.Roles.OldMan}",
        $"{Figures.Roles.YoungMan}&{Figures.Roles.OldMan}#{Figures.Roles.YoungMan}&{Figures.Roles.YoungMan}",
        Region.LockerRoom,
        new(BPEntryPoint, BPBathPoint, SofaPoint, MassageBedPoint),
        MSoakFeetPoint,
        script.MenCall,
        script.HornGuests.Single(guest => guest.Sex == Define.Sex.boy).ActionId);

    public static IslandSide Women(MapScript script) => new(
        "woman",
        $"{Figures.Roles.YoungWoman}#{Figures.Roles.OldWoman}",
        $"{Figures.Roles.YoungWoman}&{Figures.Roles.OldWoman}#{Figures.Roles.YoungWoman}&{Figures.Roles.YoungWoman}",
        Region.NvLockerRoom,
        new(WBPEntryPoint, WBPBathPoint, WTableChairPoint, WMassageBedPoint),
        WSoakFeetPoint,
        script.WomenCall,
        script.HornGuests.Single(guest => guest.Sex == Define.Sex.girl).ActionId);
}
