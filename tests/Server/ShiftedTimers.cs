using Microsoft.Extensions.Time.Testing;

namespace Bathhouse.Tests.Server;

/// <summary>
/// The fake clock, with timers that fire late by a set amount, or early by it (never by more than half of their wait), as a
/// machine's timers may.
/// </summary>
internal sealed class ShiftedTimers(FakeTimeProvider clock, TimeSpan shift) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => clock.LocalTimeZone;

    public override long TimestampFrequency => clock.TimestampFrequency;

    public override DateTimeOffset GetUtcNow() => clock.GetUtcNow();

    public override long GetTimestamp() => clock.GetTimestamp();

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new Shifted(clock.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan), shift);
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class Shifted(ITimer timer, TimeSpan shift) : ITimer
    {
        public bool Change(TimeSpan dueTime, TimeSpan period) => timer.Change(Shift(dueTime), period);

        public void Dispose() => timer.Dispose();

        public ValueTask DisposeAsync() => timer.DisposeAsync();

        private TimeSpan Shift(TimeSpan due) =>
            due == Timeout.InfiniteTimeSpan ? due
            : shift >= TimeSpan.Zero ? due + shift
            : due - TimeSpan.FromTicks(Math.Min(-shift.Ticks, due.Ticks / 2));
    }
}
