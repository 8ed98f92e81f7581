using Bathhouse.Rules.Formulas;

namespace Bathhouse.Server.Features;

/// <summary>The seven-day sign-in: one gift a day, from the row of sheet "Sign" after the days already taken.</summary>
public sealed class SignIn : Feature
{
    public const int Days = 7;

    [Handles]
    private Reply Take(Player player, SignInRequest request)
    {
        var way = request.Way;
        var taken = player.Values.GetValueOrDefault(PlayerValueKey.SignInDays);
        Refusal.Unless(player.Day[DayKey.SignedIn] == 0 && taken < Days, Refusal.Repeated);

        var (amount, inDiamonds) = SignInFormulas.DayReward(Tables, taken + 1) ?? throw new Refusal(Refusal.NotFound);
        if (way == SignInWay.Doubled)
            Get<DailyLimits>().PayForVideoOrFreeAdvert(player, LimitRows.DoubledSignIns);
        amount *= way == SignInWay.Doubled ? 2 : 1;
        player.Values[PlayerValueKey.SignInDays] = taken + 1;
        player.Day[DayKey.SignedIn] = 1;

        // The client counts the day itself when the sign-in line arrives, so the new count is not sent.
        var gain = inDiamonds
            ? Record.Diamonds(player, player.EarnDiamonds(amount))
            : Record.Cash(player.Map, player.Map.Earn(amount));
        return Reply.Records(gain)
            .Preceded(Line.Day(player))
            .Then(new Line(SocketMessage.Net_S_DailyLogIn, new SignedInLine().Fields()));
    }
}
