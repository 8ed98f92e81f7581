using System.Text;

namespace Bathhouse.Server.Replies;

/// <summary>
/// The answer to a granted request. Exactly one of its lines echoes the request, because the client acts once on every line
/// that does; lines without an echo can go before and after it.
/// </summary>
public sealed class Reply
{
    private readonly List<Line> before = [];
    private readonly List<Line> after = [];
    private readonly Line answer;

    private Reply(Line answer) => this.answer = answer;

    /// <summary>A bare acknowledgement.</summary>
    public static Reply Done() => Records();

    /// <summary>One line that carries every change: the best form wherever the changes fit records.</summary>
    public static Reply Records(params IEnumerable<Record> records) => new(Line.Records(records));

    /// <summary>This line carries the echo. For a reward it must be the balance, or the rise shows before its fly-in.</summary>
    public static Reply With(Line answer) => new(answer);

    /// <summary>Adds lines ahead of the echo: the state that a page redraws from.</summary>
    public Reply Preceded(params IEnumerable<Line> lines)
    {
        before.AddRange(lines);
        return this;
    }

    /// <summary>Adds lines behind the echo.</summary>
    public Reply Then(params IEnumerable<Line> lines)
    {
        after.AddRange(lines);
        return this;
    }

    internal string Encode(int echo, IEnumerable<Line> pushes)
    {
        var text = new StringBuilder();
        text.AppendJoin("", pushes.Concat(before).Select(line => line.Encode(0)));
        text.Append(answer.Encode(echo));
        return text.AppendJoin("", after.Select(line => line.Encode(0))).ToString();
    }
}
