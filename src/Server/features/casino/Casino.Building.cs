using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

// The casino's rooms that do not stand from the start: built with the casino's cash, by the same price and time as any
// area's, and hurried with diamonds or an advert.
public sealed partial class Casino
{
    [Handles]
    private Reply Build(Player player, ActivityBuildRequest request)
    {
        var (activity, areaId) = (request.Activity, request.Area);
        var casino = CasinoOf(player, OpenWindow(player, activity));
        var row = Tables.GetRow(SheetNames.SceneArea, areaId);
        Refusal.Unless(
            row?.Int("scene_id") == casino.Map.Id && Tables.GetRow(SheetNames.SceneAreaNumber, areaId) is not null,
            Refusal.NotFound);
        Refusal.Unless(casino.Map.FindArea(areaId) is null);

        var cards = player.CardEffects(Tables);
        casino.Map.Pay(BuildFormulas.Charged(BuildFormulas.Price(Tables, $"{areaId}", cards, $"{casino.Map.Id}")));
        var area = Get<AreaOpening>().Plan(areaId);
        var hasBuildManager = player.Managers.Contains(ManagerRows.Construction);
        area.BuildEnd = player.Now + BuildFormulas.Seconds(Tables, $"{areaId}", View(player, casino.Map), cards, hasBuildManager);
        casino.Map.Areas.Add(area);
        return Reply.With(AreaLine(player, area)).Then(CashLine(casino));
    }

    [Handles(Once = true)]
    private Reply SpeedUp(Player player, ActivityHurryRequest request)
    {
        var (activity, areaId) = (request.Activity, request.Area);
        var casino = CasinoOf(player, OpenWindow(player, activity));
        var area = casino.Map.FindArea(areaId) ?? throw new Refusal(Refusal.NotFound);
        Refusal.Unless(!area.IsBuilt(player.Now));
        if (request.By == BuildHurry.Advert)
        {
            var freeAdvert = Get<Building>().HurryByAdvert(player, area);
            return DailyLimits.WithDay(Reply.With(AreaLine(player, area)), player, freeAdvert);
        }

        // As on an ordinary map: the price is never above the one that the client's rounded-up clock showed.
        player.PayDiamonds(Prices.OfFinishingBuild(Tables, Math.Max(1, area.BuildEnd - player.Now - 1)));
        area.BuildEnd = player.Now;
        return Reply.With(AreaLine(player, area)).Then(Line.Diamonds(player));
    }

    private static Line AreaLine(Player player, AreaState area) =>
        new(SocketMessage.Net_activityRegionData, new AreaLine(Shape.Area(area, player.Now), Shape.Levels(area)).Fields());
}
