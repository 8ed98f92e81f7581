/*
 * Checks the reading of a data folder that a real server has written. Each test starts a server on
 * a temporary folder, logs in once to create an account, and writes the preferences that point to
 * it. The damage, if any, comes last, so it is the only thing wrong with the folder.
 */
using System.Text.Json;
using Bathhouse.Dev.Kill;
using Bathhouse.Game.Core;
using Bathhouse.Server;
using Bathhouse.Tests.Server;

namespace Bathhouse.Tests.Dev;

public sealed class FolderCheckTests : IDisposable
{
    /// <summary>
    /// The position of the account key among the fields of the login reply.
    /// </summary>
    private const int AccountField = 5;

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_sound_folder_leads_to_its_player()
    {
        var key = NewAccount();
        WritePreferences($$"""{"{{PreferenceKeys.Account}}": "{{key}}"}""");

        var (readKey, playerId, problems) = FolderCheck.Read(folder.Path, SmallMap.Tables);

        Assert.Empty(problems);
        // The folder starts empty, so its first account belongs to player 1.
        Assert.Equal((key, 1), (readKey, playerId));
    }

    /// <summary>
    /// The last case holds valid JSON: the presence of a file set aside as damaged is already a
    /// problem.
    /// </summary>
    [Theory]
    [InlineData("preferences.json", "{\"half")]
    [InlineData("preferences.spare.json", "")]
    [InlineData("save.db", "no database")]
    [InlineData("preferences.json.damaged", "{}")]
    public void A_damaged_or_set_aside_file_is_a_problem(string file, string content)
    {
        var key = NewAccount();
        WritePreferences(JsonSerializer.Serialize(new Dictionary<string, string> { [PreferenceKeys.Account] = key }));
        File.WriteAllText(folder[file], content);

        Assert.NotEmpty(FolderCheck.Read(folder.Path, SmallMap.Tables).Problems);
    }

    private string NewAccount()
    {
        // The client and then the server are disposed on return, so neither is running when a test
        // reads or overwrites the folder's files.
        using var server = new GameServer(
            new ServerOptions { DataFolder = folder.Path, Seed = 1, FlushToDisk = false }, SmallMap.Tables);
        using var client = new RawClient(server.Port);
        return client.LogIn()[AccountField];
    }

    private void WritePreferences(string json) => File.WriteAllText(folder["preferences.json"], json);
}
