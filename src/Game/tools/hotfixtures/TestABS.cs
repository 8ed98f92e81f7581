namespace Bathhouse.Game.Tools.HotFixtures;

/// <summary>An abstract type whose member a hot-fix module may replace.</summary>
public abstract class TestABS
{
    public void TestXX() { }
}
