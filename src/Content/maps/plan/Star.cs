namespace Bathhouse.Content.Maps;

/// <summary>A star level: the prosperity that it takes, the trucks that it allows and the diamonds that it pays once.</summary>
public readonly record struct Star(int Prosperity, int Trucks, int Diamonds);
