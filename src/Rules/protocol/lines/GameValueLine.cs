namespace Bathhouse.Rules.Protocol;

/// <summary>One of the player's diamonds, gold and current map (a010).</summary>
public sealed record GameValueLine(string Name, string Value)
{
    public const string DiamondsName = "zuan";
    public const string GoldName = "gold";

    /// <summary>The map that the client is to change to.</summary>
    public const string SceneName = "scene";

    private const int LeastFields = 3;

    public static GameValueLine Diamonds(int total) => new(DiamondsName, LineText.Of(total));

    public static GameValueLine Gold(int total) => new(GoldName, LineText.Of(total));

    public static GameValueLine Scene(int mapId) => new(SceneName, LineText.Of(mapId));

    public string[] Fields() => [LineText.Unread, Name, Value];

    /// <returns>Null for a line that is too short.</returns>
    public static GameValueLine? Read(string[] line)
    {
        var fields = new LineFields(line);
        return fields.Has(LeastFields) ? new(fields.Text(1), fields.Text(2)) : null;
    }
}
