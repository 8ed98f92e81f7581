namespace Bathhouse.Content.Figures;

/// <summary>
/// Clothes that guests change into; each takes the outfit of their sex and age. It prints as an action row's <c>model_id</c>,
/// and must be repeated on every row that keeps it on.
/// </summary>
public sealed record Costume(int FirstId, params IReadOnlyList<Outfit> Outfits)
{
    public override string ToString() => string.Join('#', Enumerable.Range(FirstId, Outfits.Count));
}

/// <summary>Every costume.</summary>
public static class Costumes
{
    public static Costume Robe { get; } = new(900010, Outfits.Robes);

    public static Costume Towel { get; } = new(900020, Outfits.Towels);

    /// <summary>For old men only.</summary>
    public static Costume Vip { get; } = new(900030, Outfits.Vip);

    public static IReadOnlyList<Costume> All { get; } = [Robe, Towel, Vip];
}
