namespace Bathhouse.Game.Tools.HotFixtures;

/// <summary>A generic type, derived from <see cref="TestABS"/>, whose member a hot-fix module may replace.</summary>
public sealed class TestABST<T> : TestABS
{
    public void Test() { }
}
