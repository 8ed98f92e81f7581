namespace Bathhouse.Content.Goods;

/// <summary>What a customer asks the warehouse for by truck, and what they pay for it.</summary>
/// <param name="Stars">The map's stars from which it can be offered.</param>
/// <param name="Seconds">How long the truck is on the road.</param>
/// <param name="Narrator">The one who asks.</param>
/// <param name="Text">What they say.</param>
public sealed record Order(int Id, int Stars, int Seconds, Narrator Narrator, string Text, IReadOnlyList<Lot> Demand)
{
    public int Cash { get; init; }

    public int Diamonds { get; init; }

    /// <summary>Building materials, which come only this way.</summary>
    public IReadOnlyList<Lot> Goods { get; init; } = [];

    /// <summary>Offered only by the tutorial, never drawn.</summary>
    public bool ForTutorial { get; init; }

    /// <summary>What the demand would fetch in the warehouse.</summary>
    public int DemandValue => Demand.Sum(lot => lot.Value);
}
