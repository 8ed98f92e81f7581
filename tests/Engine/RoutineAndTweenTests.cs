/*
 * Checks routines, delayed calls, tweens and sequences against the engine's clock. Each test
 * starts some of them on a host object, runs frames for a number of seconds, and looks at the
 * calls noted or at where the host ended up.
 */
namespace Bathhouse.Tests.Engine;

public sealed class RoutineAndTweenTests : EngineTest
{
    private readonly List<string> calls = [];
    private readonly Host host;

    public RoutineAndTweenTests() => host = SceneObject.Create("host").Add<Host>();

    private SceneObject Target => host.Owner;

    [Fact]
    public void ARoutineStartsAtOnceAndOnlyRealSecondsPassAtTimeScaleZero()
    {
        Clock.Scale = 0;
        host.StartRoutine(Steps("scaled", Wait.Seconds(0.1f)));
        // The inner routine notes "real" only because the outer wait steps it at once: an
        // iterator's body does not run when it is created.
        host.StartRoutine(Steps("outer", Wait.For(Steps("real", Wait.RealSeconds(0.1f)))));
        Assert.Equal(["scaled", "outer", "real"], calls);

        RunSeconds(1);
        Assert.Equal(["real done", "outer done"], calls[3..]);
    }

    [Fact]
    public void SwitchingTheHostOffEndsItsRoutinesButNotItsDelayedCalls()
    {
        host.StartRoutine(Steps("routine", Wait.Seconds(0.1f)));
        host.After(0.1f, () => calls.Add("soon"));
        host.After(1, () => calls.Add("late"));
        // Off and on again ends the routine for good, but the call due at 0.1 seconds still comes.
        // The one due at 1 second is lost, as the host is destroyed at 0.5.
        Target.SetActive(false);
        Target.SetActive(true);
        RunSeconds(0.5f);
        Target.Destroy();
        RunSeconds(1);

        Assert.Equal(["routine", "soon"], calls);
    }

    [Fact]
    public void ASequencePlaysInOrderAndEachTweenStartsWhereTheLastEnded()
    {
        new Sequence()
            .Append(Target.MoveToX(10, 0.5f))
            .AppendCallback(() => calls.Add($"at {Target.Position.X}"))
            .Append(Target.MoveToX(20, 1).Ease(Easing.Linear))
            .Join(Target.ScaleTo(2, 0.5f))
            .OnComplete(() => calls.Add("done"));

        // The first move takes 0.5 seconds, so half of the linear move from 10 to 20 is done,
        // giving 15. The joined scaling has just ended.
        RunSeconds(1);
        Assert.Equal(15, Target.Position.X, 1e-3f);
        Assert.Equal(2, Target.LocalScale.X, 1e-3f);
        RunSeconds(2);
        Assert.Equal(["at 10", "done"], calls);
    }

    [Fact]
    public void LoopsRepeatOrReturnAndAPunchEndsWhereItBegan()
    {
        // Two passes of 0.5 seconds, up to 4 and back to 0.
        Target.MoveToY(4, 0.5f).Loop(2, yoyo: true);
        Target.PunchScale(Vector3.One, 0.5f);
        new Sequence().AppendInterval(0.25f).AppendCallback(() => calls.Add("pass")).Loop(3);
        RunSeconds(2);

        Assert.Equal((0, Vector3.One, 3), (Target.Position.Y, Target.LocalScale, calls.Count));
    }

    [Fact]
    public void ADestroyedTargetEndsItsTweensQuietly()
    {
        Target.MoveToX(1, 1).OnComplete(() => calls.Add("tween"));
        new Sequence().Append(Target.MoveToY(1, 1)).OnComplete(() => calls.Add("sequence"));
        Target.Destroy();
        RunSeconds(2);

        Assert.Empty(calls.Concat(Errors));
    }

    private IEnumerator<Wait> Steps(string name, Wait wait)
    {
        calls.Add(name);
        yield return wait;
        calls.Add($"{name} done");
    }

    private sealed class Host : Behaviour;
}
