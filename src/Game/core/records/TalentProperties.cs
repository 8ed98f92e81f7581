namespace Bathhouse.Game.Core;

/// <summary>A member of staff or a candidate as the server lists them: slot, row of "StaffList" and state.</summary>
public readonly record struct TalentProperties(int k, int i, int s)
{
    public static List<TalentProperties> ParseList(string json) =>
        [.. Json.Parse(json).Items().Select(item => new TalentProperties(item.Int("k"), item.Int("i"), item?["s"].Int() ?? 0))];
}
