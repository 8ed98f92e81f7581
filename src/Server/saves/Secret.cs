using System.Security.Cryptography;
using System.Text;

namespace Bathhouse.Server.Saves;

/// <summary>Accounts, device ids and tokens: 128 random bits as text, of which the save holds only a hash.</summary>
internal static class Secret
{
    private const int Digits = 32;

    public static string New() => RandomNumberGenerator.GetHexString(Digits, lowercase: true);

    public static bool IsWellFormed(string secret) => secret.Length == Digits && secret.All(char.IsAsciiHexDigitLower);

    public static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
