using System.Text.Json.Nodes;
using Bathhouse.Game.Boot.Net;
using Bathhouse.Game.Hub;
using Bathhouse.Game.Store;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Protocol;
using Tutorial;

namespace Bathhouse.Game.Staff;

/// <summary>
/// How the server's word on staff cards reaches the player's records: the cards, their fragments and the card props. The
/// records change whether or not a card page is open, so that every page draws from them when it opens.
/// </summary>
public sealed class CardsFeature : HubFeature, ICardShop
{
    private const string CardKey = "i";

    /// <summary>The values of the card hints' preferences: before and after their message was fired.</summary>
    private const string NotYetTold = "ss", Told = "CCool";

    private const string DispatchAtlas = "ui_dispatch";

    /// <summary>The fragments held when a box was bought whose opening has not come yet, or null.</summary>
    private Dictionary<string, int>? heldBeforeBox;

    /// <summary>The contents of the box that the purchase's answer brought, until its reply step opens it.</summary>
    private string? bought;

    public CardsFeature(ServiceUpManage hub) : base(hub)
    {
        OnButton("CardButton", OpenAlbum);
        OnButton("RapidChangeButton", () => OpenShop(ShopTab.Packs));
    }

    /// <summary>The open card shop, or null.</summary>
    public CardShopPage? Shop { get; private set; }

    /// <summary>The open album, or null.</summary>
    public CardAlbumPage? Album { get; private set; }

    /// <summary>The open card page, or null.</summary>
    public CardDetailsPanel? Details { get; private set; }

    /// <summary>Opens the album from the HUD.</summary>
    public void OpenAlbum()
    {
        if (Album != null)
            return;

        Hub.AudioPlay(isOpen: true);
        var album = Album = Hub.OpenPage<CardAlbumPage>(
            CardAlbumPage.TemplateName, ServiceType.recommendPlate, () => Album = null);
        album.CreateCloseOnClick(() => Hub.CloseInterfaceAnimation());
        album.Build();
        FireOnce(PreferenceKeys.OpenCardView, Msg.TutorialOpenCardPage);
    }

    /// <summary>
    /// Tells the card hints of a first visit: the preference remembers that it was told, so that it is told once.
    /// </summary>
    private static void FireOnce(string preference, Message message)
    {
        if (Preferences.GetString(preference, NotYetTold) != NotYetTold)
            return;

        Preferences.SetString(preference, Told);
        message.Fire();
    }

    /// <summary>The open special-card gallery, or null.</summary>
    public SpecialPersonnelPage? Gallery { get; private set; }

    /// <summary>Opens a card's page over the gallery or the album, whichever is on top.</summary>
    public void OpenDetails(int card)
    {
        if (Details != null)
            Details.Owner.Destroy();
        var over = Gallery != null ? Gallery.Owner : Album != null ? Album.Owner : null;
        Details = Hub.Create<CardDetailsPanel>(CardDetailsPanel.TemplateName, over);
        Details.Init(card);
    }

    /// <summary>Opens the special-card gallery over the album.</summary>
    public void OpenGallery()
    {
        Hub.AudioPlay(isOpen: true);
        if (Gallery == null)
            Gallery = Hub.Create<SpecialPersonnelPage>(SpecialPersonnelPage.TemplateName);
    }

    /// <summary>The open dispatch page, or null.</summary>
    public DispatchPage? Dispatch { get; private set; }

    /// <summary>A picture of the dispatch pages' atlas.</summary>
    public Sprite? DispatchSprite(string name) =>
        AssetManager.Instance.LoadAsset<SpriteAtlas>(GameConfigs.GetSpriteAtlasPath(DispatchAtlas))?.GetSprite(name);

    /// <summary>Opens dispatch over the album.</summary>
    public void OpenDispatch()
    {
        Hub.AudioPlay(isOpen: true);
        if (Dispatch == null)
            Dispatch = Hub.Create<DispatchPage>(DispatchPage.TemplateName);
    }

