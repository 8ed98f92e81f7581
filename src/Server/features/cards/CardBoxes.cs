using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>The three card boxes: one for a video, one for card props, one for diamonds.</summary>
public sealed class CardBoxes : Feature
{
    [Handles(Once = true)]
    private Reply Buy(Player player, CardBoxRequest request)
    {
        var box = request.Box;
        Refusal.Unless(request.Payment == BoxPayment.Advert == (box == CardBoxKind.Video));
        var row = Tables.GetRow(SheetNames.CardBox, (int)box) ?? throw new Refusal(Refusal.NotFound);
        var price = Pay(player, box, row);
        var fragments = Open(player, row);
        var reply = Reply.With(Line.BoxOpened(fragments.ToDictionary(pair => $"{pair.Key}", pair => pair.Value)))
            .Preceded(Line.CardItems(player, fragments.Keys));
        return reply.Preceded(price);
    }

    /// <summary>Opens a box of this kind that was given, not bought: its fragments go to the player.</summary>
    /// <returns>Fragments by item; none when there is no such box.</returns>
    public SortedDictionary<int, int> OpenGiven(Player player, int kind) =>
        Tables.GetRow(SheetNames.CardBox, kind) is { } row ? Open(player, row) : [];

    private SortedDictionary<int, int> Open(Player player, RowData row)
    {
        var fragments = Draw(row);
        foreach (var (item, count) in fragments)
            player.AddItem(item, count);
        Announce(player, new BoxOpened());
        return fragments;
    }

    /// <summary>
    /// Takes the price: the video box needs a video or one of the advertising manager's free adverts of the day, and counts to
    /// a day's limit, which the day's counters show the client.
    /// </summary>
    /// <returns>The line of the balance that paid, or of the day's counters.</returns>
    private Line Pay(Player player, CardBoxKind box, RowData row)
    {
        switch (box)
        {
            case CardBoxKind.Video:
                Refusal.Unless(player.Day[DayKey.VideoBoxes] < Tables.Cost(LimitRows.VideoBoxes));
                Get<DailyLimits>().TakeVideoOrFreeAdvert(player, AdEventId.normalchest_click);
                player.Day[DayKey.VideoBoxes]++;
                return Line.Day(player);
            case CardBoxKind.CardProps:
                player.PayItem(CardProgress.CardProp, row.Int("gold"));
                return Line.CardItem(player, CardProgress.CardProp);
            default:
                player.PayDiamonds(row.Int("zuan"));
                return Line.Diamonds(player);
        }
    }

    /// <summary>
    /// Each draw picks a rarity by the box's odds, then one card of it alike that this box has not given yet, and gives its
    /// fragments; a rarity whose cards are all given is left out of the odds, so that the box holds as many cards as it says.
    /// </summary>
    /// <returns>Fragments by item, in the order of the items.</returns>
    private SortedDictionary<int, int> Draw(RowData box)
    {
        var (colors, weights) = (box.Ints("colors"), box.Ints("weights"));
        var left = Tables.Rows(SheetNames.Card).ToList();
        var fragments = new SortedDictionary<int, int>();
        for (var draw = 0; draw < box.Int("draws") && left.Count > 0; draw++)
        {
            for (var index = 0; index < colors.Length; index++)
            {
                if (!left.Any(card => card.Int("color") == colors[index]))
                    weights[index] = 0;
            }

            if (weights.Sum() == 0)
                break;

            var color = colors[Pick(weights)];
            var ofColor = left.Where(card => card.Int("color") == color).ToList();
            var card = ofColor[Random.Next(ofColor.Count)];
            left.Remove(card);
            fragments[card.Int("itemid")] = box.Int("fragments");
        }

        return fragments;
    }

    private int Pick(int[] weights)
    {
        var roll = Random.Next(Math.Max(1, weights.Sum()));
        var index = 0;
        while (index < weights.Length - 1 && roll >= weights[index])
            roll -= weights[index++];
        return index;
    }
}
