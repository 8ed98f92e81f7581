using System.Net.Security;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Bathhouse.Game.Boot;

/// <summary>
/// Talks to an HTTP service beside the game server. A callback gets the answer's text, or null after a failure.
/// </summary>
public sealed class HttpTool : MonoSingleton<HttpTool>
{
    private const string JsonType = "application/json";
    private const int MessageCodeMethod = 0;

    private static string BaseUrl => GameSettings.Current.ServiceUrl;

    public static bool MyRemoteCertificateValidationCallback(
        object sender, X509Certificate? certificate, X509Chain? chain, SslPolicyErrors errors) => errors == SslPolicyErrors.None;

    /// <summary>Posts a form, and blocks until the answer is there. A failure gives the empty text.</summary>
    public static string PostWebRequest(string postUrl, string paramData)
    {
        var request = Uri.TryCreate(postUrl, UriKind.Absolute, out _)
            ? Posting(postUrl, paramData, "application/x-www-form-urlencoded")
            : null;
        request?.Completion.Wait();
        if (request is { Error: null })
            return request.Text;

        Log.Info("ex" + (request?.Error ?? "The address is not valid."));
        return "";
    }

    public void Get(string methodName, Action<string?>? callback)
    {
        // The type of content is a header of the body, so an empty one goes along.
        var request = new HttpRequestMessage(HttpMethod.Get, BaseUrl + methodName) { Content = Content("", JsonType) };
        request.Headers.Add("sKey", GameSettings.Current.ServiceKey);
        StartRoutine(Deliver(new WebRequest(request), callback));
    }

    public void Post(int methodType, string jsonString, Action<string?>? callback) => StartRoutine(
        Deliver(Posting(methodType == MessageCodeMethod ? BaseUrl + "messagecode" : BaseUrl, jsonString, JsonType), callback));

    protected override void OnStart() => WebRequest.CertificateCheck = MyRemoteCertificateValidationCallback;

    private static ByteArrayContent Content(string text, string type) =>
        new(Encoding.UTF8.GetBytes(text)) { Headers = { ContentType = new(type) } };

    private static WebRequest Posting(string url, string text, string type) =>
        new(new HttpRequestMessage(HttpMethod.Post, url) { Content = Content(text, type) });

    private static IEnumerator<Wait> Deliver(WebRequest request, Action<string?>? callback)
    {
        yield return Wait.For(request.Completion);
        if (request.Error is not null)
            Log.Error($"{request.Error}\n{request.Text}");
        callback?.Invoke(request.Error is null ? request.Text : null);
    }
}

/// <summary>Accepts a server by the public key in the settings.</summary>
public static class AcceptAllCertificatesSignedWithASpecificPublicKey
{
    public static bool ValidateCertificate(byte[] certificateData)
    {
        try
        {
            using var certificate = X509CertificateLoader.LoadCertificate(certificateData);
            return certificate.GetPublicKeyString()
                .Equals(GameSettings.Current.ServicePublicKey, StringComparison.OrdinalIgnoreCase);
        }
        catch (CryptographicException)
        {
            return false;
        }
    }
}
