namespace Bathhouse.Game.Sim;

/// <summary>A bubble that waits to be shown, or is shown; its name is that of its picture's material.</summary>
public readonly record struct Bubble(string Name, float Seconds, BubbleType Type);