    /// <summary>The open choice of a mission's cards, or null.</summary>
    public DispatchSetup? Setup { get; private set; }

    /// <summary>Opens the choice of a mission to a place, for the cards of the sending house.</summary>
    public void OpenDispatchSetup(int place, int sender)
    {
        Hub.AudioPlay(isOpen: true);
        Setup = Hub.Create<DispatchSetup>(DispatchSetup.TemplateName);
        Setup.Init(place, sender);
    }

    /// <summary>Opens the shop over what is open, on the section of the tab: the card boxes from the album.</summary>
    public void OpenShop(ShopTab tab = ShopTab.CardBoxes)
    {
        if (tab == ShopTab.CardBoxes)
            FireOnce(PreferenceKeys.OpenCardShop, Msg.TutorialOpenCardShop);
        if (Shop == null)
            Shop = Hub.Create<CardShopPage>(CardShopPage.TemplateName);
        Shop.Init(tab);
    }

    public void CloseShop()
    {
        if (Shop != null)
            Shop.BackOnClick();
        Shop = null;
    }

    public void ShowBoxParticular(CardBoxKind box)
    {
        Hub.AudioPlay(isOpen: true);
        Hub.Create<BoxParticulars>(BoxParticulars.TemplateName).SetViewInfo(box);
    }

    /// <summary>
    /// Buys a box: a video box starts its video unless the advertising manager gives it, and is claimed once the video is
    /// over; the others are paid at once. The opening follows the server's answer, and until then no other box is bought.
    /// </summary>
    public void BuyBox(BoxPrice price)
    {
        if (heldBeforeBox is not null)
            return;

        if (price.NeedsVideo)
        {
            AdManager.Instance.AdButtonClick(AdEventId.normalchest_click);
            return;
        }

        var request = new CardBoxRequest(price.Box);
        heldBeforeBox = Fragments();
        // The video box reaches here only for one of the advertising manager's free adverts, which no video is reported for.
        if (price.Box == CardBoxKind.Video)
            Hub.SendReward(request, Hub, BoxBought, BoxRefused);
        else
            SocketManager.Instance.Send(request, Hub, BoxBought, BoxRefused);
    }

    public override bool TakeAdReward(AdEventId advert)
    {
        if (advert != AdEventId.normalchest_click || Shop == null)
            return false;

        heldBeforeBox = Fragments();
        Hub.SendReward(new CardBoxRequest(CardBoxKind.Video), Hub, BoxBought, BoxRefused,
            report: AdvertReport.Watched(AdEventId.normalchest_click));
        return true;
    }

    /// <summary>
    /// The purchase's answer: the price has been taken from the balances, the fragments added to the records, and the
    /// contents kept from the line that echoes the purchase; the box opens with them.
    /// </summary>
    private void BoxBought()
    {
        if (bought is { } contents)
            OpenBox(contents);
    }

    /// <summary>The server opened no box: nothing is to show, and the player learns why.</summary>
    private void BoxRefused(string unusedWord)
    {
        heldBeforeBox = null;
        Msg.Tips.Fire(BoxPrice.VideoBoxesLeft == 0 ? "今日的视频宝箱已领完，明天再来吧" : "宝箱没有打开，请稍后再试");
    }

    /// <summary>Shows what a card gained, over whatever is open.</summary>
    public void ShowRise(CardStanding before, CardStanding after)
    {
        if (after.Level == before.Level && after.Star == before.Star)
            return;

        Hub.Create<CardRiseView>(CardRiseView.TemplateName).Init(before, after);
    }

    /// <summary>Redraws what shows the records: the open album and card page, and the HUD's red dot.</summary>
    public void Refresh()
    {
        if (Album != null)
            Album.Refresh();
        if (Details != null)
            Details.Redraw();
        if (Dispatch != null)
            Dispatch.Refresh();
        if (Gallery != null)
            Gallery.Refresh();
        Hub.UiMainInterface.CardRedIcoActive(CardStanding.All().Any(card => card.CanLevel || card.CanPromote));
    }

