using Bathhouse.Game.Hub;
using Bathhouse.Tests.Game.World;

namespace Bathhouse.Tests.Game.Hub;

public sealed class SeamTests : SmallMapTest
{
    /// <summary>
    /// The hub hands out the first feature that offers a seam, so a second one would take the first one's callers silently:
    /// every interface of the game that a feature offers is offered by that feature alone, and handed out as it.
    /// </summary>
    [Fact]
    public void EachSeamIsOfferedByOneFeatureAndHandedOutAsIt()
    {
        LoadMap();
        var hub = ServiceUpManage.Instance;
        var seams = hub.Features
            .SelectMany(feature => feature.GetType().GetInterfaces(), (feature, seam) => (feature, seam))
            .Where(pair => pair.seam.Assembly == typeof(ServiceUpManage).Assembly)
            .ToList();

        Assert.NotEmpty(seams);
        Assert.All(seams.GroupBy(pair => pair.seam), offers => Assert.Single(offers));
        var seamOf = typeof(ServiceUpManage).GetMethod(nameof(ServiceUpManage.Seam))!;
        Assert.All(seams, pair => Assert.Same(pair.feature, seamOf.MakeGenericMethod(pair.seam).Invoke(hub, null)));
    }
}
