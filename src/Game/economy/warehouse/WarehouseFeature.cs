/*
 * Opens the warehouse page from a tap on the storehouse and publishes it through IWarehousePage
 * while it is open. The constructor ties the tap to the camera move and the opening; the closing
 * callback sets Page back to null, so callers have to test it on each use.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Economy;

/// <summary>The warehouse page, which a tap on the storehouse opens.</summary>
public sealed class WarehouseFeature : HubFeature, IWarehousePage
{
    private const string Storehouse = "storehouse";
    private const float StorehouseView = 20;

    public WarehouseFeature(ServiceUpManage hub) : base(hub) => OnTap(TapTarget.Storehouse, _ => OnStorehouseTapped());

    /// <summary>The open warehouse page, or null.</summary>
    public WarehouseInterface? Page { get; private set; }

    public void WarehouseInterfaceInit()
    {
        Hub.AudioPlay(isOpen: true);
        var page = Hub.OpenPage<WarehouseInterface>(WarehouseInterface.TemplateName, ServiceType.multielement, () => Page = null);
        Page = page;
        // The hub's handler is attached here because the page itself gives its exit button none.
        page.CreateNextOnClick(Hub.NextAreaOnClick);
    }

    private void OnStorehouseTapped()
    {
        CameraController.Instance.LookRegion(Storehouse, showUI: true, size: StorehouseView);
        WarehouseInterfaceInit();
    }
}
