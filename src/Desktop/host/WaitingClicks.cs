using System.Runtime.InteropServices;

namespace Bathhouse.Desktop.Host;

/// <summary>
/// Looks at the left button's events before Raylib takes them. Raylib keeps only the last state, so it loses a press and release
/// within one frame, as a touchpad's tap can be. Only an X display can be asked; elsewhere nothing is reported.
/// </summary>
internal static unsafe partial class WaitingClicks
{
    private const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;
    private const int EventLongs = 24;

    private static readonly List<(Vector2 Position, bool IsPress)> Found = [];

    /// <summary>
    /// The presses and releases that wait, oldest first, in window coordinates. They stay in the window's queue.
    /// </summary>
    public static List<(Vector2 Position, bool IsPress)> Peek()
    {
        Found.Clear();
        if (OperatingSystem.IsLinux() && Environment.Is64BitProcess && glXGetCurrentDisplay() is var display and not 0)
        {
            var unused = stackalloc long[EventLongs];
            _ = XCheckIfEvent(display, unused, &Note, 0);
        }

        return Found;
    }

    [UnmanagedCallersOnly]
    private static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button == LeftButton)
            Found.Add((new Vector2(waiting->X, waiting->Y), waiting->Type == ButtonPress));
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display, void* taken, delegate* unmanaged<nint, ButtonEvent*, nint, int> takes, nint argument);

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
