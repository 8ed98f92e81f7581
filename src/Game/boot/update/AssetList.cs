using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Bathhouse.Game.Boot;

/// <summary>The form of "AssetInfo.txt", on the server and on the device: a line "path#MD5#size" for each file.</summary>
public static partial class AssetList
{
    /// <summary>Lines of another form, and those whose path would leave the download folder, are left out.</summary>
    public static List<AssetData> Parse(string text) =>
    [
        .. from line in text.Split('\n')
           let fields = line.TrimEnd('\r').Split('#')
           where fields is [['/', .. var name], _, _] && DownloadFolder.IsSafe(name)
           select new AssetData(fields[0], fields[1], long.TryParse(fields[2], out var size) ? size : 0),
    ];

    public static string Format(IEnumerable<AssetData> list) =>
        string.Concat(list.Select(entry => $"{entry.shortPath}#{entry.md5}#{entry.size}\n")) + "\n";

    /// <summary>
    /// The id of the map in whose folder, "levelN" below the root, a file lies; null for a file that all maps share.
    /// </summary>
    public static string? MapOf(AssetData entry) => MapFolder().Match(entry.shortPath) is { Success: true } id ? id.Value : null;

    public static bool HasMd5(byte[] bytes, string? md5) =>
        Convert.ToHexString(MD5.HashData(bytes)).Equals(md5, StringComparison.OrdinalIgnoreCase);

    [GeneratedRegex("(?<=^/level)[0-9]+(?=/)")]
    private static partial Regex MapFolder();
}
