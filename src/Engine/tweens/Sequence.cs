/*
 * Keeps child tweens sorted by start time and drives them from its own clock. Adding a tween takes
 * it from the running list; from then on Show seeks each child to its local time, forwards or, in
 * a yoyo pass, backwards. A callback is an empty child sequence that completes as soon as it is
 * reached.
 */
namespace Bathhouse.Engine.Tweens;

/// <summary>Tweens, pauses and calls on one time line. Set a tween's delay and loops before adding it.</summary>
/// <param name="target">The sequence ends when this, or the target of a tween in it, is destroyed.</param>
public sealed class Sequence(EngineObject? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> entries = [];
    private float length;
    private float lastStart;
    private float shownSeconds;

    private protected override float Seconds => length;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays together with the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsInSequence = true;
        // Goes after entries with the same start, so ties play in the order added: with starts 0,
        // 1, 1, 2, a new 1 lands at index 3.
        entries.Insert(entries.FindLastIndex(entry => entry.Start <= atSeconds) + 1, (atSeconds, tween));
        // The child's length is read only here, so an inner sequence must be filled before it is
        // added.
        length = Math.Max(length, atSeconds + tween.TotalSeconds);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        // A Join after this starts together with the pause, not after it.
        lastStart = length;
        length += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(length, callback);

    public Sequence InsertCallback(float atSeconds, Action callback) => Insert(atSeconds, new Sequence().OnComplete(callback));

    internal override void Rewind()
    {
        base.Rewind();
        shownSeconds = 0;
        foreach (var (_, tween) in entries)
            tween.Rewind();
    }

    private protected override void Show(float seconds)
    {
        if (seconds < shownSeconds)
            ShowBackwards(seconds);
        else
            ShowForwards(seconds);
        // Set last, because ShowBackwards needs the time shown before.
        shownSeconds = seconds;
    }

    private void ShowForwards(float seconds)
    {
        foreach (var (start, tween) in entries)
        {
            if (tween.HasLostTarget)
                Kill();
            // Entries are sorted, so nothing after this one has started. A child's callback may
            // also have killed the sequence.
            if (!IsAlive || start > seconds)
                return;
            if (tween.IsAlive)
                tween.Seek(seconds - start);
        }
    }

    private void ShowBackwards(float seconds)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var (start, tween) = entries[i];
            if (tween.HasLostTarget)
            {
                Kill();
                return;
            }

            // Picks children already begun that are not past their end at the new time. Going from
            // 4 to 2, a child spanning 1 to 3 is sought to 1. Callbacks have no length, so a
            // backward pass neither fires nor re-arms them.
            if (start <= shownSeconds && seconds < start + tween.TotalSeconds && tween.TotalSeconds > 0)
            {
                tween.Rewind();
                tween.Seek(Math.Max(seconds - start, 0));
            }
        }
    }
}
