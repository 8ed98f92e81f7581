using System.Security.Cryptography;
using System.Text;

namespace Bathhouse.Rules.Store;

/// <summary>
/// A purchase token that the store signs and the server checks: an order number, the account that bought it, the product, and
/// a keyed hash of the three. The key belongs to one data folder, so a token from another installation or a changed one never
/// checks, and the account is signed with it, so that a token credits no other account than the buyer's.
/// </summary>
public static class StoreReceipt
{
    public const string KeyFileName = "store.key";

    private const int KeyBytes = 32;
    private const char Separator = '.';

    /// <summary>The folder's key, made on first use; only the owner may read it.</summary>
    public static byte[] KeyOf(string folder)
    {
        var path = Path.Combine(folder, KeyFileName);
        if (!File.Exists(path))
            TryCreate(path);
        return Convert.FromBase64String(File.ReadAllText(path).Trim());
    }

    /// <summary>A new token for one purchase of the product by the account.</summary>
    public static string Sign(byte[] key, string account, string product)
    {
        var order = RandomNumberGenerator.GetHexString(32, lowercase: true);
        return $"{order}{Separator}{account}{Separator}{product}{Separator}{Hash(key, order, account, product)}";
    }

    /// <returns>The order number of a token that the key signed for the product and the account; null for any other
    /// text.</returns>
    public static string? OrderOf(byte[] key, string token, string account, string product)
    {
        var parts = token.Split(Separator);
        if (parts.Length != 4 || parts[0].Length == 0 || parts[1] != account || parts[2] != product)
            return null;

        var expected = Encoding.ASCII.GetBytes(Hash(key, parts[0], account, product));
        return CryptographicOperations.FixedTimeEquals(expected, Encoding.ASCII.GetBytes(parts[3])) ? parts[0] : null;
    }

    /// <returns>The account that a token names, unchecked; null for text of another shape.</returns>
    public static string? AccountOf(string token) => token.Split(Separator) is { Length: 4 } parts ? parts[1] : null;

    private static string Hash(byte[] key, string order, string account, string product) =>
        Convert.ToHexStringLower(
            HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(string.Join(Separator, order, account, product))));

    private static void TryCreate(string path)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using var writer = new StreamWriter(path, Encoding.ASCII, options);
            writer.Write(Convert.ToBase64String(RandomNumberGenerator.GetBytes(KeyBytes)));
        }
        catch (IOException) when (File.Exists(path))
        {
            // Both ends of one process may make it at once; the first one's stands.
        }
    }
}
