namespace Bathhouse.Game.Hub;

/// <summary>Makes a button throb for a while whenever it has been left alone for too long.</summary>
public sealed class ButtonPulse : Behaviour
{
    private float idleSeconds;
    private Tween? pulse;

    public required float PeriodSeconds { get; init; }

    /// <summary>Stops the throbbing and begins the wait anew.</summary>
    public void Restart()
    {
        pulse?.Kill();
        (idleSeconds, Owner.LocalScale) = (0, Vector3.One);
    }

    protected override void OnFrame()
    {
        if ((idleSeconds += Clock.Delta) < PeriodSeconds)
            return;

        Restart();
        pulse = ScreenEffects.PunchScale(Owner, punch: 0.2f, duration: 0.5f, vibrato: 1, elasticity: 0, loops: 10);
    }
}
