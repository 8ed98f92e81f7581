/*
 * Compares a material's stock with the need once, in Init, and offers the go-to button only when
 * it falls short. A press selects the production list for the material's recipe level, then hides
 * the jump panel.
 */
namespace Bathhouse.Game.Economy;

/// <summary>One material of the jump panel: its stock against the need, and a way to the list that makes it.</summary>
public sealed class OrderJumpToPage : Behaviour
{
    public const string TemplateName = "orderJumpToPage";

    private const int BasicLevel = 1;
    private const int AdvancedLevel = 2;

    private ProductionInterface? productionInterface;

    public required Image ico { get; init; }

    public required Label countText { get; init; }

    public required Button goToButton { get; init; }

    public required SceneObject adequateIcoRt { get; init; }

    public string productId { get; private set; } = "";

    public int level { get; private set; }

    public void Init(Sprite? icon, string material, string curSum, string needSum, int recipeLevel, ProductionInterface? page)
    {
        (ico.Sprite, productId, level, productionInterface) = (icon, material, recipeLevel, page);
        // Equal amounts are enough: 3 of 5 shows the button, 5 of 5 the adequate icon.
        var isShort = curSum.ToInt() < needSum.ToInt();
        countText.Text = $"<color={(isShort ? "#c63954" : "#1de463")}>{curSum}</color>/{needSum}";
        goToButton.Owner.SetActive(isShort);
        adequateIcoRt.SetActive(!isShort);
        // Each short Init adds a handler, so call Init once per entry.
        if (isShort)
            goToButton.Clicked += GoTo;
    }

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    /// <summary>
    /// Removing a handler that was not added does nothing, so an entry with enough stock needs no
    /// check.
    /// </summary>
    protected override void OnDestroy() => goToButton.Clicked -= GoTo;

    private void GoTo()
    {
        if (productionInterface == null)
            return;

        // Level 1 selects item 0 and level 2 item 1; another level keeps the current list, yet the
        // panel still closes.
        if (level == BasicLevel)
            productionInterface.SetCurSelectItem(0);
        else if (level == AdvancedLevel)
            productionInterface.SetCurSelectItem(1);
        productionInterface.orderJumpToInformationPage.SetActive(false);
    }
}
