using Bathhouse.Game.Economy;
using Bathhouse.Game.Hub;
using Bathhouse.Game.MiniGames;
using Bathhouse.Game.Staff;

namespace Tutorial;

/// <summary>
/// The controls that the guide points at, taken from the members of the pages that hold them: a page that is not open, or
/// a HUD that is not there, gives none.
/// </summary>
internal static class GuideWidgets
{
    /// <summary>The cell of the sixes from 7 to 12, the second of the sixes.</summary>
    private const int SecondSix = RouletteBets.FirstSix + 1;

    /// <summary>The bet fields of the roulette try-out, in the order in which the guide points at them.</summary>
    private static readonly int[] BetCellIds = [RouletteBets.Red, SecondSix, 12 + RouletteBets.NumberOffset];

    /// <summary>The chip that the try-out bets with: the second.</summary>
    private const int TryOutChip = 1;

    private static ServiceUpManage? Hub => ServiceUpManage.instance;

    private static SceneObject? HubObject => Scene.Find("Canvas/ServiceUpManage");

    private static UiMainInterface? Hud => Hub != null ? Hub.uiMainInterface : null;

    /// <summary>The parent of the open pages.</summary>
    public static SceneObject? Pages => HubObject != null ? HubObject.Find("FunctionInterface") : null;

    /// <summary>The open page of a kind: the first of the page parent's children that is one.</summary>
    public static T? PageOf<T>() where T : Behaviour => FirstChildWith<T>(Pages);

    public static GoodsProperty? AreaPage => PageOf<GoodsProperty>();

    private static ProductionInterface? Production =>
        AreaPage is { IsDestroyed: false } page && page.productionInterface is { IsDestroyed: false } production ? production : null;

    public static SceneObject? BuildButton => PageOf<BuildingAreaPage>() is { IsDestroyed: false } page
        ? page.Order.Button.Owner : Missing(nameof(BuildButton));

    public static SceneObject? LevelUpButton => AreaPage is { IsDestroyed: false } page
        ? page.Card.levelUpButton.Owner : Missing(nameof(LevelUpButton));

    public static SceneObject? StaffTab => AreaPage is { IsDestroyed: false } page
        ? page.Tabs[(int)AreaTab.Staff].Owner : Missing(nameof(StaffTab));

    /// <summary>The list of the basic recipes on the production tab.</summary>
    public static SceneObject? RecipeList => Production is { IsDestroyed: false } page ? page.contentRt[0] : Missing(nameof(RecipeList));

    /// <summary>The machine with its line, where recipes are dropped.</summary>
    public static SceneObject? ProductionArea => Production is { IsDestroyed: false } page ? page.productionAreaRt : Missing(nameof(ProductionArea));

    /// <summary>Where the guide drags a recipe to, which the page keeps over the first free place.</summary>
    public static SceneObject? DropTarget => Production is { IsDestroyed: false } page ? page.dropTargetRt.Owner : null;

    /// <summary>The tray of finished products.</summary>
    public static SceneObject? FinishedTray => Production is { IsDestroyed: false } page ? page.completeRt : Missing(nameof(FinishedTray));

    private static OrderInterface? OrderPage => PageOf<OrderInterface>();

    /// <summary>The goods that the chosen order asks for.</summary>
    public static SceneObject? OrderGoods => OrderPage is { IsDestroyed: false } page ? page.itemsRt : Missing(nameof(OrderGoods));

    public static SceneObject? SendButton => OrderPage is { IsDestroyed: false } page
        ? page.sendButton.Owner : Missing(nameof(SendButton));

    /// <summary>The way from a good's details on the order board to its production.</summary>
    public static SceneObject? ProduceForOrder => OrderPage is { IsDestroyed: false } page
        ? page.informationDetails.productiveBut.Owner : Missing(nameof(ProduceForOrder));

    public static SceneObject? TrucksButton => Hud != null ? Hud.trucksButton.Owner : Missing(nameof(TrucksButton));

    public static SceneObject? CardButton => Hud != null ? Hud.cardButton.Owner : Missing(nameof(CardButton));

    public static SceneObject? RouletteButton => Hud != null ? Hud.selectMapButton1.Owner : Missing(nameof(RouletteButton));

    /// <summary>The first icon of the event bar.</summary>
    public static SceneObject? EventIcon => FirstChildWith<TriggerEvent>(Hud != null ? Hud.eventManagerTf : null) is { IsDestroyed: false } icon
        ? icon.Owner : Missing(nameof(EventIcon));

    private static PromptDialogBox? Prompt => FirstChildWith<PromptDialogBox>(Hud != null ? Hud.Owner : null);

    /// <summary>The right button of the event prompt that offers a choice.</summary>
    public static SceneObject? EventRightButton => Prompt is { IsDestroyed: false } prompt ? prompt.rightButton.Owner : Missing(nameof(EventRightButton));

    /// <summary>The claim of the dancers' show.</summary>
    public static SceneObject? DancerRewardButton => Prompt is { IsDestroyed: false } prompt ? prompt.getButton.Owner : Missing(nameof(DancerRewardButton));

    /// <summary>The album's way to the card shop.</summary>
    public static SceneObject? CardShopButton => PageOf<CardAlbumPage>() is { IsDestroyed: false } album
        ? album.shopButton.Owner : Missing(nameof(CardShopButton));

    /// <summary>The first card box's purchase in the shop.</summary>
    public static SceneObject? CardBoxBuyButton => ItemOf<BuyBoxItem>(0) is { IsDestroyed: false } box ? box.buyButton.Owner : null;

    private static RouletteController? Roulette => PageOf<RouletteController>();

    public static SceneObject? RouletteChip => Roulette is { IsDestroyed: false } table
        ? table.Chips[TryOutChip].Owner : Missing(nameof(RouletteChip));

    public static SceneObject? RouletteClose => Roulette is { IsDestroyed: false } table
        ? table.CloseButton.Owner : Missing(nameof(RouletteClose));

    public static int BetCellCount => BetCellIds.Length;

    /// <summary>The n-th bet field of the try-out.</summary>
    public static SceneObject? BetCell(int index) => Roulette is { IsDestroyed: false } table
        ? table.CellOf(BetCellIds[index]).Owner : Missing(nameof(BetCell));

    /// <summary>The n-th facility of the open area page.</summary>
    public static SceneObject? FacilitySlot(int index) => ItemOf<GoodsAttribute>(index) is { IsDestroyed: false } slot ? slot.Owner : null;

    /// <summary>The n-th active behaviour of a kind on the open pages.</summary>
    private static T? ItemOf<T>(int index) where T : Behaviour
    {
        var pages = Pages;
        List<T> items = pages == null ? [] : pages.GetAllInChildren<T>();
        if (index < items.Count)
            return items[index];

        Log.Error("could not found Component:" + typeof(T).Name);
        return null;
    }

    private static T? FirstChildWith<T>(SceneObject? parent) where T : Behaviour
    {
        if (parent == null)
            return null;

        foreach (var child in parent.Children)
        {
            if (child.Get<T>() is { IsDestroyed: false } found)
                return found;
        }

        return null;
    }

    private static SceneObject? Missing(string widget)
    {
        Log.Warning("could not find UI:" + widget);
        return null;
    }
}
