using System.Diagnostics;
using Bathhouse.Desktop;
using Bathhouse.Rules.Protocol;
using Bathhouse.Server;
using Microsoft.Data.Sqlite;

namespace Bathhouse.Tests.Server;

public sealed class SaveTests : ServerTest
{
    private string SavePath => Folder["save.db"];

    [Fact]
    public void A_folder_or_a_port_in_use_stops_a_second_server()
    {
        using var elsewhere = new TempFolder();
        Assert.Contains(Folder.Path, FailToStart(Options));
        Assert.Contains($"{Server.Port}", FailToStart(Options with { DataFolder = elsewhere.Path, Port = Server.Port }));
        new GameServer(Options with { DataFolder = elsewhere.Path }, SmallMap.Tables).Dispose();
    }

    [Fact]
    public void A_second_game_on_one_data_folder_stops_with_one_line()
    {
        using var elsewhere = new TempFolder();
        var options = new SessionOptions { DataPath = elsewhere.Path, Time = Time };
        using (new ServerLink(options, SmallMap.Tables))
        {
            var message = Assert.Throws<StartupException>(() => new ServerLink(options, SmallMap.Tables)).Message;
            Assert.Contains(elsewhere.Path, message);
            Assert.DoesNotContain('\n', message);
        }

        new ServerLink(options, SmallMap.Tables).Dispose();
    }

    [Theory]
    [InlineData("PRAGMA user_version = 99", "newer")]
    [InlineData("PRAGMA user_version = 0", "damaged")]
    [InlineData("UPDATE accounts SET state = substr(state, 1, 50)", "damaged")]
    [InlineData("UPDATE accounts SET state = json_set(state, '$.Maps', json('[]'))", "damaged")]
    [InlineData("UPDATE accounts SET state = json_set(state, '$.Day', null)", "damaged")]
    [InlineData("DROP TABLE accounts", "damaged")]
    public void A_save_with_unusable_contents_is_left_alone(string sql, string complaint)
    {
        NewPlayer();
        Server.Dispose();
        Query(sql);
        AssertLeftAlone(complaint);
    }

    [Fact]
    public void A_save_that_has_accounts_alone_keeps_them_and_gains_the_records_of_the_whole_server()
    {
        string account;
        using (var first = Connect())
            account = first.LogIn()[1 + (int)LoginField.Account];
        Server.Dispose();
        Query("DROP TABLE records");
        Query("PRAGMA user_version = 1");
        Restart();
        using (var client = Connect())
            Assert.Equal(account, client.LogIn(account)[1 + (int)LoginField.Account]);

        Server.Dispose();
        Assert.Equal(0L, Query("SELECT count(*) FROM records"));
        Assert.Equal(2L, Query("PRAGMA user_version"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(60)]
    [InlineData(5000)]
    public void A_save_that_was_cut_short_is_left_alone(int length)
    {
        NewPlayer();
        Server.Dispose();
        File.WriteAllBytes(SavePath, File.ReadAllBytes(SavePath)[..length]);
        AssertLeftAlone("damaged");
    }

    [Fact]
    public void A_killed_server_has_every_change_that_it_acknowledged()
    {
        Server.Dispose();
        var devTool = typeof(Bathhouse.Dev.Play.PlayFailure).Assembly.Location;
        string[] arguments = [devTool, "serve", "--data", Folder.Path, "--port", "0", "--debug"];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true });
        Assert.NotNull(process);
        string account;
        var acknowledged = 0;
        try
        {
            using var client = new RawClient(int.Parse(process.StandardOutput.ReadLine()?.Split(' ')[^1] ?? ""));
            account = client.LogIn()[5];
            client.Ask("0000", "SetCash||0");
            while (acknowledged < 100_000 && client.Ask("0000", "AddCash||1").Length > 0)
            {
                if (++acknowledged == 50)
                    ThreadPool.QueueUserWorkItem(_ => process.Kill());
            }
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }

        Restart();
        Connect().LogIn(account);
        Assert.InRange(acknowledged, 50, 99_999);
        Assert.InRange(Saved.Map.Cash, acknowledged, acknowledged + 1);
    }

    private object? Query(string sql)
    {
        using var database = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        database.Open();
        return new SqliteCommand(sql, database).ExecuteScalar();
    }

    private static string FailToStart(ServerOptions options)
    {
        var message = Assert.Throws<StartupException>(() => new GameServer(options, SmallMap.Tables)).Message;
        Assert.DoesNotContain('\n', message);
        return message;
    }

    private void AssertLeftAlone(string complaint)
    {
        var bytes = File.ReadAllBytes(SavePath);
        var message = FailToStart(Options);
        Assert.Contains(SavePath, message);
        Assert.Contains(complaint, message);
        Assert.Equal(bytes, File.ReadAllBytes(SavePath));
    }
}
