namespace Bathhouse.Rules.Protocol;

/// <summary>
/// A request that the client sends, named by its <see cref="RequestAttribute"/>. Its fields are the record's parameters in
/// their order, written as <see cref="RequestShape"/> says: the client writes them with <see cref="Fields"/>, and the server's
/// handler that takes the record reads them back by the same parameters.
/// </summary>
public abstract record ClientRequest
{
    /// <summary>One of the request codes of <see cref="SocketMessage"/>.</summary>
    public string Code => RequestShape.Of(GetType()).Code;

    /// <summary>Whether the client's running number goes in front of the fields.</summary>
    public bool IsNumbered => RequestShape.Of(GetType()).IsNumbered;

    /// <summary>What follows the code, less the running number.</summary>
    public string[] Fields() => RequestShape.Of(GetType()).Write(this);
}
