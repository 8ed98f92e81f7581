using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;

namespace Bathhouse.Dev.Soak;

/// <summary>What an offer buys.</summary>
internal enum OfferKind
{
    Level,
    Build,
    Hire,
}

/// <summary>Something that the pages offer for cash: the next level of one facility, an area to build, or a worker.</summary>
/// <param name="FacilityId">The facility's id in the scene; -1 for an area or a worker.</param>
/// <param name="Chain">The facility's list id; 0 for an area or a worker.</param>
internal sealed record Offer(OfferKind Kind, string Area, int FacilityId, int Chain, int Level, float Price, int Oxygen)
{
    public const int NoFacility = -1;

    public bool IsBuild => Kind == OfferKind.Build;

    public bool IsPower => Area == AreaPageFeature.PowerArea;

    public bool HasCash => ServiceUpManage.Instance.CurGreenBackSum >= Price;

    public bool HasOxygen => IsPower || ServiceUpManage.Instance.GetResidueOxygenValue >= Oxygen;

    public override string ToString() => Kind switch
    {
        OfferKind.Build => $"build {Area} for {Price}",
        OfferKind.Hire => $"hire in {Area} for {Price}",
        _ => $"{Area}/{FacilityId} to {Level} for {Price}",
    };
}
