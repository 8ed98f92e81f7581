using System.Text.Json.Serialization;

namespace Bathhouse.Rules.Protocol;

/// <summary>
/// One mail as the login's mail field lists it and as a080 and a082 carry it: its id, its "EmailReward" row (or 0), title,
/// text, state (1 new, 2 read, 3 claimed) and the server time it was sent at.
/// </summary>
public sealed record MailShape(
    [property: JsonPropertyName("i")] string Id,
    [property: JsonPropertyName("r")] string Reward,
    [property: JsonPropertyName("t")] string Title,
    [property: JsonPropertyName("c")] string Text,
    [property: JsonPropertyName("s")] int State,
    [property: JsonPropertyName("n")] int Sent);
