namespace Bathhouse.Game.Boot.Net;

/// <summary>
/// A request to the server: its code and its fields. A numbered request carries the client's running number as its first
/// field, which <see cref="SocketManager.Send(Request, Behaviour, Action?, Action{string}?)"/> fills in when it goes out.
/// </summary>
/// <param name="Code">One of the request codes of <see cref="SocketMessage"/>.</param>
/// <param name="Fields">What follows the code, less the running number.</param>
public readonly record struct Request(string Code, string[] Fields)
{
    /// <summary>Whether the first field is the running number.</summary>
    public bool IsNumbered { get; private init; }

    /// <summary>A request that carries only its fields.</summary>
    public static Request Plain(string code, params string[] fields) => new(code, fields);

    /// <summary>A request whose first field is the running number.</summary>
    public static Request Numbered(string code, params string[] fields) => new(code, fields) { IsNumbered = true };

    /// <summary>The whole line, with <paramref name="serial"/> as its running number if it takes one.</summary>
    internal string[] Line(int serial) => IsNumbered ? [Code, $"{serial}", .. Fields] : [Code, .. Fields];
}
