/*
 * Runs the whole game as a child process against a local asset server and judges it by a play
 * script. Each test first sets what the host serves or cuts off, then calls Play, which writes the
 * settings and the script into the data folder and waits for the process. The data folder lasts
 * for the whole test, so a later Play is a later start of the same installation and sees what
 * earlier ones downloaded.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Bathhouse.Content;
using Bathhouse.Dev;
using Bathhouse.Game.Boot;

namespace Bathhouse.Tests.Game.Boot;

/// <summary>The whole game, in a process of its own, starting against an asset server.</summary>
public sealed class StartTests : IDisposable
{
    private const string Tables = "/excel/excelasset";
    private const string NewCell = "cell:Cost/77777/numValue";

    /// <summary>
    /// Built once, on first use, and shared by the tests. It is the normal table bundle with one
    /// more Cost row, so cell 77777 reads 42 only where this bundle was taken. Bundle names carry
    /// no leading slash, hence the slice.
    /// </summary>
    private static readonly Lazy<byte[]> ChangedTables = new(() =>
    {
        var content = ContentSet.Describe();
        content.Sheet("Cost").Add(new { id = 77777, numValue = 42 });
        return Bundle.Encode(content.Bundles[Tables[1..]].Select(make => make()));
    });

    private readonly TempFolder data = new();
    private readonly AssetHost host = new();
    private readonly ECDsa key = ECDsa.Create(ECCurve.NamedCurves.nistP256);

    public void Dispose()
    {
        host.Dispose();
        data.Dispose();
        key.Dispose();
    }

    [Fact]
    public void ABrokenDownloadChangesNothingAndTheNextStartTakesTheTableOnce()
    {
        host.Publish(Tables, ChangedTables.Value);
        // The host breaks off this one file, so the first start must come up with the old tables
        // and report the path as an error.
        host.Cut = Tables;
        Play($"allow-error {Tables}", "ready", $"expect {NewCell} != 42");

        host.Cut = null;
        Play("ready", $"expect {NewCell} == 42");

        // Emptied so that the next check sees only what the third start asks for: the table is
        // already there and nothing may be downloaded.
        host.Requests.Clear();
        Play("ready", $"expect {NewCell} == 42");
        Assert.Empty(host.Downloads);

        // The last start has no server at all and must still show 42 from disk. Dispose runs again
        // at the end of the test, so the host has to bear a second call.
        host.Dispose();
        Play("allow-error Quillmere", "ready", $"expect {NewCell} == 42");
    }

    [Fact]
    public void AnotherVersionStopsAtTheUpdateWindow()
    {
        host.Files["/version.txt"] = "9.0.0"u8.ToArray();

        Play("until Button_quit 5", "gone Button_ok 1", "wait 10", "expect scene == Loading", "tap Button_quit");
    }

    [Fact]
    public void AMapIsEnteredOnlyWithAllItsFiles()
    {
        const string Extra = "/level2/extra";
        host.Publish(Extra, [1, 2, 3, 4]);
        host.Cut = Extra;

        Play(
            $"allow-error {Extra}", "ready", "change-map 2", "tap DownloadMapWindow/Button_ok", "gone DownloadMapWindow 5",
            "until Text_tips 1", "change-map 1", "await scene == ChangeScene 5", "ready");
    }

    [Fact]
    public void NoOtherSwitchStartsWhileAMapIsOfferedAndClosingTheOfferEndsIt()
    {
        host.Publish("/level2/extra", [1, 2, 3, 4]);

        Play(
            "ready", "change-map 2", "until DownloadMapWindow/Button_ok 5", "change-map 1", "wait 2", "expect scene == Level1",
            "until DownloadMapWindow/Button_ok 1", "tap DownloadMapWindow/CloseButton", "gone DownloadMapWindow 5",
            "change-map 1", "await scene == ChangeScene 5", "ready");
    }

    [Theory]
    [InlineData("signed", "entered+started", 3)]
    [InlineData("altered", "\"\"", 0)]
    [InlineData("unsigned", "\"\"", 0)]
    public void OnlyASignedModuleReplacesAMethod(string kind, string trace, int stars)
    {
        var path = typeof(hot.hotApp).Assembly.Location;
        var (code, symbols) = (File.ReadAllBytes(path), File.ReadAllBytes(Path.ChangeExtension(path, "pdb")));
        // The signature covers code and symbols together, and the game gets the matching public
        // key through the settings in Play.
        var signature = HotSignature.Sign(code, symbols, key);
        // "altered" adds one zero byte after signing, so the signature no longer fits the code.
        // "unsigned" keeps all bytes but stores the signature under another name, where it is not
        // found.
        host.Publish("/dlls/dll", Bundle.Encode(
        [
            new DataAsset { Name = HotManager.CodeAsset, Bytes = kind == "altered" ? [.. code, 0] : code },
            new DataAsset { Name = HotManager.SymbolsAsset, Bytes = symbols },
            new DataAsset { Name = kind == "unsigned" ? "Other" : HotManager.SignatureAsset, Bytes = signature },
        ]));

        Play("allow-error rejected", "ready", "wait 10", $"expect preference:hot == {trace}", $"expect stars == {stars}");
    }

    private void Play(params string[] steps)
    {
        var settings = new { assetServer = host.Address, hotFixKey = Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()) };
        File.WriteAllText(data[GameSettings.FileName], JsonSerializer.Serialize(settings));
        File.WriteAllLines(data["test.play"], ["start open", .. steps]);

        // The process gets two minutes, and its output becomes the message of a failed assertion.
        var (succeeded, output) = DevProcess.Capture(["play", data["test.play"], "--data", data.Path], TimeSpan.FromMinutes(2));
        Assert.True(succeeded, output);
    }
}
