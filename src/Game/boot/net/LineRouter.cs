namespace Bathhouse.Game.Boot.Net;

/// <summary>
/// Where every line from the server goes. Whoever answers to a line registers it here by its code, with itself as the owner
/// of the registration; a request's answer goes back to the steps that its sender passed with it, found by the order of the
/// requests, since the wire echoes only a request's code (<see cref="AnswerQueue"/>).
/// </summary>
/// <remarks>
/// A line is handled in this order: the line's handlers, in the order in which they were registered; the watchers of
/// answers and refusals, which keep a request's records (the reward to send again, the share that was told); then the
/// sender's own step, so that the step is the first to act on the answer once its state is applied.
/// </remarks>
public sealed class LineRouter
{
    private readonly Dictionary<string, List<Handler>> handlers = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<(object Owner, Action<string> Answered)> answerWatchers = [];
    private readonly List<(object Owner, Action<string, string> Refused)> refusalWatchers = [];
    private readonly AnswerQueue answers = new();

    /// <summary>Runs <paramref name="handle"/> on every line of this code, until <see cref="Forget"/> takes it off.</summary>
    public void On(string code, object owner, Action<ServerLine> handle)
    {
        if (!handlers.TryGetValue(code, out var list))
            handlers[code] = list = [];
        list.Add(new Handler(owner, handle));
    }

    /// <summary>Runs <paramref name="handle"/> on every line of any of these codes.</summary>
    public void On(IEnumerable<string> codes, object owner, Action<ServerLine> handle)
    {
        foreach (var code in codes)
            On(code, owner, handle);
    }

    /// <summary>Hears the code that every line echoes ("null" for none), before the sender's step runs.</summary>
    public void OnAnswer(object owner, Action<string> answered) => answerWatchers.Add((owner, answered));

    /// <summary>Hears the code of the request that blocks the screen, and the word, when the server refuses.</summary>
    public void OnRefusal(object owner, Action<string, string> refused) => refusalWatchers.Add((owner, refused));

    /// <summary>Takes every registration of this owner off.</summary>
    public void Forget(object owner)
    {
        foreach (var list in handlers.Values)
            list.RemoveAll(handler => ReferenceEquals(handler.Owner, owner));
        answerWatchers.RemoveAll(watcher => ReferenceEquals(watcher.Owner, owner));
        refusalWatchers.RemoveAll(watcher => ReferenceEquals(watcher.Owner, owner));
    }

    /// <summary>Whether a line of this code goes anywhere.</summary>
    public bool Handles(string code) => handlers.GetValueOrDefault(code) is { Count: > 0 };

    /// <summary>A request went out; its answer, if any, runs <paramref name="steps"/>.</summary>
    internal void Expect(string code, Awaiting? steps) => answers.Add(code, steps);

    /// <summary>Forgets every request that waits: those of a connection that is gone are never answered.</summary>
    internal void ForgetRequests() => answers.Clear();

    /// <summary>Hands a line to its handlers, and its answer to the request that it answers.</summary>
    /// <param name="pending">The request that blocks the screen, which the refusal's watchers hear of.</param>
    internal void Route(ServerLine line, string? pending)
    {
        // A handler may register or forget others; the line goes to those registered when it came.
        if (handlers.TryGetValue(line.Code, out var list))
        {
            foreach (var handler in list.ToArray())
                Hand(line, handler);
        }

        if (line.Code == SocketMessage.Net_tips && TipLine.Read(line.Fields) is { } tip)
            Refuse(pending, tip.Word);
        foreach (var (_, answered) in answerWatchers.ToArray())
            answered(line.Echo);
        var answeredRequest = line.Code switch
        {
            SocketMessage.Net_heartDone => answers.Echoed(SocketMessage.Net_heart),
            SocketMessage.Net_loginDone => answers.LoggedIn(),
            _ => answers.Echoed(line.Echo),
        };
        answeredRequest?.Reply();
    }

    /// <summary>A handler that fails is logged, and the others, the watchers and the sender's step still hear the line.</summary>
    private static void Hand(ServerLine line, Handler handler)
    {
        try
        {
            handler.Handle(line);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"line {line.Code}: ");
        }
    }

    private void Refuse(string? pending, string word)
    {
        if (pending is not null)
        {
            foreach (var (_, refused) in refusalWatchers.ToArray())
                refused(pending, word);
        }

        answers.Refused()?.Refuse(word);
    }

    private readonly record struct Handler(object Owner, Action<ServerLine> Handle);
}
