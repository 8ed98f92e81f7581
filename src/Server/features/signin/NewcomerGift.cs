using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>The newcomer's gift of cash and diamonds: on offer for a time from the account's start, taken once.</summary>
public sealed class NewcomerGift : Feature
{
    private const int Cash = 3000;
    private const int Diamonds = 30;

    /// <summary>An account from before the gift existed is offered it from its next login.</summary>
    public override void OnLogin(Player player) => player.Values.TryAdd(PlayerValueKey.NewcomerOfferStart, player.Now);

    /// <summary>An account that is moved past the first hour has had its gift.</summary>
    public override void OnEvent(Player player, GameEvent happened)
    {
        if (happened is PresetApplied)
            player.Values[PlayerValueKey.NewcomerOfferTaken] = 1;
    }

    [Handles]
    private Reply Gift(Player player, NewcomerGiftRequest request)
    {
        var step = request.Step;
        var start = player.Values.GetValueOrDefault(PlayerValueKey.NewcomerOfferStart, player.Now);
        Refusal.Unless(player.Values.GetValueOrDefault(PlayerValueKey.NewcomerOfferTaken) == 0, Refusal.Repeated);
        if (step == NewcomerGiftStep.Show)
            return Reply.With(
                new Line(SocketMessage.Net_S_NewComerGiftBagShow, new NewcomerGiftLine(Cash, start, Diamonds).Fields()));

        Refusal.Unless(player.Now < SignInFormulas.NewcomerOfferEnd(Tables, start), Refusal.NotAllowed);
        var freeAdvert = Get<DailyLimits>().PayForVideoOrFreeAdvert(player, LimitRows.NewcomerGifts);
        player.Values[PlayerValueKey.NewcomerOfferTaken] = 1;
        var cash = Record.Cash(player.Map, player.Map.Earn(Cash));
        var diamonds = Record.Diamonds(player, player.EarnDiamonds(Diamonds));
        var taken = Reply.Records(cash, diamonds)
            .Then(new Line(SocketMessage.Net_S_NewComerGiftBag, new NewcomerGiftTakenLine().Fields()));
        return DailyLimits.WithDay(taken, player, freeAdvert);
    }
}
