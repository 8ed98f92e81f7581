namespace Bathhouse.Game.Boot.Net;

/// <summary>One line from the server as the router hands it on.</summary>
/// <param name="Code">The line's code, in small letters.</param>
/// <param name="Fields">The whole line as it came, but for the echo in field 1, which is written as the request's code.</param>
/// <param name="Echo">The code of the request that the line answers, "null" for a line that echoes none.</param>
public readonly record struct ServerLine(string Code, string[] Fields, string Echo)
{
    /// <summary>
    /// Passes on the line as <paramref name="read"/> decodes it; a line too short to decode is logged, and goes no further.
    /// </summary>
    public void Read<T>(Func<string[], T?> read, Action<T> use)
        where T : class =>
        SocketManager.With(read(Fields), Code, use);
}
