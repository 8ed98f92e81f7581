/*
 * Show hides the area page, brings up this window and fills it with one row for the facility and
 * one for each of its recipes; Close swaps the two back. Rows are kept between openings and
 * rebuilt only when the facility or its level differs.
 */
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>The window that lists what a facility makes. It takes the area page's place while it shows.</summary>
public sealed class ProductList : Behaviour
{
    /// <summary>
    /// The facility and level that the present rows were built for.
    /// </summary>
    private (int Id, int Level) listed;
    private SceneObject? covered;

    public required ScrollView List { get; init; }

    public required Button exitButton { get; init; }

    public required Button exitMaskButton { get; init; }

    public void Show(GoodsUpAttribute facility, SceneObject page)
    {
        covered = page;
        page.SetActive(false);
        Owner.SetActive(true);
        // Level is part of the key because production power feeds the rows' figures. The check
        // follows the page swap, so that kept rows still come into view.
        if (listed == (facility.facilitiesId, facility.level))
            return;

        listed = (facility.facilitiesId, facility.level);
        List.Content.Owner.DestroyChildren();
        AddRow().Init(facility);
        var recipes = ExcelDataHelper.Instance.GetRowList(SheetNames.SceneProductRecipe, "area_item", $"{facility.facilitiesId}");
        foreach (var recipe in recipes)
            AddRow().Init(facility, recipe);
    }

    protected override void OnStart()
    {
        exitButton.Clicked += Close;
        exitMaskButton.Clicked += Close;
    }

    private ProductItemInformation AddRow() =>
        ServiceUpManage.Instance.Create<ProductItemInformation>(ProductItemInformation.TemplateName, List.Content.Owner);

    private void Close()
    {
        Owner.SetActive(false);
        // Nothing is covered until Show has run.
        if (covered != null)
            covered.SetActive(true);
    }
}
