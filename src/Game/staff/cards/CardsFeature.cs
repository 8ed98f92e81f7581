using System.Text.Json.Nodes;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// How the server's word on staff cards reaches the player's records: the cards, their fragments and the card props. The
/// records change whether or not a card page is open, so that every page draws from them when it opens.
/// </summary>
public sealed class CardsFeature : HubFeature
{
    private const string CardKey = "i";

    public CardsFeature(ServiceUpManage hub) : base(hub) => OnButton("CardButton", OpenAlbum);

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
        var album = Album = Hub.OpenPage<CardAlbumPage>(CardAlbumPage.TemplateName, ServiceType.recommendPlate, () => Album = null);
        album.CreateCloseOnClick(() => Hub.CloseInterfaceAnimation());
        album.Build();
    }

    /// <summary>Opens a card's page over the album.</summary>
    public void OpenDetails(int card)
    {
        if (Details != null)
            Details.Owner.Destroy();
        Details = Hub.Create<CardDetailsPanel>(CardDetailsPanel.TemplateName, Album != null ? Album.Owner : null);
        Details.Init(card);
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
        Hub.UiMainInterface.CardRedIcoActive(CardStanding.All().Any(card => card.CanLevel || card.CanPromote));
    }

    public override void MapLoaded() => Refresh();

    public override void Started()
    {
        Msg.UpdateCardData.Hear(this, OnCard);
        Msg.UpdateCardTatolData.Hear(this, OnItems);
        Msg.UpdateSingleCardData.Hear(this, OnItem);
    }

    /// <summary>A card was activated, levelled or promoted: its record takes the place of the one with its id.</summary>
    private void OnCard(string json)
    {
        if (Json.Parse(json) is not JsonObject card)
            return;

        var records = Player.CardLvData ??= [];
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
        Player.CrutCardData = counts;
        foreach (var (item, count) in counts)
            Player.CardData[item] = count;
        Refresh();
    }

    private void OnItem(string unusedRequest, string item, string count)
    {
        Player.CardData[item] = count.ToInt();
        Refresh();
    }
}
