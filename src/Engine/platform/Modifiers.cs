namespace Bathhouse.Engine.Platform;

/// <summary>The keys that change what a press means, and the mouse's middle button.</summary>
[Flags]
public enum Modifiers
{
    None = 0,
    Ctrl = 1,
    Shift = 2,
    MiddleButton = 4,
}
