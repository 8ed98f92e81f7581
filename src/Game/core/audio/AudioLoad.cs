namespace Bathhouse.Game.Core;

/// <summary>Loads the figures' sounds in the background.</summary>
public static class AudioLoad
{
    public const string File_Name = "ClipsInfos";

    public static Dictionary<string, AudioClipInfos> clipInfoList { get; } = [];

    public static void Init()
    {
        OnDispose();
        var table = ExcelDataHelper.Instance.GetTable(File_Name);
        if (table is null)
            LogUtil.W("pName table null");

        foreach (var row in table?.rowList ?? [])
            GainAudioClipInfos(row);
    }

    public static void OnDispose() => clipInfoList.Clear();

    /// <summary>Of two rows with one name, the first counts.</summary>
    public static void GainAudioClipInfos(RowData rowData)
    {
        var info = new AudioClipInfos
        {
            age = rowData.Text(Property.age),
            sex = rowData.Text(Property.sex),
            loop = rowData.Text(Property.loop),
            clip_name = rowData.Text(Property.name),
        };
        if (clipInfoList.TryAdd(info.clip_name, info))
            LoadPrefab(info.clip_name);
    }

    public static void LoadPrefab(string name)
    {
        if (name.Length > 0)
            AssetManager.Instance.LoadAssetAsync<AudioClip>(GameConfigs.GetAudioPath(name), OnLoadComplete);
    }

    public static void OnLoadComplete(AudioClip? ob)
    {
        if (ob is null)
            LogUtil.W("not load success");
        else if (clipInfoList.TryGetValue(ob.Name, out var info))
            info.audioClip = ob;
    }

    public static string GetValue(string prop, string id) => ExcelDataHelper.Instance.GetValue(File_Name, id, prop);

    /// <summary>The sheet's columns.</summary>
    public static class Property
    {
        public const string id = "id";
        public const string name = "audio_name";
        public const string age = "age";
        public const string sex = "sex";
        public const string loop = "play_fun";
    }
}
