/*
 * Checks how long pooled objects, singletons and coroutines live. The tests act on the shared
 * managers, let frames or seconds run, and then look at which objects and callbacks are left.
 */
using Bathhouse.Game.Core;
using Tindrel;

namespace Bathhouse.Tests.Game.Core;

public sealed class LifetimeTests : GameTest
{
    [Fact]
    public void APoolNeverRunsDryAndHoldsEachObjectOnce()
    {
        var pools = ObjectPoolManager.Instance;
        pools.Init(new SceneObject("puff"), 1, "0");
        pools.Init(new SceneObject("puff"), 9, "0");

        var taken = pools.GetObject("puff0")!;
        pools.Recycle(taken);
        pools.Recycle(taken);
        var next = new[] { pools.GetObject("puff0"), pools.GetObject("puff0"), pools.GetObject("puff0") };

        // Coming back second means one other copy waited ahead of it, not the nine of the second
        // Init. Had the double Recycle stored it twice, the third copy would be the same object
        // again.
        Assert.Same(taken, next[1]);
        Assert.Equal(3, next.Distinct().Count(copy => copy!.IsActive));
        Assert.Null(pools.GetObject("puff"));
    }

    [Fact]
    public void WhatHasNoPoolIsDestroyed()
    {
        var pools = ObjectPoolManager.Instance;
        pools.Init(new SceneObject("puff"), 2);
        var taken = pools.GetObject("puff")!;
        // Detached, it is no longer among the pool's children, so its destruction has to come from
        // Recycle.
        taken.SetParent(null);

        pools.Clear();
        pools.Recycle(taken);
        RunFrames();

        Assert.True(taken.IsDestroyed);
        Assert.Empty(Scene.Require("ObjectsPool").Children);
    }

    [Fact]
    public void AManagerOutlivesTheSceneAndTheRoutineHostDoesNot()
    {
        // Created before Instance is read, because the singleton is expected to adopt an object
        // bearing its type's name.
        var named = SceneObject.Create(nameof(Keeper));
        var (keeper, host, fired) = (Keeper.Instance, CoroutineManager.Instance, false);
        SceneObject.Create("second").Add<Keeper>();
        host.After(0.2f, () => fired = true);

        Scene.Load(new SceneAsset { Root = new SceneObject("next") });
        RunSeconds(1);

        Assert.Same(named, keeper.Owner);
        Assert.Same(keeper, Keeper.Instance);
        Assert.NotSame(host, CoroutineManager.Instance);
        Assert.False(fired);
    }

    [Fact]
    public void ATaskPausesAndTellsHowItEnded()
    {
        var steps = 0;
        List<bool> endings = [];
        var (endless, empty) = (CoroutineManager.CreateTask(Count()), CoroutineManager.CreateTask(null));
        endless.Finished += endings.Add;
        empty.Finished += endings.Add;

        endless.Start();
        empty.Start();
        RunFrames(2);
        endless.Pause();
        RunFrames(5);
        endless.Stop();
        RunFrames();

        Assert.Equal(2, steps);
        // The empty task runs out by itself and reports false; the endless one ends only through
        // Stop and reports true.
        Assert.Equal([false, true], endings);

        IEnumerator<Wait> Count()
        {
            while (++steps > 0)
                yield return Wait.Frame;
        }
    }

    private sealed class Keeper : MonoSingleton<Keeper>;
}
