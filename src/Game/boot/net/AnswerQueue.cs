namespace Bathhouse.Game.Boot.Net;

/// <summary>
/// The requests of one connection that the server has yet to answer, oldest first, each with the steps of its answer if it
/// has any. The server answers a connection's requests in order, each with one line that echoes its code or with a refusal,
/// so an answer belongs to the oldest request still waiting, and two requests of one code each hear their own answer.
/// </summary>
internal sealed class AnswerQueue
{
    private readonly List<Waiting> waiting = [];

    /// <summary>A request went out.</summary>
    public void Add(string code, Awaiting? steps = null) => waiting.Add(new Waiting(code, steps));

    /// <summary>The request answered by a line that echoes this code, if one waits; null for a line that answers none.</summary>
    /// <remarks>
    /// A cheat's answer echoes nothing, as a pushed line does, so a line without an echo answers only a cheat that comes first.
    /// Requests ahead of the one answered had answers that could not be told apart, and are done too.
    /// </remarks>
    public Awaiting? Echoed(string code)
    {
        var index = code == SocketMessage.Net_command
            ? waiting is [{ Code: SocketMessage.Net_command }, ..] ? 0 : -1
            : waiting.FindIndex(request => request.Code.Equals(code, StringComparison.OrdinalIgnoreCase));
        return index < 0 ? null : TakeThrough(index);
    }

    /// <summary>The login that a login reply answers, which echoes nothing.</summary>
    public Awaiting? LoggedIn()
    {
        var index = waiting.FindIndex(request => request.Code is SocketMessage.Net_login or SocketMessage.Net_tokenLogin);
        return index < 0 ? null : TakeThrough(index);
    }

    /// <summary>The request that a refusal answers: the oldest that waits.</summary>
    public Awaiting? Refused() => waiting.Count > 0 ? TakeThrough(0) : null;

    /// <summary>Forgets every request: those of a connection that is gone are never answered.</summary>
    public void Clear() => waiting.Clear();

    private Awaiting? TakeThrough(int index)
    {
        var answered = waiting[index];
        waiting.RemoveRange(0, index + 1);
        return answered.Steps;
    }

    private readonly record struct Waiting(string Code, Awaiting? Steps);
}
