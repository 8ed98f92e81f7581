using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The details of a material or product: for a product its recipe, stock and time, with a way to the area that makes it; for
/// a building material its description, with a way to the orders that reward it.
/// </summary>
public sealed class MaterialInformationDetails : Behaviour
{
    private const int ProductType = 1;

    public required SceneObject itemDetailsRt { get; init; }

    public required Image curIco { get; init; }

    public required Label curNameTex { get; init; }

    public required Label describeTex { get; init; }

    public required Label repertoryValText { get; init; }

    public required Label speedValText { get; init; }

    public required Button productiveBut { get; init; }

    public required Button buildingBut { get; init; }

    /// <summary>Leads to the material market; none where the panel is the market's own.</summary>
    public Button? marketBut { get; init; }

    /// <summary>The product page (0) and the material page (1).</summary>
    public required SceneObject[] typePage { get; init; }

    /// <summary>The product page's cash row (0), whose child 1 is a text, and its materials row (1).</summary>
    public required SceneObject[] renderType { get; init; }

    public string curItemId { get; private set; } = "";

    /// <summary>The area that makes the product.</summary>
    public string areaName { get; private set; } = "";

    /// <summary>Set by the order board, so that going to production marks the product there.</summary>
    public bool isOrderInterface { get; set; }

    public int curType { get; private set; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static ExcelDataHelper Tables => ExcelDataHelper.Instance;

    public void SetData(string itemId)
    {
        curItemId = itemId;
        curType = Tables.Tables.Int(SheetNames.Material, itemId, "type");
        itemDetailsRt.SetActive(true);
        curNameTex.Text = Hub.GetLanguageMaterialsText(Tables.GetValue("MaterialFacade", itemId, "string"));
        if (curType == ProductType)
            ShowProduct(itemId);
        else
            ShowMaterial(itemId);
        curIco.Sprite = Hub.GetCurSprite(Tables.GetValue("MaterialFacade", itemId, "icon_normal"));
    }

    public void ShadeHidle()
    {
        itemDetailsRt.SetActive(false);
        foreach (var page in typePage)
            page.SetActive(false);
    }

    /// <summary>The power of the area's facility with this id; 1 when there is none.</summary>
    public int EstimateFacilityIsUnlock(int itemId, int areaId, string area) =>
        ProductionInterface.FacilitiesOf(area, areaId).FirstOrDefault(record => record.facilitiesId == itemId)?.productPower ?? 1;

    protected override void OnStart()
    {
        productiveBut.Clicked += GoTo;
        buildingBut.Clicked += GoTo;
        if (marketBut != null)
            marketBut.Clicked += GoToMarket;
    }

    private void ShowProduct(string itemId)
    {
        typePage[0].SetActive(true);
        var recipe = Tables.GetRow(SheetNames.SceneProductRecipe, "product", itemId);
        var materials = recipe?.List("need_material_list") ?? [];
        var usesCash = materials is [] or ["0"];
        renderType[0].SetActive(usesCash);
        renderType[1].SetActive(!usesCash);
        if (usesCash)
            renderType[0].Children[1].Require<Label>().Text = recipe is null ? "" : $"{ProductionFormulas.CashPrice(recipe)}";
        else
            ShowMaterials(materials, recipe?.List("need_count_list") ?? []);

        repertoryValText.Text = Hub.GetMaterialSum(itemId);
        areaName = Tables.GetValue(SheetNames.SceneArea, recipe?.Text("area"), "area_id");
        var power = EstimateFacilityIsUnlock(recipe?.Int("area_item") ?? 0, recipe?.Int("area") ?? 0, areaName);
        speedValText.Text = $"{(power == 0 ? 0 : ProductionFormulas.WholeSecondsOf(recipe?.Int("need_power") ?? 0, power))}s";
    }

    private void ShowMaterials(string[] materials, string[] counts)
    {
        var row = renderType[1];
        for (var n = 0; n < materials.Length && n < row.Children.Count; n++)
        {
            var slot = row.Children[n];
            slot.SetActive(true);
            slot.Children[0].Require<Image>().Sprite =
                Hub.GetCurSprite(Tables.GetValue("MaterialFacade", materials[n], "icon_normal"));
            slot.Children[1].Require<Label>().Text = "×" + counts.ElementAtOrDefault(n);
        }

        // Slots after the last material are hidden, so that a product with fewer shows none of the previous one's.
        for (var n = materials.Length; n < row.Children.Count; n++)
            row.Children[n].SetActive(false);
    }

    private void ShowMaterial(string itemId)
    {
        typePage[1].SetActive(true);
        describeTex.Text = Hub.GetLanguageMaterialsText(Tables.GetValue("MaterialFacade", itemId, "string"), "desc_");
    }

    /// <summary>The page that shows the panel gives way to the current map's material market.</summary>
    private void GoToMarket()
    {
        var host = Owner.Parent;
        if (host != null)
            host.Destroy();
        SpecialShopInterface.Open();
    }

    private void GoTo()
    {
        var host = Owner.Parent;
        if (curType == ProductType)
        {
            Hub.CanvasRecover();
            if (isOrderInterface)
                (Hub.Production.OrderJump.isJumpTo, Hub.Production.OrderJump.productId) = (true, curItemId);
            Hub.PositionAreaGoto(areaName, AreaPageFeature.NoTaskFacility, 0.5f);
        }
        else
        {
            Hub.Seam<IOrderBoard>().OrderInterfaceInit(curItemId);
        }

        if (host != null)
            host.Destroy();
        if (TutorialManager.IsTutorial)
            Msg.TutorialCloseUI.Fire();
    }
}
