using Bathhouse.Rules.Formulas;
using Bathhouse.Rules.Tables;

namespace Bathhouse.Server.Features;

/// <summary>
/// The casino activity, by the schedule of "ActivityCasino" on the player's server clock: its map is unlocked and entered only
/// while the activity is open, and only by a player whose map 2 has three stars; its facilities are bought and raised with the
/// casino's own cash, and earn by rounds (<see cref="CasinoFormulas"/>), which the client hears of while the player is in it;
/// its chests are claimed once each; the ranking and its prize mail are in Casino.Ranking.cs.
/// </summary>
public sealed partial class Casino : Feature
{
    private const int MapsNeeded = CasinoFormulas.MapsNeeded;
    private const int GateMap = CasinoFormulas.GateMap;
    private const int GateStars = CasinoFormulas.GateStars;
    private const string StartCashRow = "9507";
    private const int StartsLocked = 1;

    /// <summary>The players in the casino this run, who hear its income as it grows.</summary>
    private readonly HashSet<int> inside = [];

    private readonly HashSet<string> notices = [];
    private readonly HashSet<int> loggingIn = [];

    private long nextRound = long.MaxValue;

    private int RoundSeconds => CasinoFormulas.RoundSeconds(Tables);

    public override long NextTick => inside.Count == 0 ? long.MaxValue : nextRound;

    /// <summary>Counts each casino's income up to the present, and tells each player in one what it earned.</summary>
    public override void Tick(long now)
    {
        if (now < nextRound)
            return;

        nextRound = now + RoundSeconds;
        foreach (var id in inside.ToList())
        {
            Change(id, player =>
            {
                if (player.Casino is not { } casino || player.Now > casino.Ends)
                    inside.Remove(id);
                else if (Count(player) > 0 && !PushTo(id, IncomeLines(casino)))
                    inside.Remove(id);
            });
        }
    }

    public override void Settle(Player player)
    {
        if (player.Casino is not { } casino)
            return;

        if (Count(player) > 0)
            player.Push(IncomeLine(casino));
        if (player.Now > casino.Ends && !casino.PrizeSent)
            SendPrize(player, casino);
    }

    /// <summary>A player logging in finds himself where he was, in the casino too, while its activity still shows.</summary>
    public override void OnLogin(Player player) => loggingIn.Add(player.Id);

    /// <summary>A player who goes to an ordinary map has left the casino; one who logs in there is still in it.</summary>
    public override void OnMapEntered(Player player, Reply reply)
    {
        var isLogin = loggingIn.Remove(player.Id);
        if (isLogin && player.Casino is { IsInside: true } casino && player.Now <= casino.Ends)
        {
            HearIncome(player);
            return;
        }

        inside.Remove(player.Id);
        if (!isLogin && player.Casino is { } left)
            left.IsInside = false;
    }

    [Handles]
    private Reply Unlock(Player player, CasinoUnlockRequest request)
    {
        var activity = request.Activity;
        var window = OpenWindow(player, activity);
        Refusal.Unless(player.Maps.Count >= MapsNeeded && player.FindMap(GateMap)?.Stars >= GateStars, Refusal.NoStars);
        if (player.Casino?.Key != window.Key)
            player.Casino = Begin(player, window);

        return GoIn(player, player.Casino);
    }

    [Handles]
    private Reply Enter(Player player, CasinoEnterRequest request) =>
        GoIn(player, CasinoOf(player, OpenWindow(player, request.Activity)));

