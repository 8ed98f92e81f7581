using System.Text.Json;
using Bathhouse.Game.World;

namespace Bathhouse.Game.Tools.Editor;

/// <summary>The editor's files: their names, and reading them with a clear word on what is wrong with one.</summary>
public static class EditorFiles
{
    /// <summary>The pattern of the files that the choosers list.</summary>
    public const string Pattern = "*.json";

    /// <summary>The most characters of a path that the status line shows.</summary>
    public const int ShownPathLength = 36;

    private const string Ellipsis = "…";

    private static FileSystemManager Files => FileSystemManager.GetInstance();

    /// <summary>Where layouts and painted regions are saved, and where the choosers start.</summary>
    public static string StageFolder => Files.StageFolder;

    /// <summary>Whether a typed name can name a file of the stage folder: letters, digits, "_" and "-" only.</summary>
    public static bool IsSafeName(string name) => name.Length > 0 && name.All(IsNameCharacter);

    public static bool IsNameCharacter(char typed) => char.IsLetterOrDigit(typed) || typed is '_' or '-';

    /// <summary>
    /// A path short enough for the status line: its first folder and as many of its last parts as fit, whole, with "…" in
    /// place of the folders between, so that the file's name is always seen and never broken.
    /// </summary>
    public static string Shown(string path, int most = ShownPathLength)
    {
        var separator = path.Contains('/') ? '/' : Path.DirectorySeparatorChar;
        var parts = path.Split(separator);
        var first = parts[0].Length > 0 ? 0 : 1;
        if (path.Length <= most || parts.Length - first < 3)
            return path;

        var head = string.Join(separator, parts[..(first + 1)]) + separator + Ellipsis;
        var tail = parts[^1];
        for (var i = parts.Length - 2; i > first + 1 && head.Length + 2 + parts[i].Length + tail.Length <= most; i--)
            tail = parts[i] + separator + tail;
        return head + separator + tail;
    }

    public static string LayoutPath(string mapName) => Path.Combine(StageFolder, LayoutFile.NameOf(mapName) + ".json");

    public static string RegionPath(string mapId) => Path.Combine(StageFolder, mapId + ".json");

    /// <summary>The map that a layout file is named after: "1" for "Map1.json"; null for another name.</summary>
    public static string? MapOfLayout(string path) =>
        Path.GetFileNameWithoutExtension(path) is ['M', 'a', 'p', .. var id] && IsSafeName(id) ? id : null;

    /// <summary>Reads a layout file whole, numbers and all, so that a damaged one changes nothing.</summary>
    /// <exception cref="InvalidDataException">It cannot be read, or it is no layout.</exception>
    public static MapInfo ReadLayout(string path)
    {
        var layout = Parse<MapInfo>(path);
        if (layout.SaveRegionInfo is not [.., { RegionName: RegionSaveInfo.OtherName }]
            || layout.SaveRegionInfo.Exists(IsIncomplete))
            throw new InvalidDataException($"{Path.GetFileName(path)} 不是地图布局文件");
        RefuseBadNames(path, layout.SaveRegionInfo.Select(region => region.RegionName));
        try
        {
            foreach (var entry in layout.SaveRegionInfo.SelectMany(region => region.MapItemData.Concat(region.MovePointData)))
                _ = (LayoutText.ParsePositions(entry.StartPosition), LayoutText.ParseRotation(entry.StartRotation),
                    LayoutText.ParseVector(entry.StartScale));
        }
        catch (FormatException problem)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} 有坏的数字：位置、角度或大小读不出来", problem);
        }

        return layout;
    }

    private static bool IsIncomplete(RegionSaveInfo? region) =>
        region?.RegionName is null || region.AreaMeshData is null || region.MapItemData is null || region.MovePointData is null
        || region.MapItemData.Concat(region.MovePointData).Any(entry => entry is null);

    /// <exception cref="InvalidDataException">It cannot be read, or it holds no painted regions.</exception>
    public static SaveMeshData ReadRegions(string path)
    {
        var regions = Parse<SaveMeshData>(path);
        if (!IsRegionFile(path) || regions.meshDataList is null
            || regions.meshDataList.Any(region => region?.saveName is null || region.areaMeshData is null))
            throw new InvalidDataException($"{Path.GetFileName(path)} 不是区域文件");
        RefuseBadNames(path, regions.meshDataList.Select(region => region.saveName));
        return regions;
    }

    /// <summary>A region without a name, or two of one name, cannot be saved, so a file that holds them is refused.</summary>
    /// <exception cref="InvalidDataException">A name is blank or repeated.</exception>
    private static void RefuseBadNames(string path, IEnumerable<string> names)
    {
        HashSet<string> seen = [];
        foreach (var name in names)
        {
            if (string.IsNullOrWhiteSpace(name))
                throw new InvalidDataException($"{Path.GetFileName(path)} 里有一个没有名字的区域");
            if (!seen.Add(name))
                throw new InvalidDataException($"{Path.GetFileName(path)} 里有两个区域都叫“{name}”");
        }
    }

    /// <summary>
    /// Writes the painted regions as the region file of their map. It never takes the place of another kind of file.
    /// </summary>
    /// <exception cref="InvalidDataException">
    /// The map's name has path parts, or a file of that name is no region file.
    /// </exception>
    /// <exception cref="IOException">The file cannot be written; the old one is as it was.</exception>
    public static void WriteRegions(SaveMeshData regions)
    {
        if (!IsSafeName(regions.mapId))
            throw new InvalidDataException($"文件名“{regions.mapId}”只能用字母、数字、“_”和“-”");

        var path = RegionPath(regions.mapId);
        if (File.Exists(path) && !IsRegionFile(path))
            throw new InvalidDataException($"{Path.GetFileName(path)} 是别的文件，区域不能覆盖它");
        Files.SerializeObjectToJson(regions, regions.mapId);
    }

    private static bool IsRegionFile(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.TryGetProperty(nameof(SaveMeshData.meshDataList), out _)
                && !document.RootElement.TryGetProperty(nameof(MapInfo.SaveRegionInfo), out _);
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static T Parse<T>(string path)
    {
        try
        {
            return LayoutFile.Parse<T>(File.ReadAllText(path));
        }
        catch (Exception problem) when (problem is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} 读不出来：{FileProblems.Describe(problem)}", problem);
        }
    }
}
