/*
 * One template serves two kinds of row, and the Init overload picks which. With a facility alone
 * it fills the facility half; with a recipe as well it hides that half and fills the product half
 * from the material tables.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>A row of the product list: the facility itself, or one thing that it makes.</summary>
public sealed class ProductItemInformation : Behaviour
{
    public const string TemplateName = "ProductItemInformation";

    public required SceneObject facilityInformationRt { get; init; }

    public required Image facilityIco { get; init; }

    public required Label facilityName { get; init; }

    public required Label levelTex { get; init; }

    public required Label generateForceTex { get; init; }

    public required SceneObject productItemPageRt { get; init; }

    public required Image productIco { get; init; }

    public required Label productName { get; init; }

    public required Label productOutPutTex { get; init; }

    public required Label productionSpeedTex { get; init; }

    public required Label priceTex { get; init; }

    public void Init(GoodsUpAttribute facility)
    {
        // This overload switches neither half, so the facility half shows only if the template has
        // it active.
        facilityIco.Sprite = ServiceUpManage.Instance.GetCurSprite(facility.goodsIconName + "03");
        (facilityName.Text, levelTex.Text) = (facility.goodsName, $"LV.{facility.level}");
        generateForceTex.Text = $"{facility.productPower}/s";
    }

    /// <summary>
    /// The recipe names its product by id, and that id looks up the icon, name and price. The
    /// facility supplies only its production power.
    /// </summary>
    public void Init(GoodsUpAttribute facility, RowData recipe)
    {
        var (tables, product) = (ExcelDataHelper.Instance, recipe.Text("product"));
        facilityInformationRt.SetActive(false);
        productItemPageRt.SetActive(true);
        productIco.Sprite = ServiceUpManage.Instance.GetCurSprite(tables.GetValue("MaterialFacade", product, "icon_normal"));
        productName.Text = LocalizationManager.Message(tables.GetValue("MaterialFacade", product, "string"));
        productOutPutTex.Text = recipe.Text("count");
        // Time for one run of the recipe: a need_power of 30 at a productPower of 4 per second
        // gives 7.5 seconds. The facility's productPower must be above zero.
        productionSpeedTex.Text =
            AreaFigures.TwoDigitText(recipe.Float("need_power") / facility.productPower) + LocalizationManager.Text("secondTex");
        priceTex.Text = "$" + tables.GetValue(SheetNames.Material, product, "price");
    }
}
