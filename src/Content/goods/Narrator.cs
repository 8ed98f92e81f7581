using Bathhouse.Content.Figures;

namespace Bathhouse.Content.Goods;

/// <summary>Someone who orders by truck: a name for their portrait's sprite, and their figure.</summary>
public sealed record Narrator(string Name, Look Look)
{
    public string Face => $"order_face_{Name}";
}
