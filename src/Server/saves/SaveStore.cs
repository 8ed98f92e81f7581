using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Bathhouse.Server.Saves;

/// <summary>
/// The save: one SQLite row per account, holding its <see cref="Player"/> as JSON, and one per record that a feature keeps for
/// the whole server. One thread at a time.
/// </summary>
internal sealed class SaveStore : IDisposable
{
    public const string FileName = "save.db";

    /// <summary>Raise it when a release stores something that an older one would drop or misread.</summary>
    public const int SchemaVersion = 2;

    /// <summary>The first version, which had the accounts alone.</summary>
    private const int AccountsOnly = 1;

    private const string Schema = """
        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY,
            account_hash BLOB NOT NULL UNIQUE,
            token_hash BLOB UNIQUE,
            token_end INTEGER,
            state TEXT NOT NULL
        ) STRICT;
        """ + RecordsSchema;

    private const string RecordsSchema = """
        CREATE TABLE records (
            name TEXT PRIMARY KEY,
            state TEXT NOT NULL
        ) STRICT;
        """;

    private static readonly JsonSerializerOptions Format =
        new() { RespectNullableAnnotations = true, IgnoreReadOnlyProperties = true };

    private readonly FolderLock folderLock;
    private readonly SqliteConnection database = new();
    private readonly string path;
    private long version;

    /// <exception cref="StartupException">The folder is in use, or the save is damaged or too new.</exception>
    public SaveStore(string folder, bool flushToDisk)
    {
        path = Path.GetFullPath(Path.Join(folder, FileName));
        folderLock = new FolderLock(folder, "server");
        try
        {
            var isNew = !File.Exists(path) || IsBlankAfterChecking();
            Open(SqliteOpenMode.ReadWriteCreate);
            Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = {(flushToDisk ? "FULL" : "OFF")};");
            if (isNew)
                Execute($"BEGIN; {Schema} PRAGMA user_version = {SchemaVersion}; COMMIT;");
            else if (version == AccountsOnly)
                Execute($"BEGIN; {RecordsSchema} PRAGMA user_version = {SchemaVersion}; COMMIT;");
        }
        catch (Exception error) when (error is SqliteException or JsonException or InvalidDataException or StartupException)
        {
            Dispose();
            throw error as StartupException
                ?? new StartupException($"The save {path} is damaged or cannot be opened, and was left as it is.", error);
        }
    }

    public int NextId() => (int)Number("SELECT coalesce(max(id), 0) + 1 FROM accounts");

    public int? FindAccount(string account) =>
        (int?)(long?)Execute("SELECT id FROM accounts WHERE account_hash = $1", Secret.Hash(account));

    public int? FindToken(string token, DateTimeOffset now) =>
        (int?)(long?)Execute(
            "SELECT id FROM accounts WHERE token_hash = $1 AND token_end > $2", Secret.Hash(token), now.ToUnixTimeSeconds());

    /// <summary>Replaces the player's token.</summary>
    public void SetToken(int id, string token, DateTimeOffset end) =>
        Execute("UPDATE accounts SET token_hash = $1, token_end = $2 WHERE id = $3",
            Secret.Hash(token), end.ToUnixTimeSeconds(), id);

    public void Add(string account, Player player) =>
        Execute("INSERT INTO accounts (id, account_hash, state) VALUES ($1, $2, $3)",
            player.Id, Secret.Hash(account), Write(player));

    /// <summary>A fresh copy: nothing done to it counts until it is saved.</summary>
    public Player Load(int id) => Read((string?)Execute("SELECT state FROM accounts WHERE id = $1", id));

    /// <summary>Fresh copies of every account, by id.</summary>
    public List<Player> Everyone()
    {
        using var command = Command("SELECT state FROM accounts ORDER BY id");
        using var rows = command.ExecuteReader();
        var players = new List<Player>();
        while (rows.Read())
            players.Add(Read(rows.GetValue(0) as string));

        return players;
    }

    /// <summary>Commits before it returns.</summary>
    public void Save(Player player) =>
        Execute("UPDATE accounts SET state = $1 WHERE id = $2 AND state <> $1", Write(player), player.Id);

    /// <summary>A record of the whole server, as its feature last kept it; null when it has none.</summary>
    public string? Record(string name) => (string?)Execute("SELECT state FROM records WHERE name = $1", name);

    /// <summary>Replaces the record; it commits with the work in hand.</summary>
    public void Keep(string name, string state) =>
        Execute(
            "INSERT INTO records (name, state) VALUES ($1, $2) ON CONFLICT (name) DO UPDATE SET state = excluded.state",
            name,
            state);

    /// <summary>Runs the work, its saves included, as one commit.</summary>
    public void InOneCommit(Action work)
    {
        using var transaction = database.BeginTransaction();
        work();
        transaction.Commit();
    }

    public void Dispose()
    {
        database.Dispose();
        folderLock.Dispose();
    }

    private static string Write(Player player) => JsonSerializer.Serialize(player, Format);

    private static Player Read(string? state) =>
        JsonSerializer.Deserialize<Player>(state ?? "null", Format) is { } player && player.FindMap(player.MapId) is not null
            ? player
            : throw new InvalidDataException("An account is not on one of its maps.");

    /// <summary>Reads the whole save, without the right to write to it. It is blank if its creation was cut short.</summary>
    private bool IsBlankAfterChecking()
    {
        Open(SqliteOpenMode.ReadOnly);
        version = Number("PRAGMA user_version");
        if (version > SchemaVersion)
            throw new StartupException($"The save {path} is from a newer version of the game, and was left as it is.");
        if (version == 0 && Number("SELECT count(*) FROM sqlite_schema") == 0)
            return new FileInfo(path).Length is 0 or >= 512 ? true : throw new InvalidDataException("The file is cut short.");
        if (version < AccountsOnly || Execute("PRAGMA integrity_check") is not "ok")
            throw new InvalidDataException("The database fails its check.");

        using var command = Command("SELECT state FROM accounts");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            Read(rows.GetValue(0) as string);

        return false;
    }

    private void Open(SqliteOpenMode mode)
    {
        database.Close();
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        database.ConnectionString = settings.ToString();
        database.Open();
    }

    private long Number(string sql) => Convert.ToInt64(Execute(sql));

    private object? Execute(string sql, params object[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params object[] values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);

        return command;
    }
}
