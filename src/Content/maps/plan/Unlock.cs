namespace Bathhouse.Content.Maps;

/// <summary>What it takes to build an area that starts locked. Its price follows from its rank.</summary>
public sealed record Unlock(int Stars, int Seconds);
