using System.Text.Json;

namespace Bathhouse.Dev.Play;

/// <summary>
/// Where a script goes on after "restart", which needs a new process because the game's managers are process-wide.
/// </summary>
internal sealed record Resumption(int AfterLine, PlayOptions Options, Dictionary<string, string> Remembered)
{
    public static Resumption Parse(string json) => JsonSerializer.Deserialize<Resumption>(json)!;

    public override string ToString() => JsonSerializer.Serialize(this);
}
