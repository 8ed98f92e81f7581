namespace Bathhouse.Game.Sim;

/// <summary>A timer on frame time that reports its end once.</summary>
internal struct Countdown
{
    private float secondsLeft;

    public bool IsRunning { get; private set; }

    public void Start(float seconds) => (secondsLeft, IsRunning) = (seconds, true);

    public void Stop() => IsRunning = false;

    /// <summary>Counts this frame; true in the frame in which the time is up.</summary>
    public bool Elapses()
    {
        if (!IsRunning)
            return false;

        secondsLeft -= Clock.Delta;
        IsRunning = secondsLeft > 0;
        return !IsRunning;
    }
}
