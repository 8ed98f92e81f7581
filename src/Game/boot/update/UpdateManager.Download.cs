using System.Net;

namespace Bathhouse.Game.Boot;

// Fetching the queue. A file that keeps failing is given up: the old one stays, and the next comparison queues it again.
public sealed partial class UpdateManager
{
    private const int downloadTogetherNum = 5;
    private const int MostAttempts = 3;

    private DownloadRun run = new();

    /// <summary>Whether the last download gave up on a file.</summary>
    public bool IsIncomplete => run.Failed > 0;

    /// <summary>Fetches what the last comparison queued, and ends with <see cref="Msg.DownloadFinish"/>.</summary>
    public void StartDownload()
    {
        StopDownload();
        run = new DownloadRun();
        Download();
    }

    /// <summary>Running transfers are dropped, and no message follows.</summary>
    public void StopDownload() => run.IsStopped = true;

    private static WebRequest Request(AssetData file) => new(
        new HttpRequestMessage(HttpMethod.Get, DownloadFolder.UrlOf(file.shortPath))
        {
            Headers = { { "Cache-Control", "no-cache" }, { "Accept", "*/*" } },
        },
        mostBytes: file.size);

    /// <returns>What went wrong, or null when the file is in place.</returns>
    private static string? Store(AssetData file, WebRequest request) => request switch
    {
        { Error: { } error } => error,
        { Status: not HttpStatusCode.OK } => $"HTTP {(int)request.Status}",
        _ when request.Body.Length != file.size || !AssetList.HasMd5(request.Body, file.md5) => "The file is damaged.",
        _ => DownloadFolder.Write(file.shortPath, request.Body),
    };

    private void Download()
    {
        while (run.Started < downloadAssets.Count && run.Started - run.Ended < downloadTogetherNum)
            CoroutineManager.Instance.StartRoutine(Transfer(downloadAssets[run.Started++], run));
    }

    private IEnumerator<Wait> Transfer(AssetData file, DownloadRun own)
    {
        var isStored = false;
        for (var attempt = 0; attempt < MostAttempts && !isStored; attempt++)
        {
            var request = Request(file);
            do
            {
                ReportProgress(request.Received);
                yield return request.NextLook;
                if (own.IsStopped)
                    yield break;
            }
            while (!request.IsDone);

            var error = Store(file, request);
            isStored = error is null;
            if (!isStored)
                Log.Error($"{file.shortPath}:{error}");
        }

        EndTransfer(file, isStored);
    }

    private void EndTransfer(AssetData file, bool isStored)
    {
        if (isStored)
        {
            run.Bytes += file.size;
            SetAssetInfo(file);
        }
        else
        {
            run.Failed++;
        }

        if (++run.Ended == downloadAssets.Count)
            Msg.DownloadFinish.Fire(isExcelUpdate);
        else
            Download();
    }

    private void ReportProgress(long received)
    {
        var bytes = run.Bytes + received;
        var progress = DownloadProgress.Of(bytes / BytesPerMegabyte, totalSizeInM, run.Speed(bytes));
        Msg.DownloadProgress.Fire(LocalizationManager.Text("DownloadTips"), progress);
    }

    /// <summary>The counters of one download.</summary>
    private sealed class DownloadRun
    {
        private readonly double startTime = Clock.RealTime;
        private double recordTime;
        private int speed;

        public int Started { get; set; }

        public int Ended { get; set; }

        public int Failed { get; set; }

        /// <summary>Of the files that are in place.</summary>
        public long Bytes { get; set; }

        public bool IsStopped { get; set; }

        /// <summary>In KB a second. It changes once a second, so that it can be read.</summary>
        public int Speed(long bytes)
        {
            var now = Clock.RealTime;
            if (now > startTime && now - recordTime >= 1)
                (recordTime, speed) = (now, (int)(bytes / 1024.0 / (now - startTime)));
            return speed;
        }
    }
}
