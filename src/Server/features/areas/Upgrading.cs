using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>Buying a facility and raising it, a level at a time.</summary>
public sealed class Upgrading : Feature
{
    /// <summary>What the facility's next level costs. Refuses when it is not the area's, or has no next level.</summary>
    public (int Amount, bool InDiamonds) PriceOf(Player player, AreaState area, int facilityId)
    {
        var level = area.Levels[IndexOf(area, facilityId)] + 1;
        return Prices.OfUpgrade(Tables, facilityId, level, View(player, area), View(player, player.Map))
            ?? throw new Refusal(Refusal.NotAllowed);
    }

    [Handles]
    private Reply Upgrade(Player player, UpgradeRequest request)
    {
        var (area, facilityId) = (AreaOnMap(player, request.Area), request.Facility);
        var map = player.Map;
        Refusal.Unless(area.IsBuilt(player.Now));
        var price = PriceOf(player, area, facilityId);
        if (price.InDiamonds)
            player.PayDiamonds(price.Amount);
        else
            map.Pay(price.Amount);

        var level = Raise(player, map, area, facilityId);

        Get<Prosperity>().RaiseStars(player, map);
        Announce(player, new FacilityUpgraded(area, facilityId, level));

        // The cash line follows a diamond price too: it carries the stars.
        var reply = Reply.With(Line.Facility(area, facilityId, level)).Then(Line.Cash(map));
        return price.InDiamonds ? reply.Then(Line.Diamonds(player)) : reply;
    }

    /// <summary>
    /// Raises the facility a level, and refuses a level that leaves the map short of oxygen, or shorter than it was.
    /// </summary>
    /// <returns>The new level.</returns>
    internal int Raise(Player player, MapState map, AreaState area, int facilityId)
    {
        var oxygenBefore = Get<Prosperity>().FreeOxygen(player, map);
        var level = ++area.Levels[IndexOf(area, facilityId)];
        Refusal.Unless(Get<Prosperity>().FreeOxygen(player, map) >= Math.Min(oxygenBefore, 0), Refusal.NoOxygen);
        return level;
    }

    /// <summary>The facility's place in the area's levels; refuses a facility of another area.</summary>
    internal int IndexOf(AreaState area, int facilityId) =>
        Tables.GetRow(SheetNames.SceneAreaFacility, facilityId) is { } row && row.Int("regionId") == area.Id
            ? row.Int("index")
            : throw new Refusal(Refusal.NotFound);
}
