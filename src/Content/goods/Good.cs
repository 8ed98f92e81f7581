using Bathhouse.Content.Sprites;

namespace Bathhouse.Content.Goods;

/// <summary>Something that the warehouse can hold: a product if it has a recipe, else a building material.</summary>
/// <param name="Price">What the warehouse pays for one.</param>
public sealed record Good(int Id, string Title, string Emoji, int Price, string Description)
{
    public Recipe? Recipe { get; init; }

    /// <summary>A picture of its own, in place of its emoji drawn alone.</summary>
    public Picture? Art { get; init; }

    /// <summary>The name of its text and of its sprite.</summary>
    public string Key => $"goods_{Id}";

    /// <summary>The stars from which it can be made.</summary>
    public int Stars => Recipe?.Stars ?? 0;

    public static Lot operator *(Good good, int count) => new(good, count);
}

/// <summary>A number of one good, written <c>Noodles * 2</c>.</summary>
public sealed record Lot(Good Good, int Count)
{
    /// <summary>What the warehouse pays for it.</summary>
    public int Value => Good.Price * Count;
}

/// <summary>How a product is made: a basic one from cash, an advanced one from other products.</summary>
/// <param name="Facility">The facility's id, which is its area's id times 100 plus its place there.</param>
/// <param name="Seconds">The time that it takes on a facility of level 1.</param>
public sealed record Recipe(int Facility, int Stars, int Seconds)
{
    public int Cash { get; init; }

    public IReadOnlyList<Lot> From { get; init; } = [];

    /// <summary>How many one run yields.</summary>
    public int Count { get; init; } = 1;

    public bool IsAdvanced => From.Count > 0;

    /// <summary>The cash for one run, or what its ingredients would have sold for.</summary>
    public int Cost => Cash + From.Sum(lot => lot.Value);
}
