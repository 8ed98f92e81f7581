/*
 * Writes the sheet rows that describe one map apart from its facilities. Add starts with the scene
 * and its numbers, goes on to the stars and mini-games, and then gives each area its text, a row
 * for its looks and pages, a row for its numbers and, if it has staff, a row for their pay. Area
 * rows are joined by area.Id and the map's own by map.Id. PageOf picks the pages for a kind of
 * area, and Curves supplies the prices and wages.
 */
using Bathhouse.Content.Pages.Events;
using Bathhouse.Game.Hub;

namespace Bathhouse.Content.Maps;

/// <summary>The rows of a map itself, of its stars and of its areas.</summary>
internal static class MapRows
{
    private const int SecondsPerDay = 720;

    /// <summary>The game divides an area's reckoned guests by this, besides the map's time limit.</summary>
    private const int ServiceDivisor = 5;

    /// <summary>Two shifts a day, by both of the game's wage formulas.</summary>
    private const int ShiftSeconds = 359;

    private const int MiniGames = 3;
    /// <summary>
    /// Written as the wage interval of areas without staff, in place of ShiftSeconds.
    /// </summary>
    private const int NoWages = -1;
    private const int RewardInDiamonds = 3;
    private const int PatienceSeconds = 40;
    private const int ServiceSeconds = 8;
    private const string ShiftStarts = "8_0|20_0";
    private const string PayDays = "0_30|6_30|12_30|18_30";

    public static void Add(ContentSet content, MapPlan map)
    {
        AddScene(content, map);
        // Index counts from 0, so the first star row has lv 0. On map 2 the rows get the ids 200,
        // 201 and so on, which stay apart from map 3's as long as a map has at most 100 stars.
        foreach (var (lv, star) in map.Stars.Index())
        {
            content.Sheet("SceneStar").Add(new
            {
                id = map.Id * 100 + lv,
                star_id = map.Id,
                lv,
                need_prosperity = star.Prosperity,
                truck = star.Trucks,
                reward_type = star.Diamonds > 0 ? RewardInDiamonds : 0,
                reward_value = star.Diamonds,
            });
        }

        // Map 2 gets the rows 201 to 203, all in group 2. AddNumbers writes the same map id as
        // game_group, which ties areas to these games.
        for (var gameid = 1; gameid <= MiniGames; gameid++)
            content.Sheet("GameGroup").Add(new { id = map.Id * 100 + gameid, group = map.Id, gameid });

        foreach (var area in map.Areas)
        {
            content.Message(AreaTexts.Key($"{map.Id}", area.Name), area.Title, area.Description);
            AddArea(content, map, area);
            AddNumbers(content, map, area);
            // Areas without staff get no row here, and AddNumbers gives them a staff_id of 0 to
            // match.
            if (area.Staff is { } staff)
                AddStaff(content, area, staff.Trade);
        }

        // Pages look numbered rooms up by the name that they share, too.
        foreach (var area in map.Areas.Where(area => area.Group != area.Name).DistinctBy(area => area.Group))
            content.Message(AreaTexts.Key($"{map.Id}", area.Group), area.GroupTitle, area.Description);
    }

    /// <summary>
    /// One key, such as map2, serves as the key of the map's text, as its name and as the name of
    /// its data.
    /// </summary>
    private static void AddScene(ContentSet content, MapPlan map)
    {
        content.Message($"map{map.Id}", map.Title, map.Description);
        content.Sheet("Scene").Add(new
        {
            id = map.Id,
            name = $"map{map.Id}",
            mapData = $"map{map.Id}",
            map_icon = MapIcons.Of(map),
            area_icon_Chinese = MapIcons.Of(map),
            scene_order = map.Order,
            star_id = map.Id,
            star_condition = map.StarsToOpen,
            gold_percent = 1000,
            car_num = "1_1",
            bus_time = EventTimes.BusSeconds,
            bus_num = EventTimes.BusTourists,
            bus_area_id = Game.Sim.Define.RegionNameStr.SponsorCar,
            traffic_type = 1,
        });
        // The row is given as pairs of name and value so that the numbers from EventTimes can be
        // spread into it. The time limit starts from 720 / 5 = 144 and is then divided by the
        // guests that a place takes in a day, so a change to any of the three alters it.
        content.Sheet("SceneNumber").Add([
            ("id", map.Id),
            ("star_id", map.Id),
            ("pre_scene_star", map.StarsToOpen),
            ("start_cash", map.StartCash),
            ("time_limit", SecondsPerDay / ServiceDivisor / Curves.GuestsPerPlaceAndDay),
            ("dayNum", 5),
            ("show_request ", 3),
            ("speed_up_reques", 2),
            ("offline_zuan_num", 10),
            ("produce_line", 3),
            ("proc_line_price", "20#40#80"),
            ("proc_time_price", 1),
            ("init_place_count", 3),
            .. EventTimes.SceneNumbers]);
    }

