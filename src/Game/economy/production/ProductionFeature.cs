using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The production tab of the area page: it puts the production page into the page of an area that makes goods, keeps the
/// order that led there, and adds the popup for goods that arrive.
/// </summary>
public sealed class ProductionFeature(ServiceUpManage hub) : HubFeature(hub), IProductionTab
{
    /// <summary>The template that flies from the tray to the warehouse when goods are collected.</summary>
    public const string CollectedGoodsTrail = "EFF_shouyi_huowu_tuowei";

    private const int MakesGoods = 1;

    /// <summary>Set when an order's product led to production; the production page reads it when it opens.</summary>
    public OrderJumpToManufacture OrderJump { get; } = new();

    /// <summary>The open production page, or null.</summary>
    public ProductionInterface? Page
    {
        get
        {
            var areaPage = Hub.Seam<IAreaPages>().Page;
            return areaPage != null && areaPage.productionInterface != null ? areaPage.productionInterface : null;
        }
    }

    /// <summary>Puts the production page into the area page of an area that makes goods, before the page's first frame.</summary>
    public void AddTo(GoodsProperty areaPage)
    {
        var area = areaPage.curAreaData;
        if (area.productType != MakesGoods || Sheets.GetRowList(SheetNames.SceneProductRecipe, "area", $"{area.id}").Count == 0)
            return;

        var page = Hub.Create<ProductionInterface>(ProductionInterface.TemplateName, areaPage.Owner);
        page.Owner.Name = ProductionInterface.ObjectName;
        areaPage.productionInterface = page;
        page.Init(area.id, area.areaName);
    }

    /// <summary>The popup for goods that arrive, which must be there before the first of them.</summary>
    public override void MapLoaded()
    {
        if (Hub.uiMainInterface != null)
            Hub.Create<GetMaterialTips>(GetMaterialTips.TemplateName, Hub.uiMainInterface.Owner);
    }
}
