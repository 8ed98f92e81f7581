using Bathhouse.Game.Economy;

namespace Bathhouse.Game.Hub;

// The production tab of the area page, and the replies to its requests.
public sealed partial class ServiceUpManage
{
    /// <summary>The template that flies from the tray to the warehouse when goods are collected.</summary>
    public const string CollectedGoodsTrail = "EFF_shouyi_huowu_tuowei";

    /// <summary>Set when an order's product led to production; the production page reads it when it opens.</summary>
    public OrderJumpToManufacture orderJumpToManufacture { get; } = new();

    /// <summary>The open production page, or null.</summary>
    public ProductionInterface? productionInterface =>
        goodsProperty != null && goodsProperty.Owner.Find(ProductionInterface.ObjectName) is { IsDestroyed: false } found
            ? found.Get<ProductionInterface>()
            : null;

    /// <summary>Puts the production page into the area page of an area that makes goods, before the page's first frame.</summary>
    internal void CreateProductionPage(GoodsProperty page)
    {
        if (page.curAreaData.productType != 1 || Sheets.GetRowList("SceneProductRecipe", "area", $"{page.curAreaData.id}").Count == 0)
            return;

        var production = Create<ProductionInterface>(ProductionInterface.TemplateName, page.Owner);
        production.Owner.Name = ProductionInterface.ObjectName;
        production.Init(page.curAreaData.id, page.curAreaData.areaName);
    }

    /// <summary>The popup for goods that arrive, which must be there before the first of them.</summary>
    [At(HubMoment.MapLoaded)]
    private void AddMaterialTips()
    {
        if (uiMainInterface != null)
            Create<GetMaterialTips>(GetMaterialTips.TemplateName, uiMainInterface.Owner);
    }

    [OnReply(SocketMessage.Net_StartMakingRecipes)]
    private void OnRecipeStarted()
    {
        if (productionInterface is { IsDestroyed: false } page && page.drag != null)
            page.drag.StartMakingRecipesReturn();
    }

    [OnRefusal(SocketMessage.Net_StartMakingRecipes)]
    private void OnRecipeRefused()
    {
        if (productionInterface is { IsDestroyed: false } page && page.drag != null)
            page.drag.StartMakingRecipesRefused();
    }

    [OnReply(SocketMessage.Net_BuyProductionQueue)]
    private void OnSlotBought()
    {
        if (productionInterface is { IsDestroyed: false } page)
            page.ProductionCasingReturn(true);
    }

    /// <summary>The goods fly from the tray to the warehouse, and the page shows what is left.</summary>
    [OnReply(SocketMessage.Net_GetProduction)]
    private void OnCollected()
    {
        if (productionInterface is not { IsDestroyed: false } page)
            return;

        RewardGoodsEffectInit(page.completeRt.Rect.WorldCentre, UiMainInterface.warehouseRt.Position, CollectedGoodsTrail);
        page.FinishedProductRuturn();
    }

    [OnReply(SocketMessage.Net_AtOnceFinish)]
    private void OnFinishedNow()
    {
        if (productionInterface is { IsDestroyed: false } page)
            page.AtOnceFinishReturn();
    }
}
