namespace Bathhouse.Server.Replies;

/// <summary>One server line, less its echo. It holds the state as it was when the line was made.</summary>
public sealed partial class Line
{
    private readonly string code;
    private readonly string[] fields;

    /// <param name="code">One of the server's codes in <see cref="SocketMessage"/>.</param>
    /// <param name="fields">What follows the echo, as the line's record in Rules writes it.</param>
    public Line(string code, params string[] fields) => (this.code, this.fields) = (code, fields);

    /// <summary>Compact JSON with its spaces escaped, since the client splits a line at spaces too.</summary>
    public static string Json(object value) => LineJson.Write(value);

    internal string Encode(int echo) =>
        Wire.ServerLine(Wire.HasEcho(code) ? [code, LineText.Of(echo), .. fields] : [code, .. fields]);
}
