/*
 * Shows one card box with its price and lets the player buy it. SetViewInfo prices the box and
 * fills the labels from its "CardBoxFront" row; each frame then sets the buy button by whether the
 * price can be met. A purchase is handed to Hub.Cards, after which the panel destroys itself, or
 * waits for the advert callback when a video is needed.
 */
using Bathhouse.Game.Hub;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Game.Staff;

/// <summary>
/// What one card box holds, with the button that buys it; a purchase closes it, and the opening follows. The video box stays
/// while its video plays, and goes once it has been watched to the end; a video closed early leaves it open.
/// </summary>
public sealed class BoxParticulars : Behaviour
{
    public const string TemplateName = "BoxParticulars";

    /// <summary>
    /// Gives OnFrame a price to read before SetViewInfo has run.
    /// </summary>
    private BoxPrice price = new(0, 0);

    public required Button BackBtn { get; init; }

    public required Image BoxIcon { get; init; }

    public required Image cardIco { get; init; }

    public required Label nameTex { get; init; }

    public required Label CardTypeNum_1 { get; init; }

    public required Label CardTypeNum_2 { get; init; }

    public required Button BuyBtn { get; init; }

    public required Label MoneyNum { get; init; }

    public required SceneObject currency { get; init; }

    public required Image currencyIcon { get; init; }

    /// <summary>The box on show.</summary>
    public CardBoxKind Box => price.Box;

    private static ServiceUpManage Hub => ServiceUpManage.Instance;

    private static GameTables Tables => ExcelDataHelper.Instance.Tables;

    public void SetViewInfo(CardBoxKind box)
    {
        // Only the amount is fixed here; affordability and the free advert are worked out anew at
        // each reading.
        price = BoxPrice.Of(box);
        var row = $"{(int)box}";
        BoxIcon.Sprite = Hub.GetCurSprite(Tables.GetValue("CardBoxFront", row, "cardBox_icon"));
        var kind = Tables.Int("CardBoxFront", row, "pro_kain_id");
        // Without a sprite for this kind, the icon keeps its present picture.
        if (Hub.GetCurSprite($"card_box_kind_{kind}") is { } kindIcon)
            cardIco.Sprite = kindIcon;
        nameTex.Text = Tables.GetValue("CardBoxFront", row, "name_" + Hub.UseLanguage);
        CardTypeNum_1.Text = $"x{Tables.GetValue("CardBoxFront", row, "card_num")}";
        CardTypeNum_2.Text = Tables.GetValue("CardBoxFront", row, "box_probability");
        currency.SetActive(box != CardBoxKind.Video);
        // Sprite numbers run one behind the box's: box 3 uses card_box_price_2.
        currencyIcon.Sprite = Hub.GetCurSprite($"card_box_price_{(int)box - 1}");
        // A day with no video boxes left takes precedence over a free advert.
        MoneyNum.Text = box switch
        {
            CardBoxKind.Video when BoxPrice.VideoBoxesLeft == 0 => BoxPrice.NoneLeftToday,
            CardBoxKind.Video => price.IsFree ? "免费" : "看视频",
            _ => $"x{price.Amount}",
        };
        Refresh();
    }

    protected override void OnStart()
    {
        BackBtn.Clicked += Close;
        BuyBtn.Clicked += PurchaseBox;
    }

    /// <summary>
    /// Callbacks for other adverts are ignored. Hearing starts and stops with the panel's enabling.
    /// </summary>
    protected override void OnEnable() => Msg.AdDoneCallback.Hear(this, video =>
    {
        if (video == AdEventId.normalchest_click)
            Owner.Destroy();
    });

    protected override void OnDisable() => Msg.AdDoneCallback.StopHearing(this);

    protected override void OnFrame() => Refresh();

    private void Refresh() => BuyBtn.Interactable = price.IsAffordable;

    private void PurchaseBox()
    {
        // Checked again at the click, since the button only reflects the last refresh.
        if (!price.IsAffordable)
            return;

        Hub.AudioButtonPlay();
        Hub.Cards.BuyBox(price);
        if (!price.NeedsVideo)
            Owner.Destroy();
    }

    private void Close()
    {
        Hub.AudioButtonPlay();
        Owner.Destroy();
    }
}
