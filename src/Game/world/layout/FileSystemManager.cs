using System.IO.Compression;
using System.Text.Json;
using System.Xml;
using System.Xml.Serialization;

namespace Bathhouse.Game.World;

/// <summary>Finds a map's layout, and reads and writes the files of map authoring. Failures reach the caller.</summary>
public sealed class FileSystemManager
{
    /// <summary>The kinds of authoring file.</summary>
    public enum FileType
    {
        FILE_XML,
        FILE_BINARY,
        FILE_JSON,
        FILE_STREAM,
    }

    private static readonly FileSystemManager Instance = new();

    /// <summary>The folder that the paths of <see cref="GetPath"/> start from; empty for the working folder.</summary>
    public string Root { get; set; } = "";

    /// <summary>A folder whose layout files, such as "Map1.json", take the place of the loaded layouts; null for none.</summary>
    public string? LayoutFolder { get; set; }

    /// <summary>The folder that the editor saves layouts and painted regions in.</summary>
    public string StageFolder => Path.GetFullPath(Path.Combine(Root, Path.GetDirectoryName(GetPath(FileType.FILE_JSON, "x"))!));

    public static FileSystemManager GetInstance() => Instance;

    public static string GetPath(FileType type, string name) => type switch
    {
        FileType.FILE_XML => $"Assets/Resources/Config/XMLData/{name}.xml",
        FileType.FILE_BINARY => $"Assets/Resources/Config/BinaryData/{name}.dat",
        FileType.FILE_JSON => $"Assets/Resources/Stage/{name}.json",
        FileType.FILE_STREAM => $"Assets/Resources/Effects/configs/{name}.ccs",
        _ => "Assets/Resources/configs/skills/StreamData/",
    };

    /// <summary>
    /// Parses the layout that was loaded at start-up under a name such as "Map1", unless <see cref="LayoutFolder"/> holds a
    /// file of that name; a full path names a file.
    /// </summary>
    public MapInfo GetMapData(string name)
    {
        if (Path.IsPathFullyQualified(name))
            return LayoutFile.Parse<MapInfo>(File.ReadAllText(name));
        if (LayoutFolder is { } folder && Path.Combine(folder, name + ".json") is var path && File.Exists(path)
            && ReadWhole(path) is { } edited)
            return edited;

        return DataManager.Instance.ConfigurationPrefabs.GetValueOrDefault(name) is DataAsset layout
            ? LayoutFile.Parse<MapInfo>(layout.Text)
            : throw new KeyNotFoundException($"The layout {name} is not loaded.");
    }

    /// <summary>
    /// A layout of the folder, or none when it does not read whole, as one cut short: the player is told so on screen,
    /// and plays the built layout in its place.
    /// </summary>
    private static MapInfo? ReadWhole(string path)
    {
        try
        {
            var layout = LayoutFile.Parse<MapInfo>(File.ReadAllText(path));
            if (layout.SaveRegionInfo is { Count: > 0 } regions && regions.TrueForAll(region => region != null))
                return layout;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The layout {path} does not read: {failure.Message}");
        }

        Msg.Tips.Fire($"{Path.GetFileName(path)} 读不完整，已改用内置的布局");
        return null;
    }

    public void SaveConfig(SaveMeshData data, FileType type, string fileName)
    {
        if (type == FileType.FILE_BINARY)
            SerializeObjectToBinary(data, fileName);
        else if (type == FileType.FILE_XML)
            SerializeObjectToXML(data, fileName);
    }

    public void SerializeObjectToJson(object data, string fileName) =>
        Write(FileType.FILE_JSON, fileName, file => file.Write(LayoutFile.ToBytes(data)));

    public SaveMeshData DecodeStreamToObject(string path) => LayoutFile.Parse<SaveMeshData>(File.ReadAllText(path));

    public void SerializeObjectToXML(SaveMeshData data, string fileName) =>
        Write(FileType.FILE_XML, fileName, file => new XmlSerializer(typeof(SaveMeshData)).Serialize(file, data));

    public SaveMeshData DeserializeXMLToObject(string path)
    {
        using var reader = XmlReader.Create(File.OpenRead(path), new XmlReaderSettings { CloseInput = true });
        return new XmlSerializer(typeof(SaveMeshData)).Deserialize(reader) as SaveMeshData
            ?? throw new InvalidDataException($"{path} holds no painted regions.");
    }

    /// <summary>The binary form is compressed JSON: a file holds data only and cannot name a type to be created.</summary>
    public void SerializeObjectToBinary(object data, string fileName) => Write(FileType.FILE_BINARY, fileName, file =>
    {
        using var packed = new GZipStream(file, CompressionLevel.Optimal);
        packed.Write(LayoutFile.ToBytes(data));
    });

    /// <exception cref="JsonException">The file holds no such record.</exception>
    public T DeserializeBinaryToObject<T>(string path)
    {
        using var reader = new StreamReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
        return LayoutFile.Parse<T>(reader.ReadToEnd());
    }

    /// <summary>Replaces the file only once its successor is whole; a failed draft is taken away again.</summary>
    /// <exception cref="IOException">The disk is full, or the folder cannot be written.</exception>
    private void Write(FileType type, string fileName, Action<Stream> fill)
    {
        var path = Path.GetFullPath(Path.Combine(Root, GetPath(type, fileName)));
        var draft = path + ".tmp";
        new FileInfo(path).Directory?.Create();
        try
        {
            using (var file = File.Create(draft))
                fill(file);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            TryDelete(draft);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
            // What cannot be taken away stays beside the file, which is untouched either way.
        }
    }
}
