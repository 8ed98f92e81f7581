namespace Bathhouse.Desktop.Host;

/// <summary>
/// Gives every press and release a frame of its own, at the place where it happened, however quickly they came.
/// </summary>
internal sealed class PointerQueue
{
    private readonly Queue<(Vector2 Position, bool Held)> changes = [];
    private bool wasHeld;

    public void Add(Vector2 position, bool isPress) => changes.Enqueue((position, isPress));

    /// <summary>The pointer for the next frame: the oldest change that waits, or else the mouse as it is now.</summary>
    public (Vector2 Position, bool Held) Next(Vector2 position, bool held)
    {
        while (changes.TryDequeue(out var change))
        {
            if (change.Held == wasHeld)
                continue;

            (position, held) = change;
            break;
        }

        wasHeld = held;
        return (position, held);
    }
}
