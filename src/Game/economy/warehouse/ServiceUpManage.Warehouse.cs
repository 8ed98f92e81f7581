/*
 * Opens the warehouse page when the storehouse is tapped, and tells that page when a sale has been
 * answered. The reference to the page is set on opening and cleared by the closing callback given
 * to OpenPage, so the reply handler must allow for a page that is already gone.
 */
using Bathhouse.Game.World;
using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// The warehouse page, which a tap on the storehouse opens, and its sales.
public sealed partial class ServiceUpManage
{
    private const string Storehouse = "storehouse";
    private const float StorehouseView = 20;

    /// <summary>The open warehouse page, or null.</summary>
    public WarehouseInterface? warehouseInterface { get; private set; }

    public void WarehouseInterfaceInit()
    {
        AudioPlay(isOpen: true);
        // The closing callback drops the reference, so a reply that arrives after the page has
        // closed finds null and is ignored.
        var page = OpenPage<WarehouseInterface>(WarehouseInterface.TemplateName, ServiceType.multielement, () => warehouseInterface = null);
        warehouseInterface = page;
        page.CreateNextOnClick(NextAreaOnClick);
    }

    [OnTap(TapTarget.Storehouse)]
    private void OnStorehouseTapped()
    {
        CameraController.Instance.LookRegion(Storehouse, showUI: true, size: StorehouseView);
        WarehouseInterfaceInit();
    }

    [OnReply(SocketMessage.Net_SaleMaterials)]
    private void OnSold()
    {
        if (warehouseInterface != null)
            warehouseInterface.SellFinishReturn();
    }
}