    private static void AddArea(ContentSet content, MapPlan map, Area area)
    {
        // Kinds that PageOf does not list, such as Helper, get 0 for the tab, the header and the
        // rows.
        var page = PageOf(area.Kind);
        // Where an area has no staff, the function's icon and text are left empty, but staff_icon
        // falls back to the area's own icon. A plot above ground level counts as floor 2. The one
        // tab number fills both showType and showCount.
        content.Sheet("SceneArea").Add(new
        {
            id = area.Id,
            scene_id = map.Id,
            area_id = area.Name,
            des = area.Title,
            area_type = area.Kind switch { AreaKind.Helper => 0, AreaKind.PrivateRoom => 2, AreaKind.MixedBath => 5, _ => 1 },
            showInUI = area.Kind != AreaKind.Helper,
            show_level = 0,
            showType = page.Tab,
            showCount = page.Tab,
            area_show = page.Header,
            area_upgrde_show = page.Rows,
            room_floor = area.Plot.Y > 0 ? 2 : 1,
            sex_type = area.Sex,
            icon = MapIcons.Of(area),
            icon_building = MapIcons.PictureOf(area),
            icon_function = area.Staff is null ? "" : MapIcons.Of(area.Staff.Trade),
            des_function_Chinese = area.Staff is null ? "" : $"可雇用{area.Staff.Trade.Title}",
            des_function_English = "",
            staff_type = area.Staff?.Trade.Kind,
            staff_icon = area.Staff is null ? MapIcons.Of(area) : MapIcons.Of(area.Staff.Trade),
            staff_check = 0,
            handle_time = ServiceSeconds,
            wait_time = PatienceSeconds,
            wait_per_num = area.QueueLength,
            earnTime = area.PaysByTheDay ? PayDays : "",
            payTime = area.Staff is null ? "" : ShiftStarts,
            openTime = "",
        });
    }

    private static void AddNumbers(ContentSet content, MapPlan map, Area area)
    {
        // These four kinds share the earning and offline types. Only Service and Entertainment
        // among them also get the map's mini-games; the two bath kinds are taken out again at
        // game_group.
        var isService = area.Kind is AreaKind.Service or AreaKind.Entertainment or AreaKind.PrivateRoom or AreaKind.MixedBath;
        // An area without an unlock gets 0 for its build time and stars. The starting vacancy is
        // one at most: 2 of 4 staff at the start leaves 1, and 4 of 4 leaves 0. Service kinds have
        // earn_type 2 even if they pay by the day, because that test comes first.
        content.Sheet("SceneAreaNumber").Add(new
        {
            id = area.Id,
            scene = map.Id,
            open_type = area.Unlock is not null,
            price = Curves.BuildPrice(area),
            build_time = area.Unlock?.Seconds ?? 0,
            limit_star = area.Unlock?.Stars ?? 0,
            need_material_list = "",
            need_count_list = "",
            consume = Curves.Oxygen(area),
            gambler_num = area.Admits,
            customer_num = area.Staff?.GuestsEach ?? 0,
            staff_id = area.Staff is null ? 0 : area.Id,
            staff_max = area.Staff?.Most ?? 0,
            start_staff = area.Staff?.AtStart ?? 0,
            start_vacancy = area.Staff is { } staff ? Math.Min(1, staff.Most - staff.AtStart) : 0,
            staff_expense_cd = area.Staff is null ? NoWages : ShiftSeconds,
            product_type = area.Produces,
            earn_type = isService ? 2 : area.PaysByTheDay ? 1 : 0,
            offlineType = isService ? 5 : 4,
            limit_type = PageOf(area.Kind).Tab,
            game_group = isService && area.Kind is not (AreaKind.PrivateRoom or AreaKind.MixedBath) ? map.Id : 0,
        });
    }

    /// <summary>
    /// The text is keyed by trade but the pay by area. Two areas with the same trade therefore send
    /// the same text key, while each has its own hiring price and wage.
    /// </summary>
    private static void AddStaff(ContentSet content, Area area, Trade trade)
    {
        content.Message(trade.Kind, trade.Title, trade.Title);
        content.Sheet("SceneAreaStaffSpecies").Add(
            new { id = area.Id, employ_price = Curves.HirePrice(area), settlement_price = Curves.Wage(area) });
    }

    /// <summary>The statistics tab that lists an area, and the header and the rows of figures on its own page.</summary>
    private static (int Tab, int Header, int Rows) PageOf(AreaKind kind) => kind switch
    {
        AreaKind.Service => (1, 1, 6),
        AreaKind.Entertainment => (2, 1, 6),
        AreaKind.PrivateRoom or AreaKind.MixedBath => (3, 1, 6),
        AreaKind.Show => (2, 2, 2),
        AreaKind.Parking => (1, 3, 3),
        AreaKind.Power => (4, 5, 5),
        _ => default,
    };
}
