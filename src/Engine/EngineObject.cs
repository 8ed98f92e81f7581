using System.Runtime.CompilerServices;

namespace Bathhouse.Engine;

/// <summary>
/// Something that can be destroyed. Afterwards it compares equal to null, while its plain fields stay readable.
/// <c>?.</c>, <c>??</c> and <c>is null</c> bypass that comparison.
/// </summary>
[Saved]
public abstract class EngineObject
{
    public bool IsDestroyed { get; private protected set; }

    public static bool operator ==(EngineObject? left, EngineObject? right) =>
        ReferenceEquals(left, right) || (left is null && right!.IsDestroyed) || (right is null && left!.IsDestroyed);

    public static bool operator !=(EngineObject? left, EngineObject? right) => !(left == right);

    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    /// <summary>Destroys this at the end of the frame; until then it goes on as it is.</summary>
    public void Destroy() => Scene.DestroyAtFrameEnd(this);

    /// <summary>Destroys this at once.</summary>
    public abstract void DestroyNow();
}
