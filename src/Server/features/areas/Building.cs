using System.Diagnostics.CodeAnalysis;
using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>Building a locked area, and hurrying its construction.</summary>
public sealed class Building : Feature
{
    [Handles]
    private Reply Build(Player player, AreaBuildRequest request)
    {
        var areaId = request.Area;
        var map = player.Map;
        var hasNumbers = Tables.GetRow(SheetNames.SceneAreaNumber, areaId) is not null;
        Refusal.Unless(hasNumbers && IsOffered(map, Tables.GetRow(SheetNames.SceneArea, areaId)), Refusal.NotFound);
        Refusal.Unless(map.FindArea(areaId) is null);
        Refusal.Unless(map.Stars >= BuildFormulas.StarsNeeded(Tables, $"{areaId}"), Refusal.NoStars);

        var area = Get<AreaOpening>().Plan(areaId);
        var oxygen = Tables.Totals(View(player, area)).OxygenUse;
        Refusal.Unless(oxygen == 0 || oxygen <= Get<Prosperity>().FreeOxygen(player), Refusal.NoOxygen);
        map.Pay(PriceOf(player, areaId));
        foreach (var (material, count) in BuildFormulas.Materials(Tables, $"{areaId}"))
        {
            map.TakeStock(material, count);
            player.Push(Record.Stock(map, material));
        }

        var hasBuildManager = player.Managers.Contains(ManagerRows.Construction);
        area.BuildEnd = player.Now
            + BuildFormulas.Seconds(Tables, $"{areaId}", View(player, map), player.CardEffects(Tables), hasBuildManager);
        Get<AreaOpening>().Add(player, map, area);
        return Reply.With(Line.Area(player, area)).Then(Line.Cash(map));
    }

    /// <summary>The cash that building an area of the current map takes, with the player's cards.</summary>
    internal int PriceOf(Player player, int areaId) =>
        BuildFormulas.Charged(BuildFormulas.Price(Tables, $"{areaId}", player.CardEffects(Tables), $"{player.MapId}"));

    [Handles(Once = true)]
    private Reply SpeedUp(Player player, BuildHurryRequest request)
    {
        var area = AreaOnMap(player, request.Area);
        Refusal.Unless(!area.IsBuilt(player.Now));
        if (request.By == BuildHurry.Advert)
        {
            var freeAdvert = HurryByAdvert(player, area);
            return DailyLimits.WithDay(Reply.With(Line.Area(player, area)), player, freeAdvert);
        }

        // The client's clock rounds up, and the price must never be above the one that it showed.
        var secondsLeft = Math.Max(1, area.BuildEnd - player.Now - 1);
        player.PayDiamonds(Prices.OfFinishingBuild(Tables, secondsLeft));
        area.BuildEnd = player.Now;
        return Reply.With(Line.Area(player, area)).Then(Line.Diamonds(player));
    }

    /// <summary>
    /// Takes the advert's minutes off a build, within the day's limit, for one reported video of its reason or one of the
    /// advertising manager's free adverts.
    /// </summary>
    /// <returns>Whether one of the manager's free adverts paid.</returns>
    internal bool HurryByAdvert(Player player, AreaState area)
    {
        var freeAdvert = Get<DailyLimits>().TakeVideoOrFreeAdvert(player, AdEventId.Quick_build);
        Get<DailyLimits>().Pay(player, LimitRows.HurriedBuilds);
        area.BuildEnd -= Prices.BuildSecondsPerAdvert(Tables);
        return freeAdvert;
    }

    /// <summary>Makes an area, given by id or name, stand at once and for nothing.</summary>
    [Cheat("Build")]
    private Reply BuildFree(Player player, string idOrName)
    {
        var map = player.Map;
        var areaId = OfferedArea(map, idOrName);
        if (map.FindArea(areaId) is not { } area)
            Get<AreaOpening>().Add(player, map, area = Get<AreaOpening>().Plan(areaId));

        area.BuildEnd = 0;
        return Reply.With(Line.Area(player, area)).Then(Line.Cash(map));
    }

    /// <summary>
    /// Takes an area, given by id or name, off the map as if it had never been built, and leaves the stars as they are. The
    /// game learns of it at its next start.
    /// </summary>
    [Cheat("Unbuild")]
    private Reply Unbuild(Player player, string idOrName)
    {
        var map = player.Map;
        var area = map.FindArea(OfferedArea(map, idOrName));
        Refusal.Unless(area is not null, Refusal.NotFound);
        map.Areas.Remove(area);
        return Reply.With(Line.Cash(map));
    }

    [Cheat("SetStars")]
    private static Reply SetStars(Player player, int stars)
    {
        Refusal.Unless(stars <= MapFormulas.StarsPerMap);
        player.Map.Stars = stars;
        return Reply.With(Line.Cash(player.Map));
    }

    private int OfferedArea(MapState map, string idOrName)
    {
        var row = Tables.GetRow(SheetNames.SceneArea, idOrName)
            ?? Tables.GetRow(SheetNames.SceneArea, ["scene_id", $"{map.Id}", "area_id", idOrName]);
        Refusal.Unless(IsOffered(map, row), Refusal.NotFound);
        return Cells.Int(row.id);
    }

    private static bool IsOffered(MapState map, [NotNullWhen(true)] RowData? area) =>
        area is not null && area.Int("scene_id") == map.Id && area.Int("area_type") != 0;
}
