using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The order board, which the HUD's trucks button and the goods' go-tos open, and the HUD's panel of trucks.</summary>
public sealed class OrdersFeature : HubFeature, IOrderBoard
{
    public OrdersFeature(ServiceUpManage hub) : base(hub) => OnButton("TrucksButton", OnTrucksPressed);

    /// <summary>The building material that the order board was last opened for; empty for none.</summary>
    public string MaterialsId { get; set; } = "";

    /// <summary>The open order board, or null.</summary>
    public OrderInterface? Page { get; private set; }

    /// <summary>The HUD's panel of the trucks on the road.</summary>
    public TruckSchedule? Trucks { get; private set; }

    /// <summary>Opens the order board, over whatever page is open, for a building material or none.</summary>
    public void OrderInterfaceInit(string materialsId)
    {
        Page = Hub.Create<OrderInterface>(OrderInterface.TemplateName);
        MaterialsId = materialsId;
        if (!Hub.IsNullPage)
            Hub.CanvasRecover();
    }

    public override void MapLoaded()
    {
        if (Hub.uiMainInterface != null)
            Trucks = Hub.Create<TruckSchedule>(TruckSchedule.TemplateName, Hub.uiMainInterface.Owner);
    }

    private void OnTrucksPressed()
    {
        Hub.AudioButtonPlay();
        OrderInterfaceInit("");
    }
}
