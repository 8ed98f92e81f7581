using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// The order board, which the HUD's trucks button and the goods' go-tos open, and the HUD's truck schedule.
public sealed partial class ServiceUpManage
{
    /// <summary>The building material that the order board was last opened for; empty for none.</summary>
    public string buildingMaterialsId { get; set; } = "";

    /// <summary>The open order board, or null.</summary>
    public OrderInterface? curOrderInterface { get; private set; }

    /// <summary>The HUD's panel of the trucks on the road.</summary>
    public TruckSchedule? truckSchedule { get; private set; }

    /// <summary>Opens the order board, over whatever page is open, for a building material or none.</summary>
    public void OrderInterfaceInit(string materialsId)
    {
        curOrderInterface = Create<OrderInterface>(OrderInterface.TemplateName);
        buildingMaterialsId = materialsId;
        if (!IsNullPage)
            CanvasRecover();
    }

    [OnButton("TrucksButton")]
    private void OnTrucksPressed()
    {
        AudioButtonPlay();
        OrderInterfaceInit("");
    }

    [At(HubMoment.MapLoaded)]
    private void AddTruckSchedule()
    {
        if (uiMainInterface != null)
            truckSchedule = Create<TruckSchedule>(TruckSchedule.TemplateName, uiMainInterface.Owner);
    }

    [OnReply(SocketMessage.Net_OrderTransport)]
    private void OnShipped()
    {
        if (curOrderInterface != null)
            curOrderInterface.ShipmentsReturn();
    }

    [OnReply(SocketMessage.Net_DelOneOrderData)]
    private void OnOrderGivenUp()
    {
        if (curOrderInterface != null)
            curOrderInterface.RefreshReturn();
    }

    [OnReply(SocketMessage.Net_EndWaitTime)]
    private void OnWaitEnded()
    {
        if (curOrderInterface != null)
            curOrderInterface.RefreshTimeEndReturn();
    }
}
