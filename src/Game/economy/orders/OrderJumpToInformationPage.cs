/*
 * Fills the panel with a product's icon and name and one OrderJumpToPage entry for each material
 * of its recipe. Init may run again for another product, since it destroys the old entries first.
 * Set productionInterface before calling it: each entry receives the reference at that moment and
 * uses it to switch lists and hide this panel.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>
/// On the production page, after an order led there: what an advanced product needs, and what of it is in stock.
/// </summary>
public sealed class OrderJumpToInformationPage : Behaviour
{
    public required Image ico { get; init; }

    public required Label productName { get; init; }

    public required SceneObject materialItemsRt { get; init; }

    public ProductionInterface? productionInterface { get; set; }

    public string productId { get; private set; } = "";

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    public void Init(string product)
    {
        var tables = ExcelDataHelper.Instance;
        productId = product;
        ico.Sprite = Hub.GetCurSprite(tables.GetValue("MaterialFacade", product, "icon_normal"));
        productName.Text = LocalizationManager.Message(tables.GetValue("MaterialFacade", product, "string"));
        var recipe = tables.GetRow(SheetNames.SceneProductRecipe, "product", product);
        materialItemsRt.DestroyChildren();
        var materials = recipe?.List("need_material_list") ?? [];
        var counts = recipe?.List("need_count_list") ?? [];
        // Zip stops at the shorter list, so three materials with two counts give two entries; a
        // product without a recipe gives none.
        foreach (var (material, need) in materials.Zip(counts))
        {
            var entry = Hub.Create<OrderJumpToPage>(OrderJumpToPage.TemplateName, materialItemsRt);
            // The level of the recipe that makes the material itself; 0 when there is none, for
            // which the entry's button selects no list.
            var level = tables.GetRow(SheetNames.SceneProductRecipe, "product", material)?.Int("level") ?? 0;
            entry.Init(Hub.GetCurSprite(tables.GetValue("MaterialFacade", material, "icon_normal")), material,
                Hub.GetMaterialSum(material), need, level, productionInterface);
        }
    }

    public void SetActive(bool isActive) => Owner.SetActive(isActive);
}
