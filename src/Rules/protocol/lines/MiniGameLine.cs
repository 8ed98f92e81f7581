namespace Bathhouse.Rules.Protocol;

/// <summary>A mini-game on offer (a084): which game, its level and its reward.</summary>
public sealed record MiniGameLine(int Game, int Level, int Reward)
{
    private const int LeastFields = 3;

    public string[] Fields() => [LineText.Of(Game), LineText.Of(Level), LineText.Of(Reward)];

    /// <returns>Null for a line that is too short.</returns>
    public static MiniGameLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Int(0), fields.Int(1), fields.Int(2)) : null;
    }
}