    /// <summary>Buys a facility of the casino (1), or raises it a level (2), with the casino's cash or with diamonds.</summary>
    [Handles]
    private Reply Upgrade(Player player, CasinoFacilityRequest request)
    {
        var (choice, activity, areaId, facilityId) = (request.Choice, request.Activity, request.Area, request.Facility);
        Refusal.Unless(choice is CasinoFacilityRequest.Buy or CasinoFacilityRequest.Raise, Refusal.Malformed);
        var casino = CasinoOf(player, OpenWindow(player, activity));
        var area = casino.Map.FindArea(areaId) ?? throw new Refusal(Refusal.NotFound);
        var index = Get<Upgrading>().IndexOf(area, facilityId);
        Refusal.Unless(choice == CasinoFacilityRequest.Buy == (area.Levels[index] <= 0));

        var price = Prices.OfUpgrade(Tables, facilityId, area.Levels[index] + 1, View(player, area), View(player, casino.Map))
            ?? throw new Refusal(Refusal.NotAllowed);
        if (price.InDiamonds)
            player.PayDiamonds(price.Amount);
        else
            casino.Map.Pay(price.Amount);

        var level = Get<Upgrading>().Raise(player, casino.Map, area, facilityId);
        Enrol(player);
        var reply = Reply.With(new Line(SocketMessage.Net_activityItemData, new ItemLine(area.Id, facilityId, level).Fields()))
            .Then(CashLine(casino));
        return price.InDiamonds ? reply.Then(Line.Diamonds(player)) : reply;
    }

    /// <summary>
    /// The map's clock tells of an area's income time and change of shift on the casino too; it earns by rounds alone and pays
    /// no staff, so both are only acknowledged.
    /// </summary>
    [Handles]
    private Reply AreaClock(Player player, ActivityClockIncomeRequest request) =>
        AreaClock(player, request.Activity, request.Area);

    [Handles]
    private Reply AreaClock(Player player, ActivityShiftPayRequest request) =>
        AreaClock(player, request.Activity, request.Area);

    private Reply AreaClock(Player player, int activity, int areaId)
    {
        var casino = CasinoOf(player, OpenWindow(player, activity));
        Refusal.Unless(casino.Map.FindArea(areaId) is not null, Refusal.NotFound);
        return Reply.Done();
    }

    /// <summary>Opens chest n (from 2; the first only starts the chain) once the income has reached it, once.</summary>
    [Handles]
    private Reply Claim(Player player, CasinoChestRequest request)
    {
        var (activity, chest) = (request.Activity, request.Chest);
        var casino = CasinoOf(player, OpenWindow(player, activity));
        var chests = Tables.GetRowList(
            SheetNames.ActivityCasinoTask,
            "group",
            Tables.GetValue(SheetNames.ActivityCasinoScene, $"{casino.Map.Id}", "act_proc"));
        Refusal.Unless(chest >= 2 && chest <= chests.Count, Refusal.NotFound);
        Refusal.Unless(!casino.ClaimedChests.Contains(chest), Refusal.Repeated);
        var row = chests[chest - 1];
        Refusal.Unless(casino.Earned >= row.Int("progress"));

        casino.ClaimedChests.Add(chest);
        casino.ClaimedChests.Sort();
        return Reply.With(new Line(SocketMessage.Net_activityGetReward, Line.Json(casino.ClaimedChests)))
            .Preceded(Pay(player, row));
    }

    /// <summary>
    /// The debug way into an activity: the player's clock moves on to the opening of row N, this year or the next.
    /// </summary>
    [Cheat("StartActivity")]
    private Reply StartActivity(Player player, int row)
    {
        var now = CasinoSchedule.TimeOf(player.Now);
        var current = CasinoSchedule.OfYear(Tables, now.Year).FirstOrDefault(window => window.Row == row);
        if (current.Row != row || current.StageAt(now) != CasinoStage.Open)
        {
            var next = CasinoSchedule.NextOpening(Tables, row, now) ?? throw new Refusal(Refusal.NotFound);
            player.ClockOffset += CasinoSchedule.SecondsOf(next.Open) - player.Now;
            player.ReadClock(Options.Time);
        }

        return Reply.With(Line.ServerTime(player));
    }

    /// <summary>The debug way to set the cash of the casino that the player last went to.</summary>
    [Cheat("SetCasinoCash")]
    private static Reply SetCasinoCash(Player player, int amount)
    {
        var casino = player.Casino ?? throw new Refusal(Refusal.NotFound);
        casino.Map.Cash = amount;
        return Reply.With(CashLine(casino));
    }

