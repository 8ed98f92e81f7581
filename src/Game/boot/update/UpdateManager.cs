using System.Text;

namespace Bathhouse.Game.Boot;

/// <summary>
/// Keeps the download folder up to date with the asset server, by comparing the server's list of files with the local one.
/// This file has the lists and the comparison.
/// </summary>
public sealed partial class UpdateManager : Singleton<UpdateManager>
{
    private const float BytesPerMegabyte = 1 << 20;

    private static readonly TimeSpan ListTimeLimit = TimeSpan.FromSeconds(10);

    private List<AssetData> localAssetDatas = [];
    private List<AssetData> downloadAssets = [];
    private bool isExcelUpdate;
    private float totalSizeInM;

    /// <summary>
    /// Queues all that has changed, except other maps' files. Ends with <see cref="Msg.ShowDownloadSize"/>, or with
    /// <see cref="Msg.DownloadFinish"/> when there is nothing to fetch.
    /// </summary>
    public void CheckAssets()
    {
        var mapId = GlobalDataManater.Instance.m_mapId;
        Compare(mapId, entry => (AssetList.MapOf(entry) ?? mapId) == mapId, megabytes =>
        {
            if (megabytes <= 0)
                return;

            downloadAssets.Reverse();
            isExcelUpdate |= downloadAssets.Exists(entry => entry.shortPath.Contains("excel"));
            Log.Info("download:" + downloadAssets.Count);
            Msg.ShowDownloadSize.Fire(megabytes);
        });
    }

    /// <summary>Queues a map's changed files, and tells their megabytes: -1 when the server's list is not to be had.</summary>
    public void CheckLevelAssets(string curMap, Action<float> done) =>
        Compare(curMap, entry => AssetList.MapOf(entry) == curMap, done);

    private static IEnumerator<Wait> GetAssetInfo(string path, Action<List<AssetData>?> done)
    {
        var request = WebRequest.Get(path, ListTimeLimit);
        yield return Wait.For(request.Completion);
        if (request.Error is not null)
            Log.Error($"{request.Error}:{path}");
        done(request.Error is null ? AssetList.Parse(request.Text) : null);
    }

    private void Compare(string mapId, Func<AssetData, bool> isWanted, Action<float> done)
    {
        GetLocalAssetInfo();
        CoroutineManager.Instance.StartRoutine(GetAssetInfo(GameConfigs.ServerAssetInfoPath, offered =>
        {
            Log.Info($"curMapId:{mapId},{offered?.Count}");
            downloadAssets = [.. (offered ?? []).DistinctBy(entry => entry.shortPath).Where(isWanted).Where(IsStale)];

            // Never 0 with something queued, since 0 says that there is nothing.
            totalSizeInM = downloadAssets.Sum(entry => Math.Max(entry.size, 1) / BytesPerMegabyte);
            if (downloadAssets.Count == 0)
                Msg.DownloadFinish.Fire(false);
            done(offered is null ? -1 : totalSizeInM);
        }));
    }

    private bool IsStale(AssetData offered) =>
        localAssetDatas.Find(local => local.shortPath == offered.shortPath)?.Equal(offered) != true
        || !File.Exists(DownloadFolder.PathOf(offered.shortPath));

    /// <summary>A list that is absent or cannot be read counts as empty.</summary>
    private void GetLocalAssetInfo()
    {
        var (path, text) = (GameConfigs.LocalAssetInfoPath, "");
        if (File.Exists(path) && DownloadFolder.Attempt(() => text = File.ReadAllText(path)) is { } error)
            Log.Error("FileRead: " + error);
        localAssetDatas = AssetList.Parse(text);
    }

    /// <summary>Records a file that is in place. The list is written each time, so that a cut download resumes.</summary>
    private void SetAssetInfo(AssetData file)
    {
        if (localAssetDatas.FindIndex(local => local.shortPath == file.shortPath) is >= 0 and var index)
            localAssetDatas[index] = localAssetDatas[index] with { md5 = file.md5 };
        else
            localAssetDatas.Add(file);
        WriteLocalList();
    }

    private void WriteLocalList()
    {
        var bytes = Encoding.UTF8.GetBytes(AssetList.Format(localAssetDatas));
        if (DownloadFolder.Write(Path.GetFileName(GameConfigs.LocalAssetInfoPath), bytes) is { } error)
            Log.Error($"Cannot write {GameConfigs.LocalAssetInfoPath}: {error}");
    }
}
