/*
 * Runs a TLS server with a self-signed certificate on a background thread and checks two things:
 * that WebRequest refuses the server whatever its check callback says, and that
 * ValidateCertificate compares a certificate's public key with the pinned one. Callback and
 * settings are static, so the test or Dispose resets them. Closing the listener ends the thread.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Bathhouse.Game.Boot;
using WebRequest = Bathhouse.Game.Boot.WebRequest;

namespace Bathhouse.Tests.Game.Boot;

/// <summary>A server on loopback whose certificate no authority signed.</summary>
public sealed class CertificateTests : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 certificate;

    public CertificateTests()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
        // Valid from yesterday to tomorrow, so its dates give no cause for refusal and the missing
        // authority is what counts.
        using var made = request.CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        // The round trip through PKCS#12 gives the certificate a private key that SslStream can
        // use on Windows too, where the ephemeral key of a freshly made certificate does not work
        // for a server.
        certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public void Dispose()
    {
        listener.Dispose();
        certificate.Dispose();
        GameSettings.Current = new();
    }

    [Fact]
    public async Task AServerThatTheSystemDoesNotTrustIsRefusedEvenIfTheCheckWouldPassIt()
    {
        WebRequest.CertificateCheck = (_, _, _, _) => true;
        try
        {
            var url = $"https://localhost:{((IPEndPoint)listener.LocalEndpoint).Port}/version.txt";
            var request = WebRequest.Get(url);
            await request.Completion;

            // A refusal ends up in Error with an empty body; awaiting the completion does not
            // throw.
            Assert.NotNull(request.Error);
            Assert.Empty(request.Body);
            // The counter-check: a client that accepts each certificate gets the text from the
            // same address, so the refusal above was not due to a dead server. UseProxy = false
            // keeps the request on loopback.
            using var careless = new HttpClient(
                new HttpClientHandler { ServerCertificateCustomValidationCallback = (_, _, _, _) => true, UseProxy = false });
            Assert.Equal("1.0.0", await careless.GetStringAsync(url));
        }
        finally
        {
            WebRequest.CertificateCheck = null;
        }
    }

    [Fact]
    public void APinnedCertificateIsKnownByItsPublicKeyAlone()
    {
        var data = certificate.Export(X509ContentType.Cert);
        using var other = ECDsa.Create(ECCurve.NamedCurves.nistP256);

        // The certificate's own key is given in lower case, although GetPublicKeyString writes
        // upper case, so the comparison must ignore case. The key of another pair is refused.
        foreach (var (pinned, isAccepted) in new[]
                 {
                     (certificate.GetPublicKeyString().ToLowerInvariant(), true),
                     (Convert.ToHexString(other.ExportSubjectPublicKeyInfo()), false),
                     ("", false),
                 })
        {
            GameSettings.Current = new() { ServicePublicKey = pinned };
            Assert.Equal(isAccepted, AcceptAllCertificatesSignedWithASpecificPublicKey.ValidateCertificate(data));
        }

        // Bytes that are no certificate give false and not an exception.
        Assert.False(AcceptAllCertificatesSignedWithASpecificPublicKey.ValidateCertificate([1, 2, 3]));
    }

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using var secure = new SslStream(client.GetStream());
                // A client that breaks off the handshake must not end the loop, since the
                // counter-check connects to the same listener after the refused request.
                try
                {
                    secure.AuthenticateAsServer(certificate);
                    // The answer is sent without reading the request. Its Content-Length of 5 is
                    // the length of "1.0.0" and must change with it.
                    secure.Write("HTTP/1.1 200 OK\r\nContent-Length: 5\r\nConnection: close\r\n\r\n1.0.0"u8);
                }
                catch (Exception problem) when (problem is IOException or AuthenticationException)
                {
                    // The client gave up on the certificate.
                }
            }
        }
        catch (Exception problem) when (problem is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // The listener was closed.
        }
    }
}
