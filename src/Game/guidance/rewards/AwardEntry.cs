namespace Bathhouse.Game.Guidance;

/// <summary>The entries of the hub's award list: [id, kind, amount, picture], where a number may come as text.</summary>
public static class AwardEntry
{
    public const string Diamonds = "zuan";
    public const string Gold = "gold";
    public const string Box = "box";
    public const string Card = "card";
    public const string Manager = "general";

    public static string Kind(IReadOnlyList<object> award) => award.Count > 1 ? $"{award[1]}" : "";

    public static int Id(IReadOnlyList<object> award) => award.Count > 0 ? $"{award[0]}".ToInt() : 0;

    public static int Amount(IReadOnlyList<object> award) => award.Count > 2 ? $"{award[2]}".ToInt() : 0;

    /// <summary>
    /// Adds up the diamonds, the gold, and boxes or cards of one id, into their first entry; managers stay apart. An entry of any
    /// other kind leaves the list as it was.
    /// </summary>
    public static List<List<object>> Merge(List<List<object>> awards)
    {
        List<List<object>> merged = [];
        foreach (var award in awards)
        {
            var kind = Kind(award);
            if (kind is not (Diamonds or Gold or Box or Card or Manager))
            {
                Log.Error("Error! ActivityCasionTask Excel Type is wrong");
                return awards;
            }

            var same = kind switch
            {
                Diamonds or Gold => merged.Find(held => Kind(held) == kind),
                Manager => null,
                _ => merged.Find(held => Kind(held) == kind && Id(held) == Id(award)),
            };

            if (same is null)
                merged.Add([.. award]);
            else
                same[2] = Amount(same) + Amount(award);
        }

        return merged;
    }
}
