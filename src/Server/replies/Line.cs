using System.Globalization;
using static Bathhouse.Rules.Protocol.SocketMessage;

namespace Bathhouse.Server.Replies;

/// <summary>One server line, less its echo. It holds the state as it was when the line was made.</summary>
public sealed partial class Line
{
    /// <summary>Fills a field that must be there but is never read.</summary>
    public const int Unread = 0;

    private readonly string code;
    private readonly string[] fields;

    /// <param name="code">One of the server's codes in <see cref="SocketMessage"/>.</param>
    /// <param name="fields">What follows the echo: texts, numbers, flags and enums as they are, anything else as JSON.</param>
    public Line(string code, params object[] fields) => (this.code, this.fields) = (code, Array.ConvertAll(fields, Text));

    private bool HasEcho => code is not (Net_loginDone or Net_heartDone or Net_tips or Net_NewMail);

    /// <summary>Compact JSON with its spaces escaped, since the client splits a line at spaces too.</summary>
    public static string Json(object value) => LineJson.Write(value);

    internal static string Text(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "1" : "0",
        Enum choice => choice.ToString("D"),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => Json(value),
    };

    internal string Encode(int echo) => Wire.ServerLine(HasEcho ? [code, Text(echo), .. fields] : [code, .. fields]);
}
