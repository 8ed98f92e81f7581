/*
 * Covers what the boot stage fetches and compares: the downloads and unpacking of UpdateManager,
 * the version check, the manifest updater, the HTTP tool, the package socket and the progress
 * line. The update tests share one pattern: publish files on the local AssetHost, pass a starting
 * call to Run, and let frames pass until a message or callback sets hasEnded. Afterwards they
 * compare the host's downloads, the recorded list and the files on disk. Paths, settings and the
 * blocking flag are static, so the constructor sets them and Dispose puts them back.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Bathhouse.Content;
using Bathhouse.Content.Build;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Core;
using Tindrel.Asset;

namespace Bathhouse.Tests.Game.Boot;

public sealed class UpdateTests : GameTest
{
    private readonly TempFolder folder = new();
    private readonly AssetHost host = new();
    private readonly (string Packaged, string Data) former = (Application.PackagedPath, Application.DataPath);
    /// <summary>
    /// Set by End or by a test's own callback; Run clears it before each start and waits for it.
    /// </summary>
    private bool hasEnded;

    public UpdateTests()
    {
        (Application.PackagedPath, Application.DataPath) = (folder["packaged"], folder["data"]);
        (GameConfigs.DownloadHost, Routine.BlockOnTasks) = (host.Address, true);
        // The manager is a singleton, so an instance left from another test would be used again
        // with these new folders.
        UpdateManager.DestroyInstance();
        // Agrees to the announced download at once, as no window is there to be tapped.
        Msg.ShowDownloadSize.Hear(this, _ => UpdateManager.Instance.StartDownload());
        Msg.DownloadFinish.Hear(this, _ => End());
        Msg.UnpackFinish.Hear(this, End);
    }

    /// <summary>
    /// The paths in the saved list, sorted because the order of the list is not what the tests
    /// judge.
    /// </summary>
    private static string[] Recorded =>
        [.. AssetList.Parse(File.ReadAllText(GameConfigs.LocalAssetInfoPath)).Select(file => file.shortPath).Order()];

    private void End() => hasEnded = true;

    public override void Dispose()
    {
        base.Dispose();
        (Application.PackagedPath, Application.DataPath) = former;
        (GameSettings.Current, Routine.BlockOnTasks) = (new(), false);
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TheStartTakesSharedFilesAndItsOwnMapsAndNothingFromOutside()
    {
        // "/prefabs/levelup" and "/prefabs/level13/x" resemble map names further down the path but
        // count as shared files; only a leading folder such as "/level13" marks another map's
        // file.
        string[] wanted =
            ["/level1/level1", "/prefabs/levelup", "/prefabs/level13/x", .. Enumerable.Range(0, 10).Select(i => $"/audios/{i}")];
        // After the foreign map come paths that would leave the download folder.
        // "/a/../../escaped" goes one folder down and two up, so it ends one above; the others use
        // a backslash or a drive letter.
        foreach (var path in wanted.Concat(["/level13/level13", "/../escaped", "/a/../../escaped", @"/..\escaped", "/c:/x"]))
            host.Publish(path, [1]);

        Run(UpdateManager.Instance.CheckAssets);

        // Checks the requests as well as the record, so an unwanted path must not even be asked
        // for.
        Assert.Equal(wanted.Order(), host.Downloads);
        Assert.Equal(wanted.Order(), Recorded);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The list promises the bytes 2, 2. The rows serve the right length with wrong content, then
    /// too few bytes, then too many.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 9, 9 })]
    [InlineData(new byte[] { 2 })]
    [InlineData(new byte[] { 2, 2, 2 })]
    public void AFileThatIsNotAsListedLeavesTheOldOneAndIsAskedForAgain(byte[] served)
    {
        host.Publish("/a", [1, 1]);
        Run(UpdateManager.Instance.CheckAssets);
        host.Publish("/a", [2, 2]);

        // Changes only what is served; the list still describes the bytes published above.
        host.Files["/a"] = served;
        Run(UpdateManager.Instance.CheckAssets);
        Assert.Equal([1, 1], File.ReadAllBytes(DownloadFolder.PathOf("/a")));

        // The list is the same as in the failed check, so this passes only if the failed file was
        // not recorded as up to date.
        host.Files["/a"] = [2, 2];
        Run(UpdateManager.Instance.CheckAssets);
        Assert.Equal([2, 2], File.ReadAllBytes(DownloadFolder.PathOf("/a")));
    }

    [Fact]
    public void ANewVersionReplacesDownloadsAndForgetsThoseItCannotCopy()
    {
        // The package holds a, b and c, while the server offers newer a and b, and "/other", which
        // no package has. The check therefore downloads a, b and other, and c stays in the package
        // only.
        var packaged = Package(("a", 1), ("b", 1), ("c", 1));
        Array.ForEach(["/a", "/b", "/other"], path => host.Publish(path, [7]));
        Run(UpdateManager.Instance.CheckAssets);
        // With b gone from the package, the unpacking cannot copy it over the downloaded one.
        File.Delete($"{GameConfigs.GameResExportPath}/b");
        // A stored version that differs from the running one is what makes the unpacking treat
        // this as a new installation; the manager is then dropped so that it starts afresh.
        Preferences.SetString(PreferenceKeys.AppVersion, "0.9");
        UpdateManager.DestroyInstance();

        Run(UpdateManager.Instance.UnpackAssets);

        // Of the three downloads, a is overwritten from the package, b is forgotten and deleted,
        // and other stays as it was. c was never downloaded, so nothing is copied for it.
        Assert.Equal(["/a", "/other"], Recorded);
        Assert.Equal(packaged["Android/a"], File.ReadAllBytes(DownloadFolder.PathOf("/a")));
        Assert.False(File.Exists(DownloadFolder.PathOf("/b")) || File.Exists(DownloadFolder.PathOf("/c")));
        Assert.Equal(Application.Version, Preferences.GetString(PreferenceKeys.AppVersion));
    }

    [Theory]
    [InlineData("1.0.0\n", false)]
    [InlineData("1.0", true)]
    [InlineData("0.9.9", true)]
    [InlineData("1.0.0.1", true)]
    [InlineData("newest", false)]
    public void OnlyAnotherVersionStopsTheStart(string served, bool stops)
    {
        host.Files["/version.txt"] = Encoding.UTF8.GetBytes(served);
        bool? needsUpdate = null;

        Run(() => UpdateVersionManager.Instance.CheckVersion(answer => (needsUpdate, hasEnded) = (answer, true)));

        Assert.Equal(stops, needsUpdate);
        Assert.Equal(served == "newest", Errors.Length == 1);
    }

    [Fact]
    public void TheManifestUpdaterFetchesWhatChangedUntilItHasArrived()
    {
        // Package and server agree on a and differ on b, so b is the only bundle to fetch.
        Package(("a", 1), ("b", 1));
        foreach (var (path, bytes) in Content(("a", 1), ("b", 2)))
            host.Files[path.Replace("Android/", "/")] = bytes;

        foreach (var cut in new[] { "/b", null, null })
        {
            host.Cut = cut;
            Run(() => UpdateAssetManager.Instance.CheckAsset(() => hasEnded = true));
        }

        // The first check asks for b and loses it, the second asks again and keeps it, the third
        // finds nothing to do: two requests in three checks.
        Assert.Equal(["/b", "/b"], host.Downloads.Where(path => path != "/Android"));
        Assert.Equal(host.Files["/b"], File.ReadAllBytes(DownloadFolder.PathOf("b")));
    }

    [Fact]
    public void TheHttpToolDeliversAnswersAndNullForFailures()
    {
        GameSettings.Current = new() { ServiceUrl = $"http://{host.Address}/s/", ServiceKey = "word" };
        host.Files["/s/ask"] = host.Files["/s/messagecode"] = "yes"u8.ToArray();
        List<string?> answers = [];

        HttpTool.Instance.Get("ask", answers.Add);
        HttpTool.Instance.Post(0, "{}", answers.Add);
        // Code 0 leads to an address served here and code 7 does not, so the last answer is null
        // and one error is logged.
        HttpTool.Instance.Post(7, "{}", answers.Add);
        RunFrames(2);

        Assert.Equal(["yes", "yes", null], answers);
        Assert.EndsWith("\ngone", Assert.Single(Errors));
        // Single also shows that the posts sent before this line carry no key header.
        Assert.Equal("/s/ask", host.Requests.Single(request => request.Head.Contains("sKey: word")).Path);
        Assert.Equal("yes", HttpTool.PostWebRequest($"http://{host.Address}/s/ask", "a=1"));
        Assert.Equal("a=1", host.Requests.Last().Body);
        // The blocking call reports a failure as an empty string, where the calls with a callback
        // deliver null.
        Assert.Equal("", HttpTool.PostWebRequest("nowhere", ""));
    }

    [Fact]
    public void ThePackageSocketSendsSizedRecordsAndEndsWithItsServer()
    {
        // Port 0 lets the system pick a free port, which the client then reads from LocalEndpoint.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var (client, block) = (new ZqSocket { Endpoint = (IPEndPoint)listener.LocalEndpoint }, new byte[32]);
        var record = new ZqPackage.WorldPackage(1, 2, 3, 4, 5, 6, 7, 8, 9) { msg = "hello" };
        Assert.True(client.Connect());

        using (var server = listener.AcceptTcpClient())
        {
            client.SendMessage(record);
            server.GetStream().ReadExactly(block);
            // Two bytes are far less than a record; the client still delivers them, with the rest
            // of msg filled with zero characters.
            server.GetStream().Write("hi"u8);
        }

        // Leaving the using block closed the server's side, and the client notices that on its own
        // time, so the test polls.
        Assert.True(SpinWait.SpinUntil(() => client.clientSocket is null, TimeSpan.FromSeconds(10)));
        // The 32 bytes are a two-byte length, low byte first, and the record: 30 + 0 * 256 = 30,
        // and 2 + 30 = 32.
        Assert.Equal([30, 0], block[..2]);
        Assert.Equal(record, ZqSocket.BytesToStruct(block[2..], record.GetType()));
        Assert.Equal("hi", Assert.Single(client.worldpackage).msg.TrimEnd('\0'));
        // The listener is still open, so the refusal comes from the client itself: once ended, it
        // does not connect again.
        Assert.False(client.Connect());
    }

    /// <summary>
    /// 1024 is the first speed shown in M/s, and 12 of 10 is capped to 10.00M.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 10f, 1023, "1023kb/s(1.50M / 10.00M)")]
    [InlineData(12f, 10f, 1024, "1.0M/s(10.00M / 10.00M)")]
    public void ProgressReadsAsOneLine(float done, float total, int speed, string line) =>
        Assert.Equal(line, DownloadProgress.Of(done, total, speed).ToString());

    /// <summary>
    /// Each bundle holds one asset of one byte, so another value is enough to make a changed
    /// bundle. The keys begin with "Android/".
    /// </summary>
    private static SortedDictionary<string, byte[]> Content(params (string Name, byte Value)[] bundles)
    {
        var content = new ContentSet();
        foreach (var (name, value) in bundles)
            content.Add(name, () => new DataAsset { Bytes = [value] });
        return ContentBuild.Make(content);
    }

    private static SortedDictionary<string, byte[]> Package(params (string Name, byte Value)[] bundles)
    {
        var files = Content(bundles);
        Directory.CreateDirectory(GameConfigs.GameResExportPath);
        foreach (var (path, bytes) in files)
            File.WriteAllBytes($"{Application.PackagedPath}/{path}", bytes);
        return files;
    }

    /// <summary>
    /// The flag is cleared before the start, not after, because the work may end within the call
    /// itself. After 100 rounds without an end the test fails instead of hanging.
    /// </summary>
    private void Run(Action start)
    {
        hasEnded = false;
        start();
        for (var frame = 0; frame < 100 && !hasEnded; frame++)
            RunFrames();
        Assert.True(hasEnded);
    }
}
