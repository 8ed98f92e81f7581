using System.Security.Cryptography;

namespace Bathhouse.Game.Boot;

/// <summary>
/// The signatures of what may change the game's code: ECDSA with SHA-256. A hot-fix module's covers the hash of its code
/// followed by that of its symbols; a test fixture's covers its bytes.
/// </summary>
public static class HotSignature
{
    public static byte[] Sign(byte[] code, byte[] symbols, ECDsa privateKey) => Sign(Message(code, symbols), privateKey);

    public static byte[] Sign(byte[] data, ECDsa privateKey) => privateKey.SignData(data, HashAlgorithmName.SHA256);

    /// <param name="publicKey">A SubjectPublicKeyInfo in base64. With anything else, nothing verifies.</param>
    public static bool Verifies(byte[] code, byte[] symbols, byte[] signature, string publicKey) =>
        Verifies(Message(code, symbols), signature, publicKey);

    /// <param name="publicKey">A SubjectPublicKeyInfo in base64. With anything else, nothing verifies.</param>
    public static bool Verifies(byte[] data, byte[] signature, string publicKey)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            return key.VerifyData(data, signature, HashAlgorithmName.SHA256);
        }
        catch (Exception problem) when (problem is CryptographicException or FormatException)
        {
            return false;
        }
    }

    private static byte[] Message(byte[] code, byte[] symbols) => [.. SHA256.HashData(code), .. SHA256.HashData(symbols)];
}
