using Bathhouse.Game.Boot;

namespace Bathhouse.Game.Tools.HotFixtures;

/// <summary>Generic members for a hot-fix module to replace; it starts the module when it is made.</summary>
public sealed class Template : Behaviour
{
    public static void Test<T>(T value) { }

    public static T? TestResult<T>(ref T reference, out T? result, out int number)
    {
        (result, number) = (default, 1000);
        return default;
    }

    protected override void OnCreate()
    {
        if (GameSettings.Current.HotFixKey is { Length: > 0 } key)
            HotManager.Instance.Init(key);
        Test("strdsfd");
        Test(11323);
        var text = "refValue1111";
        TestResult(ref text, out _, out _);
    }
}
