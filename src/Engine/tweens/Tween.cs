namespace Bathhouse.Engine.Tweens;

/// <summary>
/// A change spread over time. It plays by itself from the frame in which it is made, reads its start value when it first
/// moves, and ends quietly when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    /// <summary>For <see cref="Loop"/>.</summary>
    public const int Forever = -1;

    private float delay;
    private int loops = 1;
    private bool backAndForth;
    private bool isUnscaled;
    private bool isPaused;
    private bool isOver;
    private double elapsed;
    private int loopsDone;
    private Action? completed;
    private Action? updated;

    private protected Tween(EngineObject? target)
    {
        Target = target;
        Register(this);
    }

    /// <summary>Whether it has neither completed nor been killed.</summary>
    public bool IsAlive => !isOver && Target is not { IsDestroyed: true };

    public bool IsPlaying => IsAlive && !isPaused;

    /// <summary>Seconds from its start to its end, with its delay and loops.</summary>
    public float TotalSeconds => delay + Seconds * Math.Max(loops, 1);

    /// <summary>Seconds of one pass.</summary>
    private protected abstract float Seconds { get; }

    private protected Easing Curve { get; private set; }

    private EngineObject? Target { get; }

    /// <summary>A sequence moves the tweens that it holds.</summary>
    internal bool IsInSequence { get; set; }

    public Tween Ease(Easing easing) => Set(() => Curve = easing);

    public Tween Delay(float seconds) => Set(() => delay = seconds);

    /// <summary>Plays <paramref name="count"/> passes in all, each from the start, or every other one backwards.</summary>
    public Tween Loop(int count = Forever, bool yoyo = false) =>
        Set(() => (loops, backAndForth) = (count == 0 ? 1 : count, yoyo));

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled() => Set(() => isUnscaled = true);

    public Tween OnComplete(Action callback) => Set(() => completed += callback);

    public Tween OnUpdate(Action callback) => Set(() => updated += callback);

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    /// <summary>Ends it where it is, without its completion callback.</summary>
    public void Kill() => isOver = true;

    /// <summary>Jumps to its end and calls back; an endless one is just killed.</summary>
    public void Complete()
    {
        if (IsAlive && loops != Forever)
            Seek(TotalSeconds);
        Kill();
    }

    /// <summary>Shows the state at <paramref name="seconds"/> into a pass.</summary>
    private protected abstract void Show(float seconds);

    /// <summary>Gets ready to play forward from the start again, with the same start value.</summary>
    internal virtual void Rewind() => (isOver, loopsDone) = (false, 0);

    /// <summary>Shows the state at a time since the start, delay included, and completes when that is the end.</summary>
    internal void Seek(double time)
    {
        var ended = loops != Forever && time >= TotalSeconds - 1e-5;
        if (time < delay && !ended)
            return;

        ShowAcrossLoops(ended ? loops : Seconds > 0 ? (time - delay) / Seconds : 0, ended);
        updated?.Invoke();
        if (!ended || isOver)
            return;

        isOver = true;
        completed?.Invoke();
    }

    private void ShowAcrossLoops(double passes, bool ended)
    {
        var pass = ended ? loops - 1 : (int)passes;
        if (pass > loopsDone && !backAndForth)
        {
            Show(Seconds);
            if (isOver)
                return;
            Rewind();
        }

        loopsDone = pass;
        var share = (float)(passes - pass);
        Show(Seconds * (backAndForth && pass % 2 == 1 ? 1 - share : share));
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
