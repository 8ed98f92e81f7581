/*
 * Passes the window's mouse and keyboard state on to Input, once per call of Feed. Waiting clicks
 * go through the pointer queue, which yields one place and one held state for the frame, while
 * pressed keys and typed characters are drained from Raylib's own queues. FeedHeld then reports
 * what is down at this moment, whether or not it was pressed just now.
 */
using Raylib_cs;

namespace Bathhouse.Desktop.Host;

/// <summary>Hands the mouse, as a touch, and the keys to the game.</summary>
internal sealed class WindowInput
{
    private readonly PointerQueue pointer = new();

    /// <summary>Takes the window's events and sets the game's input for the next frame.</summary>
    /// <param name="picture">Where the picture lies in the window, in pixels from its bottom left.</param>
    public void Feed(Rect picture)
    {
        // Read before the poll, which takes the events from the window and leaves only the latest
        // button state; a press and release between two frames would otherwise be lost.
        foreach (var (position, isPress) in WaitingClicks.Peek())
            pointer.Add(ToScreen(position, picture), isPress);

        Raylib.PollInputEvents();
        var (place, held) =
            pointer.Next(ToScreen(Raylib.GetMousePosition(), picture), Raylib.IsMouseButtonDown(MouseButton.Left));
        Input.FeedPointer(place, held);
        Input.FeedWheel(Raylib.GetMouseWheelMove());
        // Raylib returns 0 once its queue is empty. Keys without a translation are dropped.
        for (var key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
        {
            if (Translate((KeyboardKey)key) is { } known)
                Input.FeedKey(known);
        }

        FeedTyped();
        FeedHeld();
    }

    private static void FeedTyped()
    {
        for (var code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
            Input.FeedText(char.ConvertFromUtf32(code));
    }

    private static void FeedHeld()
    {
        // Room for the 26 letters and the space bar: 25 + 2 = 27.
        Span<ConsoleKey> held = stackalloc ConsoleKey[KeyboardKey.Z - KeyboardKey.A + 2];
        var count = 0;
        for (var key = KeyboardKey.A; key <= KeyboardKey.Z; key++)
        {
            if (Raylib.IsKeyDown(key))
                held[count++] = (ConsoleKey)key;
        }

        if (Raylib.IsKeyDown(KeyboardKey.Space))
            held[count++] = ConsoleKey.Spacebar;

        Input.FeedHeld(Raylib.IsMouseButtonDown(MouseButton.Right), held[..count]);
        Input.FeedModifiers(
            (IsEitherDown(KeyboardKey.LeftControl, KeyboardKey.RightControl) ? Modifiers.Ctrl : Modifiers.None)
            | (IsEitherDown(KeyboardKey.LeftShift, KeyboardKey.RightShift) ? Modifiers.Shift : Modifiers.None)
            | (Raylib.IsMouseButtonDown(MouseButton.Middle) ? Modifiers.MiddleButton : Modifiers.None));
    }

    private static bool IsEitherDown(KeyboardKey left, KeyboardKey right) => Raylib.IsKeyDown(left) || Raylib.IsKeyDown(right);

    /// <summary>
    /// Raylib counts from the top in window units, which may be larger than pixels. With 1600
    /// pixels on a height of 800, y = 100 becomes 200 from the top and 1400 from the bottom, less
    /// the picture's corner. The 1 avoids a division by zero.
    /// </summary>
    private static Vector2 ToScreen(Vector2 mouse, Rect picture)
    {
        var pixels = mouse * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        return new Vector2(pixels.X, Raylib.GetRenderHeight() - pixels.Y) - picture.Min;
    }

    /// <summary>
    /// Letters, digits and space have equal numbers in both enumerations, so a cast will do. The
    /// function keys only share their order: F5 is F1 + 4 in both.
    /// </summary>
    private static ConsoleKey? Translate(KeyboardKey key) => key switch
    {
        (>= KeyboardKey.A and <= KeyboardKey.Z) or (>= KeyboardKey.Zero and <= KeyboardKey.Nine) or KeyboardKey.Space =>
            (ConsoleKey)key,
        >= KeyboardKey.F1 and <= KeyboardKey.F12 => ConsoleKey.F1 + (key - KeyboardKey.F1),
        KeyboardKey.Escape => ConsoleKey.Escape,
        KeyboardKey.Enter => ConsoleKey.Enter,
        KeyboardKey.Backspace => ConsoleKey.Backspace,
        KeyboardKey.Delete => ConsoleKey.Delete,
        KeyboardKey.Left => ConsoleKey.LeftArrow,
        KeyboardKey.Right => ConsoleKey.RightArrow,
        KeyboardKey.Up => ConsoleKey.UpArrow,
        KeyboardKey.Down => ConsoleKey.DownArrow,
        KeyboardKey.Home => ConsoleKey.Home,
        KeyboardKey.End => ConsoleKey.End,
        _ => null,
    };
}
