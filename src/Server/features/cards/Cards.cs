using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>Activating, levelling and promoting staff cards with their fragments.</summary>
public sealed class Cards : Feature
{
    /// <summary>Raises a card by a level, or activates a card that has no record.</summary>
    [Handles]
    private Reply LevelUp(Player player, CardLevelUpRequest request)
    {
        var card = request.Card;
        Refusal.Unless(CardProgress.Exists(Tables, card), Refusal.NotFound);
        if (!player.Cards.TryGetValue(card, out var state))
            return Activate(player, card);

        Refusal.Unless(state.Level < CardProgress.MostLevel(Tables, card, state.Star));
        return Raise(player, card, CardProgress.LevelNeed(Tables, card, state.Level), () => state.Level++);
    }

    /// <summary>Promotes a card at the top of its star's levels; a card that has no record is activated.</summary>
    [Handles]
    private Reply Promote(Player player, CardPromotionRequest request)
    {
        var card = request.Card;
        Refusal.Unless(CardProgress.Exists(Tables, card), Refusal.NotFound);
        if (!player.Cards.TryGetValue(card, out var state))
            return Activate(player, card);

        Refusal.Unless(state.Level >= CardProgress.MostLevel(Tables, card, state.Star));
        return Raise(player, card, CardProgress.PromotionNeed(Tables, card, state.Star), () => state.Star++);
    }

    /// <summary>Activation costs what the first level-up does, which the album shows for a card without a record.</summary>
    private Reply Activate(Player player, int card) =>
        Raise(player, card, CardProgress.LevelNeed(Tables, card, 1), () => player.Cards[card] = new CardState());

    /// <summary>Takes the fragments and changes the card; tells of the fragments, the card and each changed effect.</summary>
    private Reply Raise(Player player, int card, int need, Action change)
    {
        Refusal.Unless(need != CardProgress.Never);
        var before = player.CardEffects(Tables);
        var item = CardProgress.FragmentItem(Tables, card);
        player.PayItem(item, need);
        change();

        var changed = player.CardEffects(Tables).Where(effect => before.GetValueOrDefault(effect.Key, float.NaN) != effect.Value);
        return Reply.With(Line.Card(card, player.Cards[card]))
            .Preceded(Line.CardItem(player, item))
            .Then(changed.Select(effect => Line.CardEffect(effect.Key, effect.Value)));
    }
}
