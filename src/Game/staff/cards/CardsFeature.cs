using System.Text.Json.Nodes;
using Bathhouse.Game.Hub;

namespace Bathhouse.Game.Staff;

/// <summary>
/// How the server's word on staff cards reaches the player's records: the cards, their fragments and the card props. The
/// records change whether or not a card page is open, so that every page draws from them when it opens.
/// </summary>
public sealed class CardsFeature(ServiceUpManage hub) : HubFeature(hub)
{
    private const string CardKey = "i";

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
    }

    /// <summary>A box was opened: the items named are new, and their counts are these.</summary>
    private void OnItems(string json)
    {
        var counts = Json.Parse(json).Counts();
        Player.CrutCardData = counts;
        foreach (var (item, count) in counts)
            Player.CardData[item] = count;
    }

    private void OnItem(string unusedRequest, string item, string count) => Player.CardData[item] = count.ToInt();
}
