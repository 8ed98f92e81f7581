using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Store;

namespace Bathhouse.Game.Hub;

/// <summary>
/// One feature of a map's screen, such as production or the staff pages. It keeps its own state, hears its own messages,
/// sends its requests with the steps that their answers take, and takes part in the hub's moments by overriding them. The hub
/// makes one of each when it is created, in the order of <see cref="ServiceUpManage.Features"/>, and every moment visits them
/// in that order.
/// </summary>
public abstract class HubFeature(ServiceUpManage hub)
{
    /// <summary>The hub that this feature belongs to.</summary>
    protected ServiceUpManage Hub { get; } = hub;

    protected static GlobalDataManater Player => GlobalDataManater.Instance;

    /// <summary>Never kept: every login makes the record anew.</summary>
    protected static MapData CurrentMap => Player.GetCurMapData();

    protected static ExcelDataHelper Sheets => ExcelDataHelper.Instance;

    protected static SocketManager Link => SocketManager.Instance;

    protected static MsgDispatcher Messages => MsgDispatcher.GetInstance();

    /// <summary>
    /// The hub has its values and its tables; the map is still being built. A feature hears its messages from here on, as
    /// <c>Msg.X.Hear(this, ...)</c>; the hub stops them all when it goes.
    /// </summary>
    public virtual void Started() { }

    public virtual void MapLoaded() { }

    /// <summary>Every frame, before the pointer is read.</summary>
    public virtual void Frame() { }

    /// <summary>The displayed values were refreshed after a change that <paramref name="code"/> made, or "" for none.</summary>
    public virtual void ValuesChanged(string code) { }

    /// <summary>Cash or diamonds are held back, and no page is there to fly them in.</summary>
    public virtual void RewardHeldBack() { }

    /// <summary>A close found the slot free, and removed the windows that were left.</summary>
    public virtual void StrayPagesCleared() { }

    /// <summary>The page slot is free again.</summary>
    public virtual void SlotRecovered() { }

    /// <summary>The link has logged in again, and the state it brought has replaced what the screen was showing.</summary>
    public virtual void Reconnected() { }

    /// <summary>
    /// A video was watched to its end. The first feature, in the hub's order, that returns true has its reward.
    /// </summary>
    public virtual bool TakeAdReward(AdEventId advert) => false;

    /// <summary>Runs <paramref name="press"/> when the HUD's button of this object name is pressed.</summary>
    protected void OnButton(string name, Action press) => Hub.Routes.AddButton(name, press);

    /// <summary>Runs <paramref name="tap"/> with the object hit when the map is tapped there while no page is open.</summary>
    protected void OnTap(TapTarget target, Action<SceneObject> tap) => Hub.Routes.AddTap(target, tap);

    /// <summary>
    /// Runs <paramref name="flyIn"/> when a request with this code has changed the balances. It returns whether it flew the
    /// held-back reward in itself; otherwise the hub flies it in.
    /// </summary>
    protected void OnValues(string code, Func<bool> flyIn) => Hub.Routes.AddValues(code, flyIn);
}
