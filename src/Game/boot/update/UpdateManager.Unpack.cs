namespace Bathhouse.Game.Boot;

// After a new version is installed, what the old one downloaded would hide the newer packaged files.
public sealed partial class UpdateManager
{
    /// <summary>Ends, at once or after copying, with <see cref="Msg.UnpackFinish"/>.</summary>
    public void UnpackAssets()
    {
        if (Preferences.GetString(PreferenceKeys.AppVersion, Application.Version) == Application.Version)
            FinishUnpack();
        else
            CoroutineManager.Instance.StartRoutine(ReplaceDownloads());
    }

    private static void FinishUnpack()
    {
        Preferences.SetString(PreferenceKeys.AppVersion, Application.Version);
        Msg.UnpackFinish.Fire();
    }

    private IEnumerator<Wait> ReplaceDownloads()
    {
        Log.Info("初次运行,解压缩包数据到本地下载文件夹!");
        Msg.ShowUnpackTips.Fire();
        var files = DownloadFolder.PackagedFiles().FindAll(fields => File.Exists(DownloadFolder.PathOf(fields[0])));
        Forget([.. files.Select(fields => fields[0])]);

        var isChinese = LocalizationManager.Instance.LanguageName == LocalizationManager.LANGUAGE_CHINESE;
        foreach (var (index, fields) in files.Index())
        {
            yield return Wait.Frame;
            if (DownloadFolder.CopyFromPackage(fields[0]) is { } error)
                Log.Error($"req error:{error},{GameConfigs.GameResExportPath}{fields[0]}");
            else if (fields is [var name, var md5, _])
                SetAssetInfo(new AssetData(name, md5, 0));

            Msg.DownloadProgress.Fire($"{(isChinese ? "解压资源..." : "Unpacking Assets...")}({index + 1}/{files.Count})", null);
        }

        FinishUnpack();
    }

    /// <summary>Takes files off the list before they go, so that none is left recorded if its copy then fails.</summary>
    private void Forget(HashSet<string> names)
    {
        GetLocalAssetInfo();
        if (localAssetDatas.RemoveAll(local => names.Contains(local.shortPath)) > 0)
            WriteLocalList();
        foreach (var name in names)
            DownloadFolder.Delete(name);
    }
}
