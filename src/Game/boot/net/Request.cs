namespace Bathhouse.Game.Boot.Net;

/// <summary>
/// A request on its way to the server: its code and its fields, as a <see cref="ClientRequest"/> of Rules writes them. A
/// numbered request carries the client's running number as its first field, which
/// <see cref="SocketManager.Send(Request, Behaviour, Action?, Action{string}?)"/> fills in when it goes out.
/// </summary>
public readonly record struct Request
{
    private Request(string code, string[] fields, bool numbered) => (Code, Fields, IsNumbered) = (code, fields, numbered);

    /// <summary>One of the request codes of <see cref="SocketMessage"/>.</summary>
    public string Code { get; }

    /// <summary>What follows the code, less the running number.</summary>
    public string[] Fields { get; }

    /// <summary>Whether the first field is the running number.</summary>
    public bool IsNumbered { get; }

    public static implicit operator Request(ClientRequest request) => new(request.Code, request.Fields(), request.IsNumbered);

    /// <summary>A whole line that went out before, to send again as it stands, running number and all.</summary>
    internal static Request Again(string[] line) => new(line[0], line[1..], numbered: false);

    /// <summary>The whole line, with <paramref name="serial"/> as its running number if it takes one.</summary>
    internal string[] Line(int serial) => IsNumbered ? [Code, $"{serial}", .. Fields] : [Code, .. Fields];
}
