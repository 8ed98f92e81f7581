/*
 * Brings the bundles on the device up to the server's state by comparing two manifests. CheckAsset
 * starts the Update routine, which unpacks the packaged files on the first launch, reads the local
 * manifest, fetches the server's and runs download for the bundles whose hashes differ. Store
 * checks and writes each fetched bundle, and a failure is remembered in hasFailed. The server's
 * manifest replaces the local one only if that flag stayed clear. Progress goes out as messages,
 * which LoginWindow shows.
 */
using System.Net;

namespace Bathhouse.Game.Boot;

/// <summary>
/// A second updater, which compares bundle manifests in place of file lists and fetches one bundle at a time. The start of the
/// game uses the <see cref="UpdateManager"/>.
/// </summary>
public sealed class UpdateAssetManager : MonoSingleton<UpdateAssetManager>
{
    private const string Checking = "Checking Update...";
    private const string Downloading = "Downloading...";
    /// <summary>
    /// Shifting right by 20 bits divides by 1048576 and drops the rest: 3500000 bytes count as 3
    /// megabytes.
    /// </summary>
    private const int MegabyteShift = 20;

    /// <summary>
    /// Null when the local file is missing or holds no manifest. No hash then matches, so the
    /// server's bundles count as new.
    /// </summary>
    private BundleManifest? curManifest;
    private BundleManifest? onlineManifest;
    /// <summary>
    /// Cleared when download starts, set by any bundle that could not be stored, and read by Update
    /// afterwards.
    /// </summary>
    private bool hasFailed;

    /// <summary>The bytes that <see cref="GetFileSize"/> has added up.</summary>
    public ulong totalSize { get; private set; }

    /// <summary>
    /// The callback runs at the end even if the manifest or a bundle could not be fetched, so it is
    /// no sign of success.
    /// </summary>
    public void CheckAsset(Action? done)
    {
        Msg.ShowLoadingContent.Fire(Checking);
        StartRoutine(Update(done));
    }

    /// <summary>The server's bundles that are new or have changed.</summary>
    public List<string> getDownloadFileName() =>
    [
        .. from bundle in onlineManifest?.Hashes ?? []
           where DownloadFolder.IsSafe(bundle.Key) && curManifest?.Hashes.GetValueOrDefault(bundle.Key) != bundle.Value
           select bundle.Key,
    ];

    /// <summary>
    /// Asks for headers only and adds the lengths to totalSize. It does not reset the sum, while
    /// download does, so read it before a download starts. A missing length counts as 0, and a
    /// failed request is logged and passed over.
    /// </summary>
    public IEnumerator<Wait> GetFileSize(IEnumerable<string> names)
    {
        foreach (var url in names.Select(DownloadFolder.UrlOf))
        {
            var request = new WebRequest(new HttpRequestMessage(HttpMethod.Head, url));
            yield return Wait.For(request.Completion);
            if (request.Error is null)
                totalSize += (ulong)(request.ContentLength ?? 0);
            else
                Log.Info($"Error While Getting Length: {request.Error},path:{url}");
        }
    }

