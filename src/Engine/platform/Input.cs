namespace Bathhouse.Engine.Platform;

/// <summary>The raw state of the pointer and the keys in this frame. The host feeds it; the game polls it.</summary>
public static class Input
{
    private static readonly Dictionary<ConsoleKey, int> FedKeys = [];
    private static readonly Dictionary<ConsoleKey, int> PressedKeys = [];
    private static readonly HashSet<ConsoleKey> HeldKeys = [];
    private static readonly HashSet<ConsoleKey> ReleasedKeys = [];
    private static readonly HashSet<ConsoleKey> HeldBefore = [];
    private static Vector2 fedPosition;
    private static bool fedHeld;
    private static float fedWheel;
    private static string fedText = "";
    private static Modifiers fedModifiers;

    /// <summary>In screen pixels; y grows upward.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>How far the pointer moved since the last frame.</summary>
    public static Vector2 PointerDelta { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>True in the one frame in which the pointer went down.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>True in the one frame in which the pointer came up.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether the mouse's right button is down.</summary>
    public static bool SecondaryHeld { get; private set; }

    /// <summary>The characters typed in this frame, in order, as the keyboard's layout gave them.</summary>
    public static string TypedText { get; private set; } = "";

    public static bool CtrlHeld => HeldModifiers.HasFlag(Modifiers.Ctrl);

    public static bool ShiftHeld => HeldModifiers.HasFlag(Modifiers.Shift);

    /// <summary>Whether the mouse's middle button is down.</summary>
    public static bool MiddleHeld => HeldModifiers.HasFlag(Modifiers.MiddleButton);

    /// <summary>True in the one frame in which the mouse's middle button went down.</summary>
    public static bool MiddlePressed { get; private set; }

    private static Modifiers HeldModifiers { get; set; }

    public static bool IsHeld(ConsoleKey key) => HeldKeys.Contains(key);

    public static bool WasPressed(ConsoleKey key) => PressedKeys.ContainsKey(key);

    /// <summary>
    /// How many times the key went down in this frame: a fast typist, or a held key's repeat, can press it twice.
    /// </summary>
    public static int Presses(ConsoleKey key) => PressedKeys.GetValueOrDefault(key);

    /// <summary>True in the one frame in which a key that was held came up.</summary>
    public static bool WasReleased(ConsoleKey key) => ReleasedKeys.Contains(key);

    /// <summary>Sets the pointer from the next frame on.</summary>
    public static void FeedPointer(Vector2 position, bool held) => (fedPosition, fedHeld) = (position, held);

    public static void FeedWheel(float notches) => fedWheel += notches;

    public static void FeedKey(ConsoleKey key) => FedKeys[key] = FedKeys.GetValueOrDefault(key) + 1;

    /// <summary>Adds characters that were typed; they arrive in the next frame.</summary>
    public static void FeedText(string typed) => fedText += typed;

    /// <summary>Sets the keys that change what a press means, and the middle button, from the next frame on.</summary>
    public static void FeedModifiers(Modifiers held) => fedModifiers = held;

    /// <summary>Sets what is held down besides the pointer.</summary>
    public static void FeedHeld(bool secondaryButton, params ReadOnlySpan<ConsoleKey> keys)
    {
        SecondaryHeld = secondaryButton;
        HeldKeys.Clear();
        foreach (var key in keys)
            HeldKeys.Add(key);
    }

    internal static void BeginFrame()
    {
        PointerPressed = fedHeld && !PointerHeld;
        PointerReleased = !fedHeld && PointerHeld;
        PointerHeld = fedHeld;
        PointerDelta = PointerPressed ? Vector2.Zero : fedPosition - PointerPosition;
        PointerPosition = fedPosition;
        (Wheel, fedWheel) = (fedWheel, 0);
        (TypedText, fedText) = (fedText, "");
        MiddlePressed = fedModifiers.HasFlag(Modifiers.MiddleButton) && !MiddleHeld;
        HeldModifiers = fedModifiers;

        PressedKeys.Clear();
        foreach (var (key, presses) in FedKeys)
            PressedKeys[key] = presses;
        FedKeys.Clear();

        ReleasedKeys.Clear();
        foreach (var key in HeldBefore)
        {
            if (!HeldKeys.Contains(key))
                ReleasedKeys.Add(key);
        }

        HeldBefore.Clear();
        HeldBefore.UnionWith(HeldKeys);
    }

    internal static void Reset()
    {
        FeedPointer(Vector2.Zero, held: false);
        FeedHeld(secondaryButton: false);
        FeedModifiers(Modifiers.None);
        fedText = "";
        BeginFrame();
        BeginFrame();
    }
}
