using System.Security.Cryptography;
using System.Text;
using Bathhouse.Game.Boot;
using Bathhouse.Game.Tools.Fixtures;

namespace Bathhouse.Dev.Play;

/// <summary>Test fixtures, signed with a key made for the run, whose public half the run's settings then hold.</summary>
internal static class FixtureSteps
{
    private enum Signing
    {
        Signed,
        Forged,
        Unsigned,
    }

    /// <summary>"fixture signed FrameRT TestHideUI": writes the fixture into the data folder and has the map start it.</summary>
    [Step("fixture")]
    private static void Fixture(Playthrough game, string signedAs, string[] names)
    {
        var signing = Enum.Parse<Signing>(signedAs, ignoreCase: true);
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        GameSettings.Current = GameSettings.Current with
        {
            FixtureKey = Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()),
        };

        var text = Encoding.UTF8.GetBytes(string.Join('\n', names) + "\n");
        var path = Path.Combine(Application.DataPath, TestFixtures.FileName);
        var signaturePath = Path.Combine(Application.DataPath, TestFixtures.SignatureName);
        File.WriteAllBytes(path, text);
        File.Delete(signaturePath);
        if (signing != Signing.Unsigned)
        {
            byte[] signed = signing == Signing.Forged ? [.. text, .. "Notification\n"u8] : text;
            File.WriteAllText(signaturePath, Convert.ToBase64String(HotSignature.Sign(signed, key)));
        }

        TestFixtures.StartIn(Application.DataPath);
        game.Frame();
    }
}
