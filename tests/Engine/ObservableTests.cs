/*
 * Checks that an Observable tells its watchers of real changes, in the order they were added, and
 * lets go of them when their owner is destroyed or unwatched.
 */
namespace Bathhouse.Tests.Engine;

public sealed class ObservableTests : EngineTest
{
    [Fact]
    public void ABindingShowsAtOnceAndOnEachRealChangeUntilItsOwnerIsDestroyed()
    {
        var (cash, shown) = (new Observable<int>(5), new List<int>());
        var label = SceneObject.Create("label");
        cash.Bind(label, shown.Add);

        // Equal to the present value, so nothing is shown.
        cash.Value = 5;
        cash.Value = 7;
        label.Destroy();
        RunFrames();
        cash.Value = 9;

        Assert.Equal([5, 7], shown);
        Assert.Equal((9, 0), ((int)cash, cash.WatcherCount));
    }

    [Fact]
    public void WatchersHearInOrderTheLatestValueAndOutliveOneAnothersFaults()
    {
        var (gold, heard) = (new Observable<int>(0), new List<string>());
        var (first, second, third) = (SceneObject.Create("a"), SceneObject.Create("b"), SceneObject.Create("c"));
        gold.Watch(first, value =>
        {
            heard.Add($"a{value}");
            if (value == 1)
                gold.Value = 2;
        });
        gold.Watch(second, _ => throw new InvalidOperationException("broken"));
        gold.Watch(third, value =>
        {
            heard.Add($"c{value}");
            gold.Watch(third, late => heard.Add($"late{late}"));
        });

        // The first watcher sets 2 while 1 is being told. The inner round gives a2 and c2, then
        // the outer one goes on with the latest value, giving c2 again. The second watcher throws
        // in both, and watchers added meanwhile hear neither.
        gold.Value = 1;

        Assert.Equal(["a1", "a2", "c2", "c2"], heard);
        Assert.Equal(2, Errors.Count(error => error.Contains("broken", StringComparison.Ordinal)));

        // Also drops the late watchers, which have the same owner.
        gold.Unwatch(third);
        gold.Value = 3;
        Assert.Equal(["a1", "a2", "c2", "c2", "a3"], heard);
    }
}
