using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// The whole state at login (a002, which has no echo): 25 fields after the code. The client reads them one by one, in
/// order, and a field that cannot be read abandons what follows; so each field is read apart, when it is asked for.
/// </summary>
/// <param name="fields">The whole line: code and fields.</param>
public sealed class LoginLine(string[] fields)
{
    /// <summary>How many fields the line has, its code included.</summary>
    public const int FieldCount = 26;

    public const string EmptyObject = "{}";
    public const string EmptyList = "[]";

    private readonly LineFields fields = LineFields.WithoutEcho(fields);

    /// <summary>Whether every field is there.</summary>
    public bool IsWhole => fields.Has(FieldCount - 1);

    public int ServerTime => fields.Int((int)LoginField.ServerTime);

    public int CreatedAt => fields.Int((int)LoginField.CreatedAt);

    public string Guid => Text(LoginField.Guid);

    /// <summary>What the client is to log in with next time; empty after a login by token.</summary>
    public string Account => Text(LoginField.Account);

    public string Name => Text(LoginField.Name);

    public string PlayerId => Text(LoginField.PlayerId);

    public string MapId => Text(LoginField.MapId);

    public int Diamonds => fields.Int((int)LoginField.Diamonds);

    /// <summary>Where a field stands in the whole line, its code included.</summary>
    public static int PositionOf(LoginField field) => (int)field + 1;

    /// <summary>The JSON of a field, for the readers that take it as it is.</summary>
    public string Text(LoginField field) => fields.Text((int)field);

    /// <exception cref="InvalidDataException">The field is of another shape.</exception>
    public T Read<T>(LoginField field)
        where T : notnull => LineJson.Read<T>(Text(field));

    /// <summary>The fields after the code.</summary>
    public static string[] Fields(LoginState state) =>
    [
        LineText.Of(state.ServerTime), LineText.Unread, LineText.Of(state.CreatedAt),
        state.Guid, state.Account, state.Name, LineText.Of(state.PlayerId),
        LineText.Of(state.MapId), LineText.Of(state.Diamonds), LineText.Unread,
        LineJson.Write(state.Values),
        LineJson.Write(state.Maps),
        LineJson.Write(state.Day),
        LineJson.Write(state.Achievements),
        LineText.Unread,
        LineJson.Write(state.Gifts.ToDictionary(gift => gift.Key, object (gift) => gift.Value)),
        LineJson.Write(state.Cards.Items),
        LineJson.Write(state.Cards.Cards),
        LineJson.Write(state.Activity ?? []),
        LineJson.Write(state.Cards.Effects),
        LineJson.Write(state.Mail),
        LineJson.Write(state.Levels),
        LineJson.Write(state.Stock),
        LineJson.Write(state.Cards.Missions),
        LineJson.Write(state.Markets ?? []),
    ];
}

/// <summary>
/// The fields of the login line, by their position after the code (see <see cref="LoginLine.PositionOf"/>). Those marked
/// unread are sent as 0.
/// </summary>
public enum LoginField
{
    ServerTime,

    /// <summary>Unread.</summary>
    ServerStart,
    CreatedAt,
    Guid,
    Account,
    Name,
    PlayerId,
    MapId,
    Diamonds,

    /// <summary>Unread.</summary>
    Gold,
    PlayerValues,
    Maps,
    Day,
    Achievements,

    /// <summary>Unread.</summary>
    Exchanges,
    Gifts,
    CardFragments,
    Cards,
    Activity,
    CardEffects,
    Mail,
    Levels,
    Stock,
    Dispatches,
    Markets,
}

/// <summary>What the server sends at login, beside what it always sends empty.</summary>
/// <param name="Gifts">Gift records of any kind, by any names.</param>
/// <param name="Levels">The levels of every area of every map.</param>
/// <param name="Stock">The stock of every map.</param>
/// <param name="Cards">The staff cards, their items, effects and missions.</param>
/// <param name="Mail">The mailbox, in the order the mail was sent.</param>
/// <param name="Markets">The material market of each map that has one.</param>
/// <param name="Activity">The activity's map, alone, while the activity has a stage; otherwise none.</param>
public sealed record LoginState(
    int ServerTime, int CreatedAt, string Guid, string Account, string Name, int PlayerId, int MapId, int Diamonds,
    IReadOnlyDictionary<string, int> Values, IReadOnlyList<MapShape> Maps, DayShape Day, AchievementsShape Achievements,
    IReadOnlyDictionary<string, GiftShape> Gifts, IReadOnlyDictionary<int, LevelsShape> Levels,
    IReadOnlyDictionary<int, StockShape> Stock, CardsShape Cards, IReadOnlyList<MailShape> Mail,
    IReadOnlyList<MarketShape>? Markets = null, IReadOnlyList<MapShape>? Activity = null);

/// <summary>The staff cards at login.</summary>
/// <param name="Items">Fragments and card props by item id.</param>
/// <param name="Effects">The value of each active card effect, by its row of "SceneEffect".</param>
/// <param name="Missions">By place id.</param>
public sealed record CardsShape(
    IReadOnlyDictionary<string, int> Items, IReadOnlyList<CardShape> Cards, IReadOnlyDictionary<string, float> Effects,
    IReadOnlyDictionary<string, MissionShape> Missions);

/// <summary>The achievement groups finished, the achievements claimed, and the counts of every held map.</summary>
public sealed record AchievementsShape(
    [property: JsonPropertyName("G")] IReadOnlyList<int> FinishedGroups,
    [property: JsonPropertyName("R")] IReadOnlyList<int> Claimed,
    [property: JsonPropertyName("A")] IReadOnlyDictionary<int, AchievementCountsShape> Counts);

/// <summary>A map's stock by material.</summary>
public sealed record StockShape([property: JsonPropertyName("C")] IReadOnlyDictionary<int, int> Stock);
