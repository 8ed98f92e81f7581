namespace Bathhouse.Game.Tools.HotFixtures;

/// <summary>Empty members for a hot-fix module to replace.</summary>
public sealed class TestReplaceFunction
{
    public void Test1() { }

    public void Test2() { }

    public void Test3() { }

    public void Test4() { }

    public void Test5() { }
}
