using System.Security.Cryptography;

namespace Bathhouse.Game.Boot;

/// <summary>A hot-fix module's signature: ECDSA with SHA-256, over the hash of its code followed by that of its symbols.</summary>
public static class HotSignature
{
    public static byte[] Sign(byte[] code, byte[] symbols, ECDsa privateKey) =>
        privateKey.SignData(Message(code, symbols), HashAlgorithmName.SHA256);

    /// <param name="publicKey">A SubjectPublicKeyInfo in base64. With anything else, nothing verifies.</param>
    public static bool Verifies(byte[] code, byte[] symbols, byte[] signature, string publicKey)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            return key.VerifyData(Message(code, symbols), signature, HashAlgorithmName.SHA256);
        }
        catch (Exception problem) when (problem is CryptographicException or FormatException)
        {
            return false;
        }
    }

    private static byte[] Message(byte[] code, byte[] symbols) => [.. SHA256.HashData(code), .. SHA256.HashData(symbols)];
}
