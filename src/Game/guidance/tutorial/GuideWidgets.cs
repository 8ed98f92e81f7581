using System.Runtime.CompilerServices;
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
    private static readonly int[] BetCellIds = [RouletteBets.Red, SecondSix, BetNumber + RouletteBets.NumberOffset];

    /// <summary>The number that the try-out's last bet goes on.</summary>
    private const int BetNumber = 12;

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
        AreaPage is { IsDestroyed: false } page && page.productionInterface is { IsDestroyed: false } production
            ? production
            : null;

    private static OrderInterface? OrderPage => PageOf<OrderInterface>();

    private static PromptDialogBox? Prompt => FirstChildWith<PromptDialogBox>(Hud != null ? Hud.Owner : null);

    private static RouletteController? Roulette => PageOf<RouletteController>();

    public static SceneObject? BuildButton => Part(PageOf<BuildingAreaPage>(), page => page.Order.Button.Owner);

    public static SceneObject? LevelUpButton => Part(AreaPage, page => page.Card.levelUpButton.Owner);

    public static SceneObject? StaffTab => Part(AreaPage, page => page.Tabs[(int)AreaTab.Staff].Owner);

    /// <summary>The hire button of the first free post on the staff tab, which an area with no free post lacks.</summary>
    public static SceneObject? FreePostHireButton => AreaPage is { IsDestroyed: false } page
        ? page.Owner.GetAllInChildren<EmployeeItem>().Select(post => post.employButton.Owner)
            .FirstOrDefault(button => button.ActiveSelf)
        : null;

    /// <summary>The area page's close button, while it shows.</summary>
    public static SceneObject? AreaPageClose =>
        AreaPage is { IsDestroyed: false } page && page.nextButton.Owner.IsActive ? page.nextButton.Owner : null;

    /// <summary>The list of the basic recipes on the production tab.</summary>
    public static SceneObject? RecipeList => Part(Production, page => page.contentRt[0]);

    /// <summary>The machine with its line, where recipes are dropped.</summary>
    public static SceneObject? ProductionArea => Part(Production, page => page.productionAreaRt);

    /// <summary>Where the guide drags a recipe to, which the page keeps over the first free place.</summary>
    public static SceneObject? DropTarget =>
        Production is { IsDestroyed: false } page ? page.dropTargetRt.Owner : null;

    /// <summary>The tray of finished products.</summary>
    public static SceneObject? FinishedTray => Part(Production, page => page.completeRt);

    /// <summary>The goods that the chosen order asks for.</summary>
    public static SceneObject? OrderGoods => Part(OrderPage, page => page.itemsRt);

    public static SceneObject? SendButton => Part(OrderPage, page => page.sendButton.Owner);

    /// <summary>The way from a good's details on the order board to its production.</summary>
    public static SceneObject? ProduceForOrder => Part(OrderPage, page => page.informationDetails.productiveBut.Owner);

    public static SceneObject? TrucksButton => Part(Hud, hud => hud.trucksButton.Owner);

    public static SceneObject? CardButton => Part(Hud, hud => hud.cardButton.Owner);

    public static SceneObject? RouletteButton => Part(Hud, hud => hud.selectMapButton1.Owner);

    /// <summary>The first icon of the event bar.</summary>
    public static SceneObject? EventIcon =>
        Part(FirstChildWith<TriggerEvent>(Hud != null ? Hud.eventManagerTf : null), icon => icon.Owner);

    /// <summary>The right button of the event prompt that offers a choice.</summary>
    public static SceneObject? EventRightButton => Part(Prompt, prompt => prompt.rightButton.Owner);

    /// <summary>The claim of the dancers' show.</summary>
    public static SceneObject? DancerRewardButton => Part(Prompt, prompt => prompt.getButton.Owner);

    /// <summary>The album's way to the card shop.</summary>
    public static SceneObject? CardShopButton => Part(PageOf<CardAlbumPage>(), album => album.shopButton.Owner);

    /// <summary>The first card box's purchase in the shop.</summary>
    public static SceneObject? CardBoxBuyButton =>
        ItemOf<BuyBoxItem>(0) is { IsDestroyed: false } box ? box.buyButton.Owner : null;

    /// <summary>The n-th facility of the open area page.</summary>
    public static SceneObject? FacilitySlot(int index) =>
        ItemOf<GoodsAttribute>(index) is { IsDestroyed: false } slot ? slot.Owner : null;

    public static SceneObject? RouletteChip => Part(Roulette, table => table.Chips[TryOutChip].Owner);

    public static SceneObject? RouletteClose => Part(Roulette, table => table.CloseButton.Owner);

    public static int BetCellCount => BetCellIds.Length;

    /// <summary>The n-th bet field of the try-out.</summary>
    public static SceneObject? BetCell(int index) => Part(Roulette, table => table.CellOf(BetCellIds[index]).Owner);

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

    /// <summary>A part of a page or of the HUD, or none when that is not there.</summary>
    private static SceneObject? Part<T>(T? holder, Func<T, SceneObject> part, [CallerMemberName] string widget = "")
        where T : Behaviour => holder is { IsDestroyed: false } found ? part(found) : Missing(widget);

    private static SceneObject? Missing(string widget)
    {
        Log.Warning("could not find UI:" + widget);
        return null;
    }
}