    public override void MapLoaded() => Refresh();

    /// <summary>
    /// The login after a reconnect brings the records afresh, with whatever a lost answer had changed. A box whose opening
    /// was lost opens with the fragments that the records gained since it was bought; one that the server never saw is sent
    /// again, and opens with its answer.
    /// </summary>
    public override void Reconnected()
    {
        Refresh();
        if (Album != null)
            Album.Reconnected();
        if (Details != null)
            Details.Reconnected();
        if (Dispatch != null)
            Dispatch.Reconnected();
        if (Setup != null)
            Setup.Reconnected();
        if (heldBeforeBox is not { } before)
            return;

        heldBeforeBox = null;
        var gained = new JsonObject();
        foreach (var (item, count) in Fragments().Where(held => held.Value > before.GetValueOrDefault(held.Key)))
            gained[item] = count - before.GetValueOrDefault(item);
        if (gained.Count > 0)
            OpenBox(gained.ToJsonString());
    }

    public override void Started()
    {
        Link.Lines.On(SocketMessage.Net_updateCardData, this, line => OnCard(line.Fields[2]));
        Link.Lines.On(SocketMessage.Net_updateCardTatolData, this, line => OnItems(line.Fields[2]));
        Link.Lines.On(SocketMessage.Net_updateSingleCardData, this, line => OnItem(line.Fields[2], line.Fields[3]));
        Link.Lines.On(SocketMessage.Net_updateOpenData, this, OnContents);
        Msg.BuildRegion.Hear(this, (_, _, _) => OfferHints());
    }

    /// <summary>A card was activated, levelled or promoted: its record takes the place of the one with its id.</summary>
    private void OnCard(string json)
    {
        if (Json.Parse(json) is not JsonObject card)
            return;

        var records = CardRecords.Instance.Cards ??= [];
        var id = card.Text(CardKey);
        var index = records.ToList().FindIndex(held => held.Text(CardKey) == id);
        if (index >= 0)
            records[index] = card;
        else
            records.Add(card);
        Refresh();
    }

    /// <summary>A box was opened: the items named are new, and their counts are these.</summary>
    private void OnItems(string json)
    {
        var counts = Json.Parse(json).Counts();
        CardRecords.Instance.NewItems = counts;
        foreach (var (item, count) in counts)
            CardRecords.Instance.SetCount(item, count);
        Refresh();
    }

    /// <summary>
    /// The card hints start once, with the first area that opens on the first map after the guided start: by then the
    /// player has staff whose cards they can collect.
    /// </summary>
    private static void OfferHints()
    {
        if (TutorialManager.IsTutorial || Player.m_mapId != GlobalDataManater.FirstMapId
            || !PreferenceKeys.MarkOnce(PreferenceKeys.CardTutorial))
            return;

        Msg.TutorialStartCard.Fire();
    }

    /// <summary>
    /// A box's contents: those that answer a purchase wait for its reply step; those that come with another reward, such as
    /// the casino's chests, open at once.
    /// </summary>
    private void OnContents(ServerLine line)
    {
        var contents = line.Fields[2];
        if (line.Echo == SocketMessage.Net_buyCardBox)
            bought = contents;
        else
            OpenBox(contents);
    }

    private void OpenBox(string contents)
    {
        bought = null;
        heldBeforeBox = null;
        AudioMannager.Instance.PlaySound("uiCardbox_open");
        Hub.Create<GetCardPage>(GetCardPage.TemplateName).DoGetCardAnim(contents);
    }

    /// <summary>The fragments held, by item; the card props are no fragments.</summary>
    private static Dictionary<string, int> Fragments() =>
        CardRecords.Instance.Items.Where(item => item.Key != $"{CardProgress.CardProp}").ToDictionary();

    private void OnItem(string item, string count)
    {
        CardRecords.Instance.SetCount(item, count.ToInt());
        Refresh();
    }
}
