namespace Bathhouse.Game.Hub;

/// <summary>
/// Makes a method of <see cref="ServiceUpManage"/> run when something happens, so that each feature keeps its share of the hub
/// in a file of its own. The method takes as many of the happening's arguments as it needs. It may return whether it dealt with
/// the happening: true ends the round, and false leaves it to the next method or to the hub's default.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class RouteAttribute(params object[] keys) : Attribute
{
    public IReadOnlyList<object> Keys => keys;

    /// <summary>Among the methods of one happening, lower runs first.</summary>
    public int Order { get; init; }
}

/// <summary>A line that echoes the request has been applied. The argument is the request's code.</summary>
public sealed class OnReplyAttribute(params string[] codes) : RouteAttribute([.. codes]);

/// <summary>
/// The request has changed the player's balances. The argument is its code. Unless the method returns false, it is the one to
/// fly a held-back reward in.
/// </summary>
public sealed class OnValuesAttribute(params string[] codes) : RouteAttribute([.. codes]);

/// <summary>The server refused the request. The arguments are its code and the server's word.</summary>
public sealed class OnRefusalAttribute(params string[] codes) : RouteAttribute([.. codes]);

/// <summary>The main interface's button of this name was pressed. The argument is the name.</summary>
public sealed class OnButtonAttribute(params string[] names) : RouteAttribute([.. names]);

/// <summary>Something on the map was tapped while no page was open. The argument is the object that was hit.</summary>
public sealed class OnTapAttribute(TapTarget target) : RouteAttribute(target);

/// <summary>
/// A video was watched to its end; its reward goes to the first method that returns true. The argument is its id.
/// </summary>
public sealed class OnAdRewardAttribute() : RouteAttribute(Msg.AdDoneCallback.Id);

/// <summary>The hub has reached a point of its own life.</summary>
public sealed class AtAttribute(HubMoment moment) : RouteAttribute(moment);

/// <summary>The points of the hub's life that features take part in.</summary>
public enum HubMoment
{
    /// <summary>The hub has its values and its tables; the map is still being built.</summary>
    Started,

    MapLoaded,

    /// <summary>Every frame, before the pointer is read.</summary>
    Frame,

    /// <summary>The displayed values were refreshed, and the request that changed them has been routed.</summary>
    ValuesChanged,

    /// <summary>Cash or diamonds are held back, and no page is there to fly them in.</summary>
    RewardHeldBack,

    /// <summary>A close found the slot free, and removed the windows that were left.</summary>
    StrayPagesCleared,

    /// <summary>The page slot is free again.</summary>
    SlotRecovered,
}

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
