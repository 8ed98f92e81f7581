using Bathhouse.Content.Maps.Routes;
using Bathhouse.Game.Sim;
using Bathhouse.Game.World;
using static Bathhouse.Game.World.NPCPointType;

namespace Bathhouse.Content.Maps.Island;

/// <summary>
/// The places of one sex in the island spa, where each sex has a foot soak of its own in a mixed bath, beside the one
/// that they share.
/// </summary>
internal sealed record IslandSide : HouseSide
{
    /// <param name="side">What every house with two sides has.</param>
    /// <param name="pairs">Two friends of this sex who walk in together.</param>
    /// <param name="footSoak">Their own foot soak in a mixed bath.</param>
    private IslandSide(HouseSide side, string pairs, NPCPointType footSoak)
        : base(side) => (Pairs, FootSoak) = (pairs, footSoak);

    /// <summary>Two friends of this sex who walk in together.</summary>
    public string Pairs { get; }

    /// <summary>Their own foot soak in a mixed bath.</summary>
    public NPCPointType FootSoak { get; }

    /// <summary>While any of these is taken, the bath has no room for another guest of this sex.</summary>
    public IEnumerable<NPCPointType> BusyInBath => [.. MixedBath.All, SoakFeetPoint];

    public static IslandSide Men(MapScript script) => new(
        HouseSide.MenOf(script),
        $"{Figures.Roles.YoungMan}&{Figures.Roles.OldMan}#{Figures.Roles.YoungMan}&{Figures.Roles.YoungMan}",
        MSoakFeetPoint);

    public static IslandSide Women(MapScript script) => new(
        HouseSide.WomenOf(script),
        $"{Figures.Roles.YoungWoman}&{Figures.Roles.OldWoman}#{Figures.Roles.YoungWoman}&{Figures.Roles.YoungWoman}",
        WSoakFeetPoint);
}
