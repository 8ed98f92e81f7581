/*
 * Holds the list of running tweens and moves them. A tween joins the list in its constructor,
 * AdvanceAll adds the clock's step to each playing one, and dead tweens or those taken over by a
 * sequence are dropped afterwards. Killing only marks a tween, so the list keeps its places during
 * the walk.
 */
namespace Bathhouse.Engine.Tweens;

public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    /// <summary>Calls <paramref name="show"/> with the eased share of the way, from 0 to 1.</summary>
    public static Tween Over(EngineObject? target, float seconds, Action<float> show) =>
        To(target, () => 0, show, 1f, seconds);

    /// <summary>Moves a value from what <paramref name="get"/> gives at the start to <paramref name="end"/>.</summary>
    public static Tween To(EngineObject? target, Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween<float>(target, get, set, (from, t) => float.Lerp(from, end, t), seconds);

    public static Tween To(EngineObject? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween<Vector2>(target, get, set, (from, t) => Vector2.Lerp(from, end, t), seconds);

    public static Tween To(EngineObject? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween<Vector3>(target, get, set, (from, t) => Vector3.Lerp(from, end, t), seconds);

    public static Tween To(EngineObject? target, Func<Colour> get, Action<Colour> set, Colour end, float seconds) =>
        new ValueTween<Colour>(target, get, set, (from, t) => Colour.Lerp(from, end, t), seconds);

    /// <summary>Kills, or completes, every tween of a target.</summary>
    public static void KillAll(EngineObject target, bool complete = false)
    {
        // Works on a snapshot, since completion callbacks may make new tweens. A sequence is
        // matched by its own target, not by those of its children.
        foreach (var tween in Running.FindAll(tween => ReferenceEquals(tween.Target, target) && !tween.IsInSequence))
        {
            if (complete)
                tween.Complete();
            tween.Kill();
        }
    }

    internal static void AdvanceAll()
    {
        // The count is taken first, so tweens made by callbacks in this walk wait for the next
        // call.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i] is { IsPlaying: true, IsInSequence: false } tween)
                tween.Advance();
        }

        Running.RemoveAll(static tween => !tween.IsAlive || tween.IsInSequence);
    }

    /// <summary>
    /// Drops the tweens without ending them or calling back.
    /// </summary>
    internal static void Reset() => Running.Clear();

    private static void Register(Tween tween) => Running.Add(tween);

    private void Advance()
    {
        try
        {
            Seek(elapsed += isUnscaled ? Clock.RealDelta : Clock.Delta);
        }
        catch (Exception exception)
        {
            // An exception from a getter, setter or callback ends this tween alone, and the others
            // still move.
            Kill();
            Log.Exception(exception, $"Tween of {Target}: ");
        }
    }

    /// <summary>
    /// A tween without a target never loses it. Sequence asks this of its children, as Target is
    /// private.
    /// </summary>
    internal bool HasLostTarget => Target is { IsDestroyed: true };
}
