namespace Bathhouse.Game.Hub;

/// <summary>What a tap on the map can hit.</summary>
public enum TapTarget
{
    /// <summary>A built area, whose name the hit object has.</summary>
    Area,

    ManagerArea,
    Storehouse,

    /// <summary>An area under construction; see <see cref="ServiceUpManage.AreaOfMarker"/>.</summary>
    Construction,

    /// <summary>An area that is not built yet; see <see cref="ServiceUpManage.AreaOfMarker"/>.</summary>
    Plot,

    VipCar,
    Sponsor,
}
