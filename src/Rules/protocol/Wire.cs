using System.Globalization;

namespace Bathhouse.Rules.Protocol;

/// <summary>How fields become lines of UTF-8 text on the connection.</summary>
public static class Wire
{
    public const char Separator = '\r';
    public const string LineEnd = "\r\n";

    /// <summary>The account field of a login that asks for a new account.</summary>
    public const string NewAccount = " ";

    /// <summary>The word with which the server refuses a login.</summary>
    public const string LoginFailed = "LOGIN_FAILED";

    /// <summary>The word with which the server refuses a new account, while the address has made too many of late.</summary>
    public const string TooManyAccounts = "TOO_MANY_ACCOUNTS";

    /// <summary>The word that refuses a task's reward before the task is done.</summary>
    public const string TaskNotFinished = "TASK_NOT_FINISH";

    /// <summary>The word that refuses a task's reward that was already claimed.</summary>
    public const string TaskClaimed = "TASK_HAVE_OVER";

    /// <summary>
    /// The word that refuses a request about something that is not there, such as a claim with nothing to claim.
    /// </summary>
    public const string NotFound = "NOT_FOUND";

    /// <summary>The word that refuses a request that was already granted.</summary>
    public const string Repeated = "REPEATED";

    /// <summary>The word that refuses to dismiss an area's only worker.</summary>
    public const string LastWorker = "LAST_WORKER";

    /// <summary>A request: its fields joined by CR, then CR LF.</summary>
    /// <exception cref="ArgumentException">A field holds a line break.</exception>
    public static string Request(params string[] fields) =>
        Array.Exists(fields, HasLineBreak)
            ? throw new ArgumentException("A field holds a line break.", nameof(fields))
            : string.Join(Separator, fields) + LineEnd;

    /// <summary>A server line: every field followed by CR, then CR LF.</summary>
    /// <exception cref="ArgumentException">A field holds a line break, or a space, at which the client also splits.</exception>
    public static string ServerLine(params string[] fields) =>
        Array.Exists(fields, field => HasLineBreak(field) || field.Contains(' '))
            ? throw new ArgumentException($"A field of line {fields[0]} holds a space or a line break.", nameof(fields))
            : string.Join(Separator, fields) + Separator + LineEnd;

    /// <summary>
    /// Whether a server line carries the echo of the request that it answers after its code. The login, a refusal, the
    /// heartbeat and a new mail do not.
    /// </summary>
    public static bool HasEcho(string code) => code.ToLowerInvariant() is not
        (SocketMessage.Net_loginDone or SocketMessage.Net_heartDone or SocketMessage.Net_tips or SocketMessage.Net_NewMail);

    public static bool HasLineBreak(string field) => field.AsSpan().ContainsAny('\r', '\n');

    /// <summary>How the server names the request that it answers: the hexadecimal code as a decimal number.</summary>
    public static int EchoOf(string code) => int.Parse(code, NumberStyles.AllowHexSpecifier);

    /// <summary>The request code, in lower case, that an echo stands for.</summary>
    public static string CodeOf(int echo) => echo.ToString("x4");
}
