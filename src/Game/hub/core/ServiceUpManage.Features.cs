using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// The features of the map's screen, each in its own folder beside its pages.
public sealed partial class ServiceUpManage
{
    private readonly HubFeature[] features;

    public ServiceUpManage()
    {
        Routes = new HubRoutes();
        Production = new ProductionFeature(this);
        features = [Production];
    }

    /// <summary>What the features' buttons, taps and balance changes lead to.</summary>
    public HubRoutes Routes { get; }

    /// <summary>Every feature, in the order in which the hub's moments visit them.</summary>
    public IReadOnlyList<HubFeature> Features => features;

    /// <summary>The production tab of the area page.</summary>
    public ProductionFeature Production { get; }
}
