using Bathhouse.Game.Core;
using Bathhouse.Rules.Protocol;
using Bathhouse.Rules.Tables;
using Manager;

namespace Bathhouse.Dev.Play;

/// <summary>The keys that read the player's state, in the game and on the server.</summary>
internal static class GameReadings
{
    private static GlobalDataManater Player => GlobalDataManater.Instance;

    private static MapData Map => Player.GetCurMapData();

    /// <summary>Whole seconds of play since the run began, on the run's clock.</summary>
    [Reading("played")]
    private static int Played(Playthrough game) => (int)(game.Now - game.Options.StartTime).TotalSeconds;

    [Reading("cash")]
    private static long Cash(Playthrough game) => (long)Map.Cash.Value;

    [Reading("diamonds")]
    private static int Diamonds(Playthrough game) => Wallet.Instance.Diamonds.Value;

    [Reading("stars")]
    private static int Stars(Playthrough game) => Map.StarNum;

    [Reading("server-cash")]
    private static int ServerCash(Playthrough game) => game.Session.Link.Player?.Map.Cash ?? 0;

    [Reading("server-diamonds")]
    private static int ServerDiamonds(Playthrough game) => game.Session.Link.Player?.Diamonds ?? 0;

    /// <summary>The shares that reached the server today.</summary>
    [Reading("server-shares")]
    private static int ServerShares(Playthrough game) => game.Session.Link.Player?.Day[DayKey.Shares] ?? 0;

    /// <summary>The dishes on the server that the current map's kitchens are making or that wait for a free place.</summary>
    [Reading("server-dishes")]
    private static int ServerDishes(Playthrough game) =>
        game.Session.Link.Player?.Map.Areas.Sum(area => area.Production.Count + area.WaitingRecipes.Count) ?? 0;

    /// <summary>Whole seconds left of the current map's double income.</summary>
    [Reading("double-income")]
    private static int DoubleIncome(Playthrough game) => (int)Map.ADDoubleBuffData.Seconds;

    /// <summary>The advertising manager's free adverts left today, as the game counts them.</summary>
    [Reading("free-adverts")]
    private static int FreeAdverts(Playthrough game) => TodayRecords.Instance.RemainFreeAdCount;

    /// <summary>The advertising manager's free adverts used today, as the server counts them.</summary>
    [Reading("server-free-adverts-used")]
    private static int ServerFreeAdvertsUsed(Playthrough game) => game.Session.Link.Player?.Day[DayKey.FreeAds] ?? 0;

    [Reading("gold")]
    private static int Gold(Playthrough game) => Wallet.Instance.Gold.Value;

    /// <summary>The current map's gold reserve.</summary>
    [Reading("reserve")]
    private static int Reserve(Playthrough game) => Map.ChestGold.Value;

    [Reading("server-gold")]
    private static int ServerGold(Playthrough game) => game.Session.Link.Player?.Gold ?? 0;

    [Reading("server-reserve")]
    private static int ServerReserve(Playthrough game) => game.Session.Link.Player?.Map.ChestGold ?? 0;

    /// <summary>The current map's goods, as "id:count" in order of id; what it holds none of is left out.</summary>
    [Reading("stock")]
    private static string Stock(Playthrough game) =>
        StockText(Map.MaterialDic.Keys.Select(id => (Cells.Int(id), Map.Stock(id))));

    [Reading("server-stock")]
    private static string ServerStock(Playthrough game) =>
        StockText(game.Session.Link.Player?.Map.Stock.Select(held => (held.Key, held.Value)) ?? []);

    [Reading("clock")]
    private static string GameClock(Playthrough game) => $"{Player.m_curHour:00}:{Player.m_curMinute:00}";

    /// <summary>How many areas are built.</summary>
    [Reading("areas")]
    private static int Areas(Playthrough game) => Map.RegionDatas.Count(area => area is { IsBuilded: true, IsBuilding: false });

    /// <summary>A cell of the game's tables, given as "sheet/id/column".</summary>
    [Reading("cell")]
    private static string Cell(Playthrough game, string place) =>
        place.Split('/') is [var sheet, var id, var column] ? ExcelDataHelper.Instance.GetValue(sheet, id, column) : "";

    [Reading("preference")]
    private static string Preference(Playthrough game, string key) => Preferences.GetString(key);

    private static string StockText(IEnumerable<(int Id, int Count)> stock) =>
        string.Join(' ', stock.Where(held => held.Count > 0).OrderBy(held => held.Id).Select(held => $"{held.Id}:{held.Count}"));
}