    /// <summary>Fetches the bundles of a list; without one, those of <see cref="getDownloadFileName"/>.</summary>
    public IEnumerator<Wait> download(IEnumerable<string>? list = null)
    {
        // Names from a caller's list are filtered here; those from the manifests have been
        // filtered by getDownloadFileName.
        var names = list?.Where(DownloadFolder.IsSafe).ToList() ?? getDownloadFileName();
        (totalSize, hasFailed) = (0, false);
        Log.Info(names.Count == 0 ? "没有需要更新的资源" : $"totalSize:{totalSize}, totalSizeInM:{names.Count}");

        var (count, megabytes, startTime) = (0, 0L, Clock.RealTime);
        foreach (var name in names)
        {
            var request = WebRequest.Get(DownloadFolder.UrlOf(name));
            while (!request.IsDone)
            {
                // Finished bundles plus the current one, in whole megabytes. For 6 megabytes in 3
                // seconds the speed is 6 * 1024 / 3 = 2048 KB a second. The test on seconds avoids
                // dividing by zero in the first look.
                var (done, seconds) = (megabytes + (request.Received >> MegabyteShift), Clock.RealTime - startTime);
                var speed = seconds > 0 ? (int)(done * 1024 / seconds) : 0;
                // The bar counts bundles, not bytes: 2 of 8 stored gives a share of 0.25, however
                // large they are.
                Msg.DownloadProgress.Fire(Downloading, DownloadProgress.Of(count, names.Count, speed));
                yield return request.NextLook;
            }

            // A failed bundle does not stop the loop. It adds nothing to the counts, and the
            // remaining ones are still tried.
            if (Store(name, request))
                (count, megabytes) = (count + 1, megabytes + (request.Received >> MegabyteShift));
            else
                hasFailed = true;
            if (list is null)
                Msg.DownloadProgress.Fire(Downloading, null);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Copies one packaged file per frame, so the game keeps drawing. A file that fails is logged
    /// and the copying goes on.
    /// </summary>
    private static IEnumerator<Wait> streamingAssetfolderCopyToDownloadFolder()
    {
        Log.Info("初次运行,解压缩包数据到本地下载文件夹!");
        Msg.ShowLoadingContent.Fire("Unpacknig Assets...");
        Log.Info("存在:" + GameConfigs.GameResExportPath);
        var files = DownloadFolder.PackagedFiles();
        foreach (var (index, name) in files.Select(fields => fields[0]).Index())
        {
            yield return Wait.Frame;
            Log.Info(DownloadFolder.CopyFromPackage(name) is { } error
                ? "req error:" + error
                : $"->解压缩文件{GameConfigs.GameResExportPath}{name}到{DownloadFolder.PathOf(name)}成功");
            Msg.DownloadProgress.Fire($"Unpacking Assets...({index + 1}/{files.Count})", null);
        }
    }

    /// <returns>Null for bytes that are no bundle.</returns>
    private static Asset[]? Unbundle(byte[] bytes)
    {
        try
        {
            return Bundle.Decode(bytes);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static BundleManifest? ManifestIn(byte[] bytes) => Unbundle(bytes)?.OfType<BundleManifest>().FirstOrDefault();

    private IEnumerator<Wait> Update(Action? done)
    {
        // Only the presence of the key counts, not its value.
        if (!Preferences.Has(PreferenceKeys.IsFirstLaunch))
        {
            Preferences.SetString(PreferenceKeys.IsFirstLaunch, "false");
            yield return Wait.For(streamingAssetfolderCopyToDownloadFolder());
        }

        // Cleared first, so that a failed read does not leave the manifest of an earlier check in
        // use.
        curManifest = null;
        if (DownloadFolder.Attempt(() => curManifest = ManifestIn(File.ReadAllBytes(GameConfigs.LocalManifestPath))) is not null)
            Log.Info("本地资源文件丢失:" + GameConfigs.LocalManifestPath);

        Log.Info("获取资源服务器资源manifest :" + GameConfigs.OnlineManifestPath);
        Msg.ShowLoadingContent.Fire(Checking);
        var request = WebRequest.Get(GameConfigs.OnlineManifestPath);
        yield return Wait.For(request.Completion);
        onlineManifest = request.Error is null ? ManifestIn(request.Body) : null;
        if (onlineManifest is null)
        {
            Log.Info(request.Error ?? "The server's manifest is damaged.");
        }
        else
        {
            // After a failure the old manifest stays, so that the next check asks for the bundle again.
            yield return Wait.For(download());
            // Also reached when no bundle differed, as hasFailed is then false.
            if (!hasFailed && DownloadFolder.Write(GameConfigs.CurPlatformName, request.Body) is { } error)
                Log.Error(error);
        }

        done?.Invoke();
    }

    private bool Store(string name, WebRequest request)
    {
        // A bundle listed in the server's manifest must match its MD5. A name from a caller's list
        // that the manifest lacks has no hash to match, so it only has to decode as a bundle.
        var isSound = onlineManifest?.Hashes.GetValueOrDefault(name) is { } hash
            ? AssetList.HasMd5(request.Body, hash)
            : Unbundle(request.Body) is not null;
        // The order matters: a failed request or a status other than 200 is reported first, then
        // damage, and only bytes that passed both are written to disk.
        var error = request switch
        {
            { Error: not null } or { Status: not HttpStatusCode.OK } => request.Error ?? $"HTTP {(int)request.Status}",
            _ when !isSound => "The file is damaged.",
            _ => DownloadFolder.Write(name, request.Body),
        };
        Log.Info(error ?? $"写入:{DownloadFolder.UrlOf(name)} 成功 -> {DownloadFolder.PathOf(name)} | len =[{request.Body.Length}]");
        return error is null;
    }
}
