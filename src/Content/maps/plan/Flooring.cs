namespace Bathhouse.Content.Maps;

/// <summary>A floor's pattern and its two colours, as 0xRRGGBB.</summary>
public readonly record struct Flooring(Laying Laying, uint Main, uint Second);
