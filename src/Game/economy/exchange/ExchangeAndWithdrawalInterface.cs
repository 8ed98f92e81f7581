using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Economy;

/// <summary>
/// The exchange page: the in-game offers of "Shop" (type 2), each changing diamonds into gold through the server, with
/// the gold flying in when the server has answered.
/// </summary>
public sealed class ExchangeAndWithdrawalInterface : Behaviour
{
    public const string TemplateName = "ExchangeAndWithdrawalInterface";
    public const string Sheet = "Shop";
    private const string InGame = "2";

    private readonly List<GoldExchangeItem> items = [];

    public required Button escButton { get; init; }

    public required Label golodValText { get; init; }

    public required Label diamonValText { get; init; }

    public required SceneObject contentTf { get; init; }

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GlobalDataManater State => GlobalDataManater.Instance;

    /// <summary>Opens the page over the one that leads to it.</summary>
    public static ExchangeAndWithdrawalInterface Open(SceneObject? over = null)
    {
        Hub.AudioPlay(isOpen: true);
        var page = Hub.Create<ExchangeAndWithdrawalInterface>(TemplateName, over);
        page.Innit();
        return page;
    }

    /// <summary>Makes a tile for every in-game offer, in the sheet's order.</summary>
    public void Innit()
    {
        foreach (var row in ExcelDataHelper.Instance.Tables.GetRowList(Sheet, "type", InGame))
        {
            var item = Hub.Create<GoldExchangeItem>(GoldExchangeItem.TemplateName, contentTf);
            item.DataInit(row.id, row.Int("num"), row.Int("price_Chinese"));
            item.buyOnClick = DiamondBuyOnClick;
            items.Add(item);
        }
    }

    protected override void OnStart() => escButton.Clicked += EscInterface;

    protected override void OnFrame()
    {
        golodValText.Text = $"{State.GoldNum:#,0}";
        diamonValText.Text = $"{State.DiamondNum:#,0}";
        foreach (var item in items)
            item.buyButton.Interactable = State.DiamondNum >= item.price;
    }

    private void DiamondBuyOnClick(GoldExchangeItem item)
    {
        Hub.AudioButtonPlay();
        SocketManager.Instance.Send(Request.Plain(SocketMessage.Net_Exchange, item.id), this, GoldArrived);
    }

    /// <summary>The server has changed the diamonds into gold: the gold flies in now, never before.</summary>
    private void GoldArrived() => Hub.GoldEffectInit(isReserveGold: false);

    private void EscInterface()
    {
        Hub.AudioPlay(isOpen: false);
        Owner.Destroy();
    }
}