    /// <summary>
    /// The activity in the player's time, which must be the one asked for and open; otherwise the request is refused.
    /// </summary>
    private CasinoWindow OpenWindow(Player player, int activity) =>
        WindowAt(player) is { } window
            && window.Row == activity
            && window.StageAt(CasinoSchedule.TimeOf(player.Now)) == CasinoStage.Open
            ? window
            : throw new Refusal(Refusal.NotAllowed);

    private CasinoWindow? WindowAt(Player player) => CasinoSchedule.At(Tables, CasinoSchedule.TimeOf(player.Now), Notice);

    /// <summary>Tells of a row left out of the schedule, once a run.</summary>
    private void Notice(string skipped)
    {
        if (notices.Add(skipped))
            Options.OnNotice(skipped);
    }

    private static CasinoRecord CasinoOf(Player player, CasinoWindow window) =>
        player.Casino is { } casino && casino.Key == window.Key ? casino : throw new Refusal(Refusal.NotAllowed);

    private CasinoRecord Begin(Player player, CasinoWindow window)
    {
        var map = new MapState { Id = window.MapId, Cash = Tables.Cost(StartCashRow), LeftAt = player.Now };
        var rooms = Tables.GetRowList(SheetNames.SceneArea, "scene_id", $"{window.MapId}").Select(row => Cells.Int(row.id));
        foreach (var room in rooms.Where(room => Tables.Int(SheetNames.SceneAreaNumber, $"{room}", "open_type") != StartsLocked))
            map.Areas.Add(Get<AreaOpening>().Plan(room));

        return new CasinoRecord
        {
            Key = window.Key,
            Row = window.Row,
            Map = map,
            Opens = CasinoSchedule.SecondsOf(window.Open),
            Ends = CasinoSchedule.SecondsOf(window.End),
            RankingEnds = CasinoSchedule.SecondsOf(window.RankingEnd),
            UnlockedAt = player.Now,
            CountedTo = player.Now,
        };
    }

    /// <summary>The casino's map, whole: the client switches to it at once.</summary>
    private Reply GoIn(Player player, CasinoRecord casino)
    {
        (casino.EnteredAt, casino.IsInside) = (player.Now, true);
        Enrol(player);
        HearIncome(player);
        var map = new MapLine(Shape.Casino(casino, player.Now), Shape.LevelsByArea(casino.Map.Areas));
        return Reply.With(new Line(SocketMessage.Net_activitySceneData, map.Fields())).Preceded(Line.ServerTime(player));
    }

    private void HearIncome(Player player)
    {
        inside.Add(player.Id);
        nextRound = Math.Min(nextRound, Options.Time.GetUtcNow().ToUnixTimeSeconds() + RoundSeconds);
    }

    /// <summary>Counts the whole rounds since the last count, up to the activity's end, into its income and its cash.</summary>
    /// <returns>What the casino earned.</returns>
    private long Count(Player player)
    {
        var casino = player.Casino!;
        var rounds = (Math.Min(player.Now, casino.Ends) - casino.CountedTo) / RoundSeconds;
        if (rounds <= 0)
            return 0;

        var earned = rounds * RateOf(player, casino);
        casino.CountedTo += rounds * RoundSeconds;
        casino.Earned = (int)Math.Min(int.MaxValue, casino.Earned + earned);
        casino.Map.Earn(earned);
        Enrol(player);
        return earned;
    }

    private long RateOf(Player player, CasinoRecord casino) => CasinoFormulas.IncomePerRound(
        Tables, View(player, casino.Map), CasinoShop.IsVip(Tables, casino.Map.Id, player.Purchases));

    private static Line IncomeLine(CasinoRecord casino) =>
        new(SocketMessage.Net_activityIncome, new CasinoIncomeLine(casino.Row, casino.Earned).Fields());

    private static Line CashLine(CasinoRecord casino) =>
        new(SocketMessage.Net_activityUpdateMapValue, new MapValueLine(casino.Map.Id, casino.Map.Cash, 0).Fields());

    private static Line[] IncomeLines(CasinoRecord casino) => [IncomeLine(casino), CashLine(casino)];
}
